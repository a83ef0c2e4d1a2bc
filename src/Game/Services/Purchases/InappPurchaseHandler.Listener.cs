using Scopebound.Engine;

namespace Scopebound.Game.Services;

// The store's answers. Any of them may arrive off the main thread; they are handed to the dispatcher.
// A purchase is credited at most once per transaction: the transaction is marked in the preferences in the
// same write as its credit, and the store is told the purchase is complete only in a later frame, once
// that write is on disk. A restart in between delivers it again and finds the mark.
public sealed partial class InappPurchaseHandler : IStoreListener
{
    /// <summary>Transactions credited and not yet confirmed to the store, separated by '|'.</summary>
    public const string CreditedKey = "store_credited_transactions";
    private const int MaxMarks = 64;

    private readonly List<(StoreProduct Product, int Frame)> toConfirm = new();

    private bool OffMainThread => Environment.CurrentManagedThreadId != mainThreadId;

    public void OnInitializeFailed(string error)
    {
        if (OffMainThread)
        {
            MainThread.Call(() => OnInitializeFailed(error));
            return;
        }
        Log.Info("OnInitializeFailed InitializationFailureReason:" + error);
        initialising = false;
        isIntialized = true;
    }

    public PurchaseProcessingResult ProcessPurchase(StoreProduct purchasedProduct)
    {
        if (OffMainThread)
        {
            MainThread.Call(() => ProcessPurchase(purchasedProduct));
            return PurchaseProcessingResult.Pending;
        }
        string? transaction = purchasedProduct.transactionID;
        if (transaction != null && IsMarked(transaction))
            Log.Info("InappPurchaseHandler: \"" + purchasedProduct.id + "\" (" + transaction + ") was credited before; not again");
        else
        {
            if (transaction != null) Mark(transaction);
            PluginManager.Instance?.OnProductPurchased(purchasedProduct);
            TrackPurchase(purchasedProduct);
        }
        toConfirm.Add((purchasedProduct, Time.frameCount));
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason failureReason)
    {
        if (OffMainThread)
        {
            MainThread.Call(() => OnPurchaseFailed(product, failureReason));
            return;
        }
        Log.Info("InappPurchaseHandler: purchase of \"" + product.id + "\" failed: " + failureReason);
        if (failureReason == PurchaseFailureReason.DuplicateTransaction) PluginManager.Instance?.ShowToast("Already Purchased");
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        if (OffMainThread)
        {
            MainThread.Call(() => OnInitialized(controller, extensions));
            return;
        }
        Log.Info("OnInitialized: PASS " + controller.products.Count);
        this.controller = controller;
        this.extensions = extensions;
        initialising = false;
        LoadProductDetails();
        EngineAdsHandler_Quilmar.Instance?.Initialize();
        isIntialized = true;
    }

    /// <summary>Caches every price, credits owned products again and offers the subscription page to non-subscribers.</summary>
    private void LoadProductDetails()
    {
        if (controller == null || extensions == null) return;
        bool subscribed = false;
        foreach (var product in controller.products)
        {
            Log.Info("InappPurchaseHandler: product " + product.id);
            products[product.id] = product;
            PrefsStore.SetString(product.id, product.localizedPriceString);
            if (product.type == InAppProductType.NonConsumable && product.hasReceipt)
                PluginManager.Instance?.OnProductPurchased(product);
            else if (product.type == InAppProductType.Subscription)
            {
                bool owned = product.hasReceipt && extensions.IsSubscribed(product);
                subscriptions[product.id] = owned;
                if (!owned) continue;
                PluginManager.Instance?.OnProductPurchased(product);
                subscribed = true;
            }
        }
        isAnyOneSubscribed = subscribed;
        var page = SubscriptionHandler.Instance;
        if (!subscribed && page != null) page.ShowSubscriptionPage();
    }

    private static void TrackPurchase(StoreProduct product)
    {
        var analytics = AnalyticsHandler_Quilmar.Instance;
        if (analytics == null) return;
        analytics.TrackPurchase(new PurchaseReport(product.id, product.type.ToString(), product.localizedTitle, product.localizedPrice, product.isoCurrencyCode));
    }

    // A purchase is confirmed once the frame that credited it has written the preferences.
    public override void Update()
    {
        if (toConfirm.Count == 0 || controller == null || PrefsStore.LastWriteFailed) return;
        for (int i = 0; i < toConfirm.Count; i++)
        {
            var (product, frame) = toConfirm[i];
            if (frame >= Time.frameCount) continue;
            toConfirm.RemoveAt(i--);
            controller.ConfirmPendingPurchase(product);
            if (product.transactionID != null) Unmark(product.transactionID);
        }
    }

    private static List<string> Marks() =>
        PrefsStore.GetString(CreditedKey).Split('|', StringSplitOptions.RemoveEmptyEntries).ToList();

    private static string Clean(string transaction) => transaction.Replace("|", "");

    private static bool IsMarked(string transaction) => Marks().Contains(Clean(transaction));

    private static void Mark(string transaction)
    {
        var marks = Marks();
        marks.Add(Clean(transaction));
        if (marks.Count > MaxMarks) marks.RemoveRange(0, marks.Count - MaxMarks);
        PrefsStore.SetString(CreditedKey, string.Join("|", marks));
    }

    private static void Unmark(string transaction)
    {
        var marks = Marks();
        if (marks.Remove(Clean(transaction))) PrefsStore.SetString(CreditedKey, string.Join("|", marks));
    }
}
