using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>
/// A purchase layer whose products, receipts and answers a test sets: it delivers the registered ids it has
/// a price for, records the purchases started and confirmed, and answers initialisation at once.
/// </summary>
public sealed class ScriptedStore : IPurchaseLayer, IStoreController, IStoreExtensions
{
    private readonly List<StoreProduct> catalogue = new();

    /// <summary>Price text per id; a registered id without one is not offered.</summary>
    public Dictionary<string, string> Prices { get; } = new();
    public HashSet<string> Receipts { get; } = new();
    public List<string> Started { get; } = new();
    public List<string> Confirmed { get; } = new();
    public IStoreListener? Listener { get; private set; }

    public IReadOnlyList<StoreProduct> products => catalogue;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> definitions)
    {
        Listener = listener;
        foreach (var d in definitions)
            if (Prices.TryGetValue(d.Id, out var price))
                catalogue.Add(new StoreProduct(d.Id, d.Type, price) { hasReceipt = Receipts.Contains(d.Id) });
        listener.OnInitialized(this, this);
    }

    public StoreProduct? WithID(string id) => catalogue.FirstOrDefault(p => p.id == id);
    public void InitiatePurchase(StoreProduct product) => Started.Add(product.id);
    public void ConfirmPendingPurchase(StoreProduct product) => Confirmed.Add(product.transactionID ?? product.id);
    public bool IsSubscribed(StoreProduct product) => Receipts.Contains(product.id);
}
