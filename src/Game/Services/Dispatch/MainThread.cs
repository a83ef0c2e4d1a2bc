using System.Collections;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Hands work from other threads (downloads, SDK callbacks) to the main thread. Any thread may queue; the
/// draining routine on the "PluginManager" object runs the entries in queue order, every 0.01 s of real time
/// (so it keeps going while the game is paused). An entry queued while a list drains runs in the same pass,
/// and entries queued before the dispatcher starts are kept.
/// </summary>
public sealed class MainThread : Behaviour
{
    public const float Interval = 0.01f;

    private static readonly List<CallInfo> calls = new();
    private static readonly List<Action> functions = new();
    private static readonly object callsLock = new();
    private static readonly object functionsLock = new();

    /// <summary>Queues <paramref name="func"/>(<paramref name="parameter"/>) for the main thread.</summary>
    public static void Call(Action<object?> func, object? parameter)
    {
        ArgumentNullException.ThrowIfNull(func);
        lock (callsLock) calls.Add(new CallInfo(func, parameter));
    }

    /// <summary>Queues <paramref name="func"/> for the main thread.</summary>
    public static void Call(Action func)
    {
        ArgumentNullException.ThrowIfNull(func);
        lock (functionsLock) functions.Add(func);
    }

    /// <summary>Entries waiting, both lists together.</summary>
    public static int Pending
    {
        get
        {
            int n;
            lock (callsLock) n = calls.Count;
            lock (functionsLock) n += functions.Count;
            return n;
        }
    }

    internal static void ResetStatics()
    {
        lock (callsLock) calls.Clear();
        lock (functionsLock) functions.Clear();
    }

    public override void Start() => StartCoroutine(Drain());

    private IEnumerator Drain()
    {
        var wait = new WaitForSecondsRealtime(Interval);
        yield return wait;
        while (true)
        {
            RunQueued();
            yield return wait;
        }
    }

    /// <summary>One pass: every call, then every function, each taken from its list under the list's lock.</summary>
    internal static void RunQueued()
    {
        while (true)
        {
            CallInfo c;
            lock (callsLock)
            {
                if (calls.Count == 0) break;
                c = calls[0];
                calls.RemoveAt(0);
            }
            // One bad entry must not stop the routine that runs all the others.
            try { c.func(c.parameter); }
            catch (Exception e) { Log.Error("MainThread: a queued call failed: " + e); }
        }
        while (true)
        {
            Action f;
            lock (functionsLock)
            {
                if (functions.Count == 0) break;
                f = functions[0];
                functions.RemoveAt(0);
            }
            try { f(); }
            catch (Exception e) { Log.Error("MainThread: a queued call failed: " + e); }
        }
    }
}
