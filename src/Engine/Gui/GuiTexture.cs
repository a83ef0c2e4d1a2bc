namespace Scopebound.Engine;

/// <summary>
/// A picture in screen space. Its transform's position x, y is a normalised screen point (0..1, origin bottom
/// left) and z its depth (larger draws in front). The pixel rectangle is that point plus <see cref="pixelInset"/>,
/// widened by the transform's local scale x, y as a fraction of the screen, centred on the point: scale 0 means
/// the pixel size alone. New objects have scale 1, so give screen pictures a scale of 0 (<see cref="Create"/> does).
/// The tint multiplies the picture: white shows it as it is.
/// </summary>
public sealed class GuiTexture : Behaviour, IColored
{
    public Texture? texture { get; set; }
    /// <summary>Pixel rectangle relative to the normalised position (x, y from the bottom left).</summary>
    public Rect pixelInset { get; set; }
    public Color color { get; set; } = Color.White;

    /// <summary>The on-screen rectangle in pixels (origin bottom left).</summary>
    public Rect GetScreenRect()
    {
        var t = transform;
        Vector3 p = t.position;
        Vector3 s = t.lossyScale;
        float sw = s.X * Screen.width, sh = s.Y * Screen.height;
        var inset = pixelInset;
        return new Rect(p.X * Screen.width - sw / 2f + inset.x, p.Y * Screen.height - sh / 2f + inset.y, inset.width + sw, inset.height + sh);
    }

    /// <summary>True when a screen point (pixels, origin bottom left) lies on the rectangle, shown or not.</summary>
    public bool HitTest(Vector2 screenPoint) => GetScreenRect().Contains(screenPoint);

    public bool HitTest(Vector3 screenPoint) => HitTest(new Vector2(screenPoint.X, screenPoint.Y));

    public float depth => transform.position.Z;

    /// <summary>
    /// Makes an object with a screen picture at a normalised position, its pixel size given, scale 0 and depth z.
    /// </summary>
    public static GuiTexture Create(string name, Texture? texture, float x, float y, float width, float height, float depth = 0f, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = new Vector3(x, y, depth);
        go.transform.localScale = Vector3.Zero;
        var g = go.AddComponent<GuiTexture>();
        g.texture = texture;
        g.pixelInset = new Rect(0, 0, width, height);
        return g;
    }

    internal void Draw() => GuiDraw.Texture(texture, GetScreenRect(), color);
}
