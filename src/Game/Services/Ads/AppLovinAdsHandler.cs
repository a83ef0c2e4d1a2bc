using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The APPLOVIN network. Its SDK answers loads and rewards with text events to the "PluginManager" object
/// ("LOADEDINTER", "LOADEDREWARDED", "LOADFAILED", "REWARDAPPROVED"), read against the preload under way.
/// </summary>
public sealed class AppLovinAdsHandler : AdNetworkAdapter
{
    /// <summary>The message name its events arrive under.</summary>
    public const string EventMethod = "AppLovinEvent";

    public static AppLovinAdsHandler? Instance { get; private set; }

    // Placeholders; the real ids belong in settings, never in the repository.
    public string SDK_KEY = "";
    public string InterstitialZoneID = "";
    public string RewardedZoneID = "";

    public bool IsPreloadingInterstitial;
    public bool IsPreloadingRewardedVideo;

    public override ADS Code => ADS.APPLOVIN;

    public bool isInterstitialReady => IsInterstitialReady;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    public override void Start() => Log.Info("APPLOVIN: initialised, test ads off, events to \"" + PluginManager.ObjectName + "\"");

    public override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this) Instance = null;
    }

    // A preloaded ad answers now; otherwise the answer is the SDK's event.
    protected override bool? LoadFromNetwork(AdKind kind, Action<bool> later)
    {
        bool interstitial = kind == AdKind.Interstitial;
        if (Network.IsLoaded(kind))
        {
            if (interstitial) IsPreloadingInterstitial = false;
            else IsPreloadingRewardedVideo = false;
            return true;
        }
        if (interstitial) IsPreloadingInterstitial = true;
        else IsPreloadingRewardedVideo = true;
        string loadedEvent = interstitial ? "LOADEDINTER" : "LOADEDREWARDED";
        if (Network.Load(kind, loaded => SdkEvent(loaded ? loadedEvent : "LOADFAILED")) is bool now)
            SdkEvent(now ? loadedEvent : "LOADFAILED");
        return null;
    }

    // A video watched to the end is reported by the reward event, not by the show's own answer.
    protected override void Play(AdKind kind, Action<SandboxShowResult> done)
    {
        if (kind == AdKind.Interstitial)
        {
            base.Play(kind, done);
            return;
        }
        base.Play(kind, result =>
        {
            if (result == SandboxShowResult.Finished) SdkEvent("REWARDAPPROVED");
            else done(result);
        });
    }

    private void SdkEvent(string name) => OnMain(() => PluginManagerMessages.Send(PluginManager.ObjectName, EventMethod, name));

    /// <summary>An SDK event, on the main thread.</summary>
    public void OnSdkEvent(string eventName)
    {
        Log.Info("APPLOVIN: event " + eventName);
        if (IsPreloadingInterstitial && eventName is "LOADEDINTER" or "LOADFAILED")
        {
            IsPreloadingInterstitial = false;
            Report(AdKind.Interstitial, eventName == "LOADEDINTER");
        }
        else if (IsPreloadingRewardedVideo && eventName is "LOADEDREWARDED" or "LOADFAILED")
        {
            IsPreloadingRewardedVideo = false;
            Report(AdKind.Rewarded, eventName == "LOADEDREWARDED");
        }
        else if (eventName == "REWARDAPPROVED") Facade?.OnRewardedVideoFinished();
    }
}
