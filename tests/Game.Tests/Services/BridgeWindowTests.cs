/*
 * Walks the desktop library's overlays on the live main menu in one real window and takes a
 * picture of each. The steps build on each other: every overlay must be gone before the next is
 * opened, and the internet flag decides which exit dialog Escape brings up. The files are checked
 * and kept after the window has closed.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The desktop library's toast, exit panel, exit question and promo dialog over the main menu, in a real window.</summary>
public class BridgeWindowTests
{
    [WindowFact]
    public void TheToastTheExitPanelTheExitQuestionAndThePromoDialogDrawOverTheMenu()
    {
        string dir = Directory.CreateTempSubdirectory("scopebound-bridge-").FullName;
        var shots = new List<string>();
        // The request is served by the frame stepped right after it, so whatever should be in the
        // picture must already be on screen.
        void Shot(GameDriver d, string name)
        {
            string path = Path.Combine(dir, name + ".png");
            RaylibHost.RequestScreenshot(path);
            d.Step();
            shots.Add(path);
        }
        using (RaylibHost.OpenForSteppedFrames())
        {
            // Declared inside the window's block, so the game is disposed before the window it
            // draws in.
            using var g = ServicesGame.Start(options: o => o.Sandbox = true);
            var d = g.Driver;
            Assert.True(d.StepUntil(() => InappPurchaseHandler.Instance is { isIntialized: true }, 1200));
            SceneManager.LoadScene(Menu.SceneName);
            d.Step(30);
            SubscriptionHandler.Instance?.Cancel();
            d.Step();
            var facade = PluginManager.Instance!;
            var bridge = QuilmarLibHandler_Quilmar.Instance!;
            Assert.True(facade.isInternetAvailable);

            ServerDataHandler.Instance!.BaseData!.Share.FacebookShare = "https://example.org/scopebound";
            bridge.NativeSharing(NativeShare.FACEBOOK);
            d.Step(20);
            Assert.Equal(DesktopNativeLibrary.CopiedToast, Overlay.CurrentToast);
            Shot(d, "toast");
            // Gives the toast time to leave before the exit panel is opened.
            d.StepSeconds(2.5f);

            d.PressKey(KeyCode.Escape);
            d.Step(5);
            // Online, Escape opens the web panel; a second Escape closes it.
            Assert.True(bridge.isWebViewShown);
            Assert.Equal(DesktopNativeLibrary.ExitPanelTitle, Overlay.DialogTitle);
            Shot(d, "exit-panel");
            d.PressKey(KeyCode.Escape);
            d.Step(5);
            Assert.False(Overlay.IsDialogOpen);

            // Offline, the same key brings the plain question instead of the panel.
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
            // The dialog gets two frames to open before characters are fed, so that they land in
            // its field.
            d.Step(2);
            Input.FeedChars("HUNT50");
            d.Step(5);
            Assert.Equal(QuilmarLibHandler_Quilmar.PromoMessage, Overlay.DialogMessage);
            Assert.Equal("HUNT50", Overlay.DialogField);
            Shot(d, "promo-dialog");
            d.Step(2);
        }
        foreach (var p in shots) Assert.True(File.Exists(p), p);
        foreach (var p in shots) KeptShots.Keep(p, subfolder: "bridge");
    }
}
