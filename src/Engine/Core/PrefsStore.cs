using System.Globalization;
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

    /// <summary>True when a value changed since the last write (or failed attempt) to disk.</summary>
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
        if (!Fits(key, value)) return;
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
        LastWriteFailed = false;
        path = filePath;
        if (path == null) return;
        switch (DataFolder.KindOf(path))
        {
            case EntryKind.None: return;
            // Never read through a link out of the data folder; a folder there would block every save.
            case EntryKind.Link: SetAside("it is a link"); return;
            case EntryKind.Folder: SetAside("it is a folder"); return;
        }
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("top level is not an object");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        string s = p.Value.GetString()!;
                        if (Fits(p.Name, s)) values[p.Name] = s;
                        break;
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
            SetAside(e.Message);
        }
    }

    private static void SetAside(string reason)
    {
        try
        {
            string aside = DataFolder.SetAside(path!, "corrupt");
            Log.Error("prefs: could not read " + path + " (" + reason + "); moved it to " + aside + " and starting fresh");
        }
        catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
        {
            Log.Error("prefs: could not read " + path + " (" + reason + ") nor move it aside (" + moveError.Message + "); starting fresh");
        }
    }

    /// <summary>
    /// Writes the store to disk when anything changed: a temporary file created new, flushed, renamed over
    /// the store, then the folder synced. A failed write is reported once, leaves the last good file in place
    /// and is tried again at the next change (or pause and quit).
    /// </summary>
    public static void Flush(bool force = false)
    {
        if (path == null || (!Dirty && !force)) return;
        Dirty = false;
        try
        {
            DataFolder.WriteAtomically(path, Serialise());
            if (LastWriteFailed) Log.Info("prefs: " + path + " written again");
            LastWriteFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!LastWriteFailed) Log.Error("prefs: could not write " + path + " (" + e.Message + "); the last saved file stays and the next change tries again");
            LastWriteFailed = true;
        }
    }

    /// <summary>True while the last write to disk failed (reported once until a write succeeds).</summary>
    public static bool LastWriteFailed { get; private set; }

    /// <summary>The longest string value the store takes; no key the game writes comes near it.</summary>
    public const int MaxValueLength = 1 << 20;

    private static bool Fits(string key, string value)
    {
        if (value.Length <= MaxValueLength) return true;
        Log.Error("prefs: refusing a value of " + value.Length + " characters for key " + key + " (at most " + MaxValueLength + ")");
        return false;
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
