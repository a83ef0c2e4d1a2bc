using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// Builds what the three rifle screens share (camera and backdrop, header, energy pop-up, rifle showcase and
/// stat bars, slide-in groups) and wires it into the screen's controller. Rectangles are on the 1280 x 800
/// design page (origin bottom left, as the rifle screens measure them); every element is a screen-kit element
/// with its view, painted at the pixel size it shows at, so what is drawn and what is pressed are one rectangle.
/// </summary>
public static class RifleScreenLayout
{
    // The groups start off screen and slide in.
    public static readonly Vector3 HeaderStart = new(0f, 2f, 0f);
    public static readonly Vector3 FooterStart = new(0f, -2f, 0f);
    public static readonly Vector3 ModelStart = new(-10f, -0.6f, 0f);

    /// <summary>Where the showcase's rifle stands on the design page (centre, origin bottom left) and its size.</summary>
    public static readonly Rect RifleRect = new(340, 478, 600, 190);
    public static readonly Rect StandRect = new(400, 455, 480, 90);
    public static readonly Rect StatsPanelRect = new(30, 105, 403, 215);

    public static GameObject Texture(string name, Transform? parent, float x, float y, float w, float h, Func<int, int, Texture?>? paint = null, bool shown = true) =>
        Element(name, parent, ElementKind.Texture, new Rect(x, y, w, h), paint, shown);

    public static GameObject Sprite(string name, Transform? parent, float x, float y, float w, float h, Func<int, int, Texture?>? paint = null, bool shown = true) =>
        Element(name, parent, ElementKind.Sprite, new Rect(x, y, w, h), paint, shown);

    /// <summary>A picture that takes no presses (drawn as a sprite, under every screen texture).</summary>
    public static GameObject Picture(string name, Transform? parent, float x, float y, float w, float h, Func<int, int, Texture?>? paint = null, bool shown = true) =>
        Element(name, parent, ElementKind.Object, new Rect(x, y, w, h), paint, shown);

    // The rifle screens give rectangles from the page's bottom left; the kit takes them from its top left.
    // Later elements lie in front: their depth counts up from the screen's camera.
    private static GameObject Element(string name, Transform? parent, ElementKind kind, Rect rect, Func<int, int, Texture?>? paint, bool shown)
    {
        var go = new GameObject(name, parent ?? root);
        var e = go.AddComponent<ScreenElement>();
        e.Kind = kind;
        float top = DesignPage.Height - rect.y - rect.height;
        float depth = NextDepth();
        var view = paint != null ? Views.Paint(e, paint, rect.x, top, rect.width, rect.height, depth) : Views.Bind(e, null, rect.x, top, rect.width, rect.height, depth);
        // The rifle screens stretch with the page on every screen shape, pictures painted to fit.
        view.Stretch = true;
        if (!shown) go.SetActive(false);
        return go;
    }

    private static Transform? root;
    private static int order;

    /// <summary>The depth of the next element (textures and texts: larger in front; sprites alike).</summary>
    internal static float NextDepth() => 1f + order++ * 0.01f;

    /// <summary>The depth just above the last element made (labels).</summary>
    internal static float LastDepth => 1f + (order - 1) * 0.01f + 0.005f;

    /// <summary>Starts a screen: its elements and groups go under the controller's object, depths count from here.</summary>
    public static void Begin(RifleScreen screen)
    {
        root = screen.transform;
        order = 0;
        if (screen.GetComponent<DesignPage>() == null) screen.gameObject.AddComponent<DesignPage>();
        ScreenElement.RegisterPointResolver();
    }

    /// <summary>Puts a sprite element in front of every pop-up's backdrop (the header stays lit and live above them).</summary>
    public static GameObject InFront(GameObject element)
    {
        var v = element.GetComponent<ScreenElementView>();
        if (v != null) v.Depth += 0.5f;
        return element;
    }

    /// <summary>Draws a sprite or picture element in the screen pass, over every screen texture made before it (covers and the buttons over them).</summary>
    public static GameObject OnTop(GameObject element)
    {
        var v = element.GetComponent<ScreenElementView>();
        if (v != null) v.OnScreen = true;
        return element;
    }

    /// <summary>A plain group; one that slides in is placed at its start by <see cref="Finish"/>, after its elements are bound at rest.</summary>
    public static GameObject Group(string name, Transform? parent = null)
    {
        var go = new GameObject(name, parent ?? root);
        go.AddComponent<ScreenElement>().Kind = ElementKind.Object;
        return go;
    }

    /// <summary>Ends a screen's build: the sliding groups move to where they slide in from.</summary>
    public static void Finish(RifleScreen screen)
    {
        if (screen.HeaderGroup != null) screen.HeaderGroup.localPosition = HeaderStart;
        if (screen.UpperBarGroup != null) screen.UpperBarGroup.localPosition = HeaderStart;
        if (screen.FooterGroup != null) screen.FooterGroup.localPosition = FooterStart;
        root = null;
    }

    /// <summary>
    /// Camera, header, models and bars. The more-games button is 72 x 51 (70 x 52 on the shop). Returns the
    /// header's label binder; the screen adds its own body labels to it.
    /// </summary>
    public static RifleScreenHud BuildShared(RifleScreen screen, Vector2 moreGamesSize, Vector3? modelTarget = null)
    {
        Begin(screen);
        RifleScreenView.BuildCamera(Color.Hex(0x2B4257), Color.Hex(0x0E141B));
        var hud = screen.gameObject.AddComponent<RifleScreenHud>();
        hud.ScreenLogic = screen;

        Picture("TransparentBg", null, 0, 0, 1280, 800);

        var header = Group("Header");
        screen.HeaderGroup = header.transform;
        InFront(Picture("HeaderShade", header.transform, 0, 700, 1280, 100, RifleScreenArt.Dimmer(0.22f)));
        screen.EnergyBg = Texture("EnergyBg", header.transform, 20, 735, 215, 55, RifleScreenArt.Counter(IconKind.Energy, false));
        hud.Energy = RifleScreenView.Label("presentEnergy", header.transform, "", 20 + 128, 762.5f, RifleScreen.LabelFontDivisor);
        hud.CountDown = RifleScreenView.Label("TimeForNextEnergy", header.transform, "", 24, 714, RifleScreen.CountDownFontDivisor,
            TextAnchor.MiddleLeft, Palette.TextDim, bold: false);
        screen.Cashbg = Texture("Cashbg", header.transform, 300, 735, 215, 55, RifleScreenArt.Counter(IconKind.Cash, true));
        hud.Cash = RifleScreenView.Label("Totalcash", header.transform, "", 300 + 113, 762.5f, RifleScreen.LabelFontDivisor);
        screen.Badgebg = Texture("Badgebg", header.transform, 530, 735, 215, 55, RifleScreenArt.Counter(IconKind.Badge, true));
        hud.Badges = RifleScreenView.Label("TotalNoOfBadges", header.transform, "", 530 + 113, 762.5f, RifleScreen.LabelFontDivisor);
        screen.MoreGames = Texture("MoreGames", header.transform, 1050, 737, moreGamesSize.X, moreGamesSize.Y,
            (w, h) => RifleScreenArt.Tile(ButtonStyle.Info, "apps", w, h));
        screen.SettingBtnTex = Texture("SettingBtnTex", header.transform, 1130, 737, 62, 51, SettingsTile);

        screen.UpperBarGroup = Group("UpperBar").transform;
        screen.FooterGroup = Group("Footer").transform;

        var showcase = new GameObject("Showcase", screen.transform);
        var standAt = RifleScreenView.DesignToWorld(StandRect.center);
        var stand = Scenes.RifleModels.Stand("GunStand", showcase.transform, new Vector3(standAt.X, standAt.Y, 0f), StandRect.width / 2f / 100f);
        stand.transform.localRotation = Rot.Euler(new Vector3(ShowcaseTilt, 0f, 0f));

        var models = new GameObject("GunModels", screen.transform);
        models.transform.localPosition = ModelStart;
        screen.ModelGroup = models.transform;
        var target = modelTarget ?? RifleScreen.ModelSlideTarget;
        screen.IntroGunModel = Model("IntroGun", models.transform, 0, target);
        screen.GunModels = new GameObject?[RifleStats.Rifles];
        for (int i = 0; i < RifleStats.Rifles; i++) screen.GunModels[i] = Model("Gun" + (i + 1), models.transform, i + 1, target);

        var stats = Group("StatPanel");
        var pr = StatsPanelRect;
        Picture("GunDetails", stats.transform, pr.x, pr.y, pr.width, pr.height, RifleScreenArt.StatsPanel);
        for (int b = 0; b < RifleStats.Bars; b++)
        {
            var r = RifleScreenArt.StatBarRect(pr, b);
            var bar = Picture("Gun1detail" + (b + 1), stats.transform, r.x, r.y, r.width, r.height, RifleScreenArt.StatBar(b));
            screen.StatBars[b] = bar.GetComponent<ScreenElement>();
        }
        return hud;
    }

    /// <summary>The settings gear as a tile (the texture and the sprite settings buttons share it).</summary>
    public static Texture? SettingsTile(int w, int h) => RifleScreenArt.Tile(ButtonStyle.Secondary, nameof(IconKind.Settings), w, h);

    /// <summary>The showcase leans toward the viewer by this much (degrees), so the turntable's top shows.</summary>
    public const float ShowcaseTilt = -14f;

    // A rifle model of the showcase: the object the logic switches and turns about its own (leaning) axis,
    // placed so that it stands on the turntable once the model group has slid to its target.
    private static GameObject Model(string name, Transform models, int shown, Vector3 target)
    {
        var model = new GameObject(name, models);
        var c = RifleScreenView.DesignToWorld(RifleRect.center);
        model.transform.localPosition = new Vector3(c.X - target.X, c.Y - target.Y, 0f);
        model.transform.localRotation = Rot.Euler(new Vector3(ShowcaseTilt, 0f, 0f));
        model.transform.localScale = new Vector3(0.88f, 0.88f, 0.88f);
        Scenes.RifleModels.BuildShowcase(model, shown);
        return model;
    }

    /// <summary>The no-cash pop-up of the upgrade screen and the shop: ways to the cash store, to a free hunt, or close.</summary>
    public static (GameObject popUp, GameObject toStore, GameObject freeHunt, GameObject close) BuildNoCashPopUp(string closeName, string message)
    {
        var popUp = Group("NoMoneyObj");
        var t = popUp.transform;
        OnTop(Picture("NoCashBg", t, 0, 0, 1280, 800, RifleScreenArt.Dimmer(0.62f)));
        OnTop(Picture("NoCashFrame", t, 260, 132, 760, 536, RifleScreenArt.MessagePanel("NOT ENOUGH CASH", message, 0.24f, 0.36f, 0.05f)));
        var toStore = Texture("NoCashBtn", t, 353, 190, 274, 86, RifleScreenArt.Button("GET CASH", ButtonStyle.Success, IconKind.Cash));
        var freeHunt = Texture("NoCashFreeFome", t, 653, 190, 274, 86, RifleScreenArt.Button("FREE HUNT", ButtonStyle.Info, IconKind.Crosshair));
        var close = Texture(closeName, t, 928, 560, 80, 80, RifleScreenArt.Round(IconKind.Close, ButtonStyle.Danger));
        return (popUp, toStore, freeHunt, close);
    }

    /// <summary>The energy pop-ups. Built after the screen's own buttons so they lie on top.</summary>
    public static void BuildEnergyPopUps(RifleScreen screen, RifleScreenHud hud, bool withNoEnergyPopUp)
    {
        var popUp = Group("EnergyPopUp");
        screen.EnergyPopUp = popUp;
        Picture("BlackBg", popUp.transform, 0, 0, 1280, 800, RifleScreenArt.Dimmer(0.62f));
        Picture("EnergyFrame", popUp.transform, 260, 132, 760, 536,
            RifleScreenArt.MessagePanel("", "Every hunt costs 1 energy. It refills over time.", 0.18f, 0.07f, 0.042f));
        Picture("EnergyIcon", popUp.transform, 440, 432, 88, 88, (w, h) => Art.Icon(IconKind.Energy, Math.Min(w, h)));
        hud.PopUpEnergy = RifleScreenView.Label("PopUpEnergy", popUp.transform, "", 546, 490, RifleScreen.LabelFontDivisor, TextAnchor.MiddleLeft, Palette.Text);
        hud.PopUpCountDown = RifleScreenView.Label("PopUpCountDown", popUp.transform, "", 548, 446, RifleScreen.CountDownFontDivisor,
            TextAnchor.MiddleLeft, Palette.TextDim, bold: false);
        screen.energyObj = Group("energyObj");
        Picture("EnergyTitle", screen.energyObj.transform, 440, 580, 400, 60, RifleScreenArt.Title("ENERGY"));
        if (withNoEnergyPopUp)
        {
            screen.EnergyObj = Group("EnergyObj");
            Picture("NoEnergyTitle", screen.EnergyObj.transform, 440, 580, 400, 60, RifleScreenArt.Title("OUT OF ENERGY", Palette.Danger));
        }
        screen.EnergyPurchase = Texture("EnergyPurchase", popUp.transform, 353, 190, 274, 86, RifleScreenArt.Button("REFILL", ButtonStyle.Success, IconKind.Energy));
        screen.EnergyVideo = Texture("EnergyVideo", popUp.transform, 653, 190, 274, 86, RifleScreenArt.Button("FREE", ButtonStyle.Info, IconKind.Video));
        screen.EnergyClose = Texture("EnergyClose", popUp.transform, 928, 560, 80, 80, RifleScreenArt.Round(IconKind.Close, ButtonStyle.Danger));
    }
}
