/*
 * Paints the level selection's cards, veils, arrows and level-up art in code instead of loading
 * images. The texture methods share one pattern: they build a key from their arguments and pass it
 * to Art.Get with the pixel size and a paint callback. Inside a callback, later calls cover
 * earlier ones, so the order runs from shadow to fill to text. An argument that changes the
 * picture but is missing from the key must stay fixed for that key: in ModePicture, region, animal
 * and missions have to follow from n. Veils and highlights are separate textures whose insets line
 * up with the card beneath.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The level selection's pictures in the mission list's language (slate cards with a title band, amber
/// highlight, padlock veils), made once per key. Sizes are design-page pixels.
/// </summary>
public static class LevelSelectionArt
{
    /// <summary>The modes' names as the player reads them, mode 1 first.</summary>
    public static readonly string[] ModeNames =
    [
        "SAFARI HUNT", "WILDLIFE", "JEEP SAFARI", "WATER ZONE", "FROZEN ZONE", "HELICOPTER HUNT",
        "KILL OR GET KILLED", "LIFE SAVER", "ANGRY WOLVES", "FROZEN WILDS", "TIGER ZONE",
    ];

    /// <summary>A mode's picture: its region's landscape, the animal of its first mission, its name and size.</summary>
    public static Texture ModePicture(int n, int region, AnimalKind animal, int missions, int w, int h) =>
        Art.Get("ls-mode|" + n + "|" + w + "|" + h, w, h, p =>
        {
            // Painted first so that the card covers its middle and just the offset edge shows.
            p.Shadow(6, 12, w - 12, h - 14, 26, 10, new Color(0, 0, 0, 0.55f));
            p.RoundedRect(4, 4, w - 8, h - 8, 26, Palette.Border);
            // The landscape is clipped 8 pixels in, while the border fill starts at 4, which
            // leaves a 4-pixel rim.
            FrontendArt.PaintLandscape(p, region, w, h, (x, y) => Painter.RoundedBoxDistance(x, y, 8, 8, w - 16, h - 16, 22));
            AnimalArt.Draw(p, animal, w * 0.2f, h * 0.2f, w * 0.6f, h * 0.5f);
            // The larger of two signed distances is the overlap of their shapes: the card's
            // rounded inside and everything below y = h - 88. With h = 400 the dark band runs from
            // 312 to 392 and keeps the rounded bottom corners.
            p.Fill((x, y) => MathF.Max(Painter.RoundedBoxDistance(x, y, 8, 8, w - 16, h - 16, 22), (h - 88) - y),
                Paints.Vertical(new Color(0, 0, 0, 0.35f), new Color(0, 0, 0, 0.82f), h - 88, h - 8), 8, h - 90, w - 8, h - 8);
            // n counts from 1, so it must lie in 1..11; outside that the array access throws.
            p.Text(ModeNames[n - 1], 8, h - 88, w - 16, 46, 34, Palette.Gold, TextAnchor.MiddleCenter, true, 3, Color.Black);
            p.Text(missions + " MISSIONS  -  TAP TO OPEN", 8, h - 46, w - 16, 32, 20, Palette.Text, TextAnchor.MiddleCenter, true);
            // Comes last because the landscape and the band would otherwise paint over its inner
            // edge.
            p.RoundedRectOutline(4, 4, w - 8, h - 8, 26, 3, Paints.Solid(Palette.BorderLight));
        });

    /// <summary>The veil and padlock over a closed mode, with what opens it.</summary>
    public static Texture ModeLock(string hint, int w, int h) => Art.Get("ls-mode-lock|" + hint + "|" + w + "|" + h, w, h, p =>
    {
        // The 8-pixel inset matches the inside of ModePicture, so the rim stays visible when both
        // have the same size.
        p.RoundedRect(8, 8, w - 16, h - 16, 22, new Color(0.04f, 0.06f, 0.09f, 0.74f));
        Art.DrawIcon(p, IconKind.Lock, w / 2f - 50, h * 0.12f, 100, null);
        p.Text("LOCKED", 8, h * 0.47f, w - 16, 40, 30, Palette.Text, TextAnchor.MiddleCenter, true);
        p.Text(hint, 24, h * 0.47f + 40, w - 48, 56, 20, Palette.TextDim, TextAnchor.MiddleCenter, true);
    });

    /// <summary>A round arrow button, pointing left or right.</summary>
    public static Texture Arrow(bool right, int size) => Art.Get("ls-arrow|" + right + "|" + size, size, size, p =>
    {
        // With size 120 the centre is 60 and the radius 52.8. The shadow, 4 pixels lower, ends at
        // 116.8; below a size of about 67 it would be cut off.
        float c = size / 2f, r = size * 0.44f;
        p.Circle(c, c + 4, r, new Color(0, 0, 0, 0.45f));
        p.Circle(c, c, r, Paints.Vertical(Palette.AccentLight, Palette.AccentDark, c - r, c + r));
        p.Ring(c, c, r - 2, 3, new Color(1, 1, 1, 0.5f));
        // d mirrors the arrowhead around the centre. At size 120, s is 24, so the right arrow has
        // its tip at x = 91.2 and its back at 40.8, the left one 28.8 and 79.2.
        float d = right ? 1 : -1, s = size * 0.2f;
        p.Polygon([new(c + d * s * 1.3f, c), new(c - d * s * 0.8f, c - s * 1.3f), new(c - d * s * 0.8f, c + s * 1.3f)], Color.White);
    });

    /// <summary>A compact mission card for the strip: title band (the screen's label sits on it), the animal, how many, the reward.</summary>
    public static Texture MissionCard(AnimalKind animal, int kills, string reward, int w, int h) =>
        Art.Get("ls-card|" + animal + "|" + kills + "|" + reward + "|" + w + "|" + h, w, h, p =>
        {
            p.Shadow(4, 8, w - 8, h - 10, 16, 8, new Color(0, 0, 0, 0.55f));
            p.RoundedRect(3, 3, w - 6, h - 6, 16, Palette.Border);
            p.RoundedRect(5, 5, w - 10, h - 10, 14, Paints.Vertical(Palette.PanelFillTop, Palette.PanelFill, 5, h - 5));
            // Same overlap as in ModePicture, here keeping what lies above y = 38, so the title
            // band follows the card's rounded top corners.
            p.Fill((a, b) => MathF.Max(Painter.RoundedBoxDistance(a, b, 5, 5, w - 10, h - 10, 14), b - 38),
                Paints.Vertical(Palette.Secondary, Palette.SecondaryShadow, 5, 38), 5, 5, w - 5, 40);
            p.RoundedRect(12, 44, 104, h - 56, 10, Paints.Vertical(Color.Hex(0xF6C67A), Color.Hex(0xB98B4A), 44, h - 12));
            AnimalArt.Draw(p, animal, 14, 50, 100, h - 66);
            string line = kills + " x " + AnimalArt.Name(animal).ToUpperInvariant();
            // Wraps 6 pixels narrower than the text box, so that the wrapped lines fit it. The box
            // starts at x = 120, just right of the animal panel, which ends at 116.
            p.Text(TextLayout.Wrap(line, FontFace.Get(17, true), w - 132), 120, 44, w - 126, 54, 17, Palette.Text, TextAnchor.MiddleCenter, true);
            p.RoundedRect(124, h - 50, w - 134, 36, 18, Color.Hex(0x0C1117, 0.85f));
            Art.DrawIcon(p, IconKind.Cash, 130, h - 46, 28, null);
            p.Text(reward, 160, h - 50, w - 172, 36, 19, Palette.Cash, TextAnchor.MiddleCenter, true);
        });

    /// <summary>The selected card's frame: an amber rim and its title band.</summary>
    public static Texture CardHighlight(int mission, int w, int h) => Art.Get("ls-card-hl|" + mission + "|" + w + "|" + h, w, h, p =>
    {
        p.Shadow(4, 4, w - 8, h - 8, 20, 8, Color.Hex(0xFFC857, 0.55f));
        p.RoundedRectOutline(5, 5, w - 10, h - 10, 18, 6, Paints.Solid(Palette.AccentLight));
        // Reaches down to y = 47 and so covers the card's own band, which ends at 38. Nothing is
        // filled below it, which keeps the animal and reward visible through the frame.
        p.Fill((a, b) => MathF.Max(Painter.RoundedBoxDistance(a, b, 10, 10, w - 20, h - 20, 14), b - 47),
            Paints.Vertical(Palette.AccentLight, Palette.Accent, 10, 47), 10, 10, w - 10, 48);
        p.Text("MISSION " + mission, 10, 10, w - 20, 37, 20, Color.White, TextAnchor.MiddleCenter, true, 2, Palette.AccentShadow);
    });

    /// <summary>The veil and padlock over a closed mission card.</summary>
    public static Texture CardLock(int w, int h) => Art.Get("ls-card-lock|" + w + "|" + h, w, h, p =>
    {
        // Starts at y = 40, just under the card's title band, so the mission label stays readable
        // on a locked card.
        p.RoundedRect(6, 40, w - 12, h - 46, 12, new Color(0.05f, 0.07f, 0.1f, 0.96f));
        Art.DrawIcon(p, IconKind.Lock, w / 2f - 26, 48, 52, null);
        p.Text("LOCKED", 6, h - 46, w - 12, 36, 20, Palette.TextDim, TextAnchor.MiddleCenter, true);
    });

    /// <summary>The new-rifle overlay: a rifle, the message and room for the button.</summary>
    public static Texture NewRiflePanel(int w, int h) => Art.Get("ls-newrifle|" + w + "|" + h, w, h, p =>
    {
        p.Shadow(8, 12, w - 16, h - 18, 26, 10, new Color(0, 0, 0, 0.5f));
        p.RoundedRect(8, 6, w - 16, h - 14, 26, Palette.AccentDark);
        p.RoundedRect(12, 10, w - 24, h - 22, 23, Paints.Vertical(Palette.PanelFillTop, Palette.PanelFill, 10, h - 12));
        // This box spans x = 26 to 246; the 100-pixel icon at 86 is centred in it, and the message
        // starts clear of it at 270.
        p.RoundedRect(26, 24, 220, h - 52, 16, Color.Hex(0x0C1117, 0.8f));
        Art.DrawIcon(p, IconKind.Scope, 86, 34, 100, Palette.AccentLight);
        p.Text("NEW RIFLE", 26, h - 72, 220, 40, 24, Palette.AccentLight, TextAnchor.MiddleCenter, true);
        p.Text("You'll need an upgraded gun\nfor the next mission.", 270, 22, w - 300, 80, 28, Palette.Text, TextAnchor.MiddleLeft, true);
    });

    /// <summary>A hand pointing left at the new-rifle button.</summary>
    public static Texture PointingHand(int w, int h) => Art.Get("ls-hand|" + w + "|" + h, w, h, p =>
    {
        var skin = Color.Hex(0xF2C29B);
        var edge = Color.Hex(0x8F5E3B);
        p.RoundedRect(w * 0.35f, h * 0.3f, w * 0.55f, h * 0.42f, 18, edge);
        p.RoundedRect(w * 0.37f, h * 0.32f, w * 0.51f, h * 0.38f, 16, skin);
        // The finger is painted after the palm, so its dark edge stays visible where the two
        // overlap. The smaller skin shape on top leaves that edge as an outline.
        p.RoundedRect(w * 0.04f, h * 0.34f, w * 0.5f, h * 0.14f, h * 0.07f, edge);
        p.RoundedRect(w * 0.06f, h * 0.355f, w * 0.47f, h * 0.11f, h * 0.055f, skin);
        for (int i = 0; i < 3; i++) p.Line(new Vector2(w * 0.5f, h * (0.5f + i * 0.07f)), new Vector2(w * 0.8f, h * (0.5f + i * 0.07f)), 2, edge);
    });

    /// <summary>The level-up page behind its star: a dark page with rays, the heading and the reward.</summary>
    public static Texture LevelUpPage() => Art.Get("ls-levelup-bg", 1280, 800, p =>
    {
        // Overhangs the 1280 x 800 page by 2 pixels on each side, which keeps the shape's own edge
        // out of the picture.
        p.RoundedRect(-2, -2, 1284, 804, 0, Paints.Vertical(Color.Hex(0x1B2536), Color.Hex(0x0A0F16), 0, 800));
        for (int i = 0; i < 18; i++)
        {
            // Rays start every 20 degrees and are about 8 degrees wide, so 18 of them complete the
            // circle with gaps between.
            float a = i * MathF.PI / 9f, b = a + MathF.PI / 22f;
            var c = new Vector2(656, 312);
            // The farthest page corner is about 818 pixels from the centre, so a length of 900
            // hides the outer ends.
            p.Polygon([c, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 900, c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * 900], Color.Hex(0xFFC857, 0.06f));
        }
        p.Text("SKILL LEVEL UP!", 0, 596, 1280, 60, 48, Palette.Gold, TextAnchor.MiddleCenter, true, 3, Color.Black);
        Art.DrawIcon(p, IconKind.Cash, 560, 660, 40, null);
        // Fixed text that must agree with the amount LevelUPContinueBTnAction adds.
        p.Text("+100 cash", 610, 656, 200, 48, 30, Palette.Cash, TextAnchor.MiddleLeft, true);
    });

    /// <summary>The big star the skill number sits in.</summary>
    public static Texture LevelUpStar() => Art.Get("ls-levelup-star", 580, 547, p =>
    {
        Vector2[] Star(float cx, float cy, float outer, float inner)
        {
            var pts = new Vector2[10];
            for (int i = 0; i < 10; i++)
            {
                // Starts at -90 degrees, which is up because y grows downward, and steps by 36.
                // Even points take the outer radius and odd ones the inner, giving five tips; the
                // first lies at (cx, cy - outer).
                float a = -MathF.PI / 2f + i * MathF.PI / 5f, r = i % 2 == 0 ? outer : inner;
                pts[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            }
            return pts;
        }
        p.Circle(290, 290, 270, Paints.Radial(290, 290, 270, Color.Hex(0xFFD23F, 0.45f), Color.Hex(0xFFD23F, 0f)));
        // Larger and 10 pixels lower than the gold star, so it shows as a dark rim that is thicker
        // below.
        p.Polygon(Star(290, 300, 262, 118), Palette.GoldDark);
        p.Polygon(Star(290, 290, 250, 110), Paints.Vertical(Color.Hex(0xFFE58A), Palette.Gold, 40, 520));
        p.Polygon(Star(290, 290, 200, 88), Color.Hex(0xFFC21A, 0.55f));
    });
}
