using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Hunt;

/// <summary>
/// The real game with stand-ins for the scenes a hunt leaves to; starts on a bench scene with the first-run
/// defaults, so a test sets its keys and then enters "Mode1".
/// </summary>
public static class HuntGame
{
    public static readonly string[] Exits = ["MenuNew", "SelectRegion", "SettingsScene", "LevelCompleteBefore", "LevelFail"];

    public static GameDriver Start() => GameDriver.Start(() =>
    {
        GameSetup.Register();
        foreach (var n in Exits) SceneManager.Register(n, () => { });
        SceneManager.Register("Bench", PrefsSchema.ApplyFirstRunDefaults);
    }, new GameDriverOptions { FirstScene = "Bench" });

    /// <summary>Enters the hunt with the given keys set (a new mission of Mode1 by default).</summary>
    public static GameManagerMode1 Enter(GameDriver d, int level = 0, int free = 0, int showPanel = 1, int textCount = 1,
        int introDone = 1, int gun = 1, string scene = "Mode1")
    {
        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, level);
        PrefsStore.SetInt(PrefKeys.SelectedFreeMode, free);
        PrefsStore.SetInt(PrefKeys.CanShowTheHuntFactor, showPanel);
        PrefsStore.SetInt(PrefKeys.TextDisplayCount, textCount);
        PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, introDone);
        PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, gun);
        SceneManager.LoadScene(scene);
        d.Step();
        Assert.Equal(scene, d.SceneName);
        return GameManagerMode1.Find() ?? throw new InvalidOperationException("no level manager");
    }

    /// <summary>Taps Hunt on the mission panel and waits out the 6 s intro.</summary>
    public static void HuntAndSkipIntro(GameDriver d)
    {
        d.TapObject("HuntBtn");
        d.StepSeconds(6.1f);
    }

    public static MakeLevelFail Timer() => EngineObject.FindObjectOfType<MakeLevelFail>() ?? throw new InvalidOperationException("no layout shown");
}
