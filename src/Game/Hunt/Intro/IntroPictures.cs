using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The guided mission's pointing pictures: a gloved hand with the gesture it asks for (a swipe arrow, tap
/// ripples, a slide arrow), at their design-page sizes.
/// </summary>
public static class IntroPictures
{
    private enum Pointing { Up, Down, Left }

    private static readonly Color Ink = Palette.InkText;
    private static readonly Color Glove = Palette.Text;

    /// <summary>116 by 152: the hand pointing up under a two-headed sideways arrow.</summary>
    public static Texture Swipe() => Art.Get("intro.swipe", 116, 152, p =>
    {
        Arrow(p, new Vector2(8, 20), new Vector2(108, 20));
        Hand(p, Pointing.Up, 16, 40, 0.86f);
    });

    /// <summary>116 by 152: the hand pointing down at tap ripples.</summary>
    public static Texture Tap() => Art.Get("intro.tap", 116, 152, p =>
    {
        Hand(p, Pointing.Down, 16, 2, 0.86f);
        Vector2 tip = new(16 + 49 * 0.86f, 127);
        // Just below the fingertip.
        p.Ring(tip.X, tip.Y, 13, 5, Ink);
        p.Ring(tip.X, tip.Y, 13, 3, Palette.Accent);
        p.Circle(tip.X, tip.Y, 6, Palette.AccentLight);
    });

    /// <summary>120 by 116: the hand pointing left beside a two-headed upright arrow.</summary>
    public static Texture Slide() => Art.Get("intro.slide", 120, 116, p =>
    {
        Arrow(p, new Vector2(12, 8), new Vector2(12, 108));
        Hand(p, Pointing.Left, 24, 21, 0.74f);
    });

    /// <summary>A double-headed arrow in the accent colour with a dark rim.</summary>
    private static void Arrow(Painter p, Vector2 a, Vector2 b)
    {
        Vector2 d = Vector2.Normalize(b - a), n = new(-d.Y, d.X);
        const float head = 13f, half = 10f;
        Vector2[] Head(Vector2 tip, Vector2 dir) => [tip, tip - dir * head + n * half, tip - dir * head - n * half];
        foreach (var (c, grow, width) in new[] { (Ink, 2.5f, 10f), (Palette.Accent, 0f, 5f) })
        {
            p.Line(a + d * head * 0.7f, b - d * head * 0.7f, width, c);
            p.Polygon(Head(b, d), c, grow);
            p.Polygon(Head(a, -d), c, grow);
        }
    }

    /// <summary>
    /// The hand, drawn in a 100 by 130 frame with the index finger up, turned to point up, down or left,
    /// scaled and placed with its frame's corner at (x, y).
    /// </summary>
    private static void Hand(Painter p, Pointing pointing, float x, float y, float s)
    {
        (float u, float v, float w, float h, float r)[] shapes =
        [
            (12, 64, 26, 40, 12),   // thumb
            (72, 50, 16, 26, 8),    // curled fingers
            (58, 46, 16, 28, 8),
            (38, 6, 22, 70, 11),    // index finger
            (26, 50, 62, 62, 18),   // palm
        ];
        (float u, float v, float w, float h, float r) cuff = (30, 106, 54, 20, 5);

        void Box((float u, float v, float w, float h, float r) b, float grow, Color c)
        {
            var (bx, by, bw, bh) = pointing switch
            {
                Pointing.Down => (b.u, 130 - b.v - b.h, b.w, b.h),
                Pointing.Left => (b.v, b.u, b.h, b.w),
                _ => (b.u, b.v, b.w, b.h),
            };
            p.RoundedRect(x + (bx - grow) * s, y + (by - grow) * s, (bw + 2 * grow) * s, (bh + 2 * grow) * s, (b.r + grow) * s, c);
        }

        foreach (var b in shapes) Box(b, 4f, Ink);
        Box(cuff, 4f, Ink);
        foreach (var b in shapes) Box(b, 0f, Glove);
        Box(cuff, 0f, Palette.Accent);
        // The nail and a crease keep the finger readable at small sizes.
        Box((42, 10, 14, 14, 6), 0f, Palette.TextDim);
    }
}
