using Scopebound.Engine;

namespace Scopebound.Game.Tests;

/// <summary>Starts the real game headless for a test.</summary>
public static class TestGame
{
    public static GameDriver Start(string? firstScene = null, Action<GameDriverOptions>? configure = null)
    {
        var o = new GameDriverOptions { FirstScene = firstScene };
        configure?.Invoke(o);
        return GameDriver.Start(GameSetup.Register, o);
    }

    /// <summary>A game with a blank store bound to a temp folder, for rule tests that set their own keys.</summary>
    public static GameDriver Blank() => GameDriver.Start(() =>
    {
        GameStatics.Reset();
        SceneManager.Register("Blank", () => { });
    });
}
