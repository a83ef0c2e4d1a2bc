using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A test script: pushes its rigid body forward every frame.</summary>
public sealed class NavMeshtest : Behaviour
{
    public override void Update() => GetComponent<Rigidbody>()?.AddForce(transform.forward * 100f);
}
