/*
 * Enters the lost-mission screen and checks its hint, its totals and the scene it leads to. Each
 * test starts its own driver, and those that depend on stored scores or finished counts write them
 * before entering. The test then steps time and reads the outcome from the screen's elements, the
 * store or the scene name. Delays are pinned from both sides, with one look shortly before the
 * switch is due and one shortly after.
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Results;

public class LevelFailTests
{
    private static LevelFail Enter(GameDriver d) => ScreensGame.Enter<LevelFail>(d, LevelFail.SceneName);

    [Fact]
    public void BothHintsAreDrawnWithTheirTexts()
    {
        using var d = ScreensGame.Start();
        var seen = new HashSet<int>();
        // The hint is drawn at random on entry, so the screen is entered again until both numbers
        // have turned up. With an even draw, 40 entries would miss one of them about once in 2^39
        // runs.
        for (int i = 0; i < 40 && seen.Count < 2; i++)
        {
            var fail = Enter(d);
            seen.Add(fail.RandomNumberForText);
            if (fail.RandomNumberForText == 0)
            {
                Assert.Equal("Complete the mission before animals startled.\nLet's be careful and complete our mission.", fail.PopupText.Text);
                Assert.Equal("Complete the mission before animals started.\nLet's be careful and complete our mission.", fail.FailHintCanvas.Text);
            }
            else
            {
                Assert.Equal(1, fail.RandomNumberForText);
                Assert.Equal("You Missed!\nYou need to be quick enough to kill’em,\nbefore animals get alert.", fail.PopupText.Text);
                Assert.Equal(fail.PopupText.Text, fail.FailHintCanvas.Text);
            }
            Assert.Equal(1280 / 42, fail.PopupText.FontSize);
        }
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void ALostMissionPaysNothingAndShowsTheTotals()
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("TotalScore", 900);
        PrefsStore.SetInt("TotalBadges", 12);
        HuntModes.SetFinished(HuntMode.Mode1, 3);
        var fail = Enter(d);
        d.StepSeconds(1f);
        Assert.Equal(900, d.GetInt("TotalScore"));
        Assert.Equal(12, d.GetInt("TotalBadges"));
        // The level's score is stored as 120 while the total stays at 900, so a loss must not add
        // the one to the other.
        Assert.Equal(120, d.GetInt("ScoreForTheLevel"));
        Assert.Equal(3, HuntModes.Finished(HuntMode.Mode1));
        Assert.Equal("900", fail.TotalScore.Text);
        Assert.Equal("12", fail.TotalBadges.Text);
        Assert.Equal(1280 / 35, fail.TotalBadges.FontSize);
    }

    [Theory]
    [InlineData(0, "Mode1LevelSelection")]
    [InlineData(4, "Mode1LevelSelection")]
    [InlineData(5, "LevelSelection")]
    public void NextReturnsToAMissionList(int mode1, string scene)
    {
        using var d = ScreensGame.Start();
        HuntModes.SetFinished(HuntMode.Mode1, mode1);
        var fail = Enter(d);
        fail.NextBtnHit();
        // 0.45 s is still too early and 0.55 s is late enough, which pins the delay near half a
        // second. Five finished missions is the count where the target changes; four still leads
        // to Mode1LevelSelection.
        d.StepSeconds(0.45f);
        Assert.Equal(LevelFail.SceneName, d.SceneName);
        d.StepSeconds(0.1f);
        Assert.Equal(scene, d.SceneName);
    }

    [Fact]
    public void TheContinueButtonRoutesAfterItsDelay()
    {
        using var d = ScreensGame.Start();
        var fail = Enter(d);
        fail.cntinue123(1f);
        d.StepSeconds(0.9f);
        Assert.Equal(LevelFail.SceneName, d.SceneName);
        d.StepSeconds(0.15f);
        Assert.Equal("Mode1LevelSelection", d.SceneName);
    }

    [Fact]
    public void TheScreenRunsTheModeChain()
    {
        using var d = ScreensGame.Start();
        foreach (var m in new[] { HuntMode.Mode1, HuntMode.Mode2, HuntMode.JeepMode, HuntMode.WaterZone, HuntMode.FrozenZone, HuntMode.HelicopterMode, HuntMode.KillorGetKilled, HuntMode.LifeSaver, HuntMode.AngryWolfs, HuntMode.FrozenMode2 })
            HuntModes.SetFinished(m, HuntModes.Size(m));
        // With each listed mode filled to its size, entering the screen is what must move the
        // current mode on to TigerZone.
        Enter(d);
        Assert.Equal(HuntMode.TigerZone, HuntModes.Current());
        Assert.Equal(2, HuntModes.Flag(HuntMode.FrozenMode2));
        Assert.Equal(10, HuntModes.Finished(HuntMode.FrozenMode2));
    }
}
