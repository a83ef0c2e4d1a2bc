using System.Reflection;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The ENGINEADS network as the game reaches it: the SDK in use (the sandbox when the sandbox switch is on,
/// else none), the game's identifier there, its placements, and the rewarded-video road that the screens'
/// video buttons share.
/// </summary>
public static class EngineAds
{
    public const string RewardedVideo = "rewardedVideo";
    public const string SkippableVideo = "video";

    private static IEngineAdsSdk? sdk;

    /// <summary>The SDK in use; chosen on first use, and tests may install their own.</summary>
    public static IEngineAdsSdk Sdk
    {
        get => sdk ??= ServicesSettings.SandboxOn ? SandboxEngineAds.FromSettings() : new UnavailableEngineAds();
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
        if (!ads.IsInitialized) ads.Initialize(GameId);
        if (!ads.IsReady(RewardedVideo)) return;
        ads.Show(RewardedVideo, result =>
        {
            if (result.ToString() == nameof(ShowResult.Finished)) onFinished();
        });
    }

    /// <summary>The game's identifier at the network: the build setting "EngineAdsGameId" (Game.csproj).</summary>
    public static string GameId
    {
        get
        {
            foreach (var a in typeof(EngineAds).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
                if (a.Key == "EngineAdsGameId" && !string.IsNullOrEmpty(a.Value)) return a.Value;
            Log.Warn("ENGINEADS: the build setting EngineAdsGameId is missing");
            return "";
        }
    }

    internal static void ResetStatics() => sdk = null;
}
