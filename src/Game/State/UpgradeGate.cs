using Scopebound.Engine;

namespace Scopebound.Game.State;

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
