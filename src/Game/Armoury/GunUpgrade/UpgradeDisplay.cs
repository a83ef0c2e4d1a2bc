namespace Scopebound.Game.Armoury;

/// <summary>
/// Which item the highlight marks for the next step of a rifle, and which rows the screen refreshes only
/// while a purchase may be made.
/// </summary>
public static class UpgradeDisplay
{
    /// <summary>Rifle 1's stability highlight sits this much nearer the camera.</summary>
    public const float Rifle1StabilityZOffset = -0.04f;

    // The items of steps 1..3, by rifle.
    private static readonly UpgradeItem[][] Items =
    [
        [UpgradeItem.Zoom, UpgradeItem.Power, UpgradeItem.Stability],
        [UpgradeItem.Zoom, UpgradeItem.Stability, UpgradeItem.Power],
        [UpgradeItem.Zoom, UpgradeItem.Stability, UpgradeItem.Power],
        [UpgradeItem.Zoom, UpgradeItem.Power, UpgradeItem.Stability],
        [UpgradeItem.Zoom, UpgradeItem.Stability, UpgradeItem.Power],
        [UpgradeItem.Zoom, UpgradeItem.Stability, UpgradeItem.Power],
        [UpgradeItem.Zoom, UpgradeItem.Stability, UpgradeItem.Power],
        [UpgradeItem.Zoom, UpgradeItem.Stability, UpgradeItem.Power],
    ];

    /// <summary>The item of the step after <paramref name="count"/> upgrades; null at 3 (no label, no move).</summary>
    public static UpgradeItem? ItemFor(int rifle, int count) =>
        RifleStats.IsRifle(rifle) && count is >= 0 and < UpgradePrices.Steps ? Items[rifle - 1][count] : null;

    /// <summary>Rows of counts 0 and 1, and the count-2 rows of rifles 1 to 4, wait while a step is pending.</summary>
    public static bool WaitsWhilePending(int rifle, int count) => count is 0 or 1 || (count == 2 && rifle <= 4);
}
