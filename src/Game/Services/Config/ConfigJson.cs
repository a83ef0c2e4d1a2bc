using System.Text.Json;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Reads the configuration documents: members by their exact names, missing members keep a fresh record's
/// values, unknown members are ignored, enumerations are integers. Text that is not such a document gives
/// no document (logged).
/// </summary>
public static class ConfigJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        MaxDepth = 16,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    public static CommonData? ParseCommonData(string? text)
    {
        var d = Parse<CommonData>(text, "CommonData");
        d?.FillMissing();
        return d;
    }

    public static BaseData? ParseBaseData(string? text)
    {
        var d = Parse<BaseData>(text, "BaseData");
        d?.FillMissing();
        return d;
    }

    private static T? Parse<T>(string? text, string what) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Warn("ServerDataHandler: " + what + " is empty; no " + what);
            return null;
        }
        try
        {
            var d = JsonSerializer.Deserialize<T>(text, Options);
            if (d == null) Log.Warn("ServerDataHandler: " + what + " is null; no " + what);
            return d;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warn("ServerDataHandler: " + what + " is not a valid document (" + e.Message + "); no " + what);
            return null;
        }
    }
}
