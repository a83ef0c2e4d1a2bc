using System.Text.Json;

namespace Scopebound.Game.Services;

/// <summary>A point in time as a UTC file time (100 ns steps since 1 January 1601 UTC); JSON {"value":N}.</summary>
public struct JsonDateTime
{
    public long value;

    public static JsonDateTime From(DateTime when) => new() { value = when.ToUniversalTime().ToFileTimeUtc() };

    public readonly DateTime ToDateTime() => DateTime.FromFileTimeUtc(value);

    public readonly string ToJson() => "{\"value\":" + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}";

    /// <summary>The point in a date string of the record; null for "" or text that is not one.</summary>
    public static JsonDateTime? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("value", out var v)
                && v.TryGetInt64(out long ticks)
                && ticks >= 0 && ticks <= DateTime.MaxValue.ToFileTimeUtc())
                return new JsonDateTime { value = ticks };
        }
        catch (JsonException) { }
        return null;
    }
}
