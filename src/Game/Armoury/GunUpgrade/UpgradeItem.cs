namespace Scopebound.Game.Armoury;

/// <summary>The upgrade screen's three items; the highlight marks the next step's, which changes nothing it buys.</summary>
public enum UpgradeItem
{
    Zoom,
    Power,
    Stability,
}
