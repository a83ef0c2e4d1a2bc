/*
 * Builds the rifle shop in code and registers it under its scene name. Build creates the GunChange
 * component, lets BuildShared add the parts common to the rifle screens, then fills the
 * component's fields with the list, footer, tutorial and pop-up objects that GunChange shows,
 * hides and polls. Object names matter as much as the fields, because GunChange recognises
 * released sprites by name. Positions are laid out on a 1280 by 800 canvas with y growing upwards.
 */
using System.Globalization;
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;
using static Scopebound.Game.Armoury.RifleScreenLayout;

namespace Scopebound.Game.Armoury;

/// <summary>The rifle shop "GunChange".</summary>
public static class GunChangeScene
{
    public static void Register()
    {
        SceneManager.Register(GunChange.SceneName, Build);
        // These are the two effect names GunChange instantiates, on a purchase and on browsing.
        RifleScreenEffects.Register(GunChange.CelebrationEffect, GunChange.BrowseEffect);
    }

    // The rifle list down the left, top to bottom.
    private const float TileX = 30, TileTop = 688, TileW = 220, TileH = 40, TileGap = 4;

    private static void Build()
    {
        var gc = new GameObject(GunChange.SceneName).AddComponent<GunChange>();
        var hud = BuildShared(gc, new Vector2(70, 52), GunChange.ShopModelTarget);
        // BuildShared has to run first, since the header, upper bar and footer groups used below
        // are read from the component it was given.
        var header = gc.HeaderGroup!;
        InFront(Sprite("GetMoreEnergy", header, 240, 740, 44, 44, RifleScreenArt.Round(IconKind.Plus, ButtonStyle.Success)));
        Sprite("SettingsBtn", gc.UpperBarGroup, 1130, 737, 62, 51, SettingsTile);
        Picture("ShopTitle", gc.UpperBarGroup, 900, 640, 360, 56, RifleScreenArt.Title("RIFLE SHOP"));
        // The target is a function, so RotateGun asks for the shown model on each update and
        // follows the player from rifle to rifle.
        new GameObject("RotatingGun", gc.transform).AddComponent<RotateGun>().Target = () => gc.ShownModel;

        // Per rifle: its button in the list, and its mark (the list's glow with the rifle's name strip under the stand).
        var list = Group("GunList");
        for (int i = 0; i < RifleStats.Rifles; i++)
        {
            int rifle = i + 1;
            // Gives the bottom edge of a tile, 44 units below the one before: the first sits at
            // 688 - 40 = 648 and the eighth at 688 - 320 - 28 = 340.
            float y = TileTop - (i + 1) * TileH - i * TileGap;
            // The zero-based number in the name is what GunChange parses to find the rifle, so it
            // must stay equal to the array index.
            gc.GunBtn[i] = Sprite("GunBtn" + i, list.transform, TileX, y, TileW, TileH, ArmouryArt.RifleTile(rifle));
            var mark = Group("HighlightedTexMode" + i, list.transform);
            Picture("Glow" + i, mark.transform, TileX - 4, y - 4, TileW + 8, TileH + 8, ArmouryArt.TileGlow);
            Picture("WeaponblackImage" + i, mark.transform, 318, 340, 644, 91, RifleScreenArt.NameStrip(rifle, 0));
            // Glow and name strip share one parent, so a single Show call switches both.
            gc.HighlightedTexMode[i] = mark;
        }

        // Footer: back, equip and buy, with the price tag over the buy button.
        var footer = gc.FooterGroup!;
        Sprite("BackBtn", footer, 20, 18, 150, 72, RifleScreenArt.Button("BACK", ButtonStyle.Secondary, IconKind.Back));
        gc.one123 = Picture("one123", footer, 978, 104, 282, 65, ArmouryArt.PricePill);
        // Icon, pill and price share a centre line: 111 + 51 / 2 and 104 + 65 / 2 both give 136.5,
        // the label's height.
        gc.Two123 = Picture("Two123", footer, 992, 111, 51, 51, (w, h) => Art.Icon(IconKind.Cash, Math.Min(w, h)));
        var prices = Group("GunPriceLabels", footer);
        hud.BodyGroups.Add(prices);
        for (int i = 0; i < RifleStats.Rifles; i++)
        {
            int price = RiflePurchases.Price(i + 1);
            // The labels lie on the same spot, so GunChange has to keep at most one visible. A
            // price of 0 reads "FREE", and 4500 reads "4,500" whatever the device's culture.
            var label = RifleScreenView.Label("GunPrices" + i, prices.transform, price == 0 ? "FREE" : price.ToString("N0", CultureInfo.InvariantCulture),
                1138, 136.5f, GunChange.PriceFontDivisor, TextAnchor.MiddleCenter, Palette.Cash);
            gc.GunPrices[i] = label;
        }
        var anchor = new GameObject("instpos");
        anchor.transform.position = new Vector3(0f, 0.6f, 5f);
        // GunChange spawns the purchase celebration at this anchor; the second, higher one below
        // serves the browsing effect.
        gc.instpos = anchor.transform;
        var browse = new GameObject("instpos2");
        browse.transform.position = new Vector3(0f, 1.2f, 5f);
        gc.instpos2 = browse.transform;

        // The tutorial's cover, then the buttons it leaves live and their pointers.
        gc.BlackBgObj = OnTop(Picture("BlackBgObj", null, 0, 0, 1280, 800, RifleScreenArt.Dimmer(0.6f)));
        gc.EquipBtn = OnTop(Sprite("EquipBtn", footer, 740, 18, 230, 72, RifleScreenArt.Button("EQUIP", ButtonStyle.Success, IconKind.Check)));
        gc.PurchasBtn = OnTop(Sprite("PurchaseBtn", footer, 1016, 18, 244, 72, RifleScreenArt.Button("BUY", ButtonStyle.Primary, IconKind.Cash)));
        // Each pointer is centred over its button: 1106 + 32 and 1016 + 122 both give 1138, and
        // for Equip 823 + 32 and 740 + 115 both give 855.
        gc.FirstTimePurchaseHelp = OnTop(Picture("FirstTimePurchaseHelp", footer, 1106, 176, 64, 64, ArmouryArt.Pointer));
        gc.FirstTimeEquipHelp = OnTop(Picture("FirstTimeEquipHelp", footer, 823, 100, 64, 64, ArmouryArt.Pointer));
        gc.PopUpFrame = OnTop(Picture("PopUpFrame", null, 290, 470, 700, 244, RifleScreenArt.MessagePanel("A GIFT FOR YOU", "", 0.3f, 0.5f)));
        // Left empty here; GunChange.Start fills in the complimentary message.
        gc.PopupText = RifleScreenView.Label("PopupText", gc.transform, "", 640, 560, GunChange.PopupTextFontDivisor);

        gc.AlphaBg = OnTop(Picture("AlphaBg", null, 0, 0, 1280, 800, RifleScreenArt.Dimmer(0.5f)));
        // The panel's wording is part of the picture, while the two labels placed over it start
        // out empty.
        gc.BackBtnHelp = OnTop(Picture("BackBtnHelp", null, 320, 238, 640, 325,
            RifleScreenArt.MessagePanel("READY TO HUNT", "Your rifle is equipped.\nTake it on your next mission.", 0.3f, 0.3f, 0.075f)));
        gc.BackTextHelp = RifleScreenView.Label("BackTextHelp", gc.transform, "", 640, 470, GunChange.BackTextHelpFontDivisor);
        gc.BackText1 = RifleScreenView.Label("BackText1", gc.transform, "", 640, 380, 40);
        // Continue is a texture button, which GunChange polls through its field rather than by
        // sprite name.
        gc.ContinueBtn = Texture("ContinueBtn", null, 503, 262, 274, 86, RifleScreenArt.Button("CONTINUE", ButtonStyle.Primary, IconKind.Play));

        // The upgrades-needed pop-up.
        gc.UpgPopup = Group("UpgPopup");
        // Dimmer, panel, text and button hang under one group, so showing or hiding UpgPopup moves
        // them together.
        var up = gc.UpgPopup.transform;
        OnTop(Picture("BlackBG", up, 0, 0, 1280, 800, RifleScreenArt.Dimmer(0.62f)));
        OnTop(Picture("PopUp", up, 6, 210, 1268, 380, RifleScreenArt.MessagePanel("UPGRADES NEEDED", "", 0.3f, 0.3f)));
        gc.PopUPText = RifleScreenView.Label("PopUPText", up, "", 640, 430, GunChange.UpgPopUpFontDivisor);
        gc.NewPopUpContinue = Texture("NewPopUpContinue", up, 503, 250, 274, 82, RifleScreenArt.Button("OK", ButtonStyle.Primary, IconKind.Check));

        (gc.NoMoneyObj, gc.NoCashBtn, gc.NoCashFreeFome, gc.NoCashClose) = BuildNoCashPopUp("NoCashClose",
            "This rifle costs more cash than you have. Get cash in the store, or earn it on a free hunt.");

        // GunChange itself opens just the header energy pop-up, so the no-energy one is not built.
        BuildEnergyPopUps(gc, hud, withNoEnergyPopUp: false);
        // Evaluated on each call, so the answer follows the pop-ups as they open and close; the
        // tutorial's first cover does not count.
        hud.Covered = () => gc.NoMoneyShown || gc.UpgPopupShown || gc.ClosingPanelShown;
        Finish(gc);
    }
}
