using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>On the animal the player must protect: a predator's touch plays its death and fails the mission 2 s later.</summary>
public sealed class DeadAnim : Behaviour
{
    public const float FailDelay = 2f;
    public Animator? SheepAnimator;

    public override void OnTriggerEnter(Collider other)
    {
        // The protected animal's own head sits inside its trigger: only another animal is a threat.
        var own = transform.parent == null ? transform : transform.parent;
        if (!Contact.IsPredator(other) || other.transform.IsChildOf(own) || !GameManagerMode1.CanFail()) return;
        Log.Info("PlayDead Anim");
        SheepAnimator?.SetBool("Anim", true);
        Invoke(nameof(MakeLevelFail), FailDelay);
    }

    public void MakeLevelFail() => Contact.Fail();
}
