namespace Scopebound.Engine;

/// <summary>
/// A running animation of a scale, position, rotation, alpha or plain value, stepped on scaled game time
/// after the delayed calls of each frame. Create one with the static methods; it dies with its object.
/// A new tween of the same kind on the same target replaces the running one when it starts (moves and
/// scales only where their axes overlap).
/// </summary>
public sealed class Tween
{
    private enum Kind { Scale, Position, Rotation, Alpha, Value }

    private static readonly List<Tween> active = new();

    static Tween()
    {
        Runtime.AddSystem("tweens", FramePhase.Tweens, StepAll);
        Runtime.OnReset += active.Clear;
    }

    private readonly GameObject? owner;
    private readonly bool hasOwner;
    private readonly Kind kind;
    private readonly object key;
    private readonly Axes axes;
    private readonly TweenArgs args;
    private readonly Action begin;
    private readonly Action<float> apply;
    private readonly Action end;
    private readonly bool usesOwnCurve;
    private readonly bool restoreWhenReplaced;
    private float delayLeft, elapsed;
    private bool started;

    private Tween(GameObject? owner, Kind kind, object key, Axes axes, TweenArgs args,
                  Action begin, Action<float> apply, Action end, bool usesOwnCurve = false, bool restoreWhenReplaced = false)
    {
        this.owner = owner;
        hasOwner = owner is not null;
        this.kind = kind;
        this.key = key;
        this.axes = axes;
        this.args = args;
        this.begin = begin;
        this.apply = apply;
        this.end = end;
        this.usesOwnCurve = usesOwnCurve;
        this.restoreWhenReplaced = restoreWhenReplaced;
        delayLeft = MathF.Max(0f, args.delay);
    }

    /// <summary>The tweened object (null for a fade of an element that is not a component).</summary>
    public GameObject? gameObject => owner;

    /// <summary>True once the tween ended, was killed, or its object is gone.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Stops the tween where it is; its completion does not run.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Tweens still running or waiting for their delay.</summary>
    public static int ActiveCount => active.Count(t => !t.IsDone);

    /// <summary>Stops every tween of an object (and of its children when asked) where it is.</summary>
    public static void Kill(GameObject? go, bool includeChildren = false)
    {
        if (go is null) return;
        foreach (var t in active)
            if (t.owner is not null && (ReferenceEquals(t.owner, go) || (includeChildren && t.owner.transform.IsChildOf(go.transform))))
                t.IsDone = true;
    }

    public static bool IsTweening(GameObject? go) =>
        go is not null && active.Exists(t => !t.IsDone && ReferenceEquals(t.owner, go));

    // ---------------- scale ----------------

    public static Tween ScaleTo(GameObject go, Vector3 scale, TweenArgs? args = null) =>
        VectorTween(go, Kind.Scale, ScaleAccess, args, cur => (cur, scale), setNow: null);

    /// <summary>Jumps to <paramref name="scale"/> now and tweens back to the current scale.</summary>
    public static Tween ScaleFrom(GameObject go, Vector3 scale, TweenArgs? args = null) =>
        VectorTween(go, Kind.Scale, ScaleAccess, args, null, setNow: scale);

    /// <summary>Tweens the scale by <paramref name="amount"/> from whatever it is when the tween starts.</summary>
    public static Tween ScaleAdd(GameObject go, Vector3 amount, TweenArgs? args = null) =>
        VectorTween(go, Kind.Scale, ScaleAccess, args, cur => (cur, cur + amount), setNow: null);

    /// <summary>
    /// Shakes the scale around its start by up to <paramref name="amount"/>, dying away and landing exactly on
    /// the start. The ease is ignored. A second punch while one runs starts from the first one's rest scale.
    /// </summary>
    public static Tween PunchScale(GameObject go, Vector3 amount, TweenArgs? args = null)
    {
        var a = args ?? new TweenArgs();
        if (!Check(go, "PunchScale")) return Dead(a);
        var tr = go.transform;
        Vector3 rest = tr.localScale;
        var t = new Tween(go, Kind.Scale, go, Axes.All, a,
            begin: () => rest = tr.localScale,
            apply: p => tr.localScale = rest + amount * (MathF.Sin(p * MathF.PI * 5f) * (1f - p)),
            end: () => tr.localScale = rest,
            usesOwnCurve: true, restoreWhenReplaced: true);
        return Add(t);
    }

    // ---------------- position ----------------

    public static Tween MoveTo(GameObject go, Vector3 position, TweenArgs? args = null) =>
        VectorTween(go, Kind.Position, MoveAccess(args), args, cur => (cur, position), setNow: null);

    /// <summary>Jumps to <paramref name="position"/> now and tweens back to the current position.</summary>
    public static Tween MoveFrom(GameObject go, Vector3 position, TweenArgs? args = null) =>
        VectorTween(go, Kind.Position, MoveAccess(args), args, null, setNow: position);

    public static Tween MoveBy(GameObject go, Vector3 amount, TweenArgs? args = null) =>
        VectorTween(go, Kind.Position, MoveAccess(args), args, cur => (cur, cur + amount), setNow: null);

    public static Tween MoveToX(GameObject go, float x, TweenArgs? args = null) => MoveTo(go, new Vector3(x, 0, 0), WithAxes(args, Axes.X));
    public static Tween MoveToY(GameObject go, float y, TweenArgs? args = null) => MoveTo(go, new Vector3(0, y, 0), WithAxes(args, Axes.Y));
    public static Tween MoveFromX(GameObject go, float x, TweenArgs? args = null) => MoveFrom(go, new Vector3(x, 0, 0), WithAxes(args, Axes.X));
    public static Tween MoveFromY(GameObject go, float y, TweenArgs? args = null) => MoveFrom(go, new Vector3(0, y, 0), WithAxes(args, Axes.Y));

    // ---------------- rotation ----------------

    /// <summary>Turns about the object's own axes by the given number of full turns per axis (x, y, z).</summary>
    public static Tween RotateBy(GameObject go, Vector3 turns, TweenArgs? args = null)
    {
        var a = args ?? new TweenArgs();
        if (!Check(go, "RotateBy")) return Dead(a);
        var tr = go.transform;
        Quaternion start = Quaternion.Identity;
        Vector3 degrees = turns * 360f;
        return Add(new Tween(go, Kind.Rotation, go, Axes.All, a,
            begin: () => start = tr.localRotation,
            apply: e => tr.localRotation = start * Rot.Euler(degrees * e),
            end: () => tr.localRotation = start * Rot.Euler(degrees)));
    }

    // ---------------- alpha ----------------

    /// <summary>Fades every coloured thing on the object and under it (hidden ones too) to <paramref name="alpha"/>.</summary>
    public static Tween FadeTo(GameObject go, float alpha, TweenArgs? args = null)
    {
        var a = args ?? new TweenArgs();
        if (!Check(go, "FadeTo")) return Dead(a);
        IColored[] elements = [];
        float[] from = [];
        return Add(new Tween(go, Kind.Alpha, go, Axes.All, a,
            begin: () =>
            {
                elements = go.GetComponentsInChildren<IColored>(includeInactive: true);
                from = elements.Select(c => c.color.a).ToArray();
            },
            apply: e => { for (int i = 0; i < elements.Length; i++) SetAlpha(elements[i], Mathx.LerpUnclamped(from[i], alpha, e)); },
            end: () => { foreach (var c in elements) SetAlpha(c, alpha); }));
    }

    /// <summary>Fades one element to <paramref name="alpha"/>.</summary>
    public static Tween FadeTo(IColored element, float alpha, TweenArgs? args = null)
    {
        var a = args ?? new TweenArgs();
        if (element is null || (element is EngineObject eo && eo == null))
        {
            Log.Error("tween FadeTo: the element is missing");
            return Dead(a);
        }
        GameObject? go = (element as Component)?.gameObject;
        float from = 0f;
        return Add(new Tween(go, Kind.Alpha, element, Axes.All, a,
            begin: () => from = element.color.a,
            apply: e => SetAlpha(element, Mathx.LerpUnclamped(from, alpha, e)),
            end: () => SetAlpha(element, alpha)));
    }

    /// <summary>Sets the alpha of every coloured thing on the object and under it at once.</summary>
    public static void SetAlpha(GameObject go, float alpha)
    {
        if (go == null) return;
        foreach (var c in go.GetComponentsInChildren<IColored>(includeInactive: true)) SetAlpha(c, alpha);
    }

    private static void SetAlpha(IColored c, float alpha)
    {
        if (c is EngineObject eo && eo == null) return;
        c.color = c.color.WithAlpha(alpha);
    }

    // ---------------- value ----------------

    /// <summary>Runs a number from <paramref name="from"/> to <paramref name="to"/>, handing each step to <paramref name="onUpdate"/>; it dies with <paramref name="owner"/>.</summary>
    public static Tween ValueTo(GameObject owner, float from, float to, Action<float> onUpdate, TweenArgs? args = null)
    {
        var a = args ?? new TweenArgs();
        if (!Check(owner, "ValueTo")) return Dead(a);
        return Add(new Tween(owner, Kind.Value, new object(), Axes.All, a,
            begin: () => { },
            apply: e => onUpdate(Mathx.LerpUnclamped(from, to, e)),
            end: () => onUpdate(to)));
    }

    // ---------------- machinery ----------------

    private readonly record struct Access(Func<Transform, Vector3> Get, Action<Transform, Vector3> Set);

    private static readonly Access ScaleAccess = new(t => t.localScale, (t, v) => t.localScale = v);
    private static readonly Access LocalMove = new(t => t.localPosition, (t, v) => t.localPosition = v);
    private static readonly Access WorldMove = new(t => t.position, (t, v) => t.position = v);

    private static Access MoveAccess(TweenArgs? a) => a?.isLocal == true ? LocalMove : WorldMove;

    private static TweenArgs WithAxes(TweenArgs? a, Axes axes)
    {
        var src = a ?? new TweenArgs();
        return new TweenArgs
        {
            time = src.time, delay = src.delay, ease = src.ease, loop = src.loop, isLocal = src.isLocal, axes = axes,
            onComplete = src.onComplete, onCompleteMethod = src.onCompleteMethod, onCompleteTarget = src.onCompleteTarget,
        };
    }

    private static Vector3 Masked(Vector3 current, Vector3 v, Axes axes) => new(
        (axes & Axes.X) != 0 ? v.X : current.X,
        (axes & Axes.Y) != 0 ? v.Y : current.Y,
        (axes & Axes.Z) != 0 ? v.Z : current.Z);

    /// <summary>A vector tween: <paramref name="range"/> gives from and to when it starts, or with <paramref name="setNow"/> it jumps there now and returns to the current value.</summary>
    private static Tween VectorTween(GameObject go, Kind kind, Access acc, TweenArgs? args,
                                     Func<Vector3, (Vector3 from, Vector3 to)>? range, Vector3? setNow)
    {
        var a = args ?? new TweenArgs();
        if (!Check(go, kind + " tween")) return Dead(a);
        var tr = go.transform;
        Axes axes = a.axes & Axes.All;
        Vector3 from = Vector3.Zero, to = Vector3.Zero;
        if (setNow is Vector3 jump)
        {
            Vector3 rest = acc.Get(tr);
            range = _ => (jump, rest);
            acc.Set(tr, Masked(rest, jump, axes));
        }
        var r = range!;
        return Add(new Tween(go, kind, go, axes, a,
            begin: () => (from, to) = r(acc.Get(tr)),
            apply: e => acc.Set(tr, Masked(acc.Get(tr), Vector3.Lerp(from, to, e), axes)),
            end: () => acc.Set(tr, Masked(acc.Get(tr), to, axes))));
    }

    private static bool Check(GameObject? go, string what)
    {
        if (go != null) return true;
        Log.Error("tween " + what + ": the object is missing or destroyed");
        return false;
    }

    private static Tween Dead(TweenArgs a)
    {
        var t = new Tween(null, Kind.Value, new object(), Axes.All, a, () => { }, _ => { }, () => { }) { IsDone = true };
        return t;
    }

    private static Tween Add(Tween t)
    {
        active.Add(t);
        return t;
    }

    private static void StepAll()
    {
        if (active.Count == 0) return;
        float dt = Time.deltaTime;
        foreach (var t in active.ToArray())
        {
            if (t.IsDone) continue;
            try { t.Step(dt); }
            catch (Exception e)
            {
                t.IsDone = true;
                Runtime.ReportException(e, "tween on " + (t.owner?.name ?? "an element"));
            }
        }
        active.RemoveAll(t => t.IsDone);
    }

    private void Step(float dt)
    {
        if (hasOwner && owner == null) { IsDone = true; return; }
        if (!started)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return;
            dt = -delayLeft;
            started = true;
            ReplaceOthers();
            begin();
        }
        float time = args.time;
        if (time <= 0f)
        {
            Finish();
            return;
        }
        elapsed += dt;
        switch (args.loop)
        {
            case LoopType.None:
                if (elapsed >= time - 1e-5f) { Finish(); return; }
                apply(Curve(elapsed / time));
                break;
            case LoopType.Loop:
                elapsed %= time;
                apply(Curve(elapsed / time));
                break;
            case LoopType.PingPong:
                elapsed %= 2f * time;
                float p = elapsed <= time ? elapsed / time : 2f - elapsed / time;
                apply(Curve(p));
                break;
        }
    }

    private float Curve(float p) => usesOwnCurve ? p : Easing.Evaluate(args.ease, p);

    private void ReplaceOthers()
    {
        foreach (var other in active)
        {
            if (ReferenceEquals(other, this) || other.IsDone || !other.started) continue;
            if (other.kind != kind || !ReferenceEquals(other.key, key) || (other.axes & axes) == 0) continue;
            other.IsDone = true;
            if (other.restoreWhenReplaced) other.end();
        }
    }

    private void Finish()
    {
        end();
        IsDone = true;
        args.onComplete?.Invoke();
        if (args.onCompleteMethod is string method && method.Length > 0)
        {
            GameObject? target = args.onCompleteTarget ?? owner;
            if (target == null)
            {
                Log.Warn("tween: completion " + method + " has no live target");
                return;
            }
            bool found = false;
            foreach (var b in target!.GetComponents<Behaviour>())
                found |= MethodCache.Call(b, method);
            if (!found) Log.Warn("tween: no method " + method + " on \"" + target.name + "\"");
        }
    }
}
