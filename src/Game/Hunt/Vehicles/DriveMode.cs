namespace Scopebound.Game.Hunt;

/// <summary>What a waypoint driver does after its last waypoint.</summary>
public enum DriveMode
{
    OneWay = 0,
    Laps = 1,
}
