namespace Scopebound.Engine;

/// <summary>
/// Keeps game time with the wall clock in the window: each drawn frame asks how many fixed 1/60 s game frames
/// the time since the last one is worth. A slow draw is caught up with extra undrawn frames, at most
/// <see cref="MaxStepsPerDraw"/>; a longer stall (a scene build, a dragged window) is dropped, so the game
/// slows for that moment rather than racing to catch up.
/// </summary>
public sealed class FramePacer
{
    public const int MaxStepsPerDraw = 4;
    private const double Step = 1.0 / 60.0;

    private double owed;
    private bool started;

    /// <summary>Wall-clock seconds dropped by stalls so far.</summary>
    public double DroppedSeconds { get; private set; }

    /// <summary>Game frames to run before the next draw, given the wall clock now (seconds, any origin). Always at least 1.</summary>
    public int StepsFor(double nowSeconds)
    {
        if (!started)
        {
            started = true;
            last = nowSeconds;
            return 1;
        }
        double elapsed = Math.Max(0.0, nowSeconds - last);
        last = nowSeconds;
        owed += elapsed;
        int steps = (int)Math.Floor(owed / Step + 1e-6);
        if (steps > MaxStepsPerDraw)
        {
            DroppedSeconds += owed - MaxStepsPerDraw * Step;
            owed = MaxStepsPerDraw * Step;
            steps = MaxStepsPerDraw;
        }
        // A draw always shows a new frame; one early by a little is repaid by the next.
        if (steps < 1) steps = 1;
        owed = Math.Max(owed - steps * Step, -Step);
        return steps;
    }

    private double last;
}
