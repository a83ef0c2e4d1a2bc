using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>The camera released beside the kill shot: it watches the struck part and drifts aside.</summary>
public sealed class MoveFinalCam : Behaviour
{
    public static readonly Vector3 Drift = new(-1.5f, 0.5f, -0.5f);

    /// <summary>What the released camera watches (set by the kill shot's final approach).</summary>
    public static Transform? LookingObject;

    internal static void ResetStatics() => LookingObject = null;

    public override void Update()
    {
        if (LookingObject != null) transform.LookAt(LookingObject);
        if (PrefsStore.GetInt(PrefKeys.CanMoveThis) == 1)
            transform.position = Vec.Lerp(transform.position, transform.position + Drift, Time.deltaTime);
    }
}
