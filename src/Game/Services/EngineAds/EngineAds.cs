using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The ENGINEADS network as the game reaches it: the SDK in use (the sandbox when the sandbox switch is on,
/// else none), its placements, and the rewarded-video road that the screens' video buttons share.
/// </summary>
public static class EngineAds
{
    public const string RewardedVideo = "rewardedVideo";
    public const string SkippableVideo = "video";

    private static IEngineAdsSdk? sdk;

    /// <summary>The SDK in use; chosen on first use, and tests may install their own.</summary>
    public static IEngineAdsSdk Sdk
    {
        get => sdk ??= SandboxSwitch.On ? new SandboxEngineAds() : new UnavailableEngineAds();
        set => sdk = value;
    }

    /// <summary>
    /// A video button's road: initialise the network with the game's identifier when it is not yet, then show
    /// the rewarded placement when it is ready (else nothing happens); <paramref name="onFinished"/> runs only
    /// when the video ended with "Finished".
    /// </summary>
    public static void ShowRewardedVideo(Action onFinished)
    {
        var ads = Sdk;
        if (!ads.IsInitialized) ads.Initialize(SandboxSwitch.EngineAdsGameId);
        if (!ads.IsReady(RewardedVideo)) return;
        ads.Show(RewardedVideo, result =>
        {
            if (result.ToString() == nameof(ShowResult.Finished)) onFinished();
        });
    }

    internal static void ResetStatics() => sdk = null;
}
