using System.Text.Json;
using System.Text.Json.Nodes;

namespace Scopebound.Game.Services;

/// <summary>Reads graph answers: records by their member names, or single members; anything else is null.</summary>
public static class GraphJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, MaxDepth = 8 };

    public static T? Parse<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try { return JsonSerializer.Deserialize<T>(text, Options); }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException) { return null; }
    }

    /// <summary>The string at the member path (e.g. "data", "url"), or null.</summary>
    public static string? Member(string? text, params string[] path)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            JsonNode? node = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { MaxDepth = 8 });
            foreach (var key in path) node = node is JsonObject o ? o[key] : null;
            return node is JsonValue v && v.TryGetValue(out string? s) ? s : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException) { return null; }
    }
}
