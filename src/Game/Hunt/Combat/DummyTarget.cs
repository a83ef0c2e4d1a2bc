/*
 * Records the target's pose in Start, then polls its rotation each Update and restores the whole
 * pose after a delay; a change of position alone triggers nothing.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A practice target that puts itself back 5 s (scaled) after something turned it.</summary>
public sealed class DummyTarget : Behaviour
{
    public Transform? Target;
    public Vector3 positionTemp;
    public Quaternion rotationTemp = Quaternion.Identity;
    public float timeTemp;
    public bool hited;

    public override void Start()
    {
        if (Target == null) return;
        positionTemp = Target.position;
        rotationTemp = Target.rotation;
        timeTemp = Time.time;
    }

    public override void Update()
    {
        if (Target == null) return;
        if (!hited && Target.rotation != rotationTemp)
        {
            hited = true;
            timeTemp = Time.time;
        }
        // The wait scales with slow motion: at a time scale of 0.2 it is 5 * 0.2 = 1 on the
        // Time.time clock.
        if (hited && Time.time > timeTemp + 5f * Time.timeScale)
        {
            Target.SetPositionAndRotation(positionTemp, rotationTemp);
            hited = false;
        }
    }
}
