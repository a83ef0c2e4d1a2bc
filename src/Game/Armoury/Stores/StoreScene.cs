/*
 * Registers a builder for each of the three stores and lays out their pages. Build does the shared
 * work from a StoreLook and returns the component with its ScreenBuilder, so that BuildEnergyStore
 * and BuildCashStore can add their own elements to the same scene. The component's fields must be
 * filled before its Start runs, because Start sizes the tiles and buttons and makes the button
 * tables from them.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// The three stores' scenes from one layout: backdrop and title, the header with its energy pop-up, six tiles
/// on a sideways strip, Back; then each store's own parts (the energy store's confirmation, the cash store's
/// energy button).
/// </summary>
public static class StoreScene
{
    public const float TileTop = 150, FirstTileX = 40, TileStep = 356, PopUpDepth = 40;

    /// <summary>One tile's picture: caption, amount, unit and emblem.</summary>
    private sealed record TileLook(string Caption, string Amount, string Unit);

    private sealed record StoreLook(string Scene, string Title, Color Accent, IconKind Icon, TileLook[] Tiles);

    /// <summary>
    /// The amounts are only text on the pictures. What a trade gives comes from
    /// EnergyExchange.Tiles, so the two lists must agree in order and number: tile 2 shows "+15"
    /// and its entry there is (40, 15).
    /// </summary>
    private static readonly StoreLook Energy = new(SceneNames.EnergyStore, "ENERGY STORE", Palette.Energy, IconKind.Energy,
    [
        new("QUICK BOOST", "+5", "ENERGY"), new("HUNTER'S FLASK", "+15", "ENERGY"), new("FULL CANTEEN", "+20", "ENERGY"),
        new("CAMP SUPPLY", "+40", "ENERGY"), new("EXPEDITION KIT", "+65", "ENERGY"), new("SAFARI CRATE", "+80", "ENERGY"),
    ]);

    private static readonly StoreLook Badges = new(SceneNames.StoreBadge, "BADGE STORE", Color.Hex(0x9B6BE0), IconKind.Badge,
    [
        new("SILVER PACK", "20", "BADGES"), new("BRONZE PACK", "40", "BADGES"), new("GOLD PACK", "65", "BADGES"),
        new("HONOR PACK", "95", "BADGES"), new("SOUTHERN PACK", "120", "BADGES"), new("EASTERN PACK", "150", "BADGES"),
    ]);

    private static readonly StoreLook Cash = new(SceneNames.CashStore, "CASH STORE", Palette.Cash, IconKind.Cash,
    [
        new("CASH POUCH", "5,000", "CASH"), new("CASH BAG", "10,000", "CASH"), new("CASH CHEST", "30,000", "CASH"),
        new("CASH PACK", "50,000", "CASH"), new("CASH BOX", "80,000", "CASH"), new("CASH CONTAINER", "100,000", "CASH"),
    ]);

    public static void Register()
    {
        SceneManager.Register(SceneNames.EnergyStore, () => BuildEnergyStore());
        SceneManager.Register(SceneNames.StoreBadge, () => Build<StoreBadge>(Badges));
        SceneManager.Register(SceneNames.CashStore, () => BuildCashStore());
    }

    /// <summary>The tile strip's left edge on the design page (x), as the strip scrolls.</summary>
    public static float TileX(int i) => FirstTileX + i * TileStep;

    private static (T c, ScreenBuilder b) Build<T>(StoreLook look) where T : StoreScreen, new()
    {
        var b = new ScreenBuilder(look.Scene);
        var c = b.Root.AddComponent<T>();
        DesignPage.Camera();
        Views.Bind(b.Obj("StoreBackdrop"), () => StoreArt.Backdrop(look.Accent), 0, 0, 1280, 800, -10).Cover = true;
        Views.Title(b, "StoreTitle", look.Title);

        c.TileStrip = b.Obj("TileStrip");
        c.Tiles = new ScreenElement[6];
        c.CashBuy = new ScreenElement[6];
        // The energy store charges badges and draws the cost on the button itself. It gets no
        // price labels, and its BuyPrices stays empty.
        bool priced = c is not EnergyStore;
        if (priced) c.BuyPrices = new ScreenElement[6];
        // These widths match the first number of each store's Widths, which Start uses to size the
        // same buttons again; change both together.
        float buyW = priced ? 212 : 140;
        for (int i = 0; i < 6; i++)
        {
            var tile = look.Tiles[i];
            // Copies made inside the loop body, since the picture delegate may run later. All
            // passes share the one loop variable i, which a delegate run after the loop would read
            // as 6.
            int emblems = i + 1, n = i;
            float x = TileX(i);
            c.Tiles[i] = b.Tex("Tile" + (i + 1), c.TileStrip);
            Views.Bind(c.Tiles[i], () => StoreArt.Tile(tile.Caption, tile.Amount, tile.Unit, look.Icon, look.Accent, emblems), x, TileTop, StoreScreen.TileWidth, StoreScreen.TileHeight, 2);
            // The button's top is 150 + 430 - 64 - 50 = 466, so it ends at 530. It is centred on
            // its tile: a 212 wide button on the first tile starts at 40 + (332 - 212) / 2 = 100.
            c.CashBuy[i] = b.Tex("CashBuy" + (i + 1), c.TileStrip);
            // Buy buttons end above y 540, where the energy pop-up's buttons begin.
            float bx = x + (StoreScreen.TileWidth - buyW) / 2f, by = TileTop + StoreScreen.TileHeight - 64 - 50;
            if (priced)
            {
                Views.Bind(c.CashBuy[i], () => Art.Button(212, 64, null, ButtonStyle.Success), bx, by, buyW, 64, 3);
                // "BUY" stands until the callback set up by FillPrices puts the product's price in
                // its place.
                c.BuyPrices[i] = b.Label("BuyPrices" + (i + 1), c.TileStrip, text: "BUY");
                Views.Text(c.BuyPrices[i], bx + buyW / 2f, by + 28, 4, outline: 2);
            }
            else
            {
                // Read from the table that Exchange charges by, so the shown cost is the cost
                // taken. The index here counts from 0, while Exchange takes tile numbers from 1.
                int cost = EnergyExchange.Tiles[n].cost;
                Views.Bind(c.CashBuy[i], () => Art.Button(140, 64, cost.ToString(), ButtonStyle.Success, IconKind.Badge), bx, by, buyW, 64, 3);
            }
        }
        // The strip scrolls sideways until its last tile's right edge meets the page's margin.
        var scroll = c.TileStrip.gameObject.AddComponent<MoveStore>();
        scroll.MinValue = 0f;
        // A share of the page width, negative because the strip moves left. The last tile ends at
        // 1820 + 332 = 2152, and the margin makes it 2192; on a page 1280 wide that leaves 912 to
        // scroll, or -0.7125.
        scroll.MaxValue = -(TileX(5) + StoreScreen.TileWidth + FirstTileX - DesignPage.Width) / DesignPage.Width;
        Views.Text(b.Label("StripHint", text: "Drag the packs sideways to see them all"), 640, 612, 5, color: Palette.TextDim, fontDivisor: 64, bold: false);

        c.BackBtn = b.Sprite("BackBtn");
        Views.Back(c.BackBtn);
        // The header's settings picture is the settings link shown; this sprite has no picture.
        c.SettingsBtn = b.Sprite("SettingsBtn");
        c.Header = EconomyHeader.Add(b);
        return (c, b);
    }

    private static void BuildEnergyStore()
    {
        var (c, b) = Build<EnergyStore>(Energy);
        // The confirmation's parts hang under this one group, which Start hides and Exchange
        // shows. Their depths, 40 to 42, lie above the tiles' 2 to 4.
        c.PopUpObj = b.Obj("PopUpObj");
        c.BlackImg = b.Tex("BlackImg", c.PopUpObj);
        Views.Bind(c.BlackImg, () => Art.Dimmer(0.7f), 0, 0, 1280, 800, PopUpDepth);
        c.PopUpBg = b.Tex("PopUpBg", c.PopUpObj);
        // Centred on the page: (1280 - 1268) / 2 = 6 and (800 - 380) / 2 = 210. EnergyStore.Start
        // repeats the sizes of the backdrop, panel and Continue button, so a new size has to go in
        // both places.
        Views.Bind(c.PopUpBg, () => StoreArt.Confirmation(1268, 380), 6, 210, 1268, 380, PopUpDepth + 1);
        c.PopUpText = b.Label("PopUpText", c.PopUpObj);
        Views.Text(c.PopUpText, 640, 400, PopUpDepth + 2, color: Palette.Text, outline: 3);
        c.ContineBtn = b.Tex("ContineBtn", c.PopUpObj);
        Views.Bind(c.ContineBtn, () => Art.Button(316, 92, "CONTINUE", ButtonStyle.Primary), 482, 460, 316, 92, PopUpDepth + 2);
    }

    private static void BuildCashStore()
    {
        var (c, b) = Build<CashStore>(Cash);
        // OnTexturePressed finds rows by the button's name, so this store's settings row answers
        // to this name.
        c.SettingBtnTex.gameObject.name = CashStore.SettingsTextureName;
        // SpriteTable puts this element in its row when Start runs, so it has to be set before
        // then.
        c.PurchaseBtn = b.Sprite("PurchaseBtn");
        Views.Bind(c.PurchaseBtn, () => Art.Button(240, 70, "ENERGY", ButtonStyle.Info, IconKind.Plus), 1016, 712, 240, 70, 1);
    }
}
