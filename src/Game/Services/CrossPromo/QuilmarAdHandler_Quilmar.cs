/*
 * Decides from the loaded configuration, the save record and two stored preferences which
 * promotion pictures need fetching. Initialize starts the more-games batch as a separate coroutine
 * and does not wait for it, then either accepts the menu picture on file or calls DownLoadAd. Both
 * of those roads end in Settle, which hands control back to PluginManager. Configuration and save
 * record must be loaded beforehand: without them the batch is skipped and the menu picture has no
 * link.
 */
using System.Collections;
using System.Globalization;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Prepares the in-house menu ad during start-up: fetches the promoted game's picture at most once a day for
/// the same package, and the mini more-games pictures when their list version changed. Start-up goes on
/// (<see cref="PluginManager.OnQuilmarAdLoaded"/>) whether or not a picture came.
/// </summary>
public sealed class QuilmarAdHandler_Quilmar : Behaviour
{
    public const string LastDownloadTimeKey = "last_download_time";
    public const string PreviousPkgKey = "previous_pkg";

    public static QuilmarAdHandler_Quilmar? Instance { get; private set; }

    /// <summary>
    /// Set once the menu-ad step has ended, even if the fetch failed; it does not prove a picture
    /// exists.
    /// </summary>
    public bool isIntialized;

    public override void Awake() => Instance = this;

    internal static void ResetStatics() => Instance = null;

    public IEnumerator Initialize()
    {
        var facade = PluginManager.Instance;
        var common = PromoFiles.Config?.CommonData;
        var record = PromoFiles.Records?.GameData;
        // Any difference counts, a lower version too. DownloadMiniGamesTask updates the record
        // only when the whole list is in, so an incomplete batch is tried again at a later start.
        if (facade != null && facade.isInternetAvailable && common != null && record != null
            && common.MiniMoreGames.version != record.miniMoregamesVersion)
            StartCoroutine(DownloadMiniMoreGames());

        string? pkg = common?.MenuAd.QuilmarAd.PackageName;
        if (PrefsStore.HasKey(PreviousPkgKey) && PrefsStore.GetString(PreviousPkgKey) == (pkg ?? "") && PrefsStore.HasKey(LastDownloadTimeKey))
        {
            // A date that cannot be read counts as older than a day.
            if (DateTime.TryParse(PrefsStore.GetString(LastDownloadTimeKey), CultureInfo.CurrentCulture, DateTimeStyles.None, out var stored)
                && (Today - stored).TotalDays < 1)
            {
                Log.Info("QuilmarAd: picture of " + pkg + " fetched today; using the file");
                Settle();
                yield break;
            }
        }
        DownLoadAd();
    }

    private static DateTime Today => DeviceClock.Now.Date;

    public void DownLoadAd()
    {
        if (Application.internetReachability == NetworkReachability.NotReachable)
        {
            Settle();
            return;
        }
        var facade = PluginManager.Instance;
        var ad = PromoFiles.Config?.CommonData?.MenuAd.QuilmarAd;
        string link = (facade != null && facade.isPotraitGame ? ad?.Portrait_Link : ad?.Landscape_Link) ?? "";
        string pkg = ad?.PackageName ?? "";
        // A missing link becomes "", which Download reports as an error, so Settle still runs. The
        // completion arrives off the main thread, hence MainThread.Call.
        PromoFiles.Download(link, PromoFiles.MenuAdPath, error => MainThread.Call(() =>
        {
            if (error != null)
                Log.Info("QuilmarAd: menu-ad picture not fetched (" + error + "); going on with the file in place");
            else
            {
                // Written only after success, so a failed fetch is retried at the next start.
                PrefsStore.SetString(LastDownloadTimeKey, Today.ToString(CultureInfo.CurrentCulture));
                PrefsStore.SetString(PreviousPkgKey, pkg);
                Log.Info("QuilmarAd: menu-ad picture of " + pkg + " fetched");
            }
            Settle();
        }));
    }

    private void Settle()
    {
        isIntialized = true;
        var facade = PluginManager.Instance;
        if (facade != null) facade.OnQuilmarAdLoaded();
    }

    /// <summary>One task a frame, one per promoted game.</summary>
    public IEnumerator DownloadMiniMoreGames()
    {
        var facade = PluginManager.Instance;
        var mini = PromoFiles.Config?.CommonData?.MiniMoreGames;
        var list = mini?.miniGamesPkg;
        if (mini == null || list == null) yield break;
        bool portrait = facade != null && facade.isPotraitGame;
        string folder = mini.folderLocation ?? "";
        Log.Info("QuilmarAd: fetching " + list.Count + " more-games pictures for list version " + mini.version);
        for (int i = 0; i < list.Count; i++)
        {
            // A null entry is not skipped: the index names the picture files, and the task's
            // completion count must reach the list's length.
            string pkg = list[i] ?? "";
            DownloadNewImage(PromoFiles.BannerLink(folder, pkg, portrait), PromoFiles.IconLink(folder, pkg), pkg, i);
            yield return null;
        }
    }

    /// <summary>
    /// The constructor itself starts the download, so the object need not be kept.
    /// </summary>
    public void DownloadNewImage(string link, string icon, string pkg, int fileIndex) => _ = new DownloadMiniGamesTask(link, icon, pkg, fileIndex);
}
