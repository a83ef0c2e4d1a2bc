namespace Scopebound.Game.Hunt;

/// <summary>What a waypoint driver does after its last waypoint.</summary>
public enum DriveMode
{
    OneWay = 0,
    Laps = 1,
}

/// <summary>The rule set by which obstacle avoidance picks a side.</summary>
public enum SteeringMode
{
    Cautious = 0,
    Tough = 1,
}
