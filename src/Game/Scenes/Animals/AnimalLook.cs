/*
 * Supplies the fixed description from which an animal's body and movement are made: sizes,
 * body-part shapes, gait and colours. A caller passes a kind to AnimalLooks.Of, which uses the
 * kind's number as an index into a static table and hands back the shared record stored there.
 * Properties are init-only, so a look is fixed once its row has been built, and a row states only
 * what differs from the record's defaults. AnimalClips reads the gait, trunk, neck pitch and torso
 * sizes to choose and scale its poses, so an edit to a row can change the animation as well as the
 * shape.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

/// <summary>What covers the body: drawn into the kind's fur texture.</summary>
public enum FurPattern { Plain, ZebraStripes, TigerStripes, CheetahSpots, HyenaSpots, GazelleFlank, Wool, Scales, Wrinkles, Saddle, Shaggy }

/// <summary>
/// There is no "none" value here, unlike horns and manes, so even the crocodile gets Tiny ears. The
/// idle clip twitches the EarL and EarR joints by the same angles whatever the shape.
/// </summary>
public enum EarShape { Pointed, Round, Flap, Droop, Tiny }

/// <summary>
/// None comes first so that it is the zero value: a row that doesn't mention Horns has none. Tusks
/// share this one choice with the true horns, so a look can carry either but not both.
/// </summary>
public enum HornShape { None, Lyre, Boss, NoseHorns, Tusks }

/// <summary>
/// The shape doesn't choose the motion. AnimalClips snakes the tail and its Tail2 joint when Gait
/// is Crawler, which is why the crocodile's row sets both Reptile and Crawler.
/// </summary>
public enum TailShape { Thin, Tuft, Bushy, Stub, Reptile }

/// <summary>
/// None has to stay first, because rows without a mane rely on it being the zero value.
/// </summary>
public enum ManeShape { None, Lion, Crest, Ridge }

/// <summary>
/// Crawler swaps the walking, running and struck poses over to AnimalClips.Crawl, where the legs
/// sweep sideways and the body snakes. It also changes death: the body rolls 172 degrees instead of
/// 86 and comes to rest by half its torso height rather than by its width.
/// </summary>
public enum Gait { Walker, Crawler }

/// <summary>
/// Proportions and colours of one kind, in metres and degrees. One parametric builder reads these, so the
/// sixteen animals differ only here. Lengths are real-world adult sizes.
/// </summary>
public sealed record AnimalLook
{
    /// <summary>
    /// Must name the kind whose position the row holds in AnimalLooks.All, since the lookup goes by
    /// position and doesn't compare the two. AnimalClips takes the clip names and the size class
    /// from this value, and the size class decides between a heavy running stride and a gallop. A
    /// row that left it out would carry the enum's zero value.
    /// </summary>
    public AnimalKind Kind { get; init; }
    /// <summary>The kind's call in the sound bank.</summary>
    public string Call { get; init; } = "gazelle";

    // Torso: an eight-sided loft along +Z, centred on the "Body" pivot.
    /// <summary>Ground to the top of the back at the shoulders.</summary>
    public float Shoulder { get; init; } = 1f;
    /// <summary>
    /// LegInset is a share of this, so the legs move with it. The gazelle's 0.85 m with an inset of
    /// 0.14 puts the legs about 0.12 m in from each end, leaving roughly 0.61 m between the front
    /// and hind pairs.
    /// </summary>
    public float TorsoLength { get; init; } = 1f;
    /// <summary>
    /// Also sets how far a dead walker sinks, because it ends up lying on its side: the drop is
    /// TorsoCentre less 0.46 of this width. For the zebra that is 1.04 - 0.23 = 0.81 m, so changing
    /// the width alone still moves the resting height.
    /// </summary>
    public float TorsoWidth { get; init; } = 0.4f;
    /// <summary>
    /// Measured downwards from the back, as Shoulder fixes the top. A taller torso therefore lowers
    /// the belly instead of raising the back: the zebra has 1.35 - 0.62 = 0.73 m of clearance
    /// before any sag. For a crawler, half of this is the resting height when dead.
    /// </summary>
    public float TorsoHeight { get; init; } = 0.45f;
    /// <summary>Size of the chest end and the rump end against the middle.</summary>
    public float Chest { get; init; } = 1f;
    /// <summary>
    /// A ratio like Chest, so 1 keeps the size of the middle and the value still holds when the
    /// torso is resized. The hyena's 0.82 against a chest of 1.12 makes it taper to the rear, while
    /// the polar bear's 1.04 against 0.98 makes it heavier behind.
    /// </summary>
    public float Rump { get; init; } = 1f;
    /// <summary>How much higher the shoulders sit than the hips (m); negative for a rump that sits higher.</summary>
    public float BackSlope { get; init; }
    /// <summary>Extra height of a shoulder hump (m).</summary>
    public float Hump { get; init; }
    /// <summary>Belly sag below the middle of the torso (m).</summary>
    public float Belly { get; init; }

    // Legs: two segments each, the upper one hanging from a joint inside the torso.
    public float LegRadius { get; init; } = 0.05f;
    /// <summary>Radius at the foot against the top of the shin.</summary>
    public float LegTaper { get; init; } = 0.6f;
    /// <summary>Legs this far in from the torso's ends, as a share of its length.</summary>
    public float LegInset { get; init; } = 0.14f;
    /// <summary>
    /// True by default, so an animal with paws has to switch it off. It also decides how Feet is
    /// read: the hyena's grey 0x909090 is meant as a tint over fur and would become the hoof colour
    /// if this were left on.
    /// </summary>
    public bool Hooves { get; init; } = true;
    /// <summary>Sideways splay of the upper legs (degrees); the crocodile's legs stick out.</summary>
    public float Sprawl { get; init; }

    /// <summary>
    /// Together with NeckPitch this places the head: the gazelle's 0.36 m at 55 degrees lifts it
    /// about 0.29 m and carries it about 0.21 m forward, while the buffalo's pitch of 0 holds it
    /// level with the neck's root. The dead clip turns the neck by 0.7 of the pitch, 38.5 degrees
    /// for the gazelle, so a steep neck swings further as the animal falls.
    /// </summary>
    public float NeckLength { get; init; } = 0.3f;
    /// <summary>Degrees above the horizontal.</summary>
    public float NeckPitch { get; init; } = 40f;
    /// <summary>
    /// A radius, so double it before comparing it with the torso: the hippo's 0.5 is a neck 1 m
    /// thick on a body 1.45 m wide.
    /// </summary>
    public float NeckRadius { get; init; } = 0.08f;

    /// <summary>
    /// In metres, not a share of the torso, so resizing an animal means changing the head, neck and
    /// tail lengths too. Ratios such as Muzzle and LegTaper then follow by themselves.
    /// </summary>
    public float HeadLength { get; init; } = 0.3f;
    /// <summary>
    /// Muzzle scales the tip from the skull's size: the hippo keeps 0.7 * 0.95 = 0.665 m of its
    /// width, the crocodile only 0.34 * 0.4 = 0.136 m.
    /// </summary>
    public float HeadWidth { get; init; } = 0.15f;
    public float HeadHeight { get; init; } = 0.16f;
    /// <summary>Muzzle tip size against the skull.</summary>
    public float Muzzle { get; init; } = 0.55f;
    /// <summary>Degrees the head points below the horizontal.</summary>
    public float HeadPitch { get; init; } = 30f;

    public EarShape Ears { get; init; } = EarShape.Pointed;
    public float EarSize { get; init; } = 0.08f;
    /// <summary>
    /// Set together with HornSize, whose default is 0. The four rows that choose a shape also give
    /// a size and their own Horn colour.
    /// </summary>
    public HornShape Horns { get; init; }
    public float HornSize { get; init; }
    public TailShape Tail { get; init; } = TailShape.Thin;
    public float TailLength { get; init; } = 0.4f;
    public float TailRadius { get; init; } = 0.02f;
    public ManeShape Mane { get; init; }
    /// <summary>
    /// Makes AnimalClips pose the two trunk joints in the idle, walk, run and dead clips. The
    /// struck clip doesn't move them. Only the elephant turns it on.
    /// </summary>
    public bool Trunk { get; init; }
    /// <summary>
    /// Read while a kind's clips are being built, and those clips are then cached for the kind, so
    /// it is a fixed trait and not a state to switch during play.
    /// </summary>
    public Gait Gait { get; init; } = Gait.Walker;

    /// <summary>
    /// The zero value is Plain, so a row without a pattern gets an unmarked coat.
    /// </summary>
    public FurPattern Pattern { get; init; }
    /// <summary>
    /// Grey is only a fallback. Each row in AnimalLooks gives its own Fur, Underside and Marks, so
    /// a new animal that turns out grey probably lacks them.
    /// </summary>
    public Color Fur { get; init; } = Color.Grey;
    public Color Underside { get; init; } = Color.Grey;
    public Color Marks { get; init; } = Color.Black;
    /// <summary>The muzzle tip.</summary>
    public Color Nose { get; init; } = Color.Hex(0x222222);
    /// <summary>Hooves; on paws a tint laid over the fur.</summary>
    public Color Feet { get; init; } = Color.Hex(0x2A2522);
    public Color Horn { get; init; } = Color.Hex(0x3A332C);
    /// <summary>
    /// Independent of Mane: the lioness sets this colour while her Mane stays None.
    /// </summary>
    public Color ManeColor { get; init; } = Color.Hex(0x5A3A1E);
    /// <summary>Tint of the face and lower legs (the sheep's dark face); white leaves the fur as it is.</summary>
    public Color FaceTint { get; init; } = Color.White;

    /// <summary>Height of the torso's centre above the ground.</summary>
    public float TorsoCentre => Shoulder - TorsoHeight * 0.5f - Hump * 0.5f;
}

/// <summary>The sixteen looks. Sizes are adult averages: shoulder height, torso and head lengths.</summary>
public static class AnimalLooks
{
    /// <summary>
    /// Returns the table's own record, not a copy, so callers with the same kind share one
    /// instance. To vary a look, derive a new one with a "with" expression.
    /// </summary>
    public static AnimalLook Of(AnimalKind kind)
    {
        // An enum variable can hold a number that has no named member, so the value is checked as
        // a plain integer before it is used as an index.
        int i = (int)kind;
        // With sixteen rows, 0 to 15 pass and -1 or 16 falls through to the fallback. A kind added
        // to the enum after the last one therefore needs a row at the end of the table, or it will
        // appear as a gazelle.
        if (i >= 0 && i < All.Length) return All[i];
        // Reports the bad number and carries on instead of throwing, so the caller still gets a
        // complete look. The message is repeated on each such call.
        Log.Error("AnimalLooks: unknown animal kind " + i + "; using the gazelle");
        // The fallback's Kind is Gazelle, not the value asked for, so code that goes on to read
        // Kind from the look treats the animal as a gazelle throughout.
        return All[0];
    }

    /// <summary>Indexed by <see cref="AnimalKind"/>.</summary>
    public static readonly AnimalLook[] All =
    [
        new()
        {
            // Anything a row omits keeps the record's default; here that means hooves, a leg inset
            // of 0.14, no hump and the Walker gait. TorsoCentre works out as 0.85 - 0.18 - 0 =
            // 0.67 m, and the dead clip lowers the body by 0.67 - 0.3 * 0.46 = 0.532 m. Rows must
            // stay in the enum's numeric order: inserting or moving one shifts the looks of the
            // kinds after it.
            Kind = AnimalKind.Gazelle, Call = "gazelle",
            Shoulder = 0.85f, TorsoLength = 0.85f, TorsoWidth = 0.3f, TorsoHeight = 0.36f, Chest = 1.05f, Rump = 0.95f, BackSlope = -0.02f,
            LegRadius = 0.032f, LegTaper = 0.5f,
            NeckLength = 0.36f, NeckPitch = 55f, NeckRadius = 0.055f,
            HeadLength = 0.24f, HeadWidth = 0.11f, HeadHeight = 0.12f, Muzzle = 0.5f, HeadPitch = 35f,
            Ears = EarShape.Pointed, EarSize = 0.1f, Horns = HornShape.Lyre, HornSize = 0.32f,
            Tail = TailShape.Thin, TailLength = 0.18f, TailRadius = 0.02f,
            Pattern = FurPattern.GazelleFlank, Fur = Color.Hex(0xC98B4F), Underside = Color.Hex(0xF3EDE2), Marks = Color.Hex(0x3B2618),
            Feet = Color.Hex(0x2B2520), Horn = Color.Hex(0x2E2620),
        },
        new()
        {
            Kind = AnimalKind.Hyena, Call = "hyena",
            Shoulder = 0.82f, TorsoLength = 0.95f, TorsoWidth = 0.36f, TorsoHeight = 0.44f, Chest = 1.12f, Rump = 0.82f, BackSlope = 0.17f,
            LegRadius = 0.05f, LegTaper = 0.62f, Hooves = false,
            NeckLength = 0.26f, NeckPitch = 18f, NeckRadius = 0.1f,
            HeadLength = 0.3f, HeadWidth = 0.18f, HeadHeight = 0.18f, Muzzle = 0.6f, HeadPitch = 20f,
            Ears = EarShape.Round, EarSize = 0.08f, Mane = ManeShape.Crest,
            Tail = TailShape.Bushy, TailLength = 0.3f, TailRadius = 0.035f,
            Pattern = FurPattern.HyenaSpots, Fur = Color.Hex(0xB39B6E), Underside = Color.Hex(0xCDBB94), Marks = Color.Hex(0x3E2E20),
            Nose = Color.Hex(0x1E1A18), Feet = Color.Hex(0x909090), ManeColor = Color.Hex(0x4A3A28),
        },
        new()
        {
            Kind = AnimalKind.Zebra, Call = "zebra",
            Shoulder = 1.35f, TorsoLength = 1.35f, TorsoWidth = 0.5f, TorsoHeight = 0.62f, Chest = 1.02f, Rump = 1.02f, Belly = 0.03f,
            LegRadius = 0.06f, LegTaper = 0.55f,
            NeckLength = 0.58f, NeckPitch = 50f, NeckRadius = 0.12f,
            HeadLength = 0.55f, HeadWidth = 0.2f, HeadHeight = 0.24f, Muzzle = 0.62f, HeadPitch = 50f,
            Ears = EarShape.Pointed, EarSize = 0.14f, Mane = ManeShape.Crest,
            Tail = TailShape.Tuft, TailLength = 0.5f, TailRadius = 0.025f,
            Pattern = FurPattern.ZebraStripes, Fur = Color.Hex(0xF2F0EA), Underside = Color.Hex(0xF2F0EA), Marks = Color.Hex(0x161616),
            Nose = Color.Hex(0x1A1A1A), Feet = Color.Hex(0x1E1E1E), ManeColor = Color.Hex(0x1A1A1A),
        },
        new()
        {
            Kind = AnimalKind.Rhino, Call = "rhino",
            Shoulder = 1.7f, TorsoLength = 2.3f, TorsoWidth = 1.1f, TorsoHeight = 1.05f, Chest = 1.0f, Rump = 1.0f, Hump = 0.08f, Belly = 0.06f,
            LegRadius = 0.15f, LegTaper = 0.85f, LegInset = 0.16f,
            NeckLength = 0.3f, NeckPitch = 5f, NeckRadius = 0.36f,
            HeadLength = 0.8f, HeadWidth = 0.42f, HeadHeight = 0.45f, Muzzle = 0.7f, HeadPitch = 28f,
            Ears = EarShape.Pointed, EarSize = 0.16f, Horns = HornShape.NoseHorns, HornSize = 0.55f,
            Tail = TailShape.Tuft, TailLength = 0.5f, TailRadius = 0.04f,
            Pattern = FurPattern.Wrinkles, Fur = Color.Hex(0x8C8780), Underside = Color.Hex(0x7C7770), Marks = Color.Hex(0x6A655F),
            Nose = Color.Hex(0x6E6962), Feet = Color.Hex(0x5A5650), Horn = Color.Hex(0xB5AA96),
        },
        new()
        {
            Kind = AnimalKind.Lion, Call = "lion",
            Shoulder = 1.15f, TorsoLength = 1.45f, TorsoWidth = 0.5f, TorsoHeight = 0.56f, Chest = 1.08f, Rump = 0.9f, BackSlope = 0.04f, Belly = 0.02f,
            LegRadius = 0.075f, LegTaper = 0.7f, Hooves = false,
            NeckLength = 0.3f, NeckPitch = 25f, NeckRadius = 0.17f,
            HeadLength = 0.44f, HeadWidth = 0.34f, HeadHeight = 0.34f, Muzzle = 0.78f, HeadPitch = 12f,
            Ears = EarShape.Round, EarSize = 0.07f, Mane = ManeShape.Lion,
            Tail = TailShape.Tuft, TailLength = 0.9f, TailRadius = 0.03f,
            Pattern = FurPattern.Plain, Fur = Color.Hex(0xC9994F), Underside = Color.Hex(0xE2C48C), Marks = Color.Hex(0x6B4424),
            Nose = Color.Hex(0x5A3A2E), Feet = Color.Hex(0xE8DCC8), ManeColor = Color.Hex(0x6E4420),
        },
        new()
        {
            Kind = AnimalKind.Lioness, Call = "lion",
            Shoulder = 1.0f, TorsoLength = 1.3f, TorsoWidth = 0.42f, TorsoHeight = 0.48f, Chest = 1.04f, Rump = 0.92f, BackSlope = 0.02f,
            LegRadius = 0.065f, LegTaper = 0.7f, Hooves = false,
            NeckLength = 0.3f, NeckPitch = 22f, NeckRadius = 0.13f,
            HeadLength = 0.32f, HeadWidth = 0.27f, HeadHeight = 0.26f, Muzzle = 0.72f, HeadPitch = 14f,
            Ears = EarShape.Round, EarSize = 0.065f,
            Tail = TailShape.Tuft, TailLength = 0.8f, TailRadius = 0.028f,
            Pattern = FurPattern.Plain, Fur = Color.Hex(0xD2A867), Underside = Color.Hex(0xEAD4A8), Marks = Color.Hex(0x5E3E22),
            Nose = Color.Hex(0x5A3A2E), Feet = Color.Hex(0xF0E4D0), ManeColor = Color.Hex(0x3E2A18),
        },
        new()
        {
            Kind = AnimalKind.Buffalo, Call = "buffalo",
            Shoulder = 1.5f, TorsoLength = 1.9f, TorsoWidth = 0.8f, TorsoHeight = 0.86f, Chest = 1.12f, Rump = 0.9f, BackSlope = 0.08f, Hump = 0.12f, Belly = 0.04f,
            LegRadius = 0.09f, LegTaper = 0.6f,
            NeckLength = 0.35f, NeckPitch = 0f, NeckRadius = 0.3f,
            HeadLength = 0.55f, HeadWidth = 0.34f, HeadHeight = 0.36f, Muzzle = 0.7f, HeadPitch = 45f,
            Ears = EarShape.Droop, EarSize = 0.15f, Horns = HornShape.Boss, HornSize = 0.62f,
            Tail = TailShape.Tuft, TailLength = 0.7f, TailRadius = 0.035f,
            Pattern = FurPattern.Plain, Fur = Color.Hex(0x3A332E), Underside = Color.Hex(0x2E2926), Marks = Color.Hex(0x1E1A18),
            Nose = Color.Hex(0x1A1716), Feet = Color.Hex(0x1A1716), Horn = Color.Hex(0x58514A),
        },
        new()
        {
            Kind = AnimalKind.Tiger, Call = "tiger",
            Shoulder = 1.05f, TorsoLength = 1.6f, TorsoWidth = 0.5f, TorsoHeight = 0.55f, Chest = 1.04f, Rump = 0.96f, Belly = 0.02f,
            LegRadius = 0.075f, LegTaper = 0.72f, Hooves = false,
            NeckLength = 0.3f, NeckPitch = 20f, NeckRadius = 0.17f,
            HeadLength = 0.36f, HeadWidth = 0.34f, HeadHeight = 0.31f, Muzzle = 0.72f, HeadPitch = 12f,
            Ears = EarShape.Round, EarSize = 0.07f,
            Tail = TailShape.Thin, TailLength = 0.95f, TailRadius = 0.04f,
            Pattern = FurPattern.TigerStripes, Fur = Color.Hex(0xD9742A), Underside = Color.Hex(0xF1E9DC), Marks = Color.Hex(0x1A1410),
            Nose = Color.Hex(0xB8706A), Feet = Color.Hex(0xFFFFFF),
        },
        new()
        {
            Kind = AnimalKind.Cheetah, Call = "cheetah",
            Shoulder = 0.85f, TorsoLength = 1.15f, TorsoWidth = 0.3f, TorsoHeight = 0.42f, Chest = 1.08f, Rump = 0.82f, BackSlope = 0.03f,
            LegRadius = 0.042f, LegTaper = 0.65f, Hooves = false,
            NeckLength = 0.26f, NeckPitch = 20f, NeckRadius = 0.09f,
            HeadLength = 0.21f, HeadWidth = 0.18f, HeadHeight = 0.17f, Muzzle = 0.68f, HeadPitch = 8f,
            Ears = EarShape.Round, EarSize = 0.05f,
            Tail = TailShape.Thin, TailLength = 0.75f, TailRadius = 0.028f,
            Pattern = FurPattern.CheetahSpots, Fur = Color.Hex(0xDDAE5A), Underside = Color.Hex(0xF1E4C4), Marks = Color.Hex(0x1C1610),
            Nose = Color.Hex(0x2A201A), Feet = Color.Hex(0xF5EBD8),
        },
        new()
        {
            Kind = AnimalKind.Bear, Call = "bear",
            Shoulder = 1.2f, TorsoLength = 1.6f, TorsoWidth = 0.8f, TorsoHeight = 0.8f, Chest = 1.02f, Rump = 0.98f, Hump = 0.14f, Belly = 0.05f,
            LegRadius = 0.12f, LegTaper = 0.8f, Hooves = false, LegInset = 0.12f,
            NeckLength = 0.3f, NeckPitch = 0f, NeckRadius = 0.26f,
            HeadLength = 0.4f, HeadWidth = 0.36f, HeadHeight = 0.34f, Muzzle = 0.55f, HeadPitch = 18f,
            Ears = EarShape.Round, EarSize = 0.11f,
            Tail = TailShape.Stub, TailLength = 0.12f, TailRadius = 0.05f,
            Pattern = FurPattern.Shaggy, Fur = Color.Hex(0x5E3C22), Underside = Color.Hex(0x4E3220), Marks = Color.Hex(0x3C2616),
            Nose = Color.Hex(0x1E1410), Feet = Color.Hex(0x8A8080),
        },
        new()
        {
            Kind = AnimalKind.Crocodile, Call = "crocodile",
            Shoulder = 0.42f, TorsoLength = 1.6f, TorsoWidth = 0.6f, TorsoHeight = 0.34f, Chest = 0.92f, Rump = 0.9f,
            LegRadius = 0.06f, LegTaper = 0.8f, Hooves = false, LegInset = 0.1f, Sprawl = 65f,
            NeckLength = 0.2f, NeckPitch = -2f, NeckRadius = 0.2f,
            HeadLength = 0.7f, HeadWidth = 0.34f, HeadHeight = 0.2f, Muzzle = 0.4f, HeadPitch = 2f,
            Ears = EarShape.Tiny, EarSize = 0.05f,
            Tail = TailShape.Reptile, TailLength = 1.8f, TailRadius = 0.2f,
            Gait = Gait.Crawler,
            Pattern = FurPattern.Scales, Fur = Color.Hex(0x56633A), Underside = Color.Hex(0xC3BA7E), Marks = Color.Hex(0x2E3820),
            Nose = Color.Hex(0x3E4A2A), Feet = Color.Hex(0xB0B0B0),
        },
        new()
        {
            Kind = AnimalKind.Hippo, Call = "hippo",
            Shoulder = 1.5f, TorsoLength = 2.5f, TorsoWidth = 1.45f, TorsoHeight = 1.2f, Chest = 1.0f, Rump = 0.98f, Belly = 0.14f,
            LegRadius = 0.17f, LegTaper = 0.9f, LegInset = 0.15f,
            NeckLength = 0.25f, NeckPitch = 0f, NeckRadius = 0.5f,
            HeadLength = 0.95f, HeadWidth = 0.7f, HeadHeight = 0.55f, Muzzle = 0.95f, HeadPitch = 10f,
            Ears = EarShape.Tiny, EarSize = 0.07f,
            Tail = TailShape.Stub, TailLength = 0.35f, TailRadius = 0.06f,
            Pattern = FurPattern.Wrinkles, Fur = Color.Hex(0x7C6670), Underside = Color.Hex(0xC8958E), Marks = Color.Hex(0x6A5560),
            Nose = Color.Hex(0xC08E88), Feet = Color.Hex(0x5A4A50),
        },
        new()
        {
            Kind = AnimalKind.Elephant, Call = "elephant",
            Shoulder = 3.1f, TorsoLength = 2.7f, TorsoWidth = 1.5f, TorsoHeight = 1.6f, Chest = 1.04f, Rump = 0.96f, BackSlope = 0.1f, Belly = 0.08f,
            LegRadius = 0.22f, LegTaper = 0.92f, LegInset = 0.15f,
            NeckLength = 0.35f, NeckPitch = 10f, NeckRadius = 0.42f,
            HeadLength = 0.95f, HeadWidth = 0.95f, HeadHeight = 1.15f, Muzzle = 0.48f, HeadPitch = 30f,
            Ears = EarShape.Flap, EarSize = 1.05f, Horns = HornShape.Tusks, HornSize = 1.0f, Trunk = true,
            Tail = TailShape.Tuft, TailLength = 1.1f, TailRadius = 0.05f,
            Pattern = FurPattern.Wrinkles, Fur = Color.Hex(0x8E8984), Underside = Color.Hex(0x7E7974), Marks = Color.Hex(0x74706C),
            Nose = Color.Hex(0x807B76), Feet = Color.Hex(0x6A6662), Horn = Color.Hex(0xEDE6D2),
        },
        new()
        {
            Kind = AnimalKind.PolarBear, Call = "bear",
            Shoulder = 1.35f, TorsoLength = 1.9f, TorsoWidth = 0.85f, TorsoHeight = 0.88f, Chest = 0.98f, Rump = 1.04f, BackSlope = -0.06f, Belly = 0.05f,
            LegRadius = 0.13f, LegTaper = 0.85f, Hooves = false, LegInset = 0.12f,
            NeckLength = 0.48f, NeckPitch = 5f, NeckRadius = 0.25f,
            HeadLength = 0.48f, HeadWidth = 0.3f, HeadHeight = 0.28f, Muzzle = 0.5f, HeadPitch = 15f,
            Ears = EarShape.Round, EarSize = 0.08f,
            Tail = TailShape.Stub, TailLength = 0.12f, TailRadius = 0.05f,
            Pattern = FurPattern.Shaggy, Fur = Color.Hex(0xF3EFE2), Underside = Color.Hex(0xE6DFCB), Marks = Color.Hex(0xDCD4BE),
            Nose = Color.Hex(0x161616), Feet = Color.Hex(0xF0F0F0),
        },
        new()
        {
            Kind = AnimalKind.Wolf, Call = "wolf",
            Shoulder = 0.8f, TorsoLength = 1.0f, TorsoWidth = 0.3f, TorsoHeight = 0.4f, Chest = 1.1f, Rump = 0.85f, BackSlope = 0.03f,
            LegRadius = 0.042f, LegTaper = 0.65f, Hooves = false,
            NeckLength = 0.28f, NeckPitch = 25f, NeckRadius = 0.1f,
            HeadLength = 0.3f, HeadWidth = 0.17f, HeadHeight = 0.17f, Muzzle = 0.45f, HeadPitch = 10f,
            Ears = EarShape.Pointed, EarSize = 0.09f,
            Tail = TailShape.Bushy, TailLength = 0.45f, TailRadius = 0.06f,
            Pattern = FurPattern.Saddle, Fur = Color.Hex(0x8D8B86), Underside = Color.Hex(0xDCD8CE), Marks = Color.Hex(0x4A4744),
            Nose = Color.Hex(0x1A1A1A), Feet = Color.Hex(0xE8E8E8),
        },
        new()
        {
            Kind = AnimalKind.Sheep, Call = "sheep",
            Shoulder = 0.8f, TorsoLength = 0.9f, TorsoWidth = 0.52f, TorsoHeight = 0.52f, Chest = 1.0f, Rump = 1.0f, Belly = 0.04f,
            LegRadius = 0.03f, LegTaper = 0.8f, LegInset = 0.16f,
            NeckLength = 0.2f, NeckPitch = 40f, NeckRadius = 0.14f,
            HeadLength = 0.24f, HeadWidth = 0.13f, HeadHeight = 0.15f, Muzzle = 0.62f, HeadPitch = 35f,
            Ears = EarShape.Droop, EarSize = 0.09f,
            Tail = TailShape.Stub, TailLength = 0.12f, TailRadius = 0.05f,
            Pattern = FurPattern.Wool, Fur = Color.Hex(0xEFEAE0), Underside = Color.Hex(0xE0D9CB), Marks = Color.Hex(0xD2CABB),
            Nose = Color.Hex(0x201A18), Feet = Color.Hex(0x231D1A), FaceTint = Color.Hex(0x3C322C),
        },
    ];
}
