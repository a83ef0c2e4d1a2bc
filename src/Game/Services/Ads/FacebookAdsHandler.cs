namespace Scopebound.Game.Services;

/// <summary>The FACEBOOK network.</summary>
public sealed class FacebookAdsHandler : AdNetworkAdapter
{
    public static FacebookAdsHandler? Instance { get; private set; }

    // Placeholders; the real ids belong in settings, never in the repository.
    public string interstitial_placement_id = "";
    public string rewarded_placement_id = "";

    public override ADS Code => ADS.FACEBOOK;

    protected override bool GatesInterstitials => true;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }
}
