using System.Globalization;

namespace Scopebound.Game.Services;

/// <summary>
/// The game's products by product index, as the purchase handler is set up with them: badge packs 0 to 5,
/// cash packs 6 to 11, the ad-free product 12, nothing at 13 to 22, the subscriptions 23 to 31 (three tiers
/// by three periods). Packs have a sale id beside the normal one. The ids are placeholders of this build;
/// the sandbox store prices them from the test prices here.
/// </summary>
public static class StoreCatalogue
{
    public const int ProductCount = 32;

    private static readonly string[] Periods = ["weekly", "monthly", "yearly"];
    private static readonly string[] Tiers = ["gold", "diamond", "platinum"];

    /// <summary>Normal and sale test prices of each badge and cash pack, then ad-free, then each subscription.</summary>
    private static readonly decimal[] PackPrices = [0.99m, 1.99m, 2.99m, 3.99m, 4.99m, 5.99m];
    private static readonly decimal[][] SubscriptionPrices = [[1.99m, 4.99m, 29.99m], [2.99m, 7.99m, 49.99m], [4.99m, 12.99m, 79.99m]];
    private const decimal NoAdsPrice = 2.99m;

    public static readonly int[] BadgePacks = [20, 40, 65, 95, 120, 150];
    public static readonly int[] CashPacks = [5000, 10000, 30000, 50000, 80000, 100000];

    private static readonly (string Id, InAppProductType Type, decimal Price, decimal? Sale)[] Rows = BuildRows();

    private static (string, InAppProductType, decimal, decimal?)[] BuildRows()
    {
        var rows = new (string, InAppProductType, decimal, decimal?)[ProductCount];
        for (int i = 0; i < 6; i++)
        {
            rows[i] = ("scopebound.badges." + BadgePacks[i], InAppProductType.Consumable, PackPrices[i], PackPrices[i] / 2m);
            rows[6 + i] = ("scopebound.cash." + CashPacks[i], InAppProductType.Consumable, PackPrices[i], PackPrices[i] / 2m);
        }
        rows[12] = ("scopebound.noads", InAppProductType.NonConsumable, NoAdsPrice, null);
        for (int i = 13; i <= 22; i++) rows[i] = ("", InAppProductType.Consumable, 0m, null);
        for (int t = 0; t < 3; t++)
            for (int p = 0; p < 3; p++)
                rows[23 + t * 3 + p] = ("scopebound.vip." + Tiers[t] + "." + Periods[p], InAppProductType.Subscription, SubscriptionPrices[t][p], null);
        return rows;
    }

    public const string SaleSuffix = ".sale";

    /// <summary>The store id of each product index ("" where an index sells nothing).</summary>
    public static List<string> InAppProducts() => Rows.Select(r => r.Id).ToList();

    /// <summary>One group per product index: the normal id, then the sale id where there is one.</summary>
    public static List<InAppWithDiscountProduct> DiscountProducts() => Rows.Select(r => new InAppWithDiscountProduct
    {
        productType = r.Type,
        products = r.Id.Length == 0 ? [] : r.Sale == null ? [r.Id] : [r.Id, r.Id + SaleSuffix],
    }).ToList();

    public const string TestCurrency = "USD";

    /// <summary>The sandbox's test price of a store id, in dollars to the cent; null for an id not listed here.</summary>
    public static decimal? TestPrice(string id)
    {
        foreach (var r in Rows)
        {
            if (r.Id.Length == 0) continue;
            if (id == r.Id) return Cents(r.Price);
            if (r.Sale is decimal sale && id == r.Id + SaleSuffix) return Cents(sale);
        }
        return null;
    }

    private static decimal Cents(decimal price) => Math.Round(price, 2, MidpointRounding.ToZero);

    /// <summary>A test price as the sandbox shows it, clearly marked: "$0.99 TEST".</summary>
    public static string TestPriceText(decimal price) => "$" + price.ToString("0.00", CultureInfo.InvariantCulture) + " TEST";
}
