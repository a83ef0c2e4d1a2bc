/*
 * Paints one repeating texture per animal kind on first request and hands the same instance back
 * after that. On a cache miss, each pixel becomes a turn fraction u and a distance m in metres,
 * and Shade picks its colour from the look's palette and pattern. Spots and noise both draw on
 * Hash, so a look and its kind's seed give the same picture on each run. Pattern frequencies are
 * whole numbers per texture period, and lattice cells wrap there, which keeps the edges seamless.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

/// <summary>
/// The fur of each kind as a small repeating texture: x runs once around a part (see <see cref="Loft"/>),
/// y covers two metres along it. Stripes, spots and the pale underside are drawn here; made once per kind.
/// </summary>
public static class FurTextures
{
    public const int Width = 64, Height = 256;
    /// <summary>
    /// Metres covered by the texture height, 1 / 0.5 = 2. Patterns divide by it, so their counts
    /// are per repeat, not per metre.
    /// </summary>
    private const float Span = 1f / Loft.VPerMetre;
    private static readonly Dictionary<AnimalKind, Texture> cache = new();

    public static Texture Of(AnimalLook look)
    {
        // Held while drawing too, so two threads cannot paint the same kind twice. The key is the
        // kind alone: a later look with other colours gets the first texture.
        lock (cache)
        {
            if (cache.TryGetValue(look.Kind, out var t)) return t;
            t = Draw(look);
            cache[look.Kind] = t;
            return t;
        }
    }

    private static Texture Draw(AnimalLook look)
    {
        var tex = new Texture(Width, Height, "fur " + look.Kind) { wrapMode = TextureWrapMode.Repeat };
        int seed = (int)look.Kind * 7919 + 17;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                // Samples pixel centres, so u stays below 1 and m below Span; the last row gives
                // 255.5 / 256 * 2 = 1.996.
                float u = (x + 0.5f) / Width, m = (y + 0.5f) / Height * Span;
                tex.SetPixel(x, y, Shade(look, u, m, seed));
            }
        tex.Apply();
        return tex;
    }

    private static Color Shade(AnimalLook k, float u, float m, int seed)
    {
        float s = MathF.Sin(u * MathF.Tau); // +1 on the back, -1 underneath
        // Fades to the underside colour: 0 at s = -0.35, half at -0.55, full from -0.75 down.
        float under = Mathx.Clamp01((-s - 0.35f) / 0.4f);
        Color c = Color.Lerp(k.Fur, k.Underside, under);
        float grain = Noise(u * 16f, m / Span * 64f, 16, 64, seed) - 0.5f;
        switch (k.Pattern)
        {
            case FurPattern.ZebraStripes:
            {
                // Keep 13 whole: a fractional count would break the stripes where the texture
                // repeats. The sine bends them around the body.
                float phase = m / (Span / 13f) + 0.9f * MathF.Sin(u * MathF.Tau * 2f) + 0.5f * (Noise(u * 8f, m / Span * 26f, 8, 26, seed) - 0.5f);
                float band = MathF.Sin(phase * MathF.Tau);
                if (band > 0.05f && s > -0.88f) c = k.Marks;
                break;
            }
            case FurPattern.TigerStripes:
            {
                float wob = 0.6f * (Noise(u * 8f, m / Span * 18f, 8, 18, seed) - 0.5f);
                float phase = m / (Span / 9f) + wob + 0.25f * MathF.Sin(u * MathF.Tau * 3f);
                float f = phase - MathF.Floor(phase);
                // At s = -0.55 the reach is 0, so no stripe; from s = 0.35 up a stripe fills a
                // fifth of its cycle.
                float reach = Mathx.Clamp01((s + 0.55f) / 0.9f); // stripes thin out toward the belly
                bool broken = Noise(u * 12f, m / Span * 40f, 12, 40, seed + 3) < 0.3f;
                if (f < 0.2f * reach && !broken) c = k.Marks;
                break;
            }
            case FurPattern.CheetahSpots:
                if (s > -0.8f && Spot(u, m, 10, 34, 0.3f, 1f, seed)) c = k.Marks;
                break;
            case FurPattern.HyenaSpots:
                if (s > -0.6f && Spot(u, m, 7, 16, 0.3f, 0.65f, seed)) c = Color.Lerp(c, k.Marks, 0.85f);
                break;
            case FurPattern.GazelleFlank:
                if (s > -0.5f && s < -0.2f) c = k.Marks;
                else if (s <= -0.5f) c = k.Underside;
                break;
            case FurPattern.Saddle:
                c = Color.Lerp(c, k.Marks, Mathx.Clamp01((s - 0.45f) / 0.4f) * 0.8f);
                break;
            case FurPattern.Wool:
            {
                // Mixes straight from marks and fur, replacing the underside blend made above.
                float curl = Noise(u * 32f, m / Span * 128f, 32, 128, seed);
                c = Color.Lerp(k.Marks, k.Fur, 0.4f + curl * 0.8f);
                break;
            }
            case FurPattern.Scales:
            {
                int row = (int)MathF.Floor(m / (Span / 24f));
                int col = (int)MathF.Floor(u * 12f);
                // With 24 rows and 12 columns, both even, the checkerboard still alternates across
                // both seams.
                bool dark = ((row + col) & 1) == 0;
                if (s > -0.2f) c = Color.Lerp(k.Fur, k.Marks, dark ? 0.55f : 0.1f);
                float edge = m / (Span / 24f) - row;
                if (edge < 0.12f) c = c * 0.8f;
                break;
            }
            case FurPattern.Wrinkles:
            {
                float phase = m / (Span / 28f) + 1.5f * (Noise(u * 8f, m / Span * 20f, 8, 20, seed) - 0.5f);
                float f = phase - MathF.Floor(phase);
                if (f < 0.14f) c = Color.Lerp(c, k.Marks, 0.7f);
                break;
            }
            case FurPattern.Shaggy:
                c = Color.Lerp(c, k.Marks, Mathx.Clamp01(Noise(u * 32f, m / Span * 24f, 32, 24, seed) - 0.3f));
                break;
        }
        // Grain lies within ±0.5, so brightness varies between 0.94 and 1.06; hence the clamp
        // below.
        float g = 1f + grain * 0.12f;
        return new Color(Mathx.Clamp01(c.r * g), Mathx.Clamp01(c.g * g), Mathx.Clamp01(c.b * g), 1f);
    }

    // A jittered dot in each cell of a grid of cellsU x cellsM over one texture period.
    private static bool Spot(float u, float m, int cellsU, int cellsM, float radius, float keep, int seed)
    {
        float gu = u * cellsU, gm = m / Span * cellsM;
        int cu = (int)MathF.Floor(gu), cm = (int)MathF.Floor(gm);
        // Neighbours count because a dot can cross its cell: centre up to 0.8 plus radius up to
        // 0.39 reaches 1.19.
        for (int du = -1; du <= 1; du++)
            for (int dm = -1; dm <= 1; dm++)
            {
                int iu = cu + du, im = cm + dm;
                // The hash takes the wrapped cell and the position the unwrapped one, so a dot on
                // the seam matches from both sides: with 10 cells, -1 hashes as 9.
                int wu = ((iu % cellsU) + cellsU) % cellsU, wm = ((im % cellsM) + cellsM) % cellsM;
                if (Hash(wu, wm, seed + 11) > keep) continue;
                float px = iu + 0.2f + 0.6f * Hash(wu, wm, seed), pm = im + 0.2f + 0.6f * Hash(wu, wm, seed + 1);
                float r = radius * (0.7f + 0.6f * Hash(wu, wm, seed + 2));
                float dx = gu - px, dy = gm - pm;
                if (dx * dx + dy * dy < r * r) return true;
            }
        return false;
    }

    // Smooth value noise on a lattice that wraps at (periodX, periodY), so the texture tiles.
    private static float Noise(float x, float y, int periodX, int periodY, int seed)
    {
        // Periods must equal the caller's scale, as in u * 16 with 16; then lattice point 16
        // reuses the value of point 0.
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        fx = fx * fx * (3 - 2 * fx); fy = fy * fy * (3 - 2 * fy);
        float H(int i, int j) => Hash(((i % periodX) + periodX) % periodX, ((j % periodY) + periodY) % periodY, seed + 5);
        float a = H(x0, y0), b = H(x0 + 1, y0), c = H(x0, y0 + 1), d = H(x0 + 1, y0 + 1);
        return (a + (b - a) * fx) * (1 - fy) + (c + (d - c) * fx) * fy;
    }

    private static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            // The products overflow int and are meant to wrap, so this must stay unchecked.
            uint h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            // Keeps 24 bits, which a float holds exactly, giving 0 to 1 with both ends possible.
            return (h & 0xFFFFFF) / 16777215f;
        }
    }
}
