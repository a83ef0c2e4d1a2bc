using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The APPLOVIN network.</summary>
public sealed class AppLovinAdsHandler : AdNetworkAdapter
{
    public static AppLovinAdsHandler? Instance { get; private set; }

    // Placeholders; the real ids belong in settings, never in the repository.
    public string SDK_KEY = "";
    public string InterstitialZoneID = "";
    public string RewardedZoneID = "";

    public override ADS Code => ADS.APPLOVIN;

    public bool isInterstitialReady => IsInterstitialReady;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    public override void Start() => Log.Info("APPLOVIN: initialised, test ads off, events to \"" + PluginManager.ObjectName + "\"");
}
