namespace Scopebound.Game.Services;

/// <summary>A product id registered with the store, with its kind.</summary>
public readonly record struct ProductDefinition(string Id, InAppProductType Type);
