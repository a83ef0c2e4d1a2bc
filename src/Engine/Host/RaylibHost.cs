using System.Runtime.InteropServices;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Scopebound.Engine;

/// <summary>Runs the game in a native window: maps input, draws the frames, raises pause and quit.</summary>
public static class RaylibHost
{
    /// <summary>Draws the scene name in a corner while nothing else draws (turned off by the GUI layer).</summary>
    public static bool ShowSceneLabel { get; set; } = true;

    /// <summary>The colour the window is cleared with each frame.</summary>
    public static Color ClearColor { get; set; } = new(0.08f, 0.09f, 0.1f, 1f);

    private static readonly (KeyboardKey key, int code)[] KeyMap = BuildKeyMap();

    private static (KeyboardKey, int)[] BuildKeyMap()
    {
        var list = new List<(KeyboardKey, int)>();
        for (int i = 0; i < 26; i++) list.Add(((KeyboardKey)((int)KeyboardKey.A + i), (int)KeyCode.A + i));
        for (int i = 0; i < 10; i++) list.Add(((KeyboardKey)((int)KeyboardKey.Zero + i), (int)KeyCode.Alpha0 + i));
        for (int i = 0; i < 12; i++) list.Add(((KeyboardKey)((int)KeyboardKey.F1 + i), (int)KeyCode.F1 + i));
        list.Add((KeyboardKey.Escape, (int)KeyCode.Escape));
        list.Add((KeyboardKey.Enter, (int)KeyCode.Return));
        list.Add((KeyboardKey.Backspace, (int)KeyCode.Backspace));
        list.Add((KeyboardKey.Tab, (int)KeyCode.Tab));
        list.Add((KeyboardKey.Space, (int)KeyCode.Space));
        list.Add((KeyboardKey.Delete, (int)KeyCode.Delete));
        list.Add((KeyboardKey.Up, (int)KeyCode.UpArrow));
        list.Add((KeyboardKey.Down, (int)KeyCode.DownArrow));
        list.Add((KeyboardKey.Left, (int)KeyCode.LeftArrow));
        list.Add((KeyboardKey.Right, (int)KeyCode.RightArrow));
        list.Add((KeyboardKey.LeftShift, (int)KeyCode.LeftShift));
        list.Add((KeyboardKey.RightShift, (int)KeyCode.RightShift));
        list.Add((KeyboardKey.LeftControl, (int)KeyCode.LeftControl));
        list.Add((KeyboardKey.RightControl, (int)KeyCode.RightControl));
        return list.ToArray();
    }

    private sealed class Backend(string? screenshotPath) : IFrameBackend
    {
        public bool LastFrame;

        public void BeginDraw()
        {
            Raylib.BeginDrawing();
            var c = ClearColor;
            Raylib.ClearBackground(new RlColor(c.R8, c.G8, c.B8, (byte)255));
        }

        public void EndDraw()
        {
            if (ShowSceneLabel)
                Raylib.DrawText(SceneManager.ActiveScene.name, 12, 12, 20, new RlColor(230, 230, 230, 255));
            if (LastFrame && screenshotPath != null) SaveScreenshot(screenshotPath);
            if (requestedShot != null)
            {
                SaveScreenshot(requestedShot);
                requestedShot = null;
            }
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            RenderStats.presentMs = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private static string? requestedShot;

    /// <summary>Saves the next frame drawn as a PNG at the end of its drawing.</summary>
    public static void RequestScreenshot(string path) => requestedShot = path;

    /// <summary>
    /// Opens the window for a caller that steps the frames itself (a test through <see cref="GameDriver"/>):
    /// every frame is drawn, input comes only from the caller. Disposing closes the window as <see cref="Run"/> does.
    /// </summary>
    public static IDisposable OpenForSteppedFrames(int width = 1280, int height = 800, bool? multisampling = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!OpenWindow(width, height, 0, multisampling)) throw new InvalidOperationException("could not open a window (is a display available?)");
        Raylib.SetExitKey(KeyboardKey.Null);
        Runtime.Backend = new Backend(null);
        return new SteppedWindow();
    }

    private sealed class SteppedWindow : IDisposable
    {
        private bool closed;

        public void Dispose()
        {
            if (closed) return;
            closed = true;
            Runtime.Backend = null;
            requestedShot = null;
            WindowClosing?.Invoke();
            Raylib.CloseWindow();
        }
    }

    /// <summary>Saves what has been drawn so far this frame as a PNG.</summary>
    public static void SaveScreenshot(string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            // Draws still waiting in the batch would be missing from the picture.
            Rlgl.DrawRenderBatchActive();
            Image img = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(img, full);
            Raylib.UnloadImage(img);
            Log.Info(ok ? "screenshot saved to " + full : "screenshot could not be written to " + full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("screenshot failed: " + e.Message);
        }
    }

    /// <summary>The GL renderer of the open window (empty before one opened or when GL cannot say).</summary>
    public static string GlRenderer { get; private set; } = "";

    /// <summary>Whether the open window draws with 4x multisampling.</summary>
    public static bool Multisampled { get; private set; }

    [DllImport("libGL.so.1", EntryPoint = "glGetString")]
    private static extern IntPtr GlGetString(uint name);

    private static string ReadRenderer()
    {
        try { return Marshal.PtrToStringAnsi(GlGetString(0x1F01)) ?? ""; }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return ""; }
    }

    /// <summary>
    /// True for a software rasteriser, where multisampling multiplies the fill work of a CPU for little gain.
    /// An unknown renderer counts as a real GPU.
    /// </summary>
    public static bool IsSoftwareRenderer(string renderer)
    {
        string r = renderer.ToLowerInvariant();
        return r.Contains("llvmpipe") || r.Contains("softpipe") || r.Contains("swrast") || r.Contains("software")
            || r.Contains("swiftshader") || r.Contains("lavapipe");
    }

    /// <summary>
    /// Opens the window with multisampling chosen by the renderer (off on software GL) unless
    /// <paramref name="multisampling"/> says otherwise. The renderer is known only once a window is open,
    /// so a real GPU gets its window opened again with multisampling.
    /// </summary>
    private static bool OpenWindow(int width, int height, ConfigFlags flags, bool? multisampling)
    {
        Raylib.SetConfigFlags(flags | (multisampling == true ? ConfigFlags.Msaa4xHint : 0));
        if (!OpenWindow(width, height)) return false;
        GlRenderer = ReadRenderer();
        bool want = multisampling ?? !IsSoftwareRenderer(GlRenderer);
        if (want && multisampling == null)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(flags | ConfigFlags.Msaa4xHint);
            if (!OpenWindow(width, height)) return false;
        }
        Multisampled = want;
        return true;
    }

    /// <summary>Opens the window, trying again a few times: a busy display server can refuse a connection for a moment.</summary>
    private static bool OpenWindow(int width, int height)
    {
        for (int attempt = 0; attempt < 5; attempt++)
        {
            if (attempt > 0)
            {
                Console.Error.WriteLine("the display refused the window; trying again");
                Thread.Sleep(400 * attempt);
            }
            Raylib.InitWindow(width, height, "Scopebound");
            if (Raylib.IsWindowReady()) return true;
        }
        return false;
    }

    public static int Run(HostOptions o, Action registerGame)
    {
        Log.Clear(); // each game's log starts empty, as under the test driver
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!OpenWindow(o.Width, o.Height, ConfigFlags.VSyncHint, o.Multisampling))
        {
            Console.Error.WriteLine("could not open a window (is a display available?); try --headless");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null); // Escape never quits by itself
        Raylib.SetTargetFPS(60);
        try
        {
            Raylib.InitAudioDevice();
            AudioAvailable = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            AudioAvailable = false;
        }
        // Screens seen in an earlier run open without painting their pictures again.
        Art.UseDiskCache(Path.Combine(Path.GetFullPath(o.DataDir ?? Application.DefaultDataFolder()), "picture-cache"));
        bool paused = false;
        long frame = 0;
        try
        {
            EngineHost.Initialise(o, registerGame, headless: false);
            if (!AudioAvailable) Log.Info("no audio device; sound is silent");
            Log.Info("GL renderer \"" + GlRenderer + "\"; multisampling " + (Multisampled ? "on" : "off"));
            var backend = new Backend(o.ScreenshotPath);
            Runtime.Backend = backend;
            Clipboard.SystemWriter = Raylib.SetClipboardText;
            // Real time counts from the first scene on, so its building is not caught up.
            var pacer = new FramePacer();
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!Raylib.WindowShouldClose() && !Application.QuitRequested && (o.Frames == null || frame < o.Frames))
            {
                bool away = Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
                // Focus is unreliable for scripted runs, so only a minimise pauses while frames are counted.
                if (o.Frames != null) away = Raylib.IsWindowMinimized();
                if (away != paused)
                {
                    paused = away;
                    Runtime.RaiseApplicationPause(paused);
                }
                FeedInput(o.Height);
                int steps = pacer.StepsFor(clock.Elapsed.TotalSeconds);
                // A counted run never steps past its last frame, and that frame is drawn.
                if (o.Frames != null) steps = (int)Math.Min(steps, o.Frames.Value - frame);
                backend.LastFrame = o.Frames != null && frame + steps == o.Frames;
                frame += PacedFrames(steps);
            }
            if (o.Frames == null && o.ScreenshotPath != null) Log.Warn("--screenshot is taken on the last of --frames; none was given");
            Runtime.RaiseApplicationQuit();
        }
        finally
        {
            Runtime.Backend = null;
            Clipboard.SystemWriter = null;
            WindowClosing?.Invoke();
            if (AudioAvailable) Raylib.CloseAudioDevice();
            AudioAvailable = false; // later headless runs in this process must not touch the closed device
            Raylib.CloseWindow();
            Log.OpenFile(null);
        }
        return 0;
    }

    /// <summary>
    /// Runs game frames for one drawn picture: all but the last without drawing (input stays as latched for
    /// the first), the last drawn. Returns the frames run.
    /// </summary>
    public static int PacedFrames(int steps)
    {
        var backend = Runtime.Backend;
        int run = 0;
        for (; run < steps - 1 && !Application.QuitRequested; run++)
        {
            Runtime.Backend = null;
            try { Runtime.Frame(); }
            finally { Runtime.Backend = backend; }
        }
        Runtime.Frame();
        return run + 1;
    }

    /// <summary>True when the window opened an audio device.</summary>
    public static bool AudioAvailable { get; private set; }

    /// <summary>Raised before the window closes, while the graphics context still exists (free GPU resources here).</summary>
    public static event Action? WindowClosing;

    private static void FeedInput(int height)
    {
        var m = Raylib.GetMousePosition();
        var pos = new Vector2(m.X, height - m.Y);
        Input.FeedPointerPosition(pos);
        Input.FeedButton(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.FeedButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        Input.FeedButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        foreach (var (key, code) in KeyMap)
        {
            if (Raylib.IsKeyPressed(key)) Input.FeedKey(code, true);
            else if (Raylib.IsKeyDown(key) != Input.GetKey(code)) Input.FeedKey(code, Raylib.IsKeyDown(key));
        }
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) Input.FeedWheel(wheel);
        int ch;
        var sb = new System.Text.StringBuilder();
        while ((ch = Raylib.GetCharPressed()) != 0) sb.Append(char.ConvertFromUtf32(ch));
        if (sb.Length > 0) Input.FeedChars(sb.ToString());
    }
}
