using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Turns a windmill's blades slowly about its own z axis.</summary>
public sealed class RotatewindMill : Behaviour
{
    public const float DegreesPerSecond = 0.5f;
    public override void Update() => transform.Rotate(0f, 0f, DegreesPerSecond * Time.deltaTime);
}
