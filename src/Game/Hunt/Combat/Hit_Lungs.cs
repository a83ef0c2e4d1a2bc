/*
 * Deals ten times StrikeDamage and records a lung hit before the base handling.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public sealed class Hit_Lungs : AS_BulletHiter
{
    public const int Multiplier = 10;

    public override void OnHit(RaycastHit hit, AS_Bullet bullet)
    {
        if (RootStatus() != null)
        {
            Log.Info("LungShot");
            Damage(bullet, StrikeDamage * Multiplier, 2);
            // Only 1 advances to 2, the value at which MakeAnimalTexoff drops the x-ray view.
            if (PrefsStore.GetInt(PrefKeys.ForTheFinalLungShot) == 1) PrefsStore.SetInt(PrefKeys.ForTheFinalLungShot, 2);
        }
        base.OnHit(hit, bullet);
    }
}
