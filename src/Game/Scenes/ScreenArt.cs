/*
 * Paints menu-screen pictures in code, layer by layer, so whatever is drawn later covers what came
 * before. The texture methods build a key from their name and arguments and hand Art.Get a
 * callback that fills a Painter of the requested size. A new argument that changes the drawing
 * must therefore join the key, or two different pictures would share one entry. Sizes are mostly
 * fractions of the width or height, which lets the same code serve several resolutions. Portrait
 * and Bust share the Hunter figure, Landscape takes its colours from SkyOf, and Blit works outside
 * the cache on a painter the caller supplies.
 */
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Scenes;

/// <summary>The painted moods of the landscape behind the start, loading and result screens.</summary>
public enum Mood { Night, Dusk, Dawn, Storm }

/// <summary>
/// Pictures of the result, loading and start screens, painted once and cached through <see cref="Art.Get"/>:
/// layered landscapes, the hunter's portrait, the title, the reward burst, the share card and soft glows.
/// </summary>
public static class ScreenArt
{
    /// <summary>
    /// GlowX and GlowY are fractions of the picture's width and height, measured from the top left.
    /// Ridges runs from the furthest hill to the nearest, because Landscape paints them in that
    /// order.
    /// </summary>
    private readonly record struct Sky(uint Top, uint Bottom, uint Glow, float GlowX, float GlowY, bool Stars, bool Moon, uint[] Ridges, uint Haze);

    /// <summary>
    /// The default arm serves Dusk and would also catch a Mood value added without an arm of its
    /// own.
    /// </summary>
    private static Sky SkyOf(Mood m) => m switch
    {
        Mood.Night => new(0x070B14, 0x1B2A3E, 0xC9D8F0, 0.72f, 0.22f, true, true, [0x1A2636, 0x131C29, 0x0C121B, 0x06090E], 0x2A3B52),
        Mood.Dawn => new(0x1B2740, 0x8A5A4A, 0xFFB56B, 0.3f, 0.58f, true, false, [0x4A3A48, 0x33293A, 0x211B29, 0x120F18], 0x7A5A5A),
        Mood.Storm => new(0x120A0E, 0x3A1F22, 0xE0584A, 0.5f, 0.62f, false, false, [0x3A2226, 0x2A181C, 0x1C1014, 0x0F080B], 0x4A2A2C),
        _ => new(0x1A2340, 0xD9804A, 0xFFD08A, 0.62f, 0.56f, false, false, [0x6A4A4A, 0x4A3238, 0x2E2028, 0x171018], 0xB06A50),
    };

    private static Color Hex(uint v, float a = 1f) => Color.Hex(v, a);

    /// <summary>A landscape: a graded sky with a glow (and stars and a moon at night), four ridges of hills and pines, haze between them.</summary>
    public static Texture Landscape(Mood mood, int width = 640, int height = 400) =>
        Art.Get("landscape|" + mood + "|" + width + "x" + height, width, height, p =>
        {
            // The steps run back to front: sky, stars, moon or sun, ridges with their pines, then
            // the vignette over everything.
            var s = SkyOf(mood);
            Color top = Hex(s.Top), bottom = Hex(s.Bottom), glow = Hex(s.Glow);
            float gx = s.GlowX * width, gy = s.GlowY * height, gr = height * 0.7f;
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    // The power of 1.3 holds the top colour longer: halfway down, the mix is about
                    // 0.41 of the bottom colour instead of 0.5.
                    var c = Color.Lerp(top, bottom, MathF.Pow(y / (float)height, 1.3f));
                    float d = MathF.Sqrt((x - gx) * (x - gx) + (y - gy) * (y - gy)) / gr;
                    // The glow mixes in at 0.55 in its centre and falls to nothing at gr, which is
                    // 70% of the height away; the clamp keeps the base of the power from going
                    // negative beyond that.
                    c = Color.Lerp(c, glow, 0.55f * MathF.Pow(Mathx.Clamp01(1f - d), 2.2f));
                    p.Blend(x, y, c.WithAlpha(1f), 1f);
                }
            // The seed depends only on the mood, so repainting at the same size gives the same
            // stars and pines. Both draw from this one sequence, so an extra NextDouble call in
            // the star loop would also move the trees.
            var rng = new Random(7 + (int)mood);
            if (s.Stars)
                for (int i = 0; i < width / 4; i++)
                {
                    // Stars keep to the upper 55% of the picture, and the ridges painted later
                    // hide those that fall behind a hill. A 640 pixel width gets 160 stars with
                    // radii from 0.4 to 1.4.
                    float sx = (float)rng.NextDouble() * width, sy = (float)rng.NextDouble() * height * 0.55f;
                    float r = 0.4f + (float)rng.NextDouble() * (width / 640f);
                    p.Circle(sx, sy, r, new Color(1f, 1f, 1f, 0.35f + 0.5f * (float)rng.NextDouble()));
                }
            // The disc sits at the centre of the glow in both cases: a moon with a halo and two
            // craters, or a plain disc in the glow colour, which Storm gets too.
            if (s.Moon)
            {
                float mr = height * 0.07f;
                p.Circle(gx, gy, mr * 2.4f, Paints.Radial(gx, gy, mr * 2.4f, glow.WithAlpha(0.28f), glow.WithAlpha(0f)));
                p.Circle(gx, gy, mr, Hex(0xEEF2FA));
                p.Circle(gx - mr * 0.3f, gy - mr * 0.15f, mr * 0.22f, Hex(0xC8D0DE, 0.8f));
                p.Circle(gx + mr * 0.35f, gy + mr * 0.3f, mr * 0.14f, Hex(0xC8D0DE, 0.7f));
            }
            else p.Circle(gx, gy, height * 0.06f, glow.WithAlpha(0.9f));

            Color haze = Hex(s.Haze);
            for (int k = 0; k < s.Ridges.Length; k++)
            {
                // Nearer ridges start lower and swing wider: the base line goes from 0.52 of the
                // height at k = 0 to 0.88 at k = 3. The sine weights in Ridge add up to 1, so a
                // crest stays within amp of its base, for k = 0 between 0.46 and 0.58 of the
                // height.
                float baseV = 0.52f + 0.12f * k, amp = 0.06f + 0.015f * k;
                float Ridge(float x) => height * (baseV - amp * (0.55f * MathF.Sin(x / width * (5.3f + k) + k * 1.7f)
                                                              + 0.3f * MathF.Sin(x / width * (13.1f + 2 * k) + k)
                                                              + 0.15f * MathF.Sin(x / width * (31f + 5 * k))));
                Color col = Hex(s.Ridges[k]);
                for (int x = 0; x < width; x++)
                {
                    // Sampled at the pixel's centre, hence the half pixel.
                    float r = Ridge(x + 0.5f);
                    // Starts one row above the crest and fills to the bottom edge, so each ridge
                    // covers the lower part of the one behind it.
                    for (int y = Math.Max(0, (int)r - 1); y < height; y++)
                    {
                        // Smooths the crest by partial coverage: with r = 100.3, row 99 gets 0,
                        // row 100 gets 0.7 and row 101 gets 1.
                        float cover = Mathx.Clamp01(y + 1f - r);
                        // Haze is thickest at the crest and gone 20% of the height below it. The
                        // last factor weakens it towards the viewer, from 0.35 on the furthest
                        // ridge to about 0.09 on the nearest; its 4 matches the number of ridges
                        // in SkyOf.
                        var c = Color.Lerp(col, haze, 0.35f * Mathx.Clamp01(1f - (y - r) / (height * 0.2f)) * (1f - k / 4f));
                        p.Blend(x, y, c.WithAlpha(1f), cover);
                    }
                }
                // The furthest ridge stays bare. The others get 16, 22 and 28 pines, drawn inside
                // this loop so that the next ridge can cover their feet.
                if (k < 1) continue;
                // Pines along the ridge, smaller further back.
                int trees = 10 + 6 * k;
                for (int t = 0; t < trees; t++)
                {
                    float tx = (float)rng.NextDouble() * width;
                    // The foot is sunk 1% of the height below the crest so that a tree on a slope
                    // doesn't appear to float.
                    float ty = Ridge(tx) + height * 0.01f;
                    // At a height of 400 the pines on ridge 1 average 26 pixels and vary from
                    // about 18 to 34.
                    float th = height * (0.035f + 0.03f * k) * (0.7f + 0.6f * (float)rng.NextDouble());
                    var tree = Color.Lerp(col, Color.Black, 0.25f);
                    for (int tier = 0; tier < 3; tier++)
                    {
                        // Three overlapping triangles, widening downwards: their tips stand at 1,
                        // 0.72 and 0.44 of the tree's height, and each is half that height tall.
                        float top2 = ty - th * (1f - tier * 0.28f), w2 = th * (0.2f + tier * 0.07f);
                        p.Polygon([new(tx, top2), new(tx - w2, top2 + th * 0.5f), new(tx + w2, top2 + th * 0.5f)], tree);
                    }
                }
            }
            // A soft vignette.
            float rr = MathF.Sqrt(width * width + height * height) / 2f;
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    // Distance is measured against half the diagonal, so d reaches 1 at the
                    // corners.
                    float d = MathF.Sqrt((x - width / 2f) * (x - width / 2f) + (y - height / 2f) * (y - height / 2f)) / rr;
                    // Darkening begins at d = 0.55 and grows evenly to 0.45 black in the corners.
                    p.Blend(x, y, Color.Black, 0.45f * Mathx.Clamp01((d - 0.55f) / 0.45f));
                }
        });

    /// <summary>
    /// Hunter wraps the picture number by 4 to index this array, so a change in its length needs
    /// the same change there.
    /// </summary>
    private static readonly uint[] jackets = [0x5B6B3A, 0x9A6A3A, 0x8E2F2A, 0x4A5560];

    /// <summary>
    /// The hunter, full length, on a spotlight disc at the left of a wide transparent picture: character 1 a man,
    /// 2 a woman; the picture number 0..3 picks the jacket.
    /// </summary>
    public static Texture Portrait(int character, int image, int width, int height) =>
        Art.Get("portrait|" + character + "|" + image + "|" + width + "x" + height, width, height, p =>
        {
            // The layout is scaled from the height alone, and extra width just stays transparent
            // on the right. The disc's radius equals cx, so it touches the left edge and needs a
            // width of at least 0.84 of the height.
            float h = height, cx = h * 0.42f;
            p.Circle(cx, h * 0.48f, h * 0.42f, Paints.Radial(cx, h * 0.45f, h * 0.42f, Hex(0xFFE3A0, 0.35f), Hex(0xFFE3A0, 0f)));
            // Lies under the boots: they end at unit 98 of the figure, which is 0.05 + 0.98 * 0.9,
            // or about 0.93 of the height.
            p.Shadow(cx - h * 0.2f, h * 0.93f, h * 0.4f, h * 0.04f, h * 0.02f, h * 0.03f, new Color(0, 0, 0, 0.5f));
            Hunter(p, character, image, cx, h * 0.05f, h * 0.9f);
        });

    /// <summary>The hunter's own picture: head and shoulders in a round gold frame.</summary>
    public static Texture Bust(int character, int image, int size) =>
        Art.Get("bust|" + character + "|" + image + "|" + size, size, size, p =>
        {
            float c = size / 2f, r = size * 0.46f;
            p.Circle(c, c + size * 0.02f, r + size * 0.03f, new Color(0, 0, 0, 0.4f));
            p.Circle(c, c, r, Paints.Vertical(Hex(0x3C5670), Hex(0x1A2636), c - r, c + r));
            // The figure is over twice as tall as the picture, so the bottom edge cuts it off at
            // about unit 41, above the belt. The head's centre lands at about 0.39 of the size.
            Hunter(p, character, image, c, size * 0.14f, size * 2.1f);
            // The rings come after the hunter so that the frame lies over the figure where they
            // meet.
            p.Ring(c, c, r, size * 0.045f, Palette.Gold);
            p.Ring(c, c, r - size * 0.03f, size * 0.012f, Palette.GoldDark);
        });

    // A flat hunter figure, feet at y0 + tall, centred on cx.
    private static void Hunter(Painter p, int character, int image, float cx, float y0, float tall)
    {
        bool woman = character == 2;
        // The figure is designed on a grid 100 units tall, with x measured from the centre line
        // and y down from y0. V converts grid points to pixels, and lengths are multiplied by u.
        float u = tall / 100f;
        Vector2 V(float x, float y) => new(cx + x * u, y0 + y * u);
        // The double modulo keeps the index in 0 to 3 for negative numbers too: -1 gives -1 + 4 =
        // 3, and 5 gives 1.
        Color jacket = Hex(jackets[((image % 4) + 4) % 4]), jacketDark = Color.Lerp(jacket, Color.Black, 0.3f);
        Color skin = woman ? Hex(0xE8B48E) : Hex(0xD49A72), trousers = Hex(0x3A3428), boots = Hex(0x2A1E16), hat = Hex(0x6B5030);
        Color hair = woman ? Hex(0x5A3420) : Hex(0x3A2A1E), metal = Hex(0x2A2F36), wood = Hex(0x7A4A26);

        // Goes first so that the neck, head and jacket cover its middle and only the sides show.
        if (woman) p.RoundedRect(cx - 8 * u, y0 + 10 * u, 16 * u, 26 * u, 7 * u, hair); // long hair behind
        // Rifle slung behind the back.
        p.Line(V(-15, 62), V(17, 14), 2.6f * u, metal);
        p.Line(V(-15, 62), V(-6, 47), 5f * u, wood);
        // Legs and boots.
        p.Polygon([V(-9, 58), V(-1, 58), V(-2, 93), V(-9, 93)], trousers);
        p.Polygon([V(1, 58), V(9, 58), V(9, 93), V(2, 93)], Color.Lerp(trousers, Color.Black, 0.15f));
        p.RoundedRect(cx - 11 * u, y0 + 91 * u, 10 * u, 7 * u, 2 * u, boots);
        p.RoundedRect(cx + 1 * u, y0 + 91 * u, 10 * u, 7 * u, 2 * u, boots);
        // Jacket and vest.
        float waist = woman ? 9f : 11f;
        p.Polygon([V(-13, 22), V(13, 22), V(waist + 1, 60), V(-waist - 1, 60)], Paints.Vertical(jacket, jacketDark, y0 + 22 * u, y0 + 60 * u));
        p.Polygon([V(-7, 22), V(7, 22), V(4, 58), V(-4, 58)], Color.Lerp(jacket, Hex(0xE8D8B0), 0.25f));
        p.Line(V(0, 24), V(0, 58), 0.8f * u, jacketDark);
        // Runs from the shoulder to the rifle's muzzle at (17, 14), so it must move together with
        // the barrel line above. It is drawn after the jacket to cross the chest.
        p.Line(V(-13, 22), V(17, 14), 2f * u, Hex(0x4A3420)); // the sling
        p.RoundedRect(cx - waist * u, y0 + 52 * u, waist * 2 * u, 4 * u, 1 * u, Hex(0x3A2A1A)); // belt
        // Arms.
        p.Line(V(-13, 25), V(-16, 44), 5.5f * u, jacket);
        p.Line(V(-16, 44), V(-13, 57), 5f * u, jacketDark);
        p.Circle(cx - 13 * u, y0 + 58 * u, 2.6f * u, skin);
        p.Line(V(13, 25), V(17, 43), 5.5f * u, jacket);
        p.Line(V(17, 43), V(14, 56), 5f * u, jacketDark);
        p.Circle(cx + 14 * u, y0 + 57 * u, 2.6f * u, skin);
        // Neck and head.
        p.RoundedRect(cx - 3 * u, y0 + 16 * u, 6 * u, 7 * u, 2 * u, Color.Lerp(skin, Color.Black, 0.15f));
        p.Circle(cx, y0 + 12 * u, 7 * u, skin);
        p.Circle(cx - 2.4f * u, y0 + 12 * u, 0.8f * u, Hex(0x2A1E18));
        p.Circle(cx + 2.4f * u, y0 + 12 * u, 0.8f * u, Hex(0x2A1E18));
        if (!woman)
        {
            p.Polygon([V(-7, 12), V(-5.5f, 16), V(0, 19.5f), V(5.5f, 16), V(7, 12), V(5, 17.5f), V(0, 20), V(-5, 17.5f)], hair.WithAlpha(0.7f)); // stubble along the jaw
            p.Line(V(-2.5f, 15.5f), V(2.5f, 15.5f), 1.1f * u, hair); // moustache
        }
        else
        {
            p.Line(V(-2, 16), V(2, 16), 0.7f * u, Hex(0xB0604A));
            p.Polygon([V(6, 6), V(10, 9), V(12, 26), V(7, 24)], hair); // ponytail side
        }
        // Wide-brimmed hat.
        p.RoundedRect(cx - 12 * u, y0 + 5.5f * u, 24 * u, 2.6f * u, 1.3f * u, hat);
        p.RoundedRect(cx - 6.5f * u, y0 - 0.5f * u, 13 * u, 7.5f * u, 3 * u, hat);
        p.RoundedRect(cx - 6.5f * u, y0 + 4 * u, 13 * u, 1.6f * u, 0.6f * u, Hex(0x3A2A1A));
    }

    /// <summary>The game's title over a scope reticle.</summary>
    public static Texture Title(int width, int height) =>
        Art.Get("title|" + width + "x" + height, width, height, p =>
        {
            float cx = width / 2f, cy = height * 0.46f, r = height * 0.4f;
            p.Circle(cx, cy, r * 1.15f, Paints.Radial(cx, cy, r * 1.15f, Hex(0xFFC857, 0.25f), Hex(0xFFC857, 0f)));
            p.Ring(cx, cy, r, height * 0.025f, Hex(0xE9EEF5, 0.85f));
            p.Ring(cx, cy, r * 0.82f, height * 0.006f, Hex(0xE9EEF5, 0.5f));
            // The four hairs stop a quarter of the radius short of the centre, leaving room for
            // the red dot. The vertical ones reach only 1.1 radii, from 0.02 to 0.9 of the height,
            // and so stay inside the picture.
            p.Line(new(cx - r * 1.5f, cy), new(cx - r * 0.25f, cy), height * 0.012f, Hex(0xE9EEF5, 0.7f));
            p.Line(new(cx + r * 0.25f, cy), new(cx + r * 1.5f, cy), height * 0.012f, Hex(0xE9EEF5, 0.7f));
            p.Line(new(cx, cy - r * 1.1f), new(cx, cy - r * 0.25f), height * 0.012f, Hex(0xE9EEF5, 0.7f));
            p.Line(new(cx, cy + r * 0.25f), new(cx, cy + r * 1.1f), height * 0.012f, Hex(0xE9EEF5, 0.7f));
            p.Circle(cx, cy, height * 0.012f, Hex(0xFF5A4E));
            int size = (int)(height * 0.27f);
            // Shrinks the font a pixel at a time until the title fits 94% of the width, stopping
            // at size 8 even if it is still too wide. The size left here also sets the text box,
            // outline, shadow and underline.
            var face = FontFace.Get(size, true);
            while (face.LineWidth(Frontend.IntroMovie.Title) > width * 0.94f && size > 8) face = FontFace.Get(--size, true);
            p.Text(Frontend.IntroMovie.Title, 0, cy - size * 0.62f, width, size * 1.3f, size, Palette.Gold, TextAnchor.MiddleCenter, true,
                Math.Max(2, size / 16), Hex(0x3A2408), new Vector2(0, size / 12f), new Color(0, 0, 0, 0.6f));
            p.RoundedRect(width * 0.3f, cy + size * 0.75f, width * 0.4f, height * 0.012f, 2, Hex(0xFFC857, 0.8f));
        });

    /// <summary>A gold burst of rays with a bright core, for a reward appearing.</summary>
    public static Texture Burst(int size) =>
        Art.Get("burst|" + size, size, size, p =>
        {
            float c = size / 2f;
            p.Circle(c, c, c, Paints.Radial(c, c, c, Hex(0xFFE08A, 0.55f), Hex(0xFFC857, 0f)));
            // Twelve rays stand 30 degrees apart, alternately long and short. Each spans 0.09
            // radians, about 5 degrees, on either side of its axis, which leaves gaps between
            // them.
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.PI / 6f, w = 0.09f;
                float len = c * (i % 2 == 0 ? 0.98f : 0.7f);
                // The gradient uses the ray's own length, so short rays fade out at their tips
                // just as long ones do.
                p.Polygon([new(c, c), new(c + MathF.Cos(a - w) * len, c + MathF.Sin(a - w) * len), new(c + MathF.Cos(a + w) * len, c + MathF.Sin(a + w) * len)],
                    Paints.Radial(c, c, len, Hex(0xFFF4C8, 0.8f), Hex(0xFFC857, 0f)));
            }
            // Painted last to hide the point where the rays meet.
            p.Circle(c, c, c * 0.2f, Paints.Radial(c, c, c * 0.2f, Hex(0xFFFFFF, 0.95f), Hex(0xFFE8A0, 0f)));
        });

    /// <summary>A soft round light, for behind panels.</summary>
    public static Texture Glow(int width, int height, Color color) =>
        Art.Get("glow|" + width + "x" + height + "|" + color, width, height, p =>
        {
            float cx = width / 2f, cy = height / 2f;
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    // Dividing by the half sizes turns the circle into an ellipse that fits the
                    // picture, with no light left at the edge midpoints or in the corners.
                    float dx = (x - cx) / cx, dy = (y - cy) / cy;
                    // Squaring softens the fall-off: halfway to the edge the coverage is 0.25.
                    p.Blend(x, y, color, MathF.Pow(Mathx.Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy)), 2f));
                }
        });

    /// <summary>An instant photo with a tiny landscape and a share mark, for the share pop-up.</summary>
    public static Texture ShareCard(int width, int height) =>
        Art.Get("sharecard|" + width + "x" + height, width, height, p =>
        {
            float m = width * 0.08f;
            p.Shadow(m, m * 1.3f, width - 2 * m, height - 2 * m, 6, m, new Color(0, 0, 0, 0.45f));
            p.RoundedRect(m, m, width - 2 * m, height - 2 * m, 6, Hex(0xF6F1E6));
            // The photo is a square sized from the width, so the height has to exceed 0.92 of the
            // width to leave any card below it for the share mark.
            float ix = m * 2, iy = m * 2, iw = width - 4 * m, ih = iw;
            p.RoundedRect(ix, iy, iw, ih, 3, Paints.Vertical(Hex(0xF0A050), Hex(0xFCE0A0), iy, iy + ih));
            p.Circle(ix + iw * 0.68f, iy + ih * 0.38f, iw * 0.1f, Hex(0xFFF6D8));
            p.Polygon([new(ix, iy + ih * 0.7f), new(ix + iw * 0.35f, iy + ih * 0.45f), new(ix + iw * 0.6f, iy + ih * 0.65f), new(ix + iw * 0.8f, iy + ih * 0.52f), new(ix + iw, iy + ih * 0.68f), new(ix + iw, iy + ih), new(ix, iy + ih)], Hex(0x6E4A2A));
            // Puts the mark near the middle of the card's lower margin. For 200 by 240, m is 16,
            // the photo ends at 168 and the card at 224, and sy comes to 194.4.
            float sy = iy + ih + (height - 2 * m - ih - 2 * m) / 2f + m * 0.4f, sx = width / 2f, sr = width * 0.07f;
            // The lines go first so that the three discs cover their ends.
            p.Line(new(sx - sr * 1.6f, sy), new(sx + sr * 1.4f, sy - sr * 1.2f), sr * 0.35f, Palette.Info);
            p.Line(new(sx - sr * 1.6f, sy), new(sx + sr * 1.4f, sy + sr * 1.2f), sr * 0.35f, Palette.Info);
            p.Circle(sx - sr * 1.6f, sy, sr * 0.75f, Palette.Info);
            p.Circle(sx + sr * 1.4f, sy - sr * 1.2f, sr * 0.75f, Palette.Info);
            p.Circle(sx + sr * 1.4f, sy + sr * 1.2f, sr * 0.75f, Palette.Info);
        });

    /// <summary>A glossy strip that fades out at both ends, for the rows of the result.</summary>
    public static Texture Strip(int width, int height, Color color) =>
        Art.Get("strip|" + width + "x" + height + "|" + color, width, height, p =>
        {
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    // fx and fy are 0 at the first column or row and 1 in the middle.
                    float fx = 1f - MathF.Abs(x / (float)width * 2f - 1f);
                    float fy = 1f - MathF.Abs(y / (float)height * 2f - 1f);
                    // Tripling fx confines each fade to a sixth of the width: at 600 wide, x = 50
                    // gives 0.5 and x = 100 already gives 1. Vertically the strength runs from
                    // 0.55 at the edge to 1 in the middle.
                    p.Blend(x, y, color, Mathx.Clamp01(fx * 3f) * (0.55f + 0.45f * fy));
                }
        });

    /// <summary>Draws one picture into another at a pixel offset.</summary>
    public static void Blit(Painter p, Texture t, int ox, int oy)
    {
        // Pixels holds four bytes each, in the order red, green, blue, alpha, row by row.
        var px = t.Pixels;
        for (int y = 0; y < t.height; y++)
            for (int x = 0; x < t.width; x++)
            {
                int i = (y * t.width + x) * 4;
                if (px[i + 3] == 0) continue;
                // The source alpha is passed as coverage with an opaque colour; leaving it in the
                // colour as well would apply it twice.
                p.Blend(ox + x, oy + y, new Color(px[i] / 255f, px[i + 1] / 255f, px[i + 2] / 255f, 1f), px[i + 3] / 255f);
            }
    }
}
