using System.Globalization;
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>
/// Draws one <see cref="ScreenElement"/>. Its <see cref="DesignPage"/> syncs it once a frame, after the tweens
/// and every LateUpdate: shown or hidden, text and font size, colour and opacity, scale. <see cref="Layout"/>
/// gives the element's screen rectangle from the same state at any time, so the screens hit-test what is drawn.
/// <list type="bullet">
/// <item>Texture kind: a <see cref="GuiTexture"/>. The transform's position is the picture's bottom-left corner
/// as a viewport point (z = depth); its size is the element's design size (the screen's own sizing, else
/// <see cref="Design"/>) on the page; a local scale widens it by that fraction of the screen, centred (scale 0 =
/// its design size).</item>
/// <item>Text kind: a <see cref="GuiText"/>, anchored at the transform's position.</item>
/// <item>Sprite kind, and object kind with a picture: a <see cref="SpriteRenderer"/> (sprites also a
/// <see cref="BoxCollider2D"/>) under the screen camera, centred on <see cref="Design"/>; it shows at its design
/// size when its local scale equals <see cref="Rest"/>, so screens may spring it in from 0 or punch it. Sprites
/// draw under every screen texture unless <see cref="OnScreen"/>.</item>
/// </list>
/// A picture is either made once at its design size (<see cref="Picture"/>) or painted at the pixel size it
/// shows at (<see cref="Paint"/>, painted again when that size changes). Pictures are made only once a window
/// draws the game, so headless runs never paint.
/// </summary>
public sealed class ScreenElementView : Behaviour
{
    public ScreenElement Element = null!;
    /// <summary>Makes the picture at its design size (cached by the art layer); null for a group or a label.</summary>
    public Func<Texture>? Picture;
    /// <summary>Paints the picture for a size in screen pixels; used instead of <see cref="Picture"/> when set.</summary>
    public Func<int, int, Texture?>? Paint;
    /// <summary>Where the element sits on the design page: top-left corner and size, y down.</summary>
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
    /// <summary>Sprites: stretch across the page as textures do (width by the screen's width) instead of keeping the picture's shape.</summary>
    public bool Stretch;
    /// <summary>A size factor about the picture's centre that a screen's own motion may animate (1 = its size).</summary>
    public float Scale = 1f;

    // texts
    public TextAnchor Anchor = TextAnchor.MiddleCenter;
    public bool Bold = true;
    public int Outline = 2;
    public Color TextColor = Palette.Text;
    /// <summary>Font size as screen width / this when the screen sets none.</summary>
    public int FontDivisor = 50;
    /// <summary>Wrap lines longer than this many design pixels (0 = never).</summary>
    public float WrapWidth;
    /// <summary>A display-only text shown instead of the element's (counters the view keeps up to date); the element's text is left alone.</summary>
    public Func<string>? LiveText;
    /// <summary>Turns the text into the shown text (e.g. "+" before a number).</summary>
    public Func<string, string>? Format;
    /// <summary>When above 0, a number label counts up to its value over this many seconds each time it turns shown.</summary>
    public float CountSeconds;
    /// <summary>Where the count starts (0 when not given); read when the count starts.</summary>
    public Func<int>? CountFrom;

    /// <summary>Raised by the page's pass each time the element turns shown, and in the first pass when it starts shown.</summary>
    public event Action<ScreenElementView>? TurnedShown;

    /// <summary>The text drawn this frame (after the live text, the count-up and the format).</summary>
    public string ShownText => label != null ? label.text : TextNow();

    private GuiTexture? gui;
    private GuiText? label;
    private SpriteRenderer? sprite;
    private BoxCollider2D? box;
    private GuiTexture? overlay;
    private (int w, int h) painted;
    private bool? wasShown;
    private float countElapsed = -1f;
    private int countFrom, countTo;

    // Screen pixels per design pixel of a sprite: by the screen's height, across too unless it stretches.
    private float SpriteKx => Stretch ? DesignPage.ScaleX : Screen.height / DesignPage.Height;
    private static float SpriteKy => Screen.height / DesignPage.Height;

    private Vector2 DesignSize => Element.DesignSize is { X: > 0f, Y: > 0f } s ? s : Design.size;
    private float RestScale => Rest == 0f ? 1f : Rest;
    private bool HasPicture => Picture != null || Paint != null;

    public override void Awake()
    {
        if (Element == null) Element = GetComponent<ScreenElement>()!;
        if (Element == null)
        {
            Log.Error("screen view on \"" + name + "\" has no screen element");
            enabled = false;
            return;
        }
        Element.View = this;
        switch (Element.Kind)
        {
            case ElementKind.Texture:
                gui = gameObject.AddComponent<GuiTexture>();
                break;
            case ElementKind.Text:
                label = gameObject.AddComponent<GuiText>();
                break;
            default:
                AddPictureDrawer();
                break;
        }
        // Placed at once, so the first frame's hit tests see it; pictures wait for the page's pass, after the screen has started.
        Sync(paint: false);
    }

    // Sprites and objects draw their picture once they have one; an element made while its scene runs
    // (a row added to a list) wakes before it is bound, so the page's pass adds the drawer then.
    private void AddPictureDrawer()
    {
        if (!HasPicture || sprite != null || overlay != null) return;
        if (OnScreen)
        {
            // The picture sits on a child placed at the screen origin: the element's own transform
            // keeps the scale the screens tween and its place under the camera for the 2D cast.
            var pic = new GameObject(name + " picture", transform);
            pic.transform.localPosition = Vector3.Zero;
            pic.transform.localScale = Vector3.Zero;
            overlay = pic.AddComponent<GuiTexture>();
            // A sprite button drawn on screen still answers the 2D cast where it shows.
            if (Element.Kind == ElementKind.Sprite) box = gameObject.AddComponent<BoxCollider2D>();
            return;
        }
        sprite = gameObject.AddComponent<SpriteRenderer>();
        if (Element.Kind == ElementKind.Sprite) box = gameObject.AddComponent<BoxCollider2D>();
    }

    /// <summary>The element's rectangle in screen pixels (origin bottom left) from its state now; null when nothing draws it.</summary>
    public Rect? Layout()
    {
        if (Element == null) return null;
        switch (Element.Kind)
        {
            case ElementKind.Texture:
            {
                var size = DesignSize;
                var p = transform.position;
                var s = transform.lossyScale;
                float sw = s.X * Screen.width, sh = s.Y * Screen.height;
                var r = new Rect(p.X * Screen.width - sw / 2f, p.Y * Screen.height - sh / 2f, size.X * DesignPage.ScaleX + sw, size.Y * DesignPage.ScaleY + sh);
                return Scaled(r);
            }
            case ElementKind.Text:
                if (label == null) return null;
                ApplyText(label);
                return label.GetScreenRect();
            default:
                return HasPicture ? SpriteRect() : null;
        }
    }

    /// <summary>Copies the element's state onto what draws it; its page calls this once a frame.</summary>
    public void Sync() => Sync(paint: true);

    private bool painting;

    private void Sync(bool paint)
    {
        painting = paint;
        if (Element == null) return;
        bool shown = Element.Shown;
        bool turnedOn = shown && wasShown != true;
        if (turnedOn) BeginCount();
        wasShown = shown;
        if (countElapsed >= 0f) countElapsed += Time.deltaTime;
        if (gui == null && label == null && Element.Kind is not (ElementKind.Texture or ElementKind.Text)) AddPictureDrawer();
        if (gui != null) SyncTexture(gui);
        else if (label != null) SyncText(label);
        else if (sprite != null) SyncSprite(sprite);
        else if (overlay != null) SyncOverlay(overlay);
        if (turnedOn) TurnedShown?.Invoke(this);
    }

    /// <summary>Drops the picture made so far, so the next pass asks for it again (a picture that changed).</summary>
    public void Repaint()
    {
        painted = default;
        if (gui != null) gui.texture = null;
        if (overlay != null) overlay.texture = null;
        if (sprite != null) sprite.sprite = null;
    }

    /// <summary>The page skips views under inactive objects; they count as hidden, so they turn shown again when they come back.</summary>
    internal void NoteHidden() => wasShown = false;

    private Texture? PictureFor(float w, float h)
    {
        if (!painting) return null;
        // Pictures painted to their pixel size are cheap and kept by size, so they are painted headless too;
        // design-size pictures are made only once a window draws.
        if (Paint != null)
        {
            var size = ((int)MathF.Round(w), (int)MathF.Round(h));
            if (size == painted || size.Item1 < 1 || size.Item2 < 1) return null;
            painted = size;
            var t = Paint(size.Item1, size.Item2);
            // Sprites keep their picture's shape; a painter that ignores the size it is given shows misshapen.
            if (t != null && Element.Kind is ElementKind.Sprite or ElementKind.Object && !OnScreen
                && MathF.Abs(t.width * size.Item2 - t.height * size.Item1) > Math.Max(t.width, t.height) * 2)
                Log.Warn("screen view \"" + name + "\": picture is " + t.width + " by " + t.height + ", asked for " + size.Item1 + " by " + size.Item2);
            return t;
        }
        return Runtime.Backend == null ? null : Picture?.Invoke();
    }

    /// <summary>The sprite-like rectangle in screen pixels: centred on the design rectangle, sized by height and by scale over rest.</summary>
    private Rect SpriteRect()
    {
        var size = DesignSize;
        var s = transform.lossyScale;
        float pw = size.X * SpriteKx * MathF.Abs(s.X) / RestScale, ph = size.Y * SpriteKy * MathF.Abs(s.Y) / RestScale;
        var c = Centre();
        return Scaled(new Rect(c.X * Screen.width - pw / 2f, c.Y * Screen.height - ph / 2f, pw, ph));
    }

    // The viewport centre of a sprite: its design rectangle's, moved with its group as a world child
    // would be (world units, 100 design pixels a unit), so a group can slide it in.
    private Vector2 Centre()
    {
        var c = DesignPage.ToViewport(Design.x + Design.width / 2f, Design.y + Design.height / 2f);
        var group = transform.parent;
        if (group == null || group.position == Vector3.Zero) return c;
        var o = group.position;
        return new Vector2(c.X + o.X * DesignPage.PixelsPerUnit * Screen.height / DesignPage.Height / Math.Max(1, Screen.width),
                           c.Y + o.Y * DesignPage.PixelsPerUnit / DesignPage.Height);
    }

    private Rect Scaled(Rect r)
    {
        if (Scale == 1f) return r;
        float k = MathF.Max(0f, Scale);
        return new Rect(r.x + r.width * (1f - k) / 2f, r.y + r.height * (1f - k) / 2f, r.width * k, r.height * k);
    }

    private void SyncOverlay(GuiTexture g)
    {
        if ((g.texture == null || Paint != null) && PictureFor(DesignSize.X * SpriteKx, DesignSize.Y * SpriteKy) is { } t) g.texture = t;
        var r = SpriteRect();
        if (box != null) PlaceInWorld(box);
        g.transform.position = new Vector3(0f, 0f, Depth);
        g.pixelInset = r;
        g.color = Element.color;
        g.enabled = Element.Shown;
    }

    // The element's object at its place under the screen camera, its box at its design size.
    private void PlaceInWorld(BoxCollider2D? collider)
    {
        var cam = Camera.main;
        var c = Centre();
        if (cam != null)
        {
            var w = cam.ViewportToWorldPoint(new Vector3(c.X, c.Y, 0f));
            transform.position = new Vector3(w.X, w.Y, 50f - Depth);
        }
        if (collider == null) return;
        var size = DesignSize;
        collider.size = new Vector2(size.X * SpriteKx / SpriteKy / DesignPage.PixelsPerUnit / RestScale, size.Y / DesignPage.PixelsPerUnit / RestScale);
        collider.enabled = Element.Shown;
    }

    private void SyncTexture(GuiTexture g)
    {
        var size = DesignSize;
        float w = size.X * DesignPage.ScaleX, h = size.Y * DesignPage.ScaleY;
        if ((g.texture == null || Paint != null) && PictureFor(w, h) is { } t) g.texture = t;
        g.pixelInset = Scale == 1f ? new Rect(0, 0, w, h) : Scaled(new Rect(0, 0, w, h));
        g.enabled = Element.Shown;
        g.color = Element.color;
    }

    private void ApplyText(GuiText t)
    {
        t.fontSize = Element.FontSize > 0 ? Element.FontSize : Math.Max(6, Screen.width / Math.Max(1, FontDivisor));
        t.bold = Bold;
        string text = TextNow();
        t.text = WrapWidth > 0f ? TextLayout.Wrap(text, t.Face, WrapWidth / DesignPage.Width * Screen.width) : text;
        t.anchor = Anchor;
        t.alignment = TextLayout.AlignmentOf(Anchor);
    }

    private void SyncText(GuiText t)
    {
        ApplyText(t);
        t.outline = Outline;
        t.color = TextColor * Element.color;
        t.enabled = Element.Shown;
    }

    private string SourceText => LiveText?.Invoke() ?? Element.Text;

    private string TextNow()
    {
        string text = SourceText;
        if (countElapsed >= 0f)
        {
            float k = Mathx.Clamp01(countElapsed / CountSeconds);
            if (k >= 1f) countElapsed = -1f;
            else text = ((int)MathF.Round(countFrom + (countTo - countFrom) * Easing.Evaluate(Ease.EaseOutCubic, k))).ToString(CultureInfo.InvariantCulture);
        }
        return Format == null ? text : Format(text);
    }

    private void BeginCount()
    {
        if (CountSeconds <= 0f || !int.TryParse(SourceText, NumberStyles.Integer, CultureInfo.InvariantCulture, out countTo)) return;
        countFrom = CountFrom?.Invoke() ?? 0;
        countElapsed = 0f;
    }

    private void SyncSprite(SpriteRenderer sr)
    {
        var size = DesignSize;
        float kx = SpriteKx, ky = SpriteKy;
        // A picture painted to a size that has shrunk to nothing shows nothing.
        if (Paint != null && (size.X * kx < 1f || size.Y * ky < 1f))
        {
            sr.sprite = null;
            painted = default;
        }
        else if ((sr.sprite == null || Paint != null) && PictureFor(size.X * kx, size.Y * ky) is { } tex)
        {
            // The picture's height covers the design height at the rest scale.
            float ppu = tex.height * DesignPage.PixelsPerUnit * RestScale / Math.Max(1f, size.Y);
            sr.sprite = Sprite.Create(tex, ppu);
        }
        PlaceInWorld(box);
        if (Cover)
        {
            float aspect = Screen.width / (float)Math.Max(1, Screen.height);
            float cover = MathF.Max(1f, aspect / (DesignPage.Width / DesignPage.Height)) * Rest;
            transform.localScale = new Vector3(cover, cover, 1f);
        }
        sr.color = Element.color;
        sr.enabled = Element.Shown;
    }
}
