namespace Scopebound.Game.Services;

/// <summary>The listener's answer to a delivered purchase: finished now, or confirmed later.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
