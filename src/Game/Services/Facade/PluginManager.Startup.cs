using System.Collections;
using System.Globalization;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

public sealed partial class PluginManager
{
    public const string UpdateMessage = "Please Update The Game To Latest Version!!!";

    private bool continued;

    /// <summary>The start-up road: probe, time, configuration, version check, menu ad, "BaseScene".</summary>
    private IEnumerator StartUp()
    {
        var probe = Probe;
        if (probe == null)
        {
            OnInternetChecked(false);
            yield break;
        }
        yield return probe.CheckInternetConnection(OnInternetChecked);
    }

    private void OnInternetChecked(bool available)
    {
        isInternetAvailable = available;
        // The desktop has no reachability report of its own; a probe that got through stands for it.
        if (available && Application.internetReachability == NetworkReachability.NotReachable)
            Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        StartCoroutine(HitServer());
        var config = Config;
        if (!available)
        {
            Log.Info("PluginManager: offline; loading " + NextScene);
            SceneManager.LoadScene(NextScene);
            return;
        }
        if (config == null) ContinueToGame();
        else StartCoroutine(config.LoadServerData());
    }

    /// <summary>Asks the time server for the date and time; the device clock stands in on any failure.</summary>
    private IEnumerator HitServer()
    {
        if (!isInternetAvailable)
        {
            currentDateTime = DeviceClock.Now;
            yield break;
        }
        var settings = ServicesSettings.Current;
        using var request = WebRequest.Get(settings.TimeServerUrl, settings.RequestTimeoutSeconds, 4096);
        yield return request.Send();
        DateTime? reply = request.Error == null ? StringToDateTime(request.Text) : null;
        if (reply == null)
        {
            Log.Info("PluginManager: time server " + (request.Error ?? "reply not understood: \"" + request.Text + "\"") + "; using the device clock");
            currentDateTime = DeviceClock.Now;
            yield break;
        }
        currentDateTime = reply.Value;
    }

    /// <summary>
    /// Reads a time-server reply: day-month-year, "#", hour:minute:second, all decimal. Null when the text
    /// is not in that form or names no real date.
    /// </summary>
    public static DateTime? StringToDateTime(string? text)
    {
        var halves = (text ?? "").Trim().Split('#');
        if (halves.Length != 2) return null;
        var date = halves[0].Split('-');
        var time = halves[1].Split(':');
        if (date.Length != 3 || time.Length != 3) return null;
        var n = new int[6];
        var parts = date.Concat(time).ToArray();
        for (int i = 0; i < 6; i++)
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out n[i])) return null;
        try { return new DateTime(n[2], n[1], n[0], n[3], n[4], n[5], DateTimeKind.Local); }
        catch (ArgumentOutOfRangeException) { return null; }
    }

    /// <summary>The time server's date and time (or the device clock's) plus the seconds since the app started.</summary>
    public DateTime CurrentDateTime => currentDateTime.AddSeconds(Time.realtimeSinceStartup);

    /// <summary>Both documents are in (or absent): settle the ad delay, then the version check.</summary>
    public void OnServerDataLoaded()
    {
        var baseData = Config?.BaseData;
        if (baseData != null) lastShown = baseData.AdsDelay.AdToAdDelay;
        CheckGameUpdatedVersion();
    }

    private void CheckGameUpdatedVersion()
    {
        var baseData = Config?.BaseData;
        var bridge = Bridge;
        if (baseData == null || bridge == null)
        {
            ContinueToGame();
            return;
        }
        string? latest = bridge.GetArchitecture() switch
        {
            "ARM" => baseData.version.armv7,
            "X86" => baseData.version.x86,
            _ => null,
        };
        // No version listed for this family: nothing to compare, so no dialog.
        if (latest == null || string.Equals(latest, Application.version, StringComparison.Ordinal))
        {
            ContinueToGame();
            return;
        }
        Log.Info("PluginManager: latest version " + latest + ", this is " + Application.version);
        ShowUpdateVersionDailog();
    }

    private void ShowUpdateVersionDailog() =>
        Bridge?.ShowAlertDialog(UpdateMessage, "Update", "Cancel", NativeDialogType.UPDATEPOPUP);

    /// <summary>The update dialog was refused or left: start-up goes on.</summary>
    public void OnUpdateVersionCancel() => ContinueToGame();

    /// <summary>The menu-ad branch of start-up; every road ends in <see cref="LoadNextScene"/>.</summary>
    private void ContinueToGame()
    {
        if (continued) return;
        continued = true;
        var menuAds = Config?.BaseData?.MenuAds;
        // An absent or empty list has no branch to wait for.
        ADS first = menuAds is { Count: > 0 } ? menuAds[0] : ADS.NONE;
        switch (first)
        {
            case ADS.QUILMAR: PrepareQuilmarMenuAd(); break;
            case ADS.ADMOB: PrepareAdmobMenuAd(); break;
            default: LoadNextScene(); break;
        }
    }

    /// <summary>The in-house menu ad is ready or skipped.</summary>
    public void OnQuilmarAdLoaded() => LoadNextScene();

    /// <summary>The network's menu interstitial loaded or failed while the loader scene is up.</summary>
    public void OnAdmobInitialized() => LoadNextScene();

    private bool leftLoader;

    private void LoadNextScene()
    {
        if (leftLoader) return;
        leftLoader = true;
        if (Application.internetReachability != NetworkReachability.NotReachable) OnDataLoaded();
        SceneManager.LoadScene(BaseSceneName);
    }
}
