using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// A gated mission: mode <see cref="Mode"/>'s newest mission <see cref="Mission"/> while the mode's rifle has
/// exactly <see cref="Upgrades"/> upgrades. The hunt holds the kill back on it and the pre-hunt screen prompts
/// for an upgrade on it.
/// </summary>
public sealed record UpgradeGate(HuntMode Mode, int Rifle, int Mission, int Upgrades)
{
    private bool MissionAndUpgradesMatch =>
        HuntModes.Finished(Mode) == Mission
        && PrefsStore.GetInt(PrefKeys.SelectedLevelNo) == Mission
        && PrefsStore.GetInt(PrefKeys.GunUpgrades(Rifle)) == Upgrades;

    /// <summary>The kill gate: the mode is current and the newest mission is chosen with too few upgrades.</summary>
    public bool HoldsKill => HuntModes.Flag(Mode) == (int)ModeProgress.Current && MissionAndUpgradesMatch;

    /// <summary>The pre-hunt prompt: the same, with the mode's rifle selected; the two region-1 and -2 modes skip the flag test.</summary>
    public bool Prompts =>
        MissionAndUpgradesMatch
        && PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs) == Rifle
        && (Mode is HuntMode.Mode1 or HuntMode.Mode2 || HuntModes.Flag(Mode) == (int)ModeProgress.Current);
}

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

    /// <summary>The gates of one mode (none for the last two modes).</summary>
    public static IEnumerable<UpgradeGate> Of(HuntMode mode) => All.Where(g => g.Mode == mode);

    /// <summary>True when a gate of the mode holds the kill of the chosen mission back.</summary>
    public static bool HoldsKill(HuntMode mode) => Of(mode).Any(g => g.HoldsKill);
}
