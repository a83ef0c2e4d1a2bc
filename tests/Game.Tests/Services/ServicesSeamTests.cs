/*
 * Checks the seam between the game's screens and the services facade in GameServices. The first
 * test shows that a new game starts with the offline facade, whatever an earlier one installed.
 * The other two put a RecordingServices in place after the game has started and before the screen
 * is entered, because the screen reports its page as it opens. They then compare the recorded call
 * texts, including their order.
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.Services;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Services;

public class ServicesSeamTests
{
    [Fact]
    public void AGameStartsOfflineEvenAfterATestInstalledAFacade()
    {
        // The first game is disposed at the end of this line, but the facade is static and
        // outlives it. The second start is what has to replace it.
        using (TestGame.Blank()) RecordingServices.Install();
        using var d = TestGame.Blank();
        var offline = Assert.IsType<OfflineServices>(GameServices.Facade);
        Assert.False(offline.IsSignIn || offline.NoadsPurchased || offline.IsRated);
        Assert.Null(offline.RatePopUpMessage);
        Assert.Null(offline.SharePopUpMessage);
        string label = "BUY?";
        offline.SetProductText(6, t => label = t, PluginManager.InAppPriceType.Normal);
        // The callback would overwrite the label, so the unchanged text proves that it was not
        // called.
        Assert.Equal("BUY?", label); // no store: the label keeps its text
    }

    /// <summary>
    /// The two cases sit on either side of the limit: four finished levels in Mode1 bring no
    /// achievement, five do.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheLevelCompleteScreenReportsThePageTheScoreAndTheRegionOneAchievement(int finishedInMode1, bool achievement)
    {
        using var d = ScreensGame.Start();
        var services = RecordingServices.Install();
        HuntModes.SetFinished(HuntMode.Mode1, finishedInMode1);
        PrefsStore.SetInt("SelectedLevelNo", 3);
        var lc = ScreensGame.Enter<LevelComplete>(d, LevelComplete.SceneName);
        int total = d.GetInt("TotalScore");
        Assert.Equal(achievement, services.Calls.Contains("UnlockAchievment " + GamesServiceIds.Region1Achievement));
        Assert.Equal("SetReachedPage Level_Completed 3", services.Calls[0]);
        // The page comes first and the score last, with the achievement, if there is one, in
        // between. The total is read from the preferences after the screen was entered, so it is
        // the value the screen has reported.
        Assert.Equal("PushScoreToLeaderboard " + GamesServiceIds.TotalCashLeaderboard + " " + total, services.Calls[^1]);
        lc.Continuecon();
        Assert.Equal("ShowLevelCompletedInterstitialAd", services.Calls[^1]);
    }

    [Fact]
    public void TheLevelFailScreenReportsItsPageAndAsksForTheInterstitialOnContinue()
    {
        using var d = ScreensGame.Start();
        var services = RecordingServices.Install();
        PrefsStore.SetInt("SelectedLevelNo", 2);
        var fail = ScreensGame.Enter<LevelFail>(d, LevelFail.SceneName);
        // The whole list is compared, so a failed level must report neither a score nor an
        // achievement.
        Assert.Equal(["SetReachedPage Level_Failed 2"], services.Calls);
        fail.cntinue123(1f);
        Assert.Equal(["SetReachedPage Level_Failed 2", "ShowLevelFailedInterstitialAd"], services.Calls);
    }
}
