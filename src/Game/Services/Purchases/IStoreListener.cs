namespace Scopebound.Game.Services;

/// <summary>What the store reports back. Its calls may come from any thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string error);

    /// <summary>A purchase to credit; Pending means the listener confirms it later through the controller.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct purchasedProduct);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason failureReason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}
