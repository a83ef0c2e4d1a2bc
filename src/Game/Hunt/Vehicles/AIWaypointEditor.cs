using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Names a vehicle's route: the root folder object and the prefix of its numbered waypoints.</summary>
public sealed class AIWaypointEditor : Behaviour
{
    public string folderName = "Waypoints";
    public string preName = "Waypoint";
    public int speed = 150;
    public Material? waypointMaterial;
    public bool batchCreating;
}
