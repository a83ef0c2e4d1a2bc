using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The few visual switches the combat code flips (a renderer, the motion blur, the sky box) and the impact
/// effects, which are prefabs named in the zones' and the bullet's fields.
/// </summary>
public static class CombatFx
{
    private static readonly HashSet<string> warned = new(StringComparer.Ordinal);

    static CombatFx() => GameStatics.Add(() => warned.Clear());

    /// <summary>Switches every behaviour of a named type on the object (render components are looked up by name
    /// so the hunt runs the same whether or not the drawing layer put them there).</summary>
    public static void SetEnabled(GameObject? go, string typeName, bool on)
    {
        if (go == null) return;
        foreach (var b in go.GetComponents<Behaviour>())
            if (b.GetType().Name == typeName) b.enabled = on;
    }

    public static void SetRenderer(GameObject? go, bool on) => SetEnabled(go, "MeshRenderer", on);
    public static void SetMotionBlur(GameObject? go, bool on) => SetEnabled(go, "MotionBlur", on);
    public static void SetSkybox(GameObject? go, bool on) => SetEnabled(go, "Skybox", on);

    /// <summary>The see-through look of an animal's body (the x-ray view of a lung-shot mission).</summary>
    public static void SetXRay(GameObject? animal, bool on)
    {
        if (animal == null) return;
        foreach (var b in animal.GetComponentsInChildren<Behaviour>(true))
            if (b.GetType().Name == "XRayLook") b.enabled = on;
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
