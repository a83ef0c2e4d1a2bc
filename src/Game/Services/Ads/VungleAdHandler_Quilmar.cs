namespace Scopebound.Game.Services;

/// <summary>The VUNGLE network.</summary>
public sealed class VungleAdHandler_Quilmar : AdNetworkAdapter
{
    public static VungleAdHandler_Quilmar? Instance { get; private set; }

    // Placeholders; the real ids belong in settings, never in the repository.
    public string appID = "";
    public string RewardedVideoPlacementID = "";
    public string SkippableAdPlacementID = "";
    public bool isInitialized;

    public override ADS Code => ADS.VUNGLE;

    protected override bool GatesInterstitials => true;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }
}
