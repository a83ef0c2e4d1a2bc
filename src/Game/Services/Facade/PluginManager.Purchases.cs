namespace Scopebound.Game.Services;

// The store operations. The purchase layer is not built yet: nothing is known, nothing is sold.
public sealed partial class PluginManager
{
    public void PurchaseProduct(int normalProductIndex, InAppPriceType inAppPriceType) { }

    /// <summary>Leaves the label alone: no product has been delivered by a store.</summary>
    public void SetProductText(int normalProductIndex, Action<string> textObj, InAppPriceType inAppPriceType) { }
}
