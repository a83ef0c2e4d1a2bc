using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>The visual switches the combat code flips, and the impact effects (prefabs named in the zones' and the bullet's fields).</summary>
public static class CombatFx
{
    private static readonly HashSet<string> warned = new(StringComparer.Ordinal);

    internal static void ResetStatics() => warned.Clear();

    /// <summary>The renderers of an object and its children.</summary>
    public static void SetRenderer(GameObject? go, bool on)
    {
        if (go == null) return;
        foreach (var r in go.GetComponentsInChildren<MeshRenderer>(true)) r.enabled = on;
    }

    public static void SetMotionBlur(GameObject? go, bool on)
    {
        var b = go == null ? null : go.GetComponent<MotionBlur>();
        if (b != null) b.enabled = on;
    }

    public static void SetSkybox(GameObject? go, bool on)
    {
        var s = go == null ? null : go.GetComponent<Skybox>();
        if (s != null) s.enabled = on;
    }

    /// <summary>A copy of the named effect at a place, or null when it is not set or not known (warned once).</summary>
    public static GameObject? Spawn(string? effect, Vector3 at, Quaternion rotation)
    {
        if (string.IsNullOrEmpty(effect)) return null;
        if (!Prefabs.Has(effect))
        {
            if (warned.Add(effect)) Log.Warn("combat: no effect named \"" + effect + "\"; nothing shown");
            return null;
        }
        return Prefabs.Instantiate(effect, at, rotation);
    }
}

/// <summary>A fading ribbon behind the kill shot, kept in world space.</summary>
public sealed class BulletTrail : Behaviour
{
    public const int Points = 10;
    public float Width = 0.006f;
    private readonly Queue<Vector3> trail = new();
    private LineRenderer? line;

    public override void OnEnable()
    {
        trail.Clear();
        line = GetComponent<LineRenderer>() ?? gameObject.AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        line.startWidth = 0f;
        line.endWidth = Width;
        line.additive = true;
        line.startColor = new Color(1f, 0.85f, 0.5f, 0f);
        line.endColor = new Color(1f, 0.9f, 0.6f, 0.9f);
        line.enabled = true;
    }

    public override void OnDisable()
    {
        if (line != null) line.enabled = false;
    }

    public override void LateUpdate()
    {
        if (line == null) return;
        var p = transform.position;
        if (trail.Count == 0 || Vector3.DistanceSquared(trail.Last(), p) > 1e-6f) trail.Enqueue(p);
        while (trail.Count > Points) trail.Dequeue();
        line.positionCount = trail.Count;
        int i = 0;
        foreach (var q in trail) line.SetPosition(i++, q);
    }
}
