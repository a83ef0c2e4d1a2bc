using Scopebound.Engine;

namespace Scopebound.Game.Scenes;

/// <summary>
/// The scope overlays drawn in code: a round clear view with a black surround, a lens rim and a reticle
/// whose style differs per rifle (index 0 is the intro rifle). Made once per rifle and kept.
/// </summary>
public static class ScopePictures
{
    public const int Width = 640, Height = 400;
    private static readonly Dictionary<int, Texture> made = new();

    public static Texture For(int rifle)
    {
        if (made.TryGetValue(rifle, out var t)) return t;
        t = Paint(rifle);
        made[rifle] = t;
        return t;
    }

    private static Texture Paint(int rifle)
    {
        var t = new Texture(Width, Height, "scope" + rifle);
        float cx = Width / 2f, cy = Height / 2f, r = Height * 0.47f;
        var black = new Color(0, 0, 0, 1);
        var ink = new Color(0.02f, 0.02f, 0.02f, 0.95f);
        var red = new Color(0.9f, 0.1f, 0.05f, 0.95f);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                Color c;
                if (d > r) c = black;
                else if (d > r - 6f) c = new Color(0.05f, 0.05f, 0.06f, 1f); // lens rim
                else
                {
                    // A soft darkening toward the edge of the lens.
                    float v = Mathx.Clamp01((d - r * 0.7f) / (r * 0.3f));
                    c = new Color(0, 0, 0, 0.45f * v * v);
                    c = Reticle(rifle, dx, dy, r, c, ink, red);
                }
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    private static Color Reticle(int rifle, float dx, float dy, float r, Color c, Color ink, Color red)
    {
        float ax = MathF.Abs(dx), ay = MathF.Abs(dy);
        float gap = rifle % 3 == 0 ? 0f : 10f;
        // Thick posts from the rim, thin wires to the centre (a duplex); later rifles add marks.
        bool thick = (ay < 3f && ax > r * 0.45f) || (ax < 3f && dy > r * 0.45f);
        bool thin = (ay < 0.8f && ax > gap && ax <= r * 0.45f) || (ax < 0.8f && ay > gap && (dy <= r * 0.45f || dy < 0));
        if (thick || thin) return ink;
        if (rifle >= 3)
        {
            // Mil dots along both wires.
            for (int k = 1; k <= 4; k++)
            {
                float s = k * r * 0.1f;
                if ((MathF.Abs(ax - s) < 2.2f && ay < 2.2f) || (MathF.Abs(ay - s) < 2.2f && ax < 2.2f)) return ink;
            }
        }
        if (rifle >= 6)
        {
            // A fine ring around the aim point.
            float d = MathF.Sqrt(dx * dx + dy * dy);
            if (MathF.Abs(d - r * 0.18f) < 0.9f) return ink;
        }
        if (rifle % 2 == 1 && ax < 2f && ay < 2f) return red;
        return c;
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
