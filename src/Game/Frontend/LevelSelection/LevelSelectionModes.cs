using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>The level selection's tables: the eleven modes, the regions, the completed-region test and the skill milestones.</summary>
public static class LevelSelectionModes
{
    public const string Mode1LockStrip = "Mode1LevelsLock";

    // Mode2 shares the lock strip and lock icons named after Mode1; TigerZone's strip object is "TigerAnimals".
    public static readonly IReadOnlyList<LevelSelectionMode> All =
    [
        new(1, HuntMode.Mode1, null, "CurrentlyPlayingMode1", 1, "Mode1Lvls", Mode1LockStrip, "LockLevelsInMode1", "Mode1AnimalsTokill", 0, null, 1, 1),
        new(2, HuntMode.Mode2, "TanzaniaMode", "CurrentlyPlayingMode1", 2, "Mode2Lvls", Mode1LockStrip, "LockLevelsInMode1", "Mode2AnimalsToKill", 0, null, 0, 1),
        new(3, HuntMode.JeepMode, "TanzaniaMode", "CurrentlyPlayingMode2", 2, "JeepModeLvls", "JeepModeLocks", "LockLevelsInJeepMode", "JeepModeAnimals", 2, "CurrentlyPlayingMode2", 2, 2),
        new(4, HuntMode.WaterZone, "MozambiqueMode", "CurrentlyPlayingJeepMode", 2, "WaterZoneLvls", "WaterZoneLocks", "LockLevelsInWaterZone", "WaterZoneAnimals", 3, "CurrentlyPlayingJeepMode", 3, 3),
        new(5, HuntMode.FrozenZone, "MozambiqueMode", "CurrentlyPlayingWaterZone", 2, "FrozenZoneLvls", "FrozenModeLocks", "LockLevelsInFrozenMode", "SnowModeAnimals", 4, "CurrentlyPlayingWaterZone", 4, 4),
        new(6, HuntMode.HelicopterMode, "Namibia", "CurrentlyPlayingFrozenZone", 2, "HelicopterModeLvls", "HelicopterLocks", "LockLevelsinHelicopterMode", "HelicopterAnimals", 5, "CurrentlyPlayingFrozenZone", 5, 5),
        new(7, HuntMode.KillorGetKilled, "Namibia", "CurrentlyPlayingHelicopterMode", 2, "KillOrGetKilledLvls", "KillorGetKilledLocks", "LockLEvelsInKillorGetKilled", "KillOrGetKilled", 6, "CurrentlyPlayingHelicopterMode", 6, 6),
        new(8, HuntMode.LifeSaver, "SouthAfrica", "CurrentlyPlayingKillorGetKilled", 2, "LifeSaverLvls", "LifeSaverLocks", "LockLevelsInLifeSaver", "LifeSaverAnimals", 7, "CurrentlyPlayingKillorGetKilled", 7, 7),
        new(9, HuntMode.AngryWolfs, "SouthAfrica", "CurrentlyPlayingLifeSaver", 2, "AngryWolvesLvls", "AngryWolvesLocks", "LockLevelsInAngryWolves", "AngryWolfAnimalsToKill", 8, "CurrentlyPlayingLifeSaver", 8, 8),
        new(10, HuntMode.FrozenMode2, "Canada", "CurrentlyPlayingAngryWolfs", 2, "FrozenMode2Lvls", "FrozenMode2Locks", "LockLevelsInFrozenMode2", "FrozenMode2Animals", 8, null, 0, 0),
        new(11, HuntMode.TigerZone, "Canada", "CurrentlyPlayingFrozenMode2", 2, "TigerAnimals", "TigerZoneLocks", "LockLevelsInTigerMode", "TigerZoneAnimals", 8, null, 0, 0),
    ];

    public const int Count = 11;

    /// <summary>The mode of number 1..11, or null.</summary>
    public static LevelSelectionMode? ByNumber(int n) => n is >= 1 and <= Count ? All[n - 1] : null;

    /// <summary>
    /// Regions 2 to 6 by flag, with the modes the start tests in this order (Canada tests TigerZone first),
    /// the number the arrows turn at (the region's first mode), and the completed-region test: when both
    /// flags are 3 the start shows the first mode in the region view. Canada has no such test.
    /// </summary>
    public static readonly IReadOnlyList<(string flag, int[] startOrder, int first, string[]? completeWhen)> Regions =
    [
        ("TanzaniaMode", [2, 3], 2, ["CurrentlyPlayingMode2", "CurrentlyPlayingMode1"]),
        ("MozambiqueMode", [4, 5], 4, ["CurrentlyPlayingWaterZone", "CurrentlyPlayingJeepMode"]),
        ("Namibia", [6, 7], 6, ["CurrentlyPlayingFrozenZone", "CurrentlyPlayingHelicopterMode"]),
        // The test looks at HelicopterMode, a Namibia mode, beside LifeSaver.
        ("SouthAfrica", [8, 9], 8, ["CurrentlyPlayingHelicopterMode", "CurrentlyPlayingLifeSaver"]),
        ("Canada", [11, 10], 10, null),
    ];

    /// <summary>
    /// The skill level-up milestones in the order the start tests them: at a finished count a step either
    /// clears "CanShowTheSkillLevel" (reset) or shows the page while it is 0. Mode1's page only shows while
    /// Mode2 has no finished mission. TigerZone has none.
    /// </summary>
    public static readonly IReadOnlyList<(string countKey, int at, bool page, string? onlyWhileZero)> SkillMilestones = Milestones();

    private static List<(string, int, bool, string?)> Milestones()
    {
        var list = new List<(string, int, bool, string?)>
        {
            ("NoOfLevelsFinishedInMode1", 5, true, "NoOfLevelsFinishedInMode2"),
            ("NoOfLevelsFinishedInMode2", 4, false, null),
            ("NoOfLevelsFinishedInMode2", 5, true, null),
        };
        void Pairs(string key, int firstReset)
        {
            list.Add((key, firstReset, false, null));
            list.Add((key, 3, true, null));
            list.Add((key, 7, false, null));
            list.Add((key, 8, true, null));
        }
        Pairs("NoOfLevelsFinishedInWaterZone", 2);
        Pairs("NoOfLevelsFinishedInJeepMode", 1);
        foreach (var m in new[] { HuntMode.FrozenZone, HuntMode.LifeSaver, HuntMode.KillorGetKilled, HuntMode.HelicopterMode, HuntMode.AngryWolfs, HuntMode.FrozenMode2 })
            Pairs(HuntModes.Info(m).FinishedKey, 2);
        return list;
    }

    /// <summary>The region lock icon of mode n is hidden (display only: opening a strip is the progress rule's business).</summary>
    public static bool LockIconHidden(LevelSelectionMode m) =>
        m.Flag >= 1 && (m.LockIconGun == 0 || PrefsStore.GetInt(PrefKeys.GunBuyed(m.LockIconGun)) == 1);

    /// <summary>The new-rifle overlay is due for mode n. Mode1's: after its first mission, without rifle 1.</summary>
    public static bool OverlayDue(LevelSelectionMode m)
    {
        if (m.Mode == HuntMode.Mode1)
            return HuntModes.Finished(HuntMode.Mode1) == 1 && PrefsStore.GetInt(PrefKeys.GunBuyed(1)) == 0;
        return m.OverlayWhenKey != null && PrefsStore.GetInt(m.OverlayWhenKey) == 2 && PrefsStore.GetInt(PrefKeys.GunBuyed(m.OverlayGun)) == 0;
    }

    /// <summary>An arrow press may clear the overlay: the mode's rifle is owned.</summary>
    public static bool OverlayCleared(LevelSelectionMode m) =>
        m.ClearedByGun != 0 && PrefsStore.GetInt(PrefKeys.GunBuyed(m.ClearedByGun)) == 1;
}
