/*
 * Stands in for an ad network where there is none: initialising only sets a flag, and both
 * readiness checks stay false.
 */
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The desktop without the sandbox: the network never has a video ready.</summary>
public sealed class UnavailableEngineAds : IEngineAdsSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId)
    {
        // Once true, ShowRewardedVideo skips Initialize on later presses.
        IsInitialized = true;
        Log.Info("ENGINEADS: no ad network on this build; no video will be ready");
    }

    public bool IsReady() => false;

    public bool IsReady(string placementId) => false;

    public void Show(string placementId, Action<ShowResult> onResult)
    {
        Log.Warn("ENGINEADS: show \"" + placementId + "\" asked with no network; failed");
        // Runs before Show returns, so the caller still gets a result.
        onResult(ShowResult.Failed);
    }
}
