using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Fetches one promoted game's banner, then its icon. Both wait beside their files until every game of the
/// list is in; then they replace the old pictures together and the list is marked complete (and saved), so a
/// run that fails half way keeps the last complete set of pictures whole.
/// </summary>
public sealed class DownloadMiniGamesTask
{
    public string link;
    public string icon;
    public string pkg;
    public int fileIndex;

    /// <summary>Icons fetched in this run.</summary>
    public static int count;

    internal static void ResetStatics() => count = 0;

    public DownloadMiniGamesTask(string link, string icon, string pkg, int fileIndex)
    {
        this.link = link;
        this.icon = icon;
        this.pkg = pkg;
        this.fileIndex = fileIndex;
        Fetch(link, PromoFiles.BannerPath(fileIndex), "banner", () => Fetch(this.icon, PromoFiles.IconPath(this.fileIndex), "icon", IconDone));
    }

    // Each picture is fetched beside its file; the next step runs on the main thread.
    private void Fetch(string url, string path, string what, Action fetched)
    {
        if (Application.internetReachability == NetworkReachability.NotReachable) return;
        PromoFiles.Download(url, PromoFiles.Staged(path), error =>
        {
            if (error != null) MainThread.Call(() => Failed(what, error));
            else MainThread.Call(fetched);
        });
    }

    private void Failed(string what, string error) =>
        Log.Info("QuilmarAd: " + what + " of " + pkg + " not fetched (" + error + "); the more-games list stays as it was");

    private void IconDone()
    {
        count++;
        Log.Info("QuilmarAd: pictures of " + pkg + " fetched");
        var mini = PromoFiles.Config?.CommonData?.MiniMoreGames;
        var records = PromoFiles.Records;
        if (mini?.miniGamesPkg == null || records?.GameData == null || count != mini.miniGamesPkg.Count) return;
        for (int i = 0; i < mini.miniGamesPkg.Count; i++)
        {
            if (!Promote(PromoFiles.BannerPath(i)) || !Promote(PromoFiles.IconPath(i))) return;
        }
        records.GameData.miniMoregames = new List<string>(mini.miniGamesPkg);
        records.GameData.miniMoregamesVersion = mini.version;
        // Saved now, so the next start does not fetch the same list again.
        records.SetLocalData(GameDataHandler.LocalPath, records.GameData);
        Log.Info("QuilmarAd: more-games list version " + mini.version + " complete (" + mini.miniGamesPkg.Count + " games)");
    }

    private static bool Promote(string path)
    {
        try
        {
            File.Move(PromoFiles.Staged(path), path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("QuilmarAd: cannot put " + Path.GetFileName(path) + " in place (" + e.Message + "); the list is not marked complete");
            return false;
        }
    }
}
