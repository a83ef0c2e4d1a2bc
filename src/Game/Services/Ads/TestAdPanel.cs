using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The sandbox networks' stand-ins for ads, in the overlay layer (drawn over everything, input first): a
/// full-window interstitial with a close button, and a rewarded video with Skip and Finish during which the
/// game's clock stands still. Both are clearly marked as test ads of their network. One ad at a time.
/// </summary>
public static class TestAdPanel
{
    public const string InterstitialTitle = "TEST INTERSTITIAL AD";
    public const string VideoTitle = "TEST VIDEO AD";
    public const string CloseButton = "Close", SkipButton = "Skip", FinishButton = "Finish";

    private static Action<bool>? pending;
    private static string title = "";
    private static float pausedScale = 1f;

    /// <summary>An ad is up.</summary>
    public static bool Showing => pending != null;

    public static string Title(string network, bool video) => (video ? VideoTitle : InterstitialTitle) + " (" + network + " sandbox)";

    /// <summary>Shows a full-window interstitial; <paramref name="closed"/> runs when it is closed.</summary>
    public static void ShowInterstitial(string network, Action closed)
    {
        Open(Title(network, false),
            "A sandbox stand-in for an interstitial ad of " + network + ".\nNo real ad is shown.",
            [CloseButton], true, _ => closed());
    }

    /// <summary>Shows a rewarded video; <paramref name="ended"/> gets true for Finish, false for Skip.</summary>
    public static void ShowRewarded(string network, string placement, Action<bool> ended)
    {
        pausedScale = Time.timeScale;
        Time.timeScale = 0f;
        Open(Title(network, true),
            "A sandbox stand-in for a rewarded video of " + network + " (placement \"" + placement + "\").\nNo real ad is shown. Finish earns the reward, Skip earns nothing.",
            [SkipButton, FinishButton], false, finished =>
            {
                Time.timeScale = pausedScale;
                ended(finished);
            });
    }

    private static void Open(string panelTitle, string message, string[] buttons, bool fullWindow, Action<bool> done)
    {
        pending = done;
        title = panelTitle;
        Log.Info(panelTitle + ": shown");
        Overlay.ShowDialog(panelTitle, message, buttons, i => Answer(buttons[i] == FinishButton), fullWindow);
    }

    /// <summary>Ends the ad that is up: <paramref name="finished"/> true as Finish (or Close), false as Skip.</summary>
    public static void Answer(bool finished)
    {
        var done = pending;
        if (done == null) return;
        pending = null;
        if (Overlay.IsDialogOpen && Overlay.DialogTitle == title) Overlay.CloseDialog();
        Log.Info(title + ": ended, " + (finished ? "finished" : "skipped"));
        done(finished);
    }

    internal static void ResetStatics()
    {
        pending = null;
        pausedScale = 1f;
    }
}
