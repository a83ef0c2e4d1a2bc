/*
 * Eases the camera from From to To over Duration seconds, re-aiming it at LookAtTarget after each
 * move.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Moves the intro camera along its path while it keeps the intro animal in view.</summary>
public sealed class IntroCameraMove : Behaviour
{
    public Vector3 From, To;
    public float Duration = IntroCamera.DefaultDuration;
    public Transform? LookAtTarget;
    public float LookHeight = 1f;
    private float elapsed;

    public override void Start() => Apply();

    public override void Update()
    {
        elapsed += Time.deltaTime;
        Apply();
    }

    private void Apply()
    {
        // A Duration of zero or less jumps to To and avoids the division; otherwise half the time
        // gives t = 0.5.
        float t = Duration <= 0f ? 1f : Mathx.SmoothStep(0f, 1f, elapsed / Duration);
        transform.position = Vector3.Lerp(From, To, t);
        if (LookAtTarget != null) transform.LookAt(LookAtTarget.position + Vec.Up * LookHeight);
    }
}
