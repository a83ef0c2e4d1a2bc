/*
 * Checks the praise screen shown before the level-complete screen: which text it picks, when the
 * texts appear and where Continue leads. Each test starts a game, sets its progress in PrefsStore
 * and then enters the scene, because the screen makes its choice on entry.
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Results;

public class LevelCompleteBeforeTests
{
    /// <summary>
    /// Draws 0 and 4 share one text, as do 1 and 3, so five numbers give three praises.
    /// </summary>
    private static readonly Dictionary<int, (string title, string text)> Expected = new()
    {
        [0] = ("Great Job!", "It’s time to take down another target."),
        [4] = ("Great Job!", "It’s time to take down another target."),
        [1] = ("Bravo!", "Not bad at all. You'll find the next\ntarget ahead, keep a close eye."),
        [3] = ("Bravo!", "Not bad at all. You'll find the next\ntarget ahead, keep a close eye."),
        [2] = ("Great Kill!", "This is what we needed. We got some\nmore killer jobs, if you're up for it."),
    };

    [Fact]
    public void EveryDrawShowsItsPraiseAndMarksTheLevelSelectionAsVisited()
    {
        using var d = ScreensGame.Start();
        // Without this the screen takes the guided mission's branch, which draws no number.
        PrefsStore.SetInt("IntroLevelIsDone", 2);
        var seen = new HashSet<int>();
        // Each entry makes one draw. If the draws are even, missing one of the five values in 60
        // tries has a chance of about 8 in a million.
        for (int i = 0; i < 60 && seen.Count < 5; i++)
        {
            var praise = ScreensGame.Enter<LevelCompleteBefore>(d, LevelCompleteBefore.SceneName);
            int n = praise.RandomNumberForText;
            Assert.InRange(n, 0, 4);
            seen.Add(n);
            Assert.Equal(Expected[n].title, praise.PopUpText1.Text);
            Assert.Equal(Expected[n].text, praise.PopupText.Text);
        }
        Assert.Equal(5, seen.Count);
        Assert.Equal(1, d.GetInt("FirstTimeCameToLevelSelection"));
    }

    [Fact]
    public void TheGuidedMissionGetsItsOwnPraiseWithoutADraw()
    {
        using var d = ScreensGame.Start();
        var praise = ScreensGame.Enter<LevelCompleteBefore>(d, LevelCompleteBefore.SceneName);
        Assert.Equal("Excellent Job!", praise.PopUpText1.Text);
        Assert.Equal("Keep up! Let us get back to hunting. ", praise.PopupText.Text);
        // Outside the range 0 to 4, so it cannot be mistaken for a draw.
        Assert.Equal(-1, praise.RandomNumberForText);
        Assert.Equal(0, d.GetInt("FirstTimeCameToLevelSelection"));
        // Integer division: 1280 / 52 gives 24 and 1280 / 44 gives 29.
        Assert.Equal(1280 / 52, praise.PopupText.FontSize);
        Assert.Equal(1280 / 44, praise.PopUpText1.FontSize);
    }

    [Fact]
    public void TheTextsAppearOnTheNextFrameAndContinueOpensTheLevelCompleteScreen()
    {
        using var d = ScreensGame.Start();
        var praise = ScreensGame.Enter<LevelCompleteBefore>(d, LevelCompleteBefore.SceneName);
        Assert.False(praise.PopupText.Shown);
        Assert.False(praise.PopUpText1.Shown);
        d.Step();
        Assert.True(praise.PopupText.Shown);
        Assert.True(praise.PopUpText1.Shown);

        praise.ContinueBtnPressed();
        d.Step();
        Assert.Equal(LevelComplete.SceneName, d.SceneName);
    }
}
