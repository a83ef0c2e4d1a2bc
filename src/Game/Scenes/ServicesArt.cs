using Scopebound.Engine;

namespace Scopebound.Game.Scenes;

/// <summary>Pictures of the framework's own pages: frames, page dots, check boxes, stars and the TEST mark.</summary>
public static class ServicesArt
{
    /// <summary>A round-cornered frame with a gold rim, for the side icon of a promoted game.</summary>
    public static Texture IconFrame(int w, int h) => Art.Get("svc-iconframe|" + w + "|" + h, w, h, p =>
    {
        p.Shadow(6, 10, w - 12, h - 12, 24, 10, new Color(0, 0, 0, 0.55f));
        p.RoundedRect(4, 4, w - 8, h - 8, 24, Palette.GoldDark);
        p.RoundedRect(8, 8, w - 16, h - 16, 20, Paints.Vertical(Palette.PanelFillTop, Palette.PanelFill, 8, h - 8));
        p.RoundedRect(w * 0.18f, h - 34, w * 0.64f, 26, 13, Palette.Accent);
        p.Text("NEW", w * 0.18f, h - 34, w * 0.64f, 26, 18, Color.White, TextAnchor.MiddleCenter, true);
    });

    public static Texture Dot(int size) => Art.Get("svc-dot|" + size, size, size, p =>
    {
        p.Circle(size / 2f, size / 2f, size / 2f - 1, new Color(0, 0, 0, 0.4f));
        p.Circle(size / 2f, size / 2f, size / 2f - 4, Color.White);
    });

    /// <summary>A square box; ticked draws the check mark.</summary>
    public static Texture CheckBox(int size, bool ticked) => Art.Get("svc-check|" + size + "|" + ticked, size, size, p =>
    {
        p.RoundedRect(3, 3, size - 6, size - 6, 8, Palette.BorderLight);
        p.RoundedRect(7, 7, size - 14, size - 14, 6, ticked ? Palette.Success : Palette.PanelFill);
        if (ticked) Art.DrawIcon(p, IconKind.Check, size * 0.15f, size * 0.15f, size * 0.7f, Color.White);
    });

    /// <summary>A rating star, empty or filled.</summary>
    public static Texture Star(int size, bool filled) => Art.Get("svc-star|" + size + "|" + filled, size, size, p =>
    {
        Art.DrawIcon(p, IconKind.Star, 0, 0, size, filled ? Palette.Gold : new Color(1, 1, 1, 0.22f));
    });

    /// <summary>The mark on every page part that answers from a test sandbox.</summary>
    public static Texture TestBadge(int w, int h, string text) => Art.Get("svc-test|" + w + "|" + h + "|" + text, w, h, p =>
    {
        p.RoundedRect(2, 2, w - 4, h - 4, h / 2f - 2, Palette.Danger);
        p.Text(text, 2, 2, w - 4, h - 4, (int)(h * 0.45f), Color.White, TextAnchor.MiddleCenter, true);
    });

    /// <summary>A round picture frame for a friend's profile picture.</summary>
    public static Texture Avatar(int size) => Art.Get("svc-avatar|" + size, size, size, p =>
    {
        p.Circle(size / 2f, size / 2f, size / 2f - 2, Palette.Border);
        p.Circle(size / 2f, size * 0.4f, size * 0.18f, Palette.TextDim);
        p.Circle(size / 2f, size * 0.95f, size * 0.36f, Palette.TextDim);
    });
}
