/*
 * Tests the level selection screen, which shows a region's two modes as pictures and opens a mode
 * into a strip of missions, from which NEXT leads to the rifle screen. Progress writes a campaign
 * into the prefs, then Open loads the scene that reads it; the order matters. The screen's state
 * is split between static members of LevelSelection, which outlive a scene change, and the prefs,
 * so tests look at both. Missions count from 0, the modes here run from 2 to 11, and arrays with
 * an entry for each mode use mode minus one.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Frontend;

public class LevelSelectionTests
{
    /// <summary>
    /// Indexed by region minus 2, so "TanzaniaMode" is region 2 and "Canada" region 6; region 1 has
    /// no flag here.
    /// </summary>
    private static readonly string[] RegionFlags = ["TanzaniaMode", "MozambiqueMode", "Namibia", "SouthAfrica", "Canada"];

    /// <summary>
    /// A campaign in progress: every mode before <paramref name="mode"/> won in full, <paramref name="finished"/>
    /// missions of it, the mode chain run, the region flag of <paramref name="region"/> (2..6) set, and every
    /// rifle owned but <paramref name="missingGun"/>.
    /// </summary>
    private static void Progress(int region, int mode, int finished, int missingGun = 0, int canShowSkill = 1)
    {
        foreach (var m in HuntModes.All)
        {
            int n = (int)m.Mode;
            HuntModes.SetFinished(m.Mode, n < mode ? m.Size : n == mode ? finished : 0);
        }
        // The chain works from the finished counts, so it comes after them. The region flags are
        // written after the chain, so the region asked for wins whatever the chain did to them.
        ProgressRules.ModeChain();
        for (int r = 2; r <= 6; r++) PrefsStore.SetInt(RegionFlags[r - 2], r == region ? 1 : 0);
        // The default missingGun of 0 matches no rifle, so all eight are owned.
        for (int g = 1; g <= 8; g++) PrefsStore.SetInt(PrefKeys.GunBuyed(g), g == missingGun ? 0 : 1);
        PrefsStore.SetInt(PrefKeys.FirstTimeCameToLevelSelection, 1);
        // The default of 1 marks the level-up page as already shown, which keeps it from covering
        // the screen in tests about something else.
        PrefsStore.SetInt(PrefKeys.CanShowTheSkillLevel, canShowSkill);
        PrefsStore.SetInt(PrefKeys.Energy, 10);
    }

    private static LevelSelection Open(GameDriver d) => d.Open<LevelSelection>(LevelSelection.SceneName);

    /// <summary>
    /// Besides mission k being lit, all others must be dark, so a highlight left over from an
    /// earlier selection fails too.
    /// </summary>
    private static void AssertSelected(LevelSelection s, int mode, int k)
    {
        var strip = s.StripOf(mode);
        Assert.Equal(k, s.SelectedLevel);
        for (int i = 0; i < strip.Animals.Length; i++) Assert.Equal(i == k, strip.Animals[i].Shown);
        for (int i = 0; i < s.HighlightedTexMode.Length; i++) Assert.Equal(i == k, s.HighlightedTexMode[i].Shown);
    }

    // ---- the start ----

    [Theory]
    // region, mode played, its finished count -> mode shown, state, strip open, "SelectedLevelNo"
    [InlineData(2, 2, 0, 2, "SelectLevel", false, 0)]
    [InlineData(2, 2, 3, 2, "SelectLevel", true, 3)]
    [InlineData(2, 3, 4, 3, "SelectLevel", true, 4)]
    [InlineData(2, 4, 0, 2, "SelectRegion", false, 0)]
    [InlineData(3, 4, 6, 4, "SelectLevel", true, 6)]
    [InlineData(3, 5, 2, 5, "SelectLevel", true, 2)]
    [InlineData(3, 6, 0, 4, "SelectRegion", false, 0)]
    [InlineData(4, 6, 5, 6, "SelectLevel", true, 5)]
    [InlineData(4, 7, 9, 7, "SelectLevel", true, 9)]
    [InlineData(4, 8, 0, 6, "SelectRegion", false, 0)]
    [InlineData(5, 8, 1, 8, "SelectLevel", true, 1)]
    [InlineData(5, 9, 0, 9, "SelectLevel", false, 0)]
    // South Africa's completed test looks at HelicopterMode and LifeSaver
    [InlineData(5, 10, 0, 8, "SelectRegion", false, 0)]
    [InlineData(6, 10, 3, 10, "SelectLevel", true, 3)]
    [InlineData(6, 11, 4, 11, "SelectLevel", true, 4)]
    public void TheStartPutsTheRegionsCurrentModeForwardWithItsNewestMissionPreselected(
        int region, int mode, int finished, int shown, string state, bool stripOpen, int selectedLevelNo)
    {
        using var d = MenuTestGame.Start();
        // Three kinds of rows: some wins open the strip on the next mission, so 4 wins in mode 3
        // select index 4, the fifth mission. No wins leave the mode's picture up with its strip
        // closed. A mode beyond the region's two, such as mode 4 in region 2, means that the
        // region is completed, and its first mode is shown in the state "SelectRegion".
        Progress(region, mode, finished);
        var s = Open(d);
        d.Step();
        Assert.Equal(shown, LevelSelection.CurrentCount);
        Assert.Equal(state, LevelSelection.PlayerAtWhichState);
        Assert.Equal(stripOpen, s.StripOf(shown).Pictures.Shown);
        // Picture and strip exclude each other: opening the strip hides the mode's picture.
        Assert.Equal(!stripOpen, s.Region[shown - 1].Shown);
        for (int i = 0; i < s.Region.Length; i++) if (i != shown - 1) Assert.False(s.Region[i].Shown);
        Assert.Equal(selectedLevelNo, d.GetInt("SelectedLevelNo"));
        // NEXT belongs to the strip and the arrows to the region view, so one is hidden whenever
        // the other is shown.
        Assert.Equal(stripOpen, s.NextShown);
        Assert.Equal(!stripOpen, s.LevelnxtBtn.Shown);
        if (!stripOpen) return;
        AssertSelected(s, shown, finished);
        var locks = s.StripOf(shown).LockIcons;
        // With 3 wins, icons 3 and up are shown although mission index 3 is open and selected, so
        // icon i is the lock of mission i + 1. The first mission needs none.
        for (int i = 0; i < locks.Length; i++) Assert.Equal(i >= finished, locks[i].Shown);
        // 1 because the preselected mission has not been won yet; replaying a won mission gives 0.
        Assert.Equal(1, d.GetInt("CanShowTheHuntFactor"));
    }

    [Fact]
    public void ACompletedTanzaniaShowsWildlifeInTheRegionViewAndOpeningItReplaysItsSecondMission()
    {
        using var d = MenuTestGame.Start();
        // Mode 4 belongs to region 3, so being there with no wins means both modes of region 2 are
        // won.
        Progress(2, 4, 0);
        var s = Open(d);
        Assert.Equal(2, LevelSelection.CurrentCount);
        Assert.Equal("SelectRegion", LevelSelection.PlayerAtWhichState);

        // Sprite "Region1" stands for mode 2: the number in the name is the mode minus one.
        s.OnSpriteTapped("Region1");
        Assert.Equal("SelectLevel", LevelSelection.PlayerAtWhichState);
        // The state changes with the tap itself, while the strip is checked only after this wait.
        d.StepSeconds(0.6f);
        Assert.True(s.StripOf(2).Pictures.Shown);
        Assert.False(s.StripOf(2).Locks.Shown);
        Assert.True(s.Mode1CompletedLevels.Shown);
        // With all missions won there is no newest one to preselect, so the strip falls back to
        // index 1, the second mission.
        Assert.Equal(1, d.GetInt("SelectedLevelNo"));
        Assert.Equal(1, s.SelectedLevel);
        Assert.True(s.StripOf(2).Animals[1].Shown);
        Assert.Equal(0, d.GetInt("CanShowTheHuntFactor"));
        // Of the three flags checked, only that of the opened mode reads 1; the finished Mode1
        // holds 3.
        Assert.Equal(1, d.GetInt("CurrentlyPlayingMode2"));
        Assert.Equal(3, d.GetInt("CurrentlyPlayingMode1"));
        Assert.Equal(0, d.GetInt("CurrentlyPlayingWaterZone"));
        Assert.True(s.NextShown);
    }

    [Fact]
    public void AllTigerZoneMissionsWonOpenForReplayWithMissionIndexOne()
    {
        using var d = MenuTestGame.Start();
        // Ten wins finish mode 11. Unlike the completed Tanzania above, the strip is open from the
        // start, without a tap on the region.
        Progress(6, 11, 10);
        var s = Open(d);
        Assert.Equal(11, LevelSelection.CurrentCount);
        Assert.Equal(1, d.GetInt("SelectedLevelNo"));
        Assert.Equal(1, s.SelectedLevel);
        Assert.True(s.StripOf(11).Animals[1].Shown);
        Assert.False(s.StripOf(11).Locks.Shown);
        Assert.True(s.NextShown);
        Assert.Equal(0, d.GetInt("CanShowTheHuntFactor"));
        s.OnSpriteTapped("NextBtn");
        d.StepSeconds(0.6f);
        Assert.Equal("GunSelection", d.SceneName);
    }

    [Fact]
    public void NextIntoTheRifleScreenAndItsBackComeHereAgainAndResetTheReturnState()
    {
        using var d = MenuTestGame.Start();
        Progress(3, 4, 2);
        PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, 1);
        // Both first-time flags at 1, with a rifle selected, set up a player who has been through
        // the rifle screen before.
        foreach (var k in new[] { PrefKeys.FirstTimeUpgrading, PrefKeys.FirstTimePurchasing }) PrefsStore.SetInt(k, 1);
        var s = Open(d);
        d.StepSeconds(1f);
        s.OnSpriteTapped("NextBtn");
        Assert.True(d.StepUntilScene("GunSelection", 60));
        Assert.Equal("CameToGunSelFromLevelsel", LevelSelection.ToWhichStatePlayerMovedFromLevelSel);

        d.StepSeconds(1f);
        d.TapObject("BackBtn");
        Assert.True(d.StepUntilScene(LevelSelection.SceneName, 60));
        // NEXT set this static value before the scene changed; coming back must clear it, or the
        // screen would still count as left for the rifle screen.
        Assert.Equal("None", LevelSelection.ToWhichStatePlayerMovedFromLevelSel);
        Assert.Equal(4, LevelSelection.CurrentCount);
    }

    // ---- the skill level-up page ----

    [Theory]
    // mode, finished count, "CanShowTheSkillLevel" before -> page shown, "CanShowTheSkillLevel" after the start
    [InlineData(2, 0, 0, true, 0)] // Mode1's fifth win, while Mode2 has none
    [InlineData(2, 1, 0, false, 0)]
    [InlineData(2, 4, 1, false, 0)]
    [InlineData(2, 5, 0, true, 0)]
    [InlineData(3, 1, 1, false, 0)]
    [InlineData(3, 2, 0, false, 0)]
    [InlineData(3, 3, 0, true, 0)]
    [InlineData(3, 7, 1, false, 0)]
    [InlineData(3, 8, 0, true, 0)]
    [InlineData(4, 2, 1, false, 0)]
    [InlineData(4, 3, 0, true, 0)]
    [InlineData(5, 8, 0, true, 0)]
    [InlineData(6, 3, 0, true, 0)]
    [InlineData(7, 8, 0, true, 0)]
    [InlineData(8, 3, 0, true, 0)]
    [InlineData(9, 8, 0, true, 0)]
    [InlineData(10, 3, 0, true, 0)]
    [InlineData(10, 3, 1, false, 1)] // already shown at this milestone
    [InlineData(11, 3, 0, false, 0)] // TigerZone has no milestone
    public void TheLevelUpPageShowsAtItsMilestonesOnce(int mode, int finished, int canShowBefore, bool page, int canShowAfter)
    {
        using var d = MenuTestGame.Start();
        // The flag reads backwards at a milestone: 0 brings the page and 1 holds it back. Between
        // milestones the start clears it for the next one, as with 4 wins in mode 2, where 1
        // becomes 0. At a milestone already shown, 3 wins in mode 10, it stays 1.
        int region = HuntModes.Info((HuntMode)mode).Region;
        Progress(region, mode, finished, canShowSkill: canShowBefore);
        PrefsStore.SetInt(PrefKeys.SkillLevel, 9);
        int cash = d.GetInt("TotalScore");
        var s = Open(d);
        Assert.Equal(page, s.LevelUpShown);
        Assert.Equal(!page, s.ButtonsObject.Shown);
        Assert.Equal(canShowAfter, d.GetInt("CanShowTheSkillLevel"));
        if (!page) return;
        // The page shows the level about to be reached, 9 + 1; the pref itself changes only with
        // the continue button.
        Assert.Equal("10", s.SkillLevelTest.Text);
        Assert.Equal(Screen.width / 10, s.SkillLevelTest.FontSize);
        Assert.Equal(0.455f, s.SkillLevelTest.transform.localPosition.X, 3);

        s.OnSpriteTapped("levelUpContinueBtn");
        d.StepSeconds(0.6f);
        Assert.False(s.LevelUpShown);
        Assert.True(s.ButtonsObject.Shown && s.RegionsObject.Shown && s.AnimalsObject.Shown);
        Assert.Equal(10, d.GetInt("SkillLevel"));
        // The continue button also pays 100, measured against the cash read before the screen
        // opened.
        Assert.Equal(cash + 100, d.GetInt("TotalScore"));
        Assert.Equal(1, d.GetInt("CanShowTheSkillLevel"));

        // The finished count is the same, so only the flag set by the continue button keeps the
        // page away this time.
        s = Open(d);
        Assert.False(s.LevelUpShown);
    }

    // ---- region lock icon and new-rifle overlay ----

    [Theory]
    // mode shown (its first mission next), rifle missing -> lock icon shown, overlay up
    [InlineData(2, 1, false, false)]
    [InlineData(3, 2, true, true)]
    [InlineData(3, 0, false, false)]
    [InlineData(4, 3, true, true)]
    [InlineData(5, 4, true, true)]
    [InlineData(6, 5, true, true)]
    [InlineData(7, 6, true, true)]
    [InlineData(8, 7, true, true)]
    [InlineData(9, 8, true, true)]
    [InlineData(9, 0, false, false)]
    [InlineData(10, 8, true, false)]
    [InlineData(11, 8, true, false)]
    [InlineData(11, 0, false, false)]
    public void TheRegionLockIconAndTheNewRifleOverlayFollowTheModesRifle(int mode, int missingGun, bool lockShown, bool overlay)
    {
        using var d = MenuTestGame.Start();
        // For modes 3 to 9 the needed rifle is the mode's number minus one: mode 5 without rifle 4
        // shows both lock and overlay. Modes 10 and 11 need rifle 8 and show the lock alone. Mode
        // 2 shows neither, even without rifle 1.
        Progress(HuntModes.Info((HuntMode)mode).Region, mode, 0, missingGun);
        var s = Open(d);
        d.Step(3);
        Assert.Equal(mode, LevelSelection.CurrentCount);
        for (int i = 0; i < s.RegionsLocksTex.Length; i++) Assert.Equal(lockShown && i == mode - 1, s.RegionsLocksTex[i].Shown);
        Assert.Equal(overlay, s.NewWeaponReqObj.Shown);
        Assert.Equal(overlay, s.NewWeapnReqHelp.Shown);
        // No mission of the mode is won, so its strip stays closed and NEXT with it, whether or
        // not the rifle is there.
        Assert.False(s.NextShown);
    }

    [Fact]
    public void TheNewRifleButtonLeadsToTheShopAndARifleBoughtThereClearsTheOverlay()
    {
        using var d = MenuTestGame.Start();
        Progress(2, 3, 0, missingGun: 2);
        var s = Open(d);
        d.Step();
        Assert.True(s.NewWeaponReqObj.Shown);
        s.OnSpriteTapped("NewWeaponReqBtn");
        d.StepSeconds(0.6f);
        Assert.Equal("GunChange", d.SceneName);
        Assert.Equal("CameToGunChngFromLevelsel", LevelSelection.ToWhichStatePlayerMovedFromLevelSel);

        // Writing the pref stands in for the purchase; the screen notices it when it is opened
        // again.
        PrefsStore.SetInt(PrefKeys.GunBuyed(2), 1);
        s = Open(d);
        d.Step(2);
        Assert.False(s.NewWeaponReqObj.Shown);
        Assert.False(s.RegionsLocksTex[2].Shown);
    }

    // ---- arrows ----

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(4, 6)]
    [InlineData(5, 8)]
    [InlineData(6, 10)]
    public void TheArrowsNeverLeaveTheRegionsTwoModes(int region, int first)
    {
        using var d = MenuTestGame.Start();
        Progress(region, first, 0);
        var s = Open(d);
        Assert.Equal(first, LevelSelection.CurrentCount);
        // Each arrow is pressed twice: the first press moves, the second must change nothing. For
        // region 3 the modes read 5, 5, 4, 4.
        foreach (var (arrow, expected) in new[] { ("LevelnxtBtn", first + 1), ("LevelnxtBtn", first + 1), ("LevelBackBtn", first), ("LevelBackBtn", first) })
        {
            s.OnTexturePressed(arrow);
            Assert.Equal(expected, LevelSelection.CurrentCount);
            for (int i = 0; i < s.Region.Length; i++) Assert.Equal(i == expected - 1, s.Region[i].Shown);
        }
    }

    // ---- missions and NEXT ----

    [Theory]
    // mode, finished, mission index tapped -> "CanShowTheHuntFactor", NEXT leads to the rifle screen
    [InlineData(10, 5, 2, 0, true)]
    [InlineData(10, 5, 5, 1, true)]
    [InlineData(3, 3, 7, 1, false)]
    [InlineData(3, 9, 9, 1, true)] // mission 10 of a ten-mission mode
    [InlineData(2, 6, 6, 1, true)]
    public void AMissionTapSelectsItAndNextLeadsOnOnlyToAnOpenMission(int mode, int finished, int tapped, int huntFactor, bool leads)
    {
        using var d = MenuTestGame.Start();
        Progress(HuntModes.Info((HuntMode)mode).Region, mode, finished);
        var s = Open(d);
        s.OnSpriteTapped(MissionListScreen.MissionSpriteName(tapped, mode));
        Assert.Equal(tapped, d.GetInt("SelectedLevelNo"));
        // 0 for a mission already won and 1 otherwise, locked ones included: with 5 wins, index 2
        // gives 0 and index 5 gives 1.
        Assert.Equal(huntFactor, d.GetInt("CanShowTheHuntFactor"));
        // The name carries the mode minus one, so mission index 7 of mode 3 is "Level7ImgRegion2".
        Assert.Equal("Level" + tapped + "ImgRegion" + (mode - 1), s.ClickedLevelNo);
        AssertSelected(s, mode, tapped);
        Assert.False(s.Whitetext[tapped].Shown);

        s.OnSpriteTapped("NextBtn");
        // The return state is set by the tap on NEXT even if the mission is locked and the scene
        // stays.
        Assert.Equal("CameToGunSelFromLevelsel", LevelSelection.ToWhichStatePlayerMovedFromLevelSel);
        d.StepSeconds(0.6f);
        // A mission is open up to and including the finished count: with 3 wins index 3 would lead
        // on, while index 7 does not.
        Assert.Equal(leads ? "GunSelection" : LevelSelection.SceneName, d.SceneName);
    }

    [Fact]
    public void ReopeningAStripByATapSelectsItsNewestMissionAgainSoNextPlaysTheMissionShown()
    {
        using var d = MenuTestGame.Start();
        Progress(2, 3, 4);
        var s = Open(d);
        // Picks an older mission, so that the stored number differs from the newest, index 4, when
        // the strip is closed.
        s.OnSpriteTapped("Level1ImgRegion2");
        Assert.Equal(1, d.GetInt("SelectedLevelNo"));

        s.BackBtnAction();
        Assert.Equal("SelectRegion", LevelSelection.PlayerAtWhichState);
        s.OnSpriteTapped("Region2");
        d.StepSeconds(0.6f);
        // Opening the strip must store the number again and not only light the mission; otherwise
        // NEXT would play mission index 1 while index 4 is shown.
        Assert.Equal(4, d.GetInt("SelectedLevelNo"));
        AssertSelected(s, 3, 4);
        s.OnSpriteTapped("NextBtn");
        d.StepSeconds(0.6f);
        Assert.Equal("GunSelection", d.SceneName);
        Assert.Equal(4, d.GetInt("SelectedLevelNo"));
    }

    [Fact]
    public void ALockedModeStaysClosedOnATap()
    {
        using var d = MenuTestGame.Start();
        Progress(2, 2, 0);
        var s = Open(d);
        // Moves on to mode 3, which is locked because mode 2 has no wins yet; "Region2" is its
        // picture.
        s.OnTexturePressed("LevelnxtBtn");
        s.OnSpriteTapped("Region2");
        d.StepSeconds(0.6f);
        // This is the state the start already left for a mode without wins, so the tap changed
        // nothing.
        Assert.Equal("SelectLevel", LevelSelection.PlayerAtWhichState);
        Assert.False(s.StripOf(3).Pictures.Shown);
        Assert.True(s.Region[2].Shown);
        Assert.True(s.LevelnxtBtn.Shown);
    }

    // ---- back ----

    [Fact]
    public void BackClosesThePopUpThenTheStripThenLeavesForTheMap()
    {
        using var d = MenuTestGame.Start();
        Progress(3, 5, 2);
        var s = Open(d);
        s.OnTexturePressed("EnergyBg");
        Assert.True(s.EnergyPopUpOpen);
        // Back works from the top layer down: the first press closes only the pop-up, and the
        // strip under it stays open.
        d.PressKey(BackKey.Code);
        Assert.False(s.EnergyPopUpOpen);
        Assert.True(s.StripOf(5).Pictures.Shown);

        s.OnSpriteTapped("BackBtn");
        d.StepSeconds(0.6f);
        Assert.Equal("SelectRegion", LevelSelection.PlayerAtWhichState);
        Assert.False(s.StripOf(5).Pictures.Shown || s.StripOf(5).Locks.Shown || s.NextShown);
        Assert.All(s.HighlightedTexMode, h => Assert.False(h.Shown));
        Assert.All(s.Whitetext, w => Assert.False(w.Shown));
        Assert.All(s.StripOf(5).Animals, a => Assert.False(a.Shown));
        Assert.True(s.Region[4].Shown);
        Assert.True(s.LevelnxtBtn.Shown && s.LevelBackBtn.Shown);
        // Closing the strip keeps the mode, so the region view shows mode 5 and not the region's
        // first mode.
        Assert.Equal(5, LevelSelection.CurrentCount);
        Assert.Equal(LevelSelection.SceneName, d.SceneName);

        d.PressKey(BackKey.Code);
        d.Step();
        // Here the string is the name of the map's scene; above, the same word was a state within
        // this screen.
        Assert.Equal("SelectRegion", d.SceneName);
    }

    [Fact]
    public void HeaderLinksWorkWhileTheEnergyPopUpIsOpen()
    {
        using var d = MenuTestGame.Start();
        Progress(2, 2, 1);
        var s = Open(d);
        s.OnTexturePressed("EnergyBg");
        // The pop-up is not closed first: the header must still react beneath it.
        s.OnTexturePressed("Cashbg");
        d.Step();
        Assert.Equal("CashStore", d.SceneName);
        Assert.Equal("MovedToCashStoreFrmMode1LevelSel", d.GetString("FromLevelSel"));
    }

    // ---- the energy pop-up's video ----

    private sealed class ScriptedAds(bool ready, ShowResult result) : IEngineAdsSdk
    {
        /// <summary>
        /// Records the calls in order, so a test can tell that the network was set up but no video
        /// was shown.
        /// </summary>
        public readonly List<string> Calls = new();
        public bool IsInitialized { get; private set; }
        public void Initialize(string gameId) { IsInitialized = true; Calls.Add("init"); }
        public bool IsReady() => ready;
        public bool IsReady(string placementId) => ready;
        /// <summary>
        /// Calls back before returning, so the reward is settled within the tap and no frame has to
        /// be stepped for it.
        /// </summary>
        public void Show(string placementId, Action<ShowResult> onResult) { Calls.Add("show " + placementId); onResult(result); }
    }

    [Theory]
    [InlineData(true, ShowResult.Finished, 4)]
    [InlineData(true, ShowResult.Skipped, 0)]
    [InlineData(true, ShowResult.Failed, 0)]
    [InlineData(false, ShowResult.Finished, 0)]
    public void TheVideoStraightThroughTheNetworkPaysFourBadgesOnlyWhenFinished(bool ready, ShowResult result, int badges)
    {
        using var d = MenuTestGame.Start();
        Progress(2, 2, 1);
        var ads = new ScriptedAds(ready, result);
        // Set before the screen opens, so that the recorded calls include the set-up as well as
        // the video.
        EngineAds.Sdk = ads;
        var s = Open(d);
        int before = d.GetInt("TotalBadges");
        s.OnTexturePressed("EnergyBg");
        s.OnTexturePressed("EnergyVideo");
        Assert.Equal(before + badges, d.GetInt("TotalBadges"));
        // When no video is ready, Show is not called at all, and the scripted result of that row
        // never comes into play.
        Assert.Equal(ready ? ["init", "show rewardedVideo"] : ["init"], ads.Calls);
        Assert.True(d.LogContains("ENGINEADS video ready: " + ready));
        // No frame has been stepped since the tap, so the pref holds the new count while the label
        // still shows the old one.
        Assert.Equal(before.ToString(), s.TotalNoOfBadges.Text);
        d.StepSeconds(1.1f);
        // 1.1 s outlast the fade. The button dims only when the video has paid; in the other rows
        // it keeps its full opacity.
        Assert.Equal(badges > 0 ? EconomyHeader.VideoFade : 1f, s.EnergyVideo.color.a, 2);
    }

    // ---- the whole road ----

    /// <summary>
    /// A player who has won region 1 opens Tanzania on the map and starts Wildlife's mission 1 through the
    /// rifle screen, by taps on the drawn buttons; <paramref name="seen"/> is called on each screen.
    /// </summary>
    internal static void RoadToWildlife(GameDriver d, Action<string> seen)
    {
        // Mode 1 is won in full and mode 2 has no wins, so Tanzania is open and nothing in it has
        // been played.
        Progress(2, 2, 0);
        PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, 1);
        SceneManager.LoadScene(SelectRegion.SceneName);
        Assert.True(d.StepUntilScene(SelectRegion.SceneName, 10));
        d.StepSeconds(0.5f);
        d.TapObject("ContinueBtn");
        d.TapObject("Mode2Img");
        Assert.True(d.StepUntilScene(LevelSelection.SceneName, 60));
        d.StepSeconds(1.5f);
        var s = d.FindComponent<LevelSelection>()!;
        Assert.Equal(2, LevelSelection.CurrentCount);
        seen("region-view");

        d.TapObject("Region1");
        d.StepSeconds(0.6f);
        // A tap opens the strip of a mode without wins on its first mission, whereas the start of
        // the screen leaves it closed.
        Assert.True(s.StripOf(2).Animals[0].Shown);
        Assert.True(s.NextShown);
        seen("wildlife-strip");
        d.TapObject("NextBtn");
        Assert.True(d.StepUntilScene("GunSelection", 60));
        Assert.Equal(0, d.GetInt("SelectedLevelNo"));
        d.StepSeconds(1f);
        seen("gun-selection");

        d.TapObject("NextBtn");
        Assert.True(d.StepUntilScene(LoadingNew1.SceneName, 120));
        Assert.Equal("Mode2WildLife", LoadingNew1.LevelToLoad);
        // Progress set the energy to 10, so starting the mission costs one.
        Assert.Equal(9, d.GetInt("Energy"));
    }

    [Fact]
    public void APlayerWhoFinishedRegionOneOpensTanzaniaAndStartsWildlifeMissionOneThroughTheRifleScreen()
    {
        using var d = MenuTestGame.Start();
        d.Step();
        RoadToWildlife(d, _ => { });
    }
}
