/*
 * Builds the rifle upgrade screen and fills the fields of one GunUpgrade component, which then
 * drives it. Price labels, name strips and pop-ups are created up front, and play only shows,
 * hides or moves them. GunUpgrade reaches the objects in two ways: through its fields, and through
 * sprite names that its SpriteReleased matches. Array orders here must therefore agree with the
 * indexes GunUpgrade computes. The shared groups are built first, since the header, upper bar and
 * footer are parents to later objects.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;
using static Scopebound.Game.Armoury.RifleScreenLayout;

namespace Scopebound.Game.Armoury;

/// <summary>The rifle upgrade screen "GunUpgrade".</summary>
public static class GunUpgradeScene
{
    /// <summary>
    /// The firework is registered along with the scene because GunUpgrade.PurchaseBtnAction
    /// instantiates it by this same name after a successful purchase.
    /// </summary>
    public static void Register()
    {
        SceneManager.Register(GunUpgrade.SceneName, Build);
        RifleScreenEffects.Register(GunUpgrade.FireworkEffect);
    }

    // The item cards, left to right, and where each sits on the design page (origin bottom left).
    private static readonly (UpgradeItem item, float x)[] Cards = [(UpgradeItem.Zoom, 470), (UpgradeItem.Power, 740), (UpgradeItem.Stability, 1010)];
    /// <summary>
    /// With a width of 240 and starts 270 apart, the cards leave gaps of 30, and the last one ends
    /// at 1250 on the 1280-wide page.
    /// </summary>
    private const float CardY = 130, CardW = 240, CardH = 170;

    private static void Build()
    {
        var gu = new GameObject(GunUpgrade.SceneName).AddComponent<GunUpgrade>();
        var hud = BuildShared(gu, new Vector2(72, 51));
        var header = gu.HeaderGroup!;
        InFront(Sprite("GetMoreEnergy", header, 240, 740, 44, 44, RifleScreenArt.Round(IconKind.Plus, ButtonStyle.Success)));
        Sprite("SettingsBtn", gu.UpperBarGroup, 1130, 737, 62, 51, SettingsTile);
        Picture("UpgradeTitle", gu.UpperBarGroup, 860, 640, 400, 56, RifleScreenArt.Title("UPGRADE RIFLE"));

        // The rifle's name with one strip per upgrade count, so the stars follow a purchase.
        var strips = Group("WeaponNames");
        int shown = RifleStats.ShownRifle(PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs));
        var stripView = strips.AddComponent<UpgradeStripView>();
        stripView.Strips = new GameObject?[UpgradePrices.Steps + 1];
        // The index is the upgrade count itself, so zero upgrades needs a strip too, hence Steps +
        // 1 entries. The rifle is fixed at build time; only the count varies between strips.
        for (int c = 0; c <= UpgradePrices.Steps; c++)
            stripView.Strips[c] = Picture("WeaponblackImage" + c, strips.transform, 318, 340, 644, 91, RifleScreenArt.NameStrip(shown, c), shown: c == 0);

        // Items: card, the white name over it, and the one highlight that moves between them.
        var items = Group("UpgradeItems");
        // The cards double as anchors: GunUpgrade.PlaceHighlight copies the rectangle of the next
        // step's card to the highlight, so moving a card moves the highlight with it.
        foreach (var (item, x) in Cards)
        {
            var card = Picture(item + "UpgradeObj", items.transform, x, CardY, CardW, CardH, ArmouryArt.ItemCard(item));
            if (item == UpgradeItem.Zoom) gu.ZoomUpgradeObj = card;
            else if (item == UpgradeItem.Power) gu.PowerUpgradeObj = card;
            else gu.StabilityUpgradeObj = card;
        }
        // Must match GunUpgrade.WhiteIndex, which differs from the left-to-right order of Cards.
        // Index 1 is stability, so its label is placed at x 1010, not 740. With another order,
        // PlaceHighlight would hide the name on the wrong card.
        UpgradeItem[] whiteOrder = [UpgradeItem.Zoom, UpgradeItem.Stability, UpgradeItem.Power];
        for (int i = 0; i < whiteOrder.Length; i++)
        {
            float x = Cards.First(c => c.item == whiteOrder[i]).x;
            gu.WhiteTex[i] = Picture("WhiteTex" + i, items.transform, x, CardY, CardW, CardH, ArmouryArt.ItemLabel(whiteOrder[i]));
        }
        // Hidden until the display first places it (a fully upgraded rifle has no next item).
        gu.HighLightedTexObj = Picture("HighLightedTexObj", items.transform, Cards[0].x, CardY, CardW, CardH, ArmouryArt.Highlight, shown: false);

        // Footer: back, free hunt, the cash store, the price and the purchase button.
        var footer = gu.FooterGroup!;
        // The names of these three buttons are what GunUpgrade.SpriteReleased switches on. They
        // are not kept in fields, so a renamed sprite would no longer reach its action.
        Sprite("BackBtn", footer, 20, 18, 150, 72, RifleScreenArt.Button("BACK", ButtonStyle.Secondary, IconKind.Back));
        Sprite("FreeMode", footer, 186, 18, 220, 72, RifleScreenArt.Button("FREE HUNT", ButtonStyle.Info, IconKind.Crosshair));
        Sprite("StoreCash", footer, 422, 18, 220, 72, RifleScreenArt.Button("GET CASH", ButtonStyle.Success, IconKind.Cash));
        // One parent for the whole price area, so that GunUpgrade can hide it in a single call
        // while a pop-up is open. The purchase button stays outside it.
        gu.PriceObj = Group("PriceObj", footer);
        var price = gu.PriceObj.transform;
        Picture("GunPriceBg", price, 670, 22, 320, 65, ArmouryArt.PricePill);
        Picture("Gunprisebg", price, 760, 74, 140, 29, ArmouryArt.Tag("PRICE"));
        Picture("CashBg", price, 690, 29, 51, 51, (w, h) => Art.Icon(IconKind.Cash, Math.Min(w, h)));
        stripView.FullyUpgraded = Picture("FullyUpgraded", price, 750, 36, 220, 37, ArmouryArt.Tag("FULLY UPGRADED"), shown: false);
        var labels = Group("PriceLabels", price);
        hud.BodyGroups.Add(labels);
        // Indexed [rifle - 1][step - 1]. GunUpgrade.Display uses the number of upgrades owned as
        // the second index: rifle 2 with one upgrade reads [1][1], the price of step 2.
        gu.GunUpgradePrices = new ScreenElement?[RifleStats.Rifles][];
        for (int n = 1; n <= RifleStats.Rifles; n++)
        {
            gu.GunUpgradePrices[n - 1] = new ScreenElement?[UpgradePrices.Steps];
            for (int s = 1; s <= UpgradePrices.Steps; s++)
            {
                int amount = UpgradePrices.Of(n, s);
                // The invariant culture keeps the grouping the same on any machine: 1500 reads
                // 1,500.
                var label = RifleScreenView.Label("Gun" + n + "UpgradePrices" + s, labels.transform, UpgradePrices.IsFree(n, s) ? "FREE" : amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture),
                    845, 54.5f, 30, TextAnchor.MiddleCenter, Palette.Cash);
                // The labels all lie on the same spot, so each starts hidden and Display shows
                // just the one that applies.
                label.Hide();
                gu.GunUpgradePrices[n - 1][s - 1] = label;
            }
        }
        var anchor = new GameObject("InstPos1");
        anchor.transform.position = new Vector3(3.2f, -1.6f, 5f);
        gu.InstPos1 = anchor.transform;

        // The tutorial: a dark cover over everything but the purchase button and its pointer.
        gu.BlackBgObj = Group("BlackBgObj");
        // GunUpgrade.Start switches the parent BlackBgObj, while CoverShown tests this picture; as
        // long as it counts as shown, the header's energy tap is ignored.
        gu.BlackBg1 = OnTop(Picture("BlackBg1", gu.BlackBgObj.transform, 0, 0, 1280, 800, RifleScreenArt.Dimmer(0.6f)));
        OnTop(Sprite("PurchaseBtnUpg", footer, 1016, 18, 244, 72, RifleScreenArt.Button("UPGRADE", ButtonStyle.Primary, IconKind.Star)));
        // Centred over the purchase button: 1106 + 32 and 1016 + 122 both give 1138. It starts at
        // 100, just above the button's top edge at 90.
        gu.FirstTimeUpgradingTexHelp = OnTop(Picture("FirstTimeUpgradingTexHelp", footer, 1106, 100, 64, 64, ArmouryArt.Pointer));
        // The pointer's note goes with it.
        OnTop(Picture("FirstTimeUpgradingText", gu.FirstTimeUpgradingTexHelp.transform, 960, 470, 300, 150,
            RifleScreenArt.MessagePanel("", "Upgrade your rifle!\nThe first upgrade\nis on us.", 0.1f, 0.8f, 0.17f)));

        // Start hides this panel, and MakeContinueTrue opens it one second after the first
        // purchase action.
        gu.TutorialPanel = Group("TutorialPanel");
        var tut = gu.TutorialPanel.transform;
        OnTop(Picture("AlphaBg", tut, 0, 0, 1280, 800, RifleScreenArt.Dimmer(0.5f)));
        OnTop(Picture("GoBackHelpTex", tut, 306, 258, 668, 284,
            RifleScreenArt.MessagePanel("WELL DONE!", "Your rifle's zoom is upgraded.\nNow take it on the hunt.", 0.3f, 0.36f, 0.085f)));
        // Both labels are created empty, as the wording is painted into GoBackHelpTex.
        gu.GoBackHelpText = RifleScreenView.Label("GoBackHelpText", tut, "", 640, 420, GunUpgrade.GoBackHelpFontDivisor);
        RifleScreenView.Label("BackText1", tut, "", 640, 380, 40);
        // Kept in a field, unlike the footer sprites, because Update tests this texture by
        // reference.
        gu.ContinueBth = Texture("ContinueBth", tut, 503, 280, 274, 86, RifleScreenArt.Button("CONTINUE", ButtonStyle.Primary, IconKind.Play));

        (gu.NoMoneyObj, gu.NoCashBtn, gu.NoCashFreeFome, gu.NoMoneyClose) = BuildNoCashPopUp("NoMoneyClose",
            "This upgrade costs more cash than you have. Get cash in the store, or earn it on a free hunt.");

        BuildEnergyPopUps(gu, hud, withNoEnergyPopUp: false);
        // The first-time cover is not counted here; GunUpgrade tests it separately through
        // CoverShown.
        hud.Covered = () => gu.NoMoneyShown || gu.TutorialPanelShown;
        Finish(gu);
    }
}
