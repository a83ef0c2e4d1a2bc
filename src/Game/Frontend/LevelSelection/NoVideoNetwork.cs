using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>The desktop without an ad network: initialises, never has a video ready.</summary>
public sealed class NoVideoNetwork : IVideoNetwork
{
    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId)
    {
        IsInitialized = true;
        Log.Info("video network: none on this build; no video will be ready");
    }

    public bool IsReady() => false;

    public bool IsReady(string placementId) => false;

    public void Show(string placementId, Action<string> onResult) => onResult("Failed");
}
