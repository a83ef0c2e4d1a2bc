/*
 * Deals eight times StrikeDamage if RootStatus finds a status, so 10 becomes 80; the base handling
 * runs either way.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public sealed class Hit_Head : AS_BulletHiter
{
    public const int Multiplier = 8;

    public override void OnHit(RaycastHit hit, AS_Bullet bullet)
    {
        if (RootStatus() != null)
        {
            Log.Info("HeadShot");
            Damage(bullet, StrikeDamage * Multiplier, 2);
        }
        base.OnHit(hit, bullet);
    }
}
