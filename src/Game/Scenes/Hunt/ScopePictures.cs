using Scopebound.Engine;

namespace Scopebound.Game.Scenes;

/// <summary>
/// The scope overlays drawn in code: a round clear view with a black surround, a lens rim and a reticle
/// whose style differs per rifle (index 0 is the intro rifle). Made once per rifle and kept.
/// </summary>
public static class ScopePictures
{
    // Painted at the design page's size, so the reticle's hairlines stay sharp on a 1280 by 800 screen.
    public const int Width = 1280, Height = 800;
    private static readonly Dictionary<int, Texture> made = new();

    public static Texture For(int rifle)
    {
        lock (made)
        {
            if (made.TryGetValue(rifle, out var t)) return t;
            t = Paint(rifle);
            made[rifle] = t;
            return t;
        }
    }

    private static Texture Paint(int rifle)
    {
        var t = new Texture(Width, Height, "scope" + rifle);
        float cx = Width / 2f, cy = Height / 2f, r = Height * 0.47f;
        var black = new Color(0, 0, 0, 1);
        var rim = new Color(0.05f, 0.05f, 0.06f, 1f);
        var ink = new Color(0.02f, 0.02f, 0.02f, 1f);
        var halo = new Color(0.92f, 0.94f, 0.9f, 1f);
        var red = new Color(1f, 0.12f, 0.06f, 1f);
        var rows = Enumerable.Range(0, Height);
        Parallel.ForEach(rows, y =>
        {
            for (int x = 0; x < Width; x++)
            {
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                Color c;
                if (d > r + 1f) c = black;
                else if (d > r - 12f) c = Over(rim, black, Mathx.Clamp01(d - r)); // lens rim, its outer edge smoothed
                else
                {
                    // A soft darkening toward the edge of the lens, then the reticle: a light halo under black lines.
                    float v = Mathx.Clamp01((d - r * 0.72f) / (r * 0.28f));
                    c = new Color(0, 0, 0, 0.5f * v * v);
                    float k = Reticle(rifle, dx, dy, r);
                    c = Over(halo.WithAlpha(0.45f), c, Mathx.Clamp01(1.9f - k));
                    c = Over(ink, c, Mathx.Clamp01(0.5f - k + 0.5f));
                    if (rifle % 2 == 1) c = Over(red, c, Mathx.Clamp01(3.2f - d));
                }
                t.SetPixel(x, y, c);
            }
        });
        t.Apply();
        return t;
    }

    /// <summary>Paints <paramref name="top"/> over <paramref name="under"/> with a coverage.</summary>
    private static Color Over(Color top, Color under, float coverage)
    {
        float a = top.a * coverage;
        float outA = a + under.a * (1f - a);
        if (outA <= 0f) return new Color(0, 0, 0, 0);
        return new Color((top.r * a + under.r * under.a * (1f - a)) / outA, (top.g * a + under.g * under.a * (1f - a)) / outA,
            (top.b * a + under.b * under.a * (1f - a)) / outA, outA);
    }

    /// <summary>Distance in pixels from the reticle's lines, less each line's half width (0 or below is on the line).</summary>
    private static float Reticle(int rifle, float dx, float dy, float r)
    {
        float ax = MathF.Abs(dx), ay = MathF.Abs(dy);
        float gap = rifle % 3 == 0 ? 0f : 18f;
        float inner = r * 0.45f;
        float best = float.MaxValue;
        // Thick posts from the rim (left, right, below), hairlines to the centre (a duplex).
        best = MathF.Min(best, Bar(ay, ax, inner, r) - 3.5f);
        if (dy > 0) best = MathF.Min(best, Bar(ax, ay, inner, r) - 3.5f);
        best = MathF.Min(best, Bar(ay, ax, gap, inner) - 0.7f);
        best = MathF.Min(best, Bar(ax, ay, gap, dy < 0 ? r : inner) - 0.7f);
        if (rifle >= 3)
            for (int k = 1; k <= 4; k++)
            {
                // Mil dots along both wires.
                float s = k * r * 0.1f;
                best = MathF.Min(best, MathF.Sqrt((ax - s) * (ax - s) + ay * ay) - 3f);
                best = MathF.Min(best, MathF.Sqrt((ay - s) * (ay - s) + ax * ax) - 3f);
            }
        if (rifle >= 6) best = MathF.Min(best, MathF.Abs(MathF.Sqrt(dx * dx + dy * dy) - r * 0.18f) - 0.8f);
        return best;
    }

    /// <summary>Distance from a bar along one axis: <paramref name="across"/> off its line, <paramref name="along"/> between from and to.</summary>
    private static float Bar(float across, float along, float from, float to)
    {
        float outside = along < from ? from - along : along > to ? along - to : 0f;
        return MathF.Sqrt(across * across + outside * outside);
    }

    /// <summary>The crosshair shown while the scope is down.</summary>
    public static Texture Crosshair()
    {
        if (made.TryGetValue(-1, out var t)) return t;
        t = new Texture(48, 48, "crosshair");
        var w = new Color(1, 1, 1, 1);
        var k = new Color(0, 0, 0, 0.7f);
        for (int y = 0; y < 48; y++)
            for (int x = 0; x < 48; x++)
            {
                int dx = Math.Abs(x - 24), dy = Math.Abs(y - 24);
                bool arm = (dx <= 1 && dy >= 6 && dy <= 20) || (dy <= 1 && dx >= 6 && dx <= 20);
                bool rim = (dx <= 2 && dy >= 5 && dy <= 21) || (dy <= 2 && dx >= 5 && dx <= 21);
                if (arm) t.SetPixel(x, y, w);
                else if (rim) t.SetPixel(x, y, k);
            }
        t.Apply();
        made[-1] = t;
        return t;
    }
}
