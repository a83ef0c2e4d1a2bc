using Scopebound.Engine;

namespace Scopebound.Game.Services;

// The store operations: which id of a product group a price label or a purchase means, and the credit of
// a bought product to its group's product index. Nothing happens until the store has delivered a product.
public sealed partial class PluginManager
{
    private static InappPurchaseHandler? Store => Live(InappPurchaseHandler.Instance);

    /// <summary>The product group of an index, or null (with a log line) while nothing is known or the index is not one.</summary>
    private static InAppWithDiscountProduct? GroupOf(int normalProductIndex, out InappPurchaseHandler? store)
    {
        store = Store;
        if (store == null || store.products.Count == 0) return null;
        if (normalProductIndex < 0 || normalProductIndex >= store.DiscountProducts.Count)
        {
            Log.Warn("PluginManager: no product group " + normalProductIndex);
            return null;
        }
        return store.DiscountProducts[normalProductIndex];
    }

    private bool SubscriptionOwned => Records?.GameData?.IsSubscription50Purchased ?? false;

    private static bool NonConsumablesAtSubscriberPrice => Config?.BaseData?.IncludeNonConsumableInSubscription ?? false;

    public void SetProductText(int normalProductIndex, Action<string> textObj, InAppPriceType inAppPriceType)
    {
        var group = GroupOf(normalProductIndex, out _);
        if (group == null) return;
        var ids = group.products;
        int? chosen = (ids.Count, inAppPriceType) switch
        {
            (1, _) => 0,
            (2 or 3, InAppPriceType.Normal) => 0,
            (2, InAppPriceType.DisCount) => 1,
            (3, InAppPriceType.DisCount) => 2,
            (2 or 3, InAppPriceType.Normal_Subscription) => SubscriptionOwned && NonConsumablesAtSubscriberPrice ? 1 : 0,
            (2, InAppPriceType.Subscription) => 1,
            _ => null,
        };
        if (chosen is not int at) return;
        string id = ids[at];
        textObj(PrefsStore.HasKey(id) ? PrefsStore.GetString(id) : "BUY");
    }

    public void PurchaseProduct(int normalProductIndex, InAppPriceType inAppPriceType)
    {
        var group = GroupOf(normalProductIndex, out var store);
        if (group == null || store == null) return;
        var ids = group.products;
        var type = group.productType;
        int? buy = null;
        switch (inAppPriceType)
        {
            case InAppPriceType.Normal:
                if (type == InAppProductType.NonConsumable && store.IsOwned(group)) { AlreadyPurchased(); return; }
                if (type != InAppProductType.Subscription) buy = 0;
                break;
            case InAppPriceType.DisCount:
            case InAppPriceType.Subscription:
                if (type != InAppProductType.Consumable && store.IsOwned(group)) { AlreadyPurchased(); return; }
                buy = inAppPriceType == InAppPriceType.Subscription
                    ? ids.Count switch { 1 => 0, 2 => 1, _ => null }
                    : ids.Count switch { 2 => 1, 3 => 2, _ => null };
                break;
            case InAppPriceType.Normal_Subscription:
                if (!SubscriptionOwned) buy = 0;
                else if (type == InAppProductType.Consumable) buy = 1;
                else if (type == InAppProductType.NonConsumable)
                {
                    if (store.IsOwned(group)) { AlreadyPurchased(); return; }
                    buy = NonConsumablesAtSubscriberPrice ? 1 : 0;
                }
                break;
        }
        // A position beyond the group's length buys nothing.
        if (buy is int at && at < ids.Count) store.PurchaseProduct(ids[at]);
    }

    private void AlreadyPurchased() => ShowToast("Already Purchased");

    /// <summary>Credits a bought or restored product to the product index of its group's normal id.</summary>
    public void OnProductPurchased(StoreProduct product)
    {
        var store = Store;
        var bridge = Live(BridgeManager_Quilmar.Instance);
        if (store == null || bridge == null) return;
        foreach (var group in store.DiscountProducts)
        {
            if (!group.products.Contains(product.id)) continue;
            bridge.RestorePurchases(store.InAppProducts.IndexOf(group.products[0]));
        }
    }
}
