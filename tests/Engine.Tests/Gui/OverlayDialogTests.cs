/*
 * Checks overlay dialogs from the side of their caller: what a prompt's field accepts, which
 * button a key chooses, and when the callback runs. Dialogs queue up, with one open at a time, and
 * an answer arrives through the callback given when the dialog was shown. Closing without an index
 * or dismissing by id gives no answer.
 */
namespace Scopebound.Engine.Tests.Gui;

/// <summary>The overlay's text field, the Escape choice, taking a dialog away, and the keys a dialog took.</summary>
public class OverlayDialogTests
{
    [Fact]
    public void A_prompt_takes_typing_backspace_and_enter_and_hides_them_from_the_game()
    {
        InputProbe? raw = null;
        using var d = GuiTestScene.Start(() => raw = new GameObject("R").AddComponent<InputProbe>());
        (int button, string text) answer = (-1, "");
        Overlay.ShowPrompt("Code", "Enter it", "CODE", ["Cancel", "Apply"], (i, t) => answer = (i, t), maxLength: 5);
        // The line break is left out and the rest is cut at five characters, giving "abcde".
        Input.FeedChars("ab\ncdefg");
        d.Step();
        Assert.Equal("abcde", Overlay.DialogField);
        // A key press alone adds no text; characters come only through FeedChars. The game's probe
        // watches this same key and must not see it.
        d.PressKey(KeyCode.E);
        d.PressKey(KeyCode.Backspace);
        // Backspace works as a key and as a character; each removes one letter, so "abcde" becomes
        // "abc".
        Input.FeedChars("\b");
        d.Step();
        Assert.Equal("abc", Overlay.DialogField);
        d.PressKey(KeyCode.Return);
        d.Step();
        Assert.Equal((1, "abc"), answer);
        Assert.False(Overlay.IsDialogOpen);
        Assert.Equal(0, raw!.keys);
    }

    [Fact]
    public void Escape_chooses_the_cancel_button_only_where_one_is_named_and_the_taken_key_is_reported()
    {
        using var d = GuiTestScene.Start(() => { });
        int chosen = -1;
        Overlay.ShowDialog("Plain", "No cancel", ["OK"], i => chosen = i);
        // Fed directly so the key is still down after the step and the taken press can be queried
        // in that same frame.
        Input.FeedKey((int)KeyCode.Escape, true);
        d.Step();
        Assert.True(Overlay.IsDialogOpen);
        Assert.True(Overlay.TookKeyDown((int)KeyCode.Escape));
        Assert.False(Input.GetKeyDown(KeyCode.Escape));
        Input.FeedKey((int)KeyCode.Escape, false);
        d.Step();
        // Closes without a choice, so the callback does not run and chosen stays at -1.
        Overlay.CloseDialog();
        Assert.Equal(-1, chosen);

        Overlay.ShowDialog("Ask", "Sure?", ["No", "Yes"], i => chosen = i, cancelIndex: 0);
        d.PressKey(KeyCode.Escape);
        Assert.Equal(0, chosen);
        Assert.False(Overlay.IsDialogOpen);
        // The report covers only the frame of the press, which has passed once PressKey returns.
        Assert.False(Overlay.TookKeyDown((int)KeyCode.Escape));
    }

    [Fact]
    public void A_dialog_is_taken_away_by_its_id_open_or_waiting_without_an_answer()
    {
        using var d = GuiTestScene.Start(() => { });
        var answers = new List<string>();
        int first = Overlay.ShowDialog("First", "", ["OK"], _ => answers.Add("first"));
        int second = Overlay.ShowDialog("Second", "", ["OK"], _ => answers.Add("second"));
        int third = Overlay.ShowDialog("Third", "", ["OK"], _ => answers.Add("third"));
        // Removes a dialog that is still waiting; the open one is not disturbed.
        Assert.True(Overlay.Dismiss(second));
        Assert.Equal(first, Overlay.DialogId);
        Assert.True(Overlay.Dismiss(first));
        // The second is already gone, so the third opens next.
        Assert.Equal(("Third", third), (Overlay.DialogTitle, Overlay.DialogId));
        // An id that was already dismissed gives false.
        Assert.False(Overlay.Dismiss(first));
        Overlay.CloseDialog(0);
        Assert.Equal(["third"], answers);
    }

    [Fact]
    public void The_loading_indicator_shows_until_hidden_and_takes_no_input()
    {
        InputProbe? raw = null;
        using var d = GuiTestScene.Start(() => raw = new GameObject("R").AddComponent<InputProbe>());
        Overlay.ShowLoading("Loading", "Wait");
        d.Tap(new System.Numerics.Vector2(640, 400));
        Assert.Equal(1, raw!.presses);
        // Unlike a toast, the indicator does not run out with time.
        d.StepRealSeconds(5f);
        Assert.Equal("Loading Wait", Overlay.LoadingText);
        Overlay.HideLoading();
        Assert.False(Overlay.IsLoadingShown);
    }
}
