/*
 * Turns the object toward Animal and slides it along Drift on each fixed step.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Keeps looking at an animal while it drifts beside it.</summary>
#pragma warning disable CS8981 // the name is the one the scenes use
public sealed class lookanimal : Behaviour
#pragma warning restore CS8981
{
    public static readonly Vector3 Drift = new(1.5f, 0f, 0.5f);
    public GameObject? Animal;
    public float ValueToMove;

    public override void FixedUpdate()
    {
        if (Animal != null) transform.LookAt(Animal.transform.position);
        // The target moves along with the object, so the slide never settles: it runs at 2 x
        // Drift, or 3 units a second in x and 1 in z.
        transform.position = Vec.Lerp(transform.position, transform.position + Drift, 2f * Time.fixedDeltaTime);
    }
}
