/*
 * Drives the subscription offer page against the sandbox store, from the texts shown for a tier to
 * a finished purchase and a restart. Each test begins with StartSandbox, which returns once the
 * store is ready and the page has had a frame to open. The tests then act on the
 * SubscriptionHandler singleton, whose entries are indexed 0 monthly, 1 weekly and 2 yearly, and
 * follow the outcome in the store and in the saved game record.
 */
using Scopebound.Engine;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The subscription offer page: its texts from the store's prices, the selection, and buying a tier.</summary>
public class SubscriptionOfferTests
{
    /// <summary>
    /// The pattern also covers an Instance that is still null, so polling can begin at the first
    /// frame; it gives up after 1200 frames. The extra step matters, because the first test expects
    /// the page to be open without stepping again.
    /// </summary>
    private static ServicesGame StartSandbox()
    {
        var g = ServicesGame.Start(options: o => o.Sandbox = true);
        Assert.True(g.Driver.StepUntil(() => InappPurchaseHandler.Instance is { isIntialized: true }, 1200));
        g.Driver.Step();
        return g;
    }

    [Fact]
    public void ThePageOpensWithTheGoldTierPricedAndOneRandomEntrySelected()
    {
        using var g = StartSandbox();
        var offer = SubscriptionHandler.Instance!;
        Assert.True(offer.PageShown);
        Assert.True(Overlay.IsOpen(offer));
        Assert.Equal(SubscriptionHandler.GOLD, offer.SelectedPack);
        Assert.Equal(["Monthly", "Weekly", "Yearly"], offer.subscriptions.Select(e => e.title));
        Assert.Equal(
            ["FREE For 7 days $4.99 TEST per Month, autorenewable", "FREE For 3 days $1.99 TEST per Week, autorenewable", "FREE For 30 days $29.99 TEST per Year, autorenewable"],
            offer.subscriptions.Select(e => e.text));
        Assert.Equal(["$4.99 TEST", "$1.99 TEST", "$29.99 TEST"], offer.subscriptions.Select(e => e.price));
        Assert.Equal("GOLD MEMBERSHIP", offer.SubcriptionTypeText);
        Assert.Equal(["Hunter", "Ranger"], offer.benifitSubLabels);
        // The preselected entry is random, so the test finds it by its child1 flag and checks the
        // rest relative to it instead of expecting a fixed index.
        var selected = Assert.Single(offer.subscriptions, e => e.child1);
        Assert.Equal(offer.SelectedIndex, offer.subscriptions.IndexOf(selected));
        Assert.Equal(SubscriptionHandler.NewSelectedScale, selected.scale);
        Assert.Equal(offer.SelectedNewSprite, selected.sprite);
        Assert.All(offer.subscriptions.Where(e => e != selected), e => Assert.True(e is { child0: true, child1: false, scale: 1f }));
    }

    [Fact]
    public void StartNowBuysTheSelectedPeriodOfTheTierAndASubscriberIsNotOfferedItAgain()
    {
        using var g = StartSandbox();
        var offer = SubscriptionHandler.Instance!;
        // Loading another tier rewrites the entries: the weekly price goes from gold's $1.99 to
        // platinum's $4.99.
        offer.LoadData(SubscriptionHandler.PLATINUM);
        offer.OnSubcriptionClicked(1);
        Assert.Equal("FREE For 3 days $4.99 TEST per Week, autorenewable", offer.subscriptions[1].text);
        offer.StartNow();
        g.Driver.Step();
        Assert.False(offer.PageShown);
        Assert.False(Overlay.IsPageOpen);
        var store = Assert.IsType<SandboxStore>(PurchaseLayer.Current);
        // The product must match both choices made above, the tier from LoadData and the period
        // from index 1.
        Assert.Equal("scopebound.vip.platinum.weekly", store.Buying?.id);
        // Until the sandbox dialog is answered the purchase is only pending; the record is checked
        // after this.
        store.Choose(SandboxStore.BuyButton);
        var record = GameDataHandler.Instance!.GameData!;
        Assert.True(record.IsSubscription50Purchased);
        Assert.Equal(BridgeManager_Quilmar.Platinum_Weekly, record.SubscriptionType);

        g.Driver.Step(3);
        // Clears the type while the purchase itself remains, so the restart is expected to put
        // Platinum_Weekly back and to keep the page closed.
        record.SubscriptionType = 0;
        g.Driver.Restart();
        Assert.True(g.Driver.StepUntil(() => InappPurchaseHandler.Instance is { isIntialized: true }, 1200));
        Assert.True(InappPurchaseHandler.Instance!.isAnyOneSubscribed);
        Assert.False(SubscriptionHandler.Instance!.PageShown);
        Assert.Equal(BridgeManager_Quilmar.Platinum_Weekly, GameDataHandler.Instance!.GameData!.SubscriptionType);
    }

    [Fact]
    public void TheOldLayoutFillsOnlyThePeriodsAndScalesTheSelectionMore()
    {
        using var g = StartSandbox();
        var offer = SubscriptionHandler.Instance!;
        offer.Cancel();
        // The layout is switched before the tier is loaded, so that the calls below run under OLD.
        offer.subscriptionType = SubscriptionHandler.SubscriptionType.OLD;
        offer.LoadData(SubscriptionHandler.DIAMOND);
        string type = offer.SubcriptionTypeText;
        // Refills the periods but must leave the tier title alone. The first entry then shows
        // gold's $4.99 although diamond was loaded.
        offer.LoadSubscription();
        Assert.Equal(type, offer.SubcriptionTypeText);
        Assert.Equal("FREE For 7 days $4.99 TEST per Month, autorenewable", offer.subscriptions[0].text); // gold's monthly index
        // Under OLD the selected entry takes a different scale and sprite from those checked in
        // the first test, and the others keep NormalSprite.
        offer.SelectionFunction(2);
        Assert.Equal(SubscriptionHandler.OldSelectedScale, offer.subscriptions[2].scale);
        Assert.Equal(offer.SelectedSprite, offer.subscriptions[2].sprite);
        Assert.Equal(offer.NormalSprite, offer.subscriptions[0].sprite);
    }
}
