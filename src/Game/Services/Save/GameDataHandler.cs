using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Keeps the framework's record in memory for every framework part and writes it to "GameData.dat" in the
/// data folder: at its start (repair and save), when the app is paused, and when the bridge saves on quit.
/// Writes go through a temporary file and a rename, so a kill mid-save leaves the old record. A file that
/// cannot be read back is set aside with a log line and a new record is made.
/// </summary>
public sealed class GameDataHandler : Behaviour
{
    public const string FileName = "GameData.dat";

    public static GameDataHandler? Instance { get; private set; }

    /// <summary>The record in memory; absent until loaded.</summary>
    public GameData? GameData;

    // Set when a file that could not be read is still in place: it is never written over.
    private bool leaveFileAlone;

    public static string LocalPath => Path.Combine(Application.persistentDataPath, FileName);

    public override void Awake() => Instance = this;

    internal static void ResetStatics() => Instance = null;

    public override void Start() => NoInternetLoadGameData();

    public override void OnApplicationPause(bool pause)
    {
        if (pause) SetLocalData(LocalPath, GameData);
    }

    /// <summary>Loads the record from the file, or makes and writes a new one.</summary>
    public void NoInternetLoadGameData()
    {
        // A record already in memory may hold marks not yet written; write them before reading back.
        if (GameData != null) SetLocalData(LocalPath, GameData);
        string text = getLocalGameData(LocalPath);
        if (text.Length == 0)
        {
            InitGameData();
            SetLocalData(LocalPath, GameData);
            return;
        }
        GameData = GameData.FromJson(text) ?? new GameData();
        CheckInItSave();
    }

    /// <summary>The record in the file as its JSON form; "" when there is no file or it cannot be read.</summary>
    public string getLocalGameData(string filepath)
    {
        if (!File.Exists(filepath)) return "";
        byte[] bytes;
        try
        {
            var info = new FileInfo(filepath);
            if (info.Length > GameDataCodec.MaxFileBytes)
            {
                SetAside(filepath, "it is larger than " + GameDataCodec.MaxFileBytes + " bytes");
                return "";
            }
            bytes = File.ReadAllBytes(filepath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("GameDataHandler: cannot read " + FileName + ": " + e.Message + "; it is left as it is and not written this run");
            leaveFileAlone = true;
            return "";
        }
        var record = GameDataCodec.Decode(bytes);
        if (record == null)
        {
            SetAside(filepath, "it is not a save record of this game");
            return "";
        }
        return record.ToJson();
    }

    /// <summary>Replaces the record in memory with a new one.</summary>
    public void InitGameData() => GameData = new GameData { lastBenfitGivenDate = "" };

    /// <summary>Writes <paramref name="gameData"/> to the file; nothing while this handler has no record.</summary>
    public void SetLocalData(string filePath, GameData? gameData)
    {
        if (GameData == null || gameData == null) return;
        if (leaveFileAlone && filePath == LocalPath) return;
        byte[] bytes;
        try { bytes = GameDataCodec.Encode(gameData); }
        catch (ArgumentException e)
        {
            Log.Error("GameDataHandler: the record cannot be written (" + e.Message + "); the file keeps the last record");
            return;
        }
        string tmp = filePath + ".tmp";
        try
        {
            using (var f = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                f.Write(bytes);
                f.Flush(flushToDisk: true);
            }
            File.Move(tmp, filePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("GameDataHandler: cannot write " + FileName + ": " + e.Message);
            try { File.Delete(tmp); } catch (Exception) { }
        }
    }

    /// <summary>The one repair of a loaded record, then a save.</summary>
    public void CheckInItSave()
    {
        if (GameData == null) return;
        GameData.lastBenfitGivenDate ??= "";
        SetLocalData(LocalPath, GameData);
    }

    private void SetAside(string path, string why)
    {
        string aside = path + ".corrupt-" + DeviceClock.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Warn("GameDataHandler: " + FileName + " set aside as " + Path.GetFileName(aside) + ": " + why + "; a new record is made");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("GameDataHandler: " + FileName + " cannot be read (" + why + ") nor set aside (" + e.Message + "); it is not written this run");
            leaveFileAlone = true;
        }
    }
}
