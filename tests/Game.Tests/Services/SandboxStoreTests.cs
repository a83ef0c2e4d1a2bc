/*
 * Checks that a sandbox purchase is credited exactly once, however it is reported. Most tests
 * start a game through StartSandbox, begin a purchase on the PluginManager facade, answer the
 * dialog by tapping a button, and then compare the Economy totals and the store's unconfirmed
 * count. Others call the purchase handler from worker threads, or write receipts and preferences
 * before the start to imitate a run that was cut off. The handler, facade and store are reached
 * through static instances, so they must be fetched again after a restart. Credits are checked
 * again after a few more frames, where a second delivery would show.
 */
using System.Text.Json;
using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Services;

/// <summary>The sandbox store end to end: the TEST dialog, crediting exactly once, receipts across runs.</summary>
public class SandboxStoreTests
{
    /// <summary>
    /// The id behind product index 0, as the assert on Store.Started shows.
    /// </summary>
    private const string Badges20 = "scopebound.badges.20";

    /// <summary>A sandbox start, stepped until the store has answered its initialisation.</summary>
    private static ServicesGame StartSandbox(Action<string>? before = null, string? dataDir = null)
    {
        var g = ServicesGame.Start(options: o => o.Sandbox = true, before: before, dataDir: dataDir);
        // isIntialized only says that an answer came, and it is also set when initialisation
        // fails. The type check in Store is what proves that the sandbox store is the one in use.
        Assert.True(g.Driver.StepUntil(() => InappPurchaseHandler.Instance is { isIntialized: true }, 1200), "the store never answered");
        return g;
    }

    /// <summary>
    /// Looks up the current layer at each use and fails the test if it is anything but the sandbox
    /// store.
    /// </summary>
    private static SandboxStore Store => Assert.IsType<SandboxStore>(PurchaseLayer.Current);

    /// <summary>
    /// Finds the button by its label and taps the centre of the rectangle at the same index, so the
    /// purchase is answered through real pointer input. The extra step lets the answer take effect
    /// before the caller asserts.
    /// </summary>
    private static void TapDialogButton(GameDriver d, string label)
    {
        int i = Overlay.DialogButtons.ToList().IndexOf(label);
        Assert.True(i >= 0, "no " + label + " on the dialog");
        d.Tap(Overlay.DialogButtonRect(i).center);
        d.Step();
    }

    [Fact]
    public void ADefaultRunHasNoStoreSoNothingIsPricedOrSold()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step(5);
        var handler = InappPurchaseHandler.Instance!;
        handler.Initialize();
        Assert.True(g.Driver.StepUntil(() => handler.isIntialized, 60));
        // The two similar names differ: isIntialized is true because the store has answered, while
        // IsInitialized() is false because the answer was a failure.
        Assert.False(handler.IsInitialized());
        Assert.IsType<UnavailableStore>(PurchaseLayer.Current);
        Assert.Contains("OnInitializeFailed InitializationFailureReason:" + UnavailableStore.Reason, Log.Lines);
        // The label stays null only if SetProductText never calls back, which is how a missing
        // price is told from an empty one.
        string? label = null;
        PluginManager.Instance!.SetProductText(0, t => label = t, PluginManager.InAppPriceType.Normal);
        PluginManager.Instance.PurchaseProduct(0, PluginManager.InAppPriceType.Normal);
        Assert.Null(label);
        Assert.False(Overlay.IsDialogOpen);
    }

    [Fact]
    public void FastTapsOpenOneTestDialogAndBuyCreditsOnce()
    {
        using var g = StartSandbox();
        var facade = PluginManager.Instance!;
        Assert.Equal("$0.99 TEST", PrefsStore.GetString(Badges20));
        Assert.True(SubscriptionHandler.Instance!.PageShown); // no subscription owned: the offer is shown
        // The offer page is closed first, so that the test dialog is the one that takes the tap.
        SubscriptionHandler.Instance.Cancel();

        int badges = Economy.Badges;
        // The three calls come without a frame between them, like very fast taps. Only the first
        // may reach the store, so Started holds one id and not three.
        for (int i = 0; i < 3; i++) facade.PurchaseProduct(0, PluginManager.InAppPriceType.Normal);
        Assert.Equal([Badges20], Store.Started);
        Assert.Equal(SandboxStore.DialogTitle, Overlay.DialogTitle);
        Assert.Contains("TEST", Overlay.DialogMessage);
        TapDialogButton(g.Driver, SandboxStore.BuyButton);
        Assert.False(Overlay.IsDialogOpen);
        Assert.Equal(badges + 20, Economy.Badges);
        var sale = Assert.Single(AnalyticsRecorder.Records, r => r.Kind == "Transaction");
        Assert.Equal((Badges20, 0.99, "USD"), (sale.Name, sale.Value!.Value, sale["currency"]));

        // More frames give a repeated delivery the chance to show. By then the purchase is
        // confirmed and the transaction mark, which is needed only until confirmation, is empty
        // again.
        g.Driver.Step(3);
        Assert.Equal(badges + 20, Economy.Badges);
        Assert.Equal(0, Store.UnconfirmedCount);
        Assert.Equal("", PrefsStore.GetString(InappPurchaseHandler.CreditedKey));
    }

    [Theory]
    [InlineData(SandboxStore.CancelButton, null)]
    [InlineData(SandboxStore.DuplicateButton, "Already Purchased")]
    public void CancelledAndDuplicatePurchasesCreditNothing(string button, string? toast)
    {
        using var g = StartSandbox();
        SubscriptionHandler.Instance!.Cancel();
        int cash = Economy.Cash;
        // Index 11 is a cash product, so a wrong credit would show in Economy.Cash. Cancel must
        // leave no toast at all, which the null in the first case stands for.
        PluginManager.Instance!.PurchaseProduct(11, PluginManager.InAppPriceType.Normal);
        TapDialogButton(g.Driver, button);
        Assert.Equal(toast, Overlay.CurrentToast);
        g.Driver.Step(3);
        Assert.Equal(cash, Economy.Cash);
        Assert.Equal(0, Store.UnconfirmedCount);
    }

    [Fact]
    public void APurchaseReportedFromWorkerThreadsIsCreditedOnceOnTheMainThread()
    {
        using var g = StartSandbox();
        var handler = InappPurchaseHandler.Instance!;
        // Both workers report the same product with the same transaction id, so the second report
        // is a duplicate and not a second sale.
        var product = Store.WithID("scopebound.cash.80000")!.WithTransaction("T-worker");
        int cash = Economy.Cash;
        var results = new PurchaseProcessingResult[2];
        var workers = Enumerable.Range(0, 2).Select(i => new Thread(() => results[i] = handler.ProcessPurchase(product))).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());
        // Each call answers Pending, which leaves the purchase unconfirmed until the credit has
        // really been made.
        Assert.Equal([PurchaseProcessingResult.Pending, PurchaseProcessingResult.Pending], results);
        Assert.Equal(cash, Economy.Cash); // nothing touched off the main thread
        // Stepping the driver runs the credit on the main thread. The total must rise by 80000
        // once, not by 160000.
        g.Driver.Step(5);
        Assert.Equal(cash + 80000, Economy.Cash);
    }

    // Killed after the receipt was written: whether the credit's preferences write made it -> credited at the next start.
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void APurchaseCutOffByAKillIsDeliveredAgainAndCreditedOnce(bool creditWritten, int credited)
    {
        const string transaction = "TEST-cut-off";
        void Before(string dir)
        {
            // The receipts file lists the purchase as pending, so the store delivers it again when
            // it starts.
            File.WriteAllText(Path.Combine(dir, SandboxReceipts.FileName),
                JsonSerializer.Serialize(new { owned = Array.Empty<string>(), pending = new[] { new { transaction, product = Badges20 } } }));
            // With the credit written, its transaction mark was written in the same file.
            var prefs = new Dictionary<string, object> { [PrefKeys.TotalBadges] = 100 + (creditWritten ? 20 : 0) };
            // The mark is what tells the two cases apart. Without it the balance is 100 and the
            // redelivery adds 20; with it the balance is already 120 and the redelivery adds
            // nothing. Both must end at 120.
            if (creditWritten) prefs[InappPurchaseHandler.CreditedKey] = transaction;
            File.WriteAllText(Path.Combine(dir, "prefs.json"), JsonSerializer.Serialize(prefs));
        }
        using var g = StartSandbox(Before);
        g.Driver.Step(3);
        Assert.Equal(120, Economy.Badges);
        // The balance is the same in both cases, so the log line is what shows whether a credit
        // took place in this run.
        Assert.Equal(credited > 0, Log.Lines.Any(l => l.Contains("crediting product 0")));
        Assert.Equal(0, Store.UnconfirmedCount);
        Assert.Equal("", PrefsStore.GetString(InappPurchaseHandler.CreditedKey));
    }

    [Fact]
    public void TheAdFreeProductIsRestoredAtEveryStartAndCannotBeBoughtTwice()
    {
        using var g = StartSandbox();
        var facade = PluginManager.Instance!;
        // Index 12 is the ad-free product, which is owned for good. The second attempt is
        // therefore refused with a toast before any dialog opens.
        facade.PurchaseProduct(12, PluginManager.InAppPriceType.Normal);
        TapDialogButton(g.Driver, SandboxStore.BuyButton);
        Assert.True(facade.NoadsPurchased);
        facade.PurchaseProduct(12, PluginManager.InAppPriceType.Normal);
        Assert.Equal("Already Purchased", Overlay.CurrentToast);
        Assert.False(Overlay.IsDialogOpen);

        // The record loses the flag (a new record); the store's receipt brings it back at the next start.
        GameDataHandler.Instance!.GameData!.NoadsPurchased = false;
        // The restart keeps the data folder, so the receipt survives although the record's flag
        // was cleared. The new run has new instances, hence the second wait and the fresh lookup
        // of the facade.
        g.Driver.Restart();
        Assert.True(g.Driver.StepUntil(() => InappPurchaseHandler.Instance is { isIntialized: true }, 1200));
        Assert.True(PluginManager.Instance!.NoadsPurchased);
    }
}
