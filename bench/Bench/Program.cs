using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Transform = Scopebound.Engine.Transform;
using Scopebound.Engine;

namespace Scopebound.Bench;

/// <summary>Frame-time figures for the largest hunting ground: headless simulation, then a real uncapped window.</summary>
public static class Program
{
    private const int Frames = 600, Warmup = 30;

    private sealed class Mover : Behaviour
    {
        public List<Transform> animals = new(), agents = new();
        public float size;
        public override void Update() => HuntScene.Move(animals, agents, null, size, Time.time, Time.deltaTime);
    }

    private static void Register(float fov, bool empty)
    {
        SceneManager.Register("Bench", () =>
        {
            if (empty) return;
            var s = new HuntScene.Settings { Fov = fov, Size = 600f, CameraPosition = new Vector3(0, 2f, -150f), LookAt = new Vector3(0, 1.5f, 0) };
            // Knobs for finding where the time goes.
            if (Environment.GetEnvironmentVariable("BENCH_NOANIMALS") != null) { s.Animals = 0; s.Agents = 0; }
            if (Environment.GetEnvironmentVariable("BENCH_NOSCENERY") != null) { s.Trees = 0; s.Rocks = 0; }
            if (Environment.GetEnvironmentVariable("BENCH_CELLS") is { } cells) s.TerrainCells = int.Parse(cells);
            if (Environment.GetEnvironmentVariable("BENCH_TILES") is { } tiles) s.TerrainTiles = int.Parse(tiles);
            if (Environment.GetEnvironmentVariable("BENCH_TERRAINFAR") is { } tfar) s.TerrainFarDistance = float.Parse(tfar, System.Globalization.CultureInfo.InvariantCulture);
            var (animals, agents) = HuntScene.Build(s);
            if (Environment.GetEnvironmentVariable("BENCH_NOSKY") != null) Camera.main!.clearFlags = CameraClearFlags.SolidColor;
            var m = new GameObject("Mover").AddComponent<Mover>();
            m.animals = animals;
            m.agents = agents;
            m.size = s.Size;
        });
    }

    private sealed class Backend : IFrameBackend
    {
        public void BeginDraw()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        }

        public static double presentMs;
        private static readonly Stopwatch sw = new();

        public void EndDraw()
        {
            sw.Restart();
            Raylib.EndDrawing();
            presentMs += sw.Elapsed.TotalMilliseconds;
        }
    }

    private static (double median, double p99) Measure(int frames)
    {
        var times = new double[frames];
        for (int i = 0; i < Warmup; i++) Runtime.Frame();
        var sw = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            Runtime.Frame();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return (times[frames / 2], times[(int)(frames * 0.99)]);
    }

    private static void Boot(float fov, bool empty, bool headless)
    {
        EngineHost.Initialise(new HostOptions { Headless = headless, DataDir = Path.Combine(Path.GetTempPath(), "scopebound-bench"), Seed = 1, Width = 1280, Height = 800 },
            () => Register(fov, empty), headless);
        if (Runtime.Exceptions.Count > 0) throw Runtime.Exceptions[0];
    }

    /// <summary>The game's own "Mode1" scene in a free hunt (no panel), measured after its 6 s intro.</summary>
    private static void BootMode1(bool headless)
    {
        EngineHost.Initialise(new HostOptions { Headless = headless, DataDir = Path.Combine(Path.GetTempPath(), "scopebound-bench"), Seed = 1, Width = 1280, Height = 800, Scene = "Mode1" },
            Scopebound.Game.GameSetup.Register, headless);
        Scopebound.Game.State.PrefsSchema.ApplyFirstRunDefaults();
        PrefsStore.SetInt("SelectedFreeMode", 1);
        Runtime.SwitchScene("Mode1");
        for (int i = 0; i < 7 * 60; i++) Runtime.Frame();
        if (Runtime.Exceptions.Count > 0) throw Runtime.Exceptions[0];
    }

    public static int Main()
    {
        Log.ToConsole = false;
        Boot(10f, false, headless: true);
        var (hMed, _) = Measure(Frames);
        Console.WriteLine($"headless simulation frame: median {hMed:0.000} ms");
        BootMode1(headless: true);
        var (mMed, _) = Measure(Frames);
        Console.WriteLine($"headless \"Mode1\" frame (free hunt, after the intro): median {mMed:0.000} ms");

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("no DISPLAY: window figures skipped (bench/run starts Xvfb)");
            return 0;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        int ww = int.TryParse(Environment.GetEnvironmentVariable("BENCH_W"), out int bw) ? bw : 1280;
        // The game's window asks for 4x multisampling; BENCH_MSAA=1 measures with it.
        if (Environment.GetEnvironmentVariable("BENCH_MSAA") == "1") Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(ww, ww * 5 / 8, "Scopebound bench");
        Runtime.Backend = new Backend();
        try
        {
            Boot(0f, true, headless: false);
            var (eMed, eP99) = Measure(Frames);
            Console.WriteLine($"window empty frame (clear + present): median {eMed:0.00} ms, p99 {eP99:0.00} ms");
            foreach (float fov in new[] { 10f, 60f })
            {
                Boot(fov, false, headless: false);
                Backend.presentMs = 0;
                var (med, p99) = Measure(Frames);
                Console.WriteLine($"  of which present (GPU finish + swap): mean {Backend.presentMs / (Frames + Warmup):0.00} ms");
                Console.WriteLine($"window hunting ground, fov {fov}: median {med:0.00} ms, p99 {p99:0.00} ms ({med / Math.Max(eMed, 1e-3):0.0}x the empty frame); {RenderStats.draws} draws, {RenderStats.vertices} vertices");
                if (Runtime.Exceptions.Count > 0) Console.WriteLine("exceptions: " + Runtime.Exceptions[0]);
            }
            BootMode1(headless: false);
            Backend.presentMs = 0;
            var (m1, m99) = Measure(Frames);
            Console.WriteLine($"  of which present (GPU finish + swap): mean {Backend.presentMs / (Frames + Warmup):0.00} ms");
            Console.WriteLine($"window \"Mode1\" (free hunt, rifle in hand): median {m1:0.00} ms, p99 {m99:0.00} ms ({m1 / Math.Max(eMed, 1e-3):0.0}x the empty frame); {RenderStats.draws} draws, {RenderStats.vertices} vertices");
        }
        finally
        {
            Runtime.Backend = null;
            Raylib.CloseWindow();
        }
        return 0;
    }
}
