using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Connects the framework to the store's purchase layer: registers every id of every product group,
/// caches the localised prices under each id in the preferences, starts purchases and hands bought
/// products to the facade for crediting. Lives on the "PluginManager" object.
/// </summary>
public sealed partial class InappPurchaseHandler : Behaviour
{
    public static InappPurchaseHandler? Instance { get; private set; }

    /// <summary>The store id of each product index.</summary>
    public List<string> InAppProducts = new();

    /// <summary>One group per product index, in the same order.</summary>
    public List<InAppWithDiscountProduct> DiscountProducts = new();

    public readonly Dictionary<string, StoreProduct> products = new();
    public readonly Dictionary<string, bool> subscriptions = new();
    public bool isIntialized;
    public bool isAnyOneSubscribed;

    private IStoreController? controller;
    private IStoreExtensions? extensions;
    private bool initialising;
    private int mainThreadId;

    public override void Awake()
    {
        Instance = this;
        mainThreadId = Environment.CurrentManagedThreadId;
    }

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    /// <summary>Initialises the store unless it is initialised or answering already.</summary>
    public void Initialize()
    {
        if (controller != null || initialising) return;
        initialising = true;
        InitializePurchasing();
    }

    public bool IsInitialized() => controller != null && extensions != null;

    private void InitializePurchasing()
    {
        RefuseSharedIds();
        var definitions = new List<ProductDefinition>();
        foreach (var group in DiscountProducts)
            foreach (var id in group.products)
                if (!string.IsNullOrEmpty(id)) definitions.Add(new ProductDefinition(id, group.productType));
        PurchaseLayer.Current.Initialize(this, definitions);
    }

    /// <summary>
    /// An id may stand in one group only: a second listing would credit one purchase to two product
    /// indices. The later listing is dropped with a log line.
    /// </summary>
    private void RefuseSharedIds()
    {
        var owner = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int g = 0; g < DiscountProducts.Count; g++)
        {
            var ids = DiscountProducts[g].products;
            for (int i = 0; i < ids.Count; i++)
            {
                string id = ids[i];
                if (string.IsNullOrEmpty(id)) continue;
                if (owner.TryGetValue(id, out int first) && first != g)
                {
                    Log.Error("InappPurchaseHandler: product id \"" + id + "\" is listed in groups " + first + " and " + g + "; refused in group " + g);
                    ids.RemoveAt(i--);
                    continue;
                }
                owner[id] = g;
            }
        }
    }

    /// <summary>Starts a store purchase of <paramref name="productID"/>.</summary>
    public void PurchaseProduct(string productID)
    {
        var facade = PluginManager.Instance;
        if (facade != null && facade.isInternetAvailable && controller != null)
        {
            var product = controller.WithID(productID);
            if (product != null)
            {
                Log.Info("InappPurchaseHandler: purchasing \"" + productID + "\"");
                controller.InitiatePurchase(product);
            }
            else Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }
        facade?.ShowToast("Internet Not Avaialable");
    }

    /// <summary>A group is owned when one of its ids has a store receipt.</summary>
    public bool IsOwned(InAppWithDiscountProduct group) =>
        group.products.Any(id => products.TryGetValue(id, out var p) && p.hasReceipt);
}
