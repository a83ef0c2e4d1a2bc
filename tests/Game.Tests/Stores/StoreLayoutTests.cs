/*
 * Opens the three stores and then the settings in one game per window size, and hands the buttons
 * that are usable together to FrontendLayoutTests.AssertClear. Pop-ups and tab panels are checked
 * as separate groups, because they replace or cover what was there before.
 */
using Brackenmoor;
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Stores;

/// <summary>The stores' and the settings screen's buttons lie on screen and clear of each other at every window size.</summary>
public class StoreLayoutTests
{
    [Theory]
    [MemberData(nameof(FrontendLayoutTests.Sizes), MemberType = typeof(FrontendLayoutTests))]
    public void TheStoresAndTheSettingsKeepTheirButtonsApart(int w, int h)
    {
        // Starts the driver directly, since StoresGame.Start takes no window size.
        using var d = GameDriver.Start(GameSetup.Register, new GameDriverOptions { Width = w, Height = h });
        d.Step();
        // Enough badges for the exchange below; with too few, the energy store would open the
        // badge store instead of its confirmation.
        PrefsStore.SetInt("TotalBadges", 1000);
        foreach (var scene in new[] { "EnergyStore", "StoreBadge", "CashStore" })
        {
            var store = d.Open<StoreScreen>(scene);
            d.StepSeconds(1f);
            // the first three tiles are in view before the strip is dragged
            ScreenElement[] page = [store.EnergyBg, store.Cashbg, store.Badgebg, store.MoreGames, store.SettingBtnTex, store.BackBtn, .. store.CashBuy.Take(3)];
            if (store is CashStore cash) page = [.. page, cash.PurchaseBtn];
            FrontendLayoutTests.AssertClear(page);
            // The energy store answers a trade with a confirmation, so its continue button is
            // checked; the other two stores have the energy pop-up instead.
            if (store is EnergyStore energy)
            {
                energy.Exchange(1);
                d.Step();
                FrontendLayoutTests.AssertClear([energy.ContineBtn]);
            }
            else
            {
                store.ShowEnergyPopUp();
                d.Step();
                FrontendLayoutTests.AssertClear([store.EnergyPurchase, store.EnergyVideo, store.EnergyClose]);
            }
        }

        var s = d.Open<Settings>(Settings.SceneName);
        d.StepSeconds(1f);
        FrontendLayoutTests.AssertClear([s.Setting, s.About, s.help, s.HomeObj, s.BackBtn, s.SoundClickBtn, s.MusicClickBtn, s.NotificationClickBtn]);
        // Help replaces the settings panel, so the toggles leave the list and the page buttons
        // join it.
        d.TapObject("HelpObj");
        d.StepSeconds(1f);
        FrontendLayoutTests.AssertClear([s.Setting, s.About, s.help, s.HomeObj, s.BackBtn, s.HelpNext, s.HelpPrev]);
    }
}
