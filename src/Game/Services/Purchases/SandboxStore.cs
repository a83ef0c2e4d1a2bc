using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The store of the sandbox. Its catalogue is the registered ids, priced with clearly marked test prices.
/// A purchase opens a modal TEST dialog: Buy completes it, Duplicate answers as the store does for an item
/// bought before, Cancel buys nothing. Owned non-consumables and subscriptions and unconfirmed purchases are
/// kept in the receipt file, so restores and redeliveries happen across runs. Every answer reaches the
/// listener on the main thread.
/// </summary>
public sealed class SandboxStore : IPurchaseLayer, IStoreController, IStoreExtensions
{
    public const string DialogTitle = "TEST PURCHASE (sandbox store)";
    public const string CancelButton = "Cancel", DuplicateButton = "Duplicate", BuyButton = "Buy";
    private static readonly string[] Buttons = [CancelButton, DuplicateButton, BuyButton];

    private readonly SandboxReceipts receipts;
    private readonly List<StoreProduct> catalogue = new();
    private IStoreListener? listener;
    private StoreProduct? buying;

    public SandboxStore(string dataFolder) => receipts = new SandboxReceipts(dataFolder);

    public IReadOnlyList<StoreProduct> products => catalogue;

    /// <summary>The product whose TEST dialog is open, if any.</summary>
    public StoreProduct? Buying => buying;

    /// <summary>Every purchase started, by id, in order (tests).</summary>
    public List<string> Started { get; } = new();

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> definitions)
    {
        this.listener = listener;
        catalogue.Clear();
        foreach (var d in definitions)
        {
            if (string.IsNullOrEmpty(d.Id) || catalogue.Any(p => p.id == d.Id)) continue;
            if (StoreCatalogue.TestPrice(d.Id) is not decimal price)
            {
                Log.Warn("store (sandbox): no test price for \"" + d.Id + "\"; not offered");
                continue;
            }
            catalogue.Add(new StoreProduct(d.Id, d.Type, StoreCatalogue.TestPriceText(price))
            {
                hasReceipt = d.Type != InAppProductType.Consumable && receipts.Owned.Contains(d.Id),
                localizedTitle = "TEST " + d.Id, localizedPrice = price, isoCurrencyCode = StoreCatalogue.TestCurrency,
            });
        }
        Log.Info("store (sandbox): " + catalogue.Count + " products with test prices; " + receipts.Unconfirmed.Count + " purchases to deliver again");
        MainThread.Call(() =>
        {
            listener.OnInitialized(this, this);
            // A purchase that was not confirmed before the last run ended is delivered again.
            foreach (var p in receipts.Unconfirmed.ToList())
            {
                var product = WithID(p.Product);
                if (product == null) continue;
                if (listener.ProcessPurchase(product.WithTransaction(p.Transaction)) == PurchaseProcessingResult.Complete)
                    Confirm(p.Transaction);
            }
        });
    }

    public StoreProduct? WithID(string id) => catalogue.FirstOrDefault(p => p.id == id);

    public bool IsSubscribed(StoreProduct product) =>
        product.type == InAppProductType.Subscription && receipts.Owned.Contains(product.id);

    public void InitiatePurchase(StoreProduct product)
    {
        var listener = this.listener;
        if (listener == null) return;
        var known = WithID(product.id);
        if (known == null)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable);
            return;
        }
        // One purchase at a time, as a store allows: a second tap while the dialog is up buys nothing.
        if (buying != null)
        {
            Log.Info("store (sandbox): \"" + product.id + "\" asked while \"" + buying.id + "\" is being bought; refused");
            listener.OnPurchaseFailed(known, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }
        buying = known;
        Started.Add(known.id);
        Log.Info("store (sandbox): test purchase of \"" + known.id + "\" for " + known.localizedPriceString);
        Overlay.ShowDialog(DialogTitle,
            "Test purchase of \"" + known.id + "\" for " + known.localizedPriceString + ".\nNo money is charged. Buy completes it; Duplicate answers as for an item already bought; Cancel buys nothing.",
            Buttons, i => Choose(i == 2 ? BuyButton : i == 1 ? DuplicateButton : CancelButton));
    }

    /// <summary>Answers the open TEST dialog with one of its buttons (the dialog, or a test).</summary>
    public void Choose(string button)
    {
        var product = buying;
        var listener = this.listener;
        if (product == null || listener == null) return;
        buying = null;
        if (Overlay.IsDialogOpen && Overlay.DialogTitle == DialogTitle) Overlay.CloseDialog();
        Log.Info("store (sandbox): \"" + product.id + "\": " + button);
        if (button == CancelButton)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            return;
        }
        bool owned = product.type != InAppProductType.Consumable && receipts.Owned.Contains(product.id);
        if (button == DuplicateButton || owned)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.DuplicateTransaction);
            return;
        }
        // The receipt is on disk before the listener hears of it, so a restart delivers it again.
        string transaction = "TEST-" + Guid.NewGuid().ToString("N");
        receipts.Unconfirmed.Add(new SandboxReceipts.Pending { Transaction = transaction, Product = product.id });
        if (product.type != InAppProductType.Consumable)
        {
            receipts.Owned.Add(product.id);
            product.hasReceipt = true;
        }
        receipts.Save();
        if (listener.ProcessPurchase(product.WithTransaction(transaction)) == PurchaseProcessingResult.Complete) Confirm(transaction);
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        if (product.transactionID != null) Confirm(product.transactionID);
    }

    private void Confirm(string transaction)
    {
        if (receipts.Unconfirmed.RemoveAll(p => p.Transaction == transaction) > 0) receipts.Save();
    }

    /// <summary>Purchases delivered and not yet confirmed (tests).</summary>
    public int UnconfirmedCount => receipts.Unconfirmed.Count;
}
