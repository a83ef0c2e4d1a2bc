namespace Scopebound.Engine;

/// <summary>
/// Text in screen space. Placed like <see cref="GuiTexture"/>: the transform's position x, y is a normalised
/// screen point (origin bottom left), z the depth (larger in front); <see cref="pixelOffset"/> moves it in pixels.
/// The <see cref="anchor"/> names the point of the text block that sits there; <see cref="alignment"/> lines
/// up several lines. Font size is in pixels (see <see cref="LabelFont.Size"/> for the screen-width rule).
/// </summary>
public sealed class GuiText : Behaviour, IColored
{
    public string text { get; set; } = "";
    public int fontSize { get; set; } = 16;
    public bool bold { get; set; }
    public Color color { get; set; } = Color.White;
    public TextAnchor anchor { get; set; } = TextAnchor.UpperLeft;
    public TextAlignment alignment { get; set; } = TextAlignment.Left;
    public Vector2 pixelOffset { get; set; }
    /// <summary>Width in pixels of a dark rim around the letters (0 = none), for text over busy pictures.</summary>
    public int outline { get; set; }
    public Color outlineColor { get; set; } = new(0, 0, 0, 0.85f);

    public float depth => transform.position.Z;

    public FontFace Face => FontFace.Get(fontSize, bold);

    /// <summary>The text block's rectangle in screen pixels (origin bottom left).</summary>
    public Rect GetScreenRect()
    {
        Vector3 p = transform.position;
        var size = Face.Measure(text);
        var f = TextLayout.AnchorFraction(anchor);
        float ax = p.X * Screen.width + pixelOffset.X, ay = p.Y * Screen.height + pixelOffset.Y;
        // f.Y counts from the top, screen y from the bottom.
        return new Rect(ax - size.X * f.X, ay - size.Y * (1f - f.Y), size.X, size.Y);
    }

    public bool HitTest(Vector2 screenPoint) => GetScreenRect().Contains(screenPoint);

    /// <summary>Makes an object with a screen text at a normalised position.</summary>
    public static GuiText Create(string name, string text, float x, float y, int fontSize, TextAnchor anchor = TextAnchor.MiddleCenter, float depth = 1f, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = new Vector3(x, y, depth);
        var t = go.AddComponent<GuiText>();
        t.text = text;
        t.fontSize = fontSize;
        t.anchor = anchor;
        t.alignment = TextLayout.AlignmentOf(anchor);
        return t;
    }

    internal void Draw()
    {
        var r = GuiDraw.ToTopLeft(GetScreenRect());
        TextLayout.Draw(text, Face, r, TextAnchor.UpperLeft, alignment, color, outlineColor, outline);
    }
}
