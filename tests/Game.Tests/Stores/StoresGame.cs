using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Stores;

/// <summary>The real game, every scene its own, past the tutorials, with helpers to walk in and out of the stores.</summary>
internal static class StoresGame
{
    public static GameDriver Start(RecordingServices? services = null)
    {
        var d = GameDriver.Start(GameSetup.Register);
        d.Step();
        if (services != null) Scopebound.Game.Services.GameServices.Install(services);
        foreach (var k in new[] { PrefKeys.FirstTimeUpgrading, PrefKeys.FirstTimePurchasing, PrefKeys.FirstTimeCameToLevelSelection,
                     PrefKeys.IntroLevelIsDone, PrefKeys.GunBuyed(1), PrefKeys.SelectedGunNumeberIs })
            PrefsStore.SetInt(k, 1);
        return d;
    }

    /// <summary>Loads a scene, steps into it and returns its controller.</summary>
    public static T Open<T>(this GameDriver d, string scene) where T : Component
    {
        SceneManager.LoadScene(scene);
        d.Step(2);
        Assert.Equal(scene, d.SceneName);
        return d.FindComponent<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name + " in " + scene);
    }

    /// <summary>Taps each named object in turn, a few frames apart.</summary>
    public static void TapAll(this GameDriver d, params string[] names)
    {
        foreach (var n in names)
        {
            d.TapObject(n);
            d.Step(3);
        }
    }

    /// <summary>Steps until the named scene is up (at most a second of game time).</summary>
    public static void Reach(this GameDriver d, string scene)
    {
        Assert.True(d.StepUntilScene(scene, 70), "still in " + d.SceneName + ", wanted " + scene);
        d.Step();
    }

    public static void PressBack(this GameDriver d)
    {
        d.PressKey(BackKey.Code);
        d.Step();
    }
}
