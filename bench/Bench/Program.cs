using System.Diagnostics;
using Raylib_cs;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Bench;

/// <summary>
/// Frame-time figures of the game in its real window configuration (the game's own window opening, so its
/// multisampling choice): the empty frame, every hunting ground and every registered mode scene after the
/// intro, a bare raylib floor of the same budget, first-visit switch times, real-time pacing and memory.
/// <c>--shots DIR</c> only saves a picture of each ground's first view.
/// </summary>
public static class Program
{
    private static int Frames = 600;
    private const int Warmup = 30, IntroFrames = 7 * 60;
    private const string EmptyScene = "Bench.Empty";

    private static string GroundScene(Landscape k) => "Ground." + k;

    /// <summary>The first mode that hunts on each landscape: its missions are the ones the ground was dressed for.</summary>
    private static HuntMode ModeOf(Landscape k) => MissionTable.AllModes().First(m => m.Landscape == k).Mode;

    private static void Register()
    {
        Scopebound.Game.GameSetup.Register();
        SceneManager.Register(EmptyScene, () => { });
        foreach (var k in Enum.GetValues<Landscape>())
            SceneManager.Register(GroundScene(k), () => HuntSceneBuilder.Build(ModeOf(k), k));
    }

    private static readonly string DataDir = Path.Combine(Path.GetTempPath(), "scopebound-bench");

    private static void Boot(bool headless)
    {
        // As the game's window does: painted pictures kept between runs.
        Art.UseDiskCache(headless ? null : Path.Combine(DataDir, "picture-cache"));
        EngineHost.Initialise(new HostOptions { Headless = headless, DataDir = DataDir, Seed = 1, Width = 1280, Height = 800, Scene = EmptyScene },
            Register, headless);
        PrefsSchema.ApplyFirstRunDefaults();
        // A free hunt: the hunt starts after its intro without the mission panel.
        PrefsStore.SetInt("SelectedFreeMode", 1);
    }

    /// <summary>Switches to a scene and plays it past the hunt's intro camera.</summary>
    private static void Enter(string scene)
    {
        Runtime.SwitchScene(scene);
        // The intro itself is not measured: run it without drawing.
        var backend = Runtime.Backend;
        Runtime.Backend = null;
        try { for (int i = 0; i < IntroFrames; i++) Runtime.Frame(); }
        finally { Runtime.Backend = backend; }
    }

    /// <summary>Means over the last <see cref="Measure"/>: world submission, present, bytes allocated a frame.</summary>
    private static double worldMean, presentMean, allocMean;

    private static (double median, double p99) Measure()
    {
        var times = new double[Frames];
        for (int i = 0; i < Warmup; i++) Runtime.Frame();
        var sw = new Stopwatch();
        double world = 0, present = 0;
        long alloc0 = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
        {
            sw.Restart();
            Runtime.Frame();
            times[i] = sw.Elapsed.TotalMilliseconds;
            world += RenderStats.worldMs;
            present += RenderStats.presentMs;
        }
        allocMean = (GC.GetAllocatedBytesForCurrentThread() - alloc0) / (double)Frames;
        worldMean = world / Frames;
        presentMean = present / Frames;
        Array.Sort(times);
        return (times[Frames / 2], times[(int)(Frames * 0.99)]);
    }

    /// <summary>Mode scenes the game registers (whatever exists when the bench runs).</summary>
    private static List<string> ModeScenes() =>
        HuntModes.All.Select(m => m.Scene).Where(SceneManager.IsRegistered).Distinct().ToList();

    private static double MB(long bytes) => bytes / (1024.0 * 1024.0);

    public static int Main(string[] args)
    {
        Log.ToConsole = false;
        if (int.TryParse(Environment.GetEnvironmentVariable("BENCH_FRAMES"), out int f) && f > 10) Frames = f;
        string? shots = args.Length >= 2 && args[0] == "--shots" ? args[1] : null;
        bool? msaa = Environment.GetEnvironmentVariable("BENCH_MSAA") switch { "1" => true, "0" => false, _ => null };

        if (shots == null)
        {
            Boot(headless: true);
            Enter(GroundScene(Landscape.Savanna));
            var (hMed, _) = Measure();
            Console.WriteLine($"headless savanna hunt frame: median {hMed:0.000} ms");
            // Each mode's scene simulated without a window, against the first mode's.
            double? mode1 = null;
            foreach (var s in ModeScenes())
            {
                Enter(s);
                var (med, p99) = Measure();
                mode1 ??= med;
                Console.WriteLine($"headless {s,-16} median {med:0.000} ms ({med / mode1.Value:0.00}x Mode1), p99 {p99:0.000} ms");
                if (Runtime.Exceptions.Count > 0) Console.WriteLine("  exception: " + Runtime.Exceptions[0].Message);
            }
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("no DISPLAY: window figures skipped (bench/run starts Xvfb)");
            return 0;
        }
        using var window = RaylibHost.OpenForSteppedFrames(1280, 800, msaa);
        var me = Process.GetCurrentProcess();
        Console.WriteLine($"working set with the window open, before any window scene: {MB(me.WorkingSet64):0} MB");
        Console.WriteLine($"window 1280x800, GL renderer \"{RaylibHost.GlRenderer}\", multisampling {(RaylibHost.Multisampled ? "on" : "off")}");
        if (shots != null) return Shots(shots);

        // BENCH_QUICK=1: frame times only.
        bool quick = Environment.GetEnvironmentVariable("BENCH_QUICK") == "1";
        if (!quick)
        {
            // The first run paints every picture; a later run reads them back.
            string cache = Path.Combine(DataDir, "picture-cache");
            if (Directory.Exists(cache)) Directory.Delete(cache, true);
            Art.ForgetPainted();
            Boot(headless: false);
            Console.WriteLine("first visits, first run (nothing painted yet):");
            FirstVisits();
            Art.ForgetPainted();
            Boot(headless: false);
            Console.WriteLine("first visits, a later run (pictures on disk):");
            FirstVisits();
        }
        Boot(headless: false);
        Runtime.SwitchScene(EmptyScene);
        var (eMed, eP99) = Measure();
        Console.WriteLine($"empty frame: median {eMed:0.00} ms, p99 {eP99:0.00} ms");
        var rows = new List<(string name, double med, double p99, int draws, int verts)>();
        var scenes = Enum.GetValues<Landscape>().Select(GroundScene).Concat(ModeScenes()).ToList();
        foreach (var s in scenes)
        {
            Enter(s);
            var (med, p99) = Measure();
            rows.Add((s, med, p99, RenderStats.draws, RenderStats.vertices));
            Console.WriteLine($"{s,-22} median {med,6:0.00} ms ({med / eMed,4:0.0}x empty), p99 {p99,6:0.00} ms ({p99 / eMed,4:0.0}x); {RenderStats.draws} draws, {RenderStats.vertices} vertices, {RenderStats.triangles} triangles");
            Console.WriteLine($"{"",-22} world submission {worldMean:0.00} ms, present {presentMean:0.00} ms, {allocMean / 1024:0.0} KB allocated a frame");
            if (Runtime.Exceptions.Count > 0) Console.WriteLine("  exception: " + Runtime.Exceptions[0].Message);
        }
        var busiest = rows.OrderByDescending(r => r.med).First();
        if (Environment.GetEnvironmentVariable("BENCH_ALLOC") == "1")
        {
            using var sampler = new AllocationSampler();
            Enter(busiest.name);
            sampler.On = true;
            Measure();
            sampler.On = false;
            Console.WriteLine("what a frame of " + busiest.name + " allocates (samples of ~100 KB):");
            sampler.Print();
        }
        Console.WriteLine($"busiest: {busiest.name}: median {busiest.med / eMed:0.0}x the empty frame (target 6x), p99 {busiest.p99 / eMed:0.0}x (target 10x)");

        Enter(busiest.name);
        Runtime.Frame();
        int tris = RenderStats.triangles, draws = RenderStats.draws;
        Runtime.SwitchScene(EmptyScene);
        var (floor, floor99) = FloorProbe.Measure(tris, draws, Frames);
        Console.WriteLine($"floor (bare raylib, {draws} draws of {tris} triangles in all): median {floor:0.00} ms, p99 {floor99:0.00} ms; the busiest ground is {busiest.med / floor:0.00}x the floor");

        // The periodic GL flush, off and on, on the busiest ground.
        foreach (int every in new[] { 0, 25000, 0, 25000 })
        {
            RenderTuning.FlushEveryVertices = every;
            Enter(busiest.name);
            var (m, p) = Measure();
            Console.WriteLine($"{busiest.name} with GL flush {(every == 0 ? "off" : "every " + every + " vertices")}: median {m:0.00} ms, p99 {p:0.00} ms");
        }
        RenderTuning.FlushEveryVertices = 0;
        if (quick) return 0;
        RealTime(busiest.name);
        Memory(scenes);
        return 0;
    }

    /// <summary>Every registered scene entered once from a fresh start: the switch and its first drawn frame.</summary>
    private static void FirstVisits()
    {
        var grounds = new HashSet<string>(Enum.GetValues<Landscape>().Select(GroundScene).Concat(ModeScenes()));
        double worstScreen = 0;
        string worstName = "";
        foreach (string name in SceneManager.SceneNames.ToList())
        {
            if (name == EmptyScene) continue;
            double paint0 = Art.PaintMilliseconds;
            var sw = Stopwatch.StartNew();
            Runtime.SwitchScene(name);
            double build = sw.Elapsed.TotalMilliseconds;
            Runtime.Frame();
            double ms = sw.Elapsed.TotalMilliseconds;
            bool hunt = grounds.Contains(name);
            Console.WriteLine($"first visit {name,-24} {ms,7:0.0} ms (build {build:0.0}, painting {Art.PaintMilliseconds - paint0:0.0}, first frame {RenderStats.worldMs:0.0} world){(hunt ? " hunting ground" : "")}");
            if (!hunt && ms > worstScreen) { worstScreen = ms; worstName = name; }
            // Leave through the empty scene so each visit is a switch from nothing much.
            Runtime.SwitchScene(EmptyScene);
            Runtime.Frame();
        }
        Console.WriteLine($"slowest first visit of a screen: {worstName} {worstScreen:0.0} ms (target 100 ms)");
    }

    /// <summary>A hunt played through the window host's pacer: game time against the wall clock.</summary>
    private static void RealTime(string scene)
    {
        double seconds = double.TryParse(Environment.GetEnvironmentVariable("BENCH_REALTIME"), System.Globalization.CultureInfo.InvariantCulture, out double s) ? s : 120.0;
        Runtime.SwitchScene(scene);
        Runtime.Frame();
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        double game0 = Time.unscaledTimeAsDouble;
        int draws = 0;
        pacer.StepsFor(0);
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            RaylibHost.PacedFrames(pacer.StepsFor(clock.Elapsed.TotalSeconds));
            draws++;
        }
        double wall = clock.Elapsed.TotalSeconds, game = Time.unscaledTimeAsDouble - game0;
        Console.WriteLine($"real time in {scene}: {game:0.0} s of game time in {wall:0.0} s ({((game / wall - 1) * 100).ToString("+0.0;-0.0;0.0", System.Globalization.CultureInfo.InvariantCulture)} %, target within 2 %), {draws / wall:0.0} draws a second, {pacer.DroppedSeconds:0.00} s dropped by stalls");
    }

    /// <summary>Peak memory, and memory after each round of visiting every scene (flat when nothing leaks).</summary>
    private static void Memory(List<string> scenes)
    {
        var all = SceneManager.SceneNames.Where(n => n != EmptyScene).ToList();
        for (int round = 1; round <= 3; round++)
        {
            foreach (var name in all)
            {
                Runtime.SwitchScene(name);
                for (int i = 0; i < (scenes.Contains(name) ? 30 : 5); i++) Runtime.Frame();
            }
            Runtime.SwitchScene(EmptyScene);
            Runtime.Frame();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var p = Process.GetCurrentProcess();
            p.Refresh();
            Console.WriteLine($"after visiting all {all.Count} scenes {round}x: working set {MB(p.WorkingSet64):0} MB, managed heap {MB(GC.GetTotalMemory(false)):0} MB, GPU meshes {RenderStats.uploadedMeshes}, GPU pictures {GpuTextures.Count}, pictures in memory {MB(Art.HeldBytes):0} MB");
        }
        var q = Process.GetCurrentProcess();
        q.Refresh();
        Console.WriteLine($"peak working set {MB(q.PeakWorkingSet64):0} MB (target 300 MB)");
    }

    /// <summary>Saves the first view of every ground.</summary>
    private static int Shots(string dir)
    {
        Directory.CreateDirectory(dir);
        Boot(headless: false);
        foreach (var k in Enum.GetValues<Landscape>())
        {
            Enter(GroundScene(k));
            for (int i = 0; i < Warmup; i++) Runtime.Frame();
            RaylibHost.RequestScreenshot(Path.Combine(dir, k.ToString().ToLowerInvariant() + ".png"));
            Runtime.Frame();
        }
        return 0;
    }
}
