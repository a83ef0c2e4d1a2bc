using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The ADMOB network: game-page interstitials wait out the ad-to-ad delay since its last load.</summary>
public sealed class AdmobHandler_Quilmar : AdNetworkAdapter
{
    public static AdmobHandler_Quilmar? Instance { get; private set; }

    // Placeholders; the real ids belong in settings, never in the repository.
    public string appID = "";
    public string InterstitialAdID = "";
    public string rewardedVideoAdID = "";
    public string BannerAdId = "";
    public bool isIntialized;

    public override ADS Code => ADS.ADMOB;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    /// <summary>Start-up: the interstitial for its ad unit, loaded at once when the menu ad is this network's.</summary>
    public void Initialize()
    {
        Log.Info("ADMOB: interstitial created for its ad unit");
        var menuAds = ServerDataHandler.Instance?.BaseData?.MenuAds;
        if (menuAds is { Count: > 0 } && menuAds[0] == ADS.ADMOB) RequestInterstitial(RequestPage.Menu_Page);
    }

    public void RequestInterstitial(RequestPage requestPage)
    {
        var facade = Facade;
        if (facade == null || !facade.isInternetAvailable) return;
        if (requestPage == RequestPage.Menu_Page)
        {
            if (!IsInterstitialReady) LoadInterstitial();
            // One loaded already is the answer start-up waits for.
            else if (InLoaderScene) Answered(true);
            return;
        }
        var delay = ServerDataHandler.Instance?.BaseData?.AdsDelay.AdToAdDelay ?? 0f;
        if (facade.lastShown > delay && !facade.NoadsPurchased)
        {
            // One loaded already is reported as it stands; only a new load restarts the delay.
            bool already = IsInterstitialReady;
            if (Load(AdKind.Interstitial, later => OnMain(() => Answered(later))) is bool now)
            {
                if (already) Report(AdKind.Interstitial, true);
                else Answered(now);
            }
            return;
        }
        Log.Info("ADMOB: interstitial request still in its delay time");
        facade.OnAdFailed(AdKind.Interstitial);
    }

    private void LoadInterstitial()
    {
        if (Load(AdKind.Interstitial, later => OnMain(() => Answered(later))) is bool now) Answered(now);
    }

    private static bool InLoaderScene => SceneManager.GetActiveScene().buildIndex == 0;

    // The loader scene's answer lets start-up go on, loaded or not; elsewhere a failure passes the request on.
    private void Answered(bool loaded)
    {
        var facade = Facade;
        if (InLoaderScene)
        {
            isIntialized = true;
            facade?.OnAdmobInitialized();
            if (!loaded)
            {
                Log.Info("ADMOB: menu interstitial failed to load");
                return;
            }
        }
        if (loaded && facade != null) facade.lastShown = 0f;
        Report(AdKind.Interstitial, loaded);
    }

    // Banners: offered only when the configuration switches them on; no screen of the game shows one.
    private bool bannerCreated;

    public bool IsBannerAdAvailable() => ServerDataHandler.Instance?.BaseData?.isBannerAdAvailable ?? false;
    public bool IsMiniBannerAdAvailable() => ServerDataHandler.Instance?.BaseData?.isMiniBannerAdAvailable ?? false;

    public void ShowBannerView()
    {
        if (!bannerCreated) Log.Info("ADMOB: banner created for its ad unit");
        bannerCreated = true;
        Log.Info("ADMOB: banner shown");
    }

    public void ShowMiniBannerView() => Log.Info("ADMOB: mini banner shown");
    public void HideBannerView() => Log.Info("ADMOB: banner hidden");
    public void HideMiniBannerView() => Log.Info("ADMOB: mini banner hidden");

    /// <summary>Shows the loaded interstitial as the menu ad; <paramref name="closed"/> runs when it is gone.</summary>
    public void ShowMenuInterstitial(Action closed) => Network.Show(AdKind.Interstitial, _ =>
    {
        Log.Info("ADMOB: menu interstitial closed");
        closed();
    });
}
