using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Bonus;

public class BonusResultTests
{
    /// <summary>Enters the result as the end of a bonus level does (its result due), or, with <paramref name="due"/> null, as it stands.</summary>
    private static BonusLevelComplete Enter(GameDriver d, int offered, int kills = 4, bool? due = true)
    {
        PrefsStore.SetInt(PrefKeys.NoOfTimesBonusLevelPlayed, offered);
        PrefsStore.SetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel, kills);
        // Null leaves the flag as the last payment left it, which is how a repeated entry is
        // simulated.
        if (due != null) MakeBonusLevelComplete.ResultDue = due.Value;
        SceneManager.LoadScene(BonusLevelComplete.SceneName);
        d.Step();
        Assert.Equal(BonusLevelComplete.SceneName, d.SceneName);
        return d.FindComponent<BonusLevelComplete>()!;
    }

    /// <summary>
    /// Offers 1 to 7 have a price; 0 and anything from 8 on are outside the table and pay neither
    /// cash nor badges.
    /// </summary>
    public static TheoryData<int, int> PayTable => new()
    {
        { 1, 1000 }, { 2, 1000 }, { 3, 1200 }, { 4, 1800 }, { 5, 2200 }, { 6, 2500 }, { 7, 2800 },
        { 0, 0 }, { 8, 0 }, { 11, 0 },
    };

    [Theory]
    [MemberData(nameof(PayTable))]
    public void TheResultPaysByTheNumberOfBonusLevelsOfferedWithTwoBadgesOnlyWithCash(int offered, int cash)
    {
        using var d = BonusGame.Start(realResult: true);
        PrefsStore.SetInt(PrefKeys.TotalScore, 500);
        PrefsStore.SetInt(PrefKeys.TotalBadges, 7);
        // The pending offer is set to 1 so that the check for 0 below proves that the result
        // screen consumes it.
        PrefsStore.SetInt(PrefKeys.BonusLevel, 1);
        var r = Enter(d, offered, kills: 4);

        Assert.Equal(500 + cash, d.GetInt(PrefKeys.TotalScore));
        Assert.Equal(7 + (cash > 0 ? 2 : 0), d.GetInt(PrefKeys.TotalBadges));
        Assert.Equal(cash, r.CashEarned);
        Assert.Equal(offered, d.GetInt(PrefKeys.NoOfTimesBonusLevelPlayed));
        Assert.Equal(0, d.GetInt(PrefKeys.BonusLevel));
        // The field names mislead: CashText and CAshText1 carry the kills, BadgesText and
        // BadgesText1 the cash. For offers 3 and 4 the first kill label has a leading space, so
        // four kills read " 4" there and "4" in its twin. Without pay all four stay empty.
        string kills = cash == 0 ? "" : offered is 3 or 4 ? " 4" : "4";
        Assert.Equal(kills, r.CashText!.Text);
        Assert.Equal(cash == 0 ? "" : "4", r.CAshText1!.Text);
        Assert.Equal(cash == 0 ? "" : cash.ToString(), r.BadgesText!.Text);
        Assert.Equal(cash == 0 ? "" : cash.ToString(), r.BadgesText1!.Text);
        if (cash > 0) Assert.Equal(1280 / 35, r.BadgesText.FontSize);
        Assert.Equal((500 + cash).ToString(), r.TotalScore!.Text);
        Assert.Equal((500 + cash).ToString(), r.TotalScore1!.Text);
        Assert.Equal((7 + (cash > 0 ? 2 : 0)).ToString(), r.TotalBadges1!.Text);
    }

    [Fact]
    public void TheRevealShowsTheKillsThenTheCashThenTheTotalsAndContinue()
    {
        using var d = BonusGame.Start(realResult: true);
        var r = Enter(d, 3);
        var seen = new List<(int stage, bool kills, bool cash, bool totals, bool go)>();
        // Each pass records the state before it waits, so the first entry is the screen as it
        // opens and the fourth is the state after three delays.
        for (int i = 0; i < 4; i++)
        {
            seen.Add((r.Stage, r.CashText!.Shown, r.BadgesText!.Shown, r.TotalScoreTextObj!.Shown, r.ContinueBtnTex!.Shown));
            d.StepSeconds(BonusLevelComplete.StageDelay);
        }
        Assert.Equal([(1, false, false, false, false), (2, true, false, false, false), (3, true, true, false, false), (4, true, true, true, true)], seen);
        Assert.False(r.Effect1!.Shown || r.Effect2!.Shown || r.Effect3!.Shown);
        Assert.True(r.Move2Animating && r.Move3Animating);
    }

    [Fact]
    public void ContinueReturnsToTheMapAndTheExitClearsTheKillCountAfterAskingForTheMap()
    {
        using var d = BonusGame.Start(realResult: true);
        var r = Enter(d, 1, kills: 6);
        // Before the reveal ends the Continue texture is hidden and takes no press.
        d.Tap(r.ContinueBtnTex!.ScreenRect!.Value.center);
        d.StepSeconds(1f);
        Assert.Equal(BonusLevelComplete.SceneName, d.SceneName);
        d.StepSeconds(0.6f);
        d.Tap(r.ContinueBtnTex.ScreenRect!.Value.center);
        d.StepSeconds(0.45f);
        // The tap does not leave at once: 0.45 seconds later the count is still 6, and the switch
        // follows within the next few steps.
        Assert.Equal(6, d.GetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel));
        Assert.True(d.StepUntilScene(BonusGame.Exit, 10));

        // The exit itself: the map is asked for, and the count cleared at once, before the switch.
        var again = Enter(d, 1, kills: 6);
        // Calling the action directly skips the delay after a tap, which makes the order visible:
        // the count is 0 while the result scene is still the current one, and the switch comes
        // with the next step.
        again.NextBtnAction();
        Assert.Equal(BonusLevelComplete.SceneName, d.SceneName);
        Assert.Equal(0, d.GetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel));
        d.Step();
        Assert.Equal(BonusGame.Exit, d.SceneName);
        Assert.True(d.LogContains("IntroLevel Is not Done"));
    }

    [Fact]
    public void NextWorksAtOnceThroughTheSprite()
    {
        using var d = BonusGame.Start(realResult: true);
        Enter(d, 2, kills: 1);
        // Unlike the Continue texture, this sprite takes the tap in the first moments of the
        // reveal, though the exit has the same short delay.
        d.TapObject("NextBtn");
        d.StepSeconds(0.45f);
        Assert.Equal(BonusLevelComplete.SceneName, d.SceneName);
        Assert.True(d.StepUntilScene(BonusGame.Exit, 10));
        Assert.Equal(0, d.GetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel));
    }

    [Fact]
    public void OneFinishedBonusLevelPaysOnceHoweverItsResultIsEnteredAgain()
    {
        using var d = BonusGame.Start(realResult: true);
        PrefsStore.SetInt(PrefKeys.NoOfTimesBonusLevelPlayed, 1);
        var m = BonusGame.Enter(d);
        // With a limit of 2.5 the level ends when the count reaches 3, and its real end sets the
        // due flag without help from the test.
        BonusGame.Clock(d).TimeToFailTheLevel = 2.5f;
        BonusGame.Continue(d, m);
        Assert.True(d.StepUntilScene(BonusLevelComplete.SceneName, 60 * 5));
        d.Step();
        // One offer pays 1000 and two badges, on balances that start from 0.
        Assert.Equal(1000, d.GetInt(PrefKeys.TotalScore));
        Assert.Equal(2, d.GetInt(PrefKeys.TotalBadges));

        // Loaded again without a new bonus level (and straight from the command line): nothing more.
        var again = Enter(d, 1, due: null);
        Assert.Equal(0, again.CashEarned);
        Assert.Equal(1000, d.GetInt(PrefKeys.TotalScore));
        Assert.Equal(2, d.GetInt(PrefKeys.TotalBadges));
        Assert.True(d.LogContains("nothing paid"));
    }
}
