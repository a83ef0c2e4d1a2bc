/*
 * Pins how a product group, a price type and the player's subscription select one store id, and
 * what a bought product index credits. WithGroup builds the common setup: it fills the singletons,
 * installs a ScriptedStore as the purchase layer and initialises the handler, after which tests
 * ask the facade for a label or a purchase. Labels come from prices cached in PrefsStore,
 * purchases show up in the store's Started list, and credits are measured as changes in Economy
 * and the saved game data. The remaining tests cover refusals, duplicate ids and the daily
 * subscription benefit.
 */
using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Services;

/// <summary>Which id of a product group a price label shows and a purchase buys, and what an index credits.</summary>
public class PurchaseOperationsTests
{
    /// <summary>
    /// An online game whose store is <paramref name="store"/> with one group at index 0 of
    /// <paramref name="type"/> holding the ids "a" "b" "c" cut to <paramref name="ids"/>.
    /// </summary>
    private static PluginManager WithGroup(ServicesGame g, ScriptedStore store, InAppProductType type, int ids,
        bool subscribed = false, bool subscriberPrices = false)
    {
        // The singletons used below are read through Instance, so the game is stepped once before
        // any of them is touched.
        g.Driver.Step();
        var facade = PluginManager.Instance!;
        facade.isInternetAvailable = true;
        ServerDataHandler.Instance!.BaseData = new BaseData { IncludeNonConsumableInSubscription = subscriberPrices };
        GameDataHandler.Instance!.GameData!.IsSubscription50Purchased = subscribed;
        var handler = InappPurchaseHandler.Instance!;
        // Take(ids) shortens the list: 0 gives an empty group, 2 gives "a" and "b".
        var group = new InAppWithDiscountProduct { productType = type, products = new[] { "a", "b", "c" }.Take(ids).ToList() };
        handler.InAppProducts = ["a"];
        handler.DiscountProducts = [group];
        // TryAdd leaves a price that the test has already set. Prices must be in the store before
        // Initialize, which leads to each one being cached under its id.
        foreach (var id in group.products) store.Prices.TryAdd(id, "price " + id);
        // The store has to be current before the handler is initialised, since the handler takes
        // its products from it.
        PurchaseLayer.Current = store;
        handler.Initialize();
        return facade;
    }

    /// <summary>
    /// Returns null when the facade never calls the setter, which lets a test tell "label left
    /// alone" from any text that was written.
    /// </summary>
    private static string? Label(PluginManager facade, PluginManager.InAppPriceType type)
    {
        string? label = null;
        facade.SetProductText(0, t => label = t, type);
        return label;
    }

    // ids in the group, price type, subscriber, subscriber prices for non-consumables -> label (null: unchanged)
    [Theory]
    [InlineData(1, PluginManager.InAppPriceType.Normal, false, false, "price a")]
    [InlineData(1, PluginManager.InAppPriceType.Normal_Discount, false, false, "price a")]
    [InlineData(1, PluginManager.InAppPriceType.Subscription, false, false, "price a")]
    [InlineData(2, PluginManager.InAppPriceType.Normal, false, false, "price a")]
    [InlineData(2, PluginManager.InAppPriceType.DisCount, false, false, "price b")]
    [InlineData(2, PluginManager.InAppPriceType.Normal_Subscription, true, false, "price a")]
    [InlineData(2, PluginManager.InAppPriceType.Normal_Subscription, true, true, "price b")]
    [InlineData(2, PluginManager.InAppPriceType.Normal_Subscription, false, true, "price a")]
    [InlineData(2, PluginManager.InAppPriceType.Normal_Discount, false, false, null)]
    [InlineData(2, PluginManager.InAppPriceType.Subscription, false, false, "price b")]
    [InlineData(3, PluginManager.InAppPriceType.DisCount, false, false, "price c")]
    [InlineData(3, PluginManager.InAppPriceType.Normal_Subscription, true, true, "price b")]
    [InlineData(3, PluginManager.InAppPriceType.Subscription, false, false, null)]
    [InlineData(0, PluginManager.InAppPriceType.Normal, false, false, null)]
    public void APriceLabelShowsTheCachedPriceOfTheChosenId(int ids, PluginManager.InAppPriceType type, bool subscribed, bool subscriberPrices, string? expected)
    {
        // With one id the listed price types all show "a". With two, DisCount and Subscription
        // show "b", and Normal_Subscription moves from "a" to "b" only when both flags are true.
        // With three, DisCount takes the last id, "c", while Normal_Subscription still takes "b".
        // The null rows are combinations for which the label is not written.
        using var g = ServicesGame.Start();
        var store = new ScriptedStore();
        store.Prices["other"] = "price other"; // a group with no ids still has a store that answered
        var facade = WithGroup(g, store, InAppProductType.Consumable, ids, subscribed, subscriberPrices);
        // Added after Initialize and at index 1, so it does not disturb index 0, the group that
        // Label asks about.
        InappPurchaseHandler.Instance!.DiscountProducts.Add(new InAppWithDiscountProduct { products = ["other"] });
        Assert.Equal(expected, Label(facade, type));
    }

    [Fact]
    public void WithoutACachedPriceTheLabelSaysBuyAndWithoutAStoreItIsLeftAlone()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        var facade = PluginManager.Instance!;
        // Read before WithGroup installs a store, so the setter must not run at all, not even with
        // "BUY".
        Assert.Null(Label(facade, PluginManager.InAppPriceType.Normal)); // the store has answered nothing

        WithGroup(g, new ScriptedStore(), InAppProductType.Consumable, 2);
        // Removes only the cached text while the store still holds a price for "b". Getting "BUY"
        // afterwards shows that the label reads the cache and does not go back to the store.
        PrefsStore.DeleteKey("b");
        Assert.Equal("BUY", Label(facade, PluginManager.InAppPriceType.DisCount));
        Assert.Equal("price a", PrefsStore.GetString("a"));
    }

    // group type, ids, price type, subscriber, subscriber prices, group owned -> id bought, or "Already Purchased", or "" for nothing
    [Theory]
    [InlineData(InAppProductType.Consumable, 2, PluginManager.InAppPriceType.Normal, false, false, false, "a")]
    [InlineData(InAppProductType.NonConsumable, 1, PluginManager.InAppPriceType.Normal, false, false, false, "a")]
    [InlineData(InAppProductType.NonConsumable, 1, PluginManager.InAppPriceType.Normal, false, false, true, "Already Purchased")]
    [InlineData(InAppProductType.Subscription, 1, PluginManager.InAppPriceType.Normal, false, false, false, "")]
    [InlineData(InAppProductType.Subscription, 1, PluginManager.InAppPriceType.Subscription, false, false, false, "a")]
    [InlineData(InAppProductType.Subscription, 2, PluginManager.InAppPriceType.Subscription, false, false, false, "b")]
    [InlineData(InAppProductType.Subscription, 1, PluginManager.InAppPriceType.Subscription, false, false, true, "Already Purchased")]
    [InlineData(InAppProductType.Consumable, 2, PluginManager.InAppPriceType.DisCount, false, false, false, "b")]
    [InlineData(InAppProductType.Consumable, 3, PluginManager.InAppPriceType.DisCount, false, false, false, "c")]
    [InlineData(InAppProductType.Consumable, 1, PluginManager.InAppPriceType.DisCount, false, false, false, "")]
    [InlineData(InAppProductType.Consumable, 2, PluginManager.InAppPriceType.Normal_Subscription, false, false, false, "a")]
    [InlineData(InAppProductType.Consumable, 2, PluginManager.InAppPriceType.Normal_Subscription, true, false, false, "b")]
    [InlineData(InAppProductType.Consumable, 1, PluginManager.InAppPriceType.Normal_Subscription, true, false, false, "")]
    [InlineData(InAppProductType.Subscription, 2, PluginManager.InAppPriceType.Normal_Subscription, true, false, false, "")]
    [InlineData(InAppProductType.NonConsumable, 2, PluginManager.InAppPriceType.Normal_Subscription, true, true, false, "b")]
    [InlineData(InAppProductType.NonConsumable, 2, PluginManager.InAppPriceType.Normal_Subscription, true, false, false, "a")]
    [InlineData(InAppProductType.NonConsumable, 2, PluginManager.InAppPriceType.Normal_Subscription, true, true, true, "Already Purchased")]
    [InlineData(InAppProductType.Consumable, 2, PluginManager.InAppPriceType.Normal_Discount, false, false, false, "")]
    public void APurchaseBuysTheChosenIdOrSaysItIsOwned(InAppProductType groupType, int ids, PluginManager.InAppPriceType type,
        bool subscribed, bool subscriberPrices, bool owned, string expected)
    {
        // Normal_Subscription depends on the group type. A subscriber buys "b" from a two-id
        // consumable group, needs the subscriber-price flag as well for a non-consumable one, and
        // gets nothing from a subscription group. A subscription group also ignores Normal, and
        // DisCount buys nothing when the group has a single id.
        using var g = ServicesGame.Start();
        var store = new ScriptedStore();
        // The receipt is for "a" and must be there before WithGroup initialises the handler. It
        // marks the whole group as owned: the two-id row that would otherwise buy "b" answers
        // "Already Purchased".
        if (owned) store.Receipts.Add("a");
        var facade = WithGroup(g, store, groupType, ids, subscribed, subscriberPrices);
        facade.PurchaseProduct(0, type);
        // Folds two results into one string so a single column can describe them: the toast wins,
        // otherwise the started ids are joined, which gives "" when nothing was started.
        string outcome = Overlay.CurrentToast == "Already Purchased" ? "Already Purchased" : string.Join(",", store.Started);
        Assert.Equal(expected, outcome);
        // Needed because the toast hides the Started list in the outcome above; an owned product
        // must not start a purchase as well.
        if (expected == "Already Purchased") Assert.Empty(store.Started);
    }

    [Fact]
    public void OfflineOrUnknownIdsBuyNothing()
    {
        using var g = ServicesGame.Start();
        var store = new ScriptedStore();
        var facade = WithGroup(g, store, InAppProductType.Consumable, 1);
        var handler = InappPurchaseHandler.Instance!;
        // Goes straight to the handler, past the facade's online check, so the refusal comes from
        // the id being unknown to the store.
        handler.PurchaseProduct("not.sold");
        Assert.Contains("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase", Log.Lines);
        facade.isInternetAvailable = false;
        facade.PurchaseProduct(0, PluginManager.InAppPriceType.Normal);
        Assert.Equal("Internet Not Avaialable", Overlay.CurrentToast);
        // Covers both attempts above: the unknown id and the offline purchase of a product that
        // does exist.
        Assert.Empty(store.Started);
        // Index 99 lies beyond the only group. The test passes if the call returns without
        // throwing, the connection still being off.
        facade.PurchaseProduct(99, PluginManager.InAppPriceType.Normal);
    }

    // product index -> badges, cash, ad-free, subscription type (0 none)
    [Theory]
    [InlineData(0, 20, 0, false, 0)]
    [InlineData(1, 40, 0, false, 0)]
    [InlineData(2, 65, 0, false, 0)]
    [InlineData(3, 95, 0, false, 0)]
    [InlineData(4, 120, 0, false, 0)]
    [InlineData(5, 150, 0, false, 0)]
    [InlineData(6, 0, 5000, false, 0)]
    [InlineData(7, 0, 10000, false, 0)]
    [InlineData(8, 0, 30000, false, 0)]
    [InlineData(9, 0, 50000, false, 0)]
    [InlineData(10, 0, 80000, false, 0)]
    [InlineData(11, 0, 100000, false, 0)]
    [InlineData(12, 0, 0, true, 0)]
    [InlineData(13, 0, 0, false, 0)]
    [InlineData(15, 0, 0, false, 0)]
    [InlineData(22, 0, 0, false, 0)]
    [InlineData(23, 0, 0, false, BridgeManager_Quilmar.Gold_Weekly)]
    [InlineData(25, 0, 0, false, BridgeManager_Quilmar.Gold_Yearly)]
    [InlineData(27, 0, 0, false, BridgeManager_Quilmar.Diamond_Monthly)]
    [InlineData(31, 0, 0, false, BridgeManager_Quilmar.Platinum_Yearly)]
    [InlineData(32, 0, 0, false, 0)]
    [InlineData(-1, 0, 0, false, 0)]
    public void EachProductIndexCreditsItsRow(int index, int badges, int cash, bool adFree, int subscriptionType)
    {
        // Indexes 0 to 5 pay badges, 6 to 11 pay cash, 12 removes ads, and the listed rows from 23
        // to 31 start a subscription. The others, among them -1 and 32 at the edges, must change
        // nothing and must not throw.
        using var g = ServicesGame.Start();
        g.Driver.Step();
        // Balances are compared as differences, so the test does not depend on what a new game
        // starts with.
        int badgesBefore = Economy.Badges, cashBefore = Economy.Cash;
        // Called on the bridge directly, so no store, price or connection is needed to test the
        // credit alone.
        BridgeManager_Quilmar.Instance!.RestorePurchases(index);
        var record = GameDataHandler.Instance!.GameData!;
        Assert.Equal(badgesBefore + badges, Economy.Badges);
        Assert.Equal(cashBefore + cash, Economy.Cash);
        Assert.Equal(adFree, record.NoadsPurchased);
        // The flag and the type must agree: index 25 expects true with Gold_Yearly, index 12
        // expects false with 0 although it is a purchase too.
        Assert.Equal(subscriptionType != 0, record.IsSubscription50Purchased);
        Assert.Equal(subscriptionType, record.SubscriptionType);
    }

    [Fact]
    public void ASaleIdCreditsItsGroupsNormalIndexAndAnIdInTwoGroupsIsRefusedAtLoad()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        var facade = PluginManager.Instance!;
        var handler = InappPurchaseHandler.Instance!;
        handler.InAppProducts = StoreCatalogue.InAppProducts();
        handler.DiscountProducts = StoreCatalogue.DiscountProducts();
        // Puts the second id of group 6 into group 7 as well. This has to happen before
        // Initialize, which is where the clash is found and logged.
        handler.DiscountProducts[7].products.Add(handler.DiscountProducts[6].products[1]);
        var store = new ScriptedStore();
        foreach (var group in handler.DiscountProducts)
            foreach (var id in group.products) store.Prices.TryAdd(id, "x");
        PurchaseLayer.Current = store;
        handler.Initialize();
        Assert.Contains(Log.Lines, l => l.Contains("is listed in groups 6 and 7; refused in group 7"));

        int cash = Economy.Cash;
        // A sale id pays what its group's normal index pays: 5000 is the credit of index 6, where
        // index 7 would have paid 10000.
        facade.OnProductPurchased(store.WithID("scopebound.cash.5000.sale")!);
        Assert.Equal(cash + 5000, Economy.Cash);
        // An id that belongs to no group is accepted without an exception and pays nothing, so the
        // total stays at the 5000 credited before.
        facade.OnProductPurchased(new StoreProduct("in.no.group", InAppProductType.Consumable, "x"));
        Assert.Equal(cash + 5000, Economy.Cash);
    }

    [Theory]
    [InlineData(0, "Subcription Benifit Given Successfully")]
    [InlineData(1, "Subcription Benifit Given Successfully")]
    [InlineData(2, "Subcription Benfit Given Successfully")]
    public void ADailyBenefitNotesTheDayAsksForTomorrowsReminderAndCreditsNothing(int period, string toast)
    {
        // Installed before the start so that the game's library is the recorder; the start's own
        // calls are cleared below to leave only what the benefit causes.
        using var fake = new RecordingNativeLibrary.Installed();
        using var g = ServicesGame.Start();
        g.Driver.Step();
        fake.Library.Calls.Clear();
        var bridge = BridgeManager_Quilmar.Instance!;
        int cash = Economy.Cash, badges = Economy.Badges;
        Action benefit = period switch
        {
            0 => bridge.Weekly_Subscription_DailyBenifit,
            1 => bridge.Monthly_Subscription_DailyBenifit,
            _ => bridge.Yearly_Subscription_DailyBenifit,
        };
        benefit();
        // The toast goes out as a native showMessage call, so it is looked for among the recorded
        // calls and not in the overlay.
        Assert.Contains("showMessage(\"" + toast + "\")", fake.Library.Calls);
        Assert.NotNull(JsonDateTime.Parse(GameDataHandler.Instance!.GameData!.lastBenfitGivenDate));
        Assert.Equal((cash, badges), (Economy.Cash, Economy.Badges));
        // One day ahead is 86400000 ms. The id is 0, the same id that a direct
        // ScheduleNotification call uses while no reminder has been recorded.
        Assert.Contains(fake.Library.Calls, c => c.StartsWith("SetNotification(0, 86400000L, ") && c.Contains("\"" + BridgeManager_Quilmar.BenefitReminder + "\""));
    }
}
