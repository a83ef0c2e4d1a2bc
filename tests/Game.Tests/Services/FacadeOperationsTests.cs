/*
 * Checks the plugin facade's links, rate and share pop-ups and toast, then the ad branch that
 * start-up takes. The pop-up and link tests put their configuration straight into
 * ServerDataHandler, after a first step has created the handlers, so no server is needed. The
 * start-up test instead serves its configuration from a local server and compares the full list of
 * scenes loaded. Links are recorded by LinkOpener, which makes the latest one checkable.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The facade's links, pop-ups and toasts, and the menu-ad branch of start-up.</summary>
public class FacadeOperationsTests
{
    [Theory]
    [InlineData("com.maker.othergame", "market://details?id=com.maker.othergame")]
    [InlineData("Maker Studio", "market://search?q=pub:Maker Studio")]
    public void MoreGamesOpensAPackagesPageOrThePublishersSearch(string value, string link)
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        ServerDataHandler.Instance!.CommonData = new CommonData { MoreGames = value };
        GameServices.Facade.MoreGames();
        Assert.Equal([link], LinkOpener.Opened);
        Assert.Equal("Link recorded: " + link, Overlay.CurrentToast);
        GameServices.Facade.RateUS();
        // Rating adds a second entry to the list, so the last one is read.
        Assert.Equal("market://details?id=" + Application.identifier, LinkOpener.Opened[^1]);
    }

    [Theory]
    [InlineData(true, 3, false, true)]
    [InlineData(false, 3, false, false)]
    [InlineData(true, 4, false, false)]
    [InlineData(true, 3, true, false)]
    public void TheRatePopUpNeedsItsSwitchItsLevelAndNoRatingYet(bool enabled, int level, bool rated, bool shown)
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        ServerDataHandler.Instance!.BaseData = new BaseData { RatePopUp = { isEnabled = enabled, levelNumbers = [3, 7, 10] } };
        GameDataHandler.Instance!.GameData!.isRated = rated;
        var facade = PluginManager.Instance!;
        facade.ShowRatePopUp(level);
        Assert.Equal(shown, Overlay.IsDialogOpen);
        if (!shown) return;
        Assert.Equal("Please Rate this game", Overlay.DialogMessage);
        Assert.Equal(["Cancel", "Rate US"], Overlay.DialogButtons);
        // Answers by index: 1 is Rate US in the list just checked. That choice must both mark the
        // game as rated and open its page.
        Overlay.CloseDialog(1);
        Assert.True(GameServices.Facade.IsRated);
        Assert.Equal("market://details?id=" + Application.identifier, LinkOpener.Opened[^1]);
    }

    [Fact]
    public void TheSharePopUpShowsTheConfiguredTextOnItsLevelsAndNothingWithoutConfiguration()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        var facade = PluginManager.Instance!;
        // No BaseData has been set by the test yet, so both calls must return quietly rather than
        // fail on missing settings.
        facade.ShowSharePopUp(5);
        facade.ShowRatePopUp();
        Assert.False(Overlay.IsDialogOpen);
        ServerDataHandler.Instance!.BaseData = new BaseData { SharePopUp = { levelNumbers = [5, 8, 9], message = "Share us" } };
        // Level 6 is absent from 5, 8, 9, so the same configuration that opens the pop-up for 5
        // stays silent here.
        facade.ShowSharePopUp(6);
        Assert.False(Overlay.IsDialogOpen);
        facade.ShowSharePopUp(5);
        Assert.Equal("Share us", Overlay.DialogMessage);
        Assert.Equal(["Cancel", "Share"], Overlay.DialogButtons);
        // Index 0 is Cancel, which clears the share dialog before the toast is checked.
        Overlay.CloseDialog(0);
        facade.OnPromoCodeSuccess(100);
        Assert.Equal("Promo Code Applied Successfully..!", Overlay.CurrentToast);
    }

    [Theory]
    [InlineData("""{"version":{}}""")]
    [InlineData("""{"MenuAds":[],"InterstitialAds":[]}""")]
    [InlineData("""{"MenuAds":[0],"InterstitialAds":[2]}""")]
    [InlineData("""{"MenuAds":[2]}""")]
    [InlineData("""{"MenuAds":[6, 0]}""")]
    public void EveryMenuAdBranchGoesOnToBaseSceneAndTheFirstScene(string baseData)
    {
        using var server = StartupRoadTests.Serving(baseData: baseData);
        using var g = ServicesGame.Start(ServicesGame.Online(server));
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);
        // Compares the whole sequence, so a skipped ad scene, a repeated load or an extra stop
        // fails even though the last scene was reached.
        Assert.Equal([StartupScene.Name, MenuAdScene.Name, VideoPlay.SceneName], g.ScenesLoaded);
    }
}
