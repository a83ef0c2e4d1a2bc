using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>The kit's own pictures: the dialog panel and the header's links, made once per key at design size.</summary>
public static class KitArt
{
    private static Color L(Color c, float t) => Color.Lerp(c, Color.White, t).WithAlpha(c.a);

    /// <summary>A dialog panel with a title band and a message baked in.</summary>
    public static Texture Dialog(int w, int h, string title, string message, int textSize = 28) => Art.Get("fe-dialog|" + w + "|" + h + "|" + title + "|" + message, w, h, p =>
    {
        PanelInto(p, w, h, title);
        if (message.Length > 0) p.Text(message, 30, h * 0.22f, w - 60, h * 0.5f, textSize, Palette.Text, TextAnchor.MiddleCenter, true);
    });

    internal static void PanelInto(Painter p, int w, int h, string title)
    {
        float m = 10, r = 26;
        p.Shadow(m, m + 6, w - 2 * m, h - 2 * m, r, 12, new Color(0, 0, 0, 0.5f));
        p.RoundedRect(m, m, w - 2 * m, h - 2 * m, r, Palette.Border);
        p.RoundedRect(m + 3, m + 3, w - 2 * m - 6, h - 2 * m - 6, r - 3, Paints.Vertical(Palette.PanelFillTop, Palette.PanelFill, m, h - m));
        if (title.Length == 0) return;
        float bh = MathF.Min(64, h * 0.2f);
        p.Fill((a, b) => MathF.Max(Painter.RoundedBoxDistance(a, b, m + 3, m + 3, w - 2 * m - 6, h - 2 * m - 6, r - 3), b - (m + 3 + bh)),
            Paints.Vertical(Palette.AccentLight, Palette.Accent, m, m + bh), m, m, w - m, m + bh + 3);
        p.Text(title, m, m + 3, w - 2 * m, bh, (int)(bh * 0.52f), Color.White, TextAnchor.MiddleCenter, true, 2, Palette.AccentShadow);
    }

    /// <summary>A small pill link of the header (more games).</summary>
    public static Texture MoreGames(int w, int h) => Art.Get("fe-moregames|" + w + "|" + h, w, h, p =>
    {
        p.RoundedRect(3, 3, w - 6, h - 6, 12, Paints.Vertical(L(Palette.Info, 0.15f), Palette.InfoShadow, 3, h - 3));
        for (int i = 0; i < 4; i++)
            p.RoundedRect(w / 2f - 14 + (i % 2) * 16, h / 2f - 14 + (i / 2) * 16, 12, 12, 3, Color.White);
    });

    /// <summary>The ad link: a small video badge.</summary>
    public static Texture AdBadge(int w, int h) => Art.Get("fe-adbadge|" + w + "|" + h, w, h, p =>
    {
        p.RoundedRect(2, 6, w - 4, h - 12, 12, Paints.Vertical(L(Palette.Danger, 0.15f), Palette.DangerShadow, 6, h - 6));
        Art.DrawIcon(p, IconKind.Video, 8, h / 2f - 18, w - 16, Color.White);
    });
}
