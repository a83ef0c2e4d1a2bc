using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Armoury;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>Scene 0: writes the first-run defaults, then hands on to the start screen.</summary>
public static class StartupScene
{
    public const string Name = SceneNames.Startup;

    /// <summary>The scene scene 0 hands on to.</summary>
    public static string NextScene { get; set; } = VideoPlay.SceneName;

    public static void Register()
    {
        SceneManager.Register(Name, Build);
    }

    private static void Build()
    {
        var go = new GameObject("PlayerPrefs");
        go.AddComponent<PlayerprefsScript>();
        go.AddComponent<StartupHandOver>();
        // After the initialiser: starts run in creation order, so the catch-up sees the first-run defaults.
        new GameObject("EnergyCalculator").AddComponent<EnergyCalculator>();
        new GameObject(FreeGiftScript.ObjectName).AddComponent<FreeGiftScript>();
    }
}

/// <summary>Loads the start screen once scene 0 has started (the defaults are written by then).</summary>
public sealed class StartupHandOver : Behaviour
{
    public override void Start() => SceneManager.LoadScene(StartupScene.NextScene);
}
