using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Starts a vehicle on a chosen waypoint of its route instead of where the scene put it.</summary>
public sealed class SetStartPosition : Behaviour
{
    public int startWaypoint;
    public int heightOffset = 2;

    public override void Start()
    {
        if (startWaypoint <= 0) return;
        var driver = GetComponent<AIDriverController>();
        if (driver == null) return;
        // The route must be there to start on it.
        driver.BuildRoute();
        int count = driver.waypoints.Count;
        if (startWaypoint >= count)
        {
            Log.Warn("StartWaypoint number is to high. Maximum is" + (count - 1) + ").");
            return;
        }
        var wp = driver.waypoints[startWaypoint];
        var pos = wp.position + new Vector3(0f, heightOffset, 0f);
        var rb = GetComponent<Rigidbody>();
        if (rb != null)
        {
            rb.position = pos;
            rb.rotation = wp.rotation;
        }
        else
        {
            transform.position = pos;
            transform.rotation = wp.rotation;
        }
        driver.currentWaypoint = startWaypoint + 1 >= count ? 0 : startWaypoint + 1;
    }
}
