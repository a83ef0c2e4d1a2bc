namespace Scopebound.Game.Services;

/// <summary>The page of an ENGINEADS discount promotion.</summary>
public enum PromoPlacement
{
    Mission_Page = 0,
    Store_Page = 1,
    Cash_Page = 2,
    Upgrade_Page = 3,
}
