using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Scopebound.Engine;

/// <summary>
/// The key-value preferences store. Lives in memory and is written atomically to prefs.json
/// at the end of every frame that changed it, and on pause and quit.
/// </summary>
public static class PrefsStore
{
    private static readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private static string? path;

    /// <summary>True when a value changed since the last write to disk.</summary>
    public static bool Dirty { get; private set; }

    public static string? FilePath => path;

    public static int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public static void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old is int o && o == value) return;
        values[key] = value;
        Dirty = true;
    }

    public static string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (values.TryGetValue(key, out var old) && old is string o && o == value) return;
        values[key] = value;
        Dirty = true;
    }

    public static float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public static void SetFloat(string key, float value)
    {
        values[key] = value;
        Dirty = true;
    }

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (values.Remove(key)) Dirty = true;
    }

    /// <summary>Snapshot of every key and value, for tests and tools.</summary>
    public static IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(values);

    public static int Count => values.Count;

    /// <summary>Clears memory and binds the store to a file, loading it when present.</summary>
    public static void Open(string? filePath)
    {
        values.Clear();
        Dirty = false;
        path = filePath;
        if (path == null || !File.Exists(path)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("top level is not an object");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.String: values[p.Name] = p.Value.GetString()!; break;
                    case JsonValueKind.Number:
                        string raw = p.Value.GetRawText();
                        if (raw.IndexOfAny(['.', 'e', 'E']) < 0 && p.Value.TryGetInt32(out int i)) values[p.Name] = i;
                        else values[p.Name] = (float)p.Value.GetDouble();
                        break;
                    default:
                        Log.Warn("prefs: ignoring key " + p.Name + " with a value of kind " + p.Value.ValueKind);
                        break;
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or FormatException)
        {
            values.Clear();
            string aside = path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            try
            {
                File.Move(path, aside, overwrite: true);
                Log.Error("prefs: could not read " + path + " (" + e.Message + "); moved it to " + aside + " and starting fresh");
            }
            catch (Exception moveError)
            {
                Log.Error("prefs: could not read " + path + " (" + e.Message + ") nor move it aside (" + moveError.Message + "); starting fresh");
            }
        }
    }

    /// <summary>Writes the store to disk when anything changed (temp file, flush, rename).</summary>
    public static void Flush(bool force = false)
    {
        if (path == null || (!Dirty && !force)) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            string tmp = path + ".tmp";
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                byte[] bytes = Serialise();
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
            Dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("prefs: could not write " + path + ": " + e.Message);
        }
    }

    private static byte[] Serialise()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var (k, v) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            {
                switch (v)
                {
                    case int i: w.WriteNumber(k, i); break;
                    case string s: w.WriteString(k, s); break;
                    case float f:
                        w.WritePropertyName(k);
                        string text = float.IsFinite(f) ? f.ToString("R", CultureInfo.InvariantCulture) : "0";
                        if (text.IndexOfAny(['.', 'e', 'E']) < 0) text += ".0";
                        w.WriteRawValue(text);
                        break;
                }
            }
            w.WriteEndObject();
        }
        return ms.ToArray();
    }
}
