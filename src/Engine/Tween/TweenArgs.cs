namespace Scopebound.Engine;

/// <summary>Which components of a vector a scale or move tween drives; the others stay free for other code.</summary>
[Flags]
public enum Axes
{
    X = 1,
    Y = 2,
    Z = 4,
    XY = X | Y,
    All = X | Y | Z,
}

/// <summary>
/// The options every tween takes. A plain number converts to options with that time, so
/// <c>Tween.ScaleTo(go, v, 0.5f)</c> works as well as a full initialiser.
/// </summary>
public sealed class TweenArgs
{
    /// <summary>The default length of a tween in seconds.</summary>
    public const float DefaultTime = 1f;

    /// <summary>Seconds from start to end (scaled game time).</summary>
    public float time = DefaultTime;
    /// <summary>Seconds to wait before starting (scaled game time). Start values are read when the wait ends.</summary>
    public float delay;
    public Ease ease = Ease.EaseOutExpo;
    public LoopType loop = LoopType.None;
    /// <summary>Moves: local position instead of world position.</summary>
    public bool isLocal;
    /// <summary>Scales and moves: which components are driven.</summary>
    public Axes axes = Axes.All;
    /// <summary>Runs once when a non-looping tween reaches its end (not when it is killed).</summary>
    public Action? onComplete;
    /// <summary>A method called by name when the tween ends, on every behaviour of <see cref="onCompleteTarget"/>.</summary>
    public string? onCompleteMethod;
    /// <summary>The object whose behaviours get <see cref="onCompleteMethod"/>; the tweened object when null.</summary>
    public GameObject? onCompleteTarget;

    public static implicit operator TweenArgs(float time) => new() { time = time };
}
