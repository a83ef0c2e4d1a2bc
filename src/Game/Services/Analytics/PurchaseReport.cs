namespace Scopebound.Game.Services;

/// <summary>
/// What analytics reads of a completed store purchase: the product's id, the name of its type, its localized
/// title and price, and the ISO currency code. The store's receipt is not part of it, so no back-end can record it.
/// </summary>
public sealed record PurchaseReport(string Id, string Type, string LocalizedTitle, decimal LocalizedPrice, string IsoCurrencyCode);
