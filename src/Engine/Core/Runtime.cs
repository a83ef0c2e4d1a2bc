namespace Scopebound.Engine;

/// <summary>The slots of one frame where engine layers hook their systems in.</summary>
public enum FramePhase
{
    /// <summary>After input is latched, before pending starts.</summary>
    Input,
    /// <summary>Inside the physics step, after the FixedUpdate callbacks: the simulation, then contact callbacks.</summary>
    Physics,
    /// <summary>After delayed calls and coroutines.</summary>
    Tweens,
    /// <summary>After LateUpdate, before drawing.</summary>
    PreRender,
    /// <summary>World drawing; runs only when a window draws.</summary>
    Render,
    /// <summary>Screen-space GUI; runs headless too (layout and hit tests), drawing only in a window. Before OnGUI.</summary>
    Gui,
    /// <summary>After OnGUI: the overlay layer drawn last.</summary>
    Overlay,
    /// <summary>After destroys, before the preferences flush and the scene load.</summary>
    EndOfFrame,
}

/// <summary>What the window supplies to a frame: the begin and end of drawing.</summary>
public interface IFrameBackend
{
    void BeginDraw();
    void EndDraw();
}

/// <summary>
/// The object model's bookkeeping and the frame loop. One frame: input; pending starts; the physics step
/// (FixedUpdate, simulation, contacts); Update; due delayed calls and coroutines; tweens; LateUpdate;
/// draw and GUI; destroys; the preferences flush; then a requested scene load.
/// </summary>
public static class Runtime
{
    private sealed class TypeFlags
    {
        public bool update, fixedUpdate, lateUpdate, onGui;
    }

    private sealed record SystemEntry(string Key, FramePhase Phase, int Order, Action Run);

    private static readonly List<GameObject> objects = new();
    private static readonly List<Behaviour> behaviours = new();
    private static readonly List<Behaviour> pendingStart = new();
    private static readonly List<Behaviour> deferredAwake = new();
    private static readonly List<(EngineObject obj, double due)> destroyQueue = new();
    private static readonly Dictionary<Type, TypeFlags> typeFlags = new();
    private static readonly List<SystemEntry> systems = new();
    private static SystemEntry[] systemsSorted = [];
    private static readonly List<Exception> exceptions = new();
    private static int deferDepth;
    private static bool needsCompaction;

    /// <summary>The window's drawing hooks; null when headless.</summary>
    public static IFrameBackend? Backend { get; set; }

    /// <summary>True while a window is drawing this frame.</summary>
    public static bool IsDrawing { get; private set; }

    /// <summary>Exceptions thrown by callbacks (logged and kept so tests can fail on them).</summary>
    public static IReadOnlyList<Exception> Exceptions => exceptions;

    /// <summary>Raised when the runtime is reset (a new game in the same process): clear static state here.</summary>
    public static event Action? OnReset;

    /// <summary>Raised on each scene switch after the old scene's objects are gone and before the new one is built. Kept across resets, like the systems.</summary>
    public static event Action? OnSceneSwitch;

    public static IReadOnlyList<GameObject> AllObjects => objects;

    // ---------------- systems ----------------

    /// <summary>Adds (or replaces, by key) a system run in the given phase, lower order first.</summary>
    public static void AddSystem(string key, FramePhase phase, Action run, int order = 0)
    {
        systems.RemoveAll(s => s.Key == key);
        systems.Add(new SystemEntry(key, phase, order, run));
        systemsSorted = systems.OrderBy(s => s.Phase).ThenBy(s => s.Order).ToArray();
    }

    public static void RemoveSystem(string key)
    {
        systems.RemoveAll(s => s.Key == key);
        systemsSorted = systems.OrderBy(s => s.Phase).ThenBy(s => s.Order).ToArray();
    }

    private static void RunSystems(FramePhase phase)
    {
        foreach (var s in systemsSorted)
        {
            if (s.Phase != phase) continue;
            try { s.Run(); }
            catch (Exception e) { ReportException(e, "system " + s.Key); }
        }
    }

    // ---------------- lifecycle ----------------

    /// <summary>Forgets every object, call and scene state (not the registered systems), for a fresh game.</summary>
    public static void Reset()
    {
        foreach (var go in objects) { go.destroyed = true; foreach (var c in go.components) c.destroyed = true; }
        objects.Clear();
        componentsVersion++;
        behaviours.Clear();
        pendingStart.Clear();
        deferredAwake.Clear();
        destroyQueue.Clear();
        exceptions.Clear();
        deferDepth = 0;
        Scheduler.Reset();
        Time.Reset();
        Input.Reset();
        Clipboard.Reset();
        Application.ResetQuit();
        OnReset?.Invoke();
    }

    internal static void ReportException(Exception e, string where)
    {
        exceptions.Add(e);
        Log.Error("exception in " + where + ": " + e);
    }

    /// <summary>While the returned scope is open, new components wait to awake until it closes (scene and prefab building).</summary>
    public static IDisposable DeferAwake()
    {
        deferDepth++;
        return new Scope(EndDefer);
    }

    private sealed class Scope(Action end) : IDisposable
    {
        private bool done;
        public void Dispose() { if (!done) { done = true; end(); } }
    }

    private static void EndDefer()
    {
        if (--deferDepth > 0) return;
        var list = deferredAwake.ToArray();
        deferredAwake.Clear();
        foreach (var b in list)
            if (!b.destroyed && !b.awoken && b.gameObject.activeInHierarchy) Awaken(b);
    }

    internal static void Register(GameObject go)
    {
        componentsVersion++;
        go.sceneHandle = SceneHandle;
        objects.Add(go);
    }

    /// <summary>Counts scene switches; objects remember the one they were made in.</summary>
    public static int SceneHandle { get; private set; }

    internal static void ComponentAdded(Component c)
    {
        componentsVersion++;
        if (c is not Behaviour b) return;
        behaviours.Add(b);
        if (deferDepth > 0) deferredAwake.Add(b);
        else if (b.gameObject.activeInHierarchy) Awaken(b);
    }

    private static void Awaken(Behaviour b)
    {
        b.awoken = true;
        Guard(b, "Awake", static x => x.Awake());
        if (b.destroyed) return;
        if (b.enabled && b.gameObject.activeInHierarchy) Enable(b);
    }

    private static void Enable(Behaviour b)
    {
        b.enabledInWorld = true;
        Guard(b, "OnEnable", static x => x.OnEnable());
        if (!b.started && !b.destroyed && !pendingStart.Contains(b)) pendingStart.Add(b);
    }

    private static void Disable(Behaviour b)
    {
        b.enabledInWorld = false;
        Guard(b, "OnDisable", static x => x.OnDisable());
    }

    internal static void BehaviourEnabledChanged(Behaviour b)
    {
        bool shouldRun = b.enabled && b.gameObject.activeInHierarchy;
        if (shouldRun && !b.enabledInWorld) Enable(b);
        else if (!shouldRun && b.enabledInWorld) Disable(b);
    }

    internal static void HierarchyActivationChanged(GameObject root, bool nowActive)
    {
        var list = new List<Behaviour>();
        CollectBehaviours(root, list);
        if (nowActive)
        {
            foreach (var b in list)
            {
                if (b.destroyed || !b.gameObject.activeInHierarchy) continue;
                if (!b.awoken)
                {
                    if (deferDepth == 0) Awaken(b);
                }
                else if (b.enabled && !b.enabledInWorld) Enable(b);
            }
        }
        else
        {
            foreach (var b in list)
                if (b.enabledInWorld) Disable(b);
            Scheduler.StopAllOn(root);
        }
    }

    private static void CollectBehaviours(GameObject go, List<Behaviour> into)
    {
        foreach (var c in go.components) if (c is Behaviour b && !b.destroyed) into.Add(b);
        foreach (var child in go.transform.children.ToArray()) CollectBehaviours(child.gameObject, into);
    }

    private static void Guard(Behaviour b, string what, Action<Behaviour> call)
    {
        try { call(b); }
        catch (Exception e) { ReportException(e, b.GetType().Name + "." + what + " on " + SafeName(b)); }
    }

    private static string SafeName(Component c)
    {
        try { return "\"" + c.gameObject.name + "\""; } catch (InvalidOperationException) { return "?"; }
    }

    // ---------------- destroy ----------------

    internal static void ScheduleDestroy(EngineObject obj, float delay) =>
        destroyQueue.Add((obj, delay <= 0f ? double.NegativeInfinity : Time.timeAsDouble + delay - 1e-6));

    internal static void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyObject(go); break;
            case Transform t: DestroyObject(t.gameObject); break;
            case Behaviour b:
                if (b.enabledInWorld) Disable(b);
                if (b.awoken) Guard(b, "OnDestroy", static x => x.OnDestroy());
                Scheduler.DropOwner(b);
                b.destroyed = true;
                b.gameObject.components.Remove(b);
                needsCompaction = true;
                componentsVersion++;
                break;
            case Component c:
                componentsVersion++;
                c.destroyed = true;
                c.gameObject.components.Remove(c);
                break;
        }
    }

    private static void DestroyObject(GameObject go)
    {
        var list = new List<Behaviour>();
        CollectBehaviours(go, list);
        foreach (var b in list) if (b.enabledInWorld) Disable(b);
        foreach (var b in list)
        {
            if (b.awoken) Guard(b, "OnDestroy", static x => x.OnDestroy());
            Scheduler.DropOwner(b);
        }
        MarkDestroyed(go);
        go.transform.parentInternal?.children.Remove(go.transform);
        go.transform.parentInternal = null;
        needsCompaction = true;
    }

    private static void MarkDestroyed(GameObject go)
    {
        componentsVersion++;
        go.destroyed = true;
        foreach (var c in go.components) c.destroyed = true;
        foreach (var child in go.transform.children) MarkDestroyed(child.gameObject);
    }

    private static void ProcessDestroys()
    {
        if (destroyQueue.Count == 0) return;
        double now = Time.timeAsDouble;
        var due = destroyQueue.Where(d => d.due <= now).ToList();
        destroyQueue.RemoveAll(d => d.due <= now || d.obj.destroyed);
        foreach (var (obj, _) in due) DestroyNow(obj);
    }

    private static void Compact()
    {
        if (!needsCompaction) return;
        needsCompaction = false;
        objects.RemoveAll(o => o.destroyed);
        behaviours.RemoveAll(b => b.destroyed);
        pendingStart.RemoveAll(b => b.destroyed);
    }

    // ---------------- the frame ----------------

    private static TypeFlags FlagsOf(Type t)
    {
        if (typeFlags.TryGetValue(t, out var f)) return f;
        static bool Overrides(Type t, string name) =>
            t.GetMethod(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
        f = new TypeFlags
        {
            update = Overrides(t, nameof(Behaviour.Update)),
            fixedUpdate = Overrides(t, nameof(Behaviour.FixedUpdate)),
            lateUpdate = Overrides(t, nameof(Behaviour.LateUpdate)),
            onGui = Overrides(t, nameof(Behaviour.OnGUI)),
        };
        typeFlags[t] = f;
        return f;
    }

    private static void RunPendingStarts()
    {
        // Starts can create objects whose starts then run in the same pass.
        for (int guard = 0; pendingStart.Count > 0 && guard < 16; guard++)
        {
            var list = pendingStart.ToArray();
            pendingStart.Clear();
            foreach (var b in list)
            {
                if (b.destroyed || b.started) continue;
                if (!b.isActiveAndEnabled) continue; // queued again when it is enabled
                b.started = true;
                Guard(b, "Start", static x => x.Start());
            }
        }
    }

    /// <summary>Runs one frame of 1/60 s of real time.</summary>
    public static void Frame()
    {
        Input.BeginFrame();
        Time.BeginFrame();
        RunSystems(FramePhase.Input);
        RunPendingStarts();

        if (Time.timeScale > 0f)
        {
            Time.InFixedStep = true;
            int n = behaviours.Count;
            for (int i = 0; i < n; i++)
            {
                var b = behaviours[i];
                if (b.started && b.enabledInWorld && !b.destroyed && FlagsOf(b.GetType()).fixedUpdate)
                    Guard(b, "FixedUpdate", static x => x.FixedUpdate());
            }
            RunSystems(FramePhase.Physics);
            Time.InFixedStep = false;
            Time.AdvanceFixed(Time.fixedDeltaTime);
        }

        {
            int n = behaviours.Count;
            for (int i = 0; i < n; i++)
            {
                var b = behaviours[i];
                if (b.started && b.enabledInWorld && !b.destroyed && FlagsOf(b.GetType()).update)
                    Guard(b, "Update", static x => x.Update());
            }
        }

        Scheduler.RunDueCalls();
        Scheduler.RunCoroutines();
        RunSystems(FramePhase.Tweens);

        {
            int n = behaviours.Count;
            for (int i = 0; i < n; i++)
            {
                var b = behaviours[i];
                if (b.started && b.enabledInWorld && !b.destroyed && FlagsOf(b.GetType()).lateUpdate)
                    Guard(b, "LateUpdate", static x => x.LateUpdate());
            }
        }

        RunSystems(FramePhase.PreRender);
        var backend = Backend;
        IsDrawing = backend != null;
        try
        {
            backend?.BeginDraw();
            if (backend != null) RunSystems(FramePhase.Render);
            RunSystems(FramePhase.Gui);
            int n = behaviours.Count;
            for (int i = 0; i < n; i++)
            {
                var b = behaviours[i];
                if (b.started && b.enabledInWorld && !b.destroyed && FlagsOf(b.GetType()).onGui)
                    Guard(b, "OnGUI", static x => x.OnGUI());
            }
            RunSystems(FramePhase.Overlay);
        }
        finally
        {
            backend?.EndDraw();
            IsDrawing = false;
        }

        ProcessDestroys();
        RunSystems(FramePhase.EndOfFrame);
        Compact();
        PrefsStore.Flush();

        string? next = SceneManager.TakePending();
        if (next != null)
        {
            SwitchScene(next);
            PrefsStore.Flush();
        }
    }

    /// <summary>Loads a scene now: the old scene's objects go (except those kept across loads), the new one is built and started.</summary>
    public static void SwitchScene(string name)
    {
        if (!SceneManager.IsRegistered(name))
        {
            Log.Error("LoadScene: no scene named \"" + name + "\"");
            return;
        }
        var old = SceneManager.ActiveScene;
        foreach (var go in objects.ToArray())
            if (!go.destroyed && go.transform.parentInternal == null && !go.keepAcrossLoads) DestroyObject(go);
        destroyQueue.RemoveAll(d => d.obj.destroyed);
        Compact();
        if (old.IsValid) SceneManager.RaiseUnloaded(old);
        SceneHandle++;
        var scene = new Scene(name, SceneManager.BuildIndexOf(name));
        SceneManager.SetActive(scene);
        OnSceneSwitch?.Invoke();
        using (DeferAwake())
        {
            try { SceneManager.BuilderOf(name)(); }
            catch (Exception e) { ReportException(e, "building scene \"" + name + "\""); }
        }
        Time.MarkLevelLoaded();
        try { SceneManager.RaiseLoaded(scene); }
        catch (Exception e) { ReportException(e, "sceneLoaded handler"); }
        RunPendingStarts();
        Compact();
    }

    // ---------------- application events ----------------

    public static void RaiseApplicationPause(bool paused)
    {
        foreach (var b in behaviours.ToArray())
        {
            if (b.destroyed || !b.awoken || !b.gameObject.activeInHierarchy) continue;
            Guard(b, "OnApplicationPause", x => x.OnApplicationPause(paused));
            Guard(b, "OnApplicationFocus", x => x.OnApplicationFocus(!paused));
        }
        PrefsStore.Flush(force: true);
    }

    public static void RaiseApplicationQuit()
    {
        foreach (var b in behaviours.ToArray())
        {
            if (b.destroyed || !b.awoken || !b.gameObject.activeInHierarchy) continue;
            Guard(b, "OnApplicationQuit", static x => x.OnApplicationQuit());
        }
        PrefsStore.Flush(force: true);
    }

    // ---------------- lookups ----------------

    internal static GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0) return null;
            bool rootOnly = nameOrPath.StartsWith('/');
            foreach (var go in objects)
            {
                if (go.destroyed || go.name != parts[0] || (rootOnly && go.transform.parentInternal != null)) continue;
                var t = parts.Length == 1 ? go.transform : go.transform.Find(string.Join('/', parts.Skip(1)));
                if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
            }
            return null;
        }
        foreach (var go in objects)
            if (!go.destroyed && go.name == nameOrPath && go.activeInHierarchy) return go;
        return null;
    }

    internal static GameObject? FindWithTag(string tag)
    {
        foreach (var go in objects)
            if (!go.destroyed && go.tag == tag && go.activeInHierarchy) return go;
        return null;
    }

    internal static GameObject[] FindAllWithTag(string tag) =>
        objects.Where(go => !go.destroyed && go.tag == tag && go.activeInHierarchy).ToArray();

    internal static T? FindObjectOfType<T>(bool includeInactive) where T : Component
    {
        foreach (var go in objects)
        {
            if (go.destroyed || (!includeInactive && !go.activeInHierarchy)) continue;
            foreach (var c in go.components) if (!c.destroyed && c is T t) return t;
        }
        return null;
    }

    internal static T[] FindObjectsOfType<T>(bool includeInactive) where T : Component =>
        objects.Where(go => !go.destroyed && (includeInactive || go.activeInHierarchy))
               .SelectMany(go => go.components.Where(c => !c.destroyed).OfType<T>()).ToArray();

    /// <summary>
    /// Every live component of a type, active or not (for engine layers), in object order. The list is kept per
    /// type and made again only after components came or went, so asking every frame costs nothing; a list
    /// once handed out never changes (a caller may add or destroy while it walks it).
    /// </summary>
    public static IReadOnlyList<T> AllComponents<T>() where T : Component
    {
        if (Registry<T>.version != componentsVersion)
        {
            var list = new List<T>(Registry<T>.items.Count);
            foreach (var go in objects)
            {
                if (go.destroyed) continue;
                foreach (var c in go.components) if (!c.destroyed && c is T t) list.Add(t);
            }
            Registry<T>.items = list;
            Registry<T>.version = componentsVersion;
        }
        return Registry<T>.items;
    }

    private static class Registry<T> where T : Component
    {
        public static List<T> items = new();
        public static int version = -1;
    }

    /// <summary>Bumped whenever a component or object comes or goes.</summary>
    private static int componentsVersion;

    /// <summary>Runs a callback on every behaviour of an object, disabled ones included (contact events).</summary>
    public static void SendToObject(GameObject go, Action<Behaviour> callback, string what)
    {
        if (go.destroyed || !go.activeInHierarchy) return;
        foreach (var c in go.components.ToArray())
            if (c is Behaviour b && !b.destroyed && b.awoken) Guard(b, what, callback);
    }
}
