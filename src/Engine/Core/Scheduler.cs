/*
 * Keeps delayed method calls and coroutines for behaviours in two static lists and runs them
 * against game time. Invoke queues a call and RunDueCalls later fires those whose time has come.
 * StartCoroutine runs a routine to its first yield, then RunCoroutines resumes it in later frames
 * through Advance, which turns the yielded object into a wait condition. Both passes walk a copy
 * of their list, since the code they run may add or cancel entries, so the cancelled and IsDone
 * flags stop work that the copy still holds.
 */
using System.Collections;

namespace Scopebound.Engine;

/// <summary>Wait one frame: yield return null does the same.</summary>
public sealed class WaitForEndOfFrame { }

/// <summary>Wait for the given seconds of scaled game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Wait for the given seconds of real (unscaled) time.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>
/// The wait ends in the first later frame in which the predicate returns true, even if it is
/// already true at the yield.
/// </summary>
public sealed class WaitUntil(Func<bool> predicate)
{
    public Func<bool> Predicate { get; } = predicate;
}

public sealed class WaitWhile(Func<bool> predicate)
{
    public Func<bool> Predicate { get; } = predicate;
}

/// <summary>A running coroutine; yield it from another coroutine to wait for it.</summary>
public sealed class Coroutine
{
    /// <summary>
    /// The top is the innermost nested routine; those below resume as the ones above finish.
    /// </summary>
    internal readonly Stack<IEnumerator> stack = new();
    internal Behaviour owner = null!;
    internal string? methodName;
    /// <summary>
    /// Null means there is nothing to wait for beyond the next frame.
    /// </summary>
    internal Func<bool>? waitCondition;
    internal int lastStepFrame;
    public bool IsDone { get; internal set; }
}

/// <summary>Delayed calls by method name and coroutines, both owned by a behaviour.</summary>
internal static class Scheduler
{
    private sealed class Call
    {
        public Behaviour owner = null!;
        public string method = "";
        /// <summary>
        /// On the Time.timeAsDouble clock, so calls stand still while timeScale is 0.
        /// </summary>
        public double due;
        public float repeat; // < 0: once
        public long order;
        public bool cancelled;
    }

    private static readonly List<Call> calls = new();
    private static readonly List<Coroutine> coroutines = new();
    private static long nextOrder;

    // Frames are 1/60 s; this absorbs rounding so a 1 s call fires on frame 60, not 61.
    private const double Slack = 1e-6;

    public static void Reset()
    {
        calls.Clear();
        coroutines.Clear();
        nextOrder = 0;
    }

    public static void Invoke(Behaviour owner, string method, float delay, float repeat)
    {
        if (owner.destroyed) return;
        if (MethodCache.Find(owner.GetType(), method, 0) == null)
        {
            Log.Error("Invoke: " + owner.GetType().Name + " has no method " + method);
            return;
        }
        // A negative delay counts as 0. The rising order number makes calls with equal due times
        // run in the order they were queued.
        calls.Add(new Call { owner = owner, method = method, due = Time.timeAsDouble + MathF.Max(0f, delay), repeat = repeat, order = nextOrder++ });
    }

    public static void Cancel(Behaviour owner, string? method)
    {
        // The flag matters as well as the removal: RunDueCalls may be walking its own copy, where
        // only the flag can stop a call.
        foreach (var c in calls)
            if (ReferenceEquals(c.owner, owner) && (method == null || c.method == method)) c.cancelled = true;
        calls.RemoveAll(c => c.cancelled);
    }

    public static bool IsInvoking(Behaviour owner, string? method) =>
        calls.Exists(c => !c.cancelled && ReferenceEquals(c.owner, owner) && (method == null || c.method == method));

    public static void DropOwner(Behaviour owner)
    {
        Cancel(owner, null);
        StopAll(owner);
    }

    /// <summary>Runs every delayed call that is due; calls scheduled during the pass wait for the next one.</summary>
    public static void RunDueCalls()
    {
        if (calls.Count == 0) return;
        double now = Time.timeAsDouble + Slack;
        var due = calls.Where(c => c.due <= now).OrderBy(c => c.due).ThenBy(c => c.order).ToList();
        foreach (var c in due)
        {
            if (c.cancelled || c.owner.destroyed) continue;
            // Marked before the method runs, so inside it IsInvoking no longer counts this call,
            // and a new Invoke of the same method is a separate entry that survives the clean-up.
            if (c.repeat < 0f) c.cancelled = true;
            else
            {
                c.due += c.repeat;
                // Missed periods are dropped, not caught up: with due 1.0, repeat 0.1 and now 1.5,
                // 1.1 is already past, so the next run is set for 1.6.
                if (c.due <= now) c.due = now + c.repeat; // never run twice in one pass
            }
            MethodCache.Call(c.owner, c.method, null, logMissing: true);
        }
        calls.RemoveAll(c => c.cancelled || c.owner.destroyed);
    }

    public static Coroutine StartCoroutine(Behaviour owner, IEnumerator routine, string? name = null)
    {
        var co = new Coroutine { owner = owner, methodName = name };
        co.stack.Push(routine);
        if (owner.destroyed || !owner.gameObject.activeInHierarchy)
        {
            Log.Warn("StartCoroutine: " + owner.GetType().Name + " is not active; the coroutine does not run");
            // Returned as done, so a coroutine that yields it does not wait forever.
            co.IsDone = true;
            return co;
        }
        // Added before the first step so that StopAll or StopByName called from inside that step
        // can find it.
        coroutines.Add(co);
        co.lastStepFrame = Time.frameCount;
        Advance(co); // runs to its first yield now
        return co;
    }

    /// <summary>
    /// IsDone makes a pass that still holds this coroutine in its copy skip it, and releases any
    /// coroutine waiting on it.
    /// </summary>
    public static void Stop(Coroutine c)
    {
        c.IsDone = true;
        coroutines.Remove(c);
    }

    public static void StopByName(Behaviour owner, string name)
    {
        foreach (var c in coroutines.Where(c => ReferenceEquals(c.owner, owner) && c.methodName == name).ToList()) Stop(c);
    }

    public static void StopAll(Behaviour owner)
    {
        foreach (var c in coroutines.Where(c => ReferenceEquals(c.owner, owner)).ToList()) Stop(c);
    }

    /// <summary>
    /// Takes in the object itself and everything below it, because IsChildOf counts a transform as
    /// its own child.
    /// </summary>
    public static void StopAllOn(GameObject go)
    {
        foreach (var c in coroutines.Where(c => c.owner.gameObject.transform.IsChildOf(go.transform)).ToList()) Stop(c);
    }

    public static void RunCoroutines()
    {
        if (coroutines.Count == 0) return;
        foreach (var co in coroutines.ToArray())
        {
            if (co.IsDone) continue;
            if (co.owner.destroyed) { Stop(co); continue; }
            if (co.lastStepFrame == Time.frameCount) continue; // started or stepped this frame already
            if (co.waitCondition != null && !co.waitCondition()) continue;
            co.lastStepFrame = Time.frameCount;
            Advance(co);
        }
        coroutines.RemoveAll(c => c.IsDone);
    }

    /// <summary>
    /// Steps the innermost routine until one yields a wait. A nested routine starts at once, and
    /// when it finishes its parent goes on in the same frame, so nesting itself costs no extra
    /// frame.
    /// </summary>
    private static void Advance(Coroutine co)
    {
        co.waitCondition = null;
        while (co.stack.Count > 0)
        {
            IEnumerator top = co.stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Runtime.ReportException(e, co.owner.GetType().Name + " coroutine");
                // An exception ends the whole coroutine, outer routines included.
                co.IsDone = true;
                return;
            }
            if (!more)
            {
                co.stack.Pop();
                continue;
            }
            object? y = top.Current;
            switch (y)
            {
                case null:
                case WaitForEndOfFrame:
                    return;
                case WaitForSeconds w:
                    {
                        // One second yielded at time 2.0 resumes in the first later frame whose
                        // time reaches 3.0, less the slack. Zero seconds still waits for the next
                        // frame.
                        double until = Time.timeAsDouble + w.Seconds;
                        co.waitCondition = () => Time.timeAsDouble + Slack >= until;
                        return;
                    }
                case WaitForSecondsRealtime w:
                    {
                        double until = Time.unscaledTimeAsDouble + w.Seconds;
                        co.waitCondition = () => Time.unscaledTimeAsDouble + Slack >= until;
                        return;
                    }
                case WaitUntil w:
                    co.waitCondition = w.Predicate;
                    return;
                case WaitWhile w:
                    co.waitCondition = () => !w.Predicate();
                    return;
                case Coroutine other:
                    // A coroutine that was stopped or threw also releases the waiter, since both
                    // set IsDone.
                    co.waitCondition = () => other.IsDone;
                    return;
                case IEnumerator nested:
                    co.stack.Push(nested);
                    continue;
                default:
                    return; // anything else waits one frame
            }
        }
        co.IsDone = true;
    }
}
