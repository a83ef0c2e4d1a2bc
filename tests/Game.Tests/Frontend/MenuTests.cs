/*
 * Drives the Menu scene through a GameDriver and checks its buttons, daily bonus, daily challenge,
 * quit dialog and service calls. A test starts its own game with MenuTestGame.Start, writes the
 * stored values it depends on, and only then opens the menu, so that the screen finds them while
 * it loads. Most input goes straight to the menu's handlers by control name. Time is stepped by
 * hand, often to just before and just after a delay, which pins the delay between two bounds.
 * Results are read from the menu's public state, the stored integers and the loaded scene's name.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Tests.Frontend;

public class MenuTests
{
    /// <summary>
    /// Has to stay the same day that MenuTestGame.ClaimedToday writes (month 3, day 10); tests that
    /// expect the menu without its bonus page rely on the two agreeing.
    /// </summary>
    private static readonly DateTime March10 = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Moves the clock before the scene loads, because the bonus is worked out for the day on which
    /// the menu opens; without a time the clock stays where it was. Each call loads the scene again
    /// and returns the new Menu, so a caller that opens twice must go on with the latest result.
    /// </summary>
    private static Menu OpenMenu(GameDriver d, DateTime? at = null)
    {
        if (at != null) d.ClockUtc = at.Value;
        return d.Open<Menu>(Menu.SceneName);
    }

    /// <summary>
    /// Needs the bonus page to be up. The page closes between 0.9 and 1.1 s after the press, so 1.1
    /// s is the shortest wait here that is known to bring the live menu back.
    /// </summary>
    private static void Claim(GameDriver d, Menu m)
    {
        m.OnTexturePressed("DailyBonusClaimBtn");
        d.StepSeconds(1.1f);
        Assert.False(m.BonusPageShown);
    }

    /// <summary>
    /// "IntroLevelIsDone" is left unset here, which is what sends PLAY to the guide instead of the
    /// region map. The guide is due between 0.4 and 0.6 s after the tap, and CONTINUE between 8.9
    /// and 9.1 s after that same tap.
    /// </summary>
    [Fact]
    public void PlayBeforeTheGuidedMissionTypesTheGuideAndContinueStartsIntroLevelThroughTheRelay()
    {
        using var d = MenuTestGame.Start(March10);
        MenuTestGame.ClaimedToday();
        var m = OpenMenu(d);
        Assert.False(m.BonusPageShown);
        m.OnSpriteTapped("PLAY");
        // Kept so that the CONTINUE check can count from the tap, however much time the steps in
        // between use up.
        float tapped = Time.time;
        d.StepSeconds(0.4f);
        Assert.False(m.GuideShown);
        d.StepSeconds(0.2f);
        Assert.True(m.GuideShown);
        Assert.False(m.PLAYBtn.Shown);
        Assert.True(m.HelpText.Shown);
        Assert.StartsWith("H", m.HelpText.Text);
        // Only part of the message may be typed by now; otherwise the tap below would have nothing
        // left to complete.
        Assert.True(m.HelpText.Text.Length < Menu.GuideMessage.Length);
        // A tap on her page shows the rest of the message at once; CONTINUE keeps its time.
        d.TapObject("IntructionPopUp");
        d.Step();
        Assert.Equal(Menu.GuideMessage, m.HelpText.Text);
        // Steps to 8.9 s after the tap, less the time already used. If completing the text early
        // also brought CONTINUE forward, the next check would fail.
        d.StepSeconds(tapped + 8.9f - Time.time);
        Assert.False(m.CONTINUEBtn.Shown);
        d.StepSeconds(0.2f);
        Assert.True(m.CONTINUEBtn.Shown);
        Assert.True(m.FooterObj.Shown);
        Assert.Equal(Menu.GuideMessage, m.HelpText.Text);
        m.OnSpriteTapped("ContinueBtn");
        d.StepSeconds(0.6f);
        Assert.Equal("Loading 1", d.SceneName);
        Assert.Equal("IntroLevel", LoadingNew1.LevelToLoad);
    }

    /// <summary>
    /// Both stored values other than 0 must skip the guide, so a comparison with 1 alone would fail
    /// the second row.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void PlayAfterTheGuidedMissionGoesToTheRegionMapThroughTheRelay(int introDone)
    {
        using var d = MenuTestGame.Start(March10);
        MenuTestGame.ClaimedToday();
        PrefsStore.SetInt("IntroLevelIsDone", introDone);
        var m = OpenMenu(d);
        m.OnSpriteTapped("PLAY");
        d.StepSeconds(0.4f);
        Assert.Equal(Menu.SceneName, d.SceneName);
        d.StepSeconds(0.2f);
        Assert.Equal("Loading 1", d.SceneName);
        Assert.Equal("SelectRegion", LoadingNew1.LevelToLoad);
        // The menu's scene has been left by now, so the reference is tested for null before
        // GuideShown is read.
        Assert.False(m == null ? false : m.GuideShown);
    }

    /// <summary>
    /// Day n of a streak pays 100 * n, with 700 as the most, and cash is the sum over all visits.
    /// Seven days in a row give 100 + 200 + ... + 700 = 2800 and an eighth adds 700 for 3500; a
    /// missed day starts again at 100, so 17 then 19 March gives 100 + 100 = 200. The DAY label
    /// follows the claims, not the streak: in these rows it is one more than the number of claims
    /// made before the last check.
    /// </summary>
    public static TheoryData<string, bool, int, int, string> BonusCases => new()
    {
        // visits "date" (a trailing + claims the page), then: page shown on the last visit, streak day, cash, DAY label
        { "2026-03-17", true, 1, 100, "DAY 1" },
        { "2026-03-17+ 2026-03-17", false, 1, 100, "DAY 2" },
        { "2026-03-17+ 2026-03-18", true, 2, 300, "DAY 2" },
        { "2026-03-17+ 2026-03-19", true, 1, 200, "DAY 2" },
        // left unclaimed and opened again the same day: the day advances and pays again
        { "2026-03-17 2026-03-17", true, 2, 300, "DAY 1" },
        { "2026-03-10+ 2026-03-11+ 2026-03-12+ 2026-03-13+ 2026-03-14+ 2026-03-15+ 2026-03-16", true, 7, 2800, "DAY 7" },
        { "2026-03-10+ 2026-03-11+ 2026-03-12+ 2026-03-13+ 2026-03-14+ 2026-03-15+ 2026-03-16+ 2026-03-17", true, 8, 3500, "DAY 8" },
        // across a month end, a year end and February
        { "2026-03-31+ 2026-04-01", true, 2, 300, "DAY 2" },
        { "2026-03-31+ 2026-04-02", true, 1, 200, "DAY 2" },
        { "2026-03-29+ 2026-03-30+ 2026-03-31+ 2026-04-01+ 2026-04-02+ 2026-04-03", true, 6, 2100, "DAY 6" },
        { "2026-12-31+ 2027-01-01", true, 2, 300, "DAY 2" },
        { "2026-12-30+ 2026-12-31+ 2027-01-01+ 2027-01-02", true, 4, 1000, "DAY 4" },
        { "2028-02-28+ 2028-02-29+ 2028-03-01", true, 3, 600, "DAY 3" },
        { "2028-02-28+ 2028-03-01", true, 1, 200, "DAY 2" },
        { "2027-02-28+ 2027-03-01", true, 2, 300, "DAY 2" },
        { "2026-01-31+ 2026-04-01", true, 1, 200, "DAY 2" },
        // a claimed day does not pay again after the month changed
        { "2026-03-31+ 2026-04-01+ 2026-04-01", false, 2, 300, "DAY 3" },
        { "2026-12-31+ 2027-01-01+ 2027-01-01", false, 2, 300, "DAY 3" },
    };

    /// <summary>
    /// Replays the visits in one game, so stored values carry over from date to date. The last
    /// visit of each row has no plus, which leaves the page as the menu opened it for the checks
    /// after the loop.
    /// </summary>
    [Theory]
    [MemberData(nameof(BonusCases))]
    public void TheDailyBonusCountsItsStreakOverDaysMonthsAndYears(string visits, bool shown, int streak, int cash, string dayLabel)
    {
        var dates = visits.Split(' ');
        using var d = MenuTestGame.Start(DateTime.Parse(dates[0].TrimEnd('+')).AddHours(9));
        Menu m = null!;
        foreach (var v in dates)
        {
            // DateTime.Parse gives a time of unspecified kind, which a conversion to UTC would
            // treat as local time; marking it as UTC keeps 9:00 on the named day.
            var day = DateTime.SpecifyKind(DateTime.Parse(v.TrimEnd('+')).AddHours(9), DateTimeKind.Utc);
            m = OpenMenu(d, day);
            if (v.EndsWith('+'))
            {
                Assert.True(m.BonusPageShown, v);
                Claim(d, m);
            }
        }
        Assert.Equal(shown, m.BonusPageShown);
        Assert.Equal(streak, d.GetInt("CurrentDayCount"));
        Assert.Equal(cash, d.GetInt("TotalScore"));
        Assert.Equal(dayLabel, m.DayText.Text);
        if (shown)
        {
            // The amount shown is today's pay, not the total: streak 3 shows 300, while streak 8
            // stays at 700.
            Assert.Equal((streak > 7 ? 700 : 100 * streak).ToString(), m.DailyCashText.Text);
            // Panels count from 0, so streak 2 looks at panel 1, and from streak 8 on it is always
            // panel 7. The current panel is known by its Z of 5, and today's marker must sit 0.008
            // to its right.
            var panel = m.DayPanels[Math.Min(streak, 8) - 1].transform.localPosition;
            Assert.Equal(5f, panel.Z);
            Assert.Equal(panel.X + 0.008f, m.TodaydayTex.transform.localPosition.X, 4);
            // Days before today carry the claimed mark: streak 3 lights images 0 and 1. The limit
            // of 6 means that streak 8 lights images 0 to 5 only.
            for (int i = 0; i < 7; i++) Assert.Equal(i < Math.Min(streak - 1, 6), m.DayClaimedImgs[i].Shown);
        }
    }

    /// <summary>
    /// The claim is stored at the press, but the page stays for about a second more. The stored
    /// values are therefore checked before any time is stepped, and the page at 0.9 and 1.1 s.
    /// </summary>
    [Fact]
    public void TheClaimMarksTheDayAndTheMenuGoesLiveASecondLater()
    {
        using var d = MenuTestGame.Start(March10);
        var m = OpenMenu(d);
        Assert.True(m.BonusPageShown);
        Assert.False(m.MenuHeliAnimatorOn);
        m.OnTexturePressed("DailyBonusClaimBtn");
        Assert.True(m.DayClaimedImgs[0].Shown);
        Assert.False(m.DailyBonusClaimBtn.Shown);
        Assert.Equal(1, d.GetInt("Previousvalue"));
        Assert.Equal(1, d.GetInt("TempForMonth"));
        m.OnTexturePressed("DailyBonusClaimBtn"); // the button is off now
        Assert.Equal(1, d.GetInt("Previousvalue"));
        d.StepSeconds(0.9f);
        Assert.True(m.BonusPageShown);
        d.StepSeconds(0.2f);
        Assert.False(m.BonusPageShown);
        Assert.Equal(0, d.GetInt("CallTheDailyBonus"));
        Assert.True(m.MenuHeliAnimatorOn);
        // Samples the animation at about 4, 7 and 11 s after the menu went live. The checks fix
        // which stage has been reached by then, not the moment at which it changes.
        d.StepSeconds(4f);
        Assert.Equal(1, m.AnimToGo);
        d.StepSeconds(3f);
        Assert.Equal(2, m.AnimToGo);
        d.StepSeconds(4f);
        Assert.Equal(3, m.AnimToGo);
    }

    [Fact]
    public void TheDailyChallengeIsOfferedOnceOnABonusVisitAndStartsAFreeHuntWithoutEnergy()
    {
        using var d = MenuTestGame.Start(March10);
        // Opens the challenge to this player; the test after this one leaves the value unset and
        // finds the same tap refused.
        PrefsStore.SetInt("FirstTimeCameToLevelSelection", 1);
        var m = OpenMenu(d);
        Assert.Equal(1, d.GetInt("CanPlayDailyChallenge"));
        Assert.Equal(1f, m.DailyChallengeObject.color.a);
        Claim(d, m);
        m.OnSpriteTapped("DailyChallenge");
        d.StepSeconds(0.6f);
        Assert.True(m.ChallengePanelOpen);
        Assert.False(m.LdbBtn.Shown);
        Assert.False(m.GplusObj.Shown);
        // while the panel is open PLAY does nothing, and the back key closes the panel only
        m.OnSpriteTapped("PLAY");
        d.StepSeconds(0.6f);
        Assert.Equal(Menu.SceneName, d.SceneName);
        d.PressKey(101);
        Assert.False(m.ChallengePanelOpen);
        Assert.False(m.QuitDialogOpen);
        Assert.True(m.LdbBtn.Shown && m.AchBtn.Shown && m.GplusObj.Shown);
        // The panel's close button does the same with the mouse.
        m.OnSpriteTapped("DailyChallenge");
        d.StepSeconds(0.6f);
        Assert.True(m.ChallengePanelOpen);
        d.TapObject("ChallengeClose");
        Assert.False(m.ChallengePanelOpen);
        Assert.False(m.QuitDialogOpen);
        Assert.True(m.LdbBtn.Shown && m.AchBtn.Shown && m.GplusObj.Shown);

        m.OnSpriteTapped("DailyChallenge");
        d.StepSeconds(0.6f);
        // Read just before the start, so the comparison below covers the challenge alone and holds
        // whatever energy the game began with.
        int energy = d.GetInt("Energy");
        m.OnSpriteTapped("DailyChallengePlay");
        d.StepSeconds(0.6f);
        Assert.Equal("Mode1", d.SceneName);
        Assert.Equal(1, d.GetInt("SelectedFreeMode"));
        Assert.Equal(0, d.GetInt("CanPlayDailyChallenge"));
        Assert.Equal(energy, d.GetInt("Energy"));

        // later the same day: no page, so no challenge
        m = OpenMenu(d);
        Assert.False(m.BonusPageShown);
        // Half alpha and a stopped animator go with an offer that is used up; the tap below then
        // checks that the button is really dead and not only dimmed.
        Assert.Equal(0.5f, m.DailyChallengeObject.color.a);
        Assert.False(m.DailyChallengeAnimatorOn);
        m.OnSpriteTapped("DailyChallenge");
        d.StepSeconds(0.6f);
        Assert.False(m.ChallengePanelOpen);
    }

    /// <summary>
    /// Differs from the test above in leaving "FirstTimeCameToLevelSelection" unset. The page is
    /// shown and claimed first, so the refusal cannot come from a page that still covers the menu.
    /// </summary>
    [Fact]
    public void TheDailyChallengeWaitsForTheFirstWonMissionEvenOnABonusDay()
    {
        using var d = MenuTestGame.Start(March10);
        var m = OpenMenu(d);
        Assert.True(m.BonusPageShown);
        Claim(d, m);
        m.OnSpriteTapped("DailyChallenge");
        d.StepSeconds(0.6f);
        Assert.False(m.ChallengePanelOpen);
    }

    [Fact]
    public void TheBackKeyOpensTheQuitDialogWhoseNoClosesItAndYesQuits()
    {
        using var d = MenuTestGame.Start(March10);
        MenuTestGame.ClaimedToday();
        var m = OpenMenu(d);
        Assert.False(m.QuitDialogOpen);
        d.PressKey(101);
        Assert.True(m.QuitDialogOpen);
        m.OnTextureReleased("NoBtn");
        Assert.False(m.QuitDialogOpen);
        m.OnTextureReleased("YEsBtn"); // hidden: nothing
        // Checked before the dialog opens again: once the last press has set QuitRequested, it
        // could no longer show whether the hidden button had set it.
        Assert.False(Application.QuitRequested);
        d.PressKey(101);
        m.OnTextureReleased("YEsBtn");
        Assert.True(Application.QuitRequested);
    }

    /// <summary>
    /// Runs the same controls twice, first with no services installed, where the sign-in and no-ads
    /// controls must stay as they were, then with a recorder whose list of calls is compared in
    /// order.
    /// </summary>
    [Fact]
    public void AbsentServicesDoNothingAndPresentOnesAreCalled()
    {
        using var d = MenuTestGame.Start(March10);
        MenuTestGame.ClaimedToday();
        var m = OpenMenu(d);
        foreach (var t in new[] { "signin", "LdbBtn", "AchBtn" }) m.OnTextureReleased(t);
        m.OnSpriteTapped("noadds");
        d.StepSeconds(1f);
        Assert.True(m.signin.Shown);
        Assert.False(m.signout.Shown);
        Assert.True(m.Noads.Shown);
        Assert.Equal("Sign In", m.GPlusText.Text);

        var services = RecordingServices.Install();
        // Plays the service's part in signing in and out by flipping IsSignIn during the call; the
        // menu must pick that up by the next step and swap its two buttons.
        services.OnCall = c =>
        {
            if (c == "GoogleSignIn") services.IsSignIn = true;
            if (c == "Logout") services.IsSignIn = false;
        };
        m = OpenMenu(d);
        m.OnSpriteTapped("noadds");
        // The hook above does not turn a purchase request into ownership, so it is set here, and
        // the menu is opened afresh to see it.
        services.NoadsPurchased = true;
        m = OpenMenu(d);
        Assert.False(m.Noads.Shown);
        m.OnTextureReleased("signin");
        d.Step();
        Assert.True(m.signout.Shown);
        m.OnTextureReleased("signout");
        d.Step();
        Assert.True(m.signin.Shown);
        m.OnSpriteTapped("noadds"); // hidden once owned
        // Each of the two openings records the same three calls, and the taps add the rest. A
        // single PurchaseProduct entry proves that the last tap on the hidden button was dropped.
        // Calls that begin with "ShowM" are filtered out before the comparison.
        Assert.Equal(["SetReachedPage Menu_Page", "RequestRewardedVideoAd", "SignIn NONE", "PurchaseProduct 12 Normal", "SetReachedPage Menu_Page", "RequestRewardedVideoAd", "SignIn NONE", "GoogleSignIn", "Logout"],
                     services.Calls.Where(c => !c.StartsWith("ShowM", StringComparison.Ordinal)));
    }
}
