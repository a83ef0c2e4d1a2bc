using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// One row of the level selection's mode table: mode number n (1..11), where the mode lives, when the start
/// puts it forward, the scene objects of its strip, and the rifle that its region lock icon and its
/// new-rifle overlay look at.
/// </summary>
/// <param name="RegionFlag">The region flag key whose region holds the mode; null for Mode1.</param>
/// <param name="CurrentWhenKey">The start shows the mode as current when this flag holds <paramref name="CurrentWhenValue"/>.</param>
/// <param name="LockIconGun">The lock icon hides when the mode's flag is 1 or more and this rifle is owned; 0: the flag alone.</param>
/// <param name="OverlayWhenKey">The new-rifle overlay shows when this flag is 2 and <paramref name="OverlayGun"/> is not owned; null: never.</param>
/// <param name="ClearedByGun">An arrow press clears the overlay when this rifle is owned; 0: never.</param>
public sealed record LevelSelectionMode(
    int Number,
    HuntMode Mode,
    string? RegionFlag,
    string CurrentWhenKey,
    int CurrentWhenValue,
    string StripName,
    string LockStripName,
    string LockIconsName,
    string AnimalsName,
    int LockIconGun,
    string? OverlayWhenKey,
    int OverlayGun,
    int ClearedByGun)
{
    public ModeInfo Info => HuntModes.Info(Mode);
    public int Size => Info.Size;
    public int Finished => HuntModes.Finished(Mode);
    public int Flag => HuntModes.Flag(Mode);
}
