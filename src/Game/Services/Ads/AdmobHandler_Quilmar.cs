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

    public void RequestInterstitial(RequestPage requestPage)
    {
        var facade = Facade;
        if (facade == null || !facade.isInternetAvailable) return;
        if (requestPage == RequestPage.Menu_Page)
        {
            if (!IsInterstitialReady) Load(AdKind.Interstitial, _ => { });
            return;
        }
        var delay = ServerDataHandler.Instance?.BaseData?.AdsDelay.AdToAdDelay ?? 0f;
        if (facade.lastShown > delay && !facade.NoadsPurchased)
        {
            void Answered(bool loaded)
            {
                if (loaded) facade.lastShown = 0f;
                Report(AdKind.Interstitial, loaded);
            }
            if (Load(AdKind.Interstitial, later => OnMain(() => Answered(later))) is bool now) Answered(now);
            return;
        }
        Log.Info("ADMOB: interstitial request still in its delay time");
        facade.OnAdFailed(AdKind.Interstitial);
    }

    /// <summary>Shows the loaded interstitial as the menu ad; <paramref name="closed"/> runs when it is gone.</summary>
    public void ShowMenuInterstitial(Action closed) => Network.Show(AdKind.Interstitial, _ =>
    {
        Log.Info("ADMOB: menu interstitial closed");
        closed();
    });
}
