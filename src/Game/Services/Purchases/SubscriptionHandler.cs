/*
 * Holds the state of the subscription offer and starts its purchase. A load method fills the
 * period entries and, for a tier, its texts and benefits; SelectionFunction then marks one period,
 * and the page half of the class draws from these fields. In the NEW layout SelectedPack and
 * SelectedIndex together decide which product StartNow asks PluginManager to buy, in the OLD
 * layout SelectedIndex alone. The order monthly, weekly, yearly as 0, 1, 2 is repeated in
 * FillPeriods and in both switches of StartNow, so it has to change in all of them together.
 */
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The subscription offer page: three tiers, each with a monthly, weekly and yearly entry whose offer text
/// carries the store's price. The store opens it after its initialisation when no subscription is owned.
/// </summary>
public sealed partial class SubscriptionHandler : Behaviour
{
    public enum SubscriptionType
    {
        OLD = 0,
        NEW = 1,
    }

    public const int GOLD = 0, DIAMOND = 1, PLATINUM = 2;
    public const float NewSelectedScale = 1.150643f, OldSelectedScale = 1.584144f;

    public static SubscriptionHandler? Instance { get; private set; }

    public SubscriptionType subscriptionType = SubscriptionType.NEW;

    /// <summary>The period entries: 0 monthly, 1 weekly, 2 yearly.</summary>
    public List<SubscriptionEntry> subscriptions = [new(), new(), new()];

    public string NormalSprite = "", SelectedSprite = "", NormalNewSprite = "", SelectedNewSprite = "";
    public int SelectedIndex;
    public int SelectedPack;
    public GameObject? SubscriptionPage;
    public GameObject? VIPButton;
    /// <summary>
    /// Positions in the store's InAppProducts list, not product ids; the OLD layout loads and buys
    /// by them, while NEW takes the indexes of the chosen tier.
    /// </summary>
    public int WeeklySubscriptionInappIndex, MonthlySubscriptionInappIndex, YearlySubscriptionInappIndex;
    public List<BenifitsNew> NewUISubscriptionBenifits = new();

    public string carImage = "";
    public string SubcriptionTypeText = "";
    /// <summary>The benefit lines; line 1 has two sub-labels.</summary>
    public List<string> benifits = new();
    public string[] benifitSubLabels = ["", ""];

    /// <summary>The maker's terms and privacy pages (placeholders of this build).</summary>
    public string TermsLink = "", PrivacyLink = "";

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        // A newer handler may already have taken Instance in its Awake, and the check keeps the
        // older one's destruction from clearing it.
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    public bool PageShown => SubscriptionPage != null && SubscriptionPage.activeSelf;

    public void ShowSubscriptionPage()
    {
        // Filled before it is activated, so the page opens with the first tier's texts and a
        // freshly drawn entry.
        LoadSubscription(0, true);
        if (SubscriptionPage != null) SubscriptionPage.SetActive(true);
    }

    /// <summary>
    /// Passing false keeps the chosen period across a change of tier: with entry 1 selected, a
    /// click on tab 2 makes StartNow buy that tier's WeeklyIndex.
    /// </summary>
    public void LoadData(int subscriptionPack) => LoadSubscription(subscriptionPack, false);

    /// <summary>The <see cref="SubscriptionType.NEW"/> layout: tier <paramref name="subscriptionPack"/>'s texts, picture and benefits.</summary>
    public void LoadSubscription(int subscriptionPack, bool change)
    {
        // Checked before any field is written, so a bad tier number leaves the loaded offer as it
        // was.
        if (subscriptionPack < 0 || subscriptionPack >= NewUISubscriptionBenifits.Count)
        {
            Log.Warn("SubscriptionHandler: no tier " + subscriptionPack);
            return;
        }
        SelectedPack = subscriptionPack;
        var tier = NewUISubscriptionBenifits[SelectedPack];
        FillPeriods(tier.MonthlyIndex, tier.WeeklyIndex, tier.YearlyIndex);
        carImage = tier.carImage;
        SubcriptionTypeText = tier.memberShipType;
        // Overwrites existing slots and never adds any, so benifits must already have as many
        // lines as the page is to show: with 3 slots and 5 tier lines, the first 3 are copied.
        for (int i = 0; i < tier.benifits.Count && i < benifits.Count; i++) benifits[i] = tier.benifits[i];
        benifitSubLabels[0] = tier.carNames.Count > 0 ? tier.carNames[0] : "";
        benifitSubLabels[1] = tier.carNames.Count > 1 ? tier.carNames[1] : "";
        if (change) SelectionFunction(Rng.Range(0, 3));
    }

    /// <summary>The <see cref="SubscriptionType.OLD"/> layout: the three periods only, then a random entry.</summary>
    public void LoadSubscription()
    {
        FillPeriods(MonthlySubscriptionInappIndex, WeeklySubscriptionInappIndex, YearlySubscriptionInappIndex);
        SelectionFunction(Rng.Range(0, 3));
    }

    private void FillPeriods(int monthly, int weekly, int yearly)
    {
        (string Title, string Free, string Per, int Index)[] rows =
        [
            ("Monthly", "FREE For 7 days ", " per Month, autorenewable", monthly),
            ("Weekly", "FREE For 3 days ", " per Week, autorenewable", weekly),
            ("Yearly", "FREE For 30 days ", " per Year, autorenewable", yearly),
        ];
        for (int i = 0; i < rows.Length && i < subscriptions.Count; i++)
        {
            var entry = subscriptions[i];
            var row = rows[i];
            // The spaces inside the row texts separate the parts. Without a cached price the
            // monthly text reads "FREE For 7 days BUY per Month, autorenewable".
            entry.text = row.Free + PriceOf(row.Index) + row.Per;
            entry.title = row.Title;
            // The callback captures this pass's own entry, so a price delivered after the loop
            // still reaches the right one. With no PluginManager the price label keeps its value.
            PluginManager.Instance?.SetProductText(row.Index, t => entry.price = t, PluginManager.InAppPriceType.Subscription);
        }
    }

    /// <summary>The cached price of a product index's normal id, or "BUY".</summary>
    private static string PriceOf(int productIndex)
    {
        var store = InappPurchaseHandler.Instance;
        // A missing store or an index outside the list gives an empty id, which leads to "BUY"
        // below; a real id doubles as the key of the saved price.
        string id = store != null && productIndex >= 0 && productIndex < store.InAppProducts.Count ? store.InAppProducts[productIndex] : "";
        return id.Length > 0 && PrefsStore.HasKey(id) ? PrefsStore.GetString(id) : "BUY";
    }

    public void OnSubcriptionClicked(int index) => SelectionFunction(index);

    /// <summary>
    /// The index is not checked: one that matches no entry leaves all of them unmarked, and
    /// StartNow then finds no product for it. The two child marks are set as opposites, so an entry
    /// shows one of them at a time.
    /// </summary>
    public void SelectionFunction(int index)
    {
        bool isNew = subscriptionType == SubscriptionType.NEW;
        SelectedIndex = index;
        for (int i = 0; i < subscriptions.Count; i++)
        {
            var entry = subscriptions[i];
            bool selected = i == index;
            entry.sprite = selected ? (isNew ? SelectedNewSprite : SelectedSprite) : (isNew ? NormalNewSprite : NormalSprite);
            entry.child0 = !selected;
            entry.child1 = selected;
            entry.scale = selected ? (isNew ? NewSelectedScale : OldSelectedScale) : 1f;
        }
    }

    public void StartNow()
    {
        int? index;
        if (subscriptionType == SubscriptionType.NEW)
        {
            var tier = SelectedPack >= 0 && SelectedPack < NewUISubscriptionBenifits.Count ? NewUISubscriptionBenifits[SelectedPack] : null;
            // Null stands for no product, either because SelectedPack names no tier or because
            // SelectedIndex is outside 0 to 2; the purchase call is then skipped.
            index = tier == null ? null : SelectedIndex switch { 0 => tier.MonthlyIndex, 1 => tier.WeeklyIndex, 2 => tier.YearlyIndex, _ => null };
            if (index is int i) PluginManager.Instance?.PurchaseProduct(i, PluginManager.InAppPriceType.Subscription);
        }
        else
        {
            index = SelectedIndex switch { 0 => MonthlySubscriptionInappIndex, 1 => WeeklySubscriptionInappIndex, 2 => YearlySubscriptionInappIndex, _ => null };
            if (index is int i) PluginManager.Instance?.PurchaseProduct(i, PluginManager.InAppPriceType.Subscription);
        }
        // Reached from both layouts, also when no product was found. The overlay itself goes away
        // when the next Update sees PageShown false.
        if (SubscriptionPage != null) SubscriptionPage.SetActive(false);
        if (VIPButton != null) VIPButton.SetActive(false);
    }

    public void Cancel()
    {
        if (SubscriptionPage != null) SubscriptionPage.SetActive(false);
    }

    public void TermsAndConditions() => LinkOpener.Open(TermsLink);

    public void PrivacyPolicy() => LinkOpener.Open(PrivacyLink);
}
