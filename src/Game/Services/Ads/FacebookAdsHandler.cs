using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The FACEBOOK network: its interstitial object notes loaded and closed.</summary>
public sealed class FacebookAdsHandler : AdNetworkAdapter
{
    public static FacebookAdsHandler? Instance { get; private set; }

    // Placeholders; the real ids belong in settings, never in the repository.
    public string interstitial_placement_id = "";
    public string rewarded_placement_id = "";

    public bool isLoaded;
    public bool didClose;
    public bool isInitialized;

    public override ADS Code => ADS.FACEBOOK;

    protected override bool GatesInterstitials => true;

    public bool isInterstitialLoaded => IsInterstitialReady;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    /// <summary>Start-up: the interstitial and rewarded objects for their placements.</summary>
    public void Initialize()
    {
        if (isInitialized) return;
        Log.Info("FACEBOOK: interstitial and rewarded objects created");
        isInitialized = true;
    }

    protected override void OnInterstitialAnswer(bool loaded)
    {
        if (!loaded) return;
        didClose = false;
        isLoaded = true;
    }

    protected override void OnInterstitialShow() => isLoaded = false;

    protected override void OnInterstitialClosed() => didClose = true;
}
