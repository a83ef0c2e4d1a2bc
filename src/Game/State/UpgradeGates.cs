namespace Scopebound.Game.State;

/// <summary>
/// The upgrade gates: a mode's newest mission does not count its kills while the mode's rifle has exactly a
/// given number of upgrades, and the pre-hunt screen prompts for an upgrade on the same rows.
/// </summary>
public static class UpgradeGates
{
    /// <summary>Every gate, in the order the pre-hunt screen tests them.</summary>
    public static readonly IReadOnlyList<UpgradeGate> All = Build();

    private static UpgradeGate[] Build()
    {
        var rows = new List<UpgradeGate> { new(HuntMode.Mode1, 1, 4, 0), new(HuntMode.Mode2, 1, 2, 1), new(HuntMode.Mode2, 1, 5, 2) };
        (HuntMode mode, int rifle, int[] missions)[] laterModes =
        [
            (HuntMode.JeepMode, 2, [3, 6, 8]),
            (HuntMode.WaterZone, 3, [3, 6, 8]),
            (HuntMode.FrozenZone, 4, [2, 4, 6]),
            (HuntMode.HelicopterMode, 5, [3, 6, 8]),
            (HuntMode.KillorGetKilled, 6, [2, 4, 8]),
            (HuntMode.LifeSaver, 7, [2, 4, 6]),
            (HuntMode.AngryWolfs, 8, [2, 4, 6]),
        ];
        foreach (var (mode, rifle, missions) in laterModes)
            for (int u = 0; u < missions.Length; u++) rows.Add(new UpgradeGate(mode, rifle, missions[u], u));
        return rows.ToArray();
    }

    /// <summary>The rifle a gated mode hunts with; 0 for the modes without gates.</summary>
    public static int RifleOf(HuntMode mode) => Of(mode).Select(g => g.Rifle).FirstOrDefault();

    /// <summary>The gates of one mode (none for the last two modes).</summary>
    public static IEnumerable<UpgradeGate> Of(HuntMode mode) => All.Where(g => g.Mode == mode);

    /// <summary>True when a gate of the mode holds the kill of the chosen mission back.</summary>
    public static bool HoldsKill(HuntMode mode) => Of(mode).Any(g => g.HoldsKill);
}
