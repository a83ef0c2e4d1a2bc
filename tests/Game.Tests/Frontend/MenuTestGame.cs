using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Tests.Frontend;

/// <summary>The real game with empty stand-ins for the scenes the front-end screens lead to and that are not built here.</summary>
public static class MenuTestGame
{
    private static readonly string[] Targets =
        ["Mode1", "IntroLevel", "EnergyStore", "GunSelection", "GunChange", "LevelSelection", "CashStore", "StoreBadge", "SettingsScene"];

    public static GameDriver Start(DateTime? clockUtc = null, bool relayHandsOn = false) => GameDriver.Start(() =>
    {
        RelayStub.HandOn = relayHandsOn;
        GameSetup.Register();
        foreach (var s in Targets)
            if (!SceneManager.IsRegistered(s)) SceneManager.Register(s, () => { });
        // A relay that hands on at once: enough to walk the screens in a row.
        if (!SceneManager.IsRegistered(LoadingNew1.SceneName))
            SceneManager.Register(LoadingNew1.SceneName, () => new GameObject("Relay").AddComponent<RelayStub>());
    }, new GameDriverOptions { ClockUtc = clockUtc ?? new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc) });

    /// <summary>A record whose daily bonus was claimed already on the test clock's day (March 10), so the menu opens live.</summary>
    public static void ClaimedToday()
    {
        PrefsStore.SetInt("TempForMonth", 1);
        PrefsStore.SetInt("MonthNumber", 3);
        PrefsStore.SetInt("TotalDays", 10);
        PrefsStore.SetInt("DifferentDate", 0);
        PrefsStore.SetInt("Previousvalue", 1);
        PrefsStore.SetInt("CurrentDayCount", 1);
    }

    /// <summary>Loads a screen and returns its controller.</summary>
    public static T Open<T>(this GameDriver d, string scene) where T : Component
    {
        SceneManager.LoadScene(scene);
        d.Step();
        Assert.Equal(scene, d.SceneName);
        return d.FindComponent<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name + " in " + scene);
    }

    public sealed class RelayStub : Behaviour
    {
        public static bool HandOn;
        public override void Update()
        {
            if (HandOn) SceneManager.LoadScene(LoadingNew1.LevelToLoad);
        }
    }
}
