/*
 * Builds trees, bushes, rocks, grass, huts, hills and fences in code from simple solids and puts
 * them into the scene. A placing function asks its mesh function for the shape; that goes through
 * Cached, which runs the builder only when the key is new. Place then wraps the mesh in an object,
 * and Limit adds draw distances for the kinds that have them. The string-keyed cache is the one
 * piece of changing shared state, and nothing here empties it. Irregularity comes from number
 * sequences with computed or fixed seeds, not from a clock or global random source.
 */
namespace Scopebound.Engine;

/// <summary>
/// Low-poly scenery, each kind built once as one vertex-coloured mesh and shared by every copy:
/// place them with the functions below, then <see cref="StaticBatch.Combine"/> their parent.
/// A few variants per kind (picked by <c>variant</c>) keep a forest from looking stamped.
/// </summary>
public static class Props
{
    /// <summary>
    /// Mesh keys use Math.Abs(variant % Variants), which gives 0 to 2: 4 maps to key 1, and so does
    /// -1.
    /// </summary>
    public const int Variants = 3;

    private static readonly Dictionary<string, Mesh> cache = new();

    /// <summary>
    /// The builder runs before the entry is stored, so one that throws leaves no entry and the next
    /// call tries again. Callers receive the same Mesh instance, so editing a returned mesh changes
    /// every object that shows it. Whatever tells two shapes apart has to be part of the key.
    /// </summary>
    private static Mesh Cached(string key, Func<Mesh> build)
    {
        if (!cache.TryGetValue(key, out var m)) cache[key] = m = build();
        return m;
    }

    public static readonly Color Bark = Color.Hex(0x5E4632);
    public static readonly Color AcaciaLeaf = Color.Hex(0x5A6F30);
    public static readonly Color PineLeaf = Color.Hex(0x2F5A3C);
    public static readonly Color SnowWhite = Color.Hex(0xF3F6F8);
    public static readonly Color RockGrey = Color.Hex(0x8A837B);
    public static readonly Color BushGreen = Color.Hex(0x566B32);
    public static readonly Color GrassStraw = Color.Hex(0xC2B26A);

    /// <summary>Places a prop: an object with the shared mesh, turned about y and scaled.</summary>
    public static GameObject Place(string name, Mesh mesh, Vector3 position, float yawDegrees = 0f, float scale = 1f, Transform? parent = null)
    {
        var go = new GameObject(name);
        // Parenting comes before the transform is set: position and rotation are then assigned
        // through the non-local properties, while the scale is local and so combines with any
        // scale on the parent.
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.position = position;
        go.transform.rotation = Rot.Euler(0, yawDegrees, 0);
        go.transform.localScale = new Vector3(scale);
        ModelBuilder.AddRenderer(go, mesh, Material.VertexColored);
        return go;
    }

    // Seen-distances (metres at the reference fov, so a scope keeps them further): small things stop
    // drawing where they shrink to a few pixels; trees swap to a coarse stand-in and stay to the horizon.
    public const float GrassDistance = 170f, BushDistance = 240f, RockDistance = 300f, TreeFarDistance = 110f;

    /// <summary>
    /// Expects an object that already has a MeshRenderer, which Place adds. A drawDistance of 0
    /// means no limit, so the trees pass 0 and rely on the far mesh alone, while bushes, rocks and
    /// grass pass a limit and no far mesh.
    /// </summary>
    private static GameObject Limit(GameObject go, float drawDistance, Mesh? far = null, float farDistance = 0f)
    {
        var r = go.GetComponent<MeshRenderer>()!;
        r.drawDistance = drawDistance;
        r.farMesh = far;
        r.farDistance = farDistance;
        return go;
    }

    public static GameObject AcaciaTree(Vector3 position, float yaw = 0f, float scale = 1f, int variant = 0, Transform? parent = null) =>
        Limit(Place("AcaciaTree", AcaciaMesh(variant), position, yaw, scale, parent), 0f, AcaciaFarMesh(variant), TreeFarDistance);

    public static GameObject PineTree(Vector3 position, float yaw = 0f, float scale = 1f, bool snowy = false, int variant = 0, Transform? parent = null) =>
        Limit(Place(snowy ? "SnowPine" : "PineTree", PineMesh(variant, snowy), position, yaw, scale, parent), 0f, PineFarMesh(variant, snowy), TreeFarDistance);

    public static GameObject Bush(Vector3 position, float yaw = 0f, float scale = 1f, int variant = 0, Transform? parent = null) =>
        Limit(Place("Bush", BushMesh(variant), position, yaw, scale, parent), BushDistance);

    public static GameObject Rock(Vector3 position, float yaw = 0f, float scale = 1f, int variant = 0, Transform? parent = null) =>
        Limit(Place("Rock", RockMesh(variant), position, yaw, scale, parent), RockDistance);

    public static GameObject GrassPatch(Vector3 position, float yaw = 0f, float scale = 1f, int variant = 0, Transform? parent = null) =>
        Limit(Place("Grass", GrassMesh(variant), position, yaw, scale, parent), GrassDistance);

    public static GameObject Hut(Vector3 position, float yaw = 0f, float scale = 1f, Transform? parent = null) =>
        Place("Hut", HutMesh(), position, yaw, scale, parent);

    /// <summary>A ring of low hills around a centre, far enough out to melt into the fog.</summary>
    public static GameObject HillsRing(Vector3 center, float radius, float height = 60f, int count = 28, Color? color = null, Transform? parent = null) =>
        Place("Hills", HillsMesh(radius, height, count, color ?? Color.Hex(0x7C8A6A)), center, 0f, 1f, parent);

    /// <summary>A post-and-rail fence from one point to another (on flat ground).</summary>
    public static GameObject Fence(Vector3 from, Vector3 to, Transform? parent = null)
    {
        Vector3 d = to - from;
        // Only the horizontal distance counts; a height difference between the ends is ignored and
        // the fence stays level at the height of its start.
        float len = new Vector2(d.X, d.Z).Length();
        // Rounding to whole metres lets fences of similar length share a mesh, and the z scale
        // below makes up the difference. A 7.3 m run uses the 7 m mesh stretched by about 1.043; a
        // 0.4 m run uses the 1 m minimum shrunk to 0.4.
        var go = Place("Fence", FenceMesh(MathF.Max(1f, MathF.Round(len))), from, 0f, 1f, parent);
        go.transform.rotation = Rot.LookRotation(new Vector3(d.X, 0, d.Z));
        go.transform.localScale = new Vector3(1, 1, len / MathF.Max(1f, MathF.Round(len)));
        return go;
    }

    // ---- meshes ----

    private static Vector3 Jitter(ref uint h, float amount)
    {
        // Each call takes three numbers from the sequence, even where the caller uses only one
        // axis. Adding, removing or reordering calls therefore changes every later shape built
        // from the same seed. R spans -0.5 to 0.5, so each axis ends up between -amount and
        // +amount.
        float x = R(ref h), y = R(ref h), z = R(ref h);
        return new Vector3(x, y, z) * amount * 2f;
    }

    private static float R(ref uint h)
    {
        // A linear congruential step that relies on uint overflow wrapping around. The result is
        // taken from bits 8 to 23 because the lowest bits of such a generator repeat after very
        // few steps.
        h = h * 1664525u + 1013904223u;
        return ((h >> 8) & 0xFFFF) / 65535f - 0.5f;
    }

    /// <summary>
    /// Clamping keeps factors above 1, such as the 1.08 of the acacia top, from pushing a channel
    /// past full brightness; alpha is left alone.
    /// </summary>
    private static Color Shade(Color c, float k) => new(Mathx.Clamp01(c.r * k), Mathx.Clamp01(c.g * k), Mathx.Clamp01(c.b * k), c.a);

    /// <summary>Flat-topped umbrella crown on a leaning, forked trunk.</summary>
    public static Mesh AcaciaMesh(int variant = 0) => Cached("acacia" + Math.Abs(variant % Variants), () =>
    {
        uint h = (uint)(variant * 7919 + 17);
        var b = new MeshBuilder();
        float lean = 6f + variant * 4f;
        var trunk = Meshes.Cylinder(0.28f, 0.16f, 3.2f, 6);
        b.Append(trunk, Vector3.Zero, Rot.Euler(lean, 0, 0), Vector3.One, Bark);
        // Turned by the same lean as the trunk (6, 10 or 14 degrees for variants 0 to 2), so
        // branches and crown follow it. Starting at 3.1 on a 3.2 trunk sinks the branch feet
        // slightly into the wood.
        Vector3 fork = Vector3.Transform(new Vector3(0, 3.1f, 0), Rot.Euler(lean, 0, 0));
        var branch = Meshes.Cylinder(0.13f, 0.07f, 2.2f, 5);
        b.Append(branch, fork, Rot.Euler(0, 20, 38), Vector3.One, Bark);
        b.Append(branch, fork, Rot.Euler(-30, 140, -34), Vector3.One, Bark);
        b.Append(branch, fork, Rot.Euler(32, 250, 10), Vector3.One, Bark);
        Vector3 crown = fork + new Vector3(0, 1.4f, 0);
        for (int i = 0; i < 5; i++)
        {
            // Five pads stand 72 degrees apart on a 1.6 circle, and the variant turns the whole
            // ring by that many radians. Odd pads sit 0.2 higher, so the crown is not one flat
            // sheet.
            float a = i * MathF.Tau / 5f + variant;
            Vector3 off = new Vector3(MathF.Cos(a) * 1.6f, 0.2f * (i % 2), MathF.Sin(a) * 1.6f) + Jitter(ref h, 0.3f);
            var pad = new MeshBuilder();
            Meshes.AddIcosphere(pad, Vector3.Zero, new Vector3(1.9f, 0.55f, 1.7f), Color.White, variant * 10 + i, 0.25f);
            b.Append(pad.ToMesh("pad"), crown + off, Rot.Euler(0, i * 47f, 0), Vector3.One, Shade(AcaciaLeaf, 0.9f + 0.05f * i));
        }
        var top = new MeshBuilder();
        Meshes.AddIcosphere(top, Vector3.Zero, new Vector3(2.6f, 0.6f, 2.4f), Color.White, variant, 0.2f);
        b.Append(top.ToMesh("top"), crown + new Vector3(0, 0.35f, 0), Quaternion.Identity, Vector3.One, Shade(AcaciaLeaf, 1.08f));
        return b.ToMesh("acacia");
    });

    /// <summary>The acacia from afar: a four-sided trunk under one flat crown, same size and colours.</summary>
    public static Mesh AcaciaFarMesh(int variant = 0) => Cached("acaciafar" + Math.Abs(variant % Variants), () =>
    {
        var b = new MeshBuilder();
        float lean = 6f + variant * 4f;
        b.Append(Meshes.Cylinder(0.28f, 0.16f, 3.2f, 4), Vector3.Zero, Rot.Euler(lean, 0, 0), Vector3.One, Bark);
        // Lean and fork repeat AcaciaMesh, so the crown does not jump when the renderer swaps
        // meshes; change both together. The 1.55 lies between the near pads at about 1.4 to 1.6
        // and the top at 1.75.
        Vector3 crown = Vector3.Transform(new Vector3(0, 3.1f, 0), Rot.Euler(lean, 0, 0)) + new Vector3(0, 1.55f, 0);
        var top = new MeshBuilder();
        Meshes.AddIcosphere(top, Vector3.Zero, new Vector3(3.4f, 0.75f, 3.2f), Color.White, variant, 0.2f);
        b.Append(top.ToMesh("top"), crown, Quaternion.Identity, Vector3.One, Shade(AcaciaLeaf, 0.98f));
        return b.ToMesh("acaciafar");
    });

    /// <summary>The pine from afar: the three tiers as six-sided cones without a trunk below the first.</summary>
    public static Mesh PineFarMesh(int variant = 0, bool snowy = false) => Cached("pinefar" + Math.Abs(variant % Variants) + snowy, () =>
    {
        var b = new MeshBuilder();
        b.Append(Meshes.Cylinder(0.22f, 0.16f, 1.6f, 3), Vector3.Zero, Quaternion.Identity, Vector3.One, Bark);
        // These start values and the steps at the end of the loop match PineMesh, which keeps the
        // outline the same across the swap.
        float y = 1.1f, r = 1.9f + variant * 0.15f, hgt = 2.6f;
        for (int i = 0; i < 3; i++)
        {
            // Snow is reduced to a wholly white top tier here, in place of the separate caps of
            // the near mesh.
            b.Append(Meshes.Cone(r, hgt, 5), new Vector3(0, y, 0), Rot.Euler(0, i * 22.5f, 0), Vector3.One, snowy && i == 2 ? SnowWhite : Shade(PineLeaf, 0.9f + 0.08f * i));
            y += hgt * 0.55f;
            r *= 0.72f;
            hgt *= 0.85f;
        }
        return b.ToMesh(snowy ? "snowpinefar" : "pinefar");
    });

    /// <summary>Three stacked cones on a short trunk; the snowy kind has white caps on each tier.</summary>
    public static Mesh PineMesh(int variant = 0, bool snowy = false) => Cached("pine" + Math.Abs(variant % Variants) + snowy, () =>
    {
        var b = new MeshBuilder();
        b.Append(Meshes.Cylinder(0.22f, 0.16f, 1.6f, 6), Vector3.Zero, Quaternion.Identity, Vector3.One, Bark);
        float y = 1.1f, r = 1.9f + variant * 0.15f, hgt = 2.6f;
        for (int i = 0; i < 3; i++)
        {
            var tier = Meshes.Cone(r, hgt, 8);
            // A turn of 22.5 degrees is half a side of an eight-sided cone, so the edges of
            // neighbouring tiers do not line up.
            b.Append(tier, new Vector3(0, y, 0), Rot.Euler(0, i * 22.5f, 0), Vector3.One, Shade(PineLeaf, 0.9f + 0.08f * i));
            // Halfway up, the tier's radius is 0.5 r; the cap's 0.55 r and its 0.02 lift keep it
            // just outside the green cone, where coinciding faces would flicker.
            if (snowy)
                b.Append(Meshes.Cone(r * 0.55f, hgt * 0.5f, 8), new Vector3(0, y + hgt * 0.5f + 0.02f, 0), Rot.Euler(0, i * 22.5f, 0), Vector3.One, SnowWhite);
            // Must run before hgt shrinks: the next tier starts at 55% of the current one's height
            // and so overlaps it. For variant 0 the tiers start at 1.1, 2.53 and about 3.75.
            y += hgt * 0.55f;
            r *= 0.72f;
            hgt *= 0.85f;
        }
        return b.ToMesh(snowy ? "snowpine" : "pine");
    });

    public static Mesh BushMesh(int variant = 0) => Cached("bush" + Math.Abs(variant % Variants), () =>
    {
        uint h = (uint)(variant * 31 + 5);
        var b = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            var blob = new MeshBuilder();
            Meshes.AddIcosphere(blob, Vector3.Zero, new Vector3(0.8f, 0.6f, 0.75f) * (1f - i * 0.15f), Color.White, variant * 3 + i, 0.3f);
            // The blobs step along x at -0.5, 0.05 and 0.6 and alternate in z between -0.2 and
            // 0.2, each shifted by up to 0.1 per axis.
            Vector3 at = new Vector3(i * 0.55f - 0.5f, 0.45f, (i % 2) * 0.4f - 0.2f) + Jitter(ref h, 0.1f);
            b.Append(blob.ToMesh("blob"), at, Quaternion.Identity, Vector3.One, Shade(BushGreen, 0.85f + 0.12f * i));
        }
        return b.ToMesh("bush");
    });

    public static Mesh RockMesh(int variant = 0) => Cached("rock" + Math.Abs(variant % Variants), () =>
    {
        var b = new MeshBuilder();
        // The centre stays at 0.35 while the size grows by 20% per variant, so bigger rocks also
        // reach deeper into the ground.
        Meshes.AddIcosphere(b, new Vector3(0, 0.35f, 0), new Vector3(1.1f, 0.7f, 0.9f) * (1f + variant * 0.2f), Shade(RockGrey, 0.95f + variant * 0.05f), variant + 101, 0.35f);
        return b.ToMesh("rock");
    });

    /// <summary>A tuft of flat blades leaning out from its foot.</summary>
    public static Mesh GrassMesh(int variant = 0) => Cached("grass" + Math.Abs(variant % Variants), () =>
    {
        uint h = (uint)(variant * 131 + 7);
        var b = new MeshBuilder();
        for (int i = 0; i < 7; i++)
        {
            Vector3 at = Jitter(ref h, 0.45f);
            // The foot goes back to ground level after the jitter, which would otherwise lift or
            // bury the blade.
            at.Y = 0;
            Vector3 tilt = Jitter(ref h, 18f);
            float tall = 0.7f + Jitter(ref h, 0.35f).X;
            // Steps of 51 degrees take seven blades almost once round (7 x 51 = 357), loosened by
            // up to 72 degrees either way. Since tall runs from 0.35 to 1.05, the length passed is
            // about 0.25 to 0.74.
            Meshes.AddBlade(b, at, Rot.Euler(tilt.X, i * 51f + tilt.Y * 4f, tilt.Z), 0.13f, 0.7f * tall, Shade(GrassStraw, 0.85f + (i % 4) * 0.07f));
        }
        return b.ToMesh("grass");
    });

    /// <summary>A round mud hut with a thatched cone roof and a dark doorway.</summary>
    public static Mesh HutMesh() => Cached("hut", () =>
    {
        var b = new MeshBuilder();
        b.Append(Meshes.Cylinder(2.2f, 2.1f, 2.2f, 12), Vector3.Zero, Quaternion.Identity, Vector3.One, Color.Hex(0xB58B5A));
        // The roof starts 0.1 below the top of the 2.2 wall, which hides the joint, and its 3.0
        // radius overhangs the wall.
        b.Append(Meshes.Cone(3.0f, 2.4f, 12), new Vector3(0, 2.1f, 0), Quaternion.Identity, Vector3.One, Color.Hex(0xC9A758));
        // The doorway is a thin box poking out of the wall on the local +z side, so yaw decides
        // which way the hut faces.
        b.Append(Meshes.Box(0.9f, 1.5f, 0.2f), new Vector3(0, 0.75f, 2.12f), Quaternion.Identity, Vector3.One, Color.Hex(0x3A2A1E));
        return b.ToMesh("hut");
    });

    /// <summary>
    /// All four parameters shape the mesh and so all are in the key; each new combination adds
    /// another mesh to the cache. The seed is fixed, so equal parameters give the same ring.
    /// </summary>
    private static Mesh HillsMesh(float radius, float height, int count, Color color) => Cached("hills" + radius + "," + height + "," + count + color, () =>
    {
        uint h = 99;
        var b = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count;
            Vector3 j = Jitter(ref h, 1f);
            float r = radius * (1f + j.X * 0.12f);
            var hill = new MeshBuilder();
            // With j.Y between -1 and 1 the height factor runs from 0.7 to 1.2, so a height of 60
            // gives 42 to 72 before the tilt.
            Meshes.AddIcosphere(hill, Vector3.Zero, new Vector3(radius * 0.22f, height * (0.7f + 0.5f * (j.Y + 1f) * 0.5f), radius * 0.12f), Color.White, i, 0.15f);
            // The yaw of 90 degrees minus the ring angle lays each hill's long x axis along the
            // ring rather than towards the centre.
            b.Append(hill.ToMesh("hill"), new Vector3(MathF.Cos(a) * r, 0, MathF.Sin(a) * r), Rot.Euler(j.Y * 10f, -a * Mathx.Rad2Deg + 90f, 18f + j.Z * 14f), Vector3.One, Shade(color, 0.9f + j.Z * 0.1f));
        }
        return b.ToMesh("hills");
    });

    /// <summary>
    /// Runs along +z from the origin, which lets Fence aim it with a look rotation and stretch it
    /// by z scale alone. The length must be above zero, as the post spacing divides by the number
    /// of gaps; Fence passes at least 1.
    /// </summary>
    private static Mesh FenceMesh(float length) => Cached("fence" + length, () =>
    {
        var b = new MeshBuilder();
        var wood = Color.Hex(0x7A5C3E);
        // This counts gaps of at most 2 m, and the loop adds one post to close the end. A length
        // of 7 gives 4 gaps of 1.75 and 5 posts.
        int posts = (int)MathF.Ceiling(length / 2f);
        for (int i = 0; i <= posts; i++)
            Meshes.AddBox(b, new Vector3(0, 0.6f, i * length / posts), new Vector3(0.14f, 1.2f, 0.14f), wood);
        Meshes.AddBox(b, new Vector3(0, 0.85f, length / 2f), new Vector3(0.07f, 0.1f, length), Shade(wood, 1.1f));
        Meshes.AddBox(b, new Vector3(0, 0.45f, length / 2f), new Vector3(0.07f, 0.1f, length), Shade(wood, 1.1f));
        return b.ToMesh("fence");
    });
}
