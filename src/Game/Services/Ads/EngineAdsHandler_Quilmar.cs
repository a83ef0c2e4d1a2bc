using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The ENGINEADS network, over the same SDK the screens' video buttons call: "video" for interstitials,
/// "rewardedVideo" for rewarded videos. A request is the SDK's ready test at once.
/// </summary>
public sealed class EngineAdsHandler_Quilmar : AdNetworkAdapter
{
    public const string REWARDED_VIDEO = EngineAds.RewardedVideo;
    public const string SKIPPABLE_VIDEO = EngineAds.SkippableVideo;

    public static EngineAdsHandler_Quilmar? Instance { get; private set; }

    /// <summary>The game id at the network; empty takes the build setting, so no id sits in the scene.</summary>
    public string AdID = "";
    public bool testMode = true;
    public bool isIntialized;

    public override ADS Code => ADS.ENGINEADS;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    /// <summary>Initialises the SDK once; called when the store has answered its initialisation.</summary>
    public void Initialize()
    {
        if (isIntialized) return;
        var sdk = EngineAds.Sdk;
        if (!sdk.IsInitialized) sdk.Initialize(AdID.Length > 0 ? AdID : EngineAds.GameId);
        Log.Info("ENGINEADS: initialised (test mode " + testMode + ")");
        isIntialized = true;
    }

    public bool IsAdReady(string placementID) => EngineAds.Sdk.IsReady(placementID);

    private static string PlacementOf(AdKind kind) => kind == AdKind.Rewarded ? REWARDED_VIDEO : SKIPPABLE_VIDEO;

    protected override bool? LoadFromNetwork(AdKind kind, Action<bool> later) => IsAdReady(PlacementOf(kind));

    protected override bool IsLoaded(AdKind kind) => IsAdReady(PlacementOf(kind));

    protected override void Play(AdKind kind, Action<SandboxShowResult> done)
    {
        string placement = PlacementOf(kind);
        if (!IsAdReady(placement))
        {
            done(SandboxShowResult.Failed);
            return;
        }
        EngineAds.Sdk.Show(placement, result => done(result switch
        {
            ShowResult.Finished => SandboxShowResult.Finished,
            ShowResult.Skipped => SandboxShowResult.Skipped,
            _ => SandboxShowResult.Failed,
        }));
    }
}
