using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>
/// A picture or label of the in-hunt screen. Placed like a screen texture: the transform's position x, y is a
/// normalised screen point (origin bottom left) at the element's centre and z its depth. Its size is the
/// design-page size (1280 by 800) scaled to the screen, widened by the transform's local scale x, y as a
/// fraction of the screen (scale 0: the design size alone), so a scale tween to 0 pops an element in.
/// Hidden means inactive or disabled; a press is a pointer press on it while it is shown.
/// </summary>
public sealed class HudElement : Behaviour, IColored
{
    public const float PageWidth = State.DesignPage.Width, PageHeight = State.DesignPage.Height;

    // Lets the test driver tap an element by its object's name.
    static HudElement() => GameDriver.ScreenPointResolvers.Add(go => go.GetComponent<HudElement>() is { } e ? e.ScreenRect.center : null);

    /// <summary>Size on the design page.</summary>
    public Vector2 DesignSize;
    public Texture? picture;
    public string text = "";
    public int fontSize;
    public Color textColor = Color.White;
    public Color color { get; set; } = Color.White;
    public int outline = 2;
    /// <summary>Which point of the text block sits at the element's position.</summary>
    public TextAnchor anchor = TextAnchor.MiddleCenter;
    public bool bold = true;

    // What the GUI layer draws: a screen picture and a screen text on the same object, kept in step.
    private GuiTexture? drawnPicture;
    private GuiText? drawnText;

    public override void OnEnable() => Sync();
    public override void OnDisable()
    {
        if (drawnPicture != null) drawnPicture.enabled = false;
        if (drawnText != null) drawnText.enabled = false;
    }

    public override void LateUpdate() => Sync();

    private void Sync()
    {
        if (picture != null && drawnPicture == null) drawnPicture = gameObject.AddComponent<GuiTexture>();
        if (drawnPicture != null)
        {
            var px = PixelSize;
            drawnPicture.texture = picture;
            drawnPicture.pixelInset = new Rect(-px.X / 2f, -px.Y / 2f, px.X, px.Y);
            drawnPicture.color = color;
            drawnPicture.enabled = isActiveAndEnabled;
        }
        if (text.Length > 0 && drawnText == null) drawnText = gameObject.AddComponent<GuiText>();
        if (drawnText != null)
        {
            drawnText.bold = bold;
            drawnText.anchor = anchor;
            drawnText.alignment = TextLayout.AlignmentOf(anchor);
            drawnText.text = text;
            drawnText.fontSize = Math.Max(1, fontSize);
            drawnText.color = textColor.WithAlpha(textColor.a * color.a);
            drawnText.outline = outline;
            drawnText.enabled = isActiveAndEnabled && fontSize > 0;
        }
    }

    /// <summary>Pixel size on the current screen (only the size follows the screen, not the position).</summary>
    public Vector2 PixelSize => new((int)(DesignSize.X * Screen.width / PageWidth), (int)(DesignSize.Y * Screen.height / PageHeight));

    /// <summary>The on-screen rectangle in pixels (origin bottom left).</summary>
    public Rect ScreenRect
    {
        get
        {
            Vector3 p = transform.position;
            Vector3 s = transform.localScale;
            float w = PixelSize.X + s.X * Screen.width, h = PixelSize.Y + s.Y * Screen.height;
            w = MathF.Max(0f, w);
            h = MathF.Max(0f, h);
            return new Rect(p.X * Screen.width - w / 2f, p.Y * Screen.height - h / 2f, w, h);
        }
    }

    public bool Shown => isActiveAndEnabled;

    public bool HitTest(Vector2 screenPoint) => ScreenRect.Contains(screenPoint);

    /// <summary>True in the frame the pointer went down on this element while it is shown.</summary>
    public bool Pressed => Shown && Input.GetMouseButtonDown(0) && HitTest(Input.pointerPosition);

    public void Show(bool visible) => gameObject.SetActive(visible);

    /// <summary>Makes a screen element centred on normalised (x, y) with a design-page size.</summary>
    public static HudElement Create(string name, Transform? parent, float x, float y, float designWidth, float designHeight,
        float depth = 0f, Texture? picture = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = new Vector3(x, y, depth);
        go.transform.localScale = Vector3.Zero;
        var e = go.AddComponent<HudElement>();
        e.DesignSize = new Vector2(designWidth, designHeight);
        e.picture = picture;
        return e;
    }

    /// <summary>A label centred on normalised (x, y).</summary>
    public static HudElement Label(string name, Transform? parent, float x, float y, string text, int fontSize, float depth = 5f)
    {
        var e = Create(name, parent, x, y, 0f, 0f, depth);
        e.text = text;
        e.fontSize = fontSize;
        return e;
    }
}
