namespace Scopebound.Game.Services;

public partial class PluginManager
{
    /// <summary>Which price of a product group a purchase or a price label uses.</summary>
    public enum InAppPriceType
    {
        Normal = 0,
        DisCount = 1,
        Normal_Subscription = 2,
        Normal_Discount = 3,
        Subscription = 4,
    }
}
