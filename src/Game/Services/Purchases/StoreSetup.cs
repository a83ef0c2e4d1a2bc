/*
 * Wires the store's components onto one game object and fills them with their data. Attach only
 * configures: the handler's Initialize must be called later, and it registers the groups assigned
 * here. The tier table and the catalogue meet only through product indices, so the tier order here
 * must match the order of the subscription rows in StoreCatalogue.
 */
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Puts the purchase components on the "PluginManager" object: the purchase handler with the catalogue,
/// the crediting sink, and the subscription offer page (hidden) with its three tiers.
/// </summary>
public static class StoreSetup
{
    public const string PageName = "SubscriptionPage";

    // Tier, membership text, picture, two featured rifles, benefit lines; periods at 23 + tier * 3 (weekly, monthly, yearly).
    private static readonly (string Type, string Picture, string[] Rifles, string[] Benefits)[] Tiers =
    [
        ("GOLD MEMBERSHIP", "gold", ["Hunter", "Ranger"], ["Members' prices in the stores", "Featured rifles", "Cancel at any time"]),
        ("DIAMOND MEMBERSHIP", "diamond", ["Stalker", "Tracker"], ["Members' prices in the stores", "Featured rifles", "Cancel at any time"]),
        ("PLATINUM MEMBERSHIP", "platinum", ["Marksman", "Longshot"], ["Members' prices in the stores", "Featured rifles", "Cancel at any time"]),
    ];

    public static void Attach(GameObject go)
    {
        var store = go.AddComponent<InappPurchaseHandler>();
        store.InAppProducts = StoreCatalogue.InAppProducts();
        // Each call builds new lists, so when the handler strips a shared id from a group, the
        // catalogue's own rows stay unchanged.
        store.DiscountProducts = StoreCatalogue.DiscountProducts();
        go.AddComponent<BridgeManager_Quilmar>();

        var page = new GameObject(PageName);
        page.transform.SetParent(go.transform, false);
        // Starts inactive; the handler calls ShowSubscriptionPage once the store has initialised
        // and no subscription is owned.
        page.SetActive(false);
        var offer = go.AddComponent<SubscriptionHandler>();
        offer.SubscriptionPage = page;
        offer.subscriptionType = SubscriptionHandler.SubscriptionType.NEW;
        offer.NormalSprite = offer.NormalNewSprite = "entry";
        offer.SelectedSprite = offer.SelectedNewSprite = "entry-selected";
        // These three are the first tier's indices, the same values the loop below computes for t
        // = 0.
        offer.WeeklySubscriptionInappIndex = 23;
        offer.MonthlySubscriptionInappIndex = 24;
        offer.YearlySubscriptionInappIndex = 25;
        offer.benifits = ["", "", ""];
        offer.TermsLink = "https://scopebound.example/terms";
        offer.PrivacyLink = "https://scopebound.example/privacy";
        for (int t = 0; t < Tiers.Length; t++)
        {
            var tier = Tiers[t];
            // Three periods per tier give a stride of 3: t = 1 yields 26, 27, 28 and t = 2 yields
            // 29, 30, 31, the last catalogue index. ToList gives the page its own copies of the
            // static arrays.
            offer.NewUISubscriptionBenifits.Add(new BenifitsNew
            {
                memberShipType = tier.Type,
                carImage = tier.Picture,
                carNames = tier.Rifles.ToList(),
                benifits = tier.Benefits.ToList(),
                WeeklyIndex = 23 + t * 3,
                MonthlyIndex = 24 + t * 3,
                YearlyIndex = 25 + t * 3,
            });
        }
    }
}
