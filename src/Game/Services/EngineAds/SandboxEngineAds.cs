using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The ENGINEADS network of the sandbox. Once initialised every placement is ready (tests may mark any one
/// not ready). Showing opens a clearly marked TEST panel in the overlay layer, which takes the input first:
/// the "video" placement a full-window interstitial with a close button, any other placement a rewarded
/// video with Skip and Finish during which the game's clock stands still. The result is handed back on the
/// main thread.
/// </summary>
public sealed class SandboxEngineAds : IEngineAdsSdk
{
    public const string Network = "ENGINEADS";
    public const string FinishButton = TestAdPanel.FinishButton, SkipButton = TestAdPanel.SkipButton;

    private readonly HashSet<string> notReady = new(StringComparer.Ordinal);
    private Action<ShowResult>? pending;

    /// <summary>The sandbox as the services settings script it: a "fill": false entry for network 1 has no video ready.</summary>
    public static SandboxEngineAds FromSettings()
    {
        var ads = new SandboxEngineAds();
        var script = ServicesSettings.Current.SandboxAdFor(ADS.ENGINEADS);
        if (script is { Fill: false })
        {
            ads.SetReady(EngineAds.SkippableVideo, false);
            ads.SetReady(EngineAds.RewardedVideo, false);
        }
        return ads;
    }

    public bool IsInitialized { get; private set; }

    /// <summary>The identifier the game initialised with.</summary>
    public string? GameId { get; private set; }

    /// <summary>The placements shown so far, in order.</summary>
    public List<string> Shown { get; } = new();

    /// <summary>A video is playing: the TEST panel is up.</summary>
    public bool Showing => pending != null;

    public void Initialize(string gameId)
    {
        IsInitialized = true;
        GameId = gameId;
        Log.Info("ENGINEADS (sandbox): initialised with game id \"" + gameId + "\"");
    }

    /// <summary>Scripts whether the placement has a video (tests).</summary>
    public void SetReady(string placementId, bool ready)
    {
        if (ready) notReady.Remove(placementId);
        else notReady.Add(placementId);
    }

    public bool IsReady() => IsInitialized && !Showing && !TestAdPanel.Showing;

    public bool IsReady(string placementId) => IsReady() && !notReady.Contains(placementId);

    public void Show(string placementId, Action<ShowResult> onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        if (!IsReady(placementId))
        {
            Log.Warn("ENGINEADS (sandbox): \"" + placementId + "\" is not ready; failed");
            onResult(ShowResult.Failed);
            return;
        }
        Shown.Add(placementId);
        pending = onResult;
        Log.Info("ENGINEADS (sandbox): showing \"" + placementId + "\"");
        if (placementId == EngineAds.SkippableVideo) TestAdPanel.ShowInterstitial(Network, () => End(ShowResult.Finished));
        else TestAdPanel.ShowRewarded(Network, placementId, finished => End(finished ? ShowResult.Finished : ShowResult.Skipped));
    }

    /// <summary>Ends the playing video with <paramref name="result"/> (a test; the panel's buttons end it too).</summary>
    public void Answer(ShowResult result)
    {
        if (pending == null) return;
        if (result == ShowResult.Failed) End(result);
        else TestAdPanel.Answer(result == ShowResult.Finished);
    }

    private void End(ShowResult result)
    {
        var callback = pending;
        if (callback == null) return;
        pending = null;
        if (TestAdPanel.Showing) TestAdPanel.Answer(false);
        Log.Info("ENGINEADS (sandbox): video ended, " + result);
        callback(result);
    }
}
