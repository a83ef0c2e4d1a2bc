/*
 * Prepares the preference store for play: a list of key and value pairs is built once, when the
 * class is initialised, and ApplyFirstRunDefaults, called from PlayerprefsScript.Start, copies in
 * the pairs whose key is missing. Saved progress therefore survives, while the keys in
 * ResetAtEveryStart are overwritten on each run.
 */
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>The first-run defaults of the store.</summary>
public static class PrefsSchema
{
    /// <summary>The keys with a first-run default, in the order they are written.</summary>
    public static readonly IReadOnlyList<(string key, object value)> Defaults = BuildDefaults();

    /// <summary>Written back to 0 (on) at every start, whatever they held.</summary>
    public static readonly string[] ResetAtEveryStart = [PrefKeys.MusicOn, PrefKeys.SoundOn, PrefKeys.CallInstructionImg];

    private static List<(string, object)> BuildDefaults()
    {
        var d = new List<(string, object)>();
        // Mode1 starts as Current and the rest as Locked; with no flag at 1, LevelStart would find
        // no mode to start in a new save.
        foreach (var m in HuntModes.All) d.Add((m.FlagKey, m.Mode == HuntMode.Mode1 ? 1 : 0));
        foreach (var m in HuntModes.All) d.Add((m.FinishedKey, 0));
        // Guns count from 1, so both loops include 8; a further gun needs both limits raised.
        for (int g = 1; g <= 8; g++) d.Add((PrefKeys.GunBuyed(g), 0));
        for (int g = 1; g <= 8; g++) d.Add((PrefKeys.GunUpgrades(g), 0));
        // Must stay equal to ReturnMarker.None, which matches no marker, so a new save holds no
        // way back.
        foreach (var k in new[] { PrefKeys.FromMode1LevelSel, PrefKeys.FromLevelSel, PrefKeys.FromGunSel, PrefKeys.FromGunUpg, PrefKeys.FromGunChng, PrefKeys.FromSelRegion })
            d.Add((k, "None"));
        (string, int)[] singles =
        [
            (PrefKeys.TotalScore, 0), (PrefKeys.TotalBadges, 0), (PrefKeys.Energy, 10),
            (PrefKeys.SelectedLevelNo, 0), (PrefKeys.SelectedFreeMode, 0), (PrefKeys.TextDisplayCount, 1),
            (PrefKeys.CanAddTheScore, 0), (PrefKeys.ScoreForTheLevel, 120), (PrefKeys.SkillLevel, 1),
            (PrefKeys.CanShowTheSkillLevel, 0), (PrefKeys.FirstTimeCameToLevelSelection, 0), (PrefKeys.IntroLevelIsDone, 0),
            (PrefKeys.BonusLevel, 0), (PrefKeys.NoOfTimesBonusLevelPlayed, 0), (PrefKeys.NoOfAnimalsKilledInBonusLevel, 0),
            (PrefKeys.Reloading, 0), (PrefKeys.FinalBulletShot, 0), (PrefKeys.ShowZoomTex, 0), (PrefKeys.CanlevelFail, 0),
            (PrefKeys.Gun1DamageWithNoOFUpgis0, 100),
            (PrefKeys.NotificationOn, 0), (PrefKeys.CurrentDayCount, 0), (PrefKeys.CallTheDailyBonus, 0), (PrefKeys.ValueToAdd, 0),
            (PrefKeys.SelectedCharacter, 0), (PrefKeys.SelectedImage, 0), (PrefKeys.SaveTheImageSize, 0), (PrefKeys.CanChangeImage, 0),
            (PrefKeys.SelectedGunNumeberIs, 0), (PrefKeys.FirstTimePurchasing, 0), (PrefKeys.FirstTimeUpgrading, 0),
            (PrefKeys.FirstTimePurchasingGun, 0),
        ];
        foreach (var (k, v) in singles) d.Add((k, v));
        return d;
    }

    /// <summary>Writes every missing default (a present key keeps its value), then turns music and sound on.</summary>
    public static void ApplyFirstRunDefaults()
    {
        foreach (var (key, value) in Defaults)
        {
            // Presence decides, not the value: a saved Energy of 0 stays 0 and is not refilled to
            // 10.
            if (PrefsStore.HasKey(key)) continue;
            // Values must be int or string; another type would fail at the cast below.
            if (value is int i) PrefsStore.SetInt(key, i);
            else PrefsStore.SetString(key, (string)value);
        }
        // Runs without the HasKey test, so music switched off in an earlier run comes back on.
        // These keys are not in Defaults, so a new save gets them here.
        foreach (var k in ResetAtEveryStart) PrefsStore.SetInt(k, 0);
    }
}
