using Scopebound.Engine;
using Scopebound.Game.Armoury;

namespace Scopebound.Game.Tests.Armoury;

/// <summary>Starts the game at scene 0 and opens the pre-hunt screen with the store set up by the test.</summary>
internal static class ArmouryGame
{
    // Screens the rifle screen leads to; empty stand-ins where the real ones are not registered.
    private static readonly string[] Targets =
    [
        "Loading 1", "LevelSelection", "Mode1LevelSelection", "GunUpgrade", "GunChange", "EnergyStore", "CashStore",
        "StoreBadge", "SettingsScene",
    ];

    public static GameDriver Start() => GameDriver.Start(() =>
    {
        GameSetup.Register();
        foreach (var t in Targets)
            if (!SceneManager.IsRegistered(t)) SceneManager.Register(t, () => { });
    });

    public static GameDriver Open(Action? setup = null)
    {
        var d = Start();
        d.Step();
        setup?.Invoke();
        SceneManager.LoadScene(GunSelection.SceneName);
        d.Step();
        Assert.Equal(GunSelection.SceneName, d.SceneName);
        return d;
    }

    /// <summary>Starts a game, sets the store up and opens <typeparamref name="T"/>'s scene.</summary>
    public static (GameDriver d, T screen) OpenScreen<T>(string scene, Action? setup = null) where T : Component
    {
        var d = Start();
        d.Step();
        setup?.Invoke();
        SceneManager.LoadScene(scene);
        d.Step();
        Assert.Equal(scene, d.SceneName);
        d.Step();
        return (d, d.FindComponent<T>()!);
    }

    public static GunSelection Screen(this GameDriver d) => d.FindComponent<GunSelection>()!;

    public static bool Shown(this GameDriver d, string name) => d.Find(name) != null;
}
