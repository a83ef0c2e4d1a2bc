/*
 * Checks the mission list screen: which mission it preselects and locks, where NEXT, BACK and the
 * store links lead, and when its pop-ups cover the buttons. OpenList writes the stored progress
 * and then loads the scene, and the tests tap controls by name and step time past the delay of the
 * scene change. Some routes also leave a marker, in a static property or a stored string, that
 * records where the player came from. Missions count from 0 in the code and the stored values,
 * while the control names count from 1.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Frontend;

public class MissionListTests
{
    /// <summary>
    /// Writes all four values before the scene loads, since the screen reads its progress on
    /// opening. The flag is stored the other way round: 0 means a first visit and 1 a later one.
    /// The defaults describe a returning player who owns rifle 1 and has 10 energy, so a test names
    /// only what differs.
    /// </summary>
    private static Mode1LevelSelection OpenList(GameDriver d, int finished, bool firstVisit = false, bool rifle1 = true, int energy = 10)
    {
        PrefsStore.SetInt("NoOfLevelsFinishedInMode1", finished);
        PrefsStore.SetInt("FirstTimeCameToLevelSelection", firstVisit ? 0 : 1);
        PrefsStore.SetInt("Gun1Buyed", rifle1 ? 1 : 0);
        PrefsStore.SetInt("Energy", energy);
        return d.Open<Mode1LevelSelection>(Mode1LevelSelection.SceneName);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheNewestMissionIsPreselectedAndTheOnesAfterItAreLocked(int f)
    {
        using var d = MenuTestGame.Start();
        // Starts from 1 so that the 0 checked below shows that opening the list ended the free
        // mode.
        PrefsStore.SetInt("SelectedFreeMode", 1);
        var list = OpenList(d, f);
        d.Step();
        Assert.Equal(f, list.SelectedLevel);
        Assert.Equal(f, d.GetInt("SelectedLevelNo"));
        Assert.Equal(0, d.GetInt("SelectedFreeMode"));
        Assert.Equal(1, d.GetInt("CanShowTheHuntFactor"));
        // With f = 2, mission 2 alone is highlighted and shows its animals, the other four show
        // white text, missions 3 and 4 are locked, and missions 0 to 2 are open.
        for (int k = 0; k < 5; k++)
        {
            Assert.Equal(k == f, list.HighlightedTexMode[k].Shown);
            Assert.Equal(k == f, list.Mode1AnimalsTokill[k].Shown);
            Assert.Equal(k != f, list.Whitetext[k].Shown);
            Assert.Equal(k > f, list.IsMissionLocked(k));
        }
        // NEXT is on in its button group, which the rate (f 2) and share (f 4) pop-ups cover
        Assert.True(list.NEXTBtn.gameObject.activeSelf);
        Assert.Equal(f is not (2 or 4), list.NextShown);
        Assert.False(list.Region[0].Shown);
        Assert.True(list.BackBtn.enabled);
        Assert.Equal("SelectLevel", Mode1LevelSelection.PlayerAtWhichState);
        Assert.Equal(1, Mode1LevelSelection.CurrentCount);
    }

    /// <summary>
    /// Uses one list for both outcomes. With two missions finished, mission 4 is locked and NEXT
    /// must stay on the list; mission 0 is played but open and leads on to the rifle screen.
    /// </summary>
    [Fact]
    public void LaterVisitsLeadToTheRifleScreenForAnOpenMissionOnly()
    {
        using var d = MenuTestGame.Start();
        var list = OpenList(d, 2);
        list.OnSpriteTapped("ShareClose"); // the share pop-up is not up: no effect
        list.OnSpriteTapped("Closeit"); // closes the rate pop-up of f 2
        d.StepSeconds(0.6f);
        // Selecting a locked mission is allowed: the highlight and the stored number both move to
        // 4, and only NEXT holds the player back.
        list.OnSpriteTapped("Level5ImgRegion0");
        Assert.Equal(4, list.SelectedLevel);
        Assert.True(list.HighlightedTexMode[4].Shown);
        Assert.Equal(4, d.GetInt("SelectedLevelNo"));
        list.OnSpriteTapped("NextBtn");
        // The marker is set even though the mission is locked, so it alone does not prove that the
        // screen was left.
        Assert.Equal("CameToGunSelFromLevelsel", Mode1LevelSelection.ToWhichStatePlayerMovedFrmLvlSel);
        d.StepSeconds(0.6f);
        // The wait is as long as the one that changes the scene for the open mission further down,
        // so a change that was merely late would be seen.
        Assert.Equal(Mode1LevelSelection.SceneName, d.SceneName);

        list.OnSpriteTapped("Level1ImgRegion0");
        Assert.True(d.LogContains("Already Played"));
        Assert.Equal(0, d.GetInt("SelectedLevelNo"));
        list.OnSpriteTapped("NextBtn");
        d.StepSeconds(0.4f);
        Assert.Equal(Mode1LevelSelection.SceneName, d.SceneName);
        d.StepSeconds(0.2f);
        Assert.Equal("GunSelection", d.SceneName);
        // This route spends nothing up to the rifle screen, unlike the first visit, where NEXT
        // itself takes the energy.
        Assert.Equal(10, d.GetInt("Energy"));
    }

    /// <summary>
    /// NEXT skips the rifle screen on a first visit and goes through the relay to the hunt. Neither
    /// the missing rifle nor the empty energy store may stop it.
    /// </summary>
    [Fact]
    public void TheFirstVisitStartsMissionOneAtOnceForOneEnergyEvenWithNone()
    {
        using var d = MenuTestGame.Start();
        var list = OpenList(d, 0, firstVisit: true, rifle1: false, energy: 0);
        Assert.True(list.NextShown);
        // A first visit highlights no mission at all, although mission 0 is the one that NEXT will
        // start.
        Assert.All(list.HighlightedTexMode, h => Assert.False(h.Shown));
        Assert.True(list.Mode1AnimalsTokill[0].Shown);
        Assert.False(list.BackBtn.Shown);
        Assert.False(list.IsMissionLocked(0));
        Assert.True(list.IsMissionLocked(1));
        list.OnSpriteTapped("NextBtn");
        d.StepSeconds(0.6f);
        Assert.Equal("Loading 1", d.SceneName);
        Assert.Equal("Mode1", LoadingNew1.LevelToLoad);
        // One energy is taken without regard to the balance: 0 - 1 is stored as -1.
        Assert.Equal(-1, d.GetInt("Energy"));
        Assert.Equal(0, d.GetInt("SelectedLevelNo"));
    }

    /// <summary>
    /// Owning rifle 1 sends later visits to the rifle screen, but a first visit must still go
    /// straight to the hunt. Energy falls from 5 to 4, so it is charged once only.
    /// </summary>
    [Fact]
    public void TheFirstVisitStartWithRifleOneOwnedStartsTheMissionAndNothingElse()
    {
        using var d = MenuTestGame.Start();
        var list = OpenList(d, 0, firstVisit: true, rifle1: true, energy: 5);
        list.OnSpriteTapped("NextBtn");
        d.StepSeconds(0.6f);
        Assert.Equal("Loading 1", d.SceneName);
        Assert.Equal("Mode1", LoadingNew1.LevelToLoad);
        Assert.Equal(4, d.GetInt("Energy"));
    }

    /// <summary>
    /// Covers two locked missions and the open one. The tap must leave the selection at 0, and the
    /// start then costs one energy, from 10 to 9.
    /// </summary>
    [Theory]
    [InlineData("Level3ImgRegion0")]
    [InlineData("Level5ImgRegion0")]
    [InlineData("Level1ImgRegion0")]
    public void OnTheFirstVisitATapOnAnyMissionStillStartsMissionOne(string tapped)
    {
        using var d = MenuTestGame.Start();
        var list = OpenList(d, 0, firstVisit: true, rifle1: false);
        list.OnSpriteTapped(tapped);
        Assert.Equal(0, list.SelectedLevel);
        list.OnSpriteTapped("NextBtn");
        d.StepSeconds(0.6f);
        Assert.Equal("Loading 1", d.SceneName);
        Assert.Equal(0, d.GetInt("SelectedLevelNo"));
        Assert.Equal(9, d.GetInt("Energy"));
    }

    /// <summary>
    /// One mission finished without rifle 1 brings up the request for a new weapon, which hides
    /// NEXT. Its own button leads to GunChange and sets a different marker from the one that NEXT
    /// leaves.
    /// </summary>
    [Fact]
    public void AfterTheFirstMissionRifleOneIsRequiredBeforeNext()
    {
        using var d = MenuTestGame.Start();
        var list = OpenList(d, 1, rifle1: false);
        d.Step();
        Assert.True(list.NewWeaponRequiredShown);
        Assert.True(list.Blackbg.Shown);
        Assert.True(list.NewWeaponReqHelpText.Shown);
        Assert.Equal("Oops! You need to upgrade your gun \nto complete the next mission.", list.NewWeaponReqHelpText.Text);
        Assert.False(list.NextShown);
        list.OnSpriteTapped("NextBtn"); // hidden: cannot be hit
        list.OnSpriteTapped("NewWeaponReqBtn");
        d.StepSeconds(0.6f);
        Assert.Equal("GunChange", d.SceneName);
        Assert.Equal("CameToGunChngFromLevelsel", Mode1LevelSelection.ToWhichStatePlayerMovedFrmLvlSel);
    }

    [Fact]
    public void TheEnergyPopUpBlocksNextAndTheBackStepClosesItBeforeGoingToTheMap()
    {
        using var d = MenuTestGame.Start();
        // This first opening is there to store the values; with two missions finished and no
        // rating it comes up under the rate pop-up, so the list is opened again once the services
        // report a rating.
        var list = OpenList(d, 2, energy: 6);
        RecordingServices.Install().IsRated = true; // keeps the rate pop-up of the next opening away
        list = d.Open<Mode1LevelSelection>(Mode1LevelSelection.SceneName);
        // Set after the opening and followed by a step, because the label takes the countdown text
        // over while the list updates.
        EnergyCalculator.CountDownTimer = "3:07";
        d.Step();
        Assert.Equal("6/10", list.presentEnergy.Text);
        Assert.Equal("3:07", list.TimeForNextEnergy.Text);
        list.OnTexturePressed("EnergyBg");
        Assert.True(list.EnergyPopUpOpen);
        // Both ways out are tried while the pop-up is open, and one wait of 0.6 s is long enough
        // to show a scene change from either.
        list.OnSpriteTapped("NextBtn");
        list.OnTexturePressed("Cashbg");
        d.StepSeconds(0.6f);
        Assert.Equal(Mode1LevelSelection.SceneName, d.SceneName);
        d.PressKey(101);
        Assert.False(list.EnergyPopUpOpen);
        Assert.Equal(Mode1LevelSelection.SceneName, d.SceneName);
        // With the pop-up gone, BACK leaves for the map after a delay of between 0.4 and 0.6 s.
        list.OnSpriteTapped("BackBtn");
        d.StepSeconds(0.4f);
        Assert.Equal(Mode1LevelSelection.SceneName, d.SceneName);
        d.StepSeconds(0.2f);
        Assert.Equal(SelectRegion.SceneName, d.SceneName);
        Assert.Equal("SelectRegion", Mode1LevelSelection.PlayerAtWhichState);
    }

    /// <summary>
    /// Each link must store its own marker under "FromMode1LevelSel". Three missions finished is a
    /// count at which neither the rate nor the share pop-up covers the controls.
    /// </summary>
    [Theory]
    [InlineData("EnergyPurchase", "MovedToEnergyStoreFrmMode1LevelSel", "EnergyStore")]
    [InlineData("Cashbg", "MovedToCashStoreFrmMode1LevelSel", "CashStore")]
    [InlineData("Badgebg", "MovedToBadgeStoreFrmMode1LevelSel", "StoreBadge")]
    [InlineData("SettingBtnTex", "MovedToSettingsFrmMode1LevelSel", "SettingsScene")]
    [InlineData("SettingsBtn", "MovedToSettingsFrmMode1LevelSel", "SettingsScene")]
    public void StoreAndSettingsLinksLeaveTheListsReturnMarker(string control, string marker, string scene)
    {
        using var d = MenuTestGame.Start();
        var list = OpenList(d, 3);
        // The purchase button belongs to the energy pop-up, which has to be opened before the
        // button can be pressed.
        if (control == "EnergyPurchase") list.OnTexturePressed("EnergyBg");
        // SettingsBtn is handled as a sprite and the other controls as textures, so the name
        // decides which handler gets the tap.
        if (control == "SettingsBtn") list.OnSpriteTapped(control);
        else list.OnTexturePressed(control);
        // These links act much faster than NEXT and BACK, which are still waiting at 0.4 s.
        d.StepSeconds(0.15f);
        Assert.Equal(scene, d.SceneName);
        Assert.Equal(marker, d.GetString("FromMode1LevelSel"));
    }

    /// <summary>
    /// The columns are missions finished, already rated, rate pop-up and share pop-up. A rating
    /// keeps the rate pop-up away after two missions but has no effect on the share pop-up after
    /// four.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, false)]
    [InlineData(2, true, false, false)]
    [InlineData(3, false, false, false)]
    [InlineData(4, false, false, true)]
    [InlineData(4, true, false, true)]
    public void TheRatePopUpShowsAfterTwoMissionsAndTheSharePopUpAfterFour(int f, bool rated, bool rate, bool share)
    {
        using var d = MenuTestGame.Start();
        RecordingServices.Install().IsRated = rated;
        var list = OpenList(d, f);
        Assert.Equal(rate, list.RatePopUpShown);
        Assert.Equal(share, list.SharePopUpShown);
        // Either pop-up hides the whole button group, so the group shows only when both are away.
        Assert.Equal(!rate && !share, list.ButtonSoBj.Shown);
    }

    [Fact]
    public void WithoutServerTextsThePopUpsKeepTheSceneTextsAndCloseAsUsual()
    {
        using var d = MenuTestGame.Start();
        var list = OpenList(d, 2);
        Assert.True(list.RatePopUpShown);
        Assert.Equal(Mode1LevelSelectionScene.RateText, list.RateTxt.Text);
        // The repeating call must run for as long as the pop-up is up; the check after closing
        // makes sure that it is cancelled too.
        Assert.True(list.IsInvoking(nameof(Mode1LevelSelection.InstParticle)));
        list.OnSpriteTapped("Rateit");
        d.StepSeconds(0.6f);
        Assert.False(list.RatePopUpShown);
        Assert.True(list.ButtonSoBj.Shown);
        Assert.False(list.IsInvoking(nameof(Mode1LevelSelection.InstParticle)));

        // Installed only now, so everything above ran without services. The text is set before the
        // list opens, because the opening fills the pop-up.
        var services = RecordingServices.Install();
        services.SharePopUpMessage = "Tell a friend";
        list = OpenList(d, 4);
        Assert.Equal("Tell a friend", list.ShareitTxt.Text);
        list.OnSpriteTapped("Sharebtn");
        d.StepSeconds(0.6f);
        Assert.False(list.SharePopUpShown);
        // The exact list also shows that opening the screen and its pop-up called no recorded
        // service.
        Assert.Equal(["NativeShare FACEBOOK"], services.Calls);

        services.SharePopUpMessage = null; // no BaseData loaded
        list = OpenList(d, 4);
        Assert.Equal(Mode1LevelSelectionScene.ShareText, list.ShareitTxt.Text);
    }
}
