/*
 * Reacts in two steps: Shoot, called from the bullet's Awake, clears the camera's state, then
 * FirstDetected, called from the bullet's gravity look-ahead, places the camera and opens the slow
 * window.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Places the camera beside a bullet whose falling path meets a hit zone and slows time for a while.</summary>
public class AP_FastHit : AS_ActionPreset
{
    protected virtual float SlowTarget => 0.5f;
    public const float SlowLength = 10f;

    public override void Shoot(GameObject bullet)
    {
        if (ActionCam == null) return;
        ActionCam.InAction = false;
        ActionCam.Follow = false;
    }

    public override void FirstDetected(AS_Bullet bullet, AS_BulletHiter target, Vector3 point)
    {
        if (ActionCam != null && !ActionCam.InAction)
        {
            ActionCam.Follow = true;
            var t = bullet.transform;
            ActionCam.SetPosition(t.position + t.right - 2f * t.forward, false);
            ActionCam.timeScaleTarget = SlowTarget;
            ActionCam.SlowTimeDuration = SlowLength;
            // Stamped in real seconds because the camera compares it with realtimeSinceStartup, so
            // slow motion does not stretch the ten seconds.
            ActionCam.slowtimeTemp = Time.realtimeSinceStartup;
        }
        base.FirstDetected(bullet, target, point);
    }
}
