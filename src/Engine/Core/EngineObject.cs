namespace Scopebound.Engine;

/// <summary>
/// Base of game objects and components. A destroyed object compares equal to null
/// (use == null or the bool conversion; ?. and ?? do not see it).
/// </summary>
public abstract class EngineObject
{
    private static int nextId = 1;

    internal bool destroyed;

    public int InstanceId { get; } = Interlocked.Increment(ref nextId);

    public virtual string name { get; set; } = "";

    /// <summary>False once destroyed.</summary>
    public bool IsAlive => !destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.destroyed;
        bool bNull = b is null || b.destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && destroyed;
    public override int GetHashCode() => InstanceId;
    public override string ToString() => name + " (" + GetType().Name + ")";

    /// <summary>Destroys an object or component at the end of the frame (or after a delay in game time).</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.destroyed) return;
        Runtime.ScheduleDestroy(obj, delay);
    }

    /// <summary>Destroys at once: callbacks OnDisable and OnDestroy run now.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.destroyed) return;
        Runtime.DestroyNow(obj);
    }

    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        if (obj is null) return;
        GameObject? go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go == null) return;
        go.transform.root.gameObject.keepAcrossLoads = true;
    }

    public static T? FindObjectOfType<T>() where T : Component => Runtime.FindObjectOfType<T>(false);
    public static T[] FindObjectsOfType<T>() where T : Component => Runtime.FindObjectsOfType<T>(false);
}
