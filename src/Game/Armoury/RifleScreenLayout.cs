using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Armoury;

/// <summary>
/// Builds what the three rifle screens share (camera and backdrop, header, energy pop-up, rifle showcase and
/// stat bars, slide-in groups) and wires it into the screen's controller. Rectangles are on the 1280 x 800
/// design page (origin bottom left); every element gets its view (<see cref="ElementView"/>) as it is made,
/// so what is drawn, what is pressed and what the logic reads are one rectangle.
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

    public static GameObject Picture(string name, Transform? parent, float x, float y, float w, float h, Func<int, int, Texture?>? paint = null, bool shown = true) =>
        Element(name, parent, ElementKind.Picture, new Rect(x, y, w, h), paint, shown);

    private static GameObject Element(string name, Transform? parent, ElementKind kind, Rect rect, Func<int, int, Texture?>? paint, bool shown)
    {
        var go = ScreenElement.Create(name, parent, kind, rect, shown);
        var view = go.AddComponent<ElementView>();
        view.Paint = paint;
        view.Bind(go.GetComponent<ScreenElement>()!);
        return go;
    }

    /// <summary>Puts a sprite element in front of every pop-up's backdrop (the header stays lit and live above them).</summary>
    public static GameObject InFront(GameObject element)
    {
        var v = element.GetComponent<ElementView>();
        if (v != null)
        {
            v.Front = true;
            v.Rebind();
        }
        return element;
    }

    public static GameObject Group(string name, Transform? parent = null, Vector3? at = null)
    {
        var go = new GameObject(name, parent);
        if (at != null) go.transform.localPosition = at.Value;
        return go;
    }

    /// <summary>
    /// Camera, header, models and bars. The more-games button is 72 x 51 (70 x 52 on the shop). Returns the
    /// header's label binder; the screen adds its own body labels to it.
    /// </summary>
    public static RifleScreenHud BuildShared(RifleScreen screen, Vector2 moreGamesSize, Vector3? modelTarget = null)
    {
        RifleScreenView.BuildCamera(Color.Hex(0x2B4257), Color.Hex(0x0E141B));
        var hud = screen.gameObject.AddComponent<RifleScreenHud>();
        hud.ScreenLogic = screen;

        Picture("TransparentBg", null, 0, 0, 1280, 800);

        var header = Group("Header", null, HeaderStart);
        screen.HeaderGroup = header.transform;
        InFront(Picture("HeaderShade", header.transform, 0, 700, 1280, 100, (_, _) => Art.Solid(new Color(0, 0, 0, 0.22f))));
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

        screen.UpperBarGroup = Group("UpperBar", null, HeaderStart).transform;
        screen.FooterGroup = Group("Footer", null, FooterStart).transform;

        var showcase = Group("Showcase");
        var standAt = RifleScreenView.DesignToWorld(StandRect.center);
        var stand = Scenes.RifleModels.Stand("GunStand", showcase.transform, new Vector3(standAt.X, standAt.Y, 0f), StandRect.width / 2f / 100f);
        stand.transform.localRotation = Rot.Euler(new Vector3(ShowcaseTilt, 0f, 0f));

        var models = Group("GunModels", null, ModelStart);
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
