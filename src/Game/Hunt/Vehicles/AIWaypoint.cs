using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>
/// One waypoint of a route: the speed (km/h) to hold on the leg that starts here, and optionally a trigger
/// that counts the waypoint as reached when its own vehicle drives through it.
/// </summary>
public sealed class AIWaypoint : Behaviour
{
    public int speed = 100;
    public bool useTrigger;

    public override void Awake()
    {
        var r = GetComponent<MeshRenderer>();
        if (r != null) r.enabled = false;
        if (!useTrigger) return;
        var box = GetComponent<BoxCollider>() ?? gameObject.AddComponent<BoxCollider>();
        box.isTrigger = true;
        gameObject.layer = 2;
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!useTrigger) return;
        var root = other.transform.root;
        var editor = root.GetComponentInChildren<AIWaypointEditor>();
        if (editor == null || transform.parent == null || editor.folderName != transform.parent.name) return;
        var driver = root.GetComponentInChildren<AIDriverController>();
        if (driver == null) return;
        int i = driver.currentWaypoint;
        if (i >= 0 && i < driver.waypoints.Count && driver.waypoints[i].name == name) driver.NextWaypoint();
    }
}
