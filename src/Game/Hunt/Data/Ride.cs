using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A ride along waypoints, one way: the vehicle stops at the last point and stays. Starts when the intro ends.</summary>
public sealed record Ride(RideKind Kind, IReadOnlyList<RideWaypoint> Path);
