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
