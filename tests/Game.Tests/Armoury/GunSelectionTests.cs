/*
 * Drives the rifle selection screen through a GameDriver and checks what it shows, what it charges
 * and which scene it leads to. Most tests seed PrefsStore in the callback given to
 * ArmouryGame.Open, then tap named objects, step time and read the outcome from the screen, the
 * store or the scene name. FromMissionList takes the longer road through the region-1 list, for
 * cases that depend on how the screen was reached. Mode flags, return markers and the relay's
 * target are static, so a test sets the ones it relies on before it acts. Many taps act only after
 * a delay, hence the step of about 0.6 s between a tap and its check.
 */
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.Frontend;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Armoury;

public class GunSelectionTests
{
    /// <summary>
    /// Writes 1 to the given mode's flag and 0 to the others in HuntModes.All, so one mode is
    /// current and no flag is left at 2, the value that some tests below set to switch a mode's
    /// gates off.
    /// </summary>
    private static void SetCurrent(HuntMode mode)
    {
        foreach (var m in HuntModes.All) HuntModes.SetFlag(m.Mode, m.Mode == mode ? 1 : 0);
    }

    /// <summary>Reaches the rifle screen as the player does: NEXT on the region-1 list's newest mission.</summary>
    private static GameDriver FromMissionList(int finished, int energy = 10)
    {
        var d = ArmouryGame.Start();
        d.Step();
        RecordingServices.Install().IsRated = true; // no rate pop-up in the way
        // The mission offered by the list follows from this count: with 2 finished, NEXT ends up
        // with SelectedLevelNo 2, as a test below checks.
        HuntModes.SetFinished(HuntMode.Mode1, finished);
        PrefsStore.SetInt(PrefKeys.GunBuyed(1), 1);
        PrefsStore.SetInt("FirstTimeCameToLevelSelection", 1);
        PrefsStore.SetInt(PrefKeys.Energy, energy);
        var list = d.Open<Mode1LevelSelection>(Mode1LevelSelection.SceneName);
        // The share pop-up does not come up for each finished count, so it is closed only when
        // shown. The 0.6 s lets its closing finish before NEXT is tapped.
        if (list.SharePopUpShown)
        {
            list.OnSpriteTapped("ShareClose");
            d.StepSeconds(0.6f);
        }
        list.OnSpriteTapped("NextBtn");
        // The wait is bounded and its result is not used, so the assert after it is what stops a
        // test that never got to the rifle screen.
        d.StepUntilScene(GunSelection.SceneName, 60);
        Assert.Equal(GunSelection.SceneName, d.SceneName);
        return d;
    }

    // ---- showcase and stat bars ----

    public static TheoryData<int, int, int[]> StatCases()
    {
        // Row r - 1 holds the four bar widths of rifle r: rifle 5 reads row 4 and expects 135,
        // 120, 110 and 125.
        int[][] table =
        [
            [100, 80, 70, 90], [110, 90, 80, 100], [120, 100, 90, 110], [130, 110, 100, 120],
            [135, 120, 110, 125], [140, 130, 120, 130], [145, 140, 130, 135], [150, 145, 140, 140],
        ];
        var data = new TheoryData<int, int, int[]>();
        // Each rifle is paired with 0 and with 3 upgrades against the same row, 16 cases in total,
        // so a width that moved with the upgrades would fail one of the two.
        for (int rifle = 1; rifle <= 8; rifle++)
            foreach (int upgrades in new[] { 0, 3 })
                data.Add(rifle, upgrades, table[rifle - 1]);
        return data;
    }

    [Theory]
    [MemberData(nameof(StatCases))]
    public void TheSelectedRifleIsShownAloneWithItsStatBarsWhateverItsUpgrades(int rifle, int upgrades, int[] widths)
    {
        using var d = ArmouryGame.Open(() =>
        {
            PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, rifle);
            PrefsStore.SetInt(PrefKeys.GunUpgrades(rifle), upgrades);
        });
        var gs = d.Screen();
        // Bars are numbered from 1. The cast drops a fraction, so a width of 100.4 counts as 100.
        Assert.Equal(widths, Enumerable.Range(1, 4).Select(b => (int)gs.StatBarWidth(b)).ToArray());
        Assert.Equal(rifle, gs.ShownRifle);
        for (int n = 1; n <= 8; n++) Assert.Equal(n == rifle, d.Shown("Gun" + n));
        Assert.False(d.Shown("IntroGun"));

        // Over one second the change in angle equals the speed per second. The angles are
        // subtracted raw, to two decimals, so this also relies on the angle not wrapping round
        // within that second.
        float before = gs.ShowcaseAngle;
        d.StepSeconds(1f);
        Assert.Equal(RifleScreen.ShowcaseTurnSpeed, gs.ShowcaseAngle - before, 2);
    }

    /// <summary>
    /// The values lie on both sides of the valid range 1 to 8. Each must fall back to rifle 0, with
    /// the intro model shown, the eight gun models hidden and the four bars at exactly zero width.
    /// </summary>
    [Theory]
    [InlineData(0)] // bought rifle 1 without equipping it
    [InlineData(9)]
    [InlineData(-3)]
    public void ARifleNumberOutsideOneToEightShowsTheIntroRifleAndNoBars(int selected)
    {
        using var d = ArmouryGame.Open(() => PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, selected));
        var gs = d.Screen();
        Assert.Equal(0, gs.ShownRifle);
        Assert.True(d.Shown("IntroGun"));
        for (int n = 1; n <= 8; n++) Assert.False(d.Shown("Gun" + n));
        Assert.All(Enumerable.Range(1, 4), b => Assert.Equal(0f, gs.StatBarWidth(b)));
        d.Step(30); // the showcase turns the intro rifle without trouble
    }

    // ---- upgrade prompt ----

    public static TheoryData<int> PromptRows() => new(Enumerable.Range(0, 24));

    /// <summary>
    /// Writes the state that makes a gate row match: its mode as the current one, its mission as
    /// both finished count and selected level, and its rifle equipped at the row's upgrade count.
    /// SetCurrent runs inside, so a test that wants another flag must set it after this call.
    /// </summary>
    private static void MatchRow(UpgradeGate g)
    {
        SetCurrent(g.Mode);
        HuntModes.SetFinished(g.Mode, g.Mission);
        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, g.Mission);
        PrefsStore.SetInt(PrefKeys.GunUpgrades(g.Rifle), g.Upgrades);
        PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, g.Rifle);
        LevelSelection.CurrentCount = (int)g.Mode;
    }

    /// <summary>
    /// Takes one gate row through four variations, opening a new game for each so that no verdict
    /// carries over. In the set-up the change runs after MatchRow and so overrides just one of the
    /// values it wrote.
    /// </summary>
    [Theory]
    [MemberData(nameof(PromptRows))]
    public void EachGatedMissionPromptsForAnUpgradeAndOnlyOnItsExactRow(int row)
    {
        // The other rifle is g.Rifle % 8 + 1: rifle 3 gives 4 and rifle 8 wraps to 1, so the
        // number stays within 1 to 8 and is never the row's own.
        var g = UpgradeGates.All[row];
        // The row as is prompts; one more upgrade, an older mission or another rifle does not.
        (Action change, bool prompts)[] cases =
        [
            (() => { }, true),
            (() => PrefsStore.SetInt(PrefKeys.GunUpgrades(g.Rifle), g.Upgrades + 1), false),
            (() => PrefsStore.SetInt(PrefKeys.SelectedLevelNo, g.Mission - 1), false),
            (() => PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, g.Rifle % 8 + 1), false),
        ];
        foreach (var (change, prompts) in cases)
        {
            using var d = ArmouryGame.Open(() => { MatchRow(g); change(); });
            var gs = d.Screen();
            Assert.Equal(prompts, gs.PromptShown);
            // The prompt and a usable NEXT exclude each other on opening, so a change to one
            // condition must be carried to the other.
            Assert.Equal(!prompts, gs.CanClickNext);
        }
    }

    /// <summary>
    /// Asks the gates directly, with a started game but without opening the rifle screen. With flag
    /// 2, Mode2's row still prompts though it no longer holds the kill, while JeepMode's row drops
    /// both.
    /// </summary>
    [Fact]
    public void ThePromptRowsAreTheKillGatesAndTheFirstTwoModesSkipTheFlagTest()
    {
        // PromptRows counts to the same 24. A row added to UpgradeGates.All fails here until the
        // number is raised, and PromptRows must grow with it or the new row goes untested above.
        Assert.Equal(24, UpgradeGates.All.Count);
        Assert.Empty(UpgradeGates.Of(HuntMode.FrozenMode2));
        Assert.Empty(UpgradeGates.Of(HuntMode.TigerZone));
        using var d = ArmouryGame.Start();
        d.Step();
        var mode2 = UpgradeGates.All[1];
        MatchRow(mode2);
        Assert.True(mode2.Prompts && mode2.HoldsKill && UpgradeGates.HoldsKill(HuntMode.Mode2));
        HuntModes.SetFlag(HuntMode.Mode2, 2);
        Assert.True(mode2.Prompts);
        Assert.False(mode2.HoldsKill);
        var jeep = UpgradeGates.All[3];
        // SetCurrent, called by MatchRow, puts Mode2's flag back from 2 to 0, so the first half
        // leaves nothing behind for the jeep checks.
        MatchRow(jeep);
        HuntModes.SetFlag(HuntMode.JeepMode, 2);
        Assert.False(jeep.Prompts);
        Assert.False(UpgradeGates.HoldsKill(HuntMode.JeepMode));
    }

    [Fact]
    public void TheFirstRowLogsAndAFreeHuntOfRegionOneNeitherPromptsNorStarts()
    {
        var row1 = UpgradeGates.All[0];
        using (var d = ArmouryGame.Open(() => MatchRow(row1)))
            Assert.True(d.LogContains("Calling the gun1upgrade first time"));

        using var free = ArmouryGame.Open(() =>
        {
            MatchRow(row1);
            // Must come after MatchRow, which writes 1 to this flag; the other way round the free
            // hunt would be undone.
            HuntModes.SetFlag(HuntMode.Mode1, 2);
            LevelSelection.CurrentCount = 1;
        });
        var gs = free.Screen();
        Assert.True(gs.FreeMode);
        Assert.False(gs.PromptShown);
        free.TapObject("NextBtn");
        // One second outlasts the 0.5 s a NEXT tap waits, so the unchanged scene and the full 10
        // energy mean that nothing started, not that it is still to come.
        free.StepSeconds(1f);
        Assert.Equal(GunSelection.SceneName, free.SceneName);
        Assert.Equal(10, free.GetInt(PrefKeys.Energy));
    }

    // ---- NEXT ----

    [Theory]
    [InlineData(HuntMode.Mode1, "Mode1")]
    [InlineData(HuntMode.JeepMode, "SafariMode")]
    [InlineData(HuntMode.FrozenMode2, "FrozenMode 2")]
    public void NextStartsTheCurrentModeThroughTheRelayForOneEnergyHoweverOftenItIsTapped(HuntMode mode, string scene)
    {
        // Equips no rifle and matches no gate, so NEXT is free to start whichever mode carries
        // flag 1.
        using var d = ArmouryGame.Open(() =>
        {
            SetCurrent(mode);
            PrefsStore.SetInt(PrefKeys.Energy, 5);
        });
        d.TapObject("NextBtn");
        // The second tap falls within the first one's wait and must not pay again: energy goes
        // from 5 to 4, not to 3.
        d.TapObject("NextBtn");
        Assert.Equal(5, d.GetInt(PrefKeys.Energy)); // the action waits 0.5 s
        d.StepUntilScene(LoadingNew1.SceneName, 60);
        Assert.Equal(LoadingNew1.SceneName, d.SceneName);
        // The relay is the scene that loads, and the hunt that follows is held in its static
        // LevelToLoad. The scene name need not match the mode's: JeepMode leads to SafariMode.
        Assert.Equal(scene, LoadingNew1.LevelToLoad);
        Assert.Equal(4, d.GetInt(PrefKeys.Energy));
    }

    [Fact]
    public void FromTheListNextGoesThroughTheRelayIntoTheListsMission()
    {
        using var d = FromMissionList(2);
        d.TapObject("NextBtn");
        d.StepUntilScene(LoadingNew1.SceneName, 60);
        Assert.Equal(9, d.GetInt(PrefKeys.Energy));
        Assert.IsType<LoadingNew1>(d.FindComponent<LoadingNew1>());
        // The relay holds its own screen for a while, so it gets up to 420 steps to hand over,
        // against 60 for the change into it.
        d.StepUntilScene("Mode1", 60 * 7);
        Assert.Equal("Mode1", d.SceneName);
        Assert.Equal(2, d.GetInt(PrefKeys.SelectedLevelNo));
    }

    /// <summary>
    /// Calls the action itself, which skips the tap's delay, and does so twice before a step, so
    /// both calls land in one frame. Tapping could not show this, since the wait already swallows a
    /// second tap.
    /// </summary>
    [Fact]
    public void TwoStartsInOneFramePayOnce()
    {
        using var d = ArmouryGame.Open(() => PrefsStore.SetInt(PrefKeys.Energy, 5));
        var gs = d.Screen();
        gs.NextBtnAction();
        gs.NextBtnAction();
        d.Step();
        Assert.Equal(4, d.GetInt(PrefKeys.Energy));
        Assert.Equal(LoadingNew1.SceneName, d.SceneName);
    }

    [Fact]
    public void NextWithoutEnergyOpensThePopUpThatHoldsBackUntilClosed()
    {
        // Coming from the list gives Back a place to go. Opened directly, the screen would stay
        // put anyway and the checks on the held-back exits would prove nothing.
        using var d = FromMissionList(1, energy: 0);
        var gs = d.Screen();
        d.TapObject("NextBtn");
        d.StepSeconds(0.6f);
        Assert.True(gs.NoEnergyShown);
        Assert.False(d.Shown("WeaponNames"));
        Assert.Equal(GunSelection.SceneName, d.SceneName);

        // Both ways back are tried while the pop-up is open, and neither may close it or leave.
        // The header's energy pop-up differs: there Back closes it, as a test below shows.
        d.PressKey(101);
        d.TapObject("BackBtn");
        d.StepSeconds(0.6f);
        Assert.True(gs.NoEnergyShown);
        Assert.Equal(GunSelection.SceneName, d.SceneName);

        d.TapObject("EnergyClose");
        Assert.False(gs.AnyEnergyPopUpShown);
        // With the pop-up closed the same key leaves at once, without a delay, and the failed
        // start has cost no energy.
        d.PressKey(101);
        Assert.Equal("Mode1LevelSelection", d.SceneName);
        Assert.Equal(0, d.GetInt(PrefKeys.Energy));
    }

    /// <summary>
    /// Walks the whole path of a gated mission. Cancelling hides the prompt but keeps NEXT locked,
    /// the locked NEXT opens the mission hard pop-up instead of starting, and only its Continue
    /// unlocks and starts, taking energy from 10 to 9.
    /// </summary>
    [Fact]
    public void APromptDismissedLeadsToTheMissionHardPopUpWhoseContinueStartsForOneEnergy()
    {
        using var d = ArmouryGame.Open(() => MatchRow(UpgradeGates.All[0]));
        var gs = d.Screen();
        d.TapObject("CancelBtn");
        Assert.False(gs.PromptShown);
        Assert.False(gs.CanClickNext);

        d.TapObject("ChangeGunBtn"); // the shop is inert while the prompt's verdict stands
        d.StepSeconds(0.6f);
        Assert.Equal(GunSelection.SceneName, d.SceneName);

        d.TapObject("NextBtn");
        d.StepSeconds(0.6f);
        Assert.True(gs.MissionHardShown);
        Assert.True(d.LogContains("CallTheToughPage"));

        d.TapObject("MissionHardContinue");
        Assert.False(gs.MissionHardShown);
        Assert.True(gs.CanClickNext);
        d.StepUntilScene(LoadingNew1.SceneName, 60);
        Assert.Equal("Mode1", LoadingNew1.LevelToLoad);
        Assert.Equal(9, d.GetInt(PrefKeys.Energy));
    }

    // ---- Back ----

    private static void Back(GameDriver d, bool byKey)
    {
        if (byKey) d.PressKey(101);
        else
        {
            d.TapObject("BackBtn");
            d.StepSeconds(0.6f);
        }
    }

    /// <summary>How the rifle screen was reached: opened directly, by the region-1 list's NEXT, or by NEXT, Back and a later return.</summary>
    public enum Road { Direct, List, ListAndBack }

    /// <summary>
    /// Each row gives the level selection's marker, the road, the finished count, the input used,
    /// then the expected scene and both markers. A Back that leaves by a marker resets it to None,
    /// so the same marker cannot serve twice.
    /// </summary>
    [Theory]
    // from the level selection: its return state set here (LevelSelectionTests walks the real list into this screen and back)
    [InlineData("CameToGunSelFromLevelsel", Road.Direct, 2, false, "LevelSelection", "None", "")]
    [InlineData("CameToGunSelFromLevelsel", Road.Direct, 2, true, "LevelSelection", "None", "")]
    // from the region-1 list
    [InlineData("", Road.List, 1, false, "Mode1LevelSelection", "", "None")] // one mission done: Back returns to the list
    [InlineData("", Road.List, 2, false, "Mode1LevelSelection", "", "None")]
    [InlineData("", Road.List, 4, true, "Mode1LevelSelection", "", "None")]
    // region 1 finished: the level selection, whichever list it came from
    [InlineData("", Road.List, 5, false, "LevelSelection", "None", "CameToGunSelFromLevelsel")]
    // no return state: Back does nothing
    [InlineData("", Road.Direct, 2, false, "GunSelection", "", "")]
    [InlineData("None", Road.ListAndBack, 3, true, "GunSelection", "None", "None")]
    public void BackReturnsByTheReturnStates(string levelSel, Road road, int mode1Finished, bool byKey,
        string expectedScene, string expectedLevelSel, string expectedMode1Sel)
    {
        // The list is entered with at most 4 missions finished, and the real count is written
        // further down. For 5 that means entering at 4 and then raising it, which sends Back to
        // the level selection rather than to the list.
        using var d = road == Road.Direct
            ? ArmouryGame.Open(() => HuntModes.SetFinished(HuntMode.Mode1, mode1Finished))
            : FromMissionList(Math.Min(mode1Finished, 4));
        // The first Back uses up the list's marker and leaves it at None. The screen is then
        // opened directly, so the second Back finds no way to return and stays on GunSelection.
        if (road == Road.ListAndBack)
        {
            Back(d, byKey);
            Assert.Equal(Mode1LevelSelection.SceneName, d.SceneName);
            d.Open<GunSelection>(GunSelection.SceneName);
        }
        HuntModes.SetFinished(HuntMode.Mode1, mode1Finished); // a mission won since the list
        // Written after the road has been walked, so nothing on the way can replace the value
        // under test.
        LevelSelection.ToWhichStatePlayerMovedFromLevelSel = levelSel;
        Back(d, byKey);
        Assert.Equal(expectedScene, d.SceneName);
        Assert.Equal(expectedLevelSel, LevelSelection.ToWhichStatePlayerMovedFromLevelSel);
        Assert.Equal(expectedMode1Sel, Mode1LevelSelection.ToWhichStatePlayerMovedFrmLvlSel);
        // the chain ran on the way to the level selection: region 1 done opens Mode2
        Assert.Equal(expectedScene == "LevelSelection" && mode1Finished == 5 ? 1 : 0, HuntModes.Flag(HuntMode.Mode2));
    }

    [Fact]
    public void BackFirstClosesAnOpenEnergyPopUp()
    {
        // One finished mission from the list means Back would return there if it did not close the
        // pop-up first.
        using var d = FromMissionList(1);
        var gs = d.Screen();
        d.TapObject("EnergyBg");
        Assert.True(gs.HeaderEnergyShown);
        Assert.False(d.Shown("WeaponNames"));
        d.TapObject("BackBtn");
        d.StepSeconds(0.6f);
        Assert.False(gs.AnyEnergyPopUpShown);
        Assert.True(d.Shown("WeaponNames"));
        Assert.True(d.LogContains("Energy"));
        Assert.Equal(GunSelection.SceneName, d.SceneName);
    }

    // ---- the other ways out ----

    [Theory]
    [InlineData("GetMoreEnergy", false, "EnergyStore", "MovedToEnergyStoreFrmMode1LevelSel")]
    [InlineData("EnergyPurchase", true, "EnergyStore", "MovedToEnergyStoreFrmMode1LevelSel")]
    [InlineData("Cashbg", false, "CashStore", "MovedToCashStoreFrmMode1LevelSel")]
    [InlineData("Badgebg", false, "StoreBadge", "MovedToBadgeStoreFrmMode1LevelSel")]
    [InlineData("SettingBtnTex", false, "SettingsScene", "MovedToSettingsFrmMode1LevelSel")]
    [InlineData("SettingsBtn", false, "SettingsScene", "MovedToSettingsFrmMode1LevelSel")]
    [InlineData("NormalUpgradeBtn", false, "GunUpgrade", null)]
    [InlineData("ChangeGunBtn", false, "GunChange", null)]
    public void EachWayOutWritesItsMarkerAndLoadsItsScreen(string button, bool headerPopUpOpen, string scene, string? marker)
    {
        // The seeded None lets the rows without a marker, for GunUpgrade and GunChange, show that
        // those exits leave FromGunSel alone and write ToWhichScenePlayerMoved instead.
        using var d = ArmouryGame.Open(() => PrefsStore.SetString(PrefKeys.FromGunSel, "None"));
        // EnergyPurchase belongs to the header's energy pop-up, so that has to be open before the
        // tap.
        if (headerPopUpOpen) d.TapObject("EnergyBg");
        d.TapObject(button);
        d.StepUntilScene(scene, 60);
        Assert.Equal(scene, d.SceneName);
        Assert.Equal(marker ?? "None", d.GetString(PrefKeys.FromGunSel));
        if (scene == "GunUpgrade") Assert.Equal(GunSelection.CameToGunUpgradeFromGunSel, GunSelection.ToWhichScenePlayerMoved);
        if (scene == "GunChange") Assert.Equal(GunSelection.CameToGunChangeFromGunSel, GunSelection.ToWhichScenePlayerMoved);
    }

    /// <summary>
    /// At zero energy the direct call opens the pop-up without the tap's delay. Its purchase button
    /// writes a marker ending in GunSel, whereas the header pop-up's ends in Mode1LevelSel, so the
    /// two must stay apart.
    /// </summary>
    [Fact]
    public void NoEnergyPopUpBuysThroughItsOwnMarker()
    {
        using var d = ArmouryGame.Open(() => PrefsStore.SetInt(PrefKeys.Energy, 0));
        d.Screen().NextBtnAction();
        d.Step();
        d.TapObject("PurchaseBtn");
        d.StepUntilScene("EnergyStore", 60);
        Assert.Equal("MovedToEnergyStoreFrmGunSel", d.GetString(PrefKeys.FromGunSel));
    }

    [Fact]
    public void ThePromptBlocksTheStoresAndTheHeaderShowsTheCounters()
    {
        using var d = ArmouryGame.Open(() =>
        {
            MatchRow(UpgradeGates.All[0]);
            PrefsStore.SetInt(PrefKeys.Energy, 7);
            PrefsStore.SetInt(PrefKeys.TotalScore, 1234);
            PrefsStore.SetInt(PrefKeys.TotalBadges, 56);
        });
        // The countdown is a static text, set once the screen is open; the step lets the screen
        // pick it up. The label puts five spaces before it.
        EnergyCalculator.CountDownTimer = "19:42";
        d.Step();
        var gs = d.Screen();
        Assert.Equal(("7/10", "1234", "56", "     19:42"), (gs.EnergyText, gs.CashText, gs.BadgesText, gs.CountDownText));
        // These are integer divisions of the screen width: 1280 / 38 gives 33 and 1280 / 40 gives
        // 32.
        Assert.Equal((1280 / 38, 1280 / 40), (gs.LabelFontSize, gs.CountDownFontSize));
        Assert.Equal(GunSelection.UpgradeHelpMessage, gs.UpgradeHelpText);

        // Without the prompt each of these would open a store, the settings or the energy pop-up.
        // They are tapped in a row because none may have an effect.
        foreach (var b in new[] { "Cashbg", "Badgebg", "SettingBtnTex", "EnergyBg" }) d.TapObject(b);
        d.Step();
        Assert.Equal(GunSelection.SceneName, d.SceneName);
        Assert.False(gs.HeaderEnergyShown);

        d.TapObject("GoUpgradeBtn");
        Assert.Equal("GunUpgrade", d.SceneName);
        Assert.Equal(GunSelection.CameToGunUpgradeFromGunSel, GunSelection.ToWhichScenePlayerMoved);
    }

    /// <summary>
    /// Taps made before the services are installed must do nothing and must not be queued: the list
    /// of calls holds just the two taps made afterwards.
    /// </summary>
    [Fact]
    public void TheFacadeCallsDoNothingUntilWiredThenReachTheServices()
    {
        using var d = ArmouryGame.Open();
        d.TapObject("MoreGames");
        d.TapObject("EnergyBg");
        d.TapObject("EnergyVideo");
        var services = RecordingServices.Install();
        d.TapObject("MoreGames");
        d.TapObject("EnergyVideo");
        // Gives the video button's fade time to reach its final alpha, which is compared to two
        // decimals.
        d.StepSeconds(1f);
        Assert.Equal(["MoreGames", "ShowRewardedVideoAd Coins"], services.Calls);
        // The button fades itself; the screen and its pop-up stay as they were.
        Assert.Equal(EconomyHeader.VideoFade, d.Find("EnergyVideo")!.GetComponent<ScreenElement>()!.color.a, 2);
        Assert.Equal(1f, d.Find("EnergyClose")!.GetComponent<ScreenElement>()!.color.a, 2);
    }
}
