namespace Scopebound.Game.Frontend;

/// <summary>
/// The rewarded-video calls the level selection makes straight to the ad network, past the facade: the
/// network's SDK answers them. Results are reported by name ("Finished", "Skipped", "Failed").
/// </summary>
public interface IVideoNetwork
{
    bool IsInitialized { get; }
    void Initialize(string gameId);
    /// <summary>Any placement has a video ready.</summary>
    bool IsReady();
    bool IsReady(string placementId);
    void Show(string placementId, Action<string> onResult);
}
