using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

/// <summary>
/// The rifle's moments between its clips: the muzzle flash on every shot that left the barrel, and the idle
/// sway again whenever no clip plays (after a shot of a rifle that works no bolt).
/// </summary>
public sealed class RifleFx : Behaviour
{
    public const string FlashEffect = "MuzzleFlash";
    public Transform? Muzzle;
    private Gun? gun;
    private Animation? anim;
    private float lastShot;

    public override void Awake()
    {
        gun = GetComponent<Gun>();
        anim = GetComponent<Animation>();
    }

    public override void Start()
    {
        lastShot = gun?.timefire ?? 0f;
        if (anim != null && gun != null && anim[gun.IdlePose] != null) anim.Play(gun.IdlePose);
    }

    public override void LateUpdate()
    {
        if (gun == null) return;
        if (gun.timefire != lastShot)
        {
            lastShot = gun.timefire;
            if (Muzzle != null && !gun.Zooming)
            {
                var flash = Prefabs.Instantiate(FlashEffect, Muzzle.position, Muzzle.rotation);
                if (flash == null) Log.Warn("RifleFx: no effect \"" + FlashEffect + "\"");
                else if (flash.GetComponent<ParticleSystem>() is { } ps)
                {
                    // Seen from a metre away the effect's sparks would fill the view: a tight, hot burst.
                    ps.startSize = new Vector2(0.025f, 0.07f);
                    ps.endSizeFactor = 1.6f;
                    ps.startSpeed = new Vector2(1.5f, 5f);
                    ps.startColors = [Color.Hex(0xFFE9A0), Color.Hex(0xFFB040), Color.Hex(0xFF8A20)];
                }
            }
        }
        if (anim != null && !anim.isPlaying && anim[gun.IdlePose] != null) anim.CrossFade(gun.IdlePose, 0.2f);
    }
}
