using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.Tests.Services;

namespace Scopebound.Game.Tests.Journey;

/// <summary>A new player's journey with the services framework online in front of it (the offline road is the plain journey).</summary>
public class ServicesJourneyTests
{
    [Fact]
    public void ANewPlayersJourneyAfterAnOnlineStartAgainstTheLocalServer()
    {
        using var server = StartupRoadTests.Serving();
        using var g = ServicesGame.Start(ServicesGame.Online(server));
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0, "start-up never reached the first scene");
        Assert.True(ServerDataHandler.Instance!.isInitilized);
        NewPlayerJourneyTests.Play(g.Driver, _ => { });
        Assert.Same(PluginManager.Instance, GameServices.Facade);
    }
}
