/*
 * Turns the measurements of an AnimalLook into a flat list of parts, each with a parent name, rest
 * pose and mesh, plus box hit zones that refer to parts by name. Of is the way in: it builds a
 * kind on first request and hands out the same blueprint afterwards. The constructor works from
 * the torso outward, and its helpers for ears, horns, mane and tail append to the same Parts list.
 * X runs to the side, Y up and Z forward, and positions are relative to the parent part.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

/// <summary>What a part is drawn with: the kind's fur texture, or a plain colour of the look.</summary>
public enum Skin { Fur, Feet, Nose, Horn, Mane, Eye, Lungs }

/// <summary>The hit zones an animal carries.</summary>
public enum ZoneKind { Body, Head, Lungs }

/// <summary>One object of the model: its parent (by name), rest pose and mesh.</summary>
internal sealed record PartDef(string Name, string? Parent, Vector3 Position, Vector3 Euler, Mesh? Mesh, Skin Skin, bool Active = true);

/// <summary>A box hit zone on a part (in the part's local space).</summary>
internal sealed record ZoneDef(string Part, ZoneKind Kind, Vector3 Centre, Vector3 Size);

/// <summary>
/// The model of a kind worked out once: parts with their shared meshes, and the hit zones. Building an
/// animal only makes objects from this, so twenty animals of a kind share every mesh.
/// </summary>
internal sealed class AnimalBlueprint
{
    private static readonly Dictionary<AnimalKind, AnimalBlueprint> cache = new();

    public readonly AnimalLook Look;
    /// <summary>
    /// A parent is added before its children, so the list can be turned into objects in one pass.
    /// The list belongs to the cached blueprint, so a change to it reaches everyone who asks for
    /// that kind.
    /// </summary>
    public readonly List<PartDef> Parts = new();
    public readonly List<ZoneDef> Zones = new();
    /// <summary>Length of the leg from its joint to the ground (for gaits).</summary>
    public float LegLength;
    /// <summary>The torso's box in the "Body" pivot's space.</summary>
    public Vector3 TorsoMin, TorsoMax;

    public static AnimalBlueprint Of(AnimalKind kind)
    {
        // The lock is held while the blueprint is built, so two threads asking for a new kind get
        // one result. If building throws, no entry is stored and the next call tries again.
        lock (cache)
        {
            if (!cache.TryGetValue(kind, out var b)) cache[kind] = b = new AnimalBlueprint(AnimalLooks.Of(kind));
            return b;
        }
    }

    /// <summary>
    /// A unit-size shape with pointed ends, which Scaled brings to each animal's eye size.
    /// </summary>
    private static readonly Mesh eyeMesh = Loft.Build("eye", [
        new LoftRing(new Vector3(0, 0, -0.5f), 0f, 0f), new LoftRing(new Vector3(0, 0, 0), 1f, 1f), new LoftRing(new Vector3(0, 0, 0.5f), 0f, 0f)], 6);

    private AnimalBlueprint(AnimalLook k)
    {
        Look = k;
        float L = k.TorsoLength, W = k.TorsoWidth, H = k.TorsoHeight, yc = k.TorsoCentre;
        bool crawler = k.Gait == Gait.Crawler;

        // ---- torso: rump to chest along +Z
        Part("Body", null, new Vector3(0, yc, 0), Vector3.Zero, Loft.Build(k.Kind + " torso", TorsoRings(k), 10), Skin.Fur);
        // The belly extends the box downward only; the hump and the highest end of a sloping back,
        // half of BackSlope, extend it upward.
        TorsoMin = new Vector3(-W * 0.5f, -H * 0.5f - k.Belly, -L * 0.5f);
        TorsoMax = new Vector3(W * 0.5f, H * 0.5f + k.Hump + MathF.Abs(k.BackSlope) * 0.5f, L * 0.5f);

        // ---- legs: upper segment from a joint inside the torso, shin below it
        float R = k.LegRadius;
        // Side -1 is the animal's left and 1 its right; it mirrors every sideways offset below.
        foreach (var (leg, front, side) in new[] { ("FL", true, -1f), ("FR", true, 1f), ("BL", false, -1f), ("BR", false, 1f) })
        {
            // Share of the torso length, measured from the middle: an inset of 0.1 puts the front
            // legs at 0.4 and the back legs at -0.4. SlopeY then raises or lowers the joint along
            // with the back.
            float zf = front ? 0.5f - k.LegInset : -0.5f + k.LegInset;
            Vector3 joint = new(side * W * (crawler ? 0.36f : 0.22f), SlopeY(k, zf) - H * 0.12f, zf * L);
            // The joint is measured from the Body pivot, which lies yc above the ground, so the
            // sum is the joint's height and the soles end at ground level. With yc 0.9 and a joint
            // at -0.1 the leg is 0.8 long.
            float len = yc + joint.Y;
            // Overwritten on every pass, so the length that remains is that of the back right leg,
            // the last in the list.
            LegLength = len;
            float sprawl = k.Sprawl * Mathx.Deg2Rad;
            float upper = crawler ? len * 0.75f : len * 0.5f;
            // A crawler's knee swings out sideways by the sprawl angle, and the shin covers
            // whatever height is left. For length 0.4 and 60 degrees, the upper part is 0.3, the
            // knee lies 0.26 out and 0.15 down, and the shin is 0.25.
            Vector3 knee = crawler ? new Vector3(side * upper * MathF.Sin(sprawl), -upper * MathF.Cos(sprawl), 0) : new Vector3(0, -upper, 0);
            float lower = len + knee.Y;
            float thigh = front ? 1f : 1.15f;
            // The first ring lies above the joint, inside the torso, which hides the seam. The
            // last has the size of the shin's first ring so both meet at the knee; that is why the
            // hind leg factor is left off there.
            Part("Leg" + leg, "Body", joint, Vector3.Zero, Loft.Build(k.Kind + " upper leg " + (front ? "front" : "back") + (side < 0 ? " l" : " r"),
            [
                new LoftRing(knee * -0.2f, R * 2.6f * thigh, R * 3.4f * thigh),
                new LoftRing(knee * 0.4f, R * 2.1f * thigh, R * 2.6f * thigh),
                new LoftRing(knee, R * 1.35f, R * 1.5f),
            ], 6), Skin.Fur);
            // Ring sizes are full widths, hence twice the leg radius.
            float foot = R * 2f * k.LegTaper;
            var shin = new List<LoftRing>
            {
                new(Vector3.Zero, R * 1.35f, R * 1.5f),
                new(new Vector3(0, -lower * 0.3f, 0), R * 1.15f, R * 1.25f),
                new(new Vector3(0, -lower * (k.Hooves ? 0.86f : 0.9f), 0), foot, foot * 1.05f),
            };
            // Feet rings stand straight above one another so the sole lies flat on the ground.
            if (!k.Hooves) shin.Add(new LoftRing(new Vector3(0, -lower * 0.96f, 0), foot * 1.25f, foot * 1.6f, k.Feet));
            // For hoofed kinds the shin also runs to the ground, but inside the hoof, which starts
            // at 0.86 of the shin, adds the remaining 0.14 and is wider throughout.
            shin.Add(new LoftRing(new Vector3(0, -lower, 0), foot * (k.Hooves ? 1f : 1.2f), foot * (k.Hooves ? 1.05f : 1.5f), k.Feet));
            Part("Shin" + leg, "Leg" + leg, knee, Vector3.Zero, Loft.Build(k.Kind + " shin " + (front ? "front" : "back"), Tinted(shin, k.FaceTint), 6), Skin.Fur);
            if (k.Hooves)
                Part("Hoof" + leg, "Shin" + leg, new Vector3(0, -lower * 0.86f, 0), Vector3.Zero, Loft.Build(k.Kind + " hoof",
                [
                    new LoftRing(Vector3.Zero, foot * 1.08f, foot * 1.12f),
                    new LoftRing(new Vector3(0, -lower * 0.14f, 0), foot * 1.25f, foot * 1.4f),
                ], 6), Skin.Feet);
        }

        // ---- neck and head
        float nr = k.NeckRadius, N = k.NeckLength;
        Vector3 neckAt = new(0, SlopeY(k, 0.45f) + H * 0.18f + k.Hump * 0.3f, L * 0.43f);
        // A negative X turn raises the neck from the forward direction.
        Part("Neck", "Body", neckAt, new Vector3(-k.NeckPitch, 0, 0), Loft.Build(k.Kind + " neck",
        [
            new LoftRing(new Vector3(0, -nr * 0.2f, -N * 0.35f - nr * 0.5f), nr * 2.1f, nr * 2.7f),
            new LoftRing(new Vector3(0, 0, N * 0.45f), nr * 1.85f, nr * 2.2f),
            new LoftRing(new Vector3(0, 0, N), nr * 1.6f, nr * 1.9f),
            new LoftRing(new Vector3(0, 0, N + nr * 0.6f), nr * 1.2f, nr * 1.4f),
        ], 8), Skin.Fur);
        // Adding NeckPitch back cancels the neck's tilt, leaving the head at HeadPitch against the
        // body. With 50 and 15 the neck turns -50, the head 65, and the sum is 15.
        Part("Head", "Neck", new Vector3(0, 0, N), new Vector3(k.NeckPitch + k.HeadPitch, 0, 0), Loft.Build(k.Kind + " head", Tinted(HeadRings(k), k.FaceTint), 8), Skin.Fur);
        float HL = k.HeadLength, HW = k.HeadWidth, HH = k.HeadHeight, mz = k.Muzzle;
        // These X turns simply add up, so a part of the head turned by this ends at 0 against the
        // body, whatever the neck does at rest.
        Vector3 up = new(-k.HeadPitch, 0, 0); // counter-turn so head parts stand upright
        if (k.Kind is not (AnimalKind.Elephant or AnimalKind.Crocodile))
            Part("Nose", "Head", new Vector3(0, -HH * 0.12f, HL * 0.97f), Vector3.Zero, Loft.Build(k.Kind + " nose",
            [
                new LoftRing(Vector3.Zero, HW * mz * 0.82f, HH * mz * 0.62f),
                new LoftRing(new Vector3(0, 0, HL * 0.06f), HW * mz * 0.6f, HH * mz * 0.42f),
            ], 8), Skin.Nose);
        // Predators get eyes set closer together and further forward on the head. The crocodile is
        // excluded and takes the other placement, where a crawler's eyes sit at the top edge of
        // the head.
        bool predatorEyes = AnimalKinds.Facts(k.Kind).IsPredator && k.Kind != AnimalKind.Crocodile;
        // The floor of 0.018 keeps eyes from shrinking away on small heads; it applies below a
        // head height of about 0.16.
        float eye = MathF.Max(0.018f, HH * 0.11f);
        foreach (var (n, sx) in new[] { ("EyeL", -1f), ("EyeR", 1f) })
            Part(n, "Head", predatorEyes ? new Vector3(sx * HW * 0.33f, HH * 0.28f, HL * 0.42f)
                                         : new Vector3(sx * HW * 0.44f, HH * (crawler ? 0.5f : 0.2f), HL * (crawler ? 0.2f : 0.3f)),
                 Vector3.Zero, Scaled(eyeMesh, eye), Skin.Eye);
        Ears(k, up);
        Horns(k, up);
        if (k.Trunk)
        {
            float T = k.Shoulder * 0.55f;
            Part("Trunk", "Head", new Vector3(0, -HH * 0.05f, HL * 0.93f), up, Loft.Build(k.Kind + " trunk",
            [
                new LoftRing(new Vector3(0, 0.05f, -0.05f), HW * 0.42f, HW * 0.42f),
                new LoftRing(new Vector3(0, -T * 0.25f, 0.06f), HW * 0.32f, HW * 0.32f),
                new LoftRing(new Vector3(0, -T * 0.5f, 0.04f), HW * 0.25f, HW * 0.25f),
            ], 8), Skin.Fur);
            // Starts at the centre and size of the trunk's last ring, so the two stay joined and
            // the tip can turn about that point. Together they hang about 1.02 T below the trunk's
            // root.
            Part("Trunk2", "Trunk", new Vector3(0, -T * 0.5f, 0.04f), Vector3.Zero, Loft.Build(k.Kind + " trunk tip",
            [
                new LoftRing(Vector3.Zero, HW * 0.25f, HW * 0.25f),
                new LoftRing(new Vector3(0, -T * 0.3f, 0.02f), HW * 0.19f, HW * 0.19f),
                new LoftRing(new Vector3(0, -T * 0.48f, 0.1f), HW * 0.16f, HW * 0.16f),
                new LoftRing(new Vector3(0, -T * 0.52f, 0.16f), HW * 0.18f, HW * 0.18f),
            ], 8), Skin.Fur);
        }
        Mane(k);

        // ---- tail
        Tail(k);

        // ---- hit zones: the body box, the lungs a little wider so a side shot meets them first, the head
        Vector3 tmid = (TorsoMax + TorsoMin) * 0.5f;
        Zones.Add(new ZoneDef("Body", ZoneKind.Body, new Vector3(0, tmid.Y * 0.5f, 0), new Vector3(W * 0.76f, H * 0.9f, L * 0.97f)));
        // At a torso width of 0.6 this box reaches 0.246 to each side and the body box 0.228.
        // Narrowing it below the body's share would let the body box take side shots first.
        Zones.Add(new ZoneDef("Lungs", ZoneKind.Lungs, Vector3.Zero, new Vector3(W * 0.82f, H * 0.58f, L * 0.26f)));
        // Carries no mesh, only the pose that the lung zone and the drawn lungs share. The zone
        // above may name it before it is added, because zones store just the name; resolve zones
        // after all parts exist.
        Part("Lungs", "Body", new Vector3(0, SlopeY(k, 0.22f) - H * 0.04f, L * 0.22f), Vector3.Zero, null, Skin.Lungs);
        // Added as inactive, so the lungs stay hidden until something switches this part on. The
        // zone is unaffected, as it sits on the parent.
        Part("LungsMesh", "Lungs", Vector3.Zero, Vector3.Zero, Loft.Build(k.Kind + " lungs",
        [
            new LoftRing(new Vector3(0, 0, -L * 0.14f), W * 0.3f, H * 0.2f),
            new LoftRing(new Vector3(0, H * 0.02f, -L * 0.05f), W * 0.8f, H * 0.5f),
            new LoftRing(new Vector3(0, 0, L * 0.08f), W * 0.72f, H * 0.46f),
            new LoftRing(new Vector3(0, -H * 0.04f, L * 0.14f), W * 0.3f, H * 0.2f),
        ], 8), Skin.Lungs, Active: false);
        // A hit on the neck counts as a body hit.
        Zones.Add(new ZoneDef("Neck", ZoneKind.Body, new Vector3(0, 0, N * 0.45f), new Vector3(nr * 1.6f, nr * 2.0f, N * 0.8f)));
        Zones.Add(new ZoneDef("Head", ZoneKind.Head, new Vector3(0, 0, HL * 0.45f), new Vector3(HW * 0.95f, HH * 0.95f, HL * 1.05f)));
    }

    /// <summary>
    /// Names are not checked for duplicates, although parents and zones find parts by name, so each
    /// one must be unique within an animal.
    /// </summary>
    private void Part(string name, string? parent, Vector3 pos, Vector3 euler, Mesh? mesh, Skin skin, bool Active = true) =>
        Parts.Add(new PartDef(name, parent, pos, euler, mesh, skin, Active));

    // Height of the torso's centre line at share f of its length (rear -0.5 to front 0.5).
    private static float SlopeY(AnimalLook k, float f) => f * k.BackSlope;

    private static List<LoftRing> TorsoRings(AnimalLook k)
    {
        float L = k.TorsoLength, W = k.TorsoWidth, H = k.TorsoHeight;
        // Each row holds the share of the length, width and height factors, and how much of the
        // hump and belly applies there. Rows run from rump to chest and must stay in that order.
        // Rump scales the rear four and Chest the front four, while the middle row stays at the
        // plain torso size.
        var shape = new (float f, float w, float h, float hump, float belly)[]
        {
            (-0.5f, 0.2f * k.Rump, 0.25f * k.Rump, 0f, 0f),
            (-0.47f, 0.66f * k.Rump, 0.72f * k.Rump, 0f, 0f),
            (-0.4f, 0.9f * k.Rump, 0.93f * k.Rump, 0f, 0f),
            (-0.28f, 0.98f * k.Rump, 0.99f * k.Rump, 0f, 0.3f),
            (-0.05f, 1f, 1f, 0.1f, 1f),
            (0.2f, 1f * k.Chest, 1.02f * k.Chest, 0.8f, 0.7f),
            (0.36f, 0.95f * k.Chest, 1f * k.Chest, 1f, 0.2f),
            (0.45f, 0.8f * k.Chest, 0.88f * k.Chest, 0.7f, 0f),
            (0.5f, 0.3f * k.Chest, 0.4f * k.Chest, 0.3f, 0f),
        };
        return shape.Select(s =>
        {
            float hump = s.hump * k.Hump, belly = s.belly * k.Belly;
            // Shifting the centre by half the difference makes the hump grow only upward and the
            // belly only downward. With height 1, hump 0.2 and no belly, the centre rises 0.1 and
            // the ring is 1.2 high, so the top moves from 0.5 to 0.7 and the bottom stays at -0.5.
            return new LoftRing(new Vector3(0, SlopeY(k, s.f) + (hump - belly) * 0.5f, s.f * L), W * s.w, H * s.h + hump + belly);
        }).ToList();
    }

    private static List<LoftRing> HeadRings(AnimalLook k)
    {
        float HL = k.HeadLength, HW = k.HeadWidth, HH = k.HeadHeight, m = k.Muzzle;
        // Halfway between a given factor and the muzzle's, so the snout narrows gradually: 0.8
        // with a muzzle of 0.5 gives 0.65.
        float Mix(float a) => a + (m - a) * 0.5f;
        // Crawlers have a fixed long, flat head profile, so Muzzle has no influence on these
        // rings.
        if (k.Gait == Gait.Crawler)
            return
            [
                new(new Vector3(0, HH * 0.1f, -HL * 0.1f), HW * 0.8f, HH * 0.8f),
                new(new Vector3(0, HH * 0.1f, HL * 0.15f), HW * 1f, HH * 1f),
                new(new Vector3(0, 0, HL * 0.4f), HW * 0.7f, HH * 0.7f),
                new(new Vector3(0, -HH * 0.05f, HL * 0.85f), HW * 0.48f, HH * 0.5f),
                new(new Vector3(0, -HH * 0.05f, HL), HW * 0.42f, HH * 0.42f),
            ];
        return
        [
            new(new Vector3(0, HH * 0.08f, -HL * 0.12f), HW * 0.72f, HH * 0.72f),
            new(new Vector3(0, HH * 0.05f, HL * 0.12f), HW, HH),
            new(new Vector3(0, 0, HL * 0.4f), HW * 0.9f, HH * 0.86f),
            new(new Vector3(0, -HH * 0.08f, HL * 0.72f), HW * Mix(0.8f), HH * Mix(0.75f)),
            new(new Vector3(0, -HH * 0.12f, HL * 0.97f), HW * m * 0.95f, HH * m * 0.8f),
        ];
    }

    private void Ears(AnimalLook k, Vector3 up)
    {
        float HL = k.HeadLength, HW = k.HeadWidth, HH = k.HeadHeight, E = k.EarSize;
        foreach (var (name, s) in new[] { ("EarL", -1f), ("EarR", 1f) })
        {
            Mesh mesh;
            // The placement for upright ears, which the Flap and Droop cases replace. The Z turn
            // is -22 on the right and 22 on the left, so the tips spread outward.
            Vector3 at = new(s * HW * 0.3f, HH * 0.42f, HL * 0.02f), euler = up + new Vector3(-8f, 0, -s * 22f);
            switch (k.Ears)
            {
                case EarShape.Flap:
                    at = new Vector3(s * HW * 0.52f, HH * 0.3f, -HL * 0.05f);
                    euler = up + new Vector3(0, -s * 28f, 0);
                    mesh = Loft.Build(k.Kind + " ear " + s,
                    [
                        new LoftRing(new Vector3(0, E * 0.1f, -E * 0.25f), 0.08f, E * 0.4f),
                        new LoftRing(new Vector3(s * 0.03f, -E * 0.2f, -E * 0.4f), 0.1f, E * 0.95f),
                        new LoftRing(new Vector3(s * 0.05f, -E * 0.6f, -E * 0.38f), 0.08f, E * 0.8f),
                        new LoftRing(new Vector3(s * 0.05f, -E * 0.9f, -E * 0.3f), 0.05f, E * 0.32f),
                    ], 8);
                    break;
                case EarShape.Droop:
                    at = new Vector3(s * HW * 0.42f, HH * 0.25f, HL * 0.05f);
                    euler = up;
                    mesh = Loft.Build(k.Kind + " ear " + s,
                    [
                        new LoftRing(Vector3.Zero, E * 0.35f, E * 0.14f),
                        new LoftRing(new Vector3(s * E * 0.55f, -E * 0.15f, 0), E * 0.5f, E * 0.12f),
                        new LoftRing(new Vector3(s * E, -E * 0.3f, 0), 0f, 0f),
                    ], 6);
                    break;
                case EarShape.Round:
                case EarShape.Tiny:
                    // Tiny ears share the round shape at 0.7 of its size and sit slightly higher
                    // on the head.
                    float r = k.Ears == EarShape.Tiny ? 0.7f : 1f;
                    if (k.Ears == EarShape.Tiny) at = new Vector3(s * HW * 0.3f, HH * 0.45f, HL * 0.02f);
                    mesh = Loft.Build(k.Kind + " ear " + s,
                    [
                        new LoftRing(new Vector3(0, -E * 0.2f, 0), E * 1.1f * r, E * 0.4f * r),
                        new LoftRing(new Vector3(0, E * 0.5f * r, 0), E * 1.1f * r, E * 0.35f * r),
                        new LoftRing(new Vector3(0, E * 0.9f * r, 0), E * 0.55f * r, E * 0.2f * r),
                    ], 6);
                    break;
                default:
                    mesh = Loft.Build(k.Kind + " ear " + s,
                    [
                        new LoftRing(new Vector3(0, -E * 0.1f, 0), E * 0.5f, E * 0.22f),
                        new LoftRing(new Vector3(0, E * 0.45f, 0), E * 0.55f, E * 0.18f),
                        new LoftRing(new Vector3(0, E, -E * 0.05f), 0f, 0f),
                    ], 6);
                    break;
            }
            // Retint changes the mesh it is given, which works here because each ear has just
            // built its own.
            Part(name, "Head", at, euler, k.FaceTint == Color.White ? mesh : Retint(mesh, k.FaceTint), Skin.Fur);
        }
    }

    private void Horns(AnimalLook k, Vector3 up)
    {
        float HL = k.HeadLength, HW = k.HeadWidth, HH = k.HeadHeight, S = k.HornSize;
        // A shape without a case adds no part.
        switch (k.Horns)
        {
            case HornShape.Lyre:
                // The sine term is 0 at base and tip, so it bows the horn sideways in between: at
                // half height it is already 0.12 S out, as far as at the tip.
                foreach (var (name, s) in new[] { ("HornL", -1f), ("HornR", 1f) })
                    Part(name, "Head", new Vector3(s * HW * 0.18f, HH * 0.42f, HL * 0.12f), up, Curve(k.Kind + " horn " + s, 9, S * 0.11f, t =>
                        new Vector3(s * S * (0.12f * t + 0.06f * MathF.Sin(t * MathF.PI)), S * t, -S * (0.38f * MathF.Sin(t * 2.2f) - 0.12f * t * t * t)),
                        ringed: true), Skin.Horn);
                break;
            case HornShape.Boss:
                Part("Horns", "Head", new Vector3(0, HH * 0.45f, HL * 0.08f), up, Loft.Build(k.Kind + " boss",
                [
                    new LoftRing(new Vector3(-HW * 0.55f, 0, 0), 0f, 0f),
                    new LoftRing(new Vector3(-HW * 0.45f, 0, 0), HH * 0.28f, HL * 0.36f),
                    new LoftRing(new Vector3(HW * 0.45f, 0, 0), HH * 0.28f, HL * 0.36f),
                    new LoftRing(new Vector3(HW * 0.55f, 0, 0), 0f, 0f),
                ], 6), Skin.Horn);
                // These hang on the Horns part, not on the head, and begin at its wide outer
                // rings. The curve dips about 0.35 S below the base halfway along, then rises to
                // end about 0.32 S above it.
                foreach (var (name, s) in new[] { ("HornL", -1f), ("HornR", 1f) })
                    Part(name, "Horns", new Vector3(s * HW * 0.45f, 0, 0), Vector3.Zero, Curve(k.Kind + " horn " + s, 8, S * 0.18f, t =>
                        new Vector3(s * S * (0.9f * t + 0.1f * MathF.Sin(t * MathF.PI)), S * (-0.5f * MathF.Sin(t * MathF.PI * 0.85f) + 0.55f * t * t), -S * 0.15f * t)),
                        Skin.Horn);
                break;
            case HornShape.NoseHorns:
                Part("Horn", "Head", new Vector3(0, HH * 0.25f, HL * 0.82f), up, Curve(k.Kind + " horn", 6, S * 0.22f,
                    t => new Vector3(0, S * t, -S * 0.3f * t * t)), Skin.Horn);
                Part("Horn2", "Head", new Vector3(0, HH * 0.38f, HL * 0.55f), up, Curve(k.Kind + " horn 2", 5, S * 0.16f,
                    t => new Vector3(0, S * 0.45f * t, -S * 0.08f * t * t)), Skin.Horn);
                break;
            case HornShape.Tusks:
                // Drops about 0.15 S, then curves up again to -0.08 S at the tip, while running
                // forward. The tip width of 0.35 leaves a blunt end.
                foreach (var (name, s) in new[] { ("TuskL", -1f), ("TuskR", 1f) })
                    Part(name, "Head", new Vector3(s * HW * 0.2f, -HH * 0.22f, HL * 0.8f), up, Curve(k.Kind + " tusk " + s, 7, S * 0.09f, t =>
                        new Vector3(s * S * 0.12f * t, -S * 0.5f * t + S * 0.42f * t * t, S * 0.55f * t), tipWidth: 0.35f), Skin.Horn);
                break;
        }
    }

    private void Mane(AnimalLook k)
    {
        float nr = k.NeckRadius, N = k.NeckLength, HL = k.HeadLength, HH = k.HeadHeight;
        switch (k.Mane)
        {
            case ManeShape.Lion:
                // Hangs on the neck although its last rings reach past N over the back of the
                // head, so turning the head alone does not move it.
                Part("Mane", "Neck", Vector3.Zero, Vector3.Zero, Loft.Build(k.Kind + " mane",
                [
                    new LoftRing(new Vector3(0, -nr * 0.3f, -N * 0.3f), nr * 2.2f, nr * 2.6f),
                    new LoftRing(new Vector3(0, 0, N * 0.2f), nr * 3.3f, nr * 3.7f),
                    new LoftRing(new Vector3(0, -nr * 0.1f, N * 0.8f), nr * 3.6f, nr * 4.1f),
                    new LoftRing(new Vector3(0, -nr * 0.2f, N + HL * 0.12f), nr * 3.2f, nr * 3.6f),
                    new LoftRing(new Vector3(0, -nr * 0.3f, N + HL * 0.3f), nr * 1.8f, nr * 2.2f),
                ], 10), Skin.Mane);
                break;
            case ManeShape.Crest:
                // The floor of 0.06 keeps the crest visible on small heads.
                float c = MathF.Max(0.06f, HH * 0.4f);
                Part("Mane", "Neck", Vector3.Zero, Vector3.Zero, Loft.Build(k.Kind + " mane",
                [
                    new LoftRing(new Vector3(0, nr * 0.9f + c * 0.2f, -N * 0.4f), 0f, 0f),
                    new LoftRing(new Vector3(0, nr * 1.0f + c * 0.4f, -N * 0.1f), nr * 0.35f, c * 0.8f),
                    new LoftRing(new Vector3(0, nr * 0.95f + c * 0.45f, N * 0.6f), nr * 0.3f, c),
                    new LoftRing(new Vector3(0, nr * 0.8f + c * 0.45f, N + HL * 0.05f), nr * 0.25f, c * 0.8f),
                    new LoftRing(new Vector3(0, nr * 0.75f, N + HL * 0.15f), 0f, 0f),
                ], 4), k.Kind == AnimalKind.Zebra ? Skin.Fur : Skin.Mane);
                break;
        }
    }

    private void Tail(AnimalLook k)
    {
        float L = k.TorsoLength, H = k.TorsoHeight, T = k.TailLength, r = k.TailRadius;
        // Placed at 0.47 of the length, just short of the rump's end, so the root of the tail is
        // buried in the torso.
        Vector3 at = new(0, SlopeY(k, -0.5f) + H * (k.Tail == TailShape.Reptile ? -0.05f : 0.22f), -L * 0.47f);
        float droop = k.Tail switch { TailShape.Bushy => 45f, TailShape.Stub => 35f, TailShape.Reptile => 4f, _ => 62f };
        // The half turn about Y points the tail's own +Z backward, and the X turn tips it down. At
        // 62 degrees a tail goes about 0.88 of its length down and 0.47 back.
        var euler = new Vector3(droop, 180f, 0);
        switch (k.Tail)
        {
            case TailShape.Reptile:
                Part("Tail", "Body", at, euler, Loft.Build(k.Kind + " tail",
                [
                    new LoftRing(new Vector3(0, 0, -0.1f), k.TorsoWidth * 0.7f, H * 0.8f),
                    new LoftRing(new Vector3(0, 0, T * 0.5f), r * 1.6f, r * 1.9f),
                ], 8), Skin.Fur);
                // The second half of the tail, joined where the first ends and with the same ring
                // size, so the seam stays closed when either part turns.
                Part("Tail2", "Tail", new Vector3(0, 0, T * 0.5f), Vector3.Zero, Loft.Build(k.Kind + " tail tip",
                [
                    new LoftRing(Vector3.Zero, r * 1.6f, r * 1.9f),
                    new LoftRing(new Vector3(0, 0, T * 0.3f), r * 0.9f, r * 1.4f),
                    new LoftRing(new Vector3(0, 0, T * 0.5f), 0f, 0f),
                ], 8), Skin.Fur);
                return;
            case TailShape.Bushy:
                Part("Tail", "Body", at, euler, Loft.Build(k.Kind + " tail",
                [
                    new LoftRing(Vector3.Zero, r * 1.2f, r * 1.2f),
                    new LoftRing(new Vector3(0, 0, T * 0.45f), r * 2f, r * 2.1f),
                    new LoftRing(new Vector3(0, 0, T * 0.85f), r * 1.6f, r * 1.6f, k.Marks),
                    new LoftRing(new Vector3(0, 0, T), 0f, 0f),
                ], 6), Skin.Fur);
                return;
            case TailShape.Stub:
                Part("Tail", "Body", at, euler, Loft.Build(k.Kind + " tail",
                [
                    new LoftRing(Vector3.Zero, r * 2f, r * 2f),
                    new LoftRing(new Vector3(0, 0, T * 0.7f), r * 1.6f, r * 1.6f),
                    new LoftRing(new Vector3(0, 0, T), 0f, 0f),
                ], 6), Skin.Fur);
                return;
            default:
                var rings = new List<LoftRing>
                {
                    new(Vector3.Zero, r * 2.2f, r * 2.2f),
                    new(new Vector3(0, 0, T * 0.5f), r * 1.6f, r * 1.6f),
                    new(new Vector3(0, 0, T * 0.85f), r * 1.3f, r * 1.3f, k.Tail == TailShape.Tuft ? Tuft(k) : Color.White),
                };
                // A tuft swells at 0.9 of the length and closes to a point at 1.1, so the tail
                // ends up longer than TailLength. Otherwise it stops at TailLength with a thin
                // end.
                if (k.Tail == TailShape.Tuft)
                {
                    rings.Add(new LoftRing(new Vector3(0, 0, T * 0.9f), r * 3.2f, r * 3.2f, Tuft(k)));
                    rings.Add(new LoftRing(new Vector3(0, 0, T * 1.1f), 0f, 0f));
                }
                else rings.Add(new LoftRing(new Vector3(0, 0, T), r * 0.9f, r * 0.9f));
                Part("Tail", "Body", at, euler, Loft.Build(k.Kind + " tail", rings, 6), Skin.Fur);
                return;
        }
    }

    /// <summary>A tapering horn along a curve p(t), t from 0 (base) to 1 (tip).</summary>
    private static Mesh Curve(string name, int steps, float baseWidth, Func<float, Vector3> p, bool ringed = false, float tipWidth = 0f)
    {
        var rings = new List<LoftRing>();
        for (int i = 0; i <= steps; i++)
        {
            // Needs at least one step, since zero would divide 0 by 0.
            float t = i / (float)steps;
            // Falls evenly from baseWidth to baseWidth * tipWidth. With 0.1 and 0.35 the middle is
            // 0.0675 wide.
            float w = baseWidth * (1f - t * (1f - tipWidth));
            // Widens every second ring by 18 percent for a ridged look, leaving the last two plain
            // so the tip stays slim. With 9 steps these are rings 1, 3, 5 and 7.
            if (ringed && i % 2 == 1 && i < steps - 1) w *= 1.18f;
            rings.Add(new LoftRing(p(t), i == steps && tipWidth <= 0f ? 0f : w, i == steps && tipWidth <= 0f ? 0f : w));
        }
        return Loft.Build(name, rings, 6, capStart: true, capEnd: true);
    }

    /// <summary>
    /// The alpha is set to 1 after brightening, so the factor 1.4 affects only the colour.
    /// </summary>
    private static Color Tuft(AnimalLook k) => (k.ManeColor * 1.4f).WithAlpha(1f);

    /// <summary>
    /// Multiplies into the tint a ring already has, so feet colours are combined with the face
    /// tint, not replaced. The rings passed in stay unchanged.
    /// </summary>
    private static List<LoftRing> Tinted(IEnumerable<LoftRing> rings, Color tint) =>
        rings.Select(r => r with { Tint = r.Tint * tint }).ToList();

    /// <summary>
    /// Recolours the given mesh in place and returns that same object, so pass only a mesh that no
    /// other part uses.
    /// </summary>
    private static Mesh Retint(Mesh m, Color tint)
    {
        m.colors = m.colors.Select(c => c * tint).ToArray();
        m.MarkChanged();
        return m;
    }

    /// <summary>
    /// Builds a new mesh, so the shared source stays unchanged. The normals are taken over as they
    /// are, because an even scale does not change their direction.
    /// </summary>
    private static Mesh Scaled(Mesh m, float s) => new()
    {
        name = m.name,
        vertices = m.vertices.Select(v => v * s).ToArray(),
        normals = m.normals,
        uv = m.uv,
        colors = m.colors,
        triangles = m.triangles,
    };
}
