using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>On the player: a predator's touch fails the mission at once.</summary>
public sealed class CollisionDetectionWithWolf : Behaviour
{
    public override void OnTriggerEnter(Collider other)
    {
        if (!Contact.IsPredator(other) || Contact.KillShotFlying || !GameManagerMode1.CanFail()) return;
        Log.Info(Contact.FailLog);
        Contact.Fail();
    }
}
