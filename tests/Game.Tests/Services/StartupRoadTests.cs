/*
 * Runs the game from its loader scene to VideoPlay under different network conditions and checks
 * the scenes loaded, the requests sent and the state left in the services. Tests that need a
 * network build a LocalServer through Serving, override the routes that should fail, and start the
 * game against it with ServicesGame.Online. They then step frames until a scene or condition is
 * reached and read the PluginManager and ServerDataHandler singletons. These singletons, the log
 * and the request counter are static, so they are read only after a start.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The framework's start-up road from the loader scene to the game's first scene.</summary>
public class StartupRoadTests
{
    /// <summary>
    /// The Unknown member is there to show that a member the record does not have does no harm to
    /// the parse.
    /// </summary>
    public const string ServedCommon = """{"MoreGames":"com.example.served","MenuAd":{"excludeMenuAds":["a.b"]},"Unknown":{"x":1}}""";
    /// <summary>
    /// Leaves out InterstitialAds and the showing types on purpose, because the online test checks
    /// what a record holds for members that were not served.
    /// </summary>
    public const string ServedBase = """{"MenuAds":[7],"RatePopUp":{"isEnabled":true,"levelNumbers":[3],"message":"served rate"},"version":{"armv7":"1.0"}}""";

    /// <summary>
    /// Answers all four routes of a healthy start-up. Tests call On again for a route to replace
    /// its reply, so an override has to come after this call.
    /// </summary>
    public static LocalServer Serving(string common = ServedCommon, string baseData = ServedBase) => new LocalServer()
        .On("probe", LocalServer.Kind.Ok, "<html>hello</html>")
        .On("time.php", LocalServer.Kind.Ok, "05-11-2019#18:07:09")
        .On("common", LocalServer.Kind.Ok, common)
        .On("base", LocalServer.Kind.Ok, baseData);

    [Fact]
    public void ADefaultRunStartsOfflineAtOnceAndSendsNothing()
    {
        // The counter is static and keeps the requests of earlier tests, so only the difference
        // across this run means anything.
        int sentBefore = WebRequest.HttpRequestsStarted;
        using var g = ServicesGame.Start();
        var d = g.Driver;
        // A single frame must be enough: with no network configured there is nothing to wait for,
        // and MenuAdScene is skipped.
        d.Step();
        Assert.Equal(VideoPlay.SceneName, d.SceneName);
        Assert.Equal([StartupScene.Name, VideoPlay.SceneName], g.ScenesLoaded);
        Assert.Equal(sentBefore, WebRequest.HttpRequestsStarted);

        var facade = PluginManager.Instance!;
        Assert.Same(facade, GameServices.Facade);
        Assert.False(facade.isInternetAvailable);
        Assert.Equal(d.ClockUtc.Date, facade.currentDateTime.Date);
        Assert.Null(ServerDataHandler.Instance!.BaseData);
        // Offline, the call must return without opening a link, which the empty list below proves.
        facade.MoreGames();
        Assert.Empty(LinkOpener.Opened);
        // The defaults are in place and a settings file a player can edit was written.
        Assert.Equal(10, d.GetInt("Energy"));
        Assert.True(File.Exists(Path.Combine(g.DataDir, ServicesSettings.FileName)));
    }

    [Fact]
    public void AnOnlineRunProbesAsksTheTimeFetchesBothDocumentsAndGoesThroughBaseScene()
    {
        using var server = Serving();
        using var g = ServicesGame.Start(ServicesGame.Online(server));
        // A negative result means the scene was not reached; otherwise the result is the number of
        // frames stepped.
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0, "start-up never reached the first scene");

        Assert.Equal([StartupScene.Name, MenuAdScene.Name, VideoPlay.SceneName], g.ScenesLoaded);
        var paths = server.Requests;
        // Exactly four requests are expected, so a repeated or extra fetch fails here. Only the
        // probe has a fixed place; the time request runs beside the documents and may land
        // anywhere after it.
        Assert.Equal(4, paths.Count);
        Assert.Equal("/probe", paths[0]);
        Assert.Contains("/time.php", paths);
        // IndexOf gives -1 for a missing path, so the check below also catches absence: a missing
        // common fails the first half, and a missing base fails the second because no valid index
        // is below -1.
        int common = paths.ToList().IndexOf("/common"), baseData = paths.ToList().IndexOf("/base");
        Assert.True(common > 0 && common < baseData, "the documents were asked for out of order: " + string.Join(", ", paths));

        var facade = PluginManager.Instance!;
        var config = ServerDataHandler.Instance!;
        Assert.True(facade.isInternetAvailable);
        Assert.True(config.isInitilized);
        Assert.Equal("com.example.served", config.CommonData!.MoreGames);
        // Missing members keep a fresh record's values; unknown members are ignored.
        Assert.Equal(ADSHOWINGTYPE.ROTATIONAL, config.BaseData!.InterstitialAdsShowingType);
        Assert.Equal(ADSHOWINGTYPE.ROTATIONAL, config.BaseData.RewardedAdsShowingType);
        Assert.Null(config.BaseData.InterstitialAds);
        Assert.Equal("served rate", GameServices.Facade.RatePopUpMessage);
        Assert.Equal(new DateTime(2019, 11, 5, 18, 7, 9), facade.currentDateTime);
        Assert.True(facade.CurrentDateTime >= facade.currentDateTime);
        facade.MoreGames();
        Assert.Equal("market://details?id=com.example.served", LinkOpener.Opened[^1]);
    }

    /// <summary>
    /// Pairs each document with the same four kinds of failure: missing, server error, too slow,
    /// and an OK reply that is unusable. The last differs by document: common gets text that is not
    /// JSON, while base gets valid JSON of the wrong shape, an array instead of an object.
    /// </summary>
    public static TheoryData<string, LocalServer.Kind, string> Failures() => new()
    {
        { "common", LocalServer.Kind.NotFound, "" },
        { "common", LocalServer.Kind.ServerError, "" },
        { "common", LocalServer.Kind.Slow, "" },
        { "common", LocalServer.Kind.Ok, "{ not json" },
        { "base", LocalServer.Kind.NotFound, "" },
        { "base", LocalServer.Kind.ServerError, "" },
        { "base", LocalServer.Kind.Slow, "" },
        { "base", LocalServer.Kind.Ok, "[1, 2, 3]" },
    };

    /// <summary>
    /// The two documents fall back separately: the one that failed takes its packaged values, while
    /// the other must still hold what the server sent.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void ADocumentThatCannotBeFetchedComesFromItsPackagedCopy(string document, LocalServer.Kind kind, string body)
    {
        using var server = Serving().On(document, kind, body);
        // The short time-out keeps the Slow rows from holding the test up.
        using var g = ServicesGame.Start(ServicesGame.Online(server, timeout: 1f));
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);

        var config = ServerDataHandler.Instance!;
        Assert.True(config.isInitilized);
        // The packaged copies are the desktop's own documents.
        if (document == "common")
        {
            Assert.Equal("Scopebound", config.CommonData!.MoreGames);
            Assert.Equal("served rate", config.BaseData!.RatePopUp.message);
        }
        else
        {
            Assert.Equal("com.example.served", config.CommonData!.MoreGames);
            Assert.Equal([ADS.QUILMAR], config.BaseData!.MenuAds);
            Assert.Equal(30f, config.BaseData.AdsDelay.AdToAdDelay);
            // Precision 0 rounds both sides to whole numbers, so a small drift in lastShown is
            // accepted.
            Assert.Equal(30f, PluginManager.Instance!.lastShown, 0);
        }
    }

    [Theory]
    [InlineData("probe", LocalServer.Kind.ServerError)]
    [InlineData("probe", LocalServer.Kind.Slow)]
    [InlineData("time.php", LocalServer.Kind.Slow)]
    [InlineData("common+base", LocalServer.Kind.Slow)]
    [InlineData("everything", LocalServer.Kind.Slow)]
    public void StartUpReachesTheFirstSceneOnEveryFailureWithinItsTimeOuts(string what, LocalServer.Kind kind)
    {
        using var server = Serving();
        // Turns the row's text into routes: "common+base" splits into two, a plain name stays one,
        // and "everything" stands for all four. Each named route loses its healthy reply.
        foreach (var path in what == "everything" ? ["probe", "time.php", "common", "base"] : what.Split('+')) server.On(path, kind);
        using var g = ServicesGame.Start(ServicesGame.Online(server, timeout: 1f));
        int frames = g.StepPacedUntilScene(VideoPlay.SceneName);
        Assert.True(frames >= 0, "start-up never reached the first scene");
        // At most the probe, then the two documents one after the other (the time request runs beside them),
        // each one time-out of 1 s plus a frame or two, and the copies read at once.
        Assert.True(frames <= 3 * 62 + 10, "start-up took " + frames + " frames");
        // The expected value is true when the run should count as offline. Only a failed probe
        // does that; slow documents or a slow time reply leave the game online.
        Assert.Equal(what.StartsWith("probe") || what == "everything", !PluginManager.Instance!.isInternetAvailable);
    }

    /// <summary>
    /// Both sources of the base document fail here: the server answers NotFound and the packaged
    /// name matches no copy. Start-up must still arrive, with isInitilized left false.
    /// </summary>
    [Fact]
    public void AnInvalidPackagedCopyLeavesTheDocumentAbsentAndStartUpGoesOn()
    {
        using var server = Serving().On("base", LocalServer.Kind.NotFound);
        using var g = ServicesGame.Start(ServicesGame.Online(server));
        var config = ServerDataHandler.Instance!;
        // Has to be set before the frames are stepped, since the name is needed once the fetch has
        // failed.
        config.BaseDataFileName = "NoSuchCopy";
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);
        Assert.Null(config.BaseData);
        Assert.False(config.isInitilized);
        Assert.Null(GameServices.Facade.RatePopUpMessage);
    }

    [Fact]
    public void TheSandboxCountsAsOnlineWithoutAProbeAddressAndReadsThePackagedCopies()
    {
        int sentBefore = WebRequest.HttpRequestsStarted;
        // Only Sandbox is set, with no server behind it, so the unchanged request count shows that
        // the documents came from the packaged copies.
        using var g = ServicesGame.Start(new ServicesSettings { Sandbox = true });
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);
        Assert.Equal([StartupScene.Name, MenuAdScene.Name, VideoPlay.SceneName], g.ScenesLoaded);
        Assert.True(PluginManager.Instance!.isInternetAvailable);
        Assert.Equal("Scopebound", ServerDataHandler.Instance!.CommonData!.MoreGames);
        Assert.Equal(sentBefore, WebRequest.HttpRequestsStarted);
    }

    /// <summary>
    /// Runs the menu ad's network with and without an ad to give. Both cases must pass through
    /// MenuAdScene, and the remaining networks must be initialised by the time the game's first
    /// scene is reached.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithTheNetworksMenuAdStartUpWaitsForItsInterstitialThenStartsTheOtherNetworks(bool fills)
    {
        using var server = Serving(baseData: """{"MenuAds":[2],"InterstitialAds":[2,1]}""");
        var settings = ServicesGame.Online(server);
        // The scripted answer takes 30 frames, which leaves room for the 20-frame check below to
        // find start-up still waiting.
        settings.SandboxAds = [new SandboxAdScript { Network = 2, Fill = fills, LoadFrames = 30 }];
        using var g = ServicesGame.Start(settings);
        Assert.True(g.StepPaced(() => Log.Contains("ADMOB: interstitial created")) >= 0);
        g.Driver.Step(20);
        Assert.Equal(StartupScene.Name, g.Driver.SceneName);
        // Without a fill no panel appears, so nothing has to be answered and start-up must move on
        // by itself.
        if (fills)
        {
            // The loaded interstitial is the menu ad; closing it goes on to the game.
            Assert.True(g.StepPacedUntilScene(MenuAdScene.Name) >= 0);
            Assert.Equal(ADS.ADMOB, PluginManager.Instance!.LoadedAd);
            Assert.True(g.StepPaced(() => TestAdPanel.Showing) >= 0, "the menu interstitial was not shown");
            TestAdPanel.Answer(true);
        }
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0, "start-up never reached the first scene");
        Assert.Equal([StartupScene.Name, MenuAdScene.Name, VideoPlay.SceneName], g.ScenesLoaded);

        Assert.True(AdmobHandler_Quilmar.Instance!.isIntialized);
        Assert.Equal((true, true, true), (IronSourceHandler.Instance!.isInitialized, VungleAdHandler_Quilmar.Instance!.isInitialized, FacebookAdsHandler.Instance!.isInitialized));
        // Gives the index of the first log line containing the text, so comparing indexes compares
        // the order of events.
        int Line(string start) => Log.Lines.ToList().FindIndex(l => l.Contains(start));
        Assert.True(Line("IRONSOURCE: initialised") < Line("VUNGLE: initialised") && Line("VUNGLE: initialised") < Line("FACEBOOK: interstitial and rewarded"));
    }

    /// <summary>
    /// TestGame opens the Menu scene directly, without the loader scene, so the facade is an
    /// OfflineServices whose calls must neither throw nor open a link.
    /// </summary>
    [Fact]
    public void AScreenStartedAloneHasNoFrameworkAndEveryFacadeCallIsSafe()
    {
        using var d = TestGame.Start(Menu.SceneName);
        var f = GameServices.Facade;
        Assert.IsType<OfflineServices>(f);
        f.SetReachedPage(AnalyticsHandler_Quilmar.Page.Menu_Page);
        f.MoreGames();
        f.RateUS();
        f.GoogleSignIn();
        f.ShowLeaderboard();
        f.ShowAcheivments();
        f.PushScoreToLeaderboard(GamesServiceIds.TotalCashLeaderboard, 5);
        f.UnlockAchievment(GamesServiceIds.Region1Achievement);
        f.SignIn(GooglePlayGamesHandler.SignInType.NONE);
        f.Logout();
        Assert.False(f.IsSignIn || f.NoadsPurchased || f.IsRated);
        // A few frames pass first, so that a link opened with a delay would be caught too.
        d.Step(5);
        Assert.Empty(LinkOpener.Opened);
    }
}
