using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Armoury;

/// <summary>
/// Builds what the three rifle screens share (header, energy pop-up, rifle models and stat bars, slide-in
/// groups) and wires it into the screen's controller. Rectangles are on the 1280 x 800 design page.
/// </summary>
public static class RifleScreenLayout
{
    // The groups start off screen and slide in.
    public static readonly Vector3 HeaderStart = new(0f, 2f, 0f);
    public static readonly Vector3 FooterStart = new(0f, -2f, 0f);
    public static readonly Vector3 ModelStart = new(-10f, -0.6f, 0f);

    public static GameObject Texture(string name, Transform? parent, float x, float y, float w, float h, bool shown = true) =>
        ScreenElement.Create(name, parent, ElementKind.Texture, new Rect(x, y, w, h), shown);

    public static GameObject Sprite(string name, Transform? parent, float x, float y, float w, float h, bool shown = true) =>
        ScreenElement.Create(name, parent, ElementKind.Sprite, new Rect(x, y, w, h), shown);

    public static GameObject Picture(string name, Transform? parent, float x, float y, float w, float h, bool shown = true) =>
        ScreenElement.Create(name, parent, ElementKind.Picture, new Rect(x, y, w, h), shown);

    public static GameObject Group(string name, Transform? parent = null, Vector3? at = null)
    {
        var go = new GameObject(name, parent);
        if (at != null) go.transform.localPosition = at.Value;
        return go;
    }

    /// <summary>Header, energy pop-up, models and bars. The more-games button is 72 x 51 (70 x 52 on the shop).</summary>
    public static void BuildShared(RifleScreen screen, Vector2 moreGamesSize)
    {
        var header = Group("Header", null, HeaderStart);
        screen.HeaderGroup = header.transform;
        screen.EnergyBg = Texture("EnergyBg", header.transform, 20, 735, 215, 55);
        screen.Cashbg = Texture("Cashbg", header.transform, 300, 735, 215, 55);
        screen.Badgebg = Texture("Badgebg", header.transform, 530, 735, 215, 55);
        screen.MoreGames = Texture("MoreGames", header.transform, 1050, 737, moreGamesSize.X, moreGamesSize.Y);
        screen.SettingBtnTex = Texture("SettingBtnTex", header.transform, 1130, 737, 62, 51);

        screen.UpperBarGroup = Group("UpperBar", null, HeaderStart).transform;
        screen.FooterGroup = Group("Footer", null, FooterStart).transform;

        var models = Group("GunModels", null, ModelStart);
        screen.ModelGroup = models.transform;
        screen.IntroGunModel = new GameObject("IntroGun", models.transform);
        screen.GunModels = new GameObject?[RifleStats.Rifles];
        for (int i = 0; i < RifleStats.Rifles; i++) screen.GunModels[i] = new GameObject("Gun" + (i + 1), models.transform);

        var details = Picture("GunDetails", null, 40, 300, 403, 215);
        for (int b = 0; b < RifleStats.Bars; b++)
        {
            var bar = Picture("Gun1detail" + (b + 1), details.transform, 200, 460 - 40 * b, 0, RifleStats.BarHeight);
            screen.StatBars[b] = bar.GetComponent<ScreenElement>();
        }
    }

    /// <summary>The energy pop-ups. Built after the screen's own buttons so they lie on top.</summary>
    public static void BuildEnergyPopUps(RifleScreen screen, bool withNoEnergyPopUp)
    {
        screen.energyObj = Group("energyObj");
        Picture("EnergyTitle", screen.energyObj.transform, 440, 560, 400, 60);
        if (withNoEnergyPopUp)
        {
            screen.EnergyObj = Group("EnergyObj");
            Picture("NoEnergyTitle", screen.EnergyObj.transform, 440, 560, 400, 60);
        }
        var popUp = Group("EnergyPopUp");
        screen.EnergyPopUp = popUp;
        Picture("BlackBg", popUp.transform, 0, 0, 1280, 800);
        Picture("EnergyFrame", popUp.transform, 260, 132, 760, 536);
        screen.EnergyPurchase = Texture("EnergyPurchase", popUp.transform, 353, 190, 274, 86);
        screen.EnergyVideo = Texture("EnergyVideo", popUp.transform, 653, 190, 274, 86);
        screen.EnergyClose = Texture("EnergyClose", popUp.transform, 940, 588, 80, 80);
    }
}
