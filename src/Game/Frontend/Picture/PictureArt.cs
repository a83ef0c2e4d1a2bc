using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Scenes;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The pictures of the character choice, the picture screen and the player's picture card, painted once and
/// cached. The card sits in the page's top-left corner on every screen that shows it; the loader's pictures are
/// whole pages (they are stretched over the view) with the photo in the card's window.
/// </summary>
public static class PictureArt
{
    /// <summary>The picture card on the design page, and the photo window inside it.</summary>
    public static readonly Rect Card = new(34, 20, 214, 184);
    public static readonly Rect Window = new(Card.x + 12, Card.y + 12, Card.width - 24, Card.height - 50);

    private static readonly Mood[] Moods = [Mood.Dusk, Mood.Dawn, Mood.Night, Mood.Storm];

    /// <summary>The empty card: a light print with a shadow, a strip of tape, and a dark window with a figure outline.</summary>
    public static Texture Frame() => Art.Get("photo-card", (int)Card.width, (int)Card.height, p =>
    {
        float w = Card.width, h = Card.height;
        p.Shadow(6, 8, w - 12, h - 12, 6, 6, new Color(0, 0, 0, 0.55f));
        p.RoundedRect(4, 4, w - 8, h - 10, 5, Paints.Vertical(Color.Hex(0xF7F2E6), Color.Hex(0xE4DCCB), 4, h));
        float wx = Window.x - Card.x, wy = Window.y - Card.y;
        p.RoundedRect(wx, wy, Window.width, Window.height, 2, Paints.Vertical(Color.Hex(0x2A3545), Color.Hex(0x141A22), wy, wy + Window.height));
        float cx = wx + Window.width / 2f, cy = wy + Window.height * 0.42f;
        var dim = Color.Hex(0x55657A, 0.8f);
        p.Circle(cx, cy, Window.height * 0.17f, dim);
        p.RoundedRect(cx - Window.height * 0.3f, cy + Window.height * 0.22f, Window.height * 0.6f, Window.height * 0.4f, Window.height * 0.2f, dim);
        p.RoundedRect(24, h - 22, w - 96, 2, 1, Color.Hex(0x8A7A62, 0.7f)); // a line to sign on
        p.RoundedRect(w / 2f - 34, -2, 68, 18, 2, Color.Hex(0xF2E4B0, 0.75f));
    });

    /// <summary>Picture <paramref name="number"/> (0..3) of a character: a whole transparent page with the hunter in a landscape in the card's window.</summary>
    public static Texture Photo(int character, int number) => Art.Get("photo-page|" + character + "|" + number, 1280, 800, p =>
    {
        int ww = (int)Window.width, wh = (int)Window.height;
        var land = ScreenArt.Landscape(Moods[Slot(number)], ww, wh);
        Blit(p, land, (int)Window.x, (int)Window.y, Window);
        var hunter = ScreenArt.Portrait(character, number, (int)(wh * 1.25f), (int)(wh * 1.1f));
        Blit(p, hunter, (int)(Window.x + Window.width / 2f - wh * 0.46f), (int)Window.y + 2, Window);
    });

    /// <summary>The companion of a picture: a gold seal on the card's corner, one star per picture number.</summary>
    public static Texture Companion(int character, int number) => Art.Get("photo-seal|" + character + "|" + number, 1280, 800, p =>
    {
        float cx = Card.x + Card.width - 16, cy = Card.y + Card.height - 30, r = 24;
        p.Circle(cx + 1, cy + 2, r + 2, new Color(0, 0, 0, 0.4f));
        p.Circle(cx, cy, r, Paints.Vertical(Palette.Gold, Palette.GoldDark, cy - r, cy + r));
        p.Ring(cx, cy, r - 3, 2, Color.Hex(0xFFF1B0, 0.8f));
        int stars = Slot(number) + 1;
        for (int i = 0; i < stars; i++)
        {
            float sx = cx + (i - (stars - 1) / 2f) * 9f;
            Star(p, sx, cy + (character == 2 ? 1 : 0), 5.5f, Color.Hex(0x7A4A0A));
        }
    });

    /// <summary>A character's card on the choice screen: a landscape with the hunter standing in it.</summary>
    public static Texture CharacterCard(int character, int width, int height) => Art.Get("char-card|" + character + "|" + width + "x" + height, width, height, p =>
    {
        p.Shadow(8, 10, width - 16, height - 16, 22, 10, new Color(0, 0, 0, 0.55f));
        var land = ScreenArt.Landscape(character == 2 ? Mood.Dawn : Mood.Dusk, width - 16, height - 16);
        var window = new Rect(8, 8, width - 16, height - 16);
        Blit(p, land, 8, 8, window, radius: 20);
        var hunter = ScreenArt.Portrait(character, character == 2 ? 1 : 0, (int)(height * 0.95f), (int)(height * 0.9f));
        Blit(p, hunter, (int)(width / 2f - height * 0.4f), (int)(height * 0.04f), window, radius: 20);
        p.RoundedRect(8, height - 78, width - 16, 70, 0, Paints.Vertical(new Color(0, 0, 0, 0f), new Color(0, 0, 0, 0.7f), height - 78, height - 8));
        p.RoundedRectOutline(8, 8, width - 16, height - 16, 20, 3, Paints.Solid(Palette.BorderLight.WithAlpha(0.7f)));
    });

    /// <summary>The glow around the chosen card.</summary>
    public static Texture Chosen(int width, int height) => Art.Get("char-chosen|" + width + "x" + height, width, height, p =>
    {
        for (int k = 0; k < 6; k++)
            p.RoundedRectOutline(k * 2, k * 2, width - k * 4, height - k * 4, 28 - k * 2, 2, Paints.Solid(Palette.Accent.WithAlpha(0.12f + k * 0.12f)));
        p.RoundedRectOutline(12, 12, width - 24, height - 24, 18, 5, Paints.Solid(Palette.AccentLight));
    });

    /// <summary>A round check mark.</summary>
    public static Texture Tick(int size) => Art.Get("char-tick|" + size, size, size, p =>
    {
        p.Circle(size / 2f, size / 2f + 2, size * 0.46f, new Color(0, 0, 0, 0.4f));
        p.Circle(size / 2f, size / 2f, size * 0.46f, Paints.Vertical(Palette.Success, Palette.SuccessShadow, 0, size));
        Art.DrawIcon(p, IconKind.Check, size * 0.2f, size * 0.2f, size * 0.6f, Color.White);
    });

    /// <summary>The chosen character's own picture on the picture screen.</summary>
    public static Texture Guest(int character, int width, int height) => Art.Get("guest|" + character + "|" + width + "x" + height, width, height, p =>
    {
        var window = new Rect(0, 0, width, height);
        Blit(p, ScreenArt.Landscape(Mood.Dusk, width, height), 0, 0, window, radius: 16);
        var hunter = ScreenArt.Portrait(character, 0, (int)(height * 1.0f), (int)(height * 0.96f));
        Blit(p, hunter, (int)(width / 2f - height * 0.42f), (int)(height * 0.03f), window, radius: 16);
        p.RoundedRectOutline(0, 0, width, height, 16, 4, Paints.Solid(Color.Hex(0xF7F2E6)));
    });

    /// <summary>The dashed window on the picture screen where the picture goes.</summary>
    public static Texture PhotoWindow(int width, int height) => Art.Get("photo-window|" + width + "x" + height, width, height, p =>
    {
        p.RoundedRect(0, 0, width, height, 22, new Color(0, 0, 0, 0.35f));
        // A faint figure where the picture will stand.
        var faint = Palette.BorderLight.WithAlpha(0.18f);
        float cx = width / 2f, u = height / 100f;
        p.Circle(cx, 30 * u, 11 * u, faint);
        p.RoundedRect(cx - 19 * u, 44 * u, 38 * u, 40 * u, 16 * u, faint);
        float dash = 22, gap = 12;
        for (float x = 24; x < width - 24; x += dash + gap)
        {
            p.RoundedRect(x, 4, MathF.Min(dash, width - 24 - x), 4, 2, Palette.BorderLight.WithAlpha(0.8f));
            p.RoundedRect(x, height - 8, MathF.Min(dash, width - 24 - x), 4, 2, Palette.BorderLight.WithAlpha(0.8f));
        }
        for (float y = 24; y < height - 24; y += dash + gap)
        {
            p.RoundedRect(4, y, 4, MathF.Min(dash, height - 24 - y), 2, Palette.BorderLight.WithAlpha(0.8f));
            p.RoundedRect(width - 8, y, 4, MathF.Min(dash, height - 24 - y), 2, Palette.BorderLight.WithAlpha(0.8f));
        }
    });

    /// <summary>A camera with a slash, for the instruction picture.</summary>
    public static Texture NoCamera(int size) => Art.Get("no-camera|" + size, size, size, p =>
    {
        float u = size / 100f;
        var body = Palette.TextDim;
        p.RoundedRect(12 * u, 30 * u, 76 * u, 52 * u, 10 * u, body);
        p.RoundedRect(34 * u, 20 * u, 30 * u, 14 * u, 4 * u, body);
        p.Circle(50 * u, 56 * u, 17 * u, Palette.PanelFill);
        p.Circle(50 * u, 56 * u, 11 * u, body);
        p.Line(new Vector2(14 * u, 90 * u), new Vector2(88 * u, 14 * u), 8 * u, Palette.PanelFill);
        p.Line(new Vector2(14 * u, 90 * u), new Vector2(88 * u, 14 * u), 5 * u, Palette.Danger);
    });

    // A picture number folded into 0..3, negatives included.
    private static int Slot(int number) => ((number % 4) + 4) % 4;

    private static void Star(Painter p, float cx, float cy, float r, Color c)
    {
        var pts = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.PI / 5f, rr = i % 2 == 0 ? r : r * 0.45f;
            pts[i] = new Vector2(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
        }
        p.Polygon(pts, c);
    }

    // Draws a picture at an offset, only inside a clip rectangle (rounded when a radius is given).
    private static void Blit(Painter p, Texture t, int ox, int oy, Rect clip, float radius = 0f)
    {
        var px = t.Pixels;
        for (int y = 0; y < t.height; y++)
            for (int x = 0; x < t.width; x++)
            {
                int i = (y * t.width + x) * 4;
                if (px[i + 3] == 0) continue;
                float X = ox + x + 0.5f, Y = oy + y + 0.5f;
                float inside = radius > 0f
                    ? Mathx.Clamp01(0.5f - Painter.RoundedBoxDistance(X, Y, clip.x, clip.y, clip.width, clip.height, radius))
                    : clip.Contains(new Vector2(X, Y)) ? 1f : 0f;
                if (inside <= 0f) continue;
                p.Blend(ox + x, oy + y, new Color(px[i] / 255f, px[i + 1] / 255f, px[i + 2] / 255f, 1f), px[i + 3] / 255f * inside);
            }
    }
}
