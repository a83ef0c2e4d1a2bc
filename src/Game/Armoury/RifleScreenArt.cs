using System.Globalization;
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Armoury;

/// <summary>
/// The pictures of the rifle screens, in the GUI layer's look, painted at the size they are shown (pixels)
/// and cached by their arguments. Each takes the width and height last, so a view can call it for its size.
/// </summary>
public static class RifleScreenArt
{
    /// <summary>Shown names of the intro rifle (0) and rifles 1..8.</summary>
    public static readonly string[] RifleNames =
    [
        "TRAINING RIFLE", "SCOUT .243", "RANGER .270", "MARSH .308", "GLACIER 7MM", "HAWK .300", "WARDEN .338", "TITAN .375", "APEX .416",
    ];

    /// <summary>Names of the four stat bars.</summary>
    public static readonly string[] StatNames = ["ZOOM", "POWER", "STABILITY", "RANGE"];

    /// <summary>Fill colours of the four stat bars.</summary>
    public static readonly Color[] StatColors = [Palette.Energy, Palette.Danger, Palette.Accent, Palette.Cash];

    /// <summary>Stat bars are drawn on tracks this wide (design pixels): the widest bar of the table and a little.</summary>
    public const float StatTrackWidth = 164f;

    public static string RifleName(int shown) => shown >= 0 && shown < RifleNames.Length ? RifleNames[shown] : RifleNames[0];

    private static string K(params object[] parts) => string.Join("|", parts.Select(p => Convert.ToString(p, CultureInfo.InvariantCulture)));

    private static Color Lighter(Color c, float t) => Color.Lerp(c, Color.White, t).WithAlpha(c.a);
    private static Color Darker(Color c, float t) => Color.Lerp(c, Color.Black, t).WithAlpha(c.a);

    /// <summary>A raised rounded tile with an icon, for the small header buttons of any shape.</summary>
    public static Texture Tile(ButtonStyle style, string glyph, int w, int h) =>
        Art.Get(K("rs.tile", style, glyph, w, h), w, h, p =>
        {
            var (body, lip) = Art.StyleColors(style);
            float m = MathF.Max(2f, h * 0.06f), lipH = MathF.Max(2f, h * 0.07f);
            float x = m, y = m * 0.6f, tw = w - 2 * m, th = h - 2 * m - lipH;
            float r = MathF.Min(tw, th) * 0.28f;
            p.Shadow(x, y + lipH, tw, th, r, m, new Color(0, 0, 0, 0.35f));
            p.RoundedRect(x, y + lipH, tw, th, r, lip);
            p.RoundedRect(x, y, tw, th, r, Paints.Vertical(Lighter(body, 0.2f), Darker(body, 0.08f), y, y + th));
            p.RoundedRect(x + r * 0.4f, y + th * 0.07f, tw - r * 0.8f, th * 0.36f, r * 0.6f, new Color(1, 1, 1, 0.18f));
            p.RoundedRectOutline(x, y, tw, th, r, MathF.Max(1.5f, h * 0.03f), Paints.Solid(Darker(body, 0.3f).WithAlpha(0.6f)));
            float s = MathF.Min(tw, th) * 0.62f;
            float ix = x + (tw - s) / 2f, iy = y + (th - s) / 2f;
            switch (glyph)
            {
                case "apps":
                    for (int i = 0; i < 4; i++)
                    {
                        float cx = ix + s * (i % 2 == 0 ? 0.05f : 0.55f), cy = iy + s * (i < 2 ? 0.05f : 0.55f);
                        p.RoundedRect(cx, cy, s * 0.4f, s * 0.4f, s * 0.1f, Color.White);
                    }
                    break;
                case "ad":
                    Art.DrawIcon(p, IconKind.Video, ix, iy - s * 0.12f, s, Color.White);
                    p.Text("AD", x, y + th * 0.62f, tw, th * 0.36f, Math.Max(6, (int)(th * 0.24f)), Color.White, TextAnchor.MiddleCenter, true);
                    break;
                case "up":
                    p.Polygon([new(ix + s * 0.5f, iy), new(ix + s * 0.95f, iy + s * 0.5f), new(ix + s * 0.66f, iy + s * 0.5f),
                        new(ix + s * 0.66f, iy + s), new(ix + s * 0.34f, iy + s), new(ix + s * 0.34f, iy + s * 0.5f), new(ix + s * 0.05f, iy + s * 0.5f)], Color.White);
                    break;
                default:
                    if (Enum.TryParse<IconKind>(glyph, out var icon)) Art.DrawIcon(p, icon, ix, iy, s, Color.White);
                    break;
            }
        });

    /// <summary>A pill button sized to its rectangle (see <see cref="Art.Button"/>).</summary>
    public static Func<int, int, Texture?> Button(string label, ButtonStyle style, IconKind? icon = null) =>
        (w, h) => Art.Button(w, h, label, style, icon);

    /// <summary>A round icon button centred in its rectangle.</summary>
    public static Func<int, int, Texture?> Round(IconKind icon, ButtonStyle style) =>
        (w, h) => Art.IconButton(Math.Min(w, h), icon, style);

    public static Func<int, int, Texture?> Counter(IconKind icon, bool plus) => (w, h) => Art.Counter(w, h, icon, plus);

    public static Func<int, int, Texture?> Panel(PanelStyle style = PanelStyle.Dark, string? title = null) =>
        (w, h) => Art.Panel(w, h, style, title);

    public static Func<int, int, Texture?> Dimmer(float alpha) => (w, h) =>
        Art.Get(K("rs.dim", alpha, w, h), w, h, p => p.RoundedRect(-1, -1, w + 2, h + 2, 0, new Color(0, 0, 0, Mathx.Clamp01(alpha))));

    /// <summary>A title baked to fill its strip: bold gold letters with an outline.</summary>
    public static Func<int, int, Texture?> Title(string text, Color? color = null) => (w, h) =>
        Art.Get(K("rs.title", text, color?.ToString() ?? "", w, h), w, h, p =>
            p.Text(text, 0, 0, w, h, Math.Max(6, (int)(h * 0.62f)), color ?? Palette.Gold, TextAnchor.MiddleCenter, true,
                Math.Max(1, h / 20), new Color(0, 0, 0, 0.8f), new Vector2(0, Math.Max(1, h / 24)), new Color(0, 0, 0, 0.45f)));

    /// <summary>The rifle stats panel: a titled panel with the names and empty tracks of the four bars.</summary>
    public static Texture StatsPanel(int w, int h) =>
        Art.Get(K("rs.stats", w, h), w, h, p =>
        {
            PaintPanelInto(p, w, h, "RIFLE STATS");
            for (int b = 0; b < RifleStats.Bars; b++)
            {
                var row = StatRow(b, w, h);
                p.Text(StatNames[b], row.labelX, row.y - row.h * 0.9f, row.trackX - row.labelX, row.h * 2.8f, Math.Max(6, (int)(row.h * 1.05f)),
                    Palette.TextDim, TextAnchor.MiddleLeft, true);
                p.RoundedRect(row.trackX, row.y, row.trackW, row.h, row.h / 2f, Palette.Track);
                p.RoundedRectOutline(row.trackX, row.y, row.trackW, row.h, row.h / 2f, MathF.Max(1f, row.h * 0.1f), Paints.Solid(new Color(1, 1, 1, 0.12f)));
            }
        });

    /// <summary>
    /// Where stat row b lies on a stats panel of w by h pixels (top-left origin): label column, track and
    /// row band. The bars are placed on the same rows (<see cref="StatBarRect"/>).
    /// </summary>
    private static (float labelX, float trackX, float trackW, float y, float h) StatRow(int b, float w, float h)
    {
        float sx = w / 403f, sy = h / 215f;
        float rowH = 22f * sy;
        float y = (64f + b * 34f) * sy;
        return (26f * sx, 200f * sx, (StatTrackWidth + 8f) * sx, y, rowH);
    }

    /// <summary>The design rectangle (origin bottom left) of stat bar b (0..3) on a stats panel placed at <paramref name="panel"/>.</summary>
    public static Rect StatBarRect(Rect panel, int b)
    {
        var row = StatRow(b, panel.width, panel.height);
        float inset = 3f;
        float top = panel.y + panel.height - row.y - inset; // rows count from the panel's top
        return new Rect(panel.x + row.trackX + inset + 1f, top - RifleStats.BarHeight, 0f, RifleStats.BarHeight);
    }

    /// <summary>A stat bar's fill.</summary>
    public static Func<int, int, Texture?> StatBar(int b) => (w, h) => Art.BarFill(w, h, StatColors[b]);

    /// <summary>The name strip under the stand: the rifle's name and its upgrade stars.</summary>
    public static Func<int, int, Texture?> NameStrip(int shown, int upgrades) => (w, h) =>
        Art.Get(K("rs.strip", shown, upgrades, w, h), w, h, p =>
        {
            float r = h * 0.3f, m = h * 0.06f;
            p.Shadow(m, m + h * 0.05f, w - 2 * m, h - 2 * m, r, m * 1.5f, new Color(0, 0, 0, 0.45f));
            p.RoundedRect(m, m, w - 2 * m, h - 2 * m, r, Paints.Vertical(Color.Hex(0x1A222D, 0.94f), Color.Hex(0x0C1117, 0.94f), m, h - m));
            p.RoundedRectOutline(m, m, w - 2 * m, h - 2 * m, r, MathF.Max(1.5f, h * 0.03f), Paints.Solid(Palette.Border));
            p.RoundedRect(w * 0.1f, m + 2, w * 0.8f, MathF.Max(2f, h * 0.04f), h * 0.02f, Palette.Accent.WithAlpha(0.8f));
            string name = RifleName(shown);
            p.Text(name, m, h * 0.1f, w - 2 * m, h * 0.5f, Math.Max(6, (int)(h * 0.36f)), Palette.Gold, TextAnchor.MiddleCenter, true,
                Math.Max(1, h / 40), new Color(0, 0, 0, 0.8f));
            if (shown == 0)
            {
                p.Text("NO RIFLE EQUIPPED", m, h * 0.58f, w - 2 * m, h * 0.32f, Math.Max(6, (int)(h * 0.2f)), Palette.TextDim, TextAnchor.MiddleCenter, true);
                return;
            }
            float ss = h * 0.26f, gap = ss * 0.35f;
            string caption = "UPGRADES";
            var face = FontFace.Get(Math.Max(6, (int)(h * 0.19f)), true);
            float cw = face.LineWidth(caption) + gap * 2;
            float total = cw + 3 * ss + 2 * gap;
            float x0 = (w - total) / 2f, sy = h * 0.6f;
            p.Text(caption, x0, sy, cw, ss, face.size, Palette.TextDim, TextAnchor.MiddleLeft, true);
            for (int i = 0; i < 3; i++)
                Art.DrawIcon(p, IconKind.Star, x0 + cw + i * (ss + gap), sy, ss, i < upgrades ? Palette.Gold : Color.Hex(0x3A4555));
        });

    /// <summary>The mission card: the mission's number, its task and the cash it pays.</summary>
    public static Func<int, int, Texture?> MissionCard(string title, string task, string reward) => (w, h) =>
        Art.Get(K("rs.mission", title, task, reward, w, h), w, h, p =>
        {
            PaintPanelInto(p, w, h, title);
            float sx = w / 403f, sy = h / 215f;
            int size = Math.Max(6, (int)(24f * sy));
            var face = FontFace.Get(size, true);
            string wrapped = TextLayout.Wrap(task, face, 340f * sx);
            p.Text(wrapped, 20f * sx, 62f * sy, w - 40f * sx, 92f * sy, size, Palette.Text, TextAnchor.MiddleCenter, true);
            if (reward.Length == 0) return;
            float iconS = 30f * sy;
            var small = FontFace.Get(Math.Max(6, (int)(22f * sy)), true);
            string text = "REWARD  " + reward;
            float tw = small.LineWidth(text);
            float x0 = (w - tw - iconS - 8f * sx) / 2f, y0 = 158f * sy;
            Art.DrawIcon(p, IconKind.Cash, x0, y0, iconS, null);
            p.Text(text, x0 + iconS + 8f * sx, y0, tw + 4, iconS, small.size, Palette.Cash, TextAnchor.MiddleLeft, true);
        });

    /// <summary>A panel with a message under its title (the pop-ups' frames).</summary>
    public static Func<int, int, Texture?> MessagePanel(string title, string message, float messageTop, float messageHeight, float fontFraction = 0.062f) => (w, h) =>
        Art.Get(K("rs.msg", title, message, messageTop, messageHeight, fontFraction, w, h), w, h, p =>
        {
            PaintPanelInto(p, w, h, title.Length == 0 ? null : title);
            int size = Math.Max(6, (int)(h * fontFraction));
            var face = FontFace.Get(size, false);
            string wrapped = TextLayout.Wrap(message, face, w * 0.8f);
            p.Text(wrapped, w * 0.08f, h * messageTop, w * 0.84f, h * messageHeight, size, Palette.TextDim, TextAnchor.MiddleCenter, false);
        });

    /// <summary>The free gift's panel: a present and the cash it holds.</summary>
    public static Texture GiftPanel(int w, int h) =>
        Art.Get(K("rs.gift", w, h), w, h, p =>
        {
            PaintPanelInto(p, w, h, "FREE GIFT");
            float s = h * 0.26f, x = w / 2f - s / 2f, y = h * 0.2f;
            PaintPresent(p, x, y, s);
            p.Text("Your gift is ready!", 0, h * 0.47f, w, h * 0.08f, Math.Max(6, (int)(h * 0.062f)), Palette.TextDim, TextAnchor.MiddleCenter, false);
            p.Text("+" + GunSelection.FreeGiftCash + " CASH", 0, h * 0.55f, w, h * 0.12f, Math.Max(6, (int)(h * 0.085f)), Palette.Cash, TextAnchor.MiddleCenter, true,
                Math.Max(1, h / 160), new Color(0, 0, 0, 0.7f));
        });

    /// <summary>The small gift chip in the button bar (its countdown is a label over it).</summary>
    public static Texture GiftChip(int w, int h) =>
        Art.Get(K("rs.chip", w, h), w, h, p =>
        {
            float m = h * 0.08f;
            p.RoundedRect(m, m, w - 2 * m, h - 2 * m, (h - 2 * m) / 2f, Color.Hex(0x0C1117, 0.82f));
            p.RoundedRectOutline(m, m, w - 2 * m, h - 2 * m, (h - 2 * m) / 2f, MathF.Max(1.5f, h * 0.04f), Paints.Solid(Palette.Border));
            PaintPresent(p, m + h * 0.16f, h * 0.18f, h * 0.62f);
        });

    /// <summary>The picture that springs up on a claim: a gold seal with the cash.</summary>
    public static Texture ClaimedSeal(int w, int h) =>
        Art.Get(K("rs.seal", w, h), w, h, p =>
        {
            float cx = w / 2f, cy = h / 2f, r = MathF.Min(w, h) * 0.46f;
            var rays = new Vector2[32];
            for (int i = 0; i < rays.Length; i++)
            {
                float a = i * MathF.PI * 2f / rays.Length, rr = i % 2 == 0 ? r : r * 0.8f;
                rays[i] = new Vector2(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
            }
            p.Polygon(rays, Paints.Radial(cx, cy, r, Palette.AccentLight, Palette.AccentDark));
            p.Circle(cx, cy, r * 0.66f, Paints.Vertical(Palette.Gold, Palette.GoldDark, cy - r, cy + r));
            p.Ring(cx, cy, r * 0.6f, MathF.Max(1f, r * 0.04f), Color.White.WithAlpha(0.7f));
            p.Text("+" + GunSelection.FreeGiftCash, cx - r, cy - r * 0.42f, r * 2f, r * 0.6f, Math.Max(6, (int)(r * 0.46f)), Color.White, TextAnchor.MiddleCenter, true,
                Math.Max(1, (int)(r / 30f)), Palette.AccentShadow);
            p.Text("CASH", cx - r, cy + r * 0.12f, r * 2f, r * 0.3f, Math.Max(6, (int)(r * 0.22f)), Color.White, TextAnchor.MiddleCenter, true);
        });

    /// <summary>One burst of the firework stand-in.</summary>
    public static Texture Burst(int size) =>
        Art.Get(K("rs.burst", size), size, size, p =>
        {
            float c = size / 2f;
            for (int i = 0; i < 16; i++)
            {
                float a = i * MathF.PI / 8f;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var col = i % 2 == 0 ? Color.Hex(0x2F8CFF) : Color.Hex(0x9FE8FF);
                p.Line(new Vector2(c, c) + dir * size * 0.14f, new Vector2(c, c) + dir * size * 0.44f, size * 0.025f, col);
                p.Circle(c + dir.X * size * 0.46f, c + dir.Y * size * 0.46f, size * 0.025f, Color.White);
            }
            p.Circle(c, c, size * 0.08f, Paints.Radial(c, c, size * 0.08f, Color.White, Color.Hex(0x7FD4FF, 0.2f)));
        });

    private static void PaintPresent(Painter p, float x, float y, float s)
    {
        p.RoundedRect(x, y + s * 0.32f, s, s * 0.68f, s * 0.08f, Paints.Vertical(Color.Hex(0xE5484D), Color.Hex(0xA8262B), y, y + s));
        p.RoundedRect(x - s * 0.06f, y + s * 0.2f, s * 1.12f, s * 0.2f, s * 0.05f, Color.Hex(0xF0595E));
        p.RoundedRect(x + s * 0.42f, y + s * 0.2f, s * 0.16f, s * 0.8f, 0, Palette.Gold);
        p.Ring(x + s * 0.34f, y + s * 0.12f, s * 0.12f, s * 0.06f, Palette.Gold);
        p.Ring(x + s * 0.66f, y + s * 0.12f, s * 0.12f, s * 0.06f, Palette.Gold);
    }

    // Art's panel painted into a picture that also gets other things (stats, messages).
    internal static void PaintPanelInto(Painter p, int w, int h, string? title)
    {
        var panel = Art.Panel(w, h, PanelStyle.Dark, title);
        var px = panel.Pixels;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int i = (y * w + x) * 4;
                if (px[i + 3] == 0) continue;
                p.Blend(x, y, new Color(px[i] / 255f, px[i + 1] / 255f, px[i + 2] / 255f, 1f), px[i + 3] / 255f);
            }
    }
}
