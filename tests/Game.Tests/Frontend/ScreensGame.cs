using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Frontend;

/// <summary>
/// The real game with empty stand-ins for the screens the result and loading screens lead to, so a test
/// can see where they route. It starts on an empty bench scene with the first-run defaults written.
/// </summary>
public static class ScreensGame
{
    public const string Bench = "Bench";

    public static readonly string[] Destinations =
        ["MenuNew", "SelectRegion", "Mode1LevelSelection", "LevelSelection", "BonusLevelSnowMode", "BonusLevel", "Mode1"];

    public static GameDriver Start(string? dataDir = null) => GameDriver.Start(Register, new GameDriverOptions { FirstScene = Bench, DataDir = dataDir });

    /// <summary>The game's scenes, then the stand-ins (they replace any real one) and the bench.</summary>
    public static void Register()
    {
        GameSetup.Register();
        foreach (var name in Destinations) SceneManager.Register(name, () => { });
        SceneManager.Register(Bench, PrefsSchema.ApplyFirstRunDefaults);
    }

    /// <summary>Loads the scene and steps the frame that builds and starts it; returns its controller.</summary>
    public static T Enter<T>(GameDriver d, string scene) where T : Component
    {
        SceneManager.LoadScene(scene);
        d.Step();
        Assert.Equal(scene, d.SceneName);
        return d.FindComponent<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name + " in " + scene);
    }

    /// <summary>Steps until the scene changes from the given one; the scaled seconds that took.</summary>
    public static float SecondsUntilLeaving(GameDriver d, string scene, int maxFrames = 3000)
    {
        float start = Time.time;
        Assert.True(d.StepUntil(() => d.SceneName != scene, maxFrames), "still in " + scene);
        return Time.time - start;
    }
}
