/*
 * Exercises the engine's video ads through a headless game driver, with the sandbox SDK switched
 * on or off per test. Requests go through EngineAds or the promo handler, and the tests then read
 * the SDK's Shown list, the overlay dialog and the clock. The finish callback is counted, so a
 * reward given early, twice or after a skip shows up as a wrong number. EngineAds.Sdk is shared
 * static state, so each test starts its own driver before reading or replacing it.
 */
using Scopebound.Engine;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

public class EngineAdsTests
{
    private static GameDriver Start(bool sandbox)
    {
        var d = GameDriver.Start(GameSetup.Register, new GameDriverOptions { Sandbox = sandbox });
        d.Step();
        return d;
    }

    private static void TapPanelButton(GameDriver d, string label)
    {
        // IndexOf gives -1 for a missing label, which the assertion turns into a readable failure
        // before the index is used to find the button's rectangle.
        int i = Overlay.DialogButtons.ToList().IndexOf(label);
        Assert.True(i >= 0, "no " + label + " on the panel");
        d.Tap(Overlay.DialogButtonRect(i).center);
        d.Step();
    }

    [Theory]
    [InlineData(PromoPlacement.Mission_Page, "missions_page_discount")]
    [InlineData(PromoPlacement.Store_Page, "store_page_discount")]
    [InlineData(PromoPlacement.Cash_Page, "cash_page_discount")]
    [InlineData(PromoPlacement.Upgrade_Page, "upgrade_page_discount")]
    public void APromoShowsItsPagesDiscountPlacementASecondLater(PromoPlacement page, string placement)
    {
        using var d = Start(sandbox: true);
        var sdk = (SandboxEngineAds)EngineAds.Sdk;
        if (!sdk.IsInitialized) sdk.Initialize("test");
        var handler = d.FindComponent<EngineAdsHandler_Quilmar>()!;
        handler.ShowPromo(page);
        // The placement is chosen at once, while the showing waits; the two steps below bracket
        // that delay.
        Assert.Equal(placement, handler.promoPlacementId);
        d.StepSeconds(0.9f);
        Assert.Empty(sdk.Shown);
        // 0.9 plus 0.2 makes 1.1 seconds, so the promo must appear between those two marks. Shown
        // must hold exactly one entry, which also rules out a repeat.
        d.StepSeconds(0.2f);
        Assert.Equal([placement], sdk.Shown);
    }

    [Fact]
    public void OffByDefaultNoVideoIsEverReadyAndTheRoadDoesNothing()
    {
        using var d = Start(sandbox: false);
        int finished = 0;
        EngineAds.ShowRewardedVideo(() => finished++);
        d.Step(5);
        Assert.IsType<UnavailableEngineAds>(EngineAds.Sdk);
        // Being initialized doesn't mean a video is available: here the first is true and the
        // second false, so callers have to ask IsReady.
        Assert.True(EngineAds.Sdk.IsInitialized);
        Assert.False(EngineAds.Sdk.IsReady());
        Assert.False(Overlay.IsDialogOpen);
        Assert.Equal(0, finished);
    }

    [Theory]
    [InlineData(SandboxEngineAds.FinishButton, 1)]
    [InlineData(SandboxEngineAds.SkipButton, 0)]
    public void TheTestPanelPausesTheClockTakesTheTapAndReportsTheResult(string button, int expectedFinished)
    {
        using var d = Start(sandbox: true);
        var ads = Assert.IsType<SandboxEngineAds>(EngineAds.Sdk);
        int finished = 0;
        EngineAds.ShowRewardedVideo(() => finished++);
        Assert.Equal(EngineAds.GameId, ads.GameId);
        Assert.False(string.IsNullOrEmpty(ads.GameId));
        Assert.True(Overlay.IsDialogOpen);
        Assert.Contains("TEST", Overlay.DialogTitle);
        Assert.Equal(0f, Time.timeScale);
        // Steps a second with the time scale at 0: the panel must not finish by itself, only
        // through a button.
        d.StepSeconds(1f);
        Assert.Equal(0, finished);

        TapPanelButton(d, button);
        Assert.False(Overlay.IsDialogOpen);
        Assert.Equal(1f, Time.timeScale);
        // Finish gives 1 and Skip gives 0, yet both close the panel, restore the clock and leave
        // the placement in Shown.
        Assert.Equal(expectedFinished, finished);
        Assert.Equal([EngineAds.RewardedVideo], ads.Shown);
    }

    [Fact]
    public void APlacementScriptedNotReadyShowsNothingAndAShowAnywayFails()
    {
        using var d = Start(sandbox: true);
        var ads = new SandboxEngineAds();
        // Replaces the SDK the driver set up, so the scripted readiness below applies to the
        // instance that EngineAds will ask.
        EngineAds.Sdk = ads;
        ads.SetReady(EngineAds.RewardedVideo, false);
        int finished = 0;
        EngineAds.ShowRewardedVideo(() => finished++);
        Assert.True(ads.IsInitialized);
        // Asked without a placement, the SDK still reports ready; only the rewarded placement was
        // turned off, and that alone stops the dialog.
        Assert.True(ads.IsReady());
        Assert.False(Overlay.IsDialogOpen);

        ShowResult? result = null;
        // Calls the SDK directly, past the readiness check in EngineAds. The result is asserted
        // without a step between, so Failed must arrive during the call itself.
        ads.Show(EngineAds.RewardedVideo, r => result = r);
        Assert.Equal(ShowResult.Failed, result);
        Assert.Equal(0, finished);
    }
}
