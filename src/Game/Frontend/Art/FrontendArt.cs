using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The front end's own pictures in the art layer's language (slate panels, amber actions, gold accents),
/// each made once per key. Sizes are design-page pixels.
/// </summary>
public static class FrontendArt
{
    /// <summary>The regions' names, region 1 first.</summary>
    public static readonly string[] RegionNames = ["KENYA", "TANZANIA", "MOZAMBIQUE", "NAMIBIA", "SOUTH AFRICA", "CANADA"];

    private static Color L(Color c, float t) => Color.Lerp(c, Color.White, t).WithAlpha(c.a);
    private static Color D(Color c, float t) => Color.Lerp(c, Color.Black, t).WithAlpha(c.a);

    // ---------------- backdrops ----------------

    /// <summary>The title landscape: a savanna at sunset with acacias, hills and a rock for the title animal.</summary>
    public static Texture MenuBackdrop() => Art.Get("fe-menu-bg", 1280, 800, p =>
    {
        p.RoundedRect(-2, -2, 1284, 804, 0, Paints.Vertical(Color.Hex(0x2A1B3D), Color.Hex(0xF29A4A), 0, 560));
        p.Circle(880, 470, 300, Paints.Radial(880, 470, 300, Color.Hex(0xFFD27A, 0.55f), Color.Hex(0xFFB457, 0f)));
        p.Circle(880, 470, 95, Paints.Vertical(Color.Hex(0xFFF1C1), Color.Hex(0xFFC96B), 375, 565));
        float Hill(float x, float b, float a, float k, float ph) => b - a * (0.6f * MathF.Sin(x / 1280f * 6.2f * k + ph) + 0.4f * MathF.Sin(x / 1280f * 13f * k + 2 * ph));
        p.Fill((x, y) => y > Hill(x, 520, 26, 1f, 0.5f) ? -1 : 1, Paints.Solid(Color.Hex(0x8C4A3A)), 0, 400, 1280, 800);
        p.Fill((x, y) => y > Hill(x, 590, 18, 0.7f, 2f) ? -1 : 1, Paints.Solid(Color.Hex(0x5A2F2A)), 0, 500, 1280, 800);
        p.Fill((x, y) => y > Hill(x, 680, 14, 0.5f, 4f) ? -1 : 1, Paints.Vertical(Color.Hex(0x35201E), Color.Hex(0x1A0F10), 640, 800), 0, 600, 1280, 800);
        var tree = Color.Hex(0x24150F);
        foreach (var (tx, ty, s) in new[] { (140f, 600f, 1.2f), (420f, 585f, 0.7f), (1150f, 600f, 1.0f), (700f, 592f, 0.55f) })
        {
            p.Line(new Vector2(tx, ty), new Vector2(tx + 6 * s, ty - 110 * s), 10 * s, tree);
            p.Line(new Vector2(tx + 4 * s, ty - 70 * s), new Vector2(tx - 40 * s, ty - 120 * s), 6 * s, tree);
            p.Line(new Vector2(tx + 4 * s, ty - 80 * s), new Vector2(tx + 50 * s, ty - 125 * s), 6 * s, tree);
            p.RoundedRect(tx - 110 * s, ty - 150 * s, 230 * s, 38 * s, 19 * s, tree);
            p.RoundedRect(tx - 70 * s, ty - 168 * s, 150 * s, 30 * s, 15 * s, tree);
        }
        // birds
        foreach (var (bx, by) in new[] { (300f, 250f), (335f, 270f), (360f, 240f) })
            p.Stroke([new(bx - 10, by - 4), new(bx, by), new(bx + 10, by - 4)], 2.5f, Color.Hex(0x2A1B2D, 0.8f));
        // the rock the title animal rests on
        p.Polygon([new(890, 760), new(930, 690), new(1010, 668), new(1120, 676), new(1190, 720), new(1220, 770)], Paints.Vertical(Color.Hex(0x4A302A), Color.Hex(0x22140F), 668, 770));
        p.RoundedRect(-2, -2, 1284, 804, 0, (x, y) =>
        {
            float d = MathF.Sqrt((x - 640) * (x - 640) + (y - 400) * (y - 400)) / 754f;
            return new Color(0, 0, 0, 0.4f * Mathx.Clamp01((d - 0.5f) / 0.5f));
        });
    });

    /// <summary>The title animal on its rock: a cheetah awake and standing, or lying down.</summary>
    public static Texture TitleAnimal(bool standing) => Art.Get("fe-title-animal|" + standing, 300, 180, p =>
    {
        if (standing) AnimalArt.Draw(p, AnimalKind.Cheetah, 10, 0, 280, 180);
        else AnimalArt.Draw(p, AnimalKind.Cheetah, 10, 60, 280, 120);
    });

    /// <summary>A screen-wide backdrop: a region's landscape under a dark gradient so cards stand out.</summary>
    public static Texture RegionBackdrop(int region) => Art.Get("fe-region-bg|" + region, 1280, 800, p =>
    {
        // The art layer's landscapes have rounded corners; the backdrop is drawn a little larger than the screen.
        PaintLandscape(p, region, 1280, 800);
        p.RoundedRect(-2, -2, 1284, 804, 0, Paints.Vertical(Color.Hex(0x0B1016, 0.55f), Color.Hex(0x0B1016, 0.78f), 0, 800));
    });

    /// <summary>The map backdrop: a dark chart with contour lines and a compass.</summary>
    public static Texture MapBackdrop() => Art.Get("fe-map-bg", 1280, 800, p =>
    {
        p.RoundedRect(-2, -2, 1284, 804, 0, Paints.Vertical(Color.Hex(0x1F3A3A), Color.Hex(0x0F1A1E), 0, 800));
        for (int i = 0; i < 14; i++)
        {
            float cx = 200 + (i * 331) % 1000, cy = 120 + (i * 211) % 620, r = 60 + (i * 47) % 140;
            for (int k = 0; k < 3; k++) p.Ring(cx, cy, r + k * 26, 1.5f, Color.Hex(0x6FA89A, 0.10f));
        }
        for (int gx = 0; gx <= 1280; gx += 160) p.Line(new Vector2(gx, 0), new Vector2(gx, 800), 1f, Color.Hex(0xFFFFFF, 0.04f));
        for (int gy = 0; gy <= 800; gy += 160) p.Line(new Vector2(0, gy), new Vector2(1280, gy), 1f, Color.Hex(0xFFFFFF, 0.04f));
        p.RoundedRect(-2, -2, 1284, 804, 0, (x, y) =>
        {
            float d = MathF.Sqrt((x - 640) * (x - 640) + (y - 400) * (y - 400)) / 754f;
            return new Color(0, 0, 0, 0.5f * Mathx.Clamp01((d - 0.4f) / 0.6f));
        });
    });

    /// <summary>The art layer's region palette, painted edge to edge, or only where <paramref name="clip"/> (a signed distance) is below 0.</summary>
    internal static void PaintLandscape(Painter p, int region, int w, int h, Func<float, float, float>? clip = null)
    {
        (uint top, uint bottom, uint far, uint near)[] g =
        [
            (0xF7A34B, 0xFCE3A1, 0xC27A45, 0x6E4A2A), (0x7FB8E6, 0xF6DDA0, 0xB49A5E, 0x7D6A33), (0x5CB3D9, 0xBFE9F2, 0x3F8F8C, 0x1F5F5A),
            (0xE07A4F, 0xF9C48B, 0xC8643A, 0x8E3F22), (0x6CC3E8, 0xD8F1E0, 0x5E9C58, 0x2F6B33), (0x8FB4D9, 0xE9F1F8, 0xC9D6E3, 0xF4F8FC),
        ];
        int i = ((region - 1) % 6 + 6) % 6;
        var inside = clip ?? ((_, _) => -1f);
        float In(float x, float y, float d) => MathF.Max(inside(x, y), d);
        p.Fill((x, y) => In(x, y, -1f), Paints.Vertical(Color.Hex(g[i].top), Color.Hex(g[i].bottom), 0, h * 0.7f), -2, -2, w + 2, h + 2);
        float sx = w * 0.7f, sy = h * 0.32f, sr = h * 0.09f;
        p.Fill((x, y) => In(x, y, MathF.Sqrt((x - sx) * (x - sx) + (y - sy) * (y - sy)) - sr), Paints.Solid(Color.Hex(0xFFF3C4)), sx - sr, sy - sr, sx + sr, sy + sr);
        float Hill(float x, float b, float a, float k) => h * (b - a * (0.6f * MathF.Sin(x / w * 6.1f * k + i) + 0.4f * MathF.Sin(x / w * 13.7f * k + 2 * i)));
        p.Fill((x, y) => In(x, y, y > Hill(x, 0.6f, 0.08f, 1f) ? -1 : 1), Paints.Solid(Color.Hex(g[i].far)), 0, 0, w, h);
        p.Fill((x, y) => In(x, y, y > Hill(x, 0.76f, 0.05f, 0.7f) ? -1 : 1), Paints.Solid(Color.Hex(g[i].near)), 0, 0, w, h);
    }

    // ---------------- menu ----------------

    /// <summary>The game's title: the name in gold over a scope ring, a ribbon under it.</summary>
    public static Texture Logo() => Art.Get("fe-logo", 640, 200, p =>
    {
        p.Ring(320, 92, 78, 8, Color.Hex(0x000000, 0.35f));
        p.Ring(320, 88, 78, 6, Color.Hex(0xFFE08A, 0.85f));
        p.Line(new Vector2(320, 4), new Vector2(320, 40), 4, Color.Hex(0xFFE08A, 0.85f));
        p.Line(new Vector2(320, 136), new Vector2(320, 172), 4, Color.Hex(0xFFE08A, 0.85f));
        p.Text("SCOPEBOUND", 0, 30, 640, 110, 92, Palette.Gold, TextAnchor.MiddleCenter, true, 6, Color.Hex(0x3A1E05), new Vector2(0, 6), new Color(0, 0, 0, 0.5f));
        p.Polygon([new(150, 140), new(490, 140), new(510, 160), new(490, 182), new(150, 182), new(130, 160)], Paints.Vertical(Color.Hex(0xC8452F), Color.Hex(0x8E2A1C), 140, 182));
        p.Text("SNIPER SAFARI", 150, 140, 340, 42, 26, Color.White, TextAnchor.MiddleCenter, true, 2, Color.Hex(0x5A160E));
    });

    /// <summary>The daily challenge badge: a gold star card.</summary>
    public static Texture ChallengeBadge() => Art.Get("fe-challenge-badge", 240, 150, p =>
    {
        p.Shadow(14, 16, 212, 124, 26, 10, new Color(0, 0, 0, 0.45f));
        p.RoundedRect(12, 10, 216, 126, 26, Paints.Vertical(Color.Hex(0x7B4BC4), Color.Hex(0x4A2A82), 10, 136));
        p.RoundedRectOutline(12, 10, 216, 126, 26, 4, Paints.Solid(Palette.Gold));
        Art.DrawIcon(p, IconKind.Star, 22, 40, 64, null);
        p.Text("DAILY\nCHALLENGE", 86, 18, 136, 110, 20, Color.White, TextAnchor.MiddleCenter, true, 2, Color.Hex(0x2A1550));
    });

    /// <summary>The daily challenge panel's card.</summary>
    public static Texture ChallengePanel() => Art.Get("fe-challenge-panel", 640, 400, p =>
    {
        KitArt.PanelInto(p, 640, 400, "DAILY CHALLENGE");
        Art.DrawIcon(p, IconKind.Star, 60, 120, 120, null);
        p.Text("A free hunt in Kenya.\nNo energy needed.\nOnce per bonus day!", 200, 100, 400, 170, 30, Palette.Text, TextAnchor.MiddleLeft, true, 0);
    });

    /// <summary>The ad-free offer: a red disc with a crossed-out "AD".</summary>
    public static Texture NoAdsBadge() => Art.Get("fe-noads", 120, 120, p =>
    {
        p.Circle(60, 64, 52, new Color(0, 0, 0, 0.35f));
        p.Circle(60, 58, 52, Paints.Vertical(Color.Hex(0xF0625F), Color.Hex(0xB8302D), 6, 110));
        p.Ring(60, 58, 50, 4, Color.Hex(0xFFFFFF, 0.85f));
        p.Text("ADS", 0, 28, 120, 44, 34, Color.White, TextAnchor.MiddleCenter, true, 2, Color.Hex(0x6A1412));
        p.Line(new Vector2(26, 78), new Vector2(94, 22), 7, Color.White);
        p.Text("FREE", 0, 72, 120, 30, 20, Palette.Gold, TextAnchor.MiddleCenter, true, 2, Color.Hex(0x6A1412));
    });

    /// <summary>A round button with a painted icon: the leaderboard's podium or the achievements' medal.</summary>
    public static Texture RoundButton(string key, int size, Color body, Action<Painter, float, float, float> icon) => Art.Get("fe-round|" + key + "|" + size, size, size, p =>
    {
        float c = size / 2f, r = size * 0.44f;
        p.Circle(c, c + size * 0.05f, r, D(body, 0.5f));
        p.Circle(c, c, r, Paints.Vertical(L(body, 0.2f), D(body, 0.1f), c - r, c + r));
        p.Ring(c, c, r - 1.5f, MathF.Max(2f, size * 0.03f), D(body, 0.35f));
        icon(p, c, c, r * 1.1f);
    });

    public static Texture LeaderboardButton(int size) => RoundButton("ldb", size, Palette.Info, (p, cx, cy, s) =>
    {
        float w = s * 0.3f, b = cy + s * 0.45f;
        p.RoundedRect(cx - w * 1.5f, b - s * 0.45f, w, s * 0.45f, 3, Color.White);
        p.RoundedRect(cx - w * 0.5f, b - s * 0.75f, w, s * 0.75f, 3, Palette.Gold);
        p.RoundedRect(cx + w * 0.5f, b - s * 0.3f, w, s * 0.3f, 3, Color.White);
    });

    public static Texture AchievementsButton(int size) => RoundButton("ach", size, Color.Hex(0x7B4BC4), (p, cx, cy, s) =>
        Art.DrawIcon(p, IconKind.Badge, cx - s * 0.55f, cy - s * 0.55f, s * 1.1f, null));

    /// <summary>The sign-in pill: no baked label (the screen's own label sits on it), a profile glyph at the left.</summary>
    public static Texture SignInPill(int w, int h) => Art.Get("fe-signin|" + w + "|" + h, w, h, p =>
    {
        float m = 6, r = (h - 2 * m) / 2f;
        p.RoundedRect(m, m + 6, w - 2 * m, h - 2 * m - 6, r, Palette.SuccessShadow);
        p.RoundedRect(m, m, w - 2 * m, h - 2 * m - 6, r, Paints.Vertical(L(Palette.Success, 0.18f), D(Palette.Success, 0.08f), m, h - m));
        p.RoundedRect(m + r * 0.5f, m + 6, w - 2 * m - r, (h - 2 * m) * 0.3f, r * 0.6f, new Color(1, 1, 1, 0.18f));
        float cx = m + r + 6, cy = h / 2f - 3;
        p.Circle(cx, cy, r * 0.62f, Color.White);
        p.Circle(cx, cy - r * 0.18f, r * 0.2f, Palette.Success);
        p.Fill((a, b) => MathF.Max(MathF.Sqrt((a - cx) * (a - cx) + (b - cy - r * 0.38f) * (b - cy - r * 0.38f)) - r * 0.34f, -(b - cy - r * 0.1f)),
            Paints.Solid(Palette.Success), cx - r, cy, cx + r, cy + r);
    });

    /// <summary>A caption ribbon.</summary>
    public static Texture Ribbon(string text, int w, int h, Color color) => Art.Get("fe-ribbon|" + text + "|" + w + "|" + h + "|" + color, w, h, p =>
    {
        float k = h * 0.35f;
        p.Polygon([new(k, 2), new(w - k, 2), new(w - 2, h / 2f), new(w - k, h - 2), new(k, h - 2), new(2, h / 2f)], Paints.Vertical(L(color, 0.15f), D(color, 0.15f), 0, h));
        p.Text(text, k, 0, w - 2 * k, h, (int)(h * 0.5f), Color.White, TextAnchor.MiddleCenter, true, 2, D(color, 0.5f));
    });

    /// <summary>The guide's page: her portrait at the left and a speech panel for the typed message.</summary>
    public static Texture GuidePage() => Art.Get("fe-guide", 1280, 700, p =>
    {
        p.Shadow(360, 160, 880, 320, 30, 16, new Color(0, 0, 0, 0.5f));
        p.RoundedRect(360, 150, 880, 320, 30, Paints.Vertical(Palette.PanelFillTop, Palette.PanelFill, 150, 470));
        p.RoundedRectOutline(360, 150, 880, 320, 30, 4, Paints.Solid(Palette.Accent));
        p.Polygon([new(364, 380), new(300, 420), new(364, 420)], Palette.Accent);
        p.Text("VIVA, YOUR GUIDE", 390, 164, 600, 40, 26, Palette.AccentLight, TextAnchor.MiddleLeft, true);
        // portrait: a ranger in a hat
        p.Circle(170, 420, 150, Paints.Radial(170, 400, 160, Color.Hex(0x3E6B5A), Color.Hex(0x1D3A31)));
        p.Ring(170, 420, 150, 6, Palette.Accent);
        p.Fill((a, b) => Painter.RoundedBoxDistance(a, b, 80, 470, 180, 140, 60), Paints.Solid(Color.Hex(0x7A8B4A)), 60, 460, 280, 620);
        p.Circle(170, 410, 62, Color.Hex(0xE2B48C));
        p.RoundedRect(100, 330, 140, 40, 20, Color.Hex(0x8B6A3A));
        p.RoundedRect(60, 360, 220, 18, 9, Color.Hex(0x6E522B));
        p.Circle(148, 412, 6, Color.Hex(0x2A1A10));
        p.Circle(192, 412, 6, Color.Hex(0x2A1A10));
        p.Stroke([new(150, 440), new(170, 450), new(190, 440)], 4, Color.Hex(0x8A3A2A));
        p.RoundedRect(96, 380, 20, 90, 10, Color.Hex(0x5A3418));
        p.RoundedRect(224, 380, 20, 90, 10, Color.Hex(0x5A3418));
    });

    /// <summary>A full-width bar for the bottom of the screen.</summary>
    public static Texture FooterBar() => Art.Get("fe-footer", 1280, 100, p =>
    {
        p.RoundedRect(-2, 0, 1284, 102, 0, Paints.Vertical(Color.Hex(0x1C2430, 0.92f), Color.Hex(0x0E131A, 0.97f), 0, 100));
        p.RoundedRect(-2, 0, 1284, 4, 0, Palette.Accent);
    });



    // ---------------- daily bonus ----------------

    public static Texture BonusBackdrop() => Art.Get("fe-bonus-bg", 320, 200, p =>
        p.RoundedRect(-2, -2, 324, 204, 0, Paints.Radial(160, 80, 220, Color.Hex(0x3B2A5A), Color.Hex(0x120C1E))));

    /// <summary>Light rays from the middle, faint.</summary>
    public static Texture Rays(int w, int h) => Art.Get("fe-rays|" + w + "|" + h, w, h, p =>
    {
        float cx = w / 2f, cy = h / 2f;
        p.Fill((x, y) =>
        {
            float a = MathF.Atan2(y - cy, x - cx) * 12f / MathF.PI;
            float f = a - MathF.Floor(a);
            return MathF.Abs(f - 0.5f) < 0.22f ? -1f : 1f;
        }, (x, y) => new Color(1f, 0.85f, 0.5f, 0.09f * (1f - Mathx.Clamp01(MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / (w * 0.5f)))), 0, 0, w, h);
    });

    public static Texture Band(int w, int h, Color top, Color bottom) => Art.Get("fe-band|" + w + "|" + h + "|" + top + "|" + bottom, w, h, p =>
        p.RoundedRect(-2, 0, w + 4, h, 0, Paints.Vertical(top, bottom, 0, h)));

    /// <summary>A thin gold trim along the top or bottom edge of a band.</summary>
    public static Texture Trim(int w, int h, bool atBottom) => Art.Get("fe-trim|" + w + "|" + h + "|" + atBottom, w, h, p =>
    {
        float y = atBottom ? h - 6 : 0;
        p.RoundedRect(-2, y, w + 4, 6, 0, Paints.Vertical(Palette.AccentLight, Palette.AccentDark, y, y + 6));
    });

    /// <summary>The gift emblem beside the page's title.</summary>
    public static Texture GiftEmblem() => Art.Get("fe-gift", 300, 200, p =>
    {
        p.Circle(150, 104, 86, Paints.Radial(150, 104, 90, Color.Hex(0xFFD27A, 0.5f), Color.Hex(0xFFD27A, 0f)));
        p.RoundedRect(92, 86, 116, 92, 10, Paints.Vertical(Color.Hex(0xE5484D), Color.Hex(0xA8282D), 86, 178));
        p.RoundedRect(82, 64, 136, 30, 8, Paints.Vertical(Color.Hex(0xF0625F), Color.Hex(0xC8383D), 64, 94));
        p.RoundedRect(140, 64, 20, 114, 4, Palette.Gold);
        p.Circle(128, 56, 16, Palette.Gold);
        p.Circle(172, 56, 16, Palette.Gold);
        p.Circle(150, 62, 9, Palette.GoldDark);
    });

    /// <summary>A day's card: the day in a band, a pile of coins and the amount.</summary>
    public static Texture DayCard(int day, bool more) => Art.Get("fe-day|" + day + "|" + more, 180, 292, p =>
    {
        float x = 8, y = 6, w = 164, h = 280;
        p.Shadow(x, y + 6, w, h, 18, 8, new Color(0, 0, 0, 0.5f));
        p.RoundedRect(x, y, w, h, 18, more ? Palette.Gold : Palette.Border);
        p.RoundedRect(x + 3, y + 3, w - 6, h - 6, 15, Paints.Vertical(Palette.PanelFillTop, Palette.PanelFill, y, y + h));
        p.Fill((a, b) => MathF.Max(Painter.RoundedBoxDistance(a, b, x + 3, y + 3, w - 6, h - 6, 15), b - (y + 50)),
            Paints.Vertical(more ? Palette.AccentLight : Palette.Secondary, more ? Palette.Accent : Palette.SecondaryShadow, y, y + 50), x, y, x + w, y + 52);
        p.Text(more ? "DAY 7+" : "DAY " + day, x, y + 3, w, 48, 28, Color.White, TextAnchor.MiddleCenter, true, 2, new Color(0, 0, 0, 0.4f));
        // The day's coins as a small pyramid, each row centred on the card: 1, 2, 2+1, 3+1, 3+2, 3+2+1, 4+3.
        int coins = more ? 7 : Math.Min(day, 7), width = 1;
        while (width * (width + 1) / 2 < coins) width++;
        for (int row = 0, left = coins; left > 0; row++)
        {
            int n = Math.Min(width - row, left);
            for (int k = 0; k < n; k++)
            {
                float cx = x + w / 2f + (k - (n - 1) / 2f) * 30f, cy = y + 160 - row * 24f;
                Art.DrawIcon(p, IconKind.Coin, cx - 24, cy - 24, 48, null);
            }
            left -= n;
        }
        p.Text("+" + (more ? 700 : 100 * day), x, y + 190, w, 40, 30, Palette.Gold, TextAnchor.MiddleCenter, true, 2, new Color(0, 0, 0, 0.6f));
        if (more) p.Text("every day", x, y + 224, w, 26, 18, Palette.TextDim, TextAnchor.MiddleCenter, true);
    });

    /// <summary>A claimed day's stamp: a green disc with a check.</summary>
    public static Texture ClaimedStamp() => Art.Get("fe-claimed", 122, 118, p =>
    {
        p.Circle(61, 62, 50, new Color(0, 0, 0, 0.4f));
        p.Circle(61, 58, 50, Paints.Vertical(L(Palette.Success, 0.2f), Palette.SuccessShadow, 8, 108));
        p.Ring(61, 58, 47, 5, Color.White);
        Art.DrawIcon(p, IconKind.Check, 31, 28, 60, Color.White);
    });

    /// <summary>The light around today's card.</summary>
    public static Texture DayGlow() => Art.Get("fe-day-glow", 212, 324, p =>
    {
        p.Shadow(20, 20, 172, 284, 20, 14, Color.Hex(0xFFC857, 0.95f));
        p.RoundedRectOutline(18, 18, 176, 288, 20, 5, Paints.Solid(Palette.AccentLight));
    });

    public static Texture TodayTag() => Ribbon("TODAY", 158, 45, Palette.Danger);

    /// <summary>The plate under today's reward: a caption and a coin; the amount and the claim button sit on it.</summary>
    public static Texture RewardPlate() => Art.Get("fe-reward-plate", 644, 200, p =>
    {
        // The plate fills the top 166 pixels of its 644 x 200 picture, so it stands clear of the page's bottom edge.
        p.Shadow(10, 12, 624, 152, 30, 12, new Color(0, 0, 0, 0.5f));
        p.RoundedRect(10, 6, 624, 160, 30, Palette.Gold);
        p.RoundedRect(14, 10, 616, 152, 27, Paints.Vertical(Color.Hex(0x3A2A55), Color.Hex(0x1E1530), 10, 162));
        p.Text("TODAY'S REWARD", 40, 16, 300, 36, 24, Palette.AccentLight, TextAnchor.MiddleLeft, true);
        Art.DrawIcon(p, IconKind.Coin, 40, 58, 76, null);
    });

    // ---------------- region map and mission list ----------------

    /// <summary>A closed region's card: its landscape greyed under a veil, a lock unless another picture brings it, and what opens it.</summary>
    public static Texture LockedRegion(int region, int w, int h, string hint, bool withLock) => Art.Get("fe-locked|" + region + "|" + w + "|" + h + "|" + withLock, w, h, p =>
    {
        p.RoundedRect(0, 0, w, h, 20, Color.Hex(0x2A313B));
        p.Fill((x, y) => Painter.RoundedBoxDistance(x, y, 0, 0, w, h, 20), (x, y) =>
            new Color(0.36f, 0.4f, 0.45f, 0.5f + 0.3f * MathF.Sin(x * 0.02f + region) * MathF.Sin(y * 0.03f)), 0, 0, w, h);
        p.RoundedRect(0, 0, w, h, 20, new Color(0.05f, 0.07f, 0.1f, 0.55f));
        p.RoundedRectOutline(0, 0, w, h, 20, 3, Paints.Solid(Color.Hex(0x6A7688)));
        if (withLock) Art.DrawIcon(p, IconKind.Lock, w / 2f - 40, h * 0.18f, 80, null);
        p.Text(hint, 12, h * 0.52f, w - 24, h * 0.2f, 20, Palette.TextDim, TextAnchor.MiddleCenter, true);
    });

    /// <summary>A mission's card: the animal to hunt, how many, and the cash reward.</summary>
    public static Texture MissionCard(int mission, AnimalKind animal, int kills, string reward) => Art.Get("fe-mission|" + mission + "|" + animal + "|" + kills + "|" + reward, 220, 330, p =>
    {
        float x = 6, y = 6, w = 208, h = 318;
        p.Shadow(x, y + 6, w, h, 20, 10, new Color(0, 0, 0, 0.55f));
        p.RoundedRect(x, y, w, h, 20, Palette.Border);
        p.RoundedRect(x + 3, y + 3, w - 6, h - 6, 17, Paints.Vertical(Palette.PanelFillTop, Palette.PanelFill, y, y + h));
        // title band (the screen's label sits on it)
        p.Fill((a, b) => MathF.Max(Painter.RoundedBoxDistance(a, b, x + 3, y + 3, w - 6, h - 6, 17), b - (y + 52)),
            Paints.Vertical(Palette.Secondary, Palette.SecondaryShadow, y, y + 52), x, y, x + w, y + 54);
        // the animal in a window of grass and sky
        p.RoundedRect(x + 14, y + 66, w - 28, 150, 12, Paints.Vertical(Color.Hex(0xF6C67A), Color.Hex(0xB98B4A), y + 66, y + 216));
        p.RoundedRect(x + 14, y + 180, w - 28, 36, 12, Color.Hex(0x7D6A33, 0.8f));
        AnimalArt.Draw(p, animal, x + 20, y + 78, w - 40, 130);
        p.Text(kills + " x " + AnimalArt.Name(animal).ToUpperInvariant(), x, y + 222, w, 34, 22, Palette.Text, TextAnchor.MiddleCenter, true);
        p.RoundedRect(x + 24, y + 262, w - 48, 42, 21, Color.Hex(0x0C1117, 0.85f));
        Art.DrawIcon(p, IconKind.Cash, x + 32, y + 266, 34, null);
        p.Text(reward, x + 70, y + 262, w - 104, 42, 24, Palette.Cash, TextAnchor.MiddleCenter, true);
    });

    /// <summary>The selected mission's frame: an amber rim with its title band.</summary>
    public static Texture MissionHighlight(int mission) => Art.Get("fe-mission-hl|" + mission, 236, 346, p =>
    {
        float x = 6, y = 6, w = 224, h = 334;
        p.Shadow(x, y, w, h, 24, 10, Color.Hex(0xFFC857, 0.55f));
        p.RoundedRectOutline(x + 2, y + 2, w - 4, h - 4, 22, 7, Paints.Solid(Palette.AccentLight));
        p.Fill((a, b) => MathF.Max(Painter.RoundedBoxDistance(a, b, x + 8, y + 8, w - 16, h - 16, 18), b - (y + 58)),
            Paints.Vertical(Palette.AccentLight, Palette.Accent, y, y + 58), x, y, x + w, y + 60);
        p.Text("MISSION " + mission, x, y + 8, w, 50, 26, Color.White, TextAnchor.MiddleCenter, true, 2, Palette.AccentShadow);
    });

    /// <summary>The veil and padlock over a closed mission.</summary>
    public static Texture MissionLock() => Art.Get("fe-mission-lock", 220, 330, p =>
    {
        p.RoundedRect(9, 59, 202, 262, 14, new Color(0.04f, 0.06f, 0.09f, 0.72f));
        Art.DrawIcon(p, IconKind.Lock, 60, 96, 100, null);
        // Covers the card's animal line with its own word.
        p.RoundedRect(24, 220, 172, 40, 20, Palette.PanelFill);
        p.Text("LOCKED", 24, 220, 172, 40, 24, Palette.TextDim, TextAnchor.MiddleCenter, true);
    });

    public static Texture DoneMark() => Art.Get("fe-done", 64, 64, p =>
    {
        p.Circle(32, 34, 28, new Color(0, 0, 0, 0.4f));
        p.Circle(32, 31, 28, Palette.Success);
        Art.DrawIcon(p, IconKind.Check, 12, 11, 40, Color.White);
    });

    /// <summary>The selected mission's brief: the animal large, the task and the reward.</summary>
    public static Texture MissionBrief(int mission, AnimalKind animal, string task, string reward) => Art.Get("fe-brief|" + mission + "|" + animal + "|" + task + "|" + reward, 760, 190, p =>
    {
        p.Shadow(8, 12, 744, 172, 26, 10, new Color(0, 0, 0, 0.5f));
        p.RoundedRect(8, 6, 744, 176, 26, Palette.Border);
        p.RoundedRect(11, 9, 738, 170, 23, Paints.Vertical(Palette.PanelFillTop, Palette.PanelFill, 9, 179));
        p.RoundedRect(24, 20, 220, 148, 16, Paints.Vertical(Color.Hex(0xF6C67A), Color.Hex(0xB98B4A), 20, 168));
        AnimalArt.Draw(p, animal, 30, 30, 208, 130);
        p.Text("MISSION " + mission + "  -  TARGET", 270, 22, 460, 36, 22, Palette.AccentLight, TextAnchor.MiddleLeft, true);
        p.Text(TextLayout.Wrap(task, FontFace.Get(28, true), 460), 270, 58, 460, 70, 28, Palette.Text, TextAnchor.MiddleLeft, true);
        Art.DrawIcon(p, IconKind.Cash, 270, 132, 36, null);
        p.Text("Reward " + reward, 314, 128, 400, 44, 26, Palette.Cash, TextAnchor.MiddleLeft, true);
    });

    /// <summary>A dark band across the bottom of a region card, under its name.</summary>
    public static Texture NameBand(int w, int h) => Art.Get("fe-nameband|" + w + "|" + h, w, h, p =>
        p.Fill((x, y) => MathF.Max(Painter.RoundedBoxDistance(x, y, 0, -40, w, h + 40, 20), -y), Paints.Vertical(new Color(0, 0, 0, 0.2f), new Color(0, 0, 0, 0.75f), 0, h), 0, 0, w, h));


}
