/*
 * Supplies the scene helpers and the callback recorder that the physics tests share. Run registers
 * the build action as the first scene and starts a driver on it; the caller disposes the driver.
 * Build actions use Add, Box and Ground to create objects, and attach a ContactLog to whatever
 * should record its contacts.
 */
using System.Numerics;
namespace Scopebound.Engine.Tests.Physics;

/// <summary>Runs a small headless scene built by the test.</summary>
internal static class PhysicsScene
{
    public static GameDriver Run(Action build) =>
        GameDriver.Start(() => SceneManager.Register("T", build), new GameDriverOptions { FirstScene = "T" });

    /// <summary>
    /// The position is set after parenting, so it is a world position even for a child; setup runs
    /// once the component is already on its object.
    /// </summary>
    public static T Add<T>(string name, Vector3 position, Action<T>? setup = null, Transform? parent = null) where T : Component, new()
    {
        var go = new GameObject(name, parent);
        go.transform.position = position;
        var c = go.AddComponent<T>();
        setup?.Invoke(c);
        return c;
    }

    public static BoxCollider Box(string name, Vector3 position, Vector3 size, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = position;
        var b = go.AddComponent<BoxCollider>();
        b.size = size;
        return b;
    }

    /// <summary>
    /// A slab 1 m thick centred at Y -0.5, so its top is at Y 0; the default 50 gives 100 m by 100
    /// m.
    /// </summary>
    public static GameObject Ground(float halfSize = 50f)
    {
        var g = Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(halfSize * 2, 1, halfSize * 2));
        return g.gameObject;
    }
}

/// <summary>Counts the contact callbacks an object receives.</summary>
public sealed class ContactLog : Behaviour
{
    /// <summary>
    /// Holds enters and exits in order of arrival. Stays go to counters instead, so a test can
    /// compare the exact list whatever the length of the contact.
    /// </summary>
    public readonly List<string> events = new();
    public override void OnTriggerEnter(Collider other) => events.Add("TE:" + other.name);
    public override void OnTriggerStay(Collider other) { stays++; }
    public override void OnTriggerExit(Collider other) => events.Add("TX:" + other.name);
    public override void OnCollisionEnter(Collision c) { events.Add("CE:" + c.gameObject.name); lastNormal = c.contactNormal; }
    public override void OnCollisionStay(Collision c) { collisionStays++; }
    public override void OnCollisionExit(Collision c) => events.Add("CX:" + c.gameObject.name);
    public int stays, collisionStays;
    public Vector3 lastNormal;
    public int Count(string e) => events.Count(x => x == e);
}
