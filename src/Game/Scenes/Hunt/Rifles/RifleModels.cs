using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

public enum StockShape
{
    /// <summary>A sporting stock: a sloping butt joined to the receiver by a wrist.</summary>
    Classic,
    /// <summary>A heavy target stock with an open thumbhole behind the grip.</summary>
    Thumbhole,
    /// <summary>A skeleton stock: a top bar, a bottom bar and a butt plate, with a separate pistol grip.</summary>
    Tactical,
}

/// <summary>What sets one rifle apart: finishes, barrel, stock, scope, magazine and the extras on it.</summary>
public sealed record RifleLook(
    string Name,
    Color Stock,
    Color Metal,
    StockShape Shape,
    float BarrelLength,
    float BarrelRadius,
    float ScopeLength,
    float ScopeRadius,
    float ObjectiveRadius,
    float MagazineDepth,
    bool Camo = false,
    bool MuzzleBrake = false,
    bool Bipod = false,
    bool Rail = false,
    Color? Camo2 = null,
    Color? Camo3 = null);

/// <summary>
/// The first-person rifles: each a model of parts (stock, receiver, barrel, scope on rings, bolt handle,
/// magazine) with gloved hands on the grip and under the fore-end, held at the lower right of the view, and
/// the curves of the rifle's clips "Idle" (a slow sway), "Shoot" (a short kick of the model; the view itself
/// does not move), "Bolt" (handle up, back, forward, down: done before 90 % of the clip) and "Reload" (the
/// magazine drops out and comes back). Also the ejected brass case and the muzzle flash.
/// Index 0 is the intro rifle, 1..8 the rifles of the shop.
/// </summary>
public static class RifleModels
{
    /// <summary>Where the parts that the clips move hang, below the rifle object.</summary>
    public const string GunPath = "GunViewGun", HandsPath = "GunViewHands", BoltPath = GunPath + "/Bolt",
        MagazinePath = GunPath + "/Magazine", LeftHandPath = HandsPath + "/LeftHand";

    private static readonly Color Blued = Color.Hex(0x2C3036), Matte = Color.Hex(0x232426), Silver = Color.Hex(0xB9BEC5);
    private static readonly Color Glove = Color.Hex(0x2B2A28), GloveTrim = Color.Hex(0x45423C), Sleeve = Color.Hex(0x5F6446);
    private static readonly Color Rubber = Color.Hex(0x161616), Lens = Color.Hex(0x1B3046), RearLens = Color.Hex(0x0F151B), BoltSteel = Color.Hex(0x7E858C), Brass = Color.Hex(0xC9A24A);

    public static readonly RifleLook[] Looks =
    [
        new("Intro", Color.Hex(0x7A4A26), Blued, StockShape.Classic, 0.50f, 0.012f, 0.26f, 0.016f, 0.022f, 0f),
        new("Rifle1", Color.Hex(0x8E5B30), Blued, StockShape.Classic, 0.52f, 0.012f, 0.28f, 0.017f, 0.024f, 0f),
        new("Rifle2", Color.Hex(0x1F2022), Matte, StockShape.Classic, 0.56f, 0.013f, 0.30f, 0.017f, 0.026f, 0.05f),
        new("Rifle3", Color.Hex(0x556040), Matte, StockShape.Classic, 0.58f, 0.013f, 0.31f, 0.018f, 0.028f, 0.06f,
            Camo: true, Camo2: Color.Hex(0x7A6A48), Camo3: Color.Hex(0x2E3424)),
        new("Rifle4", Color.Hex(0x1E1F21), Silver, StockShape.Classic, 0.60f, 0.014f, 0.32f, 0.018f, 0.028f, 0.06f, MuzzleBrake: true),
        new("Rifle5", Color.Hex(0xB29A6C), Matte, StockShape.Thumbhole, 0.64f, 0.015f, 0.33f, 0.019f, 0.030f, 0.07f, MuzzleBrake: true),
        new("Rifle6", Color.Hex(0x4E2F1C), Silver, StockShape.Thumbhole, 0.64f, 0.016f, 0.34f, 0.019f, 0.032f, 0.07f, Bipod: true),
        new("Rifle7", Color.Hex(0x1C1D1F), Matte, StockShape.Tactical, 0.66f, 0.016f, 0.36f, 0.020f, 0.034f, 0.09f,
            MuzzleBrake: true, Bipod: true, Rail: true),
        new("Rifle8", Color.Hex(0xD9DDE0), Silver, StockShape.Tactical, 0.70f, 0.017f, 0.38f, 0.021f, 0.036f, 0.09f,
            Camo: true, MuzzleBrake: true, Bipod: true, Rail: true, Camo2: Color.Hex(0x9AA3AA), Camo3: Color.Hex(0x5C646C)),
    ];

    /// <summary>Where the model sits from the rifle object (which the scene places at the lower right of the camera).</summary>
    public static readonly Vector3 HoldOffset = new(0.035f, -0.04f, 0.24f), HoldEuler = new(1f, -2.5f, 0f);

    private static readonly Vector3 AlongZ = Rot.ToEuler(Rot.FromToRotation(Vec.Up, Vec.Forward));
    private static readonly Vector3 AlongX = Rot.ToEuler(Rot.FromToRotation(Vec.Up, Vec.Right));
    private static readonly Dictionary<int, Material> camo = new();

    public static RifleLook LookOf(int index)
    {
        if (index >= 0 && index < Looks.Length) return Looks[index];
        Log.Warn("RifleModels: no rifle " + index + "; showing the intro rifle");
        return Looks[0];
    }

    /// <summary>The rifle dresser of the hunting scene builder: model, hands, clip curves, case and flash.</summary>
    public static void Dress(Gun gun, int index)
    {
        var look = LookOf(index);
        var gunRoot = gun.GunViewGun ??= Child(gun.gameObject, GunPath);
        var handsRoot = gun.GunViewHands ??= Child(gun.gameObject, HandsPath);
        // Held out at the lower right, turned a little toward the middle of the view.
        foreach (var r in new[] { gunRoot, handsRoot })
        {
            r.transform.localPosition = HoldOffset;
            r.transform.localRotation = Rot.Euler(HoldEuler);
        }

        var muzzle = BuildRifle(new ModelBuilder(gunRoot), look, index);
        BuildHands(new ModelBuilder(handsRoot), look);
        // A few draws a rifle: what the clips move keeps its own parts.
        StaticBatch.MergeRigid(gunRoot, "Bolt", "Magazine");
        StaticBatch.MergeRigid(handsRoot, "LeftHand");

        if (gun.ShellSpawn != null) gun.ShellSpawn.localPosition = new Vector3(0.035f, 0.03f, 0.0f);
        gun.Shell = ShellTemplate(gun.transform);
        var fx = gun.gameObject.AddComponent<RifleFx>();
        fx.Muzzle = muzzle.transform;

        var anim = gun.GetComponent<Animation>();
        if (anim != null) AddCurves(anim, gun);
    }

    /// <summary>The showcase rifle's length along +x, in showcase units.</summary>
    public const float ShowcaseLength = 6f;

    /// <summary>
    /// The rifle of the rifle screens' showcase: the very model the hunter holds (no hands), laid along +x
    /// with the muzzle to the right and the bolt toward the viewer, centred on <paramref name="model"/>.
    /// </summary>
    public static void BuildShowcase(GameObject model, int index)
    {
        var look = LookOf(index);
        // The model runs from the butt pad behind the grip to the muzzle (and its brake) ahead.
        const float butt = -0.49f;
        float tip = 0.15f + look.BarrelLength + (look.MuzzleBrake ? 0.045f : 0f);
        float scale = ShowcaseLength / (tip - butt);
        var laid = new ModelBuilder(model).Pivot("ShowcaseRifle", new Vector3(-(tip + butt) / 2f * scale, 0f, 0f),
            Rot.ToEuler(Rot.FromToRotation(Vec.Forward, Vec.Right)));
        laid.transform.localScale = new Vector3(scale, scale, scale);
        BuildRifle(new ModelBuilder(laid), look, index);
    }

    /// <summary>The showcase's turntable: a dark disc with a lit rim and a plinth.</summary>
    public static GameObject Stand(string name, Transform? parent, Vector3 localPosition, float radius)
    {
        var mb = new ModelBuilder(name, parent);
        mb.root.transform.localPosition = localPosition;
        mb.Part("Plinth", Meshes.Cylinder(radius * 0.9f, radius * 0.96f, 0.5f, 40), Color.Hex(0x1E2630), new Vector3(0, -0.62f, 0));
        mb.Part("Rim", Meshes.Cylinder(radius, radius, 0.12f, 40), Palette.Accent, new Vector3(0, -0.14f, 0));
        mb.Part("Top", Meshes.Cylinder(radius * 0.95f, radius * 0.95f, 0.05f, 40), Color.Hex(0x4A5A70), new Vector3(0, -0.04f, 0));
        return mb.root;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    private static Material StockMaterial(RifleLook look, int index)
    {
        if (!look.Camo) return Material.Shared(look.Stock);
        if (camo.TryGetValue(index, out var m)) return m;
        m = new Material(Color.White, "camo" + index) { mainTexture = CamoTexture(look, index) };
        camo[index] = m;
        return m;
    }

    /// <summary>Blotches of three colours from two interfering wave fields.</summary>
    private static Texture CamoTexture(RifleLook look, int seed)
    {
        var t = new Texture(64, 64, "camo" + seed);
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
            {
                float u = x / 64f * MathF.Tau, v = y / 64f * MathF.Tau;
                float a = MathF.Sin(u * 2 + seed) + MathF.Sin(v * 3 + u) + 0.6f * MathF.Sin(u * 5 - v * 4);
                float b = MathF.Cos(v * 2 - seed) + MathF.Sin(u * 3 + v * 2);
                var c = a > 0.7f ? look.Camo2 ?? look.Stock : b > 0.9f ? look.Camo3 ?? look.Stock : look.Stock;
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    /// <summary>Builds the rifle along +z (muzzle ahead, butt behind the camera); returns the muzzle point.</summary>
    private static GameObject BuildRifle(ModelBuilder mb, RifleLook l, int index)
    {
        var stock = StockMaterial(l, index);
        var metal = Material.Shared(l.Metal);
        var dark = Material.Shared(Matte);

        // Receiver, rail and trigger group.
        mb.Part("Receiver", Meshes.Box(0.046f, 0.052f, 0.24f), metal, new Vector3(0, 0.004f, 0.02f));
        if (l.Rail) mb.Part("Rail", Meshes.Box(0.026f, 0.01f, 0.22f), dark, new Vector3(0, 0.035f, 0.03f));
        mb.Part("TriggerGuard", Meshes.Box(0.012f, 0.008f, 0.07f), dark, new Vector3(0, -0.06f, -0.02f));
        mb.Part("Trigger", Meshes.Box(0.006f, 0.028f, 0.008f), dark, new Vector3(0, -0.045f, -0.01f), new Vector3(-15, 0, 0));

        // Barrel with its muzzle; fore-end under it.
        float barrelStart = 0.14f, tip = barrelStart + l.BarrelLength;
        mb.Part("Barrel", Meshes.Cylinder(l.BarrelRadius * 1.25f, l.BarrelRadius, l.BarrelLength, 10), metal, new Vector3(0, 0.008f, barrelStart), AlongZ);
        if (l.MuzzleBrake)
        {
            mb.Part("Brake", Meshes.Cylinder(l.BarrelRadius * 1.7f, l.BarrelRadius * 1.7f, 0.055f, 8), dark, new Vector3(0, 0.008f, tip - 0.01f), AlongZ);
            mb.Part("BrakePort", Meshes.Box(l.BarrelRadius * 3.6f, 0.006f, 0.012f), metal, new Vector3(0, 0.008f, tip + 0.02f));
            tip += 0.045f;
        }
        var muzzle = mb.Pivot("Muzzle", new Vector3(0, 0.008f, tip + 0.01f));
        float fore = l.Shape == StockShape.Tactical ? 0.30f : 0.34f;
        mb.Part("ForeEnd", Meshes.Box(0.054f, 0.048f, fore), l.Shape == StockShape.Tactical ? dark : stock, new Vector3(0, -0.024f, 0.12f + fore / 2f));
        if (l.Bipod)
        {
            for (int s = -1; s <= 1; s += 2)
                mb.Part("BipodLeg", Meshes.Cylinder(0.006f, 0.005f, 0.2f, 6), dark, new Vector3(s * 0.016f, -0.055f, 0.26f), AlongZ + new Vector3(-4f, 0, 0));
            mb.Part("BipodMount", Meshes.Box(0.05f, 0.016f, 0.03f), dark, new Vector3(0, -0.05f, 0.44f));
        }

        BuildStock(mb, l, stock, dark);

        // The magazine drops out of the bottom during a reload; rifles without one show a floor plate.
        var mag = mb.Pivot("Magazine", new Vector3(0, -0.028f, 0.05f));
        float depth = MathF.Max(0.014f, l.MagazineDepth);
        mb.Part("MagazineBody", Meshes.Box(0.034f, depth, 0.075f), l.MagazineDepth > 0 ? dark : metal, new Vector3(0, -depth / 2f, 0), parent: mag);
        if (l.MagazineDepth > 0)
            mb.Part("MagazinePlate", Meshes.Box(0.038f, 0.008f, 0.08f), metal, new Vector3(0, -depth, 0), parent: mag);

        // The bolt turns about the bore and slides back; its handle sticks out to the right.
        var bolt = mb.Pivot("Bolt", new Vector3(0, 0.012f, -0.06f));
        mb.Part("BoltBody", Meshes.Cylinder(0.0105f, 0.0105f, 0.11f, 8), Material.Shared(BoltSteel), new Vector3(0, 0, -0.05f), AlongZ, parent: bolt);
        mb.Part("BoltHandle", Meshes.Cylinder(0.0055f, 0.005f, 0.055f, 6), metal, new Vector3(0.018f, 0, 0), AlongX + new Vector3(0, 0, -12f), parent: bolt);
        mb.Part("BoltKnob", Meshes.Sphere(0.012f, 10, 6), l.Shape == StockShape.Tactical ? dark : metal, new Vector3(0.072f, -0.012f, 0), parent: bolt);

        BuildScope(mb, l, metal, dark);
        return muzzle;
    }

    private static void BuildStock(ModelBuilder mb, RifleLook l, Material stock, Material dark)
    {
        switch (l.Shape)
        {
            case StockShape.Classic:
                mb.Part("Wrist", Meshes.Box(0.042f, 0.06f, 0.14f), stock, new Vector3(0, -0.028f, -0.13f), new Vector3(-14, 0, 0));
                mb.Part("Butt", Meshes.Box(0.046f, 0.12f, 0.28f), stock, new Vector3(0, -0.052f, -0.32f), new Vector3(-5, 0, 0));
                mb.Part("Comb", Meshes.Box(0.044f, 0.03f, 0.2f), stock, new Vector3(0, 0.005f, -0.3f), new Vector3(3, 0, 0));
                mb.Part("ButtPad", Meshes.Box(0.048f, 0.13f, 0.02f), Material.Shared(Rubber), new Vector3(0, -0.062f, -0.465f), new Vector3(-5, 0, 0));
                break;
            case StockShape.Thumbhole:
                mb.Part("Grip", Meshes.Box(0.042f, 0.095f, 0.05f), stock, new Vector3(0, -0.07f, -0.085f), new Vector3(18, 0, 0));
                mb.Part("TopBar", Meshes.Box(0.044f, 0.035f, 0.2f), stock, new Vector3(0, -0.005f, -0.18f));
                mb.Part("Butt", Meshes.Box(0.048f, 0.15f, 0.2f), stock, new Vector3(0, -0.06f, -0.36f), new Vector3(-3, 0, 0));
                mb.Part("LowerBar", Meshes.Box(0.044f, 0.03f, 0.16f), stock, new Vector3(0, -0.12f, -0.2f), new Vector3(8, 0, 0));
                mb.Part("CheekRest", Meshes.Box(0.046f, 0.025f, 0.14f), stock, new Vector3(0, 0.022f, -0.33f));
                mb.Part("ButtPad", Meshes.Box(0.05f, 0.16f, 0.02f), Material.Shared(Rubber), new Vector3(0, -0.06f, -0.465f), new Vector3(-3, 0, 0));
                break;
            default:
                mb.Part("Grip", Meshes.Box(0.036f, 0.1f, 0.045f), dark, new Vector3(0, -0.07f, -0.08f), new Vector3(20, 0, 0));
                mb.Part("StockTube", Meshes.Cylinder(0.014f, 0.014f, 0.3f, 8), dark, new Vector3(0, 0.0f, -0.44f), AlongZ);
                mb.Part("LowerBar", Meshes.Box(0.02f, 0.02f, 0.24f), stock, new Vector3(0, -0.085f, -0.33f), new Vector3(-10, 0, 0));
                mb.Part("CheekPiece", Meshes.Box(0.04f, 0.028f, 0.13f), stock, new Vector3(0, 0.026f, -0.35f));
                mb.Part("ButtPlate", Meshes.Box(0.05f, 0.15f, 0.03f), stock, new Vector3(0, -0.045f, -0.46f));
                mb.Part("ButtPad", Meshes.Box(0.052f, 0.155f, 0.015f), Material.Shared(Rubber), new Vector3(0, -0.045f, -0.48f));
                break;
        }
    }

    private static void BuildScope(ModelBuilder mb, RifleLook l, Material metal, Material dark)
    {
        var scope = mb.Pivot("Scope", new Vector3(0, 0.072f, 0.02f));
        float half = l.ScopeLength / 2f;
        var tube = Material.Shared(Matte);
        mb.Part("Tube", Meshes.Cylinder(l.ScopeRadius, l.ScopeRadius, l.ScopeLength, 14), tube, new Vector3(0, 0, -half), AlongZ, parent: scope);
        mb.Part("Objective", Meshes.Cylinder(l.ScopeRadius, l.ObjectiveRadius, 0.05f, 14), tube, new Vector3(0, 0, half - 0.01f), AlongZ, parent: scope);
        mb.Part("ObjectiveBell", Meshes.Cylinder(l.ObjectiveRadius, l.ObjectiveRadius, 0.045f, 14), tube, new Vector3(0, 0, half + 0.04f), AlongZ, parent: scope);
        mb.Part("FrontLens", Meshes.Cylinder(l.ObjectiveRadius * 0.86f, l.ObjectiveRadius * 0.86f, 0.003f, 14), Material.Shared(Lens), new Vector3(0, 0, half + 0.084f), AlongZ, parent: scope);
        mb.Part("Eyepiece", Meshes.Cylinder(l.ScopeRadius * 1.3f, l.ScopeRadius * 1.15f, 0.06f, 14), tube, new Vector3(0, 0, -half - 0.05f), AlongZ, parent: scope);
        mb.Part("RearLens", Meshes.Cylinder(l.ScopeRadius * 1.05f, l.ScopeRadius * 1.05f, 0.003f, 14), Material.Shared(RearLens), new Vector3(0, 0, -half - 0.052f), AlongZ, parent: scope);
        mb.Part("TurretTop", Meshes.Cylinder(0.011f, 0.011f, 0.022f + l.ScopeRadius, 10), tube, new Vector3(0, 0, 0), parent: scope);
        mb.Part("TurretSide", Meshes.Cylinder(0.011f, 0.011f, 0.022f + l.ScopeRadius, 10), tube, new Vector3(0, 0, 0), AlongX, parent: scope);
        // Rings from the receiver to the tube.
        foreach (float z in new[] { -half * 0.7f, half * 0.6f })
        {
            mb.Part("Ring", Meshes.Cylinder(l.ScopeRadius * 1.18f, l.ScopeRadius * 1.18f, 0.014f, 12), metal, new Vector3(0, 0, z - 0.007f), AlongZ, parent: scope);
            mb.Part("RingBase", Meshes.Box(0.018f, 0.05f - l.ScopeRadius, 0.014f), metal, new Vector3(0, -(0.03f + l.ScopeRadius) / 2f - 0.005f, z), parent: scope);
        }
        _ = dark;
    }

    /// <summary>Gloved hands: the right on the grip with a finger at the trigger, the left under the fore-end; sleeves run out of the view.</summary>
    private static void BuildHands(ModelBuilder mb, RifleLook l)
    {
        var glove = Material.Shared(Glove);
        var trim = Material.Shared(GloveTrim);
        var sleeve = Material.Shared(Sleeve);
        bool grip = l.Shape != StockShape.Classic;

        var right = mb.Pivot("RightHand", grip ? new Vector3(0.004f, -0.075f, -0.085f) : new Vector3(0.004f, -0.04f, -0.125f), new Vector3(grip ? 18 : -10, 0, 0));
        mb.Part("Palm", Meshes.Box(0.06f, 0.085f, 0.085f), glove, new Vector3(0.008f, 0, -0.01f), parent: right);
        mb.Part("Fingers", Meshes.Box(0.058f, 0.07f, 0.03f), trim, new Vector3(0.002f, -0.01f, 0.042f), parent: right);
        mb.Part("Thumb", Meshes.Box(0.022f, 0.022f, 0.07f), glove, new Vector3(-0.028f, 0.04f, 0.01f), new Vector3(0, -20, 0), parent: right);
        mb.Part("Index", Meshes.Box(0.016f, 0.016f, 0.05f), glove, new Vector3(-0.008f, 0.045f, 0.06f), new Vector3(-30, 0, 0), parent: right);
        mb.Part("Cuff", Meshes.Box(0.075f, 0.085f, 0.05f), trim, new Vector3(0.014f, -0.005f, -0.07f), parent: right);
        var rArm = mb.Pivot("RightArm", new Vector3(0.02f, -0.01f, -0.09f), Rot.ToEuler(Rot.FromToRotation(Vec.Up, Vector3.Normalize(new Vector3(0.45f, -0.35f, -0.82f)))), parent: right);
        mb.Part("Sleeve", Meshes.Cylinder(0.042f, 0.05f, 0.45f, 10), sleeve, Vector3.Zero, parent: rArm);

        var left = mb.Pivot("LeftHand", new Vector3(-0.004f, -0.058f, 0.33f));
        mb.Part("Palm", Meshes.Box(0.075f, 0.032f, 0.09f), glove, new Vector3(0, -0.006f, 0), parent: left);
        mb.Part("Fingers", Meshes.Box(0.02f, 0.055f, 0.085f), trim, new Vector3(-0.038f, 0.025f, 0.005f), new Vector3(0, 0, -8), parent: left);
        mb.Part("Thumb", Meshes.Box(0.018f, 0.045f, 0.06f), glove, new Vector3(0.038f, 0.022f, 0.01f), new Vector3(0, 0, 10), parent: left);
        mb.Part("Cuff", Meshes.Box(0.07f, 0.05f, 0.05f), trim, new Vector3(-0.01f, -0.025f, -0.06f), new Vector3(-25, 0, 0), parent: left);
        var lArm = mb.Pivot("LeftArm", new Vector3(-0.012f, -0.035f, -0.07f), Rot.ToEuler(Rot.FromToRotation(Vec.Up, Vector3.Normalize(new Vector3(-0.5f, -0.55f, -0.68f)))), parent: left);
        mb.Part("Sleeve", Meshes.Cylinder(0.04f, 0.05f, 0.55f, 10), sleeve, Vector3.Zero, parent: lArm);
    }

    /// <summary>Adds the model's moving parts to the rifle's clips, whose names and lengths the rifle's cycle uses.</summary>
    public static void AddCurves(Animation anim, Gun gun)
    {
        var idle = anim[gun.IdlePose]?.clip;
        if (idle != null)
            foreach (var path in new[] { GunPath, HandsPath })
            {
                float L = idle.length;
                idle.Move(path, (0f, Vector3.Zero), (L * 0.25f, new Vector3(0.0015f, 0.003f, 0)), (L * 0.5f, new Vector3(0, 0.0045f, 0.001f)),
                    (L * 0.75f, new Vector3(-0.0015f, 0.002f, 0)), (L, Vector3.Zero));
                idle.Rotate(path, (0f, Vector3.Zero), (L * 0.5f, new Vector3(-0.5f, 0.3f, 0.4f)), (L, Vector3.Zero));
            }

        var shoot = anim[gun.ShootPose]?.clip;
        if (shoot != null)
        {
            float L = shoot.length;
            foreach (var path in new[] { GunPath, HandsPath })
            {
                Eased(shoot, ClipChannel.PositionX, path, (0f, Vector3.Zero), (L * 0.12f, new Vector3(0.004f, 0.012f, -0.05f)), (L * 0.5f, new Vector3(0, 0.003f, -0.01f)), (L, Vector3.Zero));
                Eased(shoot, ClipChannel.RotationX, path, (0f, Vector3.Zero), (L * 0.12f, new Vector3(-7f, 1f, 1.5f)), (L * 0.5f, new Vector3(-1.5f, 0, 0)), (L, Vector3.Zero));
            }
        }

        var bolt = anim[gun.BoltPose]?.clip;
        if (bolt != null)
        {
            float L = bolt.length;
            // Up by 0.15, back by 0.37 (the case leaves at 35 %), forward by 0.62, down by 0.8 of the clip.
            Eased(bolt, ClipChannel.RotationX, BoltPath, (0f, Vector3.Zero), (L * 0.15f, new Vector3(0, 0, 62f)), (L * 0.62f, new Vector3(0, 0, 62f)), (L * 0.8f, Vector3.Zero), (L, Vector3.Zero));
            Eased(bolt, ClipChannel.PositionX, BoltPath, (0f, Vector3.Zero), (L * 0.15f, Vector3.Zero), (L * 0.37f, new Vector3(0, 0, -0.085f)), (L * 0.44f, new Vector3(0, 0, -0.085f)),
                (L * 0.62f, Vector3.Zero), (L, Vector3.Zero));
            foreach (var path in new[] { GunPath, HandsPath })
                Eased(bolt, ClipChannel.RotationX, path, (0f, Vector3.Zero), (L * 0.2f, new Vector3(-2f, 0, -9f)), (L * 0.7f, new Vector3(-2f, 0, -9f)), (L * 0.85f, Vector3.Zero), (L, Vector3.Zero));
        }

        var reload = anim[gun.ReloadPose]?.clip;
        if (reload != null)
        {
            float L = reload.length;
            // Out by 0.35, back in by 0.75, settled by 0.85 of the clip (the cycle reads 90 %).
            Eased(reload, ClipChannel.PositionX, MagazinePath, (0f, Vector3.Zero), (L * 0.12f, Vector3.Zero), (L * 0.35f, new Vector3(-0.02f, -0.3f, -0.05f)), (L * 0.5f, new Vector3(-0.02f, -0.3f, -0.05f)),
                (L * 0.75f, Vector3.Zero), (L, Vector3.Zero));
            Eased(reload, ClipChannel.PositionX, LeftHandPath, (0f, Vector3.Zero), (L * 0.12f, new Vector3(0, -0.01f, -0.2f)), (L * 0.35f, new Vector3(-0.02f, -0.3f, -0.26f)),
                (L * 0.5f, new Vector3(-0.02f, -0.3f, -0.26f)), (L * 0.75f, new Vector3(0, -0.02f, -0.26f)), (L * 0.88f, Vector3.Zero), (L, Vector3.Zero));
            foreach (var path in new[] { GunPath, HandsPath })
                Eased(reload, ClipChannel.RotationX, path, (0f, Vector3.Zero), (L * 0.18f, new Vector3(-4f, 4f, 18f)), (L * 0.72f, new Vector3(-4f, 4f, 18f)), (L * 0.86f, Vector3.Zero), (L, Vector3.Zero));
        }
    }

    /// <summary>Keys that ease in and out of every pose (flat at each key), so a part never swings past where it stops.</summary>
    private static void Eased(AnimationClip clip, ClipChannel first, string path, params (float time, Vector3 v)[] keys)
    {
        for (int axis = 0; axis < 3; axis++)
            clip.SetCurve(path, first + axis, new AnimationCurve(keys.Select(k => new Keyframe(k.time, axis == 0 ? k.v.X : axis == 1 ? k.v.Y : k.v.Z, 0f, 0f)).ToArray()));
    }

    /// <summary>The case template (inactive): a brass cylinder with a rigid body that the rifle clones at each bolt.</summary>
    private static GameObject ShellTemplate(Transform parent)
    {
        var go = new GameObject("Shell");
        go.transform.SetParent(parent, false);
        go.SetActive(false);
        var mb = new ModelBuilder(go);
        mb.Part("Case", Meshes.Cylinder(0.0065f, 0.006f, 0.052f, 8), Material.Shared(Brass), new Vector3(0, 0, -0.026f), AlongZ);
        mb.Part("Neck", Meshes.Cylinder(0.006f, 0.0045f, 0.01f, 8), Material.Shared(Brass), new Vector3(0, 0, 0.026f), AlongZ);
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = 0.02f;
        rb.drag = 0.2f;
        var col = go.AddComponent<CapsuleCollider>();
        col.radius = 0.007f;
        col.height = 0.06f;
        col.direction = 2;
        go.AddComponent<AudioSource>();
        go.AddComponent<ShellDrop>().Sounds = SoundBank.Get("empty") is { } tink ? [tink] : [];
        return go;
    }
}
