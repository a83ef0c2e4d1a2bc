using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The install ping on online starts, against the local server.</summary>
public class InstallPingTests
{
    private const string Route = "gamedownload/installcount.php";

    private static ServicesSettings Tracking(LocalServer server)
    {
        var s = ServicesGame.Online(server, timeout: 1f);
        s.TrackServerUrl = server.BaseUrl;
        return s;
    }

    private static int Pings(LocalServer server) => server.Requests.Count(r => r.StartsWith("/" + Route));

    /// <summary>Steps until this start's ping routine has finished.</summary>
    private static void PingDone(ServicesGame g) =>
        Assert.True(g.StepPaced(() => TrackInstallsHandler.Instance != null && TrackInstallsHandler.Instance.isInitialized) >= 0);

    [Fact]
    public void AFailedPingIsTriedAgainAndOneSuccessEndsThemForGood()
    {
        using var server = StartupRoadTests.Serving().On(Route, LocalServer.Kind.ServerError);
        using var g = ServicesGame.Start(Tracking(server));
        PingDone(g);
        Assert.Equal(["/" + Route + "?gamesid=" + Application.identifier], server.Requests.Where(r => r.StartsWith("/" + Route)));
        Assert.False(PrefsStore.HasKey(TrackInstallsHandler.CountedKey));
        Assert.True(g.Driver.LogContains("Download count couldn't be increased"));

        server.On(Route, LocalServer.Kind.Ok, "whatever");
        g.Driver.Restart();
        PingDone(g);
        Assert.Equal(2, Pings(server));
        Assert.Equal("Increased", g.Driver.GetString(TrackInstallsHandler.CountedKey));
        Assert.True(g.Driver.LogContains("Download count increased Successfully"));

        g.Driver.Restart();
        PingDone(g);
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);
        Assert.Equal(2, Pings(server));
    }

    [Fact]
    public void AnyValueOfTheKeyMeansCounted()
    {
        using var server = StartupRoadTests.Serving().On(Route, LocalServer.Kind.Ok);
        using var g = ServicesGame.Start(Tracking(server), before: dir =>
            File.WriteAllText(Path.Combine(dir, "prefs.json"), "{\"CountIncreasedOnInstall\":\"no\"}"));
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);
        Assert.True(g.StepPaced(() => TrackInstallsHandler.Instance!.isInitialized) >= 0);
        Assert.Equal(0, Pings(server));
    }

    [Fact]
    public void WithoutAnAddressOrOfflineNothingIsSent()
    {
        using (var server = StartupRoadTests.Serving().On(Route, LocalServer.Kind.Ok))
        using (var g = ServicesGame.Start(ServicesGame.Online(server, timeout: 1f)))
        {
            Assert.True(g.StepPaced(() => TrackInstallsHandler.Instance!.isInitialized) >= 0);
            Assert.Equal(0, Pings(server));
            Assert.True(g.Driver.LogContains("install ping: no install counter configured; nothing sent"));
        }
        using (var server = new LocalServer().On(Route, LocalServer.Kind.Ok))
        using (var g = ServicesGame.Start(Tracking(server)))
        {
            // The probe finds nothing: the offline road never reaches the ping.
            Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);
            g.Driver.Step(30);
            Assert.Equal(0, Pings(server));
            Assert.False(TrackInstallsHandler.Instance!.isInitialized);
        }
    }
}
