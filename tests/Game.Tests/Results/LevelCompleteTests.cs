/*
 * Checks the level-complete screen: the cash and badges it pays, its timed reveal, the share
 * pop-up and bonus offers, and the scene it leads to. Tests put the player's progress into
 * PrefsStore and HuntModes first and then call Enter, since entering the scene is what pays the
 * reward and writes the keys. Time is then stepped by hand to reach a reveal stage or a scene
 * change. Prefs last from one entry to the next within a game, so entering twice pays twice and
 * moves the counters on.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Results;

public class LevelCompleteTests
{
    private static LevelComplete Enter(GameDriver d) => ScreensGame.Enter<LevelComplete>(d, LevelComplete.SceneName);

    /// <summary>
    /// Cash rises by 40 with each win inside a mode and by 200, from 360 to 560, at the first Mode2
    /// win. The nine payments add up to 3360 and the badges to 18.
    /// </summary>
    [Fact]
    public void AFreshGamePaysTheCashLadderAndTwoBadgesPerWin()
    {
        using var d = ScreensGame.Start();
        // (mission, mode booked before the screen or null for the guided mission, cash paid)
        (string mission, HuntMode? mode, int cash)[] ladder =
        [
            ("guided", null, 160),
            ("Mode1 #1", HuntMode.Mode1, 200), ("Mode1 #2", HuntMode.Mode1, 240), ("Mode1 #3", HuntMode.Mode1, 280),
            ("Mode1 #4", HuntMode.Mode1, 320), ("Mode1 #5", HuntMode.Mode1, 360),
            ("Mode2 #1", HuntMode.Mode2, 560), ("Mode2 #2", HuntMode.Mode2, 600), ("Mode2 #3", HuntMode.Mode2, 640),
        ];
        int total = 0, badges = 0;
        foreach (var (mission, mode, cash) in ladder)
        {
            // The guided mission is paid without a booking, so the mode counts are still zero when
            // its screen opens.
            if (mode != null)
            {
                // The count of finished levels serves as the zero-based number of the next one: 0
                // before Mode1 #1, 1 before #2. It has to be read before the booking.
                PrefsStore.SetInt("SelectedLevelNo", HuntModes.Finished(mode.Value));
                ProgressRules.LevelWonBooking();
            }
            var lc = Enter(d);
            total += cash;
            badges += 2;
            Assert.True(cash == lc.CashEarned, mission + " paid " + lc.CashEarned);
            Assert.Equal(cash, d.GetInt("ScoreForTheLevel"));
            Assert.Equal(cash.ToString(), lc.CashText.Text);
            Assert.Equal(cash.ToString(), lc.CashTextui.Text);
            Assert.Equal("2", lc.BadgesText.Text);
            Assert.Equal(total, d.GetInt("TotalScore"));
            Assert.Equal(badges, d.GetInt("TotalBadges"));
            Assert.Equal(total.ToString(), lc.TotalScore.Text);
            Assert.Equal(total.ToString(), lc.TotalScoreUi.Text);
            Assert.Equal(badges.ToString(), lc.TotalBadgesTexUi.Text);
        }
        Assert.Equal(1, HuntModes.Flag(HuntMode.Mode2));
        Assert.Equal(2, HuntModes.Flag(HuntMode.Mode1));
    }

    /// <summary>
    /// A free hunt pays 200 whatever CanAddTheScore holds; that key brings the 50 of a replay only
    /// outside free hunts. The cash goes to the total, while ScoreForTheLevel reads 120 in each
    /// row.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 50)]   // a replay
    [InlineData(1, 0, 200)]  // a free hunt
    [InlineData(1, 1, 200)]
    public void AReplayOrAFreeHuntPaysItsFixedCashAndLeavesTheLevelScoreAlone(int free, int canAdd, int cash)
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("SelectedFreeMode", free);
        PrefsStore.SetInt("CanAddTheScore", canAdd);
        PrefsStore.SetInt("TotalScore", 1000);
        PrefsStore.SetInt("TotalBadges", 7);
        HuntModes.SetFinished(HuntMode.Mode1, 3);
        var lc = Enter(d);
        Assert.Equal(1000 + cash, d.GetInt("TotalScore"));
        Assert.Equal(9, d.GetInt("TotalBadges"));
        Assert.Equal(120, d.GetInt("ScoreForTheLevel"));
        Assert.Equal(cash.ToString(), lc.CashText.Text);
        Assert.Equal(1280 / 40, lc.CashText.FontSize);
    }

    [Fact]
    public void TheStartWritesItsKeysAndTheFifthRegionOneWinOffersTheSnowBonusOnce()
    {
        using var d = ScreensGame.Start();
        // These three keys start at the opposite of the values expected below, so each assert
        // proves that the screen wrote them.
        PrefsStore.SetInt("CanShowTheHuntFactor", 0);
        PrefsStore.SetInt("ForTheFinalLungShot", 1);
        PrefsStore.SetInt("CanlevelFail", 1);
        HuntModes.SetFinished(HuntMode.Mode1, 5);
        var lc = Enter(d);
        Assert.Same(lc, LevelComplete.Instance);
        Assert.InRange(lc.randomnumber, 0, 3);
        Assert.Equal(lc.randomnumber, d.GetInt("ImageNumber"));
        Assert.Equal(1, d.GetInt("CanShowTheHuntFactor"));
        Assert.Equal(0, d.GetInt("ForTheFinalLungShot"));
        Assert.Equal(0, d.GetInt("CanlevelFail"));
        Assert.Equal(1, HuntModes.Flag(HuntMode.Mode2));
        Assert.Equal(1, d.GetInt("BonusLevel"));
        Assert.Equal(1, d.GetInt("NoOfTimesBonusLevelPlayed"));

        // The progress is still five wins, but the offer count of 1 now blocks the bonus:
        // BonusLevel falls back to 0 and the count does not rise.
        Enter(d);
        Assert.Equal(0, d.GetInt("BonusLevel"));
        Assert.Equal(1, d.GetInt("NoOfTimesBonusLevelPlayed"));
    }

    /// <summary>
    /// The stages begin at 0, 0.5, 1.0 and 1.5 seconds. Each of the first three has its own effect,
    /// cash comes with stage 2, badges with stage 3, and the total, Continue and the pop-up with
    /// stage 4.
    /// </summary>
    [Fact]
    public void TheResultIsRevealedInFourStagesHalfASecondApartWithTheirSounds()
    {
        var cues = new List<string>();
        // The player is static, so the finally block has to clear it or later tests would go on
        // adding to this list. The driver, declared inside the try, is disposed before that
        // happens.
        ResultSounds.Player = cues.Add;
        try
        {
            using var d = ScreensGame.Start();
            // A character must be chosen for the share pop-up to open at stage 4; with 0 it would
            // only be marked for later.
            PrefsStore.SetInt("SelectedCharacter", 1);
            HuntModes.SetFinished(HuntMode.Mode2, 1); // a share moment
            var lc = Enter(d);
            ScreenElement[] cash = [lc.CashText, lc.CashTextui, lc.CashObj];
            ScreenElement[] badges = [lc.BadgesText, lc.BadgesTextui, lc.BadgeObj];

            Assert.Equal(1, lc.Stage);
            Assert.Equal([true, false, false], new[] { lc.Effect1.Shown, lc.Effect2.Shown, lc.Effect3.Shown });
            Assert.All(cash.Concat(badges), i => Assert.False(i.Shown));
            Assert.False(lc.TotalScoreTextObj.Shown);
            Assert.False(lc.ContinueBtnTex.Shown);
            Assert.False(lc.ShareBtn.Shown);
            Assert.False(lc.PopupObj.Shown);
            Assert.Equal(LevelComplete.SharePopupText, lc.NewPopupText.Text);

            d.StepSeconds(0.5f);
            Assert.Equal(2, lc.Stage);
            Assert.Equal([false, true, false], new[] { lc.Effect1.Shown, lc.Effect2.Shown, lc.Effect3.Shown });
            Assert.True(lc.Move2Animating);
            Assert.All(cash, i => Assert.True(i.Shown));
            Assert.All(badges, i => Assert.False(i.Shown));

            d.StepSeconds(0.5f);
            Assert.Equal(3, lc.Stage);
            Assert.True(lc.Effect3.Shown);
            Assert.True(lc.Move3Animating);
            Assert.All(badges, i => Assert.True(i.Shown));
            Assert.False(lc.ContinueBtnTex.Shown);

            d.StepSeconds(0.5f);
            Assert.Equal(4, lc.Stage);
            Assert.False(lc.Effect1.Shown || lc.Effect2.Shown || lc.Effect3.Shown);
            Assert.True(lc.TotalScoreTextObj.Shown);
            Assert.True(lc.ContinueBtnTex.Shown);
            Assert.True(lc.PopupObj.Shown);
            Assert.Equal(2, d.GetInt("TempPlayerPrefs"));
            // Four stages give three sounds, and the order of the list is part of the check.
            Assert.Equal(["Effect1Sound", "Effect1Sound", "Effect2Sound"], cues);

            // A little over a second, so that the log line due after the last stage is not missed
            // by a frame.
            d.StepSeconds(1.05f);
            Assert.True(d.LogContains("check Achivments"));
        }
        finally { ResultSounds.Player = null; }
    }

    [Fact]
    public void WithSoundOffTheScreenPlaysNothing()
    {
        var cues = new List<string>();
        ResultSounds.Player = cues.Add;
        try
        {
            using var d = ScreensGame.Start();
            // The key works the other way round from its name: 1 means silent.
            PrefsStore.SetInt("SoundOn", 1);
            var lc = Enter(d);
            // Runs past the last stage at 1.5 seconds, so the whole reveal is covered before the
            // button is tried.
            d.StepSeconds(1.6f);
            lc.NextBtnHit();
            d.Step();
            Assert.Empty(cues);
        }
        finally { ResultSounds.Player = null; }
    }

    /// <summary>
    /// Mode2 counts 1 and 5 open the pop-up even when TempPlayerPrefs is already 2; count 3 does
    /// not. A value of 1 is a pending mark, which opens it at count 2 as well, and showing it
    /// leaves 2.
    /// </summary>
    [Theory]
    // character, Mode2 count, TempPlayerPrefs before, pop-up shown, TempPlayerPrefs after
    [InlineData(1, 1, 0, true, 2)]
    [InlineData(2, 5, 2, true, 2)]
    [InlineData(2, 3, 2, false, 2)]   // no share moment: the pop-up was already shown
    [InlineData(0, 0, 0, false, 1)]   // no character yet: marked, shown once one is chosen
    [InlineData(1, 2, 1, true, 2)]    // marked earlier
    public void TheSharePopupShowsOnceAtItsMoments(int character, int mode2, int tempBefore, bool shown, int tempAfter)
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("SelectedCharacter", character);
        PrefsStore.SetInt("TempPlayerPrefs", tempBefore);
        HuntModes.SetFinished(HuntMode.Mode1, 5);
        HuntModes.SetFinished(HuntMode.Mode2, mode2);
        var lc = Enter(d);
        // The pop-up belongs to stage 4, so an earlier look would find it hidden in each case.
        d.StepSeconds(1.5f);
        Assert.Equal(4, lc.Stage);
        Assert.Equal(shown, lc.PopupObj.Shown);
        Assert.Equal(tempAfter, d.GetInt("TempPlayerPrefs"));
    }

    /// <summary>
    /// Image 0 selects the two pictures and image 1 the two objects, with character 1 for male and
    /// 2 for female. Character 0 shows none, and no row shows more than one.
    /// </summary>
    [Theory]
    // character, image: male picture, female picture, male object, female object
    [InlineData(0, 0, false, false, false, false)]
    [InlineData(1, 0, true, false, false, false)]
    [InlineData(2, 0, false, true, false, false)]
    [InlineData(1, 1, false, false, true, false)]
    [InlineData(2, 1, false, false, false, true)]
    public void ThePlayersPictureFollowsTheChosenCharacterAndImage(int character, int image, bool selMale, bool selFemale, bool male, bool female)
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("SelectedCharacter", character);
        PrefsStore.SetInt("SelectedImage", image);
        var lc = Enter(d);
        Assert.Equal([selMale, selFemale, male, female], new[] { lc.SelMaleChar.Shown, lc.SelFemaleChar.Shown, lc.MaleChar.Shown, lc.FeamleChar.Shown });
        Assert.True(lc.Texts.Shown);
    }

    /// <summary>
    /// Values are matched to the parameters of NextRoutesByTheProgress by position, so a new column
    /// must be added in both. A null relay target means the scene is loaded directly, not through
    /// "Loading 1".
    /// </summary>
    public static TheoryData<int, int, int, int, int, string, string?, int, int> Routes => new()
    {
        // Mode1 count, Mode2 count, IntroLevelIsDone, SelectedFreeMode, bonus offers so far -> scene, relay target, intro after, free after
        { 0, 0, 0, 0, 0, "SelectRegion", null, 2, 0 },              // the guided mission
        { 3, 0, 2, 0, 0, "Mode1LevelSelection", null, 2, 0 },
        { 3, 0, 1, 0, 0, "Mode1LevelSelection", null, 1, 0 },
        { 5, 0, 2, 0, 0, "Loading 1", "BonusLevelSnowMode", 2, 0 }, // the fifth region-1 win
        { 5, 0, 2, 1, 1, "Loading 1", "BonusLevelSnowMode", 2, 1 }, // a free hunt before the first Mode2 win
        { 5, 3, 2, 0, 1, "LevelSelection", null, 2, 0 },
        { 5, 3, 2, 1, 1, "SelectRegion", null, 2, 0 },              // a later free hunt clears the free flag
        { 5, 7, 2, 0, 1, "Loading 1", "BonusLevel", 2, 0 },         // Mode2 finished: its bonus
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void NextRoutesByTheProgress(int mode1, int mode2, int intro, int free, int offers, string scene, string? relayTarget, int introAfter, int freeAfter)
    {
        using var d = ScreensGame.Start();
        HuntModes.SetFinished(HuntMode.Mode1, mode1);
        HuntModes.SetFinished(HuntMode.Mode2, mode2);
        PrefsStore.SetInt("IntroLevelIsDone", intro);
        PrefsStore.SetInt("SelectedFreeMode", free);
        PrefsStore.SetInt("NoOfTimesBonusLevelPlayed", offers);
        var lc = Enter(d);
        // Set away from 1 so that the last assert shows the route puts normal speed back.
        Time.timeScale = 0.5f;
        lc.NextBtnHit();
        // The two steps bracket the half-second delay: still here at 0.49 seconds, gone at 0.54.
        d.StepSeconds(0.49f);
        Assert.Equal(LevelComplete.SceneName, d.SceneName);
        d.StepSeconds(0.05f);
        Assert.Equal(scene, d.SceneName);
        // The relay scene takes its destination from this static value, so a direct route must
        // leave it unwritten.
        if (relayTarget != null) Assert.Equal(relayTarget, LoadingNew1.LevelToLoad);
        else Assert.False(LoadingNew1.WasWritten);
        Assert.Equal(introAfter, d.GetInt("IntroLevelIsDone"));
        Assert.Equal(freeAfter, d.GetInt("SelectedFreeMode"));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TheBackKeyRoutesAtOnceButTheContinueTextureOnlyAfterTheReveal()
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("IntroLevelIsDone", 2);
        var lc = Enter(d);
        lc.ContinueBtnTexPressed();
        // A full second is twice the route delay, so still being here proves the early press was
        // ignored and not merely late.
        d.StepSeconds(1f);
        Assert.Equal(LevelComplete.SceneName, d.SceneName);
        // Brings the time to 1.5 seconds, when stage 4 shows the Continue texture and a press
        // counts.
        d.StepSeconds(0.5f);
        lc.ContinueBtnTexPressed();
        d.StepSeconds(0.55f);
        Assert.Equal("Mode1LevelSelection", d.SceneName);

        lc = Enter(d);
        // Pressed at stage 1, right after entering, so this key does not wait for the reveal.
        d.PressKey(KeyCode.E);
        d.StepSeconds(0.5f);
        Assert.Equal("Mode1LevelSelection", d.SceneName);
    }

    [Fact]
    public void ContinueconRoutesAsNext()
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("IntroLevelIsDone", 1);
        HuntModes.SetFinished(HuntMode.Mode1, 2);
        // Unlike Next, this leaves within a single step, without the half-second delay.
        Enter(d).Continuecon();
        d.Step();
        Assert.Equal("Mode1LevelSelection", d.SceneName);
    }

    [Fact]
    public void UpdateCashRefreshesTheInterfaceTotalWhileTheScreenLives()
    {
        using var d = ScreensGame.Start();
        var lc = Enter(d);
        PrefsStore.SetInt("TotalScore", 4321);
        // Only the interface total is read again from the prefs; the other total keeps the 160
        // written on entry.
        LevelComplete.Instance!.UpdateCash();
        Assert.Equal("4321", lc.TotalScoreUi.Text);
        Assert.Equal("160", lc.TotalScore.Text);

        SceneManager.LoadScene("MenuNew");
        d.Step();
        // The instance does not outlive its scene, so code elsewhere has to allow for null before
        // calling UpdateCash.
        Assert.True(LevelComplete.Instance == null);
    }
}
