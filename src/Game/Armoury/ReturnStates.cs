namespace Scopebound.Game.Armoury;

/// <summary>
/// Statics that the mission lists write and the rifle screens read and reset. They sit here until the
/// list screens exist; then they move to those classes under the same names.
/// </summary>
public static class ReturnStates
{
    /// <summary>The level selection's return state ("CameToGunSelFromLevelsel", "None", ...).</summary>
    public static string ToWhichStatePlayerMovedFromLevelSel { get; set; } = "";

    /// <summary>The region-1 mission list's return state.</summary>
    public static string ToWhichStatePlayerMovedFrmLvlSel { get; set; } = "";

    /// <summary>The number (1..11) of the mode last shown on the level selection.</summary>
    public static int CurrentCount { get; set; }

    /// <summary>The value every mission list writes before it opens the pre-hunt screen.</summary>
    public const string CameToGunSelFromLevelsel = "CameToGunSelFromLevelsel";

    public const string None = "None";

    internal static void Reset()
    {
        ToWhichStatePlayerMovedFromLevelSel = "";
        ToWhichStatePlayerMovedFrmLvlSel = "";
        CurrentCount = 0;
    }
}
