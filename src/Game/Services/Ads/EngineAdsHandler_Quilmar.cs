using System.Collections;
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
    public string promoPlacementId = "";

    private static readonly string[] PromoPlacements = ["missions_page_discount", "store_page_discount", "cash_page_discount", "upgrade_page_discount"];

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

    /// <summary>The network's discount promotion for a page, a second later (no screen of the game shows one).</summary>
    public void ShowPromo(PromoPlacement promoPlacement)
    {
        int i = (int)promoPlacement;
        if (i < 0 || i >= PromoPlacements.Length) return;
        promoPlacementId = PromoPlacements[i];
        StartCoroutine(PromoAfterASecond(promoPlacementId));
    }

    private static IEnumerator PromoAfterASecond(string placement)
    {
        yield return new WaitForSeconds(1f);
        EngineAds.Sdk.Show(placement, result => Log.Info("ENGINEADS: promo \"" + placement + "\" " + result));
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
