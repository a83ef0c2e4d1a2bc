namespace Scopebound.Game.Services;

/// <summary>
/// A product as the store delivers it. A purchase hands the listener its own copy carrying the purchase's
/// transaction, so a later confirmation names exactly that purchase.
/// </summary>
public sealed class StoreProduct
{
    public StoreProduct(string id, InAppProductType type, string localizedPriceString)
    {
        this.id = id;
        this.type = type;
        this.localizedPriceString = localizedPriceString;
    }

    public string id { get; }
    public InAppProductType type { get; }
    public string localizedPriceString { get; }

    // What the store reports of the product for analytics.
    public string localizedTitle { get; init; } = "";
    public decimal localizedPrice { get; init; }
    public string isoCurrencyCode { get; init; } = "";

    /// <summary>The store holds a receipt: an owned non-consumable or subscription.</summary>
    public bool hasReceipt { get; set; }

    /// <summary>The purchase this copy stands for; null on a catalogue entry.</summary>
    public string? transactionID { get; private init; }

    public StoreProduct WithTransaction(string transaction) =>
        new(id, type, localizedPriceString)
        {
            hasReceipt = hasReceipt, transactionID = transaction,
            localizedTitle = localizedTitle, localizedPrice = localizedPrice, isoCurrencyCode = isoCurrencyCode,
        };
}
