using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Turns its object by <see cref="angle"/> degrees per second about x, y and z.</summary>
public sealed class Turn : Behaviour
{
    public Vector3 angle;
    public override void Update() => transform.Rotate(angle * Time.deltaTime);
}
