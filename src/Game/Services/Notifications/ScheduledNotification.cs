using System.Text.Json.Serialization;

namespace Scopebound.Game.Services;

/// <summary>One reminder in the schedule file: its id, when it is due (UTC) and what it says.</summary>
public sealed record ScheduledNotification(
    [property: JsonPropertyName("id")] int Id,
    [property: JsonPropertyName("dueUtc")] DateTime DueUtc,
    [property: JsonPropertyName("title")] string Title,
    [property: JsonPropertyName("message")] string Message,
    [property: JsonPropertyName("channel")] string Channel);
