using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>The screens that find their way back by the return markers.</summary>
public enum ReturnTarget { EnergyStore, BadgeStore, CashStore, Settings }

/// <summary>
/// The way back from a store or the settings screen. Before a screen opens one of them it writes a marker
/// into its own key; the target's Back tests its rows in order, and every row whose key holds its marker is
/// reset to "None" and asks for the key's screen. All rows run; when two match, the scene manager's last
/// request of the frame wins, so the row later in the list decides.
/// </summary>
public static class ReturnMarker
{
    /// <summary>The reset value; it matches no marker.</summary>
    public const string None = "None";

    // What the map, the two lists and the rifle screens write (the "FrmMode1LevelSel" family).
    public const string ToEnergyStore = "MovedToEnergyStoreFrmMode1LevelSel";
    public const string ToBadgeStore = "MovedToBadgeStoreFrmMode1LevelSel";
    public const string ToCashStore = "MovedToCashStoreFrmMode1LevelSel";
    public const string ToSettings = "MovedToSettingsFrmMode1LevelSel";
    /// <summary>The pre-hunt screen's purchase sprite.</summary>
    public const string ToEnergyStoreFromGunSel = "MovedToEnergyStoreFrmGunSel";

    // What the stores write into their own keys.
    public const string EnergyToBadge = "MovedToBadgeStoreFromEnergy";
    public const string EnergyToCash = "MovedToCashStoreFromEnergy";
    public const string EnergyToSettings = "MovedToSettingsFromEnergy";
    public const string BadgeToEnergy = "MovedToEnergyStoreFromBadge";
    public const string BadgeToCash = "MovedToCashStoreBadgeStore";
    public const string BadgeToSettings = "MovedToSettingsFromBadge";
    public const string CashToEnergy = "MovedToEnergyStoreFromCash";
    public const string CashToBadge = "MovedToBadgeStoreFromCash";
    public const string CashToSettings = "MovedToSettingsFromCash";

    /// <summary>Each key and the screen it returns to.</summary>
    public static readonly IReadOnlyDictionary<string, string> ScreenOf = new Dictionary<string, string>
    {
        [PrefKeys.FromMode1LevelSel] = SceneNames.Mode1LevelSelection,
        [PrefKeys.FromGunSel] = SceneNames.GunSelection,
        [PrefKeys.FromGunUpg] = SceneNames.GunUpgrade,
        [PrefKeys.FromGunChng] = SceneNames.GunChange,
        [PrefKeys.FromLevelSel] = SceneNames.LevelSelection,
        [PrefKeys.FromSelRegion] = SceneNames.SelectRegion,
        [PrefKeys.FromCashStore] = SceneNames.CashStore,
        [PrefKeys.FromEnergyStore] = SceneNames.EnergyStore,
        [PrefKeys.FromBadgeStore] = SceneNames.StoreBadge,
    };

    /// <summary>The six keys of the screens outside the stores, in the order most Back lists test them.</summary>
    private static readonly string[] OuterKeys =
        [PrefKeys.FromMode1LevelSel, PrefKeys.FromGunSel, PrefKeys.FromGunUpg, PrefKeys.FromGunChng, PrefKeys.FromLevelSel, PrefKeys.FromSelRegion];

    /// <summary>Every target's Back list, in its order: (key, marker, screen).</summary>
    public static readonly IReadOnlyDictionary<ReturnTarget, (string key, string marker, string screen)[]> Rows =
        new Dictionary<ReturnTarget, (string, string, string)[]>
        {
            [ReturnTarget.EnergyStore] = Build(
                (PrefKeys.FromMode1LevelSel, ToEnergyStore),
                (PrefKeys.FromGunSel, ToEnergyStore),
                (PrefKeys.FromGunSel, ToEnergyStoreFromGunSel),
                (PrefKeys.FromGunChng, ToEnergyStore),
                (PrefKeys.FromGunUpg, ToEnergyStore),
                (PrefKeys.FromLevelSel, ToEnergyStore),
                (PrefKeys.FromSelRegion, ToEnergyStore),
                (PrefKeys.FromCashStore, CashToEnergy),
                (PrefKeys.FromBadgeStore, BadgeToEnergy)),
            [ReturnTarget.BadgeStore] = Build(
                [.. Outer(ToBadgeStore), (PrefKeys.FromCashStore, CashToBadge), (PrefKeys.FromEnergyStore, EnergyToBadge)]),
            [ReturnTarget.CashStore] = Build(
                [.. Outer(ToCashStore), (PrefKeys.FromBadgeStore, BadgeToCash), (PrefKeys.FromEnergyStore, EnergyToCash)]),
            [ReturnTarget.Settings] = Build(
                [.. Outer(ToSettings), (PrefKeys.FromCashStore, CashToSettings), (PrefKeys.FromEnergyStore, EnergyToSettings),
                 (PrefKeys.FromBadgeStore, BadgeToSettings)]),
        };

    private static IEnumerable<(string, string)> Outer(string marker) => OuterKeys.Select(k => (k, marker));

    private static (string, string, string)[] Build(params (string key, string marker)[] rows) =>
        rows.Select(r => (r.key, r.marker, ScreenOf[r.key])).ToArray();

    /// <summary>One row: when the key holds the marker exactly, reset it and ask for the screen. True on a match.</summary>
    public static bool ReturnToMarkedScreen(string key, string marker, string screen)
    {
        if (PrefsStore.GetString(key) != marker) return false;
        PrefsStore.SetString(key, None);
        SceneManager.LoadScene(screen);
        return true;
    }

    /// <summary>
    /// The target's Back: every row in order. With no match the player goes to the main menu rather than
    /// being left on a screen with no way out (a store opened from a screen that leaves no marker).
    /// </summary>
    public static void Back(ReturnTarget target)
    {
        bool any = false;
        foreach (var (key, marker, screen) in Rows[target])
            any |= ReturnToMarkedScreen(key, marker, screen);
        if (any) return;
        Log.Info("return markers: nothing leads back from " + target + "; going to \"" + SceneNames.MenuNew + "\"");
        SceneManager.LoadScene(SceneNames.MenuNew);
    }

    /// <summary>Writes an opener's marker into its key and opens the target screen.</summary>
    public static void Leave(string key, string marker, string scene)
    {
        PrefsStore.SetString(key, marker);
        SceneManager.LoadScene(scene);
    }
}
