using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The intro camera: moves from <see cref="Start"/> to <see cref="End"/> over <see cref="Duration"/> seconds
/// while looking at animal <see cref="LookAt"/> of the layout. Y is the height above the ground.
/// </summary>
public sealed record IntroCamera(Vector3 Start, Vector3 End, int LookAt, float Duration = IntroCamera.DefaultDuration)
{
    public const float DefaultDuration = 6f;
}
