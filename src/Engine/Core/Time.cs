namespace Scopebound.Engine;

/// <summary>
/// Game time. Every frame is 1/60 s of real time, scaled by <see cref="timeScale"/>;
/// inside a physics step <see cref="deltaTime"/> reads the physics step length.
/// </summary>
public static class Time
{
    public const float FrameLength = 1f / 60f;
    public const float DefaultFixedDeltaTime = 1f / 60f;

    private static float scale = 1f;

    public static float timeScale
    {
        get => scale;
        set => scale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Physics step length; code may change it at run time.</summary>
    public static float fixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    public static float deltaTime => InFixedStep ? fixedDeltaTime : frameDelta;
    public static float unscaledDeltaTime { get; private set; }
    public static float time => (float)timeAsDouble;
    public static float unscaledTime => (float)unscaledTimeAsDouble;
    public static float fixedTime => (float)fixedTimeAsDouble;

    /// <summary>Accumulated in double so long sessions and exact 1 s timers do not drift.</summary>
    public static double timeAsDouble { get; private set; }
    public static double unscaledTimeAsDouble { get; private set; }
    public static double fixedTimeAsDouble { get; private set; }
    public static float realtimeSinceStartup => unscaledTime;
    public static float timeSinceLevelLoad => time - levelLoadTime;
    public static int frameCount { get; private set; }

    internal static bool InFixedStep;
    private static float frameDelta;
    private static float levelLoadTime;

    internal static void Reset()
    {
        scale = 1f;
        fixedDeltaTime = DefaultFixedDeltaTime;
        frameDelta = 0f;
        unscaledDeltaTime = 0f;
        timeAsDouble = unscaledTimeAsDouble = fixedTimeAsDouble = 0;
        levelLoadTime = 0f;
        frameCount = 0;
        InFixedStep = false;
    }

    internal static void BeginFrame()
    {
        frameCount++;
        unscaledDeltaTime = FrameLength;
        frameDelta = FrameLength * scale;
        unscaledTimeAsDouble += 1.0 / 60.0;
        timeAsDouble += (1.0 / 60.0) * scale;
    }

    internal static void AdvanceFixed(float step) => fixedTimeAsDouble += step;
    internal static void MarkLevelLoaded() => levelLoadTime = time;
}
