namespace Scopebound.Game.Services;

/// <summary>
/// What the game asks of the ENGINEADS network's SDK: the screens with a video button call it directly, and
/// the facade's adapter for the network uses the same calls. Results always arrive on the main thread.
/// </summary>
public interface IEngineAdsSdk
{
    bool IsInitialized { get; }

    void Initialize(string gameId);

    /// <summary>Any placement has a video ready.</summary>
    bool IsReady();

    bool IsReady(string placementId);

    /// <summary>Shows the placement's video; <paramref name="onResult"/> gets how it ended (Failed when it could not show).</summary>
    void Show(string placementId, Action<ShowResult> onResult);
}
