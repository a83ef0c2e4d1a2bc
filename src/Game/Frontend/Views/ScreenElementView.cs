using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>
/// Draws one <see cref="ScreenElement"/> and keeps it in step with the screen logic every frame (after the
/// tweens): shown or hidden, text and font size, colour and opacity, scale; and writes the element's
/// <see cref="ScreenElement.ScreenRect"/> where it is drawn, which the screens hit-test.
/// <list type="bullet">
/// <item>Texture kind: a <see cref="GuiTexture"/> on the element's object. The transform's position is the
/// picture's bottom-left corner as a viewport point (z = depth); its size is the element's design size
/// (the screen's own sizing, else the view's <see cref="Design"/>) stretched over the screen like the design
/// page; a local scale widens it by that fraction of the screen, centred (scale 0 = its design size).</item>
/// <item>Text kind: a <see cref="GuiText"/> on the element's object, anchored at the transform's position.</item>
/// <item>Sprite kind, and object kind with a picture: a <see cref="SpriteRenderer"/> (sprites also a
/// <see cref="BoxCollider2D"/>) under the scene's orthographic camera. The view places it at the centre of
/// <see cref="Design"/>; it shows at its design height (screen height / 800) when its local scale equals
/// <see cref="Rest"/>, so screens may spring it in from 0 or punch it. Sprites draw under every screen texture.</item>
/// </list>
/// Pictures are made once a window draws the game, so headless runs never paint.
/// </summary>
public sealed class ScreenElementView : Behaviour
{
    public const float PageWidth = 1280f, PageHeight = 800f;
    /// <summary>Design pixels per world unit under the front-end camera (orthographic size 4).</summary>
    public const float PixelsPerUnit = 100f;

    public ScreenElement Element = null!;
    /// <summary>Makes the picture (cached by the art layer); null for a group or a label.</summary>
    public Func<Texture>? Picture;
    /// <summary>Where the element sits on the 1280 by 800 page: top-left corner and size, y down.</summary>
    public Rect Design;
    public float Depth;
    /// <summary>Sprites: the local scale at which the picture shows at its design size.</summary>
    public float Rest = 1f;
    /// <summary>Sprites: stretch to cover the whole screen whatever its shape (backdrops).</summary>
    public bool Cover;
    /// <summary>
    /// Sprite and object kinds: drawn as a screen picture in the GUI pass by <see cref="Depth"/> (no 2D
    /// collider), so it can sit over screen textures: pop-ups and their buttons. Scales as a sprite does.
    /// </summary>
    public bool OnScreen;

    // texts
    public TextAnchor Anchor = TextAnchor.MiddleCenter;
    public bool Bold = true;
    public int Outline = 2;
    public Color TextColor = Palette.Text;
    /// <summary>Font size as screen width / this when the screen sets none.</summary>
    public int FontDivisor = 50;
    /// <summary>Texts: wrap lines longer than this many design pixels (0 = never).</summary>
    public float WrapWidth;
    /// <summary>A text the view keeps up to date itself (display-only counters).</summary>
    public Func<string>? LiveText;

    private GuiTexture? gui;
    private GuiText? label;
    private SpriteRenderer? sprite;
    private BoxCollider2D? box;
    private GuiTexture? overlay;

    private Vector2 DesignSize => Element.DesignSize is { X: > 0f, Y: > 0f } s ? s : Design.size;

    public override void Awake()
    {
        if (Element == null) Element = GetComponent<ScreenElement>()!;
        if (Element == null)
        {
            Log.Error("screen view on \"" + name + "\" has no screen element");
            enabled = false;
            return;
        }
        switch (Element.Kind)
        {
            case ElementKind.Texture:
                gui = gameObject.AddComponent<GuiTexture>();
                break;
            case ElementKind.Text:
                label = gameObject.AddComponent<GuiText>();
                break;
            default:
                if (Picture == null) break;
                if (OnScreen)
                {
                    // The picture sits on a child at the screen origin: the element's own transform keeps
                    // the scale the screens tween, and nothing else reads its position.
                    transform.position = new Vector3(0f, 0f, Depth);
                    var pic = new GameObject(name + " picture", transform);
                    pic.transform.localPosition = Vector3.Zero;
                    pic.transform.localScale = Vector3.Zero;
                    overlay = pic.AddComponent<GuiTexture>();
                    break;
                }
                sprite = gameObject.AddComponent<SpriteRenderer>();
                if (Element.Kind == ElementKind.Sprite) box = gameObject.AddComponent<BoxCollider2D>();
                break;
        }
        Sync();
    }

    public override void LateUpdate() => Sync();

    /// <summary>Copies the element's state onto its picture and writes its screen rectangle.</summary>
    public void Sync()
    {
        if (Element == null) return;
        if (gui != null) SyncTexture(gui);
        else if (label != null) SyncText(label);
        else if (sprite != null) SyncSprite(sprite);
        else if (overlay != null) SyncOverlay(overlay);
    }

    /// <summary>The sprite-like rectangle in screen pixels: centred on the design rectangle, sized by height and by scale over rest.</summary>
    private Rect SpriteRect()
    {
        var size = DesignSize;
        var s = transform.lossyScale;
        float rest = Rest == 0f ? 1f : Rest;
        float k = Screen.height / PageHeight;
        float pw = size.X * k * MathF.Abs(s.X) / rest, ph = size.Y * k * MathF.Abs(s.Y) / rest;
        float cx = (Design.x + Design.width / 2f) / PageWidth * Screen.width, cy = (1f - (Design.y + Design.height / 2f) / PageHeight) * Screen.height;
        return new Rect(cx - pw / 2f, cy - ph / 2f, pw, ph);
    }

    private void SyncOverlay(GuiTexture g)
    {
        if (g.texture == null && Runtime.Backend != null && Picture != null) g.texture = Picture();
        var r = SpriteRect();
        g.transform.position = new Vector3(0f, 0f, Depth);
        g.pixelInset = r;
        g.color = Element.color;
        g.enabled = Element.enabled;
        Element.ScreenRect = r;
    }

    private void SyncTexture(GuiTexture g)
    {
        if (g.texture == null && Runtime.Backend != null && Picture != null) g.texture = Picture();
        var size = DesignSize;
        g.pixelInset = new Rect(0, 0, size.X / PageWidth * Screen.width, size.Y / PageHeight * Screen.height);
        g.enabled = Element.enabled;
        g.color = Element.color;
        Element.ScreenRect = g.GetScreenRect();
    }

    private void SyncText(GuiText t)
    {
        if (LiveText != null) Element.Text = LiveText() ?? "";
        t.fontSize = Element.FontSize > 0 ? Element.FontSize : Math.Max(6, Screen.width / Math.Max(1, FontDivisor));
        t.bold = Bold;
        t.text = WrapWidth > 0f ? TextLayout.Wrap(Element.Text, t.Face, WrapWidth / PageWidth * Screen.width) : Element.Text;
        t.anchor = Anchor;
        t.alignment = TextLayout.AlignmentOf(Anchor);
        t.outline = Outline;
        t.color = TextColor * Element.color;
        t.enabled = Element.enabled;
        Element.ScreenRect = t.GetScreenRect();
    }

    private void SyncSprite(SpriteRenderer sr)
    {
        var size = DesignSize;
        if (sr.sprite == null && Runtime.Backend != null && Picture != null)
        {
            var tex = Picture();
            // The picture's height covers the design height at the rest scale.
            float ppu = tex.height * PixelsPerUnit * (Rest == 0f ? 1f : Rest) / Math.Max(1f, size.Y);
            sr.sprite = Sprite.Create(tex, ppu);
        }
        var cam = Camera.main;
        float cx = (Design.x + Design.width / 2f) / PageWidth, cy = 1f - (Design.y + Design.height / 2f) / PageHeight;
        float z = 50f - Depth;
        if (cam != null)
        {
            var w = cam.ViewportToWorldPoint(new Vector3(cx, cy, 0f));
            transform.position = new Vector3(w.X, w.Y, z);
        }
        if (Cover)
        {
            float aspect = Screen.width / (float)Math.Max(1, Screen.height);
            float k = MathF.Max(1f, aspect / (PageWidth / PageHeight)) * Rest;
            transform.localScale = new Vector3(k, k, 1f);
        }
        sr.color = Element.color;
        sr.enabled = Element.enabled;
        float rest = Rest == 0f ? 1f : Rest;
        if (box != null)
        {
            box.size = new Vector2(size.X / PixelsPerUnit / rest, size.Y / PixelsPerUnit / rest);
            box.enabled = Element.enabled;
        }
        Element.ScreenRect = SpriteRect();
    }
}

/// <summary>Binds views to a screen's elements while its scene is built; positions are design-page pixels, top left, y down.</summary>
public static class Views
{
    /// <summary>The front-end camera: orthographic, 100 design pixels per unit, clearing to a dark slate.</summary>
    public static Camera Camera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0, 0, -10);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = ScreenElementView.PageHeight / ScreenElementView.PixelsPerUnit / 2f;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = Color.Hex(0x10151C);
        RaylibHost.ClearColor = cam.backgroundColor;
        return cam;
    }

    /// <summary>
    /// Gives an element its view at a design rectangle. Textures and texts are placed by their transform here
    /// (a texture's bottom-left corner, a text's anchor point); sprites follow the rectangle every frame.
    /// </summary>
    public static ScreenElementView Bind(ScreenElement e, Func<Texture>? picture, float x, float y, float w, float h, float depth, float rest = 1f)
    {
        Lift(e);
        var v = e.gameObject.AddComponent<ScreenElementView>();
        v.Element = e;
        v.Picture = picture;
        v.Design = new Rect(x, y, w, h);
        v.Depth = depth;
        v.Rest = rest;
        var t = e.transform;
        var parent = t.parent != null ? t.parent.position : Vector3.Zero;
        if (e.Kind == ElementKind.Texture)
        {
            t.localPosition = new Vector3(x / ScreenElementView.PageWidth, 1f - (y + h) / ScreenElementView.PageHeight, depth) - parent;
            if (t.localScale == Vector3.One) t.localScale = new Vector3(0, 0, 1);
        }
        return v;
    }

    /// <summary>
    /// Textures and sprites place themselves in their own units (a texture's scale widens it by screen
    /// fractions, a sprite sits in the world), so an element under one moves up to the nearest group.
    /// A texture parent hides by its enabled flag, which children never inherited anyway.
    /// </summary>
    private static void Lift(ScreenElement e)
    {
        var t = e.transform;
        while (t.parent != null && t.parent.GetComponent<ScreenElement>() is { Kind: not ElementKind.Object })
            t.SetParent(t.parent.parent);
    }

    /// <summary>A text view anchored at a design point.</summary>
    public static ScreenElementView Text(ScreenElement e, float x, float y, float depth, TextAnchor anchor = TextAnchor.MiddleCenter,
        Color? color = null, int fontDivisor = 50, bool bold = true, int outline = 2)
    {
        Lift(e);
        var v = e.gameObject.AddComponent<ScreenElementView>();
        v.Element = e;
        v.Design = new Rect(x, y, 0, 0);
        v.Depth = depth;
        v.Anchor = anchor;
        v.TextColor = color ?? Palette.Text;
        v.FontDivisor = fontDivisor;
        v.Bold = bold;
        v.Outline = outline;
        var parent = e.transform.parent != null ? e.transform.parent.position : Vector3.Zero;
        e.transform.localPosition = new Vector3(x / ScreenElementView.PageWidth, 1f - y / ScreenElementView.PageHeight, depth) - parent;
        return v;
    }
}
