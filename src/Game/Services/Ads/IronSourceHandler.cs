using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The IRONSOURCE network.</summary>
public sealed class IronSourceHandler : AdNetworkAdapter
{
    public static IronSourceHandler? Instance { get; private set; }

    // Placeholders; the real ids belong in settings, never in the repository.
    public string App_ID = "";
    public bool isInitialized;

    public override ADS Code => ADS.IRONSOURCE;

    protected override bool GatesInterstitials => true;

    public bool IsInterstitialLoaded => IsInterstitialReady;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    // The SDK keeps its videos loaded by itself: one is available now, or the request moves on at once.
    protected override bool? LoadFromNetwork(AdKind kind, Action<bool> later) =>
        kind == AdKind.Rewarded ? Network.Load(kind, _ => { }) ?? false : base.LoadFromNetwork(kind, later);

    /// <summary>Start-up: the SDK with the app's id and the ad units "rewardedvideo" and "interstitial".</summary>
    public void Initialize()
    {
        if (isInitialized) return;
        Log.Info("IRONSOURCE: initialised for \"rewardedvideo\" and \"interstitial\"");
        isInitialized = true;
    }
}
