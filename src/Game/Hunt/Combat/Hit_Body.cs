/*
 * Deals plain StrikeDamage, with 0 or 1 at random as the last argument, before the base handling.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public sealed class Hit_Body : AS_BulletHiter
{
    public override void OnHit(RaycastHit hit, AS_Bullet bullet)
    {
        if (RootStatus() != null) Damage(bullet, StrikeDamage, Rng.Range(0, 2));
        base.OnHit(hit, bullet);
    }
}
