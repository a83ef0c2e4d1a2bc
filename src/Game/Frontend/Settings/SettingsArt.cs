using Scopebound.Engine;

namespace Brackenmoor;

/// <summary>The settings screen's own pictures: toggle tracks and knobs, the tab frame, the help hints.</summary>
public static class SettingsArt
{
    /// <summary>A toggle's track: a dark pill with a faint inner line.</summary>
    public static Texture Track(int w, int h) => Art.Get("set-track|" + w + "|" + h, w, h, p =>
    {
        float r = h / 2f - 3;
        p.Shadow(3, 5, w - 6, h - 8, r, 4, new Color(0, 0, 0, 0.45f));
        p.RoundedRect(3, 3, w - 6, h - 8, r, Palette.Track);
        p.RoundedRectOutline(3, 3, w - 6, h - 8, r, 2.5f, Paints.Solid(Palette.Border));
        p.RoundedRect(h / 2f, h / 2f - 4, w - h, 4, 2, new Color(1, 1, 1, 0.08f));
    });

    /// <summary>A toggle's knob: a round amber button.</summary>
    public static Texture Knob(int size) => Art.Get("set-knob|" + size, size, size, p =>
    {
        float c = size / 2f, r = size / 2f - 4;
        p.Circle(c, c + 3, r, new Color(0, 0, 0, 0.45f));
        p.Circle(c, c, r, Paints.Vertical(Palette.AccentLight, Palette.AccentDark, c - r, c + r));
        p.Ring(c, c, r - 1, 2.5f, Palette.AccentShadow);
        p.Circle(c, c - r * 0.35f, r * 0.45f, new Color(1, 1, 1, 0.22f));
    });

    /// <summary>The selected tab's frame: a gold outline, open in the middle.</summary>
    public static Texture TabFrame(int w, int h) => Art.Get("set-tabframe|" + w + "|" + h, w, h, p =>
    {
        p.RoundedRectOutline(3, 3, w - 6, h - 6, h / 2f - 3, 5f, Paints.Solid(Palette.Gold));
        p.RoundedRectOutline(8, 8, w - 16, h - 16, h / 2f - 8, 2f, Paints.Solid(Palette.Gold.WithAlpha(0.4f)));
    });

    /// <summary>A tap hint, wider than tall: ripples round the point of a finger reaching in from the top right.</summary>
    public static Texture Tap(int w, int h) => Art.Get("set-tap|" + w + "|" + h, w, h, p =>
    {
        float cx = w * 0.35f, cy = h * 0.62f;
        p.Ring(cx, cy, h * 0.34f, 4, Palette.AccentLight.WithAlpha(0.55f));
        p.Ring(cx, cy, h * 0.2f, 5, Palette.Accent);
        var tip = new System.Numerics.Vector2(cx + 4, cy - 4);
        var root = new System.Numerics.Vector2(w * 0.92f, h * 0.04f);
        p.Line(tip, root, h * 0.24f, Palette.InkText);
        p.Line(tip, root, h * 0.17f, Palette.Text);
        p.Circle(tip.X, tip.Y, h * 0.085f, Palette.Text);
    });

    /// <summary>The zoom slider's track, as the hunt shows it.</summary>
    public static Texture SliderTrack(int w, int h) => Art.Get("set-slider|" + w + "|" + h, w, h, p =>
    {
        p.RoundedRect(w / 2f - 10, 4, 20, h - 8, 10, Palette.Track);
        p.RoundedRectOutline(w / 2f - 10, 4, 20, h - 8, 10, 2, Paints.Solid(Palette.BorderLight));
        for (int i = 1; i < 6; i++) p.Line(new System.Numerics.Vector2(w / 2f - 22, h * i / 6f), new System.Numerics.Vector2(w / 2f - 14, h * i / 6f), 2, Palette.TextDim);
    });
}
