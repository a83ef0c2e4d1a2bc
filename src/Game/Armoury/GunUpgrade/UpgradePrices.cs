namespace Scopebound.Game.Armoury;

/// <summary>What each upgrade step of each rifle costs: one price for the test, the no-cash pop-up and the deduction.</summary>
public static class UpgradePrices
{
    public const int Steps = 3;

    // One row per rifle, steps 1..3. Rifle 1's first step is the tutorial's free one.
    private static readonly int[,] Prices =
    {
        { 0, 2500, 2850 },
        { 3300, 4000, 3100 },
        { 5000, 7200, 4700 },
        { 4000, 6000, 11200 },
        { 8500, 11200, 11400 },
        { 5000, 6000, 12400 },
        { 6500, 7500, 14500 },
        { 7000, 8000, 8300 },
    };

    /// <summary>The price of step 1..3 of rifle 1..8.</summary>
    public static int Of(int rifle, int step)
    {
        if (!RifleStats.IsRifle(rifle) || step is < 1 or > Steps) throw new ArgumentOutOfRangeException(nameof(step), "rifle " + rifle + " step " + step);
        return Prices[rifle - 1, step - 1];
    }

    /// <summary>Rifle 1's first step costs nothing and never opens the no-cash pop-up.</summary>
    public static bool IsFree(int rifle, int step) => rifle == 1 && step == 1;
}
