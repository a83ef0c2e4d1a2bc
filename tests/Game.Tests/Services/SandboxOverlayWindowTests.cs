/*
 * Drives one sandbox game in a real window through each overlay in turn: the offer page, the test
 * purchase, the toast, the exit panel and question, the promo dialog, the two test ads and finally
 * the cash store. A page is opened through the facade, the bridge or a key, its state is asserted,
 * a picture is taken, and it is closed before the next one opens. That order matters, because the
 * steps share one Overlay, one driver and the handlers' static instances. The pictures are checked
 * and kept only after the window has closed.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Services;

/// <summary>
/// The sandbox's offer page, purchase dialog and test ads, and the desktop library's toast, exit panel, exit question
/// and promo dialog, over the main menu in one real window; then the cash store's test prices.
/// </summary>
public class SandboxOverlayWindowTests
{
    [WindowFact]
    public void TheSandboxPagesAndTheBridgeDialogsDrawOverTheMenu()
    {
        string dir = Directory.CreateTempSubdirectory("scopebound-overlays-").FullName;
        var shots = new List<string>();
        // The request goes in before the step, so the frame that this step draws is the one
        // captured. The path is only noted here; whether the file exists is checked at the end of
        // the test.
        void Shot(GameDriver d, string name)
        {
            string path = Path.Combine(dir, name + ".png");
            RaylibHost.RequestScreenshot(path);
            d.Step();
            shots.Add(path);
        }
        using (RaylibHost.OpenForSteppedFrames())
        {
            using var g = ServicesGame.Start(options: o => o.Sandbox = true);
            var d = g.Driver;
            // The offer page depends on the store having answered, so the menu is loaded only
            // after that. The wait gives up after 1200 frames and then fails here rather than at a
            // later assert.
            Assert.True(d.StepUntil(() => InappPurchaseHandler.Instance is { isIntialized: true }, 1200));
            SceneManager.LoadScene(Menu.SceneName);
            d.Step(30);
            var offer = SubscriptionHandler.Instance!;
            Assert.True(Overlay.IsOpen(offer));
            Shot(d, "subscription-offer-page");

            // A tap on the weekly entry selects it; Cancel closes the page and gives the menu its input back.
            d.Tap(EntryCentre(1));
            // Entries count from zero, so the tap at EntryCentre(1) must select the second one.
            Assert.Equal(1, offer.SelectedIndex);
            offer.Cancel();
            d.Step();
            Assert.False(Overlay.IsPageOpen);

            var facade = PluginManager.Instance!;
            // This opens the sandbox's dialog. The test then answers it with Cancel through the
            // store itself instead of tapping, so no purchase is left open for the steps below.
            facade.PurchaseProduct(3, PluginManager.InAppPriceType.Normal);
            d.Step(5);
            Shot(d, "test-purchase-dialog");
            ((SandboxStore)PurchaseLayer.Current).Choose(SandboxStore.CancelButton);
            d.Step();

            // The desktop library's toast, exit panel, exit question and promo dialog.
            var bridge = QuilmarLibHandler_Quilmar.Instance!;
            Assert.True(facade.isInternetAvailable);

            // The link has to be in the base data before sharing, since the toast expected below
            // is the one for a copied link.
            ServerDataHandler.Instance!.BaseData!.Share.FacebookShare = "https://example.org/scopebound";
            bridge.NativeSharing(NativeShare.FACEBOOK);
            d.Step(20);
            Assert.Equal(DesktopNativeLibrary.CopiedToast, Overlay.CurrentToast);
            Shot(d, "toast");
            d.StepSeconds(2.5f);

            // While the facade reports internet, Escape brings up the exit panel, which counts as
            // a web view. A second Escape closes it again.
            d.PressKey(KeyCode.Escape);
            d.Step(5);
            Assert.True(bridge.isWebViewShown);
            Assert.Equal(DesktopNativeLibrary.ExitPanelTitle, Overlay.DialogTitle);
            Shot(d, "exit-panel");
            d.PressKey(KeyCode.Escape);
            d.Step(5);
            Assert.False(Overlay.IsDialogOpen);

            // With the internet flag off, the same key leads to the plain exit question instead of
            // the panel. The flag is set back afterwards for the promo dialog and the ads.
            facade.isInternetAvailable = false;
            d.PressKey(KeyCode.Escape);
            d.Step(5);
            Assert.Equal(QuilmarLibHandler_Quilmar.ExitQuestion, Overlay.DialogMessage);
            Shot(d, "exit-dialog");
            d.PressKey(KeyCode.Escape);
            d.Step(5);
            Assert.False(Overlay.IsDialogOpen);

            facade.isInternetAvailable = true;
            bridge.ShowAlertPromoCode(NativeDialogType.PROMOPAGE);
            d.Step(2);
            // The characters are fed after two steps, when the dialog is already open, so that
            // they land in its text field.
            Input.FeedChars("HUNT50");
            d.Step(5);
            Assert.Equal(QuilmarLibHandler_Quilmar.PromoMessage, Overlay.DialogMessage);
            Assert.Equal("HUNT50", Overlay.DialogField);
            Shot(d, "promo-dialog");
            d.PressKey(KeyCode.Escape);
            d.Step(5);
            Assert.False(Overlay.IsDialogOpen);

            // Each ad kind gets exactly one network, so the requests below have a single
            // candidate: ENGINEADS for interstitials and VUNGLE for rewarded videos.
            ServerDataHandler.Instance!.BaseData = new BaseData
            {
                InterstitialAdsShowingType = ADSHOWINGTYPE.NORMAL, InterstitialAds = [ADS.ENGINEADS],
                RewardedAdsShowingType = ADSHOWINGTYPE.NORMAL, RewardVideoAds = [ADS.VUNGLE],
            };
            // Clearing both loaded ads makes the two requests start from nothing, whatever was
            // loaded during the start.
            facade.LoadedRewardedAd = facade.LoadedAd = ADS.NONE;
            facade.RequestRewardedVideoAd();
            facade.ShowRewardedVideoAd(RewardType_Quilmar.Coins);
            d.Step(5);
            Shot(d, "test-rewarded-video");
            // The rewarded video is answered before the interstitial is requested, so the two test
            // panels do not overlap.
            TestAdPanel.Answer(true);

            facade.RequestInterstitial();
            facade.ShowInterstialAd();
            d.Step(5);
            Assert.True(Overlay.DialogFillsWindow);
            Shot(d, "test-interstitial");
            TestAdPanel.Answer(true);
            d.Step(5);

            // The cash store prices its packs from the store's answer.
            SceneManager.LoadScene(SceneNames.CashStore);
            d.Step(30);
            var store = d.FindComponent<Scopebound.Game.Armoury.CashStore>()!;
            // The label must equal the catalogue's own formatting of 0.99, which ties the scene's
            // text to the store's answer rather than to a text laid out in the scene.
            Assert.Equal(StoreCatalogue.TestPriceText(0.99m), store.BuyPrices[0].Text);
            Shot(d, "cashstore-test-prices");
        }
        foreach (var p in shots)
        {
            Assert.True(File.Exists(p), p);
            KeptShots.Keep(p, subfolder: "overlays");
        }
    }

    // The entries' column on the design page, in the pointer's screen pixels (origin bottom left).
    private static System.Numerics.Vector2 EntryCentre(int i)
    {
        // The 1280 by 800 design page is scaled to fit and centred, and y is flipped because the
        // page counts from the top. In a 1920 by 1080 window s is 1.35, ox is 96 and oy is 0, so
        // entry 1 lies at x = 96 + 870 * 1.35 = 1270.5 and y = 1080 - 406 * 1.35 = 531.9.
        float s = MathF.Min(Screen.width / 1280f, Screen.height / 800f);
        float ox = (Screen.width - 1280f * s) / 2f, oy = (Screen.height - 800f * s) / 2f;
        return new(ox + 870f * s, Screen.height - (oy + (270f + i * 136f) * s));
    }
}
