using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Drifts its object forward along +Z: 0.8 × <see cref="MoveSpeed"/> metres a second.</summary>
public sealed class vehicleMove : Behaviour
{
    public float MoveSpeed;

    public override void Update()
    {
        var p = transform.position;
        transform.position = Vector3.Lerp(p, p + new Vector3(0f, 0f, 0.8f), Time.deltaTime * MoveSpeed);
    }
}
