using System.Text.Json;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Where the four analytics back-ends deliver on the desktop: a list in memory (the last 1000) and one JSON
/// line per event in "analytics.jsonl" in the data folder (at 1 MB it becomes "analytics.1.jsonl" and a new
/// file starts). Nothing is sent anywhere. A file that cannot be written costs one log line.
/// </summary>
public static class AnalyticsRecorder
{
    public const string FileName = "analytics.jsonl";
    public const long FileLimit = 1 << 20;
    private const int MemoryLimit = 1000;

    private static readonly List<AnalyticsRecord> records = new();
    private static bool writeFailed;

    /// <summary>Every event of this run, oldest first.</summary>
    public static IReadOnlyList<AnalyticsRecord> Records => records;

    internal static void ResetStatics()
    {
        records.Clear();
        writeFailed = false;
    }

    public static void Record(string sink, string kind, string name, double? value = null, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var record = new AnalyticsRecord(sink, kind, name ?? "", value, parameters ?? new Dictionary<string, object>());
        if (records.Count >= MemoryLimit) records.RemoveAt(0);
        records.Add(record);
        Append(record);
    }

    private static void Append(AnalyticsRecord r)
    {
        string path = Path.Combine(Application.persistentDataPath, FileName);
        try
        {
            // Never append through a link; a folder there would block every event.
            var kind = DataFolder.KindOf(path);
            if (kind is EntryKind.Link or EntryKind.Folder) DataFolder.SetAside(path, "aside");
            else if (kind == EntryKind.File && new FileInfo(path).Length >= FileLimit)
                File.Move(path, Path.Combine(Application.persistentDataPath, "analytics.1.jsonl"), overwrite: true);
            var line = new Dictionary<string, object?>
            {
                ["time"] = DeviceClock.UtcNow.ToString("o"),
                ["sink"] = r.Sink,
                ["kind"] = r.Kind,
                ["name"] = r.Name,
                ["value"] = r.Value,
                ["parameters"] = r.Parameters,
            };
            File.AppendAllText(path, JsonSerializer.Serialize(line) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailed) Log.Warn("analytics: could not write " + path + " (" + e.Message + "); events are kept in memory only");
            writeFailed = true;
        }
    }
}
