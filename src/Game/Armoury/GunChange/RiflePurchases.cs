namespace Scopebound.Game.Armoury;

/// <summary>What each rifle costs in the shop and how far the rifle before it must be upgraded first.</summary>
public static class RiflePurchases
{
    // Rifle 1 is the tutorial's complimentary rifle: it costs nothing and needs nothing.
    private static readonly (int price, int upgradesOfPrevious)[] Rows =
    [
        (0, 0),
        (4500, 2),
        (6500, 2),
        (7500, 2),
        (8500, 2),
        (9500, 3),
        (10500, 2),
        (11500, 3),
    ];

    public static int Price(int rifle) => Row(rifle).price;

    /// <summary>Upgrades the previous rifle needs (at least this many); 0 for rifle 1.</summary>
    public static int UpgradesNeeded(int rifle) => Row(rifle).upgradesOfPrevious;

    /// <summary>The upgrades-needed message for rifle 2..8, naming the rifle before it.</summary>
    public static string UpgradesNeededMessage(int rifle) =>
        "You need to complete the upgrades of gun" + Math.Max(1, rifle - 1) + "\nto purchase this gun";

    private static (int price, int upgradesOfPrevious) Row(int rifle)
    {
        if (!RifleStats.IsRifle(rifle)) throw new ArgumentOutOfRangeException(nameof(rifle), "rifle " + rifle);
        return Rows[rifle - 1];
    }
}
