/*
 * Simulates the games service on local files, keeping scores and achievements in one in-memory
 * record and saved games as separate files. The record is read once in the constructor, changed by
 * the report methods and rewritten whole after each accepted change, and the two pages are drawn
 * from memory. Authenticate must come first, because reports and saved-game calls answer false
 * until IsAuthenticated is set. Answers are queued through MainThread.Call, so callers must not
 * expect a result when the call returns.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The games service of the sandbox: signs in as a clearly marked test player, records scores and
/// achievements in "games_service_sandbox.json" and lists them in a TEST overlay, and keeps saved games as
/// files in the "cloud" folder of the data folder. Answers come on the main thread through the dispatcher.
/// </summary>
public sealed class SandboxGamesService : IGamesServiceClient
{
    public const string PlayerName = "TEST PLAYER";
    public const string RecordFileName = "games_service_sandbox.json";
    public const string CloudFolderName = "cloud";
    public const string OverlayTitle = "TEST games service (sandbox)";
    /// <summary>
    /// Limits both lists, but differently: a full score list drops its oldest entries, while a full
    /// achievement list accepts no new ids.
    /// </summary>
    private const int MaxScores = 200;
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes. Reading and committing both apply it, so a larger save is
    /// refused whole and never cut short.
    /// </summary>
    private const int MaxSavedGameBytes = 1 << 20;

    public sealed class ScoreEntry
    {
        public string leaderboard { get; set; } = "";
        public long score { get; set; }
        public string time { get; set; } = "";
    }

    public sealed class AchievementEntry
    {
        public string id { get; set; } = "";
        public double progress { get; set; }
        public string time { get; set; } = "";
    }

    /// <summary>
    /// The property names of this class and its entries are the JSON keys, so renaming one makes
    /// values in existing files unreadable under the new name.
    /// </summary>
    public sealed class Record
    {
        public List<ScoreEntry> scores { get; set; } = new();
        public List<AchievementEntry> achievements { get; set; } = new();
    }

    /// <summary>
    /// The record nests only three levels (object, list, entry). Deeper JSON raises JsonException,
    /// which ReadRecord answers with an empty record.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, MaxDepth = 8 };

    private readonly string folder;
    private Record record;

    public SandboxGamesService(string dataFolder)
    {
        // Must be set before ReadRecord, which builds its path from it.
        folder = dataFolder;
        record = ReadRecord();
    }

    public bool IsAuthenticated { get; private set; }

    public IReadOnlyList<ScoreEntry> Scores => record.scores;
    public IReadOnlyList<AchievementEntry> Achievements => record.achievements;

    private string RecordPath => Path.Combine(folder, RecordFileName);
    public string CloudFolder => Path.Combine(folder, CloudFolderName);

    public void Authenticate(Action<bool, string> onResult)
    {
        // Takes effect at once, before the queued answer is delivered.
        IsAuthenticated = true;
        MainThread.Call(() => onResult(true, "signed in as " + PlayerName + " (sandbox)"));
    }

    public void SignOut() => IsAuthenticated = false;

    public void ShowLeaderboardUI()
    {
        var text = new StringBuilder("Signed in as " + PlayerName + "\n\nLeaderboards\n");
        // Keeps the highest score of each board: 50 and 80 on one board give a single line with
        // 80. Ordinal order keeps the list the same under any system language.
        var best = record.scores.GroupBy(s => s.leaderboard).Select(g => (board: g.Key, score: g.Max(s => s.score))).OrderBy(b => b.board, StringComparer.Ordinal).ToList();
        if (best.Count == 0) text.Append("no scores recorded yet");
        foreach (var (board, score) in best) text.Append(board + ": " + score.ToString("N0", CultureInfo.InvariantCulture) + "\n");
        Overlay.ShowDialog(OverlayTitle, text.ToString().TrimEnd(), ["Close"], null);
    }

    public void ShowAchievementsUI()
    {
        var text = new StringBuilder("Signed in as " + PlayerName + "\n\nAchievements\n");
        if (record.achievements.Count == 0) text.Append("none unlocked yet");
        // Progress 37.5 is listed as "37.5 %", and 100 as "unlocked".
        foreach (var a in record.achievements.OrderBy(a => a.id, StringComparer.Ordinal))
            text.Append(a.id + ": " + (a.progress >= 100 ? "unlocked" : a.progress.ToString("0.#", CultureInfo.InvariantCulture) + " %") + "\n");
        Overlay.ShowDialog(OverlayTitle, text.ToString().TrimEnd(), ["Close"], null);
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> onResult)
    {
        bool ok = IsAuthenticated && !string.IsNullOrEmpty(leaderboardId);
        if (ok)
        {
            record.scores.Add(new ScoreEntry { leaderboard = leaderboardId, score = score, time = Stamp() });
            // New scores are appended, so the oldest stand at the front: the 201st entry removes
            // one, and a loaded list of 250 plus one new score removes 51.
            if (record.scores.Count > MaxScores) record.scores.RemoveRange(0, record.scores.Count - MaxScores);
            WriteRecord();
            Log.Info("games service (sandbox): score " + score + " on " + leaderboardId);
        }
        MainThread.Call(() => onResult(ok));
    }

    public void ReportProgress(string achievementId, double progress, Action<bool> onResult)
    {
        // NaN must be kept out: it would pass through the clamp and Math.Max below, and the JSON
        // serializer refuses to write it by default.
        bool ok = IsAuthenticated && !string.IsNullOrEmpty(achievementId) && double.IsFinite(progress);
        // The reported value is absolute, so the old progress is ignored here;
        // IncrementAchievement adds to it instead.
        if (ok) Progress(achievementId, _ => progress);
        MainThread.Call(() => onResult(ok));
    }

    public void IncrementAchievement(string achievementId, int steps, Action<bool> onResult)
    {
        bool ok = IsAuthenticated && !string.IsNullOrEmpty(achievementId);
        // Steps count as percentage points: 95 plus 10 is held at 100.
        if (ok) Progress(achievementId, old => Math.Min(100, old + steps));
        MainThread.Call(() => onResult(ok));
    }

    private void Progress(string id, Func<double, double> next)
    {
        var a = record.achievements.Find(x => x.id == id);
        if (a == null)
        {
            if (record.achievements.Count >= MaxScores) return;
            record.achievements.Add(a = new AchievementEntry { id = id });
        }
        // Progress never falls: with 60 stored, a report of 40 leaves 60, and a report of 150 is
        // clamped to 100.
        a.progress = Math.Max(a.progress, Math.Clamp(next(a.progress), 0, 100));
        a.time = Stamp();
        WriteRecord();
        Log.Info("games service (sandbox): achievement " + id + " at " + a.progress.ToString(CultureInfo.InvariantCulture) + " %");
    }

    public void OpenWithAutomaticConflictResolution(string fileName, Action<bool, SavedGameMetadata?> onOpened)
    {
        SavedGameMetadata? game = null;
        if (IsAuthenticated && SafeName(fileName) is string safe)
        {
            string path = Path.Combine(CloudFolder, safe + ".sav");
            // A save that has no file yet still opens, dated DateTime.MinValue, so that a first
            // commit has metadata to work with.
            game = new SavedGameMetadata(safe, File.Exists(path) ? File.GetLastWriteTimeUtc(path) : DateTime.MinValue);
        }
        MainThread.Call(() => onOpened(game != null, game));
    }

    public void ReadBinaryData(SavedGameMetadata game, Action<bool, byte[]> onRead)
    {
        byte[] data = [];
        bool ok = IsAuthenticated;
        string path = Path.Combine(CloudFolder, game.Filename + ".sav");
        try
        {
            // A missing file is a successful read of zero bytes, which the merge takes as no cloud
            // copy. The size is checked before the content is loaded.
            if (ok && File.Exists(path))
            {
                if (new FileInfo(path).Length > MaxSavedGameBytes) ok = false;
                else data = File.ReadAllBytes(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("games service (sandbox): cannot read the saved game: " + e.Message);
            ok = false;
        }
        MainThread.Call(() => onRead(ok, data));
    }

    public void CommitUpdate(SavedGameMetadata game, byte[] data, Action<bool> onWritten)
    {
        bool ok = IsAuthenticated && data.Length <= MaxSavedGameBytes;
        if (ok)
        {
            string path = Path.Combine(CloudFolder, game.Filename + ".sav");
            try
            {
                Directory.CreateDirectory(CloudFolder);
                // Writing beside the save and then moving it into place keeps the previous save
                // whole if the write fails midway.
                File.WriteAllBytes(path + ".tmp", data);
                File.Move(path + ".tmp", path, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn("games service (sandbox): cannot write the saved game: " + e.Message);
                ok = false;
            }
        }
        MainThread.Call(() => onWritten(ok));
    }

    /// <summary>A saved game's name as a file name: letters, digits, '-' and '_' only.</summary>
    private static string? SafeName(string? name) =>
        !string.IsNullOrEmpty(name) && name.Length <= 64 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_') ? name : null;

    private static string Stamp() => DeviceClock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    private Record ReadRecord()
    {
        try
        {
            // A missing or oversized file falls through to the empty record at the end.
            if (File.Exists(RecordPath) && new FileInfo(RecordPath).Length <= 1 << 20)
            {
                var r = JsonSerializer.Deserialize<Record>(File.ReadAllText(RecordPath), Json) ?? new Record();
                // A JSON null replaces the initial lists and may also stand as an entry; both are
                // removed here because the pages and Progress read lists and entries without null
                // checks.
                r.scores ??= new();
                r.achievements ??= new();
                r.scores.RemoveAll(s => s == null);
                r.achievements.RemoveAll(a => a == null);
                return r;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warn("games service (sandbox): " + RecordFileName + " cannot be read (" + e.Message + "); starting an empty record");
        }
        return new Record();
    }

    private void WriteRecord()
    {
        try
        {
            // Uses the same write-then-move order as CommitUpdate. A failure is only logged; the
            // change stays in memory and goes out with the next successful write.
            File.WriteAllText(RecordPath + ".tmp", JsonSerializer.Serialize(record, Json));
            File.Move(RecordPath + ".tmp", RecordPath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("games service (sandbox): cannot write " + RecordFileName + ": " + e.Message);
        }
    }
}
