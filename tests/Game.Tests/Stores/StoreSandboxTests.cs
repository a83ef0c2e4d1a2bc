/*
 * Opens the badge store with the game's services running, once with default options and once with
 * the sandbox on. The same tile is tapped both times: by default no dialog opens and the balance
 * stays put, while the sandbox shows a dialog whose buy button pays out badges.
 */
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.Services;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Services;

namespace Scopebound.Game.Tests.Stores;

/// <summary>The badge store over the real facade: without the sandbox nothing is priced or sold; with it, TEST prices and a TEST purchase.</summary>
public class StoreSandboxTests
{
    private static StoreBadge OpenBadgeStore(ServicesGame g)
    {
        SceneManager.LoadScene(StoreBadge.SceneName);
        g.Driver.Reach(StoreBadge.SceneName);
        return g.Driver.FindComponent<StoreBadge>()!;
    }

    [Fact]
    public void ADefaultRunKeepsTheSceneTextAndSellsNothing()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step(5);
        var store = OpenBadgeStore(g);
        Assert.All(store.BuyPrices, p => Assert.Equal("BUY", p.Text));
        // The balance is read just before the tap, so the check holds whatever the game starts
        // with.
        int badges = Economy.Badges;
        g.Driver.TapObject("CashBuy1");
        g.Driver.Step(3);
        Assert.False(Overlay.IsDialogOpen);
        Assert.Equal(badges, Economy.Badges);
    }

    [Fact]
    public void InTheSandboxTheTilesShowTestPricesAndATestPurchasePays()
    {
        using var g = ServicesGame.Start(options: o => o.Sandbox = true);
        // Purchasing starts up over many frames, so the test allows up to 1200 before opening the
        // store and reading its prices.
        Assert.True(g.Driver.StepUntil(() => InappPurchaseHandler.Instance is { isIntialized: true }, 1200));
        SubscriptionHandler.Instance?.Cancel();
        g.Driver.Step(2);
        var store = OpenBadgeStore(g);
        Assert.Equal("$0.99 TEST", store.BuyPrices[0].Text);
        Assert.All(store.BuyPrices, p => Assert.EndsWith(" TEST", p.Text));

        int badges = Economy.Badges;
        g.Driver.TapObject("CashBuy1");
        g.Driver.Step();
        Assert.Equal(SandboxStore.DialogTitle, Overlay.DialogTitle);
        // Finds the button by its label, so the tap does not depend on the order of the dialog's
        // buttons.
        int buy = Overlay.DialogButtons.ToList().IndexOf(SandboxStore.BuyButton);
        g.Driver.Tap(Overlay.DialogButtonRect(buy).center);
        g.Driver.Step(3);
        // The first tile pays 20 badges, and the label must show the new total without reopening
        // the store.
        Assert.Equal(badges + 20, Economy.Badges);
        Assert.Equal(Economy.Badges.ToString(), store.TotalNoOfBadges.Text);
        Assert.Equal(StoreBadge.SceneName, g.Driver.SceneName);
    }
}
