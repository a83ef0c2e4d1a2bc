/*
 * Turns a tween's linear progress into the fraction used to blend its start and end values.
 * Tween's Curve calls Evaluate on every step with elapsed time over duration, except for tweens
 * that shape their own motion. Evaluate clamps the progress, then picks a formula by enum value,
 * with Pow and BounceOut as helpers. Nothing is stored between calls, so a ping-pong tween can run
 * a curve backwards simply by passing falling progress.
 */
namespace Scopebound.Engine;

/// <summary>Easing curves: each maps progress 0..1 to an eased fraction (0 at the start, 1 at the end).</summary>
public enum Ease
{
    /// <summary>
    /// Zero value of the enum, though TweenArgs starts from EaseOutExpo instead.
    /// </summary>
    Linear,
    Spring,
    EaseInQuad, EaseOutQuad, EaseInOutQuad,
    EaseInCubic, EaseOutCubic, EaseInOutCubic,
    EaseInQuart, EaseOutQuart, EaseInOutQuart,
    EaseInSine, EaseOutSine, EaseInOutSine,
    EaseInExpo, EaseOutExpo, EaseInOutExpo,
    EaseInBack, EaseOutBack, EaseInOutBack,
    EaseOutElastic,
    EaseInBounce, EaseOutBounce, EaseInOutBounce,
}

/// <summary>What a tween does when it reaches its end.</summary>
public enum LoopType
{
    /// <summary>Stops at the end and fires its completion.</summary>
    None,
    /// <summary>Starts again from the beginning, until killed.</summary>
    Loop,
    /// <summary>Runs back and forth, until killed.</summary>
    PingPong,
}

public static class Easing
{
    /// <summary>
    /// Sets the depth of the overshoot: EaseInBack dips to about -0.1 near t = 0.42 before rising
    /// to 1.
    /// </summary>
    private const float Back = 1.70158f;

    /// <summary>The eased fraction at progress t (clamped to 0..1). Overshooting curves may leave 0..1 in between.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Mathx.Clamp01(t);
        switch (ease)
        {
            case Ease.Linear: return t;
            // A damped swing that settles on the end: cos(4.5 pi) is 0, so t = 1 lands exactly.
            case Ease.Spring: return 1f - MathF.Cos(t * MathF.PI * 4.5f) * MathF.Exp(-6f * t);
            case Ease.EaseInQuad: return t * t;
            case Ease.EaseOutQuad: return 1f - (1f - t) * (1f - t);
            // The second half mirrors the first, and both give 0.5 at the middle; t = 0.75 gives 1
            // - 0.5^2 / 2 = 0.875.
            case Ease.EaseInOutQuad: return t < 0.5f ? 2f * t * t : 1f - Pow(-2f * t + 2f, 2) / 2f;
            case Ease.EaseInCubic: return t * t * t;
            case Ease.EaseOutCubic: return 1f - Pow(1f - t, 3);
            case Ease.EaseInOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Pow(-2f * t + 2f, 3) / 2f;
            case Ease.EaseInQuart: return t * t * t * t;
            case Ease.EaseOutQuart: return 1f - Pow(1f - t, 4);
            case Ease.EaseInOutQuart: return t < 0.5f ? 8f * t * t * t * t : 1f - Pow(-2f * t + 2f, 4) / 2f;
            case Ease.EaseInSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.EaseOutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.EaseInOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            // The power alone would give 2^-10, about 0.001, at t = 0, so the start is pinned to
            // 0.
            case Ease.EaseInExpo: return t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);
            case Ease.EaseOutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.EaseInOutExpo:
                if (t <= 0f || t >= 1f) return t;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            case Ease.EaseInBack: return (Back + 1f) * t * t * t - Back * t * t;
            case Ease.EaseOutBack: { float u = t - 1f; return 1f + (Back + 1f) * u * u * u + Back * u * u; }
            case Ease.EaseInOutBack:
                {
                    // Each half is drawn at half height, so the larger constant keeps the
                    // overshoot near 0.1.
                    const float c = Back * 1.525f;
                    return t < 0.5f
                        ? Pow(2f * t, 2) * ((c + 1f) * 2f * t - c) / 2f
                        : (Pow(2f * t - 2f, 2) * ((c + 1f) * (t * 2f - 2f) + c) + 2f) / 2f;
                }
            case Ease.EaseOutElastic:
                // At t = 1 the formula gives about 1.0005, so the ends are returned directly.
                if (t <= 0f || t >= 1f) return t;
                return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            case Ease.EaseInBounce: return 1f - BounceOut(1f - t);
            case Ease.EaseOutBounce: return BounceOut(t);
            case Ease.EaseInOutBounce: return t < 0.5f ? (1f - BounceOut(1f - 2f * t)) / 2f : (1f + BounceOut(2f * t - 1f)) / 2f;
            // A value outside the enum behaves as Linear.
            default: return t;
        }
    }

    private static float Pow(float x, int n)
    {
        float r = 1f;
        for (int i = 0; i < n; i++) r *= x;
        return r;
    }

    private static float BounceOut(float t)
    {
        // Since n = d * d, the first arc reaches exactly 1 at t = 1 / d. The later arcs are the
        // same parabola, shifted and raised to meet at 1: the second adds 0.25 to 0.75 at its
        // edges.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
