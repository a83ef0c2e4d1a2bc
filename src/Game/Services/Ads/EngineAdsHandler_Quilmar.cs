namespace Scopebound.Game.Services;

/// <summary>The ENGINEADS network: "video" for interstitials, "rewardedVideo" for rewarded videos.</summary>
public sealed class EngineAdsHandler_Quilmar : AdNetworkAdapter
{
    public const string REWARDED_VIDEO = "rewardedVideo";
    public const string SKIPPABLE_VIDEO = "video";

    public static EngineAdsHandler_Quilmar? Instance { get; private set; }

    /// <summary>Placeholder: the real game id is a build setting, never in the repository.</summary>
    public string AdID = "";
    public bool testMode = true;
    public bool isIntialized;

    public override ADS Code => ADS.ENGINEADS;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    public void Initialize()
    {
        if (isIntialized) return;
        isIntialized = true;
    }

    public bool IsAdReady(string placementID) =>
        Network.IsLoaded(placementID == REWARDED_VIDEO ? AdKind.Rewarded : AdKind.Interstitial);
}
