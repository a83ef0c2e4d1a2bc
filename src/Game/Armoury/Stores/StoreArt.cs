using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Armoury;

/// <summary>The stores' pictures: a backdrop, the pack tiles and the energy store's confirmation.</summary>
public static class StoreArt
{
    /// <summary>A dark backdrop with a warm glow behind the tiles.</summary>
    public static Texture Backdrop(Color glow) => Art.Get("store-bg|" + glow, 1280, 800, p =>
    {
        p.RoundedRect(-2, -2, 1284, 804, 0, Paints.Vertical(Color.Hex(0x1A2230), Color.Hex(0x0B0F15), 0, 800));
        p.RoundedRect(-2, -2, 1284, 804, 0, Paints.Radial(640, 380, 620, glow.WithAlpha(0.22f), glow.WithAlpha(0f)));
        for (int i = 0; i < 18; i++)
        {
            float x = (i * 211) % 1280, y = 140 + (i * 97) % 520;
            p.Circle(x, y, 2 + i % 3, new Color(1, 1, 1, 0.05f));
        }
    });

    /// <summary>A pack tile: a panel with a ribbon caption, a glowing emblem and the amount it holds.</summary>
    public static Texture Tile(string caption, string amount, string unit, IconKind icon, Color accent, int emblems) =>
        Art.Get("store-tile|" + caption + "|" + amount + "|" + unit + "|" + icon + "|" + accent + "|" + emblems, 332, 430, p =>
        {
            p.Shadow(10, 14, 312, 400, 26, 10, new Color(0, 0, 0, 0.5f));
            p.RoundedRect(10, 8, 312, 400, 26, Palette.Border);
            p.RoundedRect(13, 11, 306, 394, 23, Paints.Vertical(Palette.PanelFillTop, Palette.PanelFill, 11, 405));
            p.RoundedRect(13, 11, 306, 60, 23, Paints.Vertical(accent, accent.WithAlpha(0.75f), 11, 71));
            p.RoundedRect(13, 50, 306, 21, 0, accent.WithAlpha(0.75f));
            p.Text(caption, 13, 11, 306, 60, 26, Color.White, TextAnchor.MiddleCenter, true, 2, new Color(0, 0, 0, 0.35f));
            p.Circle(166, 150, 84, Paints.Radial(166, 150, 84, accent.WithAlpha(0.45f), accent.WithAlpha(0f)));
            // A small heap of emblems: more for the bigger packs.
            int n = Math.Clamp(emblems, 1, 6);
            for (int i = 0; i < n; i++)
            {
                float s = 92 - n * 6;
                float ox = (i - (n - 1) / 2f) * s * 0.42f, oy = MathF.Abs(i - (n - 1) / 2f) * 10f;
                Art.DrawIcon(p, icon, 166 + ox - s / 2f, 150 + oy - s / 2f, s, null);
            }
            p.Text(amount, 13, 222, 306, 56, 46, Palette.Gold, TextAnchor.MiddleCenter, true, 3, new Color(0, 0, 0, 0.6f));
            p.Text(unit, 13, 272, 306, 30, 22, Palette.TextDim, TextAnchor.MiddleCenter, true);
        });

    /// <summary>The energy store's confirmation panel: a wide band with a check mark.</summary>
    public static Texture Confirmation(int w, int h) => Art.Get("store-confirm|" + w + "|" + h, w, h, p =>
    {
        p.Shadow(6, 10, w - 12, h - 20, 28, 12, new Color(0, 0, 0, 0.5f));
        p.RoundedRect(6, 6, w - 12, h - 20, 28, Palette.Success);
        p.RoundedRect(10, 10, w - 20, h - 28, 25, Paints.Vertical(Palette.PanelFillTop, Palette.PanelFill, 10, h - 18));
        float cx = w / 2f, cy = h * 0.3f;
        p.Circle(cx, cy, 52, Palette.Success);
        p.Stroke([new Vector2(cx - 24, cy + 2), new Vector2(cx - 6, cy + 20), new Vector2(cx + 26, cy - 16)], 10, Color.White);
    });
}
