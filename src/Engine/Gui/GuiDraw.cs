using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Scopebound.Engine;

/// <summary>
/// Window drawing for the GUI layer. Rectangles are screen pixels with the origin at the bottom left
/// (as the rest of the engine) unless the method says "TopLeft"; Raylib's own y runs down.
/// Every call does nothing unless a window is drawing.
/// </summary>
public static class GuiDraw
{
    internal static RlColor Rl(Color c) => new(c.R8, c.G8, c.B8, c.A8);

    /// <summary>Turns a bottom-left screen rectangle into a top-left one.</summary>
    public static Rect ToTopLeft(Rect r) => new(r.x, Screen.height - r.y - r.height, r.width, r.height);

    /// <summary>Draws a picture stretched over a bottom-left screen rectangle, tinted by multiplying (white = as is).</summary>
    public static void Texture(Texture? t, Rect screenRect, Color tint) => TextureTopLeft(t, ToTopLeft(screenRect), tint);

    public static void TextureTopLeft(Texture? t, Rect r, Color tint, Rect? sourcePixels = null, float rotation = 0f, Vector2 origin = default)
    {
        if (!Runtime.IsDrawing || t == null || tint.a <= 0f) return;
        var gpu = GpuTextures.Get(t);
        var src = sourcePixels ?? new Rect(0, 0, t.width, t.height);
        float w = r.width, h = r.height;
        if (w < 0) { w = -w; src.width = -src.width; }
        if (h < 0) { h = -h; src.height = -src.height; }
        if (w < 0.01f || h < 0.01f) return;
        Raylib.DrawTexturePro(gpu, new Rectangle(src.x, src.y, src.width, src.height), new Rectangle(r.x, r.y, w, h), origin, rotation, Rl(tint));
    }

    /// <summary>A filled rounded rectangle (top-left window pixels), radius in pixels.</summary>
    public static void RoundedTopLeft(Rect r, float radius, Color c)
    {
        if (!Runtime.IsDrawing || c.a <= 0f || r.width <= 0 || r.height <= 0) return;
        float roundness = Math.Clamp(2f * radius / MathF.Min(r.width, r.height), 0f, 1f);
        Raylib.DrawRectangleRounded(new Rectangle(r.x, r.y, r.width, r.height), roundness, 12, Rl(c));
    }

    public static void RoundedOutlineTopLeft(Rect r, float radius, float thickness, Color c)
    {
        if (!Runtime.IsDrawing || c.a <= 0f || r.width <= 0 || r.height <= 0) return;
        float roundness = Math.Clamp(2f * radius / MathF.Min(r.width, r.height), 0f, 1f);
        Raylib.DrawRectangleRoundedLinesEx(new Rectangle(r.x, r.y, r.width, r.height), roundness, 12, thickness, Rl(c));
    }

    public static void RectTopLeft(Rect r, Color c)
    {
        if (!Runtime.IsDrawing || c.a <= 0f) return;
        Raylib.DrawRectangleRec(new Rectangle(r.x, r.y, r.width, r.height), Rl(c));
    }

    /// <summary>A drop-shadowed, bordered panel drawn from shapes (for layers that size freely every frame).</summary>
    public static void PanelTopLeft(Rect r, float radius, Color fill, Color border)
    {
        for (int i = 3; i >= 1; i--)
            RoundedTopLeft(new Rect(r.x - i, r.y - i + 4, r.width + 2 * i, r.height + 2 * i), radius + i, new Color(0, 0, 0, 0.10f * fill.a));
        RoundedTopLeft(r, radius, border);
        RoundedTopLeft(new Rect(r.x + 2, r.y + 2, r.width - 4, r.height - 4), MathF.Max(0, radius - 2), fill);
    }
}
