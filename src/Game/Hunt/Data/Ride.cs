using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// A ride along waypoints, starting when the intro ends: one way (the vehicle stops at the last point and stays),
/// or round a <see cref="Loop"/> for as long as the hunt lasts.
/// </summary>
public sealed record Ride(RideKind Kind, IReadOnlyList<RideWaypoint> Path, bool Loop = false);
