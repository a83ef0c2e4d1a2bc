namespace Scopebound.Game.Armoury;

/// <summary>The eight rifles' stat bars and the rule for which rifle a rifle screen may show.</summary>
public static class RifleStats
{
    public const int Rifles = 8;
    public const int Bars = 4;

    /// <summary>Bar height on the 1280 x 800 design page.</summary>
    public const float BarHeight = 16f;

    // Design-page widths of the four bars, one row per rifle.
    private static readonly int[,] Widths =
    {
        { 100, 80, 70, 90 },
        { 110, 90, 80, 100 },
        { 120, 100, 90, 110 },
        { 130, 110, 100, 120 },
        { 135, 120, 110, 125 },
        { 140, 130, 120, 130 },
        { 145, 140, 130, 135 },
        { 150, 145, 140, 140 },
    };

    public static bool IsRifle(int number) => number is >= 1 and <= Rifles;

    /// <summary>
    /// The rifle to show for a "SelectedGunNumeberIs" value: the number itself for 1..8, else 0, the intro
    /// rifle (0 is what the key holds before anything is equipped; anything else is a damaged value).
    /// </summary>
    public static int ShownRifle(int selected)
    {
        if (IsRifle(selected)) return selected;
        if (selected != 0) Engine.Log.Warn("SelectedGunNumeberIs " + selected + " is not a rifle; showing the intro rifle");
        return 0;
    }

    /// <summary>Design-page width of bar 1..4 of rifle 1..8; 0 for the intro rifle or a bad index.</summary>
    public static float BarWidth(int rifle, int bar)
    {
        if (!IsRifle(rifle) || bar is < 1 or > Bars) return 0f;
        return Widths[rifle - 1, bar - 1];
    }
}
