namespace Scopebound.Game.Services;

/// <summary>Why the store did not complete a purchase.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    DuplicateTransaction,
    Unknown,
}
