using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The ENGINEADS network of the sandbox. Once initialised every placement is ready (tests may mark any one
/// not ready). Showing opens a clearly marked TEST video panel in the overlay layer, which takes the input
/// first; the game's clock stands still until Finish or Skip is chosen, and the result is handed back on the
/// main thread.
/// </summary>
public sealed class SandboxEngineAds : IEngineAdsSdk
{
    public const string PanelTitle = "TEST VIDEO AD (sandbox)";
    public const string FinishButton = "Finish", SkipButton = "Skip";
    private static readonly string[] Buttons = [SkipButton, FinishButton];

    private readonly HashSet<string> notReady = new(StringComparer.Ordinal);
    private Action<ShowResult>? pending;
    private float pausedScale = 1f;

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

    public bool IsReady() => IsInitialized && !Showing;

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
        pausedScale = Time.timeScale;
        Time.timeScale = 0f;
        Log.Info("ENGINEADS (sandbox): showing \"" + placementId + "\"");
        Overlay.ShowDialog(PanelTitle,
            "A sandbox stand-in for a rewarded video (placement \"" + placementId + "\").\nNo real ad is shown. Finish earns the reward, Skip earns nothing.",
            Buttons, i => Answer(i == 1 ? ShowResult.Finished : ShowResult.Skipped));
    }

    /// <summary>Ends the playing video with <paramref name="result"/> (the panel's buttons, or a test).</summary>
    public void Answer(ShowResult result)
    {
        var callback = pending;
        if (callback == null) return;
        pending = null;
        if (Overlay.IsDialogOpen && Overlay.DialogTitle == PanelTitle) Overlay.CloseDialog();
        Time.timeScale = pausedScale;
        Log.Info("ENGINEADS (sandbox): video ended, " + result);
        callback(result);
    }
}
