/*
 * Checks the rifle shop by tapping its buttons and reading the saved prefs, the scene reached and
 * what the GunChange screen reports as shown. Open writes the ownership, upgrades, cash and
 * progress before the scene loads, because the screen picks its first rifle and its tutorial state
 * from them. The tests then cover buying, equipping, the first-purchase tutorial, the ways out
 * through Back, and turning the model by dragging. Most button taps go through TapAndWait, since
 * the shop acts on them after a delay.
 */
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.Frontend;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Armoury;

public class GunChangeTests
{
    /// <summary>The shop with rifles 1..<paramref name="owned"/> bought, each upgraded <paramref name="upgrades"/> times, past the tutorial.</summary>
    private static (GameDriver d, GunChange gc) Open(int owned, int cash, int upgrades = 3, bool tutorial = false, int finished = 2, Action? more = null) =>
        ArmouryGame.OpenScreen<GunChange>(GunChange.SceneName, () =>
        {
            // Writes both prefs for all eight rifles, owned or not, so no case depends on
            // defaults.
            for (int n = 1; n <= 8; n++)
            {
                PrefsStore.SetInt(PrefKeys.GunBuyed(n), n <= owned ? 1 : 0);
                PrefsStore.SetInt(PrefKeys.GunUpgrades(n), n <= owned ? upgrades : 0);
            }
            PrefsStore.SetInt(PrefKeys.TotalScore, cash);
            // The pref is 0 while the tutorial is still to be done and 1 once it is over.
            PrefsStore.SetInt(PrefKeys.FirstTimePurchasing, tutorial ? 0 : 1);
            HuntModes.SetFinished(HuntMode.Mode1, finished);
            // Runs last, so a test can add to or override what was set above.
            more?.Invoke();
        });

    private static void TapAndWait(GameDriver d, string name)
    {
        d.TapObject(name);
        // The button's action runs only after ButtonActionDelay; the extra 0.02 s takes the clock
        // just past it. Checking straight after the tap would see the old state.
        d.StepSeconds(GunChange.ButtonActionDelay + 0.02f);
    }

    /// <summary>
    /// Cash before less cash after gives the price: 9000 - 1500 = 7500 for rifle 4. The pairs of
    /// rows around a limit show the upgrades needed on the rifle before: one is too few for rifle 2
    /// and two are enough, while rifles 6 and 8 refuse two and accept three.
    /// </summary>
    public static TheoryData<int, int, int, int, string> PurchaseCases() => new()
    {
        // rifle on show (the first not owned), cash, upgrades of the one before, cash after, what opens ("" = bought)
        { 2, 4500, 2, 0, "" },
        { 2, 4499, 2, 4499, "NoMoneyObj" },
        { 2, 4500, 1, 4500, "UpgPopup" },
        { 3, 6499, 0, 6499, "NoMoneyObj" }, // no cash wins over the missing upgrades
        { 3, 6500, 2, 0, "" },
        { 4, 9000, 2, 1500, "" },
        { 5, 8500, 2, 0, "" },
        { 6, 9500, 2, 9500, "UpgPopup" },
        { 6, 9500, 3, 0, "" },
        { 7, 10500, 2, 0, "" },
        { 8, 11500, 2, 11500, "UpgPopup" },
        { 8, 11500, 3, 0, "" },
    };

    [Theory]
    [MemberData(nameof(PurchaseCases))]
    public void BuyingTheNextRifleTestsCashThenUpgradesAndDeductsItsPrice(int rifle, int cash, int upgrades, int cashAfter, string opens)
    {
        // Owning every rifle below the one under test makes it the first not owned, which is the
        // one the shop opens on.
        var (d, gc) = Open(rifle - 1, cash, upgrades);
        using var _ = d;
        Assert.Equal(rifle, GunChange.CurrentGunCount);
        Assert.Equal(rifle, gc.ShownRifle);
        Assert.Equal(rifle, gc.ShownPriceLabel);
        Assert.True(gc.BuyShown);
        Assert.True(gc.DecorationsShown);
        TapAndWait(d, "PurchaseBtn");
        d.Step();
        Assert.Equal(cashAfter, d.GetInt(PrefKeys.TotalScore));
        bool bought = opens == "";
        Assert.Equal(bought ? 1 : 0, d.GetInt(PrefKeys.GunBuyed(rifle)));
        // Buying rifles 2 to 8 also selects them. A refused purchase leaves the selection at 0, as
        // no rifle was equipped beforehand.
        Assert.Equal(bought ? rifle : 0, d.GetInt(PrefKeys.SelectedGunNumeberIs));
        Assert.Equal(opens == "NoMoneyObj", gc.NoMoneyShown);
        Assert.Equal(opens == "UpgPopup", gc.UpgPopupShown);
        if (opens == "UpgPopup")
            Assert.Equal("You need to complete the upgrades of gun" + (rifle - 1) + "\nto purchase this gun", gc.PopUPText!.Text);
        // After a refusal the Buy button stays, so the player can try again; after a purchase
        // Equip takes its place.
        Assert.Equal(!bought, gc.BuyShown);
        Assert.Equal(bought, gc.EquipShown);
        Assert.Equal(!bought, gc.DecorationsShown);
    }

    [Fact]
    public void WithEveryRifleOwnedTheShopOpensOnNoModelUntilARifleButtonIsUsed()
    {
        var (d, gc) = Open(8, 0);
        using var _ = d;
        // The counter falls back to 1 when there is no unowned rifle to show, so it does not prove
        // that a model is on display.
        Assert.Equal(1, GunChange.CurrentGunCount);
        Assert.Null(gc.ShownModel);
        // Button names count from 0 and rifles from 1, so GunBtn4 brings up rifle 5.
        d.TapObject("GunBtn4");
        Assert.Equal(5, GunChange.CurrentGunCount);
        Assert.NotNull(gc.ShownModel);
        Assert.True(gc.EquipShown);
        TapAndWait(d, "EquipBtn");
        Assert.Equal(5, d.GetInt(PrefKeys.SelectedGunNumeberIs));
    }

    [Fact]
    public void TheRifleButtonsDoNothingUntilRifleOneIsOwned()
    {
        // With the tutorial over there is no cover in the way, so the missing first rifle is what
        // keeps the button from working.
        var (d, _) = Open(0, 0, tutorial: false);
        using var __ = d;
        Assert.Equal(1, GunChange.CurrentGunCount);
        d.TapObject("GunBtn3");
        Assert.Equal(1, GunChange.CurrentGunCount);
    }

    [Fact]
    public void TheTutorialGivesRifleOneFreeThenEquipThenContinueStartsTheMission()
    {
        // Starts with energy 9 so that the cost of one for the mission can be seen as 8 at the
        // end.
        var (d, gc) = Open(0, 0, tutorial: true, finished: 1, more: () => PrefsStore.SetInt(PrefKeys.Energy, 9));
        using var _ = d;
        Assert.True(gc.CoverShown);
        Assert.True(gc.PurchasePointerShown);
        d.TapObject("BackBtn"); // the cover blocks the back sprite and the header
        d.TapObject("EnergyBg");
        // Gives a delayed button action time to run; without the wait the test could pass before a
        // wrongly accepted tap took effect.
        d.StepSeconds(0.6f);
        Assert.Equal(GunChange.SceneName, d.SceneName);
        Assert.False(gc.HeaderEnergyShown);

        TapAndWait(d, "PurchaseBtn");
        Assert.Equal(1, d.GetInt(PrefKeys.GunBuyed(1)));
        Assert.Equal(0, d.GetInt(PrefKeys.TotalScore)); // complimentary
        // Unlike rifles 2 to 8, the free one must be equipped by hand, which is the tutorial's
        // next step.
        Assert.Equal(0, d.GetInt(PrefKeys.SelectedGunNumeberIs)); // buying rifle 1 does not equip it
        Assert.True(gc.ComplimentaryShown);
        Assert.Equal(GunChange.ComplimentaryMessage, gc.PopupText!.Text);
        Assert.True(gc.EquipPointerShown);
        Assert.False(gc.PurchasePointerShown);
        Assert.True(gc.EquipShown);

        TapAndWait(d, "EquipBtn");
        Assert.Equal(1, d.GetInt(PrefKeys.SelectedGunNumeberIs));
        Assert.True(gc.ClosingPanelShown);
        Assert.False(gc.ComplimentaryShown);
        Assert.True(gc.CoverShown);

        d.TapObject("ContinueBtn");
        // Steps until the loading scene appears or the limit is reached, rather than relying on an
        // exact delay.
        Assert.True(d.StepUntilScene(SceneNames.Loading1, 5));
        // The loading scene comes first; the mission it will open is read from this static field.
        Assert.Equal(SceneNames.Mode1, LoadingNew1.LevelToLoad);
        Assert.Equal(8, d.GetInt(PrefKeys.Energy));
        Assert.Equal(1, d.GetInt(PrefKeys.FirstTimePurchasing));
    }

    [Fact]
    public void TheTutorialContinueAtNoEnergyOpensTheEnergyPopUpInsteadOfGoingNegative()
    {
        // Same path as the full tutorial, but with energy 0: Continue must stay in the shop, and
        // the pref must remain 0 rather than become -1.
        var (d, gc) = Open(0, 0, tutorial: true, finished: 1, more: () => PrefsStore.SetInt(PrefKeys.Energy, 0));
        using var _ = d;
        TapAndWait(d, "PurchaseBtn");
        TapAndWait(d, "EquipBtn");
        d.TapObject("ContinueBtn");
        d.Step(2);
        Assert.Equal(GunChange.SceneName, d.SceneName);
        Assert.Equal(0, d.GetInt(PrefKeys.Energy));
        Assert.True(gc.HeaderEnergyShown);
    }

    /// <summary>
    /// With no mission won Back is refused, with one it leads to the region's mission list, and
    /// with three to the rifle screen. The return state takes the player back to LevelSelection
    /// instead. An open energy pop-up uses up the Back, so the player stays.
    /// </summary>
    public static TheoryData<int, string, bool, string> BackCases() => new()
    {
        // region-1 missions won, return state, energy pop-up open, where Back goes ("" = stays)
        { 0, "", false, "" },
        { 1, "", false, SceneNames.Mode1LevelSelection },
        { 1, "", true, "" },
        { 3, "", false, SceneNames.GunSelection },
        { 5, MissionListScreen.CameToGunChngFromLevelsel, false, SceneNames.LevelSelection },
        { 5, MissionListScreen.CameToGunChngFromLevelsel, true, "" },
    };

    [Theory]
    [MemberData(nameof(BackCases))]
    public void BackFollowsTheRegionOneCountAndTheListsReturnState(int finished, string state, bool energyOpen, string goesTo)
    {
        // The Back button and the back key must give the same result, so each case is played twice
        // in a fresh game.
        foreach (bool key in new[] { false, true })
        {
            var (d, gc) = Open(1, 0, finished: finished);
            using var _ = d;
            // Static, and cleared when Back uses it, so it is set again on each pass.
            LevelSelection.ToWhichStatePlayerMovedFromLevelSel = state;
            // Set to 0 only after the shop has opened past its tutorial. A 1 found below was
            // therefore written on leaving, and a 0 shows that the player stayed.
            PrefsStore.SetInt(PrefKeys.FirstTimePurchasing, 0);
            if (energyOpen) d.TapObject("EnergyBg");
            if (key) d.PressKey(BackKey.Code);
            else TapAndWait(d, "BackBtn");
            d.Step(2);
            Assert.Equal(goesTo == "" ? GunChange.SceneName : goesTo, d.SceneName);
            // Holds for both outcomes: either the shop is gone, or Back has closed the pop-up and
            // stayed.
            Assert.False(gc != null && gc.HeaderEnergyShown);
            Assert.Equal(goesTo == "" ? 0 : 1, d.GetInt(PrefKeys.FirstTimePurchasing));
            if (goesTo == SceneNames.LevelSelection) Assert.Equal(MissionListScreen.None, LevelSelection.ToWhichStatePlayerMovedFromLevelSel);
        }
    }

    [Fact]
    public void TheBackKeyClosesTheNoCashPopUpAndLeaves()
    {
        // Cash 0 cannot pay for rifle 2, which brings up the no-cash pop-up. Unlike the energy
        // pop-up, it does not use up the key press: one press leaves the shop.
        var (d, gc) = Open(1, 0, finished: 3);
        using var _ = d;
        TapAndWait(d, "PurchaseBtn");
        Assert.True(gc.NoMoneyShown);
        d.PressKey(BackKey.Code);
        d.Step(2);
        Assert.Equal(SceneNames.GunSelection, d.SceneName);
    }

    [Fact]
    public void ADragSpinsTheRifleAndTheSpinCarriesOn()
    {
        var (d, gc) = Open(1, 0);
        using var _ = d;
        var spin = d.FindComponent<RotateGun>()!;
        float idle = spin.Angle;
        d.StepSeconds(1f);
        // Repeat wraps the difference into 0 to 360, so passing the full circle does no harm: from
        // 350 to 20 counts as 30. The comparison is to one decimal place.
        Assert.Equal(RotateGun.IdleDegreesPerSecond, Mathx.Repeat(spin.Angle - idle, 360f), 1);
        float y = Screen.height * 0.6f;
        // A rightward drag over 40% of the screen width, spread over 30 steps so that the script
        // sees movement rather than one jump.
        d.Drag(new System.Numerics.Vector2(Screen.width * 0.3f, y), new System.Numerics.Vector2(Screen.width * 0.7f, y), 30);
        Assert.True(spin.Difference.X > 0.05f);
        float after = spin.Angle;
        d.StepSeconds(0.5f);
        // spinning the other way (a rightward drag turns by -600 x dx), faster than the idle turn
        float turned = Mathx.Repeat(after - spin.Angle, 360f);
        // Hardly any turn would come out near 0 or, wrapped round, near 360, so both ends are left
        // out.
        Assert.InRange(turned, 5f, 355f);
    }
}
