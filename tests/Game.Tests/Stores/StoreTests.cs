/*
 * Covers the energy, badge and cash stores: trading badges for energy, asking for priced products,
 * offering videos and finding the way back. Navigation rests on markers in PrefsStore: an opener
 * writes one under its own key, and the target's back reads it, returns there and resets it to
 * "None". Tests seed the preferences, open a scene through StoresGame, tap by object name and step
 * frames. Where purchases or videos matter, a RecordingServices is installed and its call list is
 * inspected.
 */
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Stores;

public class StoreTests
{
    /// <summary>
    /// Numbers match the object names CashBuy1 to CashBuy6 and are therefore one higher than the
    /// index into EnergyExchange.Tiles.
    /// </summary>
    public static TheoryData<int> TileNumbers => new() { 1, 2, 3, 4, 5, 6 };

    [Theory]
    [MemberData(nameof(TileNumbers))]
    public void AnExchangeTradesBadgesForEnergyWhenThereAreEnoughAndOpensTheBadgeStoreWhenNot(int tile)
    {
        var (cost, gain) = EnergyExchange.Tiles[tile - 1];
        using var d = StoresGame.Start();
        PrefsStore.SetInt("Energy", 3);
        // Exactly the price, the smallest balance that may trade; it must end at 0 badges and 3 +
        // gain energy.
        PrefsStore.SetInt("TotalBadges", cost);
        var store = d.Open<EnergyStore>(EnergyStore.SceneName);
        d.TapObject("CashBuy" + tile);
        d.Step();
        Assert.Equal((3 + gain, 0), (d.GetInt("Energy"), d.GetInt("TotalBadges")));
        Assert.True(store.ConfirmationShown);
        Assert.Equal("Congratulations energy refilled.", store.PopUpText.Text);
        Assert.Equal(EnergyStore.SceneName, d.SceneName);

        // PrefsStore is static, so the first game's results are all checked before this second
        // game starts.
        using var d2 = StoresGame.Start();
        PrefsStore.SetInt("Energy", 3);
        // One badge short: nothing is traded, both balances stay as they were, and the energy
        // store leaves its marker so the badge store can lead back.
        PrefsStore.SetInt("TotalBadges", cost - 1);
        d2.Open<EnergyStore>(EnergyStore.SceneName);
        d2.TapObject("CashBuy" + tile);
        d2.Reach(StoreBadge.SceneName);
        Assert.Equal((3, cost - 1), (d2.GetInt("Energy"), d2.GetInt("TotalBadges")));
        Assert.Equal("MovedToBadgeStoreFromEnergy", d2.GetString("FromEnergyStore"));
    }

    [Fact]
    public void EnergyIsNotCappedByATradeAndTheConfirmationLeadsBack()
    {
        using var d = StoresGame.Start();
        PrefsStore.SetInt("Energy", 10);
        // The sixth tile costs 150 badges and gives 80 energy, so a full 10 becomes 90 and the
        // badges drop to 0.
        PrefsStore.SetInt("TotalBadges", 150);
        PrefsStore.SetString("FromSelRegion", "MovedToEnergyStoreFrmMode1LevelSel");
        var store = d.Open<EnergyStore>(EnergyStore.SceneName);
        d.TapObject("CashBuy6");
        d.Step();
        Assert.Equal(90, d.GetInt("Energy"));
        Assert.Equal(0, d.GetInt("TotalBadges"));
        // The second number stays 10 even when the energy exceeds it.
        Assert.Equal("90/10", store.presentEnergy.Text);
        Assert.Equal("Next Energy in : ", store.TimeForNextEnergy.Text);
        // the dim backdrop over the tiles trades nothing more
        PrefsStore.SetInt("TotalBadges", 500);
        // Calls the handler directly, as a tap would land on the backdrop. With 500 badges the
        // trade is affordable, so only the open confirmation can hold it back.
        store.OnTexturePressed("CashBuy1");
        Assert.Equal(90, d.GetInt("Energy"));

        // Continue works like back: it follows the marker set above to SelectRegion and resets it.
        d.TapObject("ContineBtn");
        d.Reach("SelectRegion");
        Assert.Equal("None", d.GetString("FromSelRegion"));
        // Gives the region screen time to run, to show that it does not cut the energy back to 10.
        d.StepSeconds(2f);
        Assert.Equal(90, d.GetInt("Energy"));
    }

    /// <summary>
    /// Two markers are pending at once, one per opener, and each back must consume only the latest:
    /// badge store to energy store, then energy store to GunSelection.
    /// </summary>
    [Fact]
    public void TheChainFromThePreHuntScreenThroughBothStoresComesBackStepByStep()
    {
        using var d = StoresGame.Start();
        // Less than the 150 the sixth tile costs, so tapping it opens the badge store instead of
        // trading.
        PrefsStore.SetInt("TotalBadges", 100);
        d.Open<GunSelection>(GunSelection.SceneName);
        d.TapObject("GetMoreEnergy");
        d.Reach(EnergyStore.SceneName);
        Assert.Equal("MovedToEnergyStoreFrmMode1LevelSel", d.GetString("FromGunSel"));

        d.TapObject("CashBuy6");
        d.Reach(StoreBadge.SceneName);
        Assert.Equal("MovedToBadgeStoreFromEnergy", d.GetString("FromEnergyStore"));

        d.TapObject("BackBtn");
        d.Reach(EnergyStore.SceneName);
        Assert.Equal("None", d.GetString("FromEnergyStore"));
        // The outer marker has to survive the inner back, or the next step would have no way to
        // GunSelection.
        Assert.Equal("MovedToEnergyStoreFrmMode1LevelSel", d.GetString("FromGunSel"));

        d.PressBack();
        d.Reach(GunSelection.SceneName);
        Assert.Equal("None", d.GetString("FromGunSel"));
        // The detour spent nothing.
        Assert.Equal(100, d.GetInt("TotalBadges"));
    }

    /// <summary>
    /// The taps column may hold several object names separated by spaces, tapped in order:
    /// "EnergyBg EnergyPurchase" opens the energy pop-up and then leaves through it. Names must
    /// match the scene objects letter for letter, including SettinbBtnTex in the cash store.
    /// Markers name the target as well as the opener's group, so one key can carry different texts.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Openers => new()
    {
        // opener, taps, its key, the marker it writes, the target
        { "SelectRegion", "Cashbg", "FromSelRegion", "MovedToCashStoreFrmMode1LevelSel", "CashStore" },
        { "SelectRegion", "Badgebg", "FromSelRegion", "MovedToBadgeStoreFrmMode1LevelSel", "StoreBadge" },
        { "SelectRegion", "SettingBtnTex", "FromSelRegion", "MovedToSettingsFrmMode1LevelSel", "SettingsScene" },
        { "SelectRegion", "EnergyBg EnergyPurchase", "FromSelRegion", "MovedToEnergyStoreFrmMode1LevelSel", "EnergyStore" },
        { "SelectRegion", "GetMoreEnergy", "FromSelRegion", "MovedToEnergyStoreFrmMode1LevelSel", "EnergyStore" },
        { "Mode1LevelSelection", "Cashbg", "FromMode1LevelSel", "MovedToCashStoreFrmMode1LevelSel", "CashStore" },
        { "Mode1LevelSelection", "Badgebg", "FromMode1LevelSel", "MovedToBadgeStoreFrmMode1LevelSel", "StoreBadge" },
        { "Mode1LevelSelection", "SettingBtnTex", "FromMode1LevelSel", "MovedToSettingsFrmMode1LevelSel", "SettingsScene" },
        { "Mode1LevelSelection", "EnergyBg EnergyPurchase", "FromMode1LevelSel", "MovedToEnergyStoreFrmMode1LevelSel", "EnergyStore" },
        { "LevelSelection", "Cashbg", "FromLevelSel", "MovedToCashStoreFrmMode1LevelSel", "CashStore" },
        { "LevelSelection", "Badgebg", "FromLevelSel", "MovedToBadgeStoreFrmMode1LevelSel", "StoreBadge" },
        { "LevelSelection", "SettingBtnTex", "FromLevelSel", "MovedToSettingsFrmMode1LevelSel", "SettingsScene" },
        { "LevelSelection", "EnergyBg EnergyPurchase", "FromLevelSel", "MovedToEnergyStoreFrmMode1LevelSel", "EnergyStore" },
        { "GunSelection", "Cashbg", "FromGunSel", "MovedToCashStoreFrmMode1LevelSel", "CashStore" },
        { "GunSelection", "Badgebg", "FromGunSel", "MovedToBadgeStoreFrmMode1LevelSel", "StoreBadge" },
        { "GunSelection", "SettingBtnTex", "FromGunSel", "MovedToSettingsFrmMode1LevelSel", "SettingsScene" },
        { "GunSelection", "GetMoreEnergy", "FromGunSel", "MovedToEnergyStoreFrmMode1LevelSel", "EnergyStore" },
        { "GunUpgrade", "Cashbg", "FromGunUpg", "MovedToCashStoreFrmMode1LevelSel", "CashStore" },
        { "GunUpgrade", "StoreCash", "FromGunUpg", "MovedToCashStoreFrmMode1LevelSel", "CashStore" },
        { "GunUpgrade", "Badgebg", "FromGunUpg", "MovedToBadgeStoreFrmMode1LevelSel", "StoreBadge" },
        { "GunUpgrade", "SettingBtnTex", "FromGunUpg", "MovedToSettingsFrmMode1LevelSel", "SettingsScene" },
        { "GunUpgrade", "GetMoreEnergy", "FromGunUpg", "MovedToEnergyStoreFrmMode1LevelSel", "EnergyStore" },
        { "GunChange", "Cashbg", "FromGunChng", "MovedToCashStoreFrmMode1LevelSel", "CashStore" },
        { "GunChange", "Badgebg", "FromGunChng", "MovedToBadgeStoreFrmMode1LevelSel", "StoreBadge" },
        { "GunChange", "SettingBtnTex", "FromGunChng", "MovedToSettingsFrmMode1LevelSel", "SettingsScene" },
        { "GunChange", "GetMoreEnergy", "FromGunChng", "MovedToEnergyStoreFrmMode1LevelSel", "EnergyStore" },
        { "GunChange", "EnergyBg EnergyPurchase", "FromGunChng", "MovedToEnergyStoreFrmMode1LevelSel", "EnergyStore" },
        { "EnergyStore", "Badgebg", "FromEnergyStore", "MovedToBadgeStoreFromEnergy", "StoreBadge" },
        { "EnergyStore", "Cashbg", "FromEnergyStore", "MovedToCashStoreFromEnergy", "CashStore" },
        { "EnergyStore", "SettingBtnTex", "FromEnergyStore", "MovedToSettingsFromEnergy", "SettingsScene" },
        { "StoreBadge", "Cashbg", "FromBadgeStore", "MovedToCashStoreBadgeStore", "CashStore" },
        { "StoreBadge", "SettingBtnTex", "FromBadgeStore", "MovedToSettingsFromBadge", "SettingsScene" },
        { "StoreBadge", "EnergyBg EnergyPurchase", "FromBadgeStore", "MovedToEnergyStoreFromBadge", "EnergyStore" },
        { "CashStore", "Badgebg", "FromCashStore", "MovedToBadgeStoreFromCash", "StoreBadge" },
        { "CashStore", "SettinbBtnTex", "FromCashStore", "MovedToSettingsFromCash", "SettingsScene" },
        { "CashStore", "EnergyBg EnergyPurchase", "FromCashStore", "MovedToEnergyStoreFromCash", "EnergyStore" },
        { "CashStore", "PurchaseBtn", "FromCashStore", "MovedToEnergyStoreFromCash", "EnergyStore" },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void EveryOpenerLeavesItsMarkerAndTheTargetsBackReturnsToIt(string opener, string taps, string key, string marker, string target)
    {
        using var d = StoresGame.Start();
        SceneManager.LoadScene(opener);
        d.Reach(opener);
        // TapAll steps a few frames after each tap, so a pop-up opened by the first name is there
        // for the second.
        d.TapAll(taps.Split(' '));
        d.Reach(target);
        // Must be read before back is pressed, because going back resets it to "None".
        Assert.Equal(marker, d.GetString(key));

        d.PressBack();
        d.Reach(opener);
        Assert.Equal("None", d.GetString(key));
    }

    /// <summary>
    /// SocialCash opens the cash store without writing a marker, which makes it a natural way to
    /// test the fallback: back goes to MenuNew and logs that nothing leads back.
    /// </summary>
    [Fact]
    public void AStoreOpenedWithoutAMarkerGoesBackToTheMainMenu()
    {
        using var d = StoresGame.Start();
        d.Open<SocialCash>(SocialCash.SceneName);
        d.TapObject("CashStoreBtn");
        d.Reach(CashStore.SceneName);
        d.TapObject("BackBtn");
        d.Reach("MenuNew");
        Assert.Contains(d.LogLines, l => l.Contains("nothing leads back from CashStore"));
    }

    /// <summary>
    /// The number is the product index of the first tile: the badge store uses 0 to 5 and the cash
    /// store 6 to 11.
    /// </summary>
    public static TheoryData<string, int> PricedStores => new() { { "StoreBadge", 0 }, { "CashStore", 6 } };

    [Theory]
    [MemberData(nameof(PricedStores))]
    public void PricedTilesShowTheStoresPriceOrBuyAndAskForTheirProduct(string scene, int firstProduct)
    {
        // Gives even products a price and odd ones null, so both outcomes appear in each store:
        // product 6 shows "TEST $6.99", product 7 falls back to "BUY".
        var services = new RecordingServices { ProductText = (i, _) => i % 2 == 0 ? "TEST $" + i + ".99" : null };
        using var d = StoresGame.Start(services);
        SceneManager.LoadScene(scene);
        d.Reach(scene);
        var store = d.FindComponent<StoreScreen>()!;
        for (int n = 1; n <= 6; n++)
        {
            // Tile numbers start at 1, so tile 1 of the cash store is product 6 and tile 6 is
            // product 11.
            int product = firstProduct + n - 1;
            Assert.Contains("SetProductText " + product + " Normal", services.Calls);
            Assert.Equal(product % 2 == 0 ? "TEST $" + product + ".99" : "BUY", store.BuyPrices[n - 1].Text);
            // The cast drops the fraction: 38.4 becomes 38.
            Assert.Equal((int)(1280 * 0.03f), store.BuyPrices[n - 1].FontSize);
        }

        // the strip scrolls to the last tiles, and each buy button asks for its own product
        string[] lines = scene == "StoreBadge" ? StoreBadge.PackLogLines : CashStore.PackLogLines;
        for (int n = 1; n <= 6; n++)
        {
            // One drag to the left before tile 4 is enough, since the strip stays scrolled for
            // tiles 5 and 6.
            if (n == 4) d.Drag(new(1000, 400), new(100, 400), 12);
            // Leaves time between the drag or the previous purchase and the next tap.
            d.StepSeconds(1f);
            d.TapObject("CashBuy" + n);
            d.Step();
            // The last recorded call must belong to this tap, which catches a tile asking for its
            // neighbour's product.
            Assert.Equal("PurchaseProduct " + (firstProduct + n - 1) + " Normal", services.Calls[^1]);
            Assert.Contains(lines[n - 1], d.LogLines);
        }
        // Asking for a product does not leave the store.
        Assert.Equal(scene, d.SceneName);
    }

    /// <summary>
    /// Each store asks for its rewarded video under its own placement name.
    /// </summary>
    public static TheoryData<string, string> Videos => new() { { "StoreBadge", "Unlock" }, { "CashStore", "Coins" } };

    [Theory]
    [MemberData(nameof(Videos))]
    public void TheEnergyPopUpOffersTheStoresVideoAndTheBackKeyOnlyClosesIt(string scene, string placement)
    {
        var services = new RecordingServices();
        using var d = StoresGame.Start(services);
        SceneManager.LoadScene(scene);
        d.Reach(scene);
        var store = d.FindComponent<StoreScreen>()!;
        d.TapObject("EnergyBg");
        Assert.True(store.EnergyPopUpOpen);
        d.TapObject("EnergyVideo");
        Assert.Equal("ShowRewardedVideoAd " + placement, services.Calls[^1]);

        // The open pop-up takes the key press. The wait gives a delayed scene change time to show,
        // and the missing log line confirms that the store's own back did not run.
        d.PressBack();
        d.StepSeconds(0.6f);
        Assert.False(store.EnergyPopUpOpen);
        Assert.Equal(scene, d.SceneName);
        Assert.DoesNotContain(d.LogLines, l => l.Contains("nothing leads back"));
    }

    [Fact]
    public void TheBadgeStoreIgnoresItsPageWhileTheEnergyPopUpIsOpen()
    {
        var services = new RecordingServices();
        using var d = StoresGame.Start(services);
        var store = d.Open<StoreBadge>(StoreBadge.SceneName);
        // Opens the pop-up and then calls the handlers directly, so the store's own check is
        // tested and not just the pop-up covering the buttons.
        store.ShowEnergyPopUp();
        foreach (var t in new[] { "CashBuy1", "SettingBtnTex", "Cashbg", "MoreGames" }) store.OnTexturePressed(t);
        foreach (var s in new[] { "BackBtn", "SettingsBtn" }) store.OnSpriteTapped(s);
        d.StepSeconds(0.6f);
        Assert.Equal(StoreBadge.SceneName, d.SceneName);
        // Opening the store asks for its price texts, so those calls are expected; any other would
        // mean a press got through.
        Assert.DoesNotContain(services.Calls, c => !c.StartsWith("SetProductText"));
    }

    /// <summary>
    /// Back leaves after a delay, and opening the settings within that time must cancel it, or the
    /// player would be pulled out of the settings.
    /// </summary>
    [Fact]
    public void APendingBackDiesWithItsStore()
    {
        using var d = StoresGame.Start();
        PrefsStore.SetString("FromSelRegion", "MovedToBadgeStoreFrmMode1LevelSel");
        d.Open<StoreBadge>(StoreBadge.SceneName);
        d.TapObject("BackBtn");
        // Short enough that the back is still pending when the settings button is tapped.
        d.StepSeconds(0.2f);
        d.TapObject("SettingBtnTex");
        d.Reach("SettingsScene");
        // Outlasts the pending back, so a surviving one would have changed the scene by now.
        d.StepSeconds(1f);
        Assert.Equal("SettingsScene", d.SceneName);
        // The marker is still set, which shows that the back did not merely arrive late but was
        // never carried out.
        Assert.Equal("MovedToBadgeStoreFrmMode1LevelSel", d.GetString("FromSelRegion"));
    }

    [Fact]
    public void BalancesCreditedWhileAStoreIsOpenShowAtOnce()
    {
        using var d = StoresGame.Start();
        var store = d.Open<CashStore>(CashStore.SceneName);
        // Credits the balances through Economy and not through the store, so the labels have to
        // pick up the change by themselves within one step.
        Economy.AddCash(5000);
        Economy.AddBadges(4);
        d.Step();
        Assert.Equal(Economy.Cash.ToString(), store.Totalcash.Text);
        Assert.Equal(Economy.Badges.ToString(), store.TotalNoOfBadges.Text);
        // Integer division again: 1280 / 43 gives 29, and 1280 / 34 below gives 37.
        Assert.Equal(1280 / 43, store.Totalcash.FontSize);
        Assert.Equal(1280 / 34, store.TimeForNextEnergy.FontSize);
    }
}
