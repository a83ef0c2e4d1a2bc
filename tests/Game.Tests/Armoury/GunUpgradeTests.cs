/*
 * Tests the gun upgrade screen: the price of each step, the display of the next one, the tutorial,
 * the ways out and the rewarded video. Open seeds rifle, upgrade count, cash and energy and
 * returns both the driver and the screen; Buy taps the purchase button and waits just past its
 * delay. A paid step is followed by a pending second in which further purchases are refused, and
 * then the mission starts if there is energy. Many tests turn on which side of that second they
 * look at.
 */
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Armoury;

public class GunUpgradeTests
{
    /// <summary>The upgrade screen for an owned rifle at a count, past its tutorial, with the current mode 1.</summary>
    private static (GameDriver d, GunUpgrade gu) Open(int rifle, int count, int cash, int energy = 10, bool tutorial = false, bool owned = true)
    {
        // The defaults give an owned rifle, enough energy for a mission and a finished tutorial,
        // so a test names only what it departs from.
        return ArmouryGame.OpenScreen<GunUpgrade>(GunUpgrade.SceneName, () =>
        {
            PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, rifle);
            PrefsStore.SetInt(PrefKeys.GunBuyed(rifle), owned ? 1 : 0);
            PrefsStore.SetInt(PrefKeys.GunUpgrades(rifle), count);
            if (rifle != 1) PrefsStore.SetInt(PrefKeys.GunUpgrades(1), 3); // no tutorial pointer
            PrefsStore.SetInt(PrefKeys.TotalScore, cash);
            PrefsStore.SetInt(PrefKeys.Energy, energy);
            // The stored value runs opposite to the parameter: 0 means the tutorial is still
            // ahead, 1 that it is over.
            PrefsStore.SetInt(PrefKeys.FirstTimeUpgrading, tutorial ? 0 : 1);
        });
    }

    /// <summary>
    /// Stops 0.02 s after the purchase acts, which is well inside the pending second, so callers
    /// see the step bought but the mission not yet started.
    /// </summary>
    private static void Buy(GameDriver d)
    {
        d.TapObject("PurchaseBtnUpg");
        d.StepSeconds(GunUpgrade.ButtonActionDelay + 0.02f);
    }

    public static TheoryData<int, int, int> PriceCases()
    {
        // Rows are rifles and columns are steps, read as prices[r - 1, s - 1]. The 0 for rifle 1's
        // first step is the free one of the tutorial.
        int[,] prices = { { 0, 2500, 2850 }, { 3300, 4000, 3100 }, { 5000, 7200, 4700 }, { 4000, 6000, 11200 },
            { 8500, 11200, 11400 }, { 5000, 6000, 12400 }, { 6500, 7500, 14500 }, { 7000, 8000, 8300 } };
        var data = new TheoryData<int, int, int>();
        for (int r = 1; r <= 8; r++)
            for (int s = 1; s <= 3; s++) data.Add(r, s, prices[r - 1, s - 1]);
        return data;
    }

    /// <summary>
    /// Tests both sides of a price. Rifle 2 at step 3 opens with count 2 and 3100 cash, which
    /// leaves count 3 and no cash; with 3099 both stay as they were and the no-cash pop-up takes
    /// the place of the price label.
    /// </summary>
    [Theory]
    [MemberData(nameof(PriceCases))]
    public void AStepCostsItsPriceAndOneBelowItOpensTheNoCashPopUp(int rifle, int step, int price)
    {
        var (d, gu) = Open(rifle, step - 1, price);
        using var _ = d;
        Buy(d);
        Assert.Equal(step, d.GetInt(PrefKeys.GunUpgrades(rifle)));
        Assert.Equal(0, d.GetInt(PrefKeys.TotalScore));
        // TempBool is false while the pending second runs, which is what refuses another purchase.
        Assert.False(gu.TempBool);
        if (price == 0) return; // the tutorial's free step never lacks cash

        var (d2, gu2) = Open(rifle, step - 1, price - 1);
        using var __ = d2;
        Buy(d2);
        Assert.Equal(step - 1, d2.GetInt(PrefKeys.GunUpgrades(rifle)));
        Assert.Equal(price - 1, d2.GetInt(PrefKeys.TotalScore));
        Assert.True(gu2.NoMoneyShown);
        Assert.False(gu2.PriceShown);
        d2.TapObject("NoMoneyClose");
        Assert.False(gu2.NoMoneyShown);
        Assert.True(gu2.PriceShown);
    }

    [Fact]
    public void OneStepPerTapWithinTheSecondAndTheMissionStartsASecondAfterAPaidStep()
    {
        // The cash covers steps 2 and 3 together, so the second tap is refused because of the
        // pending second and not for lack of money. That leaves 11900 - 7200 = 4700.
        var (d, gu) = Open(3, 1, 7200 + 4700);
        using var _ = d;
        Buy(d);
        Assert.Equal(2, d.GetInt(PrefKeys.GunUpgrades(3)));
        Buy(d); // inside the pending second: nothing
        Assert.Equal(2, d.GetInt(PrefKeys.GunUpgrades(3)));
        Assert.Equal(4700, d.GetInt(PrefKeys.TotalScore));
        Assert.True(d.StepUntilScene(SceneNames.Loading1, 60));
        Assert.Equal(SceneNames.Mode1, LoadingNew1.LevelToLoad);
        Assert.Equal(9, d.GetInt(PrefKeys.Energy));
    }

    [Fact]
    public void AtNoEnergyAPaidStepStaysBoughtAndTheScreenStaysUsable()
    {
        var (d, gu) = Open(3, 1, 7200, energy: 0);
        using var _ = d;
        Buy(d);
        // Goes past the pending second, when the mission would start. With no energy the purchase
        // is kept, TempBool is true again and the display has moved on to step 3.
        d.StepSeconds(1.5f);
        Assert.Equal(GunUpgrade.SceneName, d.SceneName);
        Assert.Equal(2, d.GetInt(PrefKeys.GunUpgrades(3)));
        Assert.Equal(0, d.GetInt(PrefKeys.Energy));
        Assert.True(gu.TempBool);
        Assert.Equal(3, gu.ShownPriceStep);
        Assert.Equal(UpgradeItem.Power, gu.HighlightedItem);
    }

    /// <summary>
    /// With three steps owned there is nothing left to sell, so the same button goes on to the
    /// mission: the cash stays at 50000 and only one energy is spent.
    /// </summary>
    [Fact]
    public void ATapAtThreeUpgradesBuysNothingAndStartsTheMission()
    {
        var (d, _) = Open(2, 3, 50000);
        using var __ = d;
        Buy(d);
        Assert.True(d.StepUntilScene(SceneNames.Loading1, 70));
        Assert.Equal(50000, d.GetInt(PrefKeys.TotalScore));
        Assert.Equal(9, d.GetInt(PrefKeys.Energy));
    }

    [Theory]
    [InlineData("FreeMode", SceneNames.SelectRegion)]
    [InlineData("StoreCash", SceneNames.CashStore)]
    public void LeavingWithinThePendingSecondCancelsTheMissionStart(string sprite, string scene)
    {
        var (d, _) = Open(2, 0, 3300);
        using var __ = d;
        d.TapObject("PurchaseBtnUpg");
        // Stops 0.05 s before the pending second ends. The 0.5 s after the tap runs past that
        // point, so the energy still at 10 shows that the start was cancelled and not just
        // delayed, while the upgrade stays bought.
        d.StepSeconds(GunUpgrade.ButtonActionDelay + GunUpgrade.PendingSeconds - 0.05f);
        d.TapObject(sprite);
        d.StepSeconds(0.5f);
        Assert.Equal(scene, d.SceneName);
        Assert.Equal(10, d.GetInt(PrefKeys.Energy));
        Assert.Equal(1, d.GetInt(PrefKeys.GunUpgrades(2)));
        Assert.Equal(sprite == "FreeMode" ? "None" : "MovedToCashStoreFrmMode1LevelSel", d.GetString(PrefKeys.FromGunUpg)); // the first-run marker stays
    }

    /// <summary>
    /// Rows hold the rifle, its upgrade count, the price label and the highlighted item. The label
    /// is the count plus one, or 0 once three are owned. The order of items differs by rifle: the
    /// second step is Power for rifle 1 but Stability for rifle 2.
    /// </summary>
    public static TheoryData<int, int, int, UpgradeItem?> DisplayCases() => new()
    {
        { 1, 0, 1, UpgradeItem.Zoom }, { 1, 1, 2, UpgradeItem.Power }, { 1, 2, 3, UpgradeItem.Stability }, { 1, 3, 0, null },
        { 2, 1, 2, UpgradeItem.Stability }, { 3, 2, 3, UpgradeItem.Power }, { 4, 1, 2, UpgradeItem.Power }, { 4, 2, 3, UpgradeItem.Stability },
        { 6, 2, 3, UpgradeItem.Power }, { 8, 0, 1, UpgradeItem.Zoom }, { 5, 1, 2, UpgradeItem.Stability }, { 7, 3, 0, null },
    };

    [Theory]
    [MemberData(nameof(DisplayCases))]
    public void TheDisplayShowsTheNextStepsLabelAndHighlightsItsItem(int rifle, int count, int label, UpgradeItem? item)
    {
        var (d, gu) = Open(rifle, count, 0);
        using var _ = d;
        Assert.Equal(label, gu.ShownPriceStep);
        Assert.Equal(item, gu.HighlightedItem);
        // Only rifle 1's Stability highlight is shifted in depth, by -0.04; the other cases expect
        // no offset.
        Assert.Equal(rifle == 1 && item == UpgradeItem.Stability ? -0.04f : 0f, gu.HighlightZOffset);
        // At three upgrades there is no item, and the plain labels are not checked.
        if (item is { } it)
        {
            // every plain label but the highlighted item's
            int hidden = it switch { UpgradeItem.Zoom => 0, UpgradeItem.Stability => 1, _ => 2 };
            for (int i = 0; i < 3; i++) Assert.Equal(i != hidden, gu.WhiteTex[i]!.activeSelf);
        }
    }

    [Fact]
    public void TheTutorialGivesTheFirstStepThenItsContinueStartsTheMissionOnlyWithEnergy()
    {
        // Without cash or energy, the purchase can only succeed because the step is free, and
        // Continue must then be held back by energy alone.
        var (d, gu) = Open(1, 0, 0, energy: 0, tutorial: true);
        using var _ = d;
        Assert.True(gu.CoverShown);
        Assert.True(gu.PointerShown);
        d.TapObject("Cashbg"); // the cover blocks the header
        Assert.Equal(GunUpgrade.SceneName, d.SceneName);
        Buy(d);
        Assert.Equal(1, d.GetInt(PrefKeys.GunUpgrades(1)));
        Assert.Equal(1, d.GetInt(PrefKeys.FirstTimeUpgrading));
        // The tutorial panel takes over from the pointer once the pending second is over, so the
        // wait goes just beyond it.
        d.StepSeconds(1.05f);
        Assert.True(gu.TutorialPanelShown);
        Assert.False(gu.PointerShown);
        Assert.True(gu.TempBool); // the free step starts no mission
        Assert.Equal(GunUpgrade.SceneName, d.SceneName);

        // Continue without energy opens the header's energy pop-up and stays. After that is closed
        // and one energy granted, the same button starts the mission and uses it up.
        d.TapObject("ContinueBth");
        d.Step(2);
        Assert.Equal(GunUpgrade.SceneName, d.SceneName);
        Assert.Equal(0, d.GetInt(PrefKeys.Energy));
        Assert.True(gu.HeaderEnergyShown);
        d.TapObject("EnergyClose");
        PrefsStore.SetInt(PrefKeys.Energy, 1);
        d.TapObject("ContinueBth");
        // Five steps are enough because Continue acts without the purchase button's delay.
        Assert.True(d.StepUntilScene(SceneNames.Loading1, 5));
        Assert.Equal(SceneNames.Mode1, LoadingNew1.LevelToLoad);
        Assert.Equal(0, d.GetInt(PrefKeys.Energy));
    }

    [Fact]
    public void ATapOnANotOwnedRifleBuysNothingButStillEndsTheTutorial()
    {
        // The 9999 cash would cover the 3300 of this step, so ownership is the only thing that
        // refuses it. The tap still writes FirstTimeUpgrading and brings up the tutorial panel.
        var (d, gu) = Open(2, 0, 9999, tutorial: true, owned: false);
        using var _ = d;
        Buy(d);
        d.StepSeconds(1.05f);
        Assert.Equal(0, d.GetInt(PrefKeys.GunUpgrades(2)));
        Assert.Equal(9999, d.GetInt(PrefKeys.TotalScore));
        Assert.Equal(1, d.GetInt(PrefKeys.FirstTimeUpgrading));
        Assert.True(gu.TutorialPanelShown);
    }

    public static TheoryData<string, bool, string> BackCases() => new()
    {
        // the road in, the pop-up open, where Back leaves to ("" = stays, the pop-up closed)
        { GunSelection.CameToGunUpgradeFromGunSel, false, SceneNames.GunSelection },
        { GunSelection.CameToGunUpgradeFromGunSel, true, "" },
        { "", false, "" },
        { "", true, "" },
    };

    [Theory]
    [MemberData(nameof(BackCases))]
    public void BackLeavesForTheRifleScreenOnlyWhenItCameFromThereAndNoPopUpIsOpen(string road, bool noCash, string leavesTo)
    {
        // The key and the button must behave alike, so each is tried in a game opened anew for
        // that pass.
        foreach (bool key in new[] { false, true })
        {
            // 100 is below the 3300 of rifle 2's first step, so the purchase below opens the
            // no-cash pop-up.
            var (d, gu) = Open(2, 0, noCash ? 100 : 0);
            using var _ = d;
            GunSelection.ToWhichScenePlayerMoved = road;
            if (noCash) Buy(d);
            Assert.Equal(noCash, gu.NoMoneyShown);
            if (key) d.PressKey(BackKey.Code);
            else
            {
                d.TapObject("BackBtn");
                // Covers the back button's delay; the key needs no wait.
                d.StepSeconds(0.55f);
            }
            d.Step(2);
            Assert.Equal(leavesTo == "" ? GunUpgrade.SceneName : leavesTo, d.SceneName);
            if (leavesTo == "")
            {
                Assert.False(gu.NoMoneyShown);
                Assert.True(gu.PriceShown);
            }
        }
    }

    [Fact]
    public void BackAndTheKeyCloseTheEnergyPopUpFirst()
    {
        var (d, gu) = Open(2, 0, 0);
        using var _ = d;
        // The marker would let Back leave for the rifle screen, so staying here shows that closing
        // the pop-up comes first.
        GunSelection.ToWhichScenePlayerMoved = GunSelection.CameToGunUpgradeFromGunSel;
        d.TapObject("EnergyBg");
        Assert.True(gu.HeaderEnergyShown);
        Assert.False(gu.PriceShown);
        d.PressKey(BackKey.Code);
        d.Step();
        Assert.False(gu.HeaderEnergyShown);
        Assert.True(gu.PriceShown);
        Assert.Equal(GunUpgrade.SceneName, d.SceneName);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheVideoButtonPaysFourBadgesOnlyForAFinishedVideo(bool ready, int finishes)
    {
        var (d, gu) = Open(2, 0, 0);
        using var _ = d;
        var ads = new SandboxEngineAds();
        // The ads go through a static Sdk, so the sandbox must be in place before the video button
        // is tapped. SetReady decides whether that tap opens a dialog.
        EngineAds.Sdk = ads;
        ads.SetReady(EngineAds.RewardedVideo, ready);
        PrefsStore.SetInt(PrefKeys.TotalBadges, 5);
        d.TapObject("EnergyBg");
        d.TapObject("EnergyVideo");
        Assert.Equal(ready, Overlay.IsDialogOpen);
        if (ready)
        {
            // A skipped video pays nothing and ends that showing, so a new tap is needed before
            // the finished answer can count.
            ads.Answer(ShowResult.Skipped);
            Assert.Equal(5, d.GetInt(PrefKeys.TotalBadges));
            d.TapObject("EnergyVideo");
            ads.Answer(ShowResult.Finished);
            ads.Answer(ShowResult.Finished); // a second report of one video pays nothing more
        }
        d.Step();
        // Starting from 5 badges, one finished video gives 9; with no video ready the count stays
        // at 5.
        Assert.Equal(5 + 4 * finishes, d.GetInt(PrefKeys.TotalBadges));
    }
}
