using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

/// <summary>The ground of a dressed landscape, for whoever needs its height (animals, vehicles, tests).</summary>
public sealed class LandscapeGround : Behaviour
{
    public Landscape Kind;
    public TerrainData? Data;
    /// <summary>World position of the terrain's minimum corner.</summary>
    public Vector3 Corner;

    public float HeightAt(float x, float z) => Data == null ? 0f : Data.SampleHeight(x - Corner.X, z - Corner.Z) + Corner.Y;
}

/// <summary>
/// Dresses the hunting grounds. Each kind gets a rolling terrain that lies flat (height 0) around the player
/// and over the field where the mission table puts the animals, with its collider and navigation grid; scattered
/// scenery merged into a few shared meshes; collider objects tagged "scene" on the solid scenery (trees, rocks,
/// huts), kept off every line of fire from the player (and the rides) to every placement of the landscape's
/// missions; distant hills; the sky, fog and sun of the look. The layout of the last kind built is kept and
/// reused by the next build of that kind.
/// </summary>
public static class HuntLandscapes
{
    public const float Width = 1200f, Length = 1000f, CornerX = -600f, CornerZ = -350f, MaxHeight = 60f;
    public const int Resolution = 301;
    public const float WaterLevel = -0.45f, RiverHalfWidth = 11f;
    /// <summary>Where a line of fire ends above a placement: about the chest of a middling animal.</summary>
    public const float AimHeight = 0.8f;
    /// <summary>Eye height above a ride's waypoint (standing in the jeep, sitting in the helicopter).</summary>
    public const float RideEyeHeight = 2.4f;
    public const float NavCell = 2f;

    private static readonly Dictionary<Landscape, Plan> plans = new();
    private static readonly Material water = Meshes.WaterMaterial();

    private readonly record struct Placed(LandProp Kind, Vector3 Position, float Yaw, float Scale, int Variant);

    /// <summary>One merged scenery mesh with the seen-distances of the props in it.</summary>
    private readonly record struct Batched(Mesh Mesh, Material Material, float DrawDistance, Mesh? Far, float FarDistance);

    private sealed class Plan
    {
        public required LandscapeStyle Style;
        public required TerrainData Data;
        public required Mesh[] GroundTiles;
        public required Mesh[] GroundFar;
        public readonly List<Placed> Solids = new();
        public readonly List<Batched> Batches = new();
        public required Material HillMaterial;
        public int PropCount;
    }

    /// <summary>Registers a dresser for every landscape kind with the hunting scene builder.</summary>
    public static void Install()
    {
        foreach (var kind in Enum.GetValues<Landscape>())
            HuntSceneBuilder.LandscapeDressers[kind] = root => Dress(root, kind);
    }

    /// <summary>Builds the landscape under <paramref name="root"/> and makes it the scene's look and walkable ground.</summary>
    public static LandscapeGround Dress(Transform root, Landscape kind)
    {
        var plan = PlanOf(kind);
        var style = plan.Style;
        var corner = new Vector3(CornerX, 0f, CornerZ);

        var ground = new GameObject("Terrain");
        ground.transform.SetParent(root, false);
        ground.transform.position = corner;
        // Tiles so the camera draws only what it sees, each with a coarse stand-in for the distance.
        for (int i = 0; i < plan.GroundTiles.Length; i++)
        {
            var tile = new GameObject("Tile" + i);
            tile.transform.SetParent(ground.transform, false);
            var r = ModelBuilder.AddRenderer(tile, plan.GroundTiles[i], Material.VertexColored);
            r.farMesh = plan.GroundFar[i];
            r.farDistance = GroundFarDistance;
        }
        ground.AddComponent<TerrainCollider>().terrainData = plan.Data;

        var scenery = new GameObject("Scenery");
        scenery.transform.SetParent(root, false);
        foreach (var batch in plan.Batches)
        {
            var b = new GameObject("Batch");
            b.transform.SetParent(scenery.transform, false);
            var r = ModelBuilder.AddRenderer(b, batch.Mesh, batch.Material);
            r.drawDistance = batch.DrawDistance;
            r.farMesh = batch.Far;
            r.farDistance = batch.FarDistance;
        }
        var cover = new GameObject("Cover");
        cover.transform.SetParent(root, false);
        int n = 0;
        foreach (var s in plan.Solids) AddSolid(cover.transform, s, ++n);

        // The hills stand past the fog's end: give them their own hazy colour instead of plain fog.
        var hills = Props.HillsRing(new Vector3(0, -8f, 150f), 700f, 42f, 40, Color.White, root);
        hills.GetComponent<MeshRenderer>()!.sharedMaterial = plan.HillMaterial;
        if (style.River)
        {
            var river = new GameObject("River");
            river.transform.SetParent(root, false);
            river.transform.position = new Vector3(0, WaterLevel, RiverZ(0f));
            ModelBuilder.AddRenderer(river, Meshes.Water(Width, RiverHalfWidth * 2f + 16f, 40f), water);
        }
        RenderSettings.Apply(style.Look);
        Light.CreateSun(style.Look).transform.SetParent(root, true);
        NavGrid.Build(plan.Data, corner, NavCell, 35f, 0.5f);
        var info = root.gameObject.AddComponent<LandscapeGround>();
        info.Kind = kind;
        info.Data = plan.Data;
        info.Corner = corner;
        return info;
    }

    /// <summary>Number of props scattered on a kind (render only and solid).</summary>
    public static int PropCount(Landscape kind) => PlanOf(kind).PropCount;

    // ---------------- the ground ----------------

    /// <summary>1 where the land must lie flat: around the player and over the hunting field ahead.</summary>
    public static float FieldWeight(float x, float z)
    {
        float r = MathF.Sqrt(x * x + z * z);
        float bearing = MathF.Abs(MathF.Atan2(x, z)) * Mathx.Rad2Deg;
        float near = 1f - Mathx.SmoothStep(0f, 1f, (r - 40f) / 30f);
        float wedge = (1f - Mathx.SmoothStep(0f, 1f, (bearing - 58f) / 14f)) * (1f - Mathx.SmoothStep(0f, 1f, (r - 330f) / 70f));
        return MathF.Max(near, wedge);
    }

    public static float RiverZ(float x) => 40f + 5f * MathF.Sin(x / 70f);

    /// <summary>The ground height at a world point for a landscape style.</summary>
    public static float GroundHeight(LandscapeStyle style, float x, float z)
    {
        float rolls = style.Roll * (0.55f * MathF.Sin(x / 41f + 1.3f) * MathF.Cos(z / 53f) + 0.3f * MathF.Sin((x + z) / 23f + style.Seed)
            + 0.15f * MathF.Cos(x / 11f - z / 17f));
        float r = MathF.Sqrt(x * x + (z - 150f) * (z - 150f));
        float rim = MathF.Pow(Mathx.Clamp01((r - 420f) / 200f), 2f) * 38f * (0.75f + 0.25f * MathF.Sin(x / 60f + z / 90f));
        float micro = 0.06f * MathF.Sin(x / 3.7f) * MathF.Cos(z / 4.3f);
        float f = FieldWeight(x, z);
        float h = (1f - f) * (rolls + rim) + f * micro;
        if (style.River)
        {
            float d = MathF.Abs(z - RiverZ(x));
            h -= 2.2f * (1f - Mathx.SmoothStep(0f, 1f, (d - RiverHalfWidth + 3f) / 7f));
        }
        return h;
    }

    private static TerrainData MakeTerrain(LandscapeStyle style)
    {
        var t = new TerrainData(Resolution, new Vector3(Width, MaxHeight, Length));
        for (int i = 0; i < Resolution; i++)
            for (int j = 0; j < Resolution; j++)
            {
                float x = CornerX + i * Width / (Resolution - 1), z = CornerZ + j * Length / (Resolution - 1);
                t.heights[i, j] = GroundHeight(style, x, z);
            }
        return t;
    }

    // ---------------- lines of fire ----------------

    /// <summary>
    /// Every line a shot of the landscape's missions may take: from the player's eye (and the rides' points)
    /// to each placement (animals, the final attacker, the protected animal), at chest height.
    /// </summary>
    public static List<(Vector3 from, Vector3 to)> FireLines(Landscape kind)
    {
        var lines = new List<(Vector3, Vector3)>();
        foreach (var mode in MissionTable.AllModes())
        {
            if (mode.Landscape != kind) continue;
            foreach (var m in mode.Missions)
            {
                var eyes = new List<Vector3> { new(0, HuntSceneBuilder.EyeHeight, 0) };
                foreach (var w in RidePoints(m.Ride ?? mode.Ride)) eyes.Add(w + new Vector3(0, RideEyeHeight, 0));
                foreach (var p in Targets(m))
                    foreach (var e in eyes) lines.Add((e, new Vector3(p.X, AimHeight, p.Z)));
            }
        }
        // The guided mission hunts on the savanna too.
        if (kind == Landscape.Savanna)
            foreach (var p in IntroLevelScene.Spots) lines.Add((new Vector3(0, HuntSceneBuilder.EyeHeight, 0), new Vector3(p.X, AimHeight, p.Y)));
        return lines;
    }

    /// <summary>The ride's waypoints and the midpoints of its legs (a loop's closing leg too).</summary>
    public static IEnumerable<Vector3> RidePoints(Ride? ride)
    {
        if (ride == null) yield break;
        var path = ride.Path;
        for (int i = 0; i < path.Count; i++)
        {
            yield return path[i].Position;
            int next = i + 1 < path.Count ? i + 1 : ride.Loop ? 0 : -1;
            if (next >= 0) yield return (path[i].Position + path[next].Position) / 2f;
        }
    }

    private static IEnumerable<AnimalPlacement> Targets(MissionSpec m)
    {
        foreach (var a in m.Animals) yield return a;
        if (m.FinalAtackAnimal != null) yield return m.FinalAtackAnimal;
        if (m.Protected != null) yield return m.Protected;
    }

    private static float SegmentDistance2D(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float t = Mathx.Clamp01(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f));
        return Vector2.Distance(p, a + ab * t);
    }

    // ---------------- the scenery ----------------

    private static Plan PlanOf(Landscape kind)
    {
        lock (plans)
        {
            if (plans.TryGetValue(kind, out var p)) return p;
            // One ground's plan at a time: a plan holds tens of megabytes, and going back to the same ground
            // (the next mission, a replay) is what should be quick.
            plans.Clear();
            p = MakePlan(LandscapeStyles.For(kind));
            plans[kind] = p;
            return p;
        }
    }

    /// <summary>Radius (m, at scale 1) that a prop takes from a line of fire, and whether it stands in the way of a shot.</summary>
    private static (float footprint, bool tall) Footprint(LandProp k) => k switch
    {
        LandProp.Acacia => (3.6f, true),
        LandProp.Pine or LandProp.SnowPine => (2.0f, true),
        LandProp.JungleTree => (3.2f, true),
        LandProp.Hut => (3.2f, true),
        LandProp.Bush or LandProp.Fern or LandProp.Rock or LandProp.SnowRock => (1.4f, true),
        LandProp.SnowMound => (2.4f, true),
        LandProp.Reeds => (0.9f, true),
        _ => (0.5f, false),
    };

    private static float PlayerClearance(LandProp k) => k switch
    {
        LandProp.Acacia or LandProp.Pine or LandProp.SnowPine or LandProp.JungleTree or LandProp.Hut => 25f,
        LandProp.Grass => 5f,
        _ => 12f,
    };

    private static bool IsSolid(LandProp k) => k is LandProp.Acacia or LandProp.Pine or LandProp.SnowPine or LandProp.JungleTree
        or LandProp.Rock or LandProp.SnowRock or LandProp.Hut;

    private static Plan MakePlan(LandscapeStyle style)
    {
        var data = MakeTerrain(style);
        var plan = new Plan
        {
            Style = style, Data = data, GroundTiles = Meshes.TerrainTiles(data, GroundTileCount, style.Palette, 150).Select(m => Patches(m, style, data)).ToArray(),
            GroundFar = Meshes.TerrainFarTiles(data, GroundTileCount, style.Palette, 150).Select(m => Patches(m, style, data)).ToArray(),
            HillMaterial = new Material(Color.Lerp(style.HillColor, style.Look.fogColor, 0.55f), "hills") { fog = false, unlit = true },
        };
        var lines = FireLines(style.Kind).Select(l => new Line(new Vector2(l.from.X, l.from.Z), new Vector2(l.to.X, l.to.Z), l.from.Y > 5f)).ToList();
        var targets = lines.Select(l => l.To).Distinct().ToList();
        // Intro cameras and the rides' roads need room too.
        var cameras = MissionTable.AllModes().Where(m => m.Landscape == style.Kind).SelectMany(m => m.Missions)
            .SelectMany(m => new[] { new Vector2(m.Intro.Start.X, m.Intro.Start.Z), new Vector2(m.Intro.End.X, m.Intro.End.Z) }
                .Concat(RidePoints(m.Ride).Select(p => new Vector2(p.X, p.Z)))).Distinct().ToList();

        var rng = new Random(style.Seed * 7919);
        float F(float a, float b) => a + (float)rng.NextDouble() * (b - a);

        var placed = new List<Placed>();
        foreach (var mix in style.Props)
        {
            var (foot, tall) = Footprint(mix.Kind);
            float keep = PlayerClearance(mix.Kind);
            int got = 0;
            for (int attempt = 0; attempt < mix.Count * 8 && got < mix.Count; attempt++)
            {
                Vector2 p;
                // Tufts only read up close: keep them all within 170 m.
                bool near = mix.Kind == LandProp.Grass || rng.NextDouble() < 0.5;
                if (mix.Kind == LandProp.Reeds)
                {
                    float x = F(-420f, 420f), side = rng.NextDouble() < 0.5 ? -1f : 1f;
                    p = new Vector2(x, RiverZ(x) + side * F(RiverHalfWidth - 2f, RiverHalfWidth + 3f));
                }
                else if (near)
                {
                    float far = mix.Kind == LandProp.Grass ? 170f : 280f;
                    float b = F(-100f, 100f) * Mathx.Deg2Rad, r = MathF.Sqrt(F(keep * keep, far * far));
                    p = new Vector2(MathF.Sin(b) * r, MathF.Cos(b) * r);
                }
                else p = new Vector2(F(-560f, 560f), F(-150f, 600f));

                float scale = F(mix.MinScale, mix.MaxScale);
                float reach = foot * scale;
                if (p.Length() < keep) continue;
                if (mix.Kind == LandProp.Hut && MathF.Abs(MathF.Atan2(p.X, p.Y)) * Mathx.Rad2Deg < 62f) continue;
                if (style.River && mix.Kind != LandProp.Reeds && MathF.Abs(p.Y - RiverZ(p.X)) < RiverHalfWidth + 4f + reach) continue;
                // A crown high over the ground stands clear of a shot from a standing eye; only its trunk counts then.
                float low = tall ? (HighCrown(mix.Kind) ? 0.6f * scale + 1.5f : reach + 2f) : 0f;
                if (!Clear(p, low, tall ? reach + 2f : 0f, reach + (tall ? 8f : 3f), reach + 4f, lines, targets, cameras)) continue;
                float sink = mix.Kind is LandProp.Grass or LandProp.Fern ? 0.02f : 0.12f;
                float y = GroundHeight(style, p.X, p.Y) - sink;
                placed.Add(new Placed(mix.Kind, new Vector3(p.X, y, p.Y), F(0f, 360f), scale, rng.Next(0, 1000)));
                got++;
            }
        }
        plan.PropCount = placed.Count;
        plan.Solids.AddRange(placed.Where(s => IsSolid(s.Kind)));
        Batch(plan, placed);
        return plan;
    }

    private readonly record struct Line(Vector2 From, Vector2 To, bool High);

    private static bool HighCrown(LandProp k) => k is LandProp.Acacia or LandProp.JungleTree;

    /// <summary>False when a spot is too near a line of fire (from a standing eye, or from high up), a placement or an intro camera's path.</summary>
    private static bool Clear(Vector2 p, float lowGap, float highGap, float targetGap, float cameraGap,
        List<Line> lines, List<Vector2> targets, List<Vector2> cameras)
    {
        foreach (var t in targets) if (Vector2.Distance(p, t) < targetGap) return false;
        foreach (var c in cameras) if (Vector2.Distance(p, c) < cameraGap) return false;
        foreach (var l in lines)
        {
            float gap = l.High ? highGap : lowGap;
            if (gap > 0f && SegmentDistance2D(p, l.From, l.To) < gap) return false;
        }
        return true;
    }

    private const int GroundTileCount = 10;
    private const float GroundFarDistance = 150f;

    /// <summary>
    /// Colours the ground vertex by vertex from where each vertex lies, with patches of lusher and drier
    /// ground: neighbouring facets (and tiles) share the colour of a shared corner, so the flat field shades
    /// smoothly instead of showing every triangle's edge. Slopes keep their facet's slope and rock tint.
    /// </summary>
    private static Mesh Patches(Mesh ground, LandscapeStyle style, TerrainData data)
    {
        var v = ground.vertices;
        var c = ground.colors;
        var tint = Color.Lerp(style.Palette.high, Color.White, 0.1f);
        var t = ground.triangles;
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            Vector3 n = Vector3.Normalize(Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]));
            for (int k = 0; k < 3; k++)
            {
                Vector3 p = v[t[i + k]];
                float x = p.X + CornerX, z = p.Z + CornerZ;
                float a = 0.5f + 0.5f * MathF.Sin(x / 37f + MathF.Sin(z / 29f) * 1.7f) * MathF.Cos(z / 43f - x / 91f);
                float b = 0.5f + 0.5f * MathF.Sin(x / 13f + z / 17f + style.Seed);
                var col = Color.Lerp(style.Palette.ColorAt(p, n, data), tint, 0.45f * a * a);
                float shade = 0.93f + 0.1f * b;
                c[t[i + k]] = new Color(Mathx.Clamp01(col.r * shade), Mathx.Clamp01(col.g * shade), Mathx.Clamp01(col.b * shade), 1f);
            }
        }
        ground.colors = c;
        ground.MarkChanged();
        return ground;
    }

    private static (Mesh mesh, Material material) Look(Placed s) => s.Kind switch
    {
        LandProp.Acacia => (Props.AcaciaMesh(s.Variant % Props.Variants), Material.VertexColored),
        LandProp.Pine => (Props.PineMesh(s.Variant % Props.Variants), Material.VertexColored),
        LandProp.SnowPine => (Props.PineMesh(s.Variant % Props.Variants, snowy: true), Material.VertexColored),
        LandProp.JungleTree => (LandscapeMeshes.JungleTree(s.Variant), Material.VertexColored),
        LandProp.Bush => (Props.BushMesh(s.Variant % Props.Variants), Material.VertexColored),
        LandProp.Fern => (LandscapeMeshes.Fern(s.Variant), Material.VertexColored),
        LandProp.Rock => (Props.RockMesh(s.Variant % Props.Variants), Material.VertexColored),
        LandProp.SnowRock => (Props.RockMesh(s.Variant % Props.Variants), Material.Shared(Color.Hex(0xD4DCE4))),
        LandProp.Grass => (Props.GrassMesh(s.Variant % Props.Variants), Material.VertexColored),
        LandProp.Reeds => (LandscapeMeshes.Reeds(s.Variant), Material.VertexColored),
        LandProp.SnowMound => (LandscapeMeshes.SnowMound(s.Variant), Material.VertexColored),
        _ => (Props.HutMesh(), Material.VertexColored),
    };

    /// <summary>
    /// How far a prop is drawn (0: to the horizon) and its coarse stand-in past a distance: small things stop
    /// where they shrink to a few pixels, trees swap to a coarse crown and stay to the horizon.
    /// </summary>
    private static (float draw, Mesh? far, float farDistance) Seen(Placed s) => s.Kind switch
    {
        LandProp.Acacia => (0f, Props.AcaciaFarMesh(s.Variant % Props.Variants), Props.TreeFarDistance),
        LandProp.Pine => (0f, Props.PineFarMesh(s.Variant % Props.Variants), Props.TreeFarDistance),
        LandProp.SnowPine => (0f, Props.PineFarMesh(s.Variant % Props.Variants, snowy: true), Props.TreeFarDistance),
        LandProp.JungleTree => (0f, LandscapeMeshes.JungleTreeFar(s.Variant), Props.TreeFarDistance),
        LandProp.Bush => (Props.BushDistance, null, 0f),
        LandProp.Rock or LandProp.SnowRock or LandProp.SnowMound => (Props.RockDistance, null, 0f),
        LandProp.Grass or LandProp.Fern => (Props.GrassDistance, null, 0f),
        LandProp.Reeds => (Props.BushDistance, null, 0f),
        _ => (0f, null, 0f),
    };

    /// <summary>Merges every prop into shared meshes once, through the engine's static batcher on a scratch root.</summary>
    private static void Batch(Plan plan, List<Placed> placed)
    {
        var scratch = new GameObject("LandscapeScratch");
        foreach (var s in placed)
        {
            var (mesh, material) = Look(s);
            var go = Props.Place(s.Kind.ToString(), mesh, s.Position, s.Yaw, s.Scale, scratch.transform);
            var r = go.GetComponent<MeshRenderer>()!;
            r.sharedMaterial = material;
            (r.drawDistance, r.farMesh, r.farDistance) = Seen(s);
        }
        StaticBatch.Combine(scratch, 150f);
        foreach (var r in scratch.GetComponentsInChildren<MeshRenderer>())
            if (r.enabled && r.GetComponent<MeshFilter>()?.mesh is { } m)
                plan.Batches.Add(new Batched(m, r.sharedMaterial!, r.drawDistance, r.farMesh, r.farDistance));
        EngineObject.DestroyImmediate(scratch);
    }

    /// <summary>The invisible solid of a tree, rock or hut: colliders tagged "scene" and a navigation obstacle.</summary>
    private static void AddSolid(Transform parent, Placed s, int n)
    {
        var go = new GameObject(s.Kind.ToString() + n) { tag = HuntSceneBuilder.SceneTag };
        go.transform.SetParent(parent, false);
        go.transform.position = s.Position;
        go.transform.rotation = Rot.Euler(0, s.Yaw, 0);
        go.transform.localScale = new Vector3(s.Scale);
        var nav = go.AddComponent<NavObstacle>();
        switch (s.Kind)
        {
            case LandProp.Acacia:
                Capsule(go, new Vector3(0, 1.8f, 0), 0.3f, 3.6f);
                Box(Child(go, "Crown"), new Vector3(0, 4.6f, 0), new Vector3(6.4f, 1.6f, 6.4f));
                nav.radius = 0.5f;
                break;
            case LandProp.Pine:
            case LandProp.SnowPine:
                Capsule(go, new Vector3(0, 3.2f, 0), 1.3f, 6.4f);
                nav.radius = 0.9f;
                break;
            case LandProp.JungleTree:
                float h = 8f + s.Variant % 3 * 1.5f;
                Capsule(go, new Vector3(0, h / 2f, 0), 0.45f, h);
                Child(go, "Crown").AddComponent<SphereCollider>().center = new Vector3(0, h + 0.4f, 0);
                go.transform.Find("Crown")!.GetComponent<SphereCollider>()!.radius = 3.4f;
                nav.radius = 0.7f;
                break;
            case LandProp.Hut:
                Box(go, new Vector3(0, 2.2f, 0), new Vector3(4.4f, 4.4f, 4.4f));
                nav.radius = 2.4f;
                break;
            default:
                float k = 1f + s.Variant % Props.Variants * 0.2f;
                Box(go, new Vector3(0, 0.35f * k, 0), new Vector3(2.1f, 1.3f, 1.7f) * k);
                nav.radius = 1.0f * k;
                break;
        }
    }

    private static GameObject Child(GameObject go, string name)
    {
        var c = new GameObject(name) { tag = HuntSceneBuilder.SceneTag };
        c.transform.SetParent(go.transform, false);
        return c;
    }

    private static void Capsule(GameObject go, Vector3 center, float radius, float height)
    {
        var c = go.AddComponent<CapsuleCollider>();
        c.center = center;
        c.radius = radius;
        c.height = height;
    }

    private static void Box(GameObject go, Vector3 center, Vector3 size)
    {
        var b = go.AddComponent<BoxCollider>();
        b.center = center;
        b.size = size;
    }
}
