using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>Builds a screen's element objects under one root; the drawing layer adds their pictures later.</summary>
public sealed class ScreenBuilder
{
    public GameObject Root { get; }

    public ScreenBuilder(string rootName)
    {
        ScreenElement.RegisterPointResolver();
        Root = new GameObject(rootName);
    }

    /// <summary>Adds an element object; a hidden one starts inactive (objects, sprites) or disabled (textures, texts).</summary>
    public ScreenElement Add(string name, ElementKind kind, ScreenElement? parent = null, bool shown = true, string text = "")
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent != null ? parent.transform : Root.transform);
        var e = go.AddComponent<ScreenElement>();
        e.Kind = kind;
        e.Text = text;
        if (!shown) e.SetShown(false);
        return e;
    }

    public ScreenElement Obj(string name, ScreenElement? parent = null, bool shown = true) => Add(name, ElementKind.Object, parent, shown);
    public ScreenElement Tex(string name, ScreenElement? parent = null, bool shown = true) => Add(name, ElementKind.Texture, parent, shown);
    public ScreenElement Label(string name, ScreenElement? parent = null, string text = "") => Add(name, ElementKind.Text, parent, true, text);
    public ScreenElement Sprite(string name, ScreenElement? parent = null, bool shown = true) => Add(name, ElementKind.Sprite, parent, shown);

    /// <summary>The economy header and the energy pop-up of the region map and the mission lists.</summary>
    public void AddEconomyHeader(EconomyScreen c)
    {
        c.EnergyBg = Tex("EnergyBg");
        c.Cashbg = Tex("Cashbg");
        c.Badgebg = Tex("Badgebg");
        c.MoreGames = Tex("MoreGames");
        c.SettingBtnTex = Tex("SettingBtnTex");
        c.ADBtn = Tex("ADBtn");
        c.presentEnergy = Label("presentEnergy", c.EnergyBg);
        c.TimeForNextEnergy = Label("TimeForNextEnergy", c.EnergyBg);
        c.Totalcash = Label("Totalcash", c.Cashbg);
        c.TotalNoOfBadges = Label("TotalNoOfBadges", c.Badgebg);
        c.energyObj = Obj("energyObj");
        c.BlackBg = Tex("BlackBg", c.energyObj);
        c.EnergyFrame = Tex("EnergyFrame", c.energyObj);
        c.EnergyPurchase = Tex("EnergyPurchase", c.energyObj);
        c.EnergyVideo = Tex("EnergyVideo", c.energyObj);
        c.EnergyClose = Tex("EnergyClose", c.energyObj);
    }
}
