namespace Scopebound.Game.Services;

/// <summary>The store after a successful initialisation: its products, purchases and confirmations.</summary>
public interface IStoreController
{
    /// <summary>Every product the store offers, in the store's order.</summary>
    IReadOnlyList<StoreProduct> products { get; }

    StoreProduct? WithID(string id);

    void InitiatePurchase(StoreProduct product);

    /// <summary>The purchase is credited and durable: the store may forget it.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}
