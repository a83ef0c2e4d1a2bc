/*
 * Holds the fixed table of hunting modes and the store access built on it. Make builds each row
 * with the mode's store keys, and the row's condition reads the store anew each time it is
 * invoked. Info finds a row by the mode's number, the flag and finished-count helpers use its
 * keys, and Current scans the flags in table order.
 */
namespace Scopebound.Game.State;

public static class HuntModes
{
    /// <summary>
    /// Row order must match the HuntMode numbers, because Info and ByNumber index by number minus
    /// one: JeepMode is 3 and reads All[2].
    /// </summary>
    public static readonly IReadOnlyList<ModeInfo> All =
    [
        Make(HuntMode.Mode1, 5, SceneNames.Mode1, 1, () => true, 0),
        Make(HuntMode.Mode2, 7, SceneNames.Mode2WildLife, 2, () => true, 1),
        Make(HuntMode.JeepMode, 10, SceneNames.SafariMode, 2, () => Engine.PrefsStore.GetInt("Gun2Buyed") == 1, 2),
        Make(HuntMode.WaterZone, 10, SceneNames.WaterZone, 3, () => Engine.PrefsStore.GetInt("Gun3Buyed") == 1, 3),
        Make(HuntMode.FrozenZone, 10, SceneNames.FrozenMode, 3, () => Engine.PrefsStore.GetInt("Gun4Buyed") == 1, 4),
        Make(HuntMode.HelicopterMode, 10, SceneNames.HelicopterMode, 4, () => Engine.PrefsStore.GetInt("Gun5Buyed") == 1, 5),
        Make(HuntMode.KillorGetKilled, 10, SceneNames.KillorGetKilled, 4, () => Engine.PrefsStore.GetInt("Gun6Buyed") == 1, 6),
        Make(HuntMode.LifeSaver, 10, SceneNames.LifeSaver, 5, () => Engine.PrefsStore.GetInt("Gun7Buyed") == 1, 7),
        Make(HuntMode.AngryWolfs, 10, SceneNames.AngryWolves, 5, () => Engine.PrefsStore.GetInt("CurrentlyPlayingHelicopterMode") >= 2, 8),
        Make(HuntMode.FrozenMode2, 10, SceneNames.FrozenMode2, 6, () => Engine.PrefsStore.GetInt("CurrentlyPlayingAngryWolfs") >= 2, 9),
        Make(HuntMode.TigerZone, 10, SceneNames.TigerZone, 6, () => Engine.PrefsStore.GetInt("CurrentlyPlayingAngryWolfs") >= 2, null),
    ];

    /// <summary>
    /// Store keys are built from the enum names, so renaming a member loses its saved progress:
    /// WaterZone gives "CurrentlyPlayingWaterZone". TigerZone alone has a finished key that differs
    /// from its name.
    /// </summary>
    private static ModeInfo Make(HuntMode m, int size, string scene, int region, Func<bool> cond, int? bonus) =>
        new(m, "CurrentlyPlaying" + m, m == HuntMode.TigerZone ? "NoOfLevelsFinishedInTigerMode" : "NoOfLevelsFinishedIn" + m,
            size, scene, region, cond, bonus);

    /// <summary>
    /// Throws for a value outside 1 to 11, where ByNumber returns null.
    /// </summary>
    public static ModeInfo Info(HuntMode m) => All[(int)m - 1];

    /// <summary>The mode with number 1..11, or null outside that range.</summary>
    public static ModeInfo? ByNumber(int n) => n is >= 1 and <= 11 ? All[n - 1] : null;

    public static int Flag(HuntMode m) => Engine.PrefsStore.GetInt(Info(m).FlagKey);
    public static void SetFlag(HuntMode m, int value) => Engine.PrefsStore.SetInt(Info(m).FlagKey, value);
    public static int Finished(HuntMode m) => Engine.PrefsStore.GetInt(Info(m).FinishedKey);
    public static void SetFinished(HuntMode m, int value) => Engine.PrefsStore.SetInt(Info(m).FinishedKey, value);
    public static int Size(HuntMode m) => Info(m).Size;
    public static string SceneOf(HuntMode m) => Info(m).Scene;

    /// <summary>The mode whose flag is 1 (the first in chain order), or null.</summary>
    public static HuntMode? Current()
    {
        foreach (var i in All) if (Flag(i.Mode) == (int)ModeProgress.Current) return i.Mode;
        return null;
    }
}
