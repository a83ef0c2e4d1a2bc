/*
 * Follows a rewarded video from loading to payment, using the sandbox's test ad panel in place of
 * an advertiser. Loaded brings a game to the point where a video is ready; tests then show it for
 * a placement and answer the panel by tapping its buttons or by calling the callbacks directly. An
 * approval only queues the reward, and the payment happens when the driver steps, so each test
 * steps before it reads the balance.
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.Services;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Services;

/// <summary>A rewarded video pays its placement once, on the main thread, only when it was watched to the end.</summary>
public class RewardedCreditTests
{
    /// <summary>A sandbox game past its start, with VUNGLE's rewarded video loaded.</summary>
    private static (ServicesGame Game, PluginManager Facade) Loaded()
    {
        var g = ServicesGame.Start(options: o => o.Sandbox = true);
        // Waits for the purchase handler to finish initialising, for at most 1200 steps, before
        // any of the state below is changed.
        Assert.True(g.Driver.StepUntil(() => InappPurchaseHandler.Instance is { isIntialized: true }, 1200));
        SubscriptionHandler.Instance!.Cancel();
        var facade = PluginManager.Instance!;
        ServerDataHandler.Instance!.BaseData = new BaseData { RewardedAdsShowingType = ADSHOWINGTYPE.NORMAL, RewardVideoAds = [ADS.VUNGLE] };
        // Cleared first, so that the assertion below proves this request loaded the video and not
        // an earlier one.
        facade.LoadedRewardedAd = ADS.NONE;
        facade.RequestRewardedVideoAd();
        Assert.Equal(ADS.VUNGLE, facade.LoadedRewardedAd);
        return (g, facade);
    }

    /// <summary>
    /// Fails with the label's name when the button is missing, rather than tapping a wrong place.
    /// The step afterwards lets the game handle the tap.
    /// </summary>
    private static void Tap(GameDriver d, string label)
    {
        int i = Overlay.DialogButtons.ToList().IndexOf(label);
        Assert.True(i >= 0, "no " + label + " on the panel");
        d.Tap(Overlay.DialogButtonRect(i).center);
        d.Step();
    }

    [Fact]
    public void AVideoFinishedWhileTheClockIsStoppedPaysRestartsTheClockAndRefreshesTheOpenResultScreen()
    {
        var (g, facade) = Loaded();
        using var _ = g;
        var screen = ScreensGame.Enter<LevelComplete>(g.Driver, LevelComplete.SceneName);
        // Game time stands still from here on, which is why the wait below uses real seconds.
        Time.timeScale = 0f;
        // Changes the balance behind the open screen, so its label can only match at the end if
        // the reward refreshed it.
        Economy.AddCash(777); // the label does not know yet
        int badges = Economy.Badges;

        facade.ShowRewardedVideoAd(RewardType_Quilmar.Coins);
        Assert.Equal(TestAdPanel.Title("VUNGLE", true), Overlay.DialogTitle);
        g.Driver.StepRealSeconds(2f);
        Assert.Equal(badges, Economy.Badges); // nothing while it plays
        Tap(g.Driver, TestAdPanel.FinishButton);
        // The payment may take some steps after the tap, so the toast is awaited for up to 30 of
        // them before the balances are read.
        Assert.True(g.Driver.StepUntil(() => Overlay.CurrentToast == "4 Badges added.", 30));

        Assert.Equal(badges + 4, Economy.Badges);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(Economy.Cash.ToString(), screen.TotalScoreUi.Text);
        Assert.Contains("On Rewarded Video Finished:::Coins", Log.Lines);
        Assert.Equal(ADS.VUNGLE, facade.LoadedRewardedAd); // the next video is loaded
    }

    /// <summary>
    /// Skipping Coins pays nothing, while Unlock watched to the end pays 500 cash. WatchToResume
    /// and None pay nothing even when finished, so they show no toast either.
    /// </summary>
    [Theory]
    [InlineData(RewardType_Quilmar.Unlock, TestAdPanel.FinishButton, 500, 0, "500 Cash added.")]
    [InlineData(RewardType_Quilmar.Coins, TestAdPanel.SkipButton, 0, 0, null)]
    [InlineData(RewardType_Quilmar.WatchToResume, TestAdPanel.FinishButton, 0, 0, null)]
    [InlineData(RewardType_Quilmar.None, TestAdPanel.FinishButton, 0, 0, null)]
    public void EachPlacementPaysOnlyWhenWatchedToTheEnd(RewardType_Quilmar placement, string button, int cash, int badges, string? toast)
    {
        var (g, facade) = Loaded();
        using var _ = g;
        int cashBefore = Economy.Cash, badgesBefore = Economy.Badges;
        facade.ShowRewardedVideoAd(placement);
        Tap(g.Driver, button);
        g.Driver.Step(5);
        Assert.Equal(cashBefore + cash, Economy.Cash);
        Assert.Equal(badgesBefore + badges, Economy.Badges);
        Assert.Equal(toast, Overlay.CurrentToast);
    }

    [Fact]
    public void RepeatedOrStrayApprovalsFromAnyThreadPayOnce()
    {
        var (g, facade) = Loaded();
        using var _ = g;
        int badges = Economy.Badges;
        // With no placement waiting, this approval must neither pay now nor be saved up for the
        // video shown next.
        facade.OnRewardedVideoFinished(); // no video is being shown
        g.Driver.Step(3);
        Assert.Equal(badges, Economy.Badges);

        facade.ShowRewardedVideoAd(RewardType_Quilmar.Coins);
        // Four threads approve the same video at once. They are joined before the check, so all
        // four approvals are in by then.
        var workers = Enumerable.Range(0, 4).Select(_ => new Thread(facade.OnRewardedVideoFinished)).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());
        // The driver has not stepped since the approvals, so nothing may be paid yet; a change
        // here would mean a worker thread touched the balance.
        Assert.Equal(badges, Economy.Badges); // queued for the main thread
        TestAdPanel.Answer(true); // the panel's own report comes last
        g.Driver.Step(5);
        // Five approvals have arrived for one video, and the result is 4 badges, not 20.
        Assert.Equal(badges + 4, Economy.Badges);
    }
}
