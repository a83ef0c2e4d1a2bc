/*
 * Turns a request for a panel, button, bar, label, icon or landscape into a texture. The picture
 * methods pack their arguments into a text key with K and hand Get that key, a size and a painter
 * lambda. Get looks in memory, then among the disk copies, and only then runs the lambda on a new
 * Painter, so whatever changes the look of a picture must also be in its key. Painters work in
 * layers, later shapes covering earlier ones, which makes the order of the drawing calls part of
 * the picture. DrawIcon is shared by the buttons, the counter and the plain icons, and a custom
 * painter passed to Get can call it too.
 */
using System.Globalization;

namespace Scopebound.Engine;

/// <summary>
/// DrawIcon has one case for each member and no default, so a new member draws nothing until it
/// gets a case there. The member's name also becomes part of the cache keys.
/// </summary>
public enum IconKind { Lock, Coin, Cash, Badge, Star, Energy, Back, Pause, Settings, Play, Close, Check, Crosshair, Scope, Plus, Video }

/// <summary>
/// Primary has no arm of its own in StyleColors: it takes the accent colours of the default arm, as
/// would a new member added here without one.
/// </summary>
public enum ButtonStyle { Primary, Success, Danger, Info, Secondary }

/// <summary>
/// Dark is the default arm of the colour switch in Panel, so a member added without an arm there is
/// painted dark.
/// </summary>
public enum PanelStyle { Dark, Light, Glass }

/// <summary>
/// The game's pictures, made in code in one visual language: rounded slate panels with a light rim and a soft
/// shadow, amber pill buttons with a gloss, flat two-tone icons, gradient backgrounds. Each picture is made
/// once per set of arguments and cached (never per frame): ask for it as often as you like. Sizes are
/// pixels on the 1280 by 800 design page; screens stretch them to their rectangles.
/// </summary>
public static partial class Art
{
    /// <summary>
    /// Finished textures by key, including those whose painter failed part way. Entries leave when
    /// ForgetPainted clears them or, with a disk folder set, when ForgetOldScenes drops what recent
    /// scenes did not ask for. There is no lock, so Get must not run on two threads at once.
    /// </summary>
    private static readonly Dictionary<string, Texture> cache = new();

    /// <summary>How many pictures have been made so far (for checks that nothing is made per frame).</summary>
    public static int MadeCount { get; private set; }

    /// <summary>Milliseconds spent painting so far (for the bench).</summary>
    public static double PaintMilliseconds { get; private set; }

    /// <summary>A cached picture of your own: the painter runs once for the key.</summary>
    public static Texture Get(string key, int width, int height, Action<Painter> paint)
    {
        // Marked before the lookup, so a hit in memory also counts as use; otherwise a picture
        // shown in scene after scene would be dropped. A picture last asked for at switch count 3
        // survives the change to 4 (3 is not below 4 - 1) and goes at 5.
        if (diskFolder != null) Asked(key);
        // A hit is decided by the key alone: size and painter are ignored here, so two different
        // pictures under one key would both show whichever was made first.
        if (cache.TryGetValue(key, out var t)) return t;
        // Zero or negative sizes become 1 and sizes above 2048 become 2048. This comes before the
        // disk read because the file's stored width and height are compared with these values.
        width = Math.Clamp(width, 1, 2048);
        height = Math.Clamp(height, 1, 2048);
        // Null means no disk folder, no file, or a file that did not match or could not be read;
        // all of them lead on to painting.
        t = ReadFromDisk(key, width, height);
        if (t != null)
        {
            // A picture read back goes into memory like a painted one, but leaves MadeCount and
            // PaintMilliseconds alone, as those count painting only.
            cache[key] = t;
            return t;
        }
        // The clock starts after the disk attempt and stops before the disk write, so it covers
        // the painter and the conversion to a texture but no file access.
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        var p = new Painter(width, height);
        bool painted = true;
        // A painter that throws does not stop the caller. Whatever it had drawn so far still
        // becomes the texture and is cached, so the same failure is not repeated and logged on
        // every frame that asks for the picture.
        try { paint(p); }
        catch (Exception e) { Log.Error("picture \"" + key + "\" failed: " + e.Message); painted = false; }
        t = p.ToTexture(key);
        cache[key] = t;
        MadeCount++;
        PaintMilliseconds += System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // A half-painted picture stays off the disk, so a later run tries the painter again
        // instead of reading the failure back.
        if (painted) WriteToDisk(key, t);
        return t;
    }

    /// <summary>
    /// Joins the parts with bars, so a 200 by 20 bar at 45 percent starts with "bar|200|20|45|".
    /// The first part names the kind of picture and keeps kinds with equal arguments apart. The
    /// invariant culture writes 0.35 with a point on every machine, so a key, and the file name
    /// hashed from it, does not change with the system language.
    /// </summary>
    private static string K(params object[] parts) => string.Join("|", parts.Select(p => Convert.ToString(p, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Gives the face colour and the colour of the raised edge below it, for Button and IconButton
    /// alike. The default arm serves Primary.
    /// </summary>
    public static (Color body, Color lip) StyleColors(ButtonStyle s) => s switch
    {
        ButtonStyle.Success => (Palette.Success, Palette.SuccessShadow),
        ButtonStyle.Danger => (Palette.Danger, Palette.DangerShadow),
        ButtonStyle.Info => (Palette.Info, Palette.InfoShadow),
        ButtonStyle.Secondary => (Palette.Secondary, Palette.SecondaryShadow),
        _ => (Palette.Accent, Palette.AccentShadow),
    };

    /// <summary>
    /// Mixes towards white by t: at 0.25 a channel of 0.4 becomes 0.55. The source alpha is put
    /// back afterwards, so a see-through colour stays as see-through as it was.
    /// </summary>
    private static Color Lighter(Color c, float t) => Color.Lerp(c, Color.White, t).WithAlpha(c.a);
    /// <summary>
    /// The same towards black: at 0.25 a channel of 0.4 becomes 0.3, with alpha kept.
    /// </summary>
    private static Color Darker(Color c, float t) => Color.Lerp(c, Color.Black, t).WithAlpha(c.a);

    // ---------------- flat pictures ----------------

    /// <summary>A small single-colour picture (backdrops, dimmers, bar fills stretched to any size).</summary>
    public static Texture Solid(Color c) => Get(K("solid", c.R8, c.G8, c.B8, c.A8), 4, 4, p => p.RoundedRect(-1, -1, 6, 6, 0, c));

    /// <summary>A black backdrop of the given opacity for behind pop-ups.</summary>
    public static Texture Dimmer(float alpha = 0.6f) => Solid(new Color(0, 0, 0, Mathx.Clamp01(alpha)));

    /// <summary>A vertical gradient with a soft dark vignette.</summary>
    public static Texture Background(int width, int height, Color top, Color bottom, float vignette = 0.35f) =>
        Get(K("bg", width, height, top, bottom, vignette), width, height, p =>
        {
            // The rectangle reaches one pixel past the canvas on each side, so its border, and any
            // softening there, falls outside the picture.
            p.RoundedRect(-1, -1, width + 2, height + 2, 0, Paints.Vertical(top, bottom, 0, height));
            if (vignette > 0f)
            {
                // Half the diagonal, which makes the distance below 0 at the centre and 1 in the
                // corners whatever the shape of the picture.
                float r = MathF.Sqrt(width * width + height * height) / 2f;
                p.RoundedRect(-1, -1, width + 2, height + 2, 0, (x, y) =>
                {
                    float d = MathF.Sqrt((x - width / 2f) * (x - width / 2f) + (y - height / 2f) * (y - height / 2f)) / r;
                    // Clear up to 0.45 of the way out, then darkening evenly to the full vignette
                    // in the corners. At 1280 by 800 the middle of the right edge lies at 640 /
                    // 755 = 0.85, which with the default 0.35 gives an alpha of about 0.25.
                    return new Color(0, 0, 0, vignette * Mathx.Clamp01((d - 0.45f) / 0.55f));
                });
            }
        });

    // ---------------- panels ----------------

    /// <summary>A rounded panel with a rim and a soft shadow; an optional title sits in a header band.</summary>
    public static Texture Panel(int width, int height, PanelStyle style = PanelStyle.Dark, string? title = null) =>
        Get(K("panel", width, height, style, title ?? ""), width, height, p =>
        {
            // The margin leaves room for the shadow and scales with the shorter side: a 600 by 400
            // panel gets 14 pixels, and its corner radius of 36 is capped at 30.
            float m = MathF.Max(4f, MathF.Min(width, height) * 0.035f);
            float r = MathF.Min(30f, MathF.Min(width, height) * 0.09f);
            // The panel sits above the middle of the canvas, because its shadow is shifted down.
            // At 600 by 400 the gap is 8.4 pixels above and 19.6 below.
            float x = m, y = m * 0.6f, w = width - 2 * m, h = height - 2 * m;
            p.Shadow(x, y + m * 0.45f, w, h, r, m * 0.9f, new Color(0, 0, 0, 0.45f));
            (Color top, Color bottom, Color rimColor) = style switch
            {
                PanelStyle.Light => (Color.Hex(0xFFF8EC), Color.Hex(0xF1E3C8), Color.Hex(0xC9A36A)),
                PanelStyle.Glass => (Color.Hex(0x2A3545, 0.72f), Color.Hex(0x141A22, 0.78f), Color.Hex(0x8696AD, 0.7f)),
                _ => (Palette.PanelFillTop, Palette.PanelFill, Palette.Border),
            };
            float rim = MathF.Max(2f, MathF.Min(width, height) * 0.012f);
            // The rim is a full-size rectangle left showing around a smaller one laid on top. The
            // inner radius is smaller by the rim's width, so the rim keeps its thickness round the
            // corners. The Glass fill is translucent, so there the rim colour also shows through
            // it.
            p.RoundedRect(x, y, w, h, r, rimColor);
            p.RoundedRect(x + rim, y + rim, w - 2 * rim, h - 2 * rim, r - rim, Paints.Vertical(top, bottom, y, y + h));
            // A faint light along the top edge.
            p.RoundedRect(x + rim * 2, y + rim * 1.5f, w - rim * 4, MathF.Max(2f, rim * 0.8f), rim, new Color(1, 1, 1, style == PanelStyle.Light ? 0.7f : 0.12f));
            if (!string.IsNullOrEmpty(title))
            {
                // The header takes 22 percent of the panel's height, at most 64 pixels; the title
                // is set at half the band's height, so at most 32.
                float hh = MathF.Min(h * 0.22f, 64f);
                var band = style == PanelStyle.Light ? Palette.AccentDark : Palette.Accent;
                // These shape functions give a signed distance, negative inside, and the larger of
                // two distances is the overlap of two shapes. Here it is the inner panel and
                // everything above the band's lower edge, so the band follows the rounded top
                // corners and ends in a straight line.
                p.Fill((a, b) => MathF.Max(Painter.RoundedBoxDistance(a, b, x + rim, y + rim, w - 2 * rim, h - 2 * rim, r - rim), b - (y + rim + hh)),
                    Paints.Vertical(Lighter(band, 0.15f), band, y, y + hh), x, y, x + w, y + hh + rim);
                p.Text(title, x, y + rim, w, hh, (int)(hh * 0.5f), Color.White, TextAnchor.MiddleCenter, true, 2, new Color(0, 0, 0, 0.35f));
            }
        });

    // ---------------- buttons ----------------

    /// <summary>A pill button with a raised lip and gloss; the label (and an icon before it) are baked in.</summary>
    public static Texture Button(int width, int height, string? label = null, ButtonStyle style = ButtonStyle.Primary, IconKind? icon = null) =>
        Get(K("button", width, height, label ?? "", style, icon?.ToString() ?? ""), width, height, p =>
        {
            var (body, lip) = StyleColors(style);
            // Margin, lip and radius follow from the height. At 300 by 80 the margin is 5.6, the
            // lip 6.4, the face 59.84 high and the radius half of that, which makes the ends full
            // half circles.
            float m = MathF.Max(2f, height * 0.07f);
            float lipH = MathF.Max(2f, height * 0.08f);
            float x = m, y = m * 0.5f, w = width - 2 * m, h = height - 2 * m - lipH * 0.4f;
            float r = (h - lipH) / 2f;
            p.Shadow(x, y + lipH, w, h - lipH, r, m, new Color(0, 0, 0, 0.35f));
            // The lip is the same pill as the face, moved down by lipH. The face is painted over
            // it next, so only a strip along the bottom stays visible and looks like thickness.
            p.RoundedRect(x, y + lipH, w, h - lipH, r, lip);
            p.RoundedRect(x, y, w, h - lipH, r, Paints.Vertical(Lighter(body, 0.18f), Darker(body, 0.08f), y, y + h - lipH));
            p.RoundedRect(x + r * 0.5f, y + (h - lipH) * 0.08f, w - r, (h - lipH) * 0.38f, r * 0.7f, new Color(1, 1, 1, 0.2f));
            p.RoundedRectOutline(x, y, w, h - lipH, r, MathF.Max(1.5f, height * 0.025f), Paints.Solid(Darker(body, 0.25f).WithAlpha(0.6f)));
            float ch = h - lipH;
            // The text size comes from the button and not from the label, so buttons of one size
            // have matching text. At 300 by 80 the limits are 27.5 from the height and 46.2 from
            // the width, which rounds to 28.
            int size = (int)MathF.Round(MathF.Min(ch * 0.46f, w * 0.16f));
            float iconSize = ch * 0.62f;
            // An icon without a label is centred on the face, not on the whole canvas, and needs
            // none of the text layout below.
            if (icon != null && string.IsNullOrEmpty(label))
            {
                DrawIcon(p, icon.Value, x + (w - iconSize) / 2f, y + (ch - iconSize) / 2f, iconSize, null);
                return;
            }
            if (string.IsNullOrEmpty(label)) return;
            // The floor of 6 keeps the font usable on tiny buttons. The text is later drawn at
            // face.size, the size of the face measured here, so that the measured width matches
            // it.
            var face = FontFace.Get(Math.Max(6, size), true);
            float tw = face.LineWidth(label);
            float gap = icon != null ? iconSize * 0.25f : 0f;
            float total = tw + (icon != null ? iconSize + gap : 0f);
            // Icon, gap and label are centred together as one group; the label then starts after
            // the icon and gap, or at left when there is no icon.
            float left = x + (w - total) / 2f;
            if (icon != null) DrawIcon(p, icon.Value, left, y + (ch - iconSize) / 2f, iconSize, null);
            float tx = left + (icon != null ? iconSize + gap : 0f);
            // Whole-number division: 1 pixel below size 28, 2 from 28, 3 from 42.
            int outline = Math.Max(1, size / 14);
            p.Text(label, tx, y, tw + 2, ch, face.size, Color.White, TextAnchor.MiddleLeft, true, outline, Darker(lip, 0.2f).WithAlpha(0.75f),
                new Vector2(0, MathF.Max(1, size / 12f)), new Color(0, 0, 0, 0.35f));
        });

    /// <summary>A round button with an icon (close, back, pause, settings...).</summary>
    public static Texture IconButton(int size, IconKind icon, ButtonStyle style = ButtonStyle.Secondary) =>
        Get(K("iconbutton", size, icon, style), size, size, p =>
        {
            var (body, lip) = StyleColors(style);
            float m = MathF.Max(2f, size * 0.07f), lipH = MathF.Max(2f, size * 0.06f);
            // The diameter leaves room for both margins and the lip. At size 100 it is 80 with the
            // centre at 47, so the face starts at 7 and the lip ends at 47 + 6 + 40 = 93, the same
            // margin at top and bottom.
            float d = size - 2 * m - lipH;
            float cx = size / 2f, cy = m + d / 2f;
            p.Fill((a, b) => MathF.Sqrt((a - cx) * (a - cx) + (b - cy - lipH) * (b - cy - lipH)) - d / 2f, Paints.Solid(new Color(0, 0, 0, 0.35f)),
                cx - d, cy - d, cx + d, cy + d + lipH, m);
            p.Circle(cx, cy + lipH, d / 2f, lip);
            p.Circle(cx, cy, d / 2f, Paints.Vertical(Lighter(body, 0.2f), Darker(body, 0.1f), cy - d / 2f, cy + d / 2f));
            p.Ring(cx, cy, d / 2f - 1f, MathF.Max(1.5f, size * 0.03f), Darker(body, 0.3f).WithAlpha(0.6f));
            // The gloss is a slightly smaller circle cut off by a level line just above the
            // centre, using the larger of the two distances, so light falls on the upper half
            // only.
            p.Fill((a, b) => MathF.Max(MathF.Sqrt((a - cx) * (a - cx) + (b - cy) * (b - cy)) - d * 0.42f, b - (cy - d * 0.05f)),
                Paints.Solid(new Color(1, 1, 1, 0.16f)), cx - d, cy - d, cx + d, cy);
            float isz = d * 0.56f;
            // White is passed on purpose: a null colour would bring out each icon's own colours.
            DrawIcon(p, icon, cx - isz / 2f, cy - isz / 2f, isz, Color.White);
        });

    /// <summary>A header counter: a dark pill with a round icon on the left and a small plus on the right; its number is a label drawn over it.</summary>
    public static Texture Counter(int width, int height, IconKind icon, bool plus = true) =>
        Get(K("counter", width, height, icon, plus), width, height, p =>
        {
            float m = MathF.Max(2f, height * 0.06f);
            // The pill starts 0.3 of the height to the right of the badge's left edge and is lower
            // than the badge. At height 60 the badge is 52.8 across and the pill 43.2 high.
            float x = m + height * 0.3f, y = m + height * 0.08f, w = width - x - m, h = height - 2 * m - height * 0.16f;
            p.Shadow(x, y + 2, w, h, h / 2f, m, new Color(0, 0, 0, 0.4f));
            p.RoundedRect(x, y, w, h, h / 2f, Color.Hex(0x0C1117, 0.82f));
            p.RoundedRectOutline(x, y, w, h, h / 2f, MathF.Max(1.5f, height * 0.04f), Paints.Solid(Palette.Border));
            float isz = height - 2 * m;
            // Painted after the pill so that the badge covers its left end.
            DrawIconBadge(p, icon, m, m, isz);
            if (plus)
            {
                // With 0.72 of the pill's height for the disc, 0.14 is left above and below, and
                // the same 0.14 is kept on the right, so the disc follows the round end evenly.
                float ps = h * 0.72f, px = x + w - ps - h * 0.14f, py = y + (h - ps) / 2f;
                p.Circle(px + ps / 2f, py + ps / 2f, ps / 2f, Palette.Success);
                DrawIcon(p, IconKind.Plus, px + ps * 0.2f, py + ps * 0.2f, ps * 0.6f, Color.White);
            }
        });

    // ---------------- bars ----------------

    /// <summary>A progress or stat bar: a dark track with a glossy fill for the fraction (stored to the percent).</summary>
    public static Texture Bar(int width, int height, float fill, Color color)
    {
        // Rounding to whole percents limits a bar of one size and colour to 101 pictures, however
        // smoothly the value moves. NaN and both infinities count as empty, and values outside 0
        // to 1 are clamped. Halves round to the even number, so 0.125 gives 12. The painter uses
        // pct and not fill, so the picture agrees with its key.
        int pct = (int)MathF.Round(Mathx.Clamp01(float.IsFinite(fill) ? fill : 0f) * 100f);
        return Get(K("bar", width, height, pct, color), width, height, p =>
        {
            float r = height / 2f;
            p.RoundedRect(0, 0, width, height, r, Palette.Track);
            float inset = MathF.Max(1f, height * 0.15f);
            // The fraction applies to the track inside the inset: a 200 by 20 bar at 45 percent
            // has an inset of 3 and a fill of 194 * 0.45 = 87.3 pixels.
            float fw = (width - 2 * inset) * pct / 100f;
            // At 0 percent, or when the fill would be under half a pixel, only the track and
            // outline are painted.
            if (fw > 0.5f)
            {
                float fh = height - 2 * inset;
                // The shape is the full-length rounded bar cut by an upright line at the fill's
                // end. The left end stays round at small values and the right end is flat until
                // the fill nears the far end. The gloss below is cut at the same place.
                p.Fill((a, b) => MathF.Max(Painter.RoundedBoxDistance(a, b, inset, inset, width - 2 * inset, fh, fh / 2f), a - (inset + fw)),
                    Paints.Vertical(Lighter(color, 0.25f), Darker(color, 0.1f), inset, inset + fh), inset, inset, inset + fw, inset + fh);
                p.Fill((a, b) => MathF.Max(Painter.RoundedBoxDistance(a, b, inset + fh * 0.3f, inset + fh * 0.12f, width - 2 * inset - fh * 0.6f, fh * 0.3f, fh * 0.15f), a - (inset + fw)),
                    Paints.Solid(new Color(1, 1, 1, 0.25f)), inset, inset, inset + fw, inset + fh);
            }
            p.RoundedRectOutline(0, 0, width, height, r, MathF.Max(1f, height * 0.08f), Paints.Solid(new Color(1, 1, 1, 0.15f)));
        });
    }

    /// <summary>A bar's fill alone (rounded ends), for bars whose width itself shows the value.</summary>
    public static Texture BarFill(int width, int height, Color color) =>
        Get(K("barfill", width, height, color), width, height, p =>
        {
            p.RoundedRect(0, 0, width, height, height / 2f, Paints.Vertical(Lighter(color, 0.25f), Darker(color, 0.12f), 0, height));
            p.RoundedRect(height * 0.3f, height * 0.12f, width - height * 0.6f, height * 0.3f, height * 0.15f, new Color(1, 1, 1, 0.25f));
        });

    // ---------------- text and icons ----------------

    /// <summary>Text baked into a picture just big enough for it, with an outline and a drop shadow.</summary>
    public static Texture Label(string text, int fontSize, Color color, bool bold = true, int outline = 2, Color? outlineColor = null)
    {
        // The text is measured on each call, even when the picture is already cached, because the
        // size has to be known before Get is asked.
        var face = FontFace.Get(fontSize, bold);
        var size = face.Measure(text);
        // Room for the outline plus a tenth of the font size, at least 2. The extra eighth in the
        // height below is for the drop shadow: size 40 with outline 2 gives a pad of 6 and 5 more
        // pixels of height.
        int pad = outline + Math.Max(2, fontSize / 10);
        int w = (int)size.X + 2 * pad, h = (int)size.Y + 2 * pad + fontSize / 8;
        // The default is filled in before the key is built, so leaving the colour out and passing
        // that same colour lead to one picture.
        var oc = outlineColor ?? new Color(0, 0, 0, 0.8f);
        // Width and height are not in the key because they follow from the text, font size, weight
        // and outline, which are.
        return Get(K("label", text, fontSize, color, bold, outline, oc), w, h, p =>
            p.Text(text, pad, pad, size.X, size.Y, fontSize, color, TextAnchor.UpperCenter, bold, outline, oc,
                new Vector2(0, Math.Max(1, fontSize / 14)), new Color(0, 0, 0, 0.4f)));
    }

    /// <summary>An icon on a transparent square; null colour uses the icon's own colours.</summary>
    public static Texture Icon(IconKind kind, int size, Color? color = null) =>
        Get(K("icon", kind, size, color?.ToString() ?? ""), size, size, p => DrawIcon(p, kind, size * 0.06f, size * 0.06f, size * 0.88f, color));

    /// <summary>An icon on a round coloured disc (used in counters).</summary>
    private static void DrawIconBadge(Painter p, IconKind kind, float x, float y, float s)
    {
        // Energy, cash and coin have discs of their own; the other kinds share the last colour.
        Color disc = kind switch
        {
            IconKind.Energy => Color.Hex(0x1E6FA8),
            IconKind.Cash => Color.Hex(0x1F7A35),
            IconKind.Coin => Color.Hex(0x8F5A0C),
            _ => Color.Hex(0x6B3FA0),
        };
        float c = s / 2f;
        p.Circle(x + c, y + c + s * 0.04f, c, new Color(0, 0, 0, 0.35f));
        p.Circle(x + c, y + c, c, Paints.Vertical(Lighter(disc, 0.25f), disc, y, y + s));
        p.Ring(x + c, y + c, c - 1.5f, MathF.Max(1.5f, s * 0.05f), Lighter(disc, 0.4f));
        // At 0.64 of the disc the icon's corners lie about 0.45 of s from the centre, inside the
        // radius of 0.5.
        float i = s * 0.64f;
        DrawIcon(p, kind, x + (s - i) / 2f, y + (s - i) / 2f, i, null);
    }

    /// <summary>Draws an icon into a square at x, y of side s.</summary>
    public static void DrawIcon(Painter p, IconKind kind, float x, float y, float s, Color? color)
    {
        // Maps the unit square to the icon's square, u to the right and v downwards, so the shapes
        // below scale with s. With x = 10 and s = 50, a u of 0.5 lands on 35.
        Vector2 U(float u, float v) => new(x + u * s, y + v * s);
        // Takes the numbers as u, v pairs, so they must come in even count; a last number without
        // a partner would be left out.
        Vector2[] Pts(params float[] uv)
        {
            var pts = new Vector2[uv.Length / 2];
            for (int i = 0; i < pts.Length; i++) pts[i] = U(uv[2 * i], uv[2 * i + 1]);
            return pts;
        }
        // For the one-colour icons: the caller's colour if given, else white. Icons with colours
        // of their own choose their fallback in their case.
        Color white = color ?? Color.White;
        Color shade = new(0, 0, 0, 0.25f);
        switch (kind)
        {
            case IconKind.Lock:
            {
                Color body = color ?? Palette.Gold;
                float cx = x + 0.5f * s, cy = y + 0.42f * s, r = 0.2f * s, t = 0.1f * s;
                // Taking the absolute distance to radius r and subtracting half of t turns a
                // circle into a ring. The second distance cuts it off at 0.5 of s, leaving an
                // arch, and the body painted next starts at 0.44 and hides the cut ends.
                p.Fill((a, b) => MathF.Max(MathF.Abs(MathF.Sqrt((a - cx) * (a - cx) + (b - cy) * (b - cy)) - r) - t / 2f, b - (cy + 0.08f * s)),
                    Paints.Solid(color ?? Color.Hex(0xC7CED8)), cx - r - t, cy - r - t, cx + r + t, cy + 0.1f * s);
                p.RoundedRect(x + 0.18f * s, y + 0.44f * s, 0.64f * s, 0.5f * s, 0.1f * s, Paints.Vertical(Lighter(body, 0.2f), Darker(body, 0.15f), y + 0.44f * s, y + 0.94f * s));
                p.Circle(x + 0.5f * s, y + 0.63f * s, 0.07f * s, Darker(body, 0.55f));
                p.RoundedRect(x + 0.47f * s, y + 0.64f * s, 0.06f * s, 0.16f * s, 0.03f * s, Darker(body, 0.55f));
                break;
            }
            case IconKind.Coin:
            {
                Color gold = color ?? Palette.Gold;
                // The dark disc sits 0.03 of s lower than the bright one painted over it, so it
                // shows as the coin's edge.
                p.Circle(x + 0.5f * s, y + 0.53f * s, 0.44f * s, Darker(gold, 0.45f));
                p.Circle(x + 0.5f * s, y + 0.5f * s, 0.44f * s, Paints.Radial(x + 0.4f * s, y + 0.38f * s, 0.6f * s, Lighter(gold, 0.35f), Darker(gold, 0.15f)));
                p.Ring(x + 0.5f * s, y + 0.5f * s, 0.33f * s, 0.05f * s, Darker(gold, 0.3f));
                p.Text("$", x, y + 0.02f * s, s, s, (int)(0.46f * s), Darker(gold, 0.45f), TextAnchor.MiddleCenter, true);
                break;
            }
            case IconKind.Cash:
            {
                Color g = color ?? Palette.Cash;
                // A second, darker note, moved right and down, goes first so that the front note
                // covers most of it.
                p.RoundedRect(x + 0.08f * s, y + 0.3f * s, 0.84f * s, 0.48f * s, 0.06f * s, Darker(g, 0.35f));
                p.RoundedRect(x + 0.04f * s, y + 0.22f * s, 0.84f * s, 0.48f * s, 0.06f * s, Paints.Vertical(Lighter(g, 0.2f), g, y + 0.22f * s, y + 0.7f * s));
                p.RoundedRectOutline(x + 0.09f * s, y + 0.27f * s, 0.74f * s, 0.38f * s, 0.04f * s, 0.03f * s, Paints.Solid(Lighter(g, 0.45f)));
                p.Circle(x + 0.46f * s, y + 0.46f * s, 0.13f * s, Lighter(g, 0.5f));
                p.Text("$", x + 0.33f * s, y + 0.33f * s, 0.26f * s, 0.26f * s, (int)(0.22f * s), Darker(g, 0.4f), TextAnchor.MiddleCenter, true);
                break;
            }
            case IconKind.Badge:
            {
                Color gold = color ?? Palette.Gold;
                // The two ribbon tails keep their fixed reds even when a colour is passed; only
                // the medal takes it. They come first so the medal hides their upper ends.
                p.Polygon(Pts(0.3f, 0.5f, 0.2f, 0.95f, 0.34f, 0.86f, 0.46f, 0.98f, 0.5f, 0.55f), Color.Hex(0xD8433B));
                p.Polygon(Pts(0.7f, 0.5f, 0.8f, 0.95f, 0.66f, 0.86f, 0.54f, 0.98f, 0.5f, 0.55f), Color.Hex(0xB8322B));
                p.Circle(x + 0.5f * s, y + 0.42f * s, 0.34f * s, Darker(gold, 0.4f));
                p.Circle(x + 0.5f * s, y + 0.4f * s, 0.33f * s, Paints.Radial(x + 0.42f * s, y + 0.3f * s, 0.45f * s, Lighter(gold, 0.35f), gold));
                p.Polygon(StarPoints(x + 0.5f * s, y + 0.41f * s, 0.21f * s, 0.09f * s), Darker(gold, 0.35f));
                break;
            }
            case IconKind.Star:
            {
                Color gold = color ?? Palette.Gold;
                var star = StarPoints(x + 0.5f * s, y + 0.54f * s, 0.46f * s, 0.2f * s);
                // The darker star comes first, because the bright one uses the same points and
                // would otherwise be covered. The bolt below is built the same way.
                p.Polygon(star, Darker(gold, 0.4f), 0.03f * s);
                p.Polygon(star, Paints.Vertical(Lighter(gold, 0.3f), gold, y, y + s));
                break;
            }
            case IconKind.Energy:
            {
                Color c = color ?? Color.Hex(0xFFE14D);
                var bolt = Pts(0.58f, 0.02f, 0.16f, 0.56f, 0.45f, 0.56f, 0.36f, 0.98f, 0.84f, 0.4f, 0.54f, 0.4f);
                p.Polygon(bolt, Darker(c, 0.45f), 0.035f * s);
                p.Polygon(bolt, Paints.Vertical(Lighter(c, 0.3f), Darker(c, 0.05f), y, y + s));
                break;
            }
            case IconKind.Back:
                p.Polygon(Pts(0.08f, 0.5f, 0.5f, 0.12f, 0.5f, 0.34f, 0.92f, 0.34f, 0.92f, 0.66f, 0.5f, 0.66f, 0.5f, 0.88f), white, 0.02f * s);
                break;
            case IconKind.Pause:
                p.RoundedRect(x + 0.2f * s, y + 0.12f * s, 0.2f * s, 0.76f * s, 0.06f * s, white);
                p.RoundedRect(x + 0.6f * s, y + 0.12f * s, 0.2f * s, 0.76f * s, 0.06f * s, white);
                break;
            case IconKind.Play:
                p.Polygon(Pts(0.24f, 0.1f, 0.9f, 0.5f, 0.24f, 0.9f), white, 0.04f * s);
                break;
            case IconKind.Video:
                p.RoundedRect(x + 0.04f * s, y + 0.24f * s, 0.62f * s, 0.52f * s, 0.1f * s, white);
                p.Polygon(Pts(0.62f, 0.5f, 0.96f, 0.24f, 0.96f, 0.76f), white, 0.02f * s);
                // The small triangle is translucent black, so it stands out as a darker shade of
                // whatever colour the body was given.
                p.Polygon(Pts(0.26f, 0.38f, 0.48f, 0.5f, 0.26f, 0.62f), shade.WithAlpha(0.5f));
                break;
            case IconKind.Settings:
            {
                float cx = x + 0.5f * s, cy = y + 0.5f * s;
                float r0 = 0.32f * s, tooth = 0.12f * s, hole = 0.13f * s;
                p.Fill((a, b) =>
                {
                    float dx = a - cx, dy = b - cy;
                    float len = MathF.Sqrt(dx * dx + dy * dy);
                    // Measures the angle in eighths of a turn, from -4 to 4, so each whole step is
                    // one of eight teeth; f is the position within that step, from 0 to 1.
                    float ang = MathF.Atan2(dy, dx) * 8f / (2f * MathF.PI);
                    float f = ang - MathF.Floor(ang);
                    // Shapes one tooth. With the clamp on the next line the radius starts to rise
                    // at f = 0.15, is full from 0.25 to 0.75 and is back down at 0.85. At s = 100
                    // it moves between 32 and 44.
                    float wave = Mathx.Clamp01((0.5f - MathF.Abs(f - 0.5f)) * 4f - 0.6f) ;
                    float outer = len - (r0 + tooth * Mathx.Clamp01(wave * 2.5f));
                    // The second distance is positive within the hole's radius, so the larger of
                    // the two cuts the hole out of the gear.
                    return MathF.Max(outer, hole - len);
                }, Paints.Solid(white), x, y, x + s, y + s);
                break;
            }
            case IconKind.Close:
                p.Line(U(0.2f, 0.2f), U(0.8f, 0.8f), 0.17f * s, white);
                p.Line(U(0.8f, 0.2f), U(0.2f, 0.8f), 0.17f * s, white);
                break;
            case IconKind.Check:
                p.Stroke(Pts(0.14f, 0.52f, 0.4f, 0.78f, 0.88f, 0.24f), 0.16f * s, color ?? Palette.Success);
                break;
            case IconKind.Plus:
                p.Line(U(0.5f, 0.14f), U(0.5f, 0.86f), 0.2f * s, white);
                p.Line(U(0.14f, 0.5f), U(0.86f, 0.5f), 0.2f * s, white);
                break;
            case IconKind.Crosshair:
            {
                Color c = color ?? Color.Hex(0xFF5A4E);
                // The ring has radius 0.3, so it crosses the four bars at 0.2 and 0.8; the bars
                // end at 0.32 and 0.68, which leaves the middle open for the dot.
                p.Ring(x + 0.5f * s, y + 0.5f * s, 0.3f * s, 0.06f * s, c);
                p.Line(U(0.5f, 0.02f), U(0.5f, 0.32f), 0.06f * s, c);
                p.Line(U(0.5f, 0.68f), U(0.5f, 0.98f), 0.06f * s, c);
                p.Line(U(0.02f, 0.5f), U(0.32f, 0.5f), 0.06f * s, c);
                p.Line(U(0.68f, 0.5f), U(0.98f, 0.5f), 0.06f * s, c);
                p.Circle(x + 0.5f * s, y + 0.5f * s, 0.04f * s, c);
                break;
            }
            case IconKind.Scope:
            {
                Color c = color ?? Color.Hex(0x101317);
                float cx = x + 0.5f * s, cy = y + 0.5f * s;
                p.Ring(cx, cy, 0.46f * s, 0.05f * s, c);
                // The thin lines are held at 1 pixel or more, a floor that applies to icons
                // smaller than about 83 pixels.
                p.Line(U(0.06f, 0.5f), U(0.94f, 0.5f), MathF.Max(1f, 0.012f * s), c);
                p.Line(U(0.5f, 0.06f), U(0.5f, 0.94f), MathF.Max(1f, 0.012f * s), c);
                // Thick posts on the left, right and bottom only; above the centre there is just
                // the thin line.
                foreach (var (a, b) in new[] { (U(0.06f, 0.5f), U(0.3f, 0.5f)), (U(0.7f, 0.5f), U(0.94f, 0.5f)), (U(0.5f, 0.7f), U(0.5f, 0.94f)) })
                    p.Line(a, b, 0.045f * s, c);
                // Three dots each to the left, right and below, at 5, 10 and 15 percent of s: 10,
                // 20 and 30 pixels on an icon of 200.
                for (int i = 1; i <= 3; i++)
                {
                    p.Circle(cx - i * 0.05f * s, cy, 0.012f * s, c);
                    p.Circle(cx + i * 0.05f * s, cy, 0.012f * s, c);
                    p.Circle(cx, cy + i * 0.05f * s, 0.012f * s, c);
                }
                break;
            }
        }
    }

    /// <summary>
    /// Goes round in ten steps of 36 degrees, switching between the outer and inner radius, which
    /// gives five tips. It starts at minus a quarter turn, and as y grows downwards the first point
    /// is the top tip at (cx, cy - outer).
    /// </summary>
    private static Vector2[] StarPoints(float cx, float cy, float outer, float inner)
    {
        var pts = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return pts;
    }

    // ---------------- scenery ----------------

    private static readonly (uint skyTop, uint skyBottom, uint far, uint near, uint sun, bool snow)[] regions =
    [
        (0xF7A34B, 0xFCE3A1, 0xC27A45, 0x6E4A2A, 0xFFF3C4, false), // savanna at dusk
        (0x7FB8E6, 0xF6DDA0, 0xB49A5E, 0x7D6A33, 0xFFF6D8, false), // grass plains
        (0x5CB3D9, 0xBFE9F2, 0x3F8F8C, 0x1F5F5A, 0xFFFFFF, false), // river delta
        (0xE07A4F, 0xF9C48B, 0xC8643A, 0x8E3F22, 0xFFE7B8, false), // red dunes
        (0x6CC3E8, 0xD8F1E0, 0x5E9C58, 0x2F6B33, 0xFFFDE8, false), // green hills
        (0x8FB4D9, 0xE9F1F8, 0xC9D6E3, 0xF4F8FC, 0xFFFFFF, true), // snow and pines
    ];

    /// <summary>A landscape for hunting region 1..6 (other numbers wrap into that range).</summary>
    public static Texture Region(int region, int width, int height) =>
        Get(K("region", region, width, height), width, height, p =>
        {
            // Region 1 is row 0 and 7 is row 0 again. The remainder of a negative number is
            // negative in C#, so the length is added before the second remainder: region 0 gives
            // -1, then 5, the last row.
            int i = ((region - 1) % regions.Length + regions.Length) % regions.Length;
            var g = regions[i];
            float r = MathF.Min(width, height) * 0.08f;
            p.RoundedRect(0, 0, width, height, r, Paints.Vertical(Color.Hex(g.skyTop), Color.Hex(g.skyBottom), 0, height * 0.7f));
            // The sun moves right by a tenth of the width per row, from 0.25 for the first to 0.75
            // for the sixth.
            float sx = width * (0.25f + 0.1f * i), sy = height * 0.32f;
            p.Circle(sx, sy, height * 0.22f, Paints.Radial(sx, sy, height * 0.22f, Color.Hex(g.sun, 0.5f), Color.Hex(g.sun, 0f)));
            p.Circle(sx, sy, height * 0.09f, Color.Hex(g.sun));
            // Height of a hill line at u, the fraction of the width. The two wave weights add up
            // to 1, so the line stays within amp of baseV: the far hills between 0.52 and 0.68 of
            // the height, the near ones between 0.71 and 0.81. The row number shifts the waves, so
            // regions differ, yet nothing is random and repainting a key gives the same hills.
            float Hill(float u, float baseV, float amp, float k) =>
                height * (baseV - amp * (0.6f * MathF.Sin(u * 6.1f * k + i) + 0.4f * MathF.Sin(u * 13.7f * k + 2 * i)));
            // The far hills go first, since the near ones must cover their lower part.
            Clip(p, width, height, r, (a, b) => b > Hill(a / width, 0.6f, 0.08f, 1f), Color.Hex(g.far));
            Clip(p, width, height, r, (a, b) => b > Hill(a / width, 0.76f, 0.05f, 0.7f), Color.Hex(g.near));
            var tree = g.snow ? Color.Hex(0x2C4A3A) : Darker(Color.Hex(g.near), 0.35f);
            for (int t = 0; t < 5; t++)
            {
                float tx = width * (0.12f + 0.19f * t + 0.03f * MathF.Sin(t * 3 + i));
                // Uses the same three numbers as the near hills above, so the trees stand on that
                // line; change them together. The extra 2 percent sinks the trunks slightly into
                // the ground.
                float ty = Hill(tx / width, 0.76f, 0.05f, 0.7f) + height * 0.02f;
                // Tree heights cycle through 16, 21 and 26 percent of the picture, starting at a
                // different step from one region to the next.
                float th = height * (0.16f + 0.05f * ((t + i) % 3));
                if (g.snow)
                {
                    p.Polygon([new(tx, ty - th), new(tx - th * 0.32f, ty), new(tx + th * 0.32f, ty)], tree);
                    // The snow cap ends 0.38 of the way down, where the tree's half width is 0.32
                    // * 0.38, about 0.12, so its sides follow those of the tree.
                    p.Polygon([new(tx, ty - th), new(tx - th * 0.12f, ty - th * 0.62f), new(tx + th * 0.12f, ty - th * 0.62f)], Color.White);
                }
                else
                {
                    p.Line(new Vector2(tx, ty), new Vector2(tx, ty - th * 0.7f), MathF.Max(2, th * 0.07f), tree);
                    p.RoundedRect(tx - th * 0.45f, ty - th * 0.95f, th * 0.9f, th * 0.3f, th * 0.15f, tree);
                }
            }
            // Painted last so that the hills and trees do not cover the frame.
            p.RoundedRectOutline(0, 0, width, height, r, MathF.Max(2f, height * 0.015f), Paints.Solid(new Color(1, 1, 1, 0.35f)));
        });

    /// <summary>
    /// Fills the part of the rounded picture where inside holds. The test only answers yes or no,
    /// so it becomes a fixed distance of -1 or 1, and the larger value keeps the colour within the
    /// rounded corners.
    /// </summary>
    private static void Clip(Painter p, int w, int h, float r, Func<float, float, bool> inside, Color c) =>
        p.Fill((a, b) => MathF.Max(Painter.RoundedBoxDistance(a, b, 0, 0, w, h, r), inside(a, b) ? -1f : 1f), Paints.Solid(c), 0, 0, w, h);

    /// <summary>
    /// Row n - 1 holds the colours of rifle n. The wrap in Rifle uses the table's length, so with
    /// another row added, rifle 7 would stop repeating rifle 1.
    /// </summary>
    private static readonly (uint stock, uint metal)[] rifles =
    [
        (0x8A5A2B, 0x2E3338), (0x3A3F45, 0x1C2024), (0x6B7B4A, 0x2A2F2A), (0xA0683A, 0x50565E), (0x2B2F36, 0x8C95A1), (0x5B3A22, 0xB08D4F),
    ];

    /// <summary>A rifle seen from the side, muzzle to the right, for rifle 1..6 (others wrap).</summary>
    public static Texture Rifle(int rifle, int width, int height) =>
        Get(K("rifle", rifle, width, height), width, height, p =>
        {
            // Wraps as in Region: 7 gives row 0 and 0 gives row 5.
            int i = ((rifle - 1) % rifles.Length + rifles.Length) % rifles.Length;
            Color stock = Color.Hex(rifles[i].stock), metal = Color.Hex(rifles[i].metal);
            float w = width, h = height;
            // Width and height scale separately, so the rifle stretches with the picture. Corner
            // radii and the ring use the height alone, which keeps them round.
            Vector2 V(float u, float v) => new(u * w, v * h);
            p.Polygon([V(0.02f, 0.52f), V(0.3f, 0.5f), V(0.42f, 0.56f), V(0.36f, 0.74f), V(0.28f, 0.7f), V(0.06f, 0.86f), V(0.02f, 0.82f)],
                Paints.Vertical(Lighter(stock, 0.2f), Darker(stock, 0.2f), h * 0.5f, h * 0.86f));
            p.RoundedRect(0.3f * w, 0.46f * h, 0.34f * w, 0.14f * h, 0.03f * h, Paints.Vertical(Lighter(metal, 0.25f), metal, 0.46f * h, 0.6f * h));
            // Starts at 0.6 of the width, inside the part before it, which ends at 0.64, so no gap
            // can show between them.
            p.RoundedRect(0.6f * w, 0.49f * h, 0.37f * w, 0.06f * h, 0.03f * h, Paints.Vertical(Lighter(metal, 0.3f), Darker(metal, 0.1f), 0.49f * h, 0.55f * h));
            p.RoundedRect(0.44f * w, 0.58f * h, 0.08f * w, 0.2f * h, 0.02f * h, Darker(metal, 0.1f));
            p.Ring(0.4f * w, 0.65f * h, 0.045f * h, 0.02f * h, metal);
            p.RoundedRect(0.32f * w, 0.28f * h, 0.3f * w, 0.12f * h, 0.06f * h, Paints.Vertical(Lighter(metal, 0.35f), Darker(metal, 0.2f), 0.28f * h, 0.4f * h));
            p.RoundedRect(0.28f * w, 0.25f * h, 0.06f * w, 0.18f * h, 0.04f * h, Darker(metal, 0.1f));
            p.RoundedRect(0.6f * w, 0.25f * h, 0.07f * w, 0.18f * h, 0.04f * h, Darker(metal, 0.1f));
            // The two mounts run from 0.39 to 0.47 of the height, overlapping the tube above,
            // which ends at 0.4, and the body below, which starts at 0.46.
            p.RoundedRect(0.38f * w, 0.39f * h, 0.03f * w, 0.08f * h, 0.01f * h, metal);
            p.RoundedRect(0.53f * w, 0.39f * h, 0.03f * w, 0.08f * h, 0.01f * h, metal);
            p.RoundedRect(0.35f * w, 0.3f * h, 0.24f * w, 0.025f * h, 0.01f * h, new Color(1, 1, 1, 0.25f));
        });
}
