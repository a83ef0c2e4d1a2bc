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

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }
}
