/*
 * Turns an animal kind into a stack of shapes on a Painter, where paint order decides what hides
 * what. Draw fetches the kind's measures through Of, scales them to the given box and fixes a hip
 * and a shoulder point, from which the legs, tail, body, neck and head are placed. The enums in
 * Shape choose the branches for tail, ears, horns and coat, while a few details test the kind
 * itself. Nothing is kept between calls and nothing is random, so the same kind and box give the
 * same drawing steps.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Frontend;

/// <summary>
/// Side views of the game's animals, facing right, painted from a few body measures per kind (body,
/// legs, neck, head, horns, ears, tail, coat pattern), so each reads at a glance on a mission card.
/// </summary>
public static class AnimalArt
{
    /// <summary>
    /// Tusks also brings the elephant's trunk, since both are painted in that one branch; None
    /// matches no branch and paints nothing.
    /// </summary>
    private enum Horns { None, Lyre, Curved, Nose, Tusks }
    private enum Ears { Pointed, Round, None, Big }
    /// <summary>
    /// Stub has no branch in Draw, so such an animal shows no tail.
    /// </summary>
    private enum Tail { Thin, Tuft, Bushy, Long, Thick, Stub }
    /// <summary>
    /// Wool is painted before the neck and head, Stripes and Spots after everything else; Plain
    /// adds nothing.
    /// </summary>
    private enum Coat { Plain, Stripes, Spots, Wool }

    /// <param name="BodyW">body length, of the box width</param>
    /// <param name="BodyH">body depth, of the box height</param>
    /// <param name="Leg">leg length, of the box height</param>
    /// <param name="LegW">leg thickness, of the box width</param>
    /// <param name="Neck">neck length and angle above the horizontal (degrees)</param>
    /// <param name="Slope">how much higher the shoulders stand than the hips, of the box height</param>
    private sealed record Shape(float BodyW, float BodyH, float Leg, float LegW, float Neck, float NeckAngle, float HeadW, float HeadH,
        float Slope, uint Fill, uint Dark, Horns Horns, Ears Ears, Tail Tail, Coat Coat, bool Mane = false);

    /// <summary>
    /// A kind without a line of its own gets the generic animal at the end instead of an exception.
    /// The arguments are positional and mostly floats, so two swapped measures still compile and
    /// only show as a misshapen animal.
    /// </summary>
    private static Shape Of(AnimalKind k) => k switch
    {
        AnimalKind.Gazelle => new(0.42f, 0.2f, 0.36f, 0.022f, 0.2f, 58f, 0.12f, 0.08f, 0.02f, 0xC98A4B, 0x5A3518, Horns.Lyre, Ears.Pointed, Tail.Stub, Coat.Plain),
        AnimalKind.Hyena => new(0.4f, 0.24f, 0.27f, 0.035f, 0.14f, 25f, 0.15f, 0.11f, 0.09f, 0xA08763, 0x3B2E20, Horns.None, Ears.Round, Tail.Bushy, Coat.Spots),
        AnimalKind.Zebra => new(0.46f, 0.25f, 0.3f, 0.035f, 0.2f, 52f, 0.17f, 0.09f, 0.02f, 0xF4F1EA, 0x17171A, Horns.None, Ears.Pointed, Tail.Tuft, Coat.Stripes, Mane: true),
        AnimalKind.Rhino => new(0.55f, 0.32f, 0.18f, 0.06f, 0.06f, -15f, 0.2f, 0.14f, 0.02f, 0x8E8A86, 0x403C39, Horns.Nose, Ears.Pointed, Tail.Thin, Coat.Plain),
        AnimalKind.Lion => new(0.46f, 0.24f, 0.26f, 0.045f, 0.1f, 25f, 0.16f, 0.13f, 0.02f, 0xD9A55B, 0x6B3E16, Horns.None, Ears.Round, Tail.Tuft, Coat.Plain, Mane: true),
        AnimalKind.Lioness => new(0.45f, 0.21f, 0.26f, 0.04f, 0.1f, 20f, 0.14f, 0.1f, 0.01f, 0xD6A765, 0x6B4420, Horns.None, Ears.Round, Tail.Tuft, Coat.Plain),
        AnimalKind.Buffalo => new(0.52f, 0.3f, 0.22f, 0.05f, 0.06f, 0f, 0.17f, 0.14f, 0.05f, 0x3A3634, 0x141212, Horns.Curved, Ears.Pointed, Tail.Tuft, Coat.Plain),
        AnimalKind.Tiger => new(0.5f, 0.22f, 0.25f, 0.045f, 0.08f, 15f, 0.15f, 0.12f, 0f, 0xE98A2E, 0x1E1410, Horns.None, Ears.Round, Tail.Long, Coat.Stripes),
        AnimalKind.Cheetah => new(0.46f, 0.19f, 0.32f, 0.03f, 0.1f, 20f, 0.11f, 0.09f, 0.02f, 0xE3B860, 0x2A1E10, Horns.None, Ears.Round, Tail.Long, Coat.Spots),
        AnimalKind.Bear => new(0.5f, 0.32f, 0.2f, 0.06f, 0.06f, 0f, 0.17f, 0.14f, 0.06f, 0x6B4526, 0x2B1A0E, Horns.None, Ears.Round, Tail.Stub, Coat.Plain),
        AnimalKind.PolarBear => new(0.52f, 0.32f, 0.2f, 0.06f, 0.1f, 5f, 0.17f, 0.12f, 0.02f, 0xF1EDE2, 0x7D7A72, Horns.None, Ears.Round, Tail.Stub, Coat.Plain),
        AnimalKind.Crocodile => new(0.56f, 0.13f, 0.08f, 0.04f, 0f, 0f, 0.26f, 0.07f, 0f, 0x5E7A3A, 0x28361A, Horns.None, Ears.None, Tail.Thick, Coat.Spots),
        AnimalKind.Hippo => new(0.58f, 0.34f, 0.14f, 0.07f, 0.02f, 0f, 0.22f, 0.17f, 0f, 0x8C7A86, 0x3E3138, Horns.None, Ears.Round, Tail.Stub, Coat.Plain),
        AnimalKind.Elephant => new(0.55f, 0.36f, 0.26f, 0.08f, 0.02f, 0f, 0.16f, 0.2f, 0.02f, 0x9A9590, 0x44403C, Horns.Tusks, Ears.Big, Tail.Thin, Coat.Plain),
        AnimalKind.Wolf => new(0.42f, 0.19f, 0.28f, 0.03f, 0.12f, 30f, 0.15f, 0.09f, 0.01f, 0x8D8F94, 0x3A3C40, Horns.None, Ears.Pointed, Tail.Bushy, Coat.Plain),
        AnimalKind.Sheep => new(0.4f, 0.26f, 0.2f, 0.03f, 0.08f, 30f, 0.12f, 0.09f, 0f, 0xF0ECE1, 0x2A2624, Horns.None, Ears.Pointed, Tail.Stub, Coat.Wool),
        _ => new(0.44f, 0.22f, 0.28f, 0.04f, 0.12f, 30f, 0.14f, 0.1f, 0.02f, 0xA08763, 0x3B2E20, Horns.None, Ears.Pointed, Tail.Thin, Coat.Plain),
    };

    /// <summary>Paints the animal into a box (top-left pixels), feet on the box's bottom, facing right.</summary>
    public static void Draw(Painter p, AnimalKind kind, float x, float y, float w, float h)
    {
        var a = Of(kind);
        Color fill = Color.Hex(a.Fill), dark = Color.Hex(a.Dark);
        Color shadeLeg = Color.Lerp(fill, dark, 0.3f);
        // Feet stand 3% above the box's bottom, which leaves room for the shadow: its half height
        // of 0.025 h ends at 0.995 h.
        float ground = y + h * 0.97f;
        // Lengths and thicknesses scale with the box, but a leg never gets thinner than 2 pixels;
        // the other MathF.Max calls below keep fine details visible in small boxes the same way.
        float bodyW = a.BodyW * w, bodyH = a.BodyH * h, legL = a.Leg * h, legW = MathF.Max(2f, a.LegW * w);
        // Shifts the body left of the box's middle by 5% of its own length, giving the neck and
        // head more room. A gazelle's body runs from about 0.27 w to 0.69 w.
        float bx = x + w * 0.5f - bodyW * 0.55f;              // body left
        // The body reaches half its depth below this line, so its underside sits 0.05 of the depth
        // above the nominal leg length.
        float hipY = ground - legL - bodyH * 0.55f;           // centre line at the hips
        // Pixel y grows downwards, so subtracting raises the shoulders.
        float shoulderY = hipY - a.Slope * h;
        float bodyTop = MathF.Min(hipY, shoulderY) - bodyH * 0.45f;
        Vector2 hip = new(bx + bodyW * 0.2f, hipY), shoulder = new(bx + bodyW * 0.8f, shoulderY);

        // soft ground shadow
        p.Fill((px, py) => MathF.Sqrt(MathF.Pow((px - (bx + bodyW / 2f)) / (bodyW * 0.7f), 2) + MathF.Pow((py - ground) / (h * 0.025f), 2)) - 1f,
            Paints.Solid(new Color(0, 0, 0, 0.28f)), bx - bodyW * 0.3f, ground - h * 0.04f, bx + bodyW * 1.3f, ground + h * 0.04f);

        // far legs (darker), then tail, body, near legs
        void Legs(float dx, Color c)
        {
            // Each call paints one hind and one front leg, starting at the body's centre line so
            // that no gap shows where leg meets body.
            foreach (var top in new[] { hip, shoulder })
            {
                float lx = top.X + dx;
                p.Line(new Vector2(lx, top.Y), new Vector2(lx + legW * 0.2f, ground - legW * 0.5f), legW, c);
                // The foot's lower edge lies exactly on the ground line and covers the end of the
                // leg, which stops half a leg width short of it.
                p.RoundedRect(lx - legW * 0.55f, ground - legW * 0.9f, legW * 1.3f, legW * 0.9f, legW * 0.3f, dark);
            }
        }
        // The far pair stands 9% of the body length further forward and goes first, so the body
        // hides its upper ends.
        Legs(bodyW * 0.09f, shadeLeg);

        // Lies just inside the rear edge, so the body painted next covers the joint.
        Vector2 tailRoot = new(bx + bodyW * 0.03f, hipY - bodyH * 0.25f);
        switch (a.Tail)
        {
            case Tail.Thin: p.Line(tailRoot, tailRoot + new Vector2(-w * 0.05f, h * 0.2f), MathF.Max(1.5f, legW * 0.4f), dark); break;
            case Tail.Tuft:
                p.Line(tailRoot, tailRoot + new Vector2(-w * 0.06f, h * 0.22f), MathF.Max(1.5f, legW * 0.4f), fill);
                p.Circle(tailRoot.X - w * 0.06f, tailRoot.Y + h * 0.24f, legW * 0.7f, dark);
                break;
            case Tail.Bushy: p.Line(tailRoot, tailRoot + new Vector2(-w * 0.08f, h * 0.16f), legW * 1.3f, Color.Lerp(fill, dark, 0.35f)); break;
            case Tail.Long: p.Stroke([tailRoot, tailRoot + new Vector2(-w * 0.1f, h * 0.12f), tailRoot + new Vector2(-w * 0.16f, h * 0.02f)], MathF.Max(2f, legW * 0.55f), fill); break;
            case Tail.Thick: p.Polygon([tailRoot + new Vector2(0, -bodyH * 0.3f), tailRoot + new Vector2(0, bodyH * 0.45f), tailRoot + new Vector2(-w * 0.3f, bodyH * 0.5f)], fill); break;
        }

        // body: a rounded box joined to a chest circle
        p.Fill((px, py) =>
        {
            // Slopes the back by shifting each column of a level box: none at the hips, the full
            // slope at the shoulders. For a hyena (0.09) in a box 100 pixels high, the middle
            // column rises 4.5 pixels and the front one 9. Clamping stops the shift from growing
            // beyond the body's ends.
            float t = Mathx.Clamp01((px - bx) / bodyW);
            float cy = Mathx.Lerp(hipY, shoulderY, t);
            float d = Painter.RoundedBoxDistance(px, py - (cy - hipY), bx, hipY - bodyH / 2f, bodyW, bodyH, bodyH * 0.48f);
            return d;
        }, Paints.Vertical(Color.Lerp(fill, Color.White, 0.12f), Color.Lerp(fill, dark, 0.22f), bodyTop, hipY + bodyH * 0.5f),
            bx - 2, bodyTop - 2, bx + bodyW + 2, hipY + bodyH + 2);

        if (a.Coat == Coat.Wool)
            for (int i = 0; i < 9; i++)
            {
                // Puffs 0 to 4 form the upper row at u = 0 to 1, puffs 5 to 8 the lower row at u =
                // 0 to 0.75. The rows follow the hip line alone, which fits because the only
                // woolly kind has no slope.
                float u = (i % 5) / 4f, v = i < 5 ? -0.25f : 0.2f;
                p.Circle(bx + bodyW * (0.12f + 0.76f * u), hipY + bodyH * v, bodyH * 0.3f, Color.Lerp(fill, Color.White, 0.3f));
            }

        // neck and head
        float ang = a.NeckAngle * MathF.PI / 180f;
        Vector2 neckBase = new(bx + bodyW * 0.86f, shoulderY - bodyH * 0.15f);
        // The minus sign makes a positive angle lift the head, while the rhino's -15 lowers it.
        // The added fifth of the body depth moves the head forward even for the crocodile, whose
        // neck length is 0. A gazelle in a box 100 pixels high gets a neck of 20 + 4 = 24 pixels,
        // about 13 forward and 20 up.
        Vector2 headAt = neckBase + new Vector2(MathF.Cos(ang), -MathF.Sin(ang)) * (a.Neck * h + bodyH * 0.2f);
        float neckW = MathF.Max(legW * 1.4f, bodyH * 0.42f);
        p.Line(neckBase, headAt, neckW, fill);
        // The Mane flag paints nothing by itself: the zebra's crest and the lion's disc each test
        // the kind too, so another maned kind needs its own branch.
        if (a.Mane && kind == AnimalKind.Zebra) p.Line(neckBase + new Vector2(-neckW * 0.3f, -neckW * 0.4f), headAt + new Vector2(-neckW * 0.2f, -neckW * 0.45f), neckW * 0.25f, dark);
        float hw = a.HeadW * w, hh = a.HeadH * h;
        // The head starts a quarter of its width behind the neck's end, so the two overlap. Every
        // facial feature below is a fraction of this box: negative values lie behind or above it,
        // values over 1 in front or below.
        float hx = headAt.X - hw * 0.25f, hy = headAt.Y - hh * 0.5f;
        if (a.Mane && kind == AnimalKind.Lion)
            p.Circle(headAt.X - hw * 0.05f, headAt.Y + hh * 0.1f, hh * 0.95f, Paints.Radial(headAt.X, headAt.Y, hh, Color.Hex(0xA0561F), Color.Hex(0x5E2E0E)));
        // ears behind the head
        switch (a.Ears)
        {
            case Ears.Pointed:
                p.Polygon([new(hx + hw * 0.05f, hy + hh * 0.2f), new(hx + hw * 0.02f, hy - hh * 0.55f), new(hx + hw * 0.3f, hy + hh * 0.1f)], Color.Lerp(fill, dark, 0.25f));
                break;
            case Ears.Round:
                p.Circle(hx + hw * 0.18f, hy + hh * 0.05f, hh * 0.26f, Color.Lerp(fill, dark, 0.3f));
                break;
            case Ears.Big:
                // Reaches from 0.45 of a head width behind the head to 0.15 inside it; the head
                // then covers that inner part.
                p.RoundedRect(hx - hw * 0.45f, hy - hh * 0.05f, hw * 0.6f, hh * 1.1f, hw * 0.25f, Color.Lerp(fill, dark, 0.2f));
                break;
        }
        p.RoundedRect(hx, hy, hw, hh, hh * 0.45f, Paints.Vertical(Color.Lerp(fill, Color.White, 0.1f), Color.Lerp(fill, dark, 0.15f), hy, hy + hh));
        if (kind == AnimalKind.Crocodile)
            p.Line(new Vector2(hx + hw * 0.2f, hy + hh * 0.6f), new Vector2(hx + hw * 0.98f, hy + hh * 0.6f), 1.5f, dark);
        // eye and nose
        p.Circle(hx + hw * 0.42f, hy + hh * 0.32f, MathF.Max(1.2f, hh * 0.09f), dark);
        if (kind != AnimalKind.Crocodile) p.Circle(hx + hw * 0.94f, hy + hh * 0.55f, MathF.Max(1.2f, hh * 0.1f), dark);

        switch (a.Horns)
        {
            case Horns.Lyre:
                // The tips rise two head heights above the head. For the gazelle that ends about
                // 0.05 h below the box's top, so a longer neck or taller head there can push the
                // horns out of the box.
                p.Stroke([new(hx + hw * 0.3f, hy + hh * 0.1f), new(hx + hw * 0.05f, hy - hh * 1.2f), new(hx + hw * 0.2f, hy - hh * 2.0f)], MathF.Max(1.5f, hw * 0.08f), dark);
                p.Stroke([new(hx + hw * 0.42f, hy + hh * 0.1f), new(hx + hw * 0.25f, hy - hh * 1.1f), new(hx + hw * 0.42f, hy - hh * 1.9f)], MathF.Max(1.5f, hw * 0.08f), Color.Lerp(dark, fill, 0.3f));
                break;
            case Horns.Curved:
                p.Stroke([new(hx + hw * 0.5f, hy + hh * 0.1f), new(hx + hw * 0.1f, hy - hh * 0.25f), new(hx - hw * 0.15f, hy + hh * 0.25f), new(hx - hw * 0.05f, hy - hh * 0.35f)], MathF.Max(2f, hw * 0.12f), Color.Hex(0xCFC6B2));
                break;
            case Horns.Nose:
                p.Polygon([new(hx + hw * 0.7f, hy + hh * 0.2f), new(hx + hw * 0.95f, hy - hh * 0.9f), new(hx + hw * 0.92f, hy + hh * 0.25f)], Color.Hex(0xD8D0C0));
                p.Polygon([new(hx + hw * 0.45f, hy + hh * 0.1f), new(hx + hw * 0.58f, hy - hh * 0.4f), new(hx + hw * 0.66f, hy + hh * 0.12f)], Color.Hex(0xCFC6B2));
                break;
            case Horns.Tusks:
                // trunk down, tusk forward
                p.Stroke([new(hx + hw * 0.85f, hy + hh * 0.5f), new(hx + hw * 1.05f, hy + hh * 1.2f), new(hx + hw * 0.95f, hy + hh * 1.9f)], MathF.Max(3f, hw * 0.2f), fill);
                p.Stroke([new(hx + hw * 0.7f, hy + hh * 0.85f), new(hx + hw * 1.25f, hy + hh * 1.15f)], MathF.Max(2f, hw * 0.09f), Color.Hex(0xF5EEDC));
                break;
        }

        // Painted after the body so the near legs stand in front of it, yet before the coat, whose
        // marks may cross their upper ends.
        Legs(0f, fill);

        // coat pattern over the body
        switch (a.Coat)
        {
            case Coat.Stripes:
                for (int i = 0; i < 7; i++)
                {
                    // Seven stripes, from 0.14 to 0.83 of the body length; each takes its centre
                    // height from the sloped line, as the body does.
                    float sx = bx + bodyW * (0.14f + i * 0.115f);
                    float t = Mathx.Clamp01((sx - bx) / bodyW), cy = Mathx.Lerp(hipY, shoulderY, t);
                    p.Line(new Vector2(sx, cy - bodyH * 0.48f), new Vector2(sx - bodyW * 0.04f, cy + bodyH * 0.15f), MathF.Max(1.5f, bodyW * 0.03f), dark);
                }
                // Three more bands cross the neck at 0.2, 0.45 and 0.7 of its length.
                if (kind == AnimalKind.Zebra)
                    for (int i = 0; i < 3; i++)
                        p.Line(Vector2.Lerp(neckBase, headAt, 0.2f + i * 0.25f) + new Vector2(-neckW * 0.4f, 0), Vector2.Lerp(neckBase, headAt, 0.2f + i * 0.25f) + new Vector2(neckW * 0.4f, neckW * 0.1f), MathF.Max(1.5f, bodyW * 0.025f), dark);
                break;
            case Coat.Spots:
                for (int i = 0; i < 10; i++)
                {
                    // Scatters the spots by remainders, so they look irregular but repeat on every
                    // call. As 37 shares no factor with 10, the ten spots take ten different
                    // columns. Spot 1 gets u = 0.7 and v = 4/7, which puts it at 0.66 of the
                    // length, almost on the centre line.
                    float u = ((i * 37) % 10) / 10f, v = ((i * 53) % 7) / 7f;
                    float sx = bx + bodyW * (0.1f + 0.8f * u);
                    float t = Mathx.Clamp01((sx - bx) / bodyW), cy = Mathx.Lerp(hipY, shoulderY, t);
                    p.Circle(sx, cy - bodyH * 0.3f + bodyH * 0.55f * v, MathF.Max(1.2f, bodyH * 0.07f), Color.Lerp(dark, fill, 0.25f).WithAlpha(0.8f));
                }
                break;
        }
        // A flank band that follows the slope, as its ends use the hip and the shoulder heights.
        if (kind == AnimalKind.Gazelle)
            p.Line(new Vector2(bx + bodyW * 0.15f, hipY + bodyH * 0.05f), new Vector2(bx + bodyW * 0.85f, shoulderY + bodyH * 0.05f), MathF.Max(1.5f, bodyH * 0.12f), dark.WithAlpha(0.7f));
        // Repeats the head's box and corner radius to cover the fleece-coloured head with a dark
        // one, so a change to the head's shape must be made in both places.
        if (kind == AnimalKind.Sheep) p.RoundedRect(hx, hy, hw, hh, hh * 0.45f, dark);
    }

    /// <summary>A kind's name as the player reads it.</summary>
    public static string Name(AnimalKind k) => k switch
    {
        AnimalKind.PolarBear => "Polar Bear",
        _ => k.ToString(),
    };
}
