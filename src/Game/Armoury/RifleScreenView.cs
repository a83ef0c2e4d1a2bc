using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// Where the rifle screens' design page meets the GUI layer: one orthographic camera whose world is the page
/// (its centre at the origin), and the mapping from design rectangles to screen pixels and world points.
/// </summary>
public static class RifleScreenView
{
    public const float OrthoSize = 4f;
    public const float CameraZ = -10f;

    /// <summary>Screen pixels per world unit under the screen camera.</summary>
    public static float PixelsPerUnit => Screen.height / (2f * OrthoSize);

    /// <summary>The first element order of the screen being built: depths count from there.</summary>
    internal static int BaseOrder { get; private set; }

    /// <summary>A screen point (pixels, origin bottom left) in the camera's world.</summary>
    public static Vector2 ScreenToWorld(Vector2 s) =>
        new((s.X - Screen.width / 2f) / PixelsPerUnit, (s.Y - Screen.height / 2f) / PixelsPerUnit);

    /// <summary>A design-page point (origin bottom left) in screen pixels.</summary>
    public static Vector2 DesignToScreen(Vector2 d) =>
        new(d.X / ScreenElement.DesignWidth * Screen.width, d.Y / ScreenElement.DesignHeight * Screen.height);

    public static Vector2 DesignToWorld(Vector2 d) => ScreenToWorld(DesignToScreen(d));

    /// <summary>Font size for a label: screen width / divisor, as every screen label is sized.</summary>
    public static int Font(int divisor) => LabelFont.Size(divisor);

    /// <summary>The camera, the backdrop and the start of a rifle screen's element depths.</summary>
    public static Camera BuildCamera(Color top, Color bottom)
    {
        BaseOrder = ScreenElement.NextOrder;
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, CameraZ);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = OrthoSize;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = bottom;
        RaylibHost.ClearColor = bottom;

        // The backdrop and the showcase are drawn by the camera's world pass (sprites draw after it, over both).
        float wu = Screen.width / PixelsPerUnit, hu = 2f * OrthoSize;
        var bg = new GameObject("Backdrop");
        bg.transform.position = new Vector3(0f, 0f, 30f);
        bg.transform.localRotation = Rot.Euler(new Vector3(-90f, 0f, 0f));
        var backdrop = new Material(Color.White, "backdrop")
        {
            mainTexture = Art.Background(Math.Max(64, Screen.width / 2), Math.Max(64, Screen.height / 2), top, bottom, 0.45f),
            unlit = true,
            fog = false,
            doubleSided = true,
        };
        ModelBuilder.AddRenderer(bg, Meshes.Plane(wu + 0.2f, hu + 0.2f), backdrop);

        var sun = new GameObject("ShowcaseLight").AddComponent<Light>();
        sun.transform.rotation = Rot.Euler(new Vector3(35f, 25f, 0f));
        sun.intensity = 1.15f;
        return cam;
    }

    /// <summary>Sprite depth of an element order: later elements lie in front (smaller z).</summary>
    internal static float SpriteZ(int order) => 1f - (order - BaseOrder) * 0.002f;

    /// <summary>Screen-picture depth of an element order: later elements lie in front (larger depth).</summary>
    internal static float GuiDepth(int order) => 1f + (order - BaseOrder) * 0.01f;

    /// <summary>
    /// A screen text on the design page (x, y from the bottom left) under a group, drawn just above the last
    /// element made. Its font size is screen width / <paramref name="divisor"/>.
    /// </summary>
    public static GuiText Label(string name, Transform? parent, string text, float x, float y, int divisor,
        TextAnchor anchor = TextAnchor.MiddleCenter, Color? color = null, bool bold = true, int outline = 0)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(x / ScreenElement.DesignWidth, y / ScreenElement.DesignHeight, GuiDepth(ScreenElement.NextOrder - 1) + 0.005f);
        var t = go.AddComponent<GuiText>();
        t.text = text;
        t.fontSize = Font(divisor);
        t.anchor = anchor;
        t.alignment = TextLayout.AlignmentOf(anchor);
        t.bold = bold;
        t.color = color ?? Palette.Text;
        t.outline = outline;
        return t;
    }

    /// <summary>Minutes and two-digit seconds.</summary>
    public static string Clock(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return seconds / 60 + ":" + (seconds % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>
/// Draws a screen element where its design rectangle says: a texture element as a screen picture (its press
/// test is the picture's hit test), a sprite element as a sprite with a 2D box under the screen camera (found
/// by name at the release), a picture as a sprite without a box. The picture is painted at the element's
/// size in screen pixels, so it stays sharp at every resolution, and again when the rectangle changes (the
/// stat bars). The element's parent must be a plain group: groups carry the slide-in offsets.
/// </summary>
public sealed class ElementView : Behaviour
{
    /// <summary>Paints the picture for a size in pixels; null draws nothing (a hit area only).</summary>
    public Func<int, int, Texture?>? Paint { get; set; }

    /// <summary>The picture is painted this much larger than the rectangle (for pictures that grow, like the claimed gift).</summary>
    public float PaintScale { get; set; } = 1f;

    /// <summary>A sprite drawn in front of every other element's sprite (the header's).</summary>
    public bool Front { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public ScreenElement? Element { get; private set; }
    public GuiTexture? Gui { get; private set; }
    public SpriteRenderer? Renderer { get; private set; }

    private Rect laidOut;
    private float alpha = 1f;

    /// <summary>Adds the drawing components and places them; called right after the element is made.</summary>
    public void Bind(ScreenElement element)
    {
        Element = element;
        if (transform.parent != null && transform.parent.GetComponent<ScreenElement>() != null)
            Log.Warn("element \"" + name + "\" sits under another element; its place will be off by the parent's");
        if (element.Kind == ElementKind.Texture)
        {
            Gui = gameObject.AddComponent<GuiTexture>();
            Gui.color = Tint;
            // A screen picture's scale widens it by fractions of the screen: its rectangle alone sizes it.
            transform.localScale = Vector3.Zero;
        }
        else
        {
            Renderer = gameObject.AddComponent<SpriteRenderer>();
            Renderer.color = Tint;
            if (element.Kind == ElementKind.Sprite) gameObject.AddComponent<BoxCollider2D>();
        }
        Layout();
    }

    public override void LateUpdate()
    {
        if (Element == null) return;
        if (Element.DesignRect != laidOut) Layout();
        float a = RifleScreen.Active == null ? 1f : RifleScreen.Active.ScreenAlpha;
        if (a != alpha)
        {
            alpha = a;
            var c = Tint.WithAlpha(Tint.a * a);
            if (Gui != null) Gui.color = c;
            if (Renderer != null) Renderer.color = c;
        }
    }

    /// <summary>Paints and places the element again (after changing <see cref="PaintScale"/> or the paint).</summary>
    public void Rebind()
    {
        if (Element != null) Layout();
    }

    private void Layout()
    {
        var e = Element!;
        laidOut = e.DesignRect;
        var r = e.ScreenRect;
        int pw = (int)MathF.Round(r.width * PaintScale), ph = (int)MathF.Round(r.height * PaintScale);
        Texture? tex = Paint != null && pw >= 1 && ph >= 1 ? Paint(pw, ph) : null;
        if (Gui != null)
        {
            transform.localPosition = new Vector3(0f, 0f, RifleScreenView.GuiDepth(e.Order));
            Gui.pixelInset = r;
            Gui.texture = tex;
            return;
        }
        var c = RifleScreenView.ScreenToWorld(r.center);
        transform.localPosition = new Vector3(c.X, c.Y, RifleScreenView.SpriteZ(e.Order) - (Front ? 0.5f : 0f));
        var box = GetComponent<BoxCollider2D>();
        float ppu = RifleScreenView.PixelsPerUnit;
        if (box != null) box.size = new Vector2(r.width / ppu, r.height / ppu);
        if (Renderer == null) return;
        if (tex == null)
        {
            Renderer.sprite = null;
            return;
        }
        // Pictures painted at the element's size map one to one; small stretchable ones (dimmers) are widened.
        float spritePpu = tex.width / (r.width / ppu);
        Renderer.sprite = Sprite.Create(tex, spritePpu);
        float yScale = r.height / ppu / (tex.height / spritePpu);
        transform.localScale = new Vector3(1f, yScale, 1f);
    }
}

/// <summary>
/// Keeps the header's and the energy pop-up's labels on the screen's texts every frame, and hides the loose
/// labels of the screen's body while a pop-up's backdrop covers it (labels draw above every sprite).
/// </summary>
public sealed class RifleScreenHud : Behaviour
{
    public RifleScreen? ScreenLogic;
    public GuiText? Energy, CountDown, Cash, Badges, PopUpEnergy, PopUpCountDown;

    /// <summary>Body labels hidden while <see cref="Covered"/> says a pop-up lies over them.</summary>
    public List<GuiText> BodyLabels = new();

    /// <summary>True while a pop-up's backdrop covers the body; each screen says which pop-ups do.</summary>
    public Func<bool>? Covered;

    public override void LateUpdate()
    {
        var s = ScreenLogic;
        if (s == null) return;
        Set(Energy, s.EnergyText, s.LabelFontSize);
        Set(Cash, s.CashText, s.LabelFontSize);
        Set(Badges, s.BadgesText, s.LabelFontSize);
        Set(CountDown, s.CountDownText, s.CountDownFontSize);
        Set(PopUpEnergy, s.EnergyText, s.LabelFontSize * 2);
        string timer = EnergyCalculator.CountDownTimer;
        Set(PopUpCountDown, timer.Length == 0 ? "Energy full" : "Next energy in " + timer, s.CountDownFontSize * 3 / 4);
        bool covered = s.AnyEnergyPopUpShown || (Covered?.Invoke() ?? false);
        foreach (var l in BodyLabels)
            if (l != null) l.enabled = !covered;
    }

    private static void Set(GuiText? label, string text, int size)
    {
        if (label == null) return;
        label.text = text;
        label.fontSize = size;
    }
}
