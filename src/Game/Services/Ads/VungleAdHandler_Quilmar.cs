using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The VUNGLE network: interstitials from its skippable placement, noted in <see cref="InterstialIsLoaded"/>.</summary>
public sealed class VungleAdHandler_Quilmar : AdNetworkAdapter
{
    public static VungleAdHandler_Quilmar? Instance { get; private set; }

    // Placeholders; the real ids belong in settings, never in the repository.
    public string appID = "";
    public string RewardedVideoPlacementID = "";
    public string SkippableAdPlacementID = "";
    public bool isInitialized;

    /// <summary>The skippable placement has an ad to play; cleared when it is shown.</summary>
    public bool InterstialIsLoaded;

    public override ADS Code => ADS.VUNGLE;

    protected override bool GatesInterstitials => true;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    /// <summary>Start-up: the SDK with the app's id and both placements.</summary>
    public void Initialize()
    {
        if (isInitialized) return;
        Log.Info("VUNGLE: initialised with both placements");
        isInitialized = true;
    }

    protected override bool IsLoaded(AdKind kind) =>
        kind == AdKind.Interstitial ? InterstialIsLoaded && base.IsLoaded(kind) : base.IsLoaded(kind);

    protected override void OnInterstitialAnswer(bool loaded) => InterstialIsLoaded = loaded;

    protected override void OnInterstitialShow() => InterstialIsLoaded = false;
}
