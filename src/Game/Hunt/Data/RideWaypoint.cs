using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A point of a ride: position (y above the ground) and the speed to hold from there, in km/h.</summary>
public sealed record RideWaypoint(Vector3 Position, float SpeedKmh);
