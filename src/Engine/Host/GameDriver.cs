namespace Scopebound.Engine;

/// <summary>Settings for a headless game run by a test.</summary>
public sealed class GameDriverOptions
{
    /// <summary>Data folder; a fresh temporary one (deleted on dispose) when null.</summary>
    public string? DataDir { get; set; }
    public int Seed { get; set; } = 1;
    /// <summary>The device clock's start (UTC). It advances by 1/60 s every frame unless <see cref="ClockFollowsFrames"/> is off.</summary>
    public DateTime ClockUtc { get; set; } = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc);
    public bool ClockFollowsFrames { get; set; } = true;
    /// <summary>Time zone of the device's local time; UTC by default so tests do not depend on the machine.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
    public string? FirstScene { get; set; }
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 800;
    /// <summary>Throw from Step when a game callback threw.</summary>
    public bool FailOnException { get; set; } = true;
    public NetworkReachability Internet { get; set; } = NetworkReachability.NotReachable;
    /// <summary>As the --sandbox option: outside services answer as test sandboxes.</summary>
    public bool Sandbox { get; set; }
}

/// <summary>
/// Runs the real game in-process with no window: scripted time, pointer and keys, and reads of the
/// scene, objects, store and log. One driver at a time per process (the engine's state is static).
/// </summary>
public sealed class GameDriver : IDisposable
{
    private readonly Action registerGame;
    private readonly GameDriverOptions options;
    private readonly bool ownsDataDir;
    private DateTime clockUtc;
    private Vector2 pointer;
    private bool pointerDown;
    private int exceptionsSeen;

    /// <summary>Finds where an object shows on screen (in pixels, origin bottom left); layers add their own.</summary>
    public static readonly List<Func<GameObject, Vector2?>> ScreenPointResolvers = new();

    public string DataDir { get; }
    public GameDriverOptions Options => options;

    private GameDriver(Action registerGame, GameDriverOptions options)
    {
        this.registerGame = registerGame;
        this.options = options;
        if (options.DataDir == null)
        {
            DataDir = Path.Combine(Path.GetTempPath(), "scopebound-test-" + Guid.NewGuid().ToString("N"));
            ownsDataDir = true;
        }
        else DataDir = options.DataDir;
        clockUtc = DateTime.SpecifyKind(options.ClockUtc, DateTimeKind.Utc);
    }

    public static GameDriver Start(Action registerGame, GameDriverOptions? options = null)
    {
        var d = new GameDriver(registerGame, options ?? new GameDriverOptions());
        Log.Clear(); // each game's log starts empty; a Restart keeps it
        d.Boot();
        return d;
    }

    private void Boot()
    {
        Log.ToConsole = false;
        DeviceClock.UseSource(() => clockUtc);
        DeviceClock.LocalZone = options.Zone;
        Application.internetReachability = options.Internet;
        pointer = Vector2.Zero;
        pointerDown = false;
        exceptionsSeen = 0;
        EngineHost.Initialise(new HostOptions
        {
            Headless = true,
            DataDir = DataDir,
            Seed = options.Seed,
            Scene = options.FirstScene,
            Width = options.Width,
            Height = options.Height,
            Sandbox = options.Sandbox,
        }, registerGame, headless: true);
        CheckExceptions();
    }

    /// <summary>Quits the game as the window would and starts it again on the same data folder.</summary>
    public void Restart(string? firstScene = null)
    {
        Runtime.RaiseApplicationQuit();
        options.FirstScene = firstScene;
        Boot();
    }

    // ---- clock ----

    public DateTime ClockUtc
    {
        get => clockUtc;
        set => clockUtc = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    public void AdvanceClock(TimeSpan by) => clockUtc += by;

    // ---- time ----

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Frame();
            if (options.ClockFollowsFrames) clockUtc += TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
            CheckExceptions();
        }
    }

    /// <summary>Steps until the given seconds of scaled game time have passed (at most ten minutes of frames).</summary>
    public void StepSeconds(float seconds)
    {
        float until = Time.time + seconds;
        int guard = 0;
        while (Time.time < until - 1e-5f && guard++ < 36000) Step();
    }

    /// <summary>Steps real-time frames: 60 per second whatever the time scale.</summary>
    public void StepRealSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * 60f - 1e-4f));

    /// <summary>Steps until the condition holds; false when it never did within the frames.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 36000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Steps until the named scene is loaded.</summary>
    public bool StepUntilScene(string sceneName, int maxFrames = 36000) => StepUntil(() => SceneName == sceneName, maxFrames);

    private void CheckExceptions()
    {
        var ex = Runtime.Exceptions;
        if (ex.Count > exceptionsSeen)
        {
            var first = ex[exceptionsSeen];
            exceptionsSeen = ex.Count;
            if (options.FailOnException) throw new InvalidOperationException("a game callback threw: " + first.Message, first);
        }
    }

    // ---- pointer and keys ----

    public Vector2 PointerPosition => pointer;

    public void PointerDown(Vector2 pixel)
    {
        pointer = pixel;
        pointerDown = true;
        Input.FeedPointer(pointer, true);
    }

    public void PointerMove(Vector2 pixel)
    {
        pointer = pixel;
        Input.FeedPointer(pointer, pointerDown);
    }

    public void PointerUp()
    {
        pointerDown = false;
        Input.FeedPointer(pointer, false);
    }

    /// <summary>Press, one frame held, release, one frame.</summary>
    public void Tap(Vector2 pixel)
    {
        PointerDown(pixel);
        Step();
        PointerUp();
        Step();
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    /// <summary>Presses at from, moves in even steps to to over the frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        PointerUp();
        Step();
    }

    /// <summary>The on-screen position of a named active object, from the layers' resolvers.</summary>
    public Vector2 ScreenPointOf(string objectName)
    {
        var go = GameObject.Find(objectName) ?? throw new InvalidOperationException("no active object named \"" + objectName + "\" in scene \"" + SceneName + "\"");
        foreach (var r in ScreenPointResolvers)
        {
            var p = r(go);
            if (p != null) return p.Value;
        }
        throw new InvalidOperationException("\"" + objectName + "\" has no position on screen");
    }

    public void TapObject(string objectName) => Tap(ScreenPointOf(objectName));

    public void PressKey(KeyCode key) => PressKey((int)key);

    public void PressKey(int code)
    {
        Input.FeedKey(code, true);
        Step();
        Input.FeedKey(code, false);
        Step();
    }

    public void HoldKey(int code, bool down) => Input.FeedKey(code, down);

    // ---- application events ----

    public void Pause() => Runtime.RaiseApplicationPause(true);
    public void Resume() => Runtime.RaiseApplicationPause(false);

    // ---- reads ----

    public string SceneName => SceneManager.ActiveScene.name;
    public GameObject? Find(string nameOrPath) => GameObject.Find(nameOrPath);
    public T? FindComponent<T>() where T : Component => EngineObject.FindObjectOfType<T>();
    public IReadOnlyList<string> LogLines => Log.Lines;
    public bool LogContains(string fragment) => Log.Contains(fragment);
    public int GetInt(string key) => PrefsStore.GetInt(key);
    public string GetString(string key) => PrefsStore.GetString(key);

    public void Dispose()
    {
        try { Runtime.RaiseApplicationQuit(); } catch (Exception e) { Log.Error("quit during dispose: " + e.Message); }
        Runtime.Reset();
        DeviceClock.UseSystemClock();
        Log.OpenFile(null);
        if (ownsDataDir)
        {
            try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
