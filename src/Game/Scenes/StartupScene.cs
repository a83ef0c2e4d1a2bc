using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>Scene 0: writes the first-run defaults, then hands on to the start screen.</summary>
public static class StartupScene
{
    public const string Name = "Startup";

    /// <summary>The scene scene 0 hands on to.</summary>
    public static string NextScene { get; set; } = "Startup";

    public static void Register()
    {
        SceneManager.Register(Name, Build);
    }

    private static void Build()
    {
        var go = new GameObject("PlayerPrefs");
        go.AddComponent<PlayerprefsScript>();
        new GameObject(FreeGiftScript.ObjectName).AddComponent<FreeGiftScript>();
    }
}
