using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// One animal of a layout, relative to the player at the origin facing +Z: ground position (x, z) in
/// metres, and a facing in degrees (0 = +Z, 90 = +X). Animals with the same <see cref="Group"/> form a herd.
/// </summary>
public sealed record AnimalPlacement(AnimalKind Kind, float X, float Z, float Facing, int Group = 0)
{
    public float Distance => MathF.Sqrt(X * X + Z * Z);

    /// <summary>Bearing from the player in degrees, -180..180, positive to the right (+X).</summary>
    public float Bearing => MathF.Atan2(X, Z) * 180f / MathF.PI;
}
