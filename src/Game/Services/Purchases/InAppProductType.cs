namespace Scopebound.Game.Services;

/// <summary>How the store treats a product group's ids.</summary>
public enum InAppProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
