using System.Numerics;

namespace Scopebound.Game.Hunt;

/// <summary>What the vehicle kit's events tell about a vehicle: who, where, and the waypoint concerned.</summary>
public sealed class AIEventArgs : EventArgs
{
    public string name = "";
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public string currentWaypointName = "";
    public int currentWaypointIndex;
    public string tag = "";
}
