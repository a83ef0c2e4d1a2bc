/*
 * Measures what a frame of physics costs in a synthetic level. EngineHost.Initialise registers
 * Build as the scene; each Runtime.Frame then lets Walker and Swing move the animals while Shooter
 * casts in FixedUpdate. Timings gather in static state: Caster2 holds the cast figures, filled by
 * Shooter, and StepTimer those of the physics phase, filled by the two systems Build adds. After
 * the timed frames, Probe and Probe2 drive the same scene directly for isolated figures, and the
 * summary is printed last.
 */
using System.Diagnostics;
using System.Numerics;
using Scopebound.Engine;

// Headless physics cost of a hunting level: 20 walking animals with 6 hit zones each, 300 trees and rocks,
// a 500 m terrain, a falling shell, and 10 two-kilometre all-hits casts every frame.
// Run: dotnet run -c Release --project bench/PhysicsBench [frames]
// PRESYNC=1 times the transform sync apart from the casts; NOTERRAINCAST=1 leaves the terrain out of the casts.
int frames = args.Length > 0 && int.TryParse(args[0], out int f) ? f : 1200;
var dir = Path.Combine(Path.GetTempPath(), "scopebound-physics-bench");
EngineHost.Initialise(new HostOptions { Headless = true, DataDir = dir, Scene = "Bench" },
    () => SceneManager.Register("Bench", Build), headless: true);
Log.ToConsole = false;

// These frames stay out of samples, but Caster2 and StepTimer are already counting, so their
// figures include the warm-up.
for (int i = 0; i < 120; i++) Runtime.Frame(); // warm up
var frame = new Stopwatch();
var samples = new List<double>();
for (int i = 0; i < frames; i++)
{
    frame.Restart();
    Runtime.Frame();
    samples.Add(frame.Elapsed.TotalMilliseconds);
}
samples.Sort();
// The probes step the world and move the animals themselves, so they run only once the frame
// samples are complete.
Probe.Run();
Probe2.Run();
Console.WriteLine($"frames {frames}: mean {samples.Average():0.000} ms, median {samples[samples.Count / 2]:0.000} ms, p95 {samples[(int)(samples.Count * 0.95)]:0.000} ms, max {samples[^1]:0.000} ms");
Console.WriteLine($"casts: {Caster2.Casts} all-hits casts, {Caster2.Hits} hits, {Caster2.Ms / Caster2.Casts * 1000:0.0} us each");
Console.WriteLine("first cast of a frame (syncs moved transforms): " + Caster2.Stats(Caster2.First));
// The list stays empty unless PRESYNC=1, and Stats cannot take an empty list.
if (Caster2.Sync.Count > 0) Console.WriteLine("explicit sync: " + Caster2.Stats(Caster2.Sync));
Console.WriteLine("other casts: " + Caster2.Stats(Caster2.Rest));
Console.WriteLine("step system: " + Caster2.Stats(StepTimer.Samples) + $"; gen0 collections {GC.CollectionCount(0)}, gen2 {GC.CollectionCount(2)}");
Console.WriteLine($"step system: {StepTimer.Ms / StepTimer.Count:0.000} ms per step (sync, solver, triggers, contacts)");

static void Build()
{
    var data = new TerrainData(257, new Vector3(500, 60, 500));
    for (int x = 0; x < 257; x++)
        for (int z = 0; z < 257; z++)
            data.heights[x, z] = 10f + 6f * MathF.Sin(x * 0.05f) * MathF.Cos(z * 0.04f);
    var land = new GameObject("Terrain");
    land.transform.position = new Vector3(-250, 0, -250);
    land.AddComponent<TerrainCollider>().terrainData = data;
    // Layer 9 is the one Shooter masks out under the same variable; the layer here and the mask
    // there must change together.
    if (Environment.GetEnvironmentVariable("NOTERRAINCAST") == "1") land.layer = 9;

    var rng = new Random(7);
    for (int i = 0; i < 300; i++)
    {
        float x = rng.Next(-240, 240), z = rng.Next(-240, 240);
        var go = new GameObject(i % 3 == 0 ? "Rock" : "Tree") { tag = "Untagged" };
        go.transform.position = new Vector3(x, 12f, z);
        if (i % 3 == 0) go.AddComponent<BoxCollider>().size = new Vector3(2, 1.5f, 2);
        else { var c = go.AddComponent<CapsuleCollider>(); c.radius = 0.4f; c.height = 8f; }
    }

    for (int a = 0; a < 20; a++)
    {
        var animal = new GameObject("Deer" + a);
        animal.transform.position = new Vector3(rng.Next(-200, 200), 12f, rng.Next(-200, 200));
        var rb = animal.AddComponent<Rigidbody>();
        // Walker moves the animal by writing its transform, so the body is kinematic and the
        // solver does not push it or let it fall.
        rb.isKinematic = true;
        animal.AddComponent<Walker>();
        string[] zones = ["Body", "Head", "Lungs", "LegFL", "LegFR", "Neck"];
        for (int k = 0; k < zones.Length; k++)
        {
            var bone = new GameObject(zones[k], animal.transform);
            // The zones climb and run forward in a line, from (0, 1, -0.5) for Body to (0, 1.5,
            // 0.75) for Neck.
            bone.transform.localPosition = new Vector3(0, 1f + 0.1f * k, -0.5f + 0.25f * k);
            var box = bone.AddComponent<BoxCollider>();
            box.size = new Vector3(0.4f, 0.4f, 0.6f);
            // Head and Lungs are triggers, the other four zones solid.
            box.isTrigger = k == 1 || k == 2;
            // LegFL, LegFR and Neck swing, which makes 60 moving bones over 20 animals, the number
            // Probe2 prints.
            if (k >= 3) bone.AddComponent<Swing>();
        }
    }

    var shell = new GameObject("Shell");
    shell.transform.position = new Vector3(0, 40, 0);
    shell.AddComponent<Rigidbody>();
    shell.AddComponent<CapsuleCollider>().radius = 0.05f;

    new GameObject("Shooter").AddComponent<Shooter>();
    // The orders -1000 and 1000 put the pair around the systems of the physics phase whose order
    // lies between them.
    Runtime.AddSystem("bench.steptimer.begin", FramePhase.Physics, StepTimer.Begin, -1000);
    Runtime.AddSystem("bench.steptimer.end", FramePhase.Physics, StepTimer.End, 1000);
}

/// <summary>
/// Ms sums milliseconds while Samples keeps microseconds, because Stats prints its values as
/// microseconds.
/// </summary>
static class StepTimer
{
    private static readonly Stopwatch sw = new();
    public static double Ms;
    public static int Count;
    public static void Begin() => sw.Restart();
    public static readonly List<double> Samples = new();
    public static void End() { Ms += sw.Elapsed.TotalMilliseconds; Count++; Samples.Add(sw.Elapsed.TotalMilliseconds * 1000); }
}

/// <summary>
/// Shared tallies of Shooter's casts: Ms is a total in milliseconds, the three lists hold one entry
/// per measurement in microseconds.
/// </summary>
static class Caster2
{
    public static int Casts, Hits;
    public static double Ms;
    public static readonly List<double> First = new(), Rest = new(), Sync = new();
    /// <summary>
    /// Sorts the caller's list in place, so the order of recording is lost, and needs at least one
    /// entry.
    /// </summary>
    public static string Stats(List<double> l) { l.Sort(); return $"median {l[l.Count / 2]:0.0} us, p95 {l[(int)(l.Count * 0.95)]:0.0} us, max {l[^1]:0.0} us"; }
}

/// <summary>Moves its animal by the transform, like a navigation agent.</summary>
sealed class Walker : Behaviour
{
    public override void Update()
    {
        // Z grows steadily by 0.05 an update; the sideways part depends on the animal's own Z, so
        // the animals do not sway in step.
        transform.position += new Vector3(MathF.Sin(Time.time + transform.position.Z) * 0.05f, 0, 0.05f);
        transform.Rotate(0, 0.5f, 0);
    }
}

/// <summary>Poses a bone each frame, like an animation clip.</summary>
sealed class Swing : Behaviour
{
    /// <summary>
    /// The angle is in radians and swings between -0.4 and 0.4.
    /// </summary>
    public override void Update() => transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Sin(Time.time * 4f) * 0.4f);
}

/// <summary>Ten long all-hits casts per physics step, fanned over the level like bullets' look-aheads.</summary>
sealed class Shooter : Behaviour
{
    private readonly Stopwatch sw = new();
    public override void FixedUpdate()
    {
        // Syncing here first takes the cost of moved transforms out of the first cast, so the two
        // can be read apart.
        if (Environment.GetEnvironmentVariable("PRESYNC") == "1")
        {
            sw.Restart();
            Scopebound.Engine.Physics.SyncTransforms();
            Caster2.Sync.Add(sw.Elapsed.TotalMilliseconds * 1000);
        }
        for (int i = 0; i < 10; i++)
        {
            // Ten consecutive indexes per frame give fresh directions: frame 5 uses 50 to 59, or
            // 18.5 to 21.83 radians.
            float angle = (Time.frameCount * 10 + i) * 0.37f;
            var dir = Vector3.Normalize(new Vector3(MathF.Cos(angle), -0.01f, MathF.Sin(angle)));
            sw.Restart();
            // The mask ~(1 << 9) has each bit set but that of layer 9, where Build put the
            // terrain.
            var hits = Scopebound.Engine.Physics.RaycastAll(new Vector3(0, 14, 0), dir, 2000f, Environment.GetEnvironmentVariable("NOTERRAINCAST") == "1" ? ~(1 << 9) : Scopebound.Engine.Physics.DefaultRaycastLayers);
            Caster2.Ms += sw.Elapsed.TotalMilliseconds;
            (i == 0 ? Caster2.First : Caster2.Rest).Add(sw.Elapsed.TotalMilliseconds * 1000);
            Caster2.Casts++;
            Caster2.Hits += hits.Length;
        }
    }
}
static class Probe
{
    public static void Run()
    {
        // Reaches the engine's private static world by reflection. Renaming the PhysicsWorld type
        // or its world field still compiles, but this line then throws.
        var world = (Jitter2.World)typeof(Scopebound.Engine.Physics).Assembly.GetType("Scopebound.Engine.PhysicsWorld")!.GetField("world", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null)!;
        var tree = world.DynamicTree;
        var t = world.DebugTimings.ToArray();
        var names = Enum.GetNames<Jitter2.World.Timings>();
        // Pairs each timing with the enum name at the same index. Read before the loop below, as
        // each Step overwrites the timings.
        Console.WriteLine("solver last step (ms): " + string.Join(", ", Enumerable.Range(0, t.Length).Select(i => names[i] + " " + t[i].ToString("0.000"))));
        var sw0 = Stopwatch.StartNew();
        // Steps the solver alone on one thread, without the engine's work around it, for
        // comparison with the step system figure.
        for (int i = 0; i < 100; i++) world.Step(1f / 60f, false);
        Console.WriteLine($"bare solver step: {sw0.Elapsed.TotalMilliseconds / 100:0.000} ms");
        Console.WriteLine($"proxies {tree.Proxies.Count}, cost {tree.CalculateCost():0}");
        var sw = Stopwatch.StartNew();
        int n = 0;
        for (int i = 0; i < 2000; i++)
        {
            float angle = i * 0.37f;
            var dir = Vector3.Normalize(new Vector3(MathF.Cos(angle), -0.01f, MathF.Sin(angle)));
            // The first filter counts each candidate and lets it through; the second rejects each
            // hit, so no hit shortens the ray and n covers its full length.
            tree.RayCast(new Vector3(0, 14, 0), dir, 2000f, p => { n++; return true; }, r => false, out _, out _, out _);
        }
        Console.WriteLine($"bare tree cast: {sw.Elapsed.TotalMilliseconds / 2000 * 1000:0.0} us, candidates per cast {n / 2000.0:0.0}");
        sw.Restart();
        for (int i = 0; i < 2000; i++)
        {
            float angle = i * 0.37f;
            var dir = Vector3.Normalize(new Vector3(MathF.Cos(angle), -0.01f, MathF.Sin(angle)));
            // Repeats the directions of the bare tree casts, so the gap between the two figures is
            // what RaycastAll adds.
            Scopebound.Engine.Physics.RaycastAll(new Vector3(0, 14, 0), dir, 2000f);
        }
        Console.WriteLine($"RaycastAll in a burst: {sw.Elapsed.TotalMilliseconds / 2000 * 1000:0.0} us");
    }
}
static class Probe2
{
    public static void Run()
    {
        var walkers = EngineObject.FindObjectsOfType<Walker>();
        var swings = EngineObject.FindObjectsOfType<Swing>();
        var sw = new Stopwatch();
        double move = 0, sync = 0, idle = 0;
        for (int i = 0; i < 200; i++)
        {
            foreach (var w in walkers) w.transform.position += new Vector3(0.01f, 0, 0);
            foreach (var s in swings) s.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, i * 0.01f);
            sw.Restart(); Scopebound.Engine.Physics.SyncTransforms(); move += sw.Elapsed.TotalMilliseconds;
            // Nothing has moved since the sync just before, so this measures the cost of finding
            // no work.
            sw.Restart(); Scopebound.Engine.Physics.SyncTransforms(); idle += sw.Elapsed.TotalMilliseconds;
        }
        for (int i = 0; i < 200; i++)
        {
            // Only the roots are written this time; the bones keep their local pose but are still
            // carried along as children.
            foreach (var w in walkers) w.transform.position += new Vector3(0.01f, 0, 0);
            sw.Restart(); Scopebound.Engine.Physics.SyncTransforms(); sync += sw.Elapsed.TotalMilliseconds;
        }
        Console.WriteLine($"sync after moving 20 animals and 60 bones: {move / 200:0.000} ms; animals only {sync / 200:0.000} ms; nothing moved {idle / 200:0.000} ms");
    }
}
