/*
 * Hands a fired bullet to AS_ActionCamera as both the looked-at and the followed object. Start
 * skips the base class's lookup, so ActionCam is filled when the camera's own Start calls
 * Initialize.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Puts the action camera one metre behind a new bullet.</summary>
public sealed class AP_BulletFollowPreset : AS_ActionPreset
{
    public static float SlowEffectValue;
    public bool ActionCamActive;
    public Vector3 Test, test1, Test2;

    internal static void ResetStatics() => SlowEffectValue = 0f;

    public override void Start() => ActionCamActive = false;

    public override void Shoot(GameObject bullet)
    {
        if (ActionCam == null) return;
        ActionCam.InAction = false;
        // Set before SetPosition, which measures CameraOffset from ObjectLookAt.
        ActionCam.ObjectLookAt = ActionCam.ObjectFollowing = bullet;
        ActionCam.SetPosition(bullet.transform.position - bullet.transform.forward, false);
    }
}
