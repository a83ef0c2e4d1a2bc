using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>What the contact triggers share: which colliders are predators, and whether a fail may load now.</summary>
public static class Contact
{
    public const string FailLog = "Collision Detected";

    /// <summary>A predator's collider: its object is tagged "Enemy" or "Head".</summary>
    public static bool IsPredator(Collider? other) => other != null && (other.CompareTag("Enemy") || other.CompareTag("Head"));

    /// <summary>The triggers stand down while a kill shot flies.</summary>
    public static bool KillShotFlying => PrefsStore.GetInt(PrefKeys.CanlevelFail) != 0;

    /// <summary>Loads "LevelFail" unless the mission is already won.</summary>
    public static void Fail()
    {
        if (GameManagerMode1.CanFail()) SceneManager.LoadScene(SceneNames.LevelFail);
    }

    /// <summary>
    /// A trigger sphere for a contact trigger, on a child "Contact" of the player (or a protected animal) that
    /// carries the trigger behaviour <typeparamref name="T"/>. The child sits on the "Ignore Raycast" layer
    /// so bullets, which start inside the player's sphere, never strike it.
    /// </summary>
    public static T AddTrigger<T>(GameObject on, float radius) where T : Behaviour, new()
    {
        var go = new GameObject("Contact", on.transform) { layer = 2 };
        var s = go.AddComponent<SphereCollider>();
        s.radius = radius;
        s.isTrigger = true;
        return go.AddComponent<T>();
    }
}
