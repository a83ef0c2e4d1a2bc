/*
 * Gives presets empty hooks to override and a shared way to find and release the camera. A bullet
 * calls Shoot in Awake, FirstDetected from its gravity look-ahead and OnBulletDestroy just before
 * it goes. Until Initialize has found a camera, the hooks with a body here do nothing.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A way for the action camera to react to a bullet.</summary>
public class AS_ActionPreset : Behaviour
{
    public AS_ActionCamera? ActionCam;

    public override void Start() => Initialize();

    public virtual void Initialize() => ActionCam = FindObjectOfType<AS_ActionCamera>();

    public virtual void Shoot(GameObject bullet) { }

    public virtual void FirstDetected(AS_Bullet bullet, AS_BulletHiter target, Vector3 point)
    {
        if (ActionCam == null) return;
        ActionCam.Detected = true;
        ActionCam.ObjectLookAtRoot = target.RootObject;
    }

    public virtual void FirstDetectedNew(AS_Bullet bullet, AS_BulletHiter target, Vector3 point) { }
    public virtual void FirstDetectedNew2(AS_Bullet bullet, AS_BulletHiter target, Vector3 point) { }
    public virtual void TargetDetected(AS_Bullet bullet, AS_BulletHiter target, Vector3 point) { }
    public virtual void TargetHited(AS_Bullet bullet, AS_BulletHiter target, Vector3 point) { }

    public virtual void OnBulletDestroy()
    {
        // A set HitTarget keeps the camera's targets and time scale as they are when the bullet
        // goes.
        if (ActionCam == null || ActionCam.HitTarget) return;
        ActionCam.ClearTarget();
        ActionCam.timeScaleTarget = 1f;
    }
}
