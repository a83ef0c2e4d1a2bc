/*
 * Casts a ray down from the wheel collider each frame and sets the mesh one radius above the hit,
 * or at full suspension travel when nothing is in reach. A trigger hit leaves the mesh where it
 * was.
 */
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Keeps a wheel mesh on the ground below its wheel collider.</summary>
public sealed class NewWheelPosition : Behaviour
{
    public WheelCollider? WheelCol;

    public override void Update()
    {
        if (WheelCol == null) return;
        var c = WheelCol.transform;
        float reach = WheelCol.suspensionDistance + WheelCol.radius;
        if (!Physics.Raycast(c.position, -c.up, out var hit, reach))
            transform.position = c.position - c.up * WheelCol.suspensionDistance;
        else if (!hit.collider.isTrigger)
            transform.position = hit.point + c.up * WheelCol.radius;
    }
}
