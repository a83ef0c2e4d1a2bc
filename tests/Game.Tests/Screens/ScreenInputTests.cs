/*
 * Plays the result, loading and title screens from the outside, with taps on the drawn buttons and
 * with keys, and checks what is drawn and which scene follows. Most tests start a driver through
 * ScreensGame, store the progress they need, enter a screen and step game time to a known point of
 * its animation. The title sequence is stepped in real seconds instead. Elements are looked up by
 * object name, so renaming one in a scene breaks these tests.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Screens;

/// <summary>The drawn screens driven the way a player does: taps on the real buttons, keys.</summary>
public class ScreenInputTests
{
    private static T Enter<T>(GameDriver d, string scene) where T : Component => ScreensGame.Enter<T>(d, scene);

    [Fact]
    public void ThePraiseScreensContinueWorksWhereItSlidTo()
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("IntroLevelIsDone", 2);
        var praise = Enter<LevelCompleteBefore>(d, LevelCompleteBefore.SceneName);
        d.Step(2);
        // Shown at once, and in the frame they are first drawn.
        Assert.True(d.Find("PopupText")!.GetComponent<GuiText>()!.enabled);
        Assert.Equal(praise.PopupText.Text, d.Find("PopupText")!.GetComponent<GuiText>()!.text);
        Assert.Equal(1280 / 52, d.Find("PopupText")!.GetComponent<GuiText>()!.fontSize);
        // The button slides in, so its rectangle is read only after the full slide. It then stands
        // at 0.73 * 1280 = 934.4 and 0.04 * 800 = 32.
        d.StepSeconds(LevelCompleteBefore.SlideSeconds);
        var button = d.Find("ContinueBtn")!.GetComponent<GuiTexture>()!.GetScreenRect();
        Assert.Equal(new Rect(0.73f * 1280, 0.04f * 800, 280, 84), button);
        d.TapObject("ContinueBtn");
        d.Step();
        Assert.Equal(LevelComplete.SceneName, d.SceneName);
    }

    [Fact]
    public void TheReleaseOfThePraiseScreensContinueDoesNotTapTheNextScreensButtonUnderIt()
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("IntroLevelIsDone", 2);
        Enter<LevelCompleteBefore>(d, LevelCompleteBefore.SceneName);
        d.StepSeconds(LevelCompleteBefore.SlideSeconds + 0.1f);
        // The spot is noted before the tap, because the button is gone once the scene has changed.
        var at = d.ScreenPointOf("ContinueBtn");
        d.TapObject("ContinueBtn");
        Assert.Equal(LevelComplete.SceneName, d.SceneName);
        // The results' Next lies under the same spot: the finger lifting there is not a tap on it.
        Assert.Equal("NextBtn", SpriteButton.Cast(at).collider?.gameObject.name);
        // Two seconds is well beyond the half-second delay of Next, so a stray tap would have
        // changed the scene by now.
        d.StepSeconds(2f);
        Assert.Equal(LevelComplete.SceneName, d.SceneName);
        // A fresh tap on it still works.
        d.Tap(at);
        d.StepSeconds(0.55f);
        Assert.Equal("Mode1LevelSelection", d.SceneName);
    }

    [Fact]
    public void LevelCompletesNextWorksAtOnceWithAPunchAndContinueOnlyAfterTheReveal()
    {
        var cues = new List<string>();
        // The player is static and outlives the driver, so the finally block clears it; otherwise
        // later tests would go on adding to this list.
        ResultSounds.Player = cues.Add;
        try
        {
            using var d = ScreensGame.Start();
            PrefsStore.SetInt("IntroLevelIsDone", 2);
            Enter<LevelComplete>(d, LevelComplete.SceneName);
            d.Step();
            d.TapObject("ContinueBtnTex"); // still hidden: no press
            d.StepSeconds(1f);
            Assert.Equal(LevelComplete.SceneName, d.SceneName);
            Assert.DoesNotContain(ResultSounds.ButtonActionSound, cues);

            // The screen is entered again so that the reveal and the buttons start afresh for the
            // next case.
            Enter<LevelComplete>(d, LevelComplete.SceneName);
            d.Step();
            var next = d.Find("NextBtn")!;
            d.TapObject("NextBtn");
            // The scale is read right after the tap, while the punch animation is still running.
            Assert.True(next.transform.localScale.X > 1.01f, "punched");
            Assert.Contains(ResultSounds.ButtonActionSound, cues);
            // Next routes after a delay: not yet at 0.4 s, done by 0.55 s.
            d.StepSeconds(0.4f);
            Assert.Equal(LevelComplete.SceneName, d.SceneName);
            d.StepSeconds(0.15f);
            Assert.Equal("Mode1LevelSelection", d.SceneName);

            Enter<LevelComplete>(d, LevelComplete.SceneName);
            // By 1.6 s the reveal has shown the Continue button, the same one that ignored a tap
            // in the first frames.
            d.StepSeconds(1.6f);
            Assert.True(d.Find("ContinueBtnTex")!.GetComponent<GuiTexture>()!.enabled);
            d.TapObject("ContinueBtnTex");
            d.StepSeconds(0.55f);
            Assert.Equal("Mode1LevelSelection", d.SceneName);
        }
        finally { ResultSounds.Player = null; }
    }

    [Fact]
    public void TheRevealCountsTheCashUpAndCentresThePanelWithoutAPicture()
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("TotalScore", 1000);
        var lc = Enter<LevelComplete>(d, LevelComplete.SceneName);
        d.Step();
        var cash = d.Find("CashText")!.GetComponent<GuiText>()!;
        Assert.False(cash.enabled);
        // The cash line is hidden at first, is counting at 0.55 s and has reached its full +160 at
        // 1.05 s. The stored 1000 plus 160 gives the 1160 checked below.
        d.StepSeconds(0.55f);
        Assert.True(cash.enabled);
        Assert.NotEqual("+160", cash.text); // still counting
        d.StepSeconds(0.5f);
        Assert.Equal("+160", cash.text);
        Assert.Equal(1280 / 40, cash.fontSize);
        d.StepSeconds(1f);
        Assert.Equal("1160", d.Find("TotalScore")!.GetComponent<GuiText>()!.text);
        // No character yet: the rewards panel moves to the middle.
        Assert.Equal(-ResultRevealView.CentreShift, d.Find("Results")!.transform.position.X, 4);
        // A rewarded video's refresh shows in the total.
        PrefsStore.SetInt("TotalScore", 4321);
        // Changing the stored total is not enough for this check: UpdateCash is called to refresh
        // the screen, and the step after it draws the new number.
        lc.UpdateCash();
        d.Step();
        Assert.Equal("4321", d.Find("TotalScore")!.GetComponent<GuiText>()!.text);
    }

    [Fact]
    public void LevelFailsNextSlidesInAndRoutesHalfASecondAfterItsTap()
    {
        using var d = ScreensGame.Start();
        // Five finished missions make Next lead to LevelSelection rather than to
        // Mode1LevelSelection.
        HuntModes.SetFinished(HuntMode.Mode1, 5);
        Enter<LevelFail>(d, LevelFail.SceneName);
        // Checked before any time is stepped, since the slide starts on entry and ends at x 0
        // after NextSlideSeconds.
        Assert.True(d.Find("next")!.transform.position.X > 20f, "starts off to the right");
        d.StepSeconds(LevelFail.NextSlideSeconds);
        Assert.Equal(0f, d.Find("next")!.transform.position.X, 3);
        var hint = d.Find("PopupText")!.GetComponent<GuiText>()!;
        Assert.True(hint.enabled);
        Assert.False(string.IsNullOrEmpty(hint.text));
        d.TapObject("NextBtn");
        d.StepSeconds(0.45f);
        Assert.Equal(LevelFail.SceneName, d.SceneName);
        d.StepSeconds(0.1f);
        Assert.Equal("LevelSelection", d.SceneName);
    }

    [Fact]
    public void TheRelaysBarAndPercentageFollowTheStagesAndItReachesItsTargetAfterSixSeconds()
    {
        using var d = ScreensGame.Start();
        // The target is static and is set before entering, so that the relay knows it from its
        // first frame.
        LoadingNew1.LevelToLoad = "Mode1";
        var relay = Enter<LoadingNew1>(d, LoadingNew1.SceneName);
        d.Step();
        var fill = d.Find("LoadingFill")!.GetComponent<GuiTexture>()!;
        var label = d.Find("PercentageNumber")!.GetComponent<GuiText>()!;
        Assert.Equal(1280 / 32, label.fontSize);
        float lastWidth = 0f;
        for (int s = 0; s < 5; s++)
        {
            d.StepSeconds(1f);
            Assert.Equal(relay.RandomNumberForLoading + "%", label.text);
            // A disabled fill counts as width 0, because its last inset says nothing about what is
            // drawn.
            float w = fill.enabled ? fill.pixelInset.width : 0f;
            Assert.True(w >= lastWidth, "the bar never shrinks");
            // The bar may lag behind the percentage but lead it by at most 30 pixels. At 50
            // percent, for example, the limit is 792 * 0.5 + 30 = 426.
            Assert.InRange(w, 0f, 792f * relay.RandomNumberForLoading / 100f + 30f);
            lastWidth = w;
        }
        // The percentage is full after five seconds, yet the screen stays for a sixth while the
        // bar catches up.
        Assert.Equal(100, relay.RandomNumberForLoading);
        d.StepSeconds(0.9f);
        Assert.True(fill.pixelInset.width > 700f, "the bar nears the end in the last second");
        // Adds the time already spent to the time still measured: five steps of 1 s, one of 0.9 s,
        // and 1/60 s for the single frame stepped after entering. The tolerance of 0.05 s is three
        // such frames.
        float took = ScreensGame.SecondsUntilLeaving(d, LoadingNew1.SceneName) + 5.9f + 1f / 60f;
        Assert.InRange(took, 6f - 0.05f, 6f + 0.05f);
        Assert.Equal("Mode1", d.SceneName);
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("key")]
    public void TheTitleSequenceFadesInAndATapOrKeySkipsIt(string how)
    {
        using var d = ScreensGame.Start();
        Enter<VideoPlay>(d, VideoPlay.SceneName);
        d.Step();
        var title = d.Find("Title")!.GetComponent<GuiTexture>()!;
        Assert.True(title.color.a < 0.05f);
        // The fade is driven with real seconds, from nearly clear at the first frame to nearly
        // solid after two.
        d.StepRealSeconds(2f);
        Assert.True(title.color.a > 0.95f);
        if (how == "tap") d.Tap(new Vector2(100, 100));
        else d.PressKey(KeyCode.Return);
        Assert.Equal("MenuNew", d.SceneName);
    }

    [Fact]
    public void AFreshGameGoesFromSceneZeroThroughTheTitleToTheMenu()
    {
        // The real game on a fresh data folder: the menu is its own screen, which may not be in the game yet.
        using var d = TestGame.Start();
        Assert.Equal(StartupScene.Name, d.SceneName);
        Assert.True(d.StepUntilScene(VideoPlay.SceneName, 5));
        d.StepRealSeconds(1f);
        d.Tap(new Vector2(640, 400));
        d.Step();
        // Both outcomes prove that the title asked for the menu: either the scene is there and was
        // entered, or the log names it as unknown.
        if (SceneManager.IsRegistered("MenuNew")) Assert.Equal("MenuNew", d.SceneName);
        else Assert.True(d.LogContains("no scene named \"MenuNew\""), "the title sequence asked for the menu");
        Assert.Equal(1, d.GetInt("PlayingVideo"));
    }
}
