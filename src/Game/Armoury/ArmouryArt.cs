using System.Globalization;
using Scopebound.Engine;

namespace Scopebound.Game.Armoury;

/// <summary>Pictures of the upgrade and shop screens, painted at the size they show at and cached by their arguments.</summary>
public static class ArmouryArt
{
    private static string K(params object[] parts) => string.Join("|", parts.Select(p => Convert.ToString(p, CultureInfo.InvariantCulture)));

    public static IconKind ItemIcon(UpgradeItem item) => item switch
    {
        UpgradeItem.Zoom => IconKind.Scope,
        UpgradeItem.Power => IconKind.Energy,
        _ => IconKind.Crosshair,
    };

    public static string ItemName(UpgradeItem item) => item.ToString().ToUpperInvariant();

    /// <summary>An upgrade item's card: its icon over its name in gold.</summary>
    public static Func<int, int, Texture?> ItemCard(UpgradeItem item) => (w, h) =>
        Art.Get(K("ar.item", item, w, h), w, h, p =>
        {
            RifleScreenArt.PaintPanelInto(p, w, h, null);
            float s = h * 0.46f;
            Art.DrawIcon(p, ItemIcon(item), (w - s) / 2f, h * 0.12f, s, null);
            p.Text(ItemName(item), 0, h * 0.64f, w, h * 0.24f, Math.Max(6, (int)(h * 0.17f)), Palette.Gold, TextAnchor.MiddleCenter, true);
        });

    /// <summary>A name in white, laid exactly over the card's gold one.</summary>
    public static Func<int, int, Texture?> ItemLabel(UpgradeItem item) => (w, h) =>
        Art.Get(K("ar.itemlabel", item, w, h), w, h, p =>
        {
            p.RoundedRect(w * 0.08f, h * 0.64f, w * 0.84f, h * 0.24f, h * 0.06f, Color.Hex(0x18202A));
            p.Text(ItemName(item), 0, h * 0.64f, w, h * 0.24f, Math.Max(6, (int)(h * 0.17f)), Color.White, TextAnchor.MiddleCenter, true);
        });

    /// <summary>The highlight: a glowing gold frame with a "NEXT" tab.</summary>
    public static Texture Highlight(int w, int h) =>
        Art.Get(K("ar.hl", w, h), w, h, p =>
        {
            float t = MathF.Max(3f, h * 0.035f), r = h * 0.12f;
            for (int i = 4; i >= 1; i--)
                p.RoundedRectOutline(t * 0.5f - i, t * 0.5f - i, w - t + 2 * i, h - t + 2 * i, r + i, t, Paints.Solid(Palette.Gold.WithAlpha(0.1f * (5 - i))));
            p.RoundedRectOutline(t, t, w - 2 * t, h - 2 * t, r, t, Paints.Solid(Palette.Gold));
            float tw = w * 0.42f, th = h * 0.14f;
            p.RoundedRect((w - tw) / 2f, t * 0.4f, tw, th, th / 2f, Palette.Gold);
            p.Text("NEXT", (w - tw) / 2f, t * 0.4f, tw, th, Math.Max(6, (int)(th * 0.7f)), Color.Hex(0x2A1A05), TextAnchor.MiddleCenter, true);
        });

    /// <summary>A pointing hand's stand-in: a bouncing-arrow tile pointing down.</summary>
    public static Texture Pointer(int w, int h) =>
        Art.Get(K("ar.ptr", w, h), w, h, p =>
        {
            p.Polygon([new(w * 0.5f, h * 0.95f), new(w * 0.95f, h * 0.5f), new(w * 0.66f, h * 0.5f), new(w * 0.66f, h * 0.05f),
                new(w * 0.34f, h * 0.05f), new(w * 0.34f, h * 0.5f), new(w * 0.05f, h * 0.5f)], Palette.Gold);
        });

    /// <summary>The price backdrop: a dark pill.</summary>
    public static Texture PricePill(int w, int h) =>
        Art.Get(K("ar.pill", w, h), w, h, p =>
        {
            p.RoundedRect(1, 1, w - 2, h - 2, (h - 2) / 2f, Color.Hex(0x10161E, 0.92f));
            p.RoundedRectOutline(1, 1, w - 2, h - 2, (h - 2) / 2f, MathF.Max(1.5f, h * 0.04f), Paints.Solid(Palette.Gold.WithAlpha(0.8f)));
        });

    /// <summary>A small gold tag with a word on it.</summary>
    public static Func<int, int, Texture?> Tag(string text) => (w, h) =>
        Art.Get(K("ar.tag", text, w, h), w, h, p =>
        {
            p.RoundedRect(0, 0, w, h, h / 2f, Palette.Gold);
            p.Text(text, 0, 0, w, h, Math.Max(6, (int)(h * 0.66f)), Color.Hex(0x2A1A05), TextAnchor.MiddleCenter, true);
        });

    /// <summary>A rifle's button in the shop's list: its number and name.</summary>
    public static Func<int, int, Texture?> RifleTile(int rifle) => (w, h) =>
        Art.Get(K("ar.tile", rifle, w, h), w, h, p =>
        {
            float r = h * 0.3f;
            p.RoundedRect(1, 1, w - 2, h - 2, r, Paints.Vertical(Color.Hex(0x26313F, 0.95f), Color.Hex(0x151C25, 0.95f), 1, h - 1));
            p.RoundedRectOutline(1, 1, w - 2, h - 2, r, MathF.Max(1f, h * 0.04f), Paints.Solid(Palette.Border));
            p.RoundedRect(h * 0.16f, h * 0.16f, h * 0.68f, h * 0.68f, h * 0.2f, Palette.Accent);
            p.Text(rifle.ToString(CultureInfo.InvariantCulture), h * 0.16f, h * 0.16f, h * 0.68f, h * 0.68f, Math.Max(6, (int)(h * 0.5f)), Color.White, TextAnchor.MiddleCenter, true);
            p.Text(RifleScreenArt.RifleName(rifle), h * 1.05f, 0, w - h * 1.15f, h, Math.Max(6, (int)(h * 0.42f)), Palette.Text, TextAnchor.MiddleLeft, true);
        });

    /// <summary>The glow around the list's shown rifle.</summary>
    public static Texture TileGlow(int w, int h) =>
        Art.Get(K("ar.glow", w, h), w, h, p =>
        {
            float t = MathF.Max(2f, h * 0.07f);
            p.RoundedRectOutline(t / 2f, t / 2f, w - t, h - t, h * 0.32f, t, Paints.Solid(Palette.Gold));
        });
}
