/*
 * Tracks one animal's hit points and turns the strike that uses them up into a single death. The
 * three-argument ApplyDamage does the work: it subtracts the damage, switches the box colliders
 * off, then books the kill by campaign mode, free mode or bonus level. CountKill marks the animal
 * dead and raises the count in the GameManagerMode1 that Start looked up. Update separately plays
 * the hit sound when a stored preference is raised; Start clears that preference and the static
 * fields, which all animals share.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// An animal's health. A strike lowers it; at zero the death runs once: colliders off, the kill counted into
/// the level manager's dead count (unless an upgrade gate of the current mode holds it back), bonus counting.
/// </summary>
public sealed class SafariStatus : Behaviour
{
    public GameObject[] deadbody = [];
    public AudioClip? hitsound;
    public int hp = 100;
    public Vector3 velositydamage;
    public bool AnimalisDead;
    public bool BonusLeveAnimDead;
    public GameObject? FinalCamera, ActionCam;
    public int NoOfAnimalsDead;
    public GameManagerMode1? GamemngInst;
    public bool IsBonusLevel;
    public static bool ForTheIntroLevelAnimDead;
    public bool TempBool = true;
    public bool SoundTempBool;
    public static int NoanimalsinBonus;
    public AS_ActionCamera? actioncam;
    public AS_RagdollReplace? ragdollReplace;

    internal static void ResetStatics()
    {
        ForTheIntroLevelAnimDead = false;
        NoanimalsinBonus = 0;
    }

    private static readonly HuntMode[] ModeOrder =
    [
        HuntMode.Mode1, HuntMode.Mode2, HuntMode.JeepMode, HuntMode.WaterZone, HuntMode.FrozenZone, HuntMode.HelicopterMode,
        HuntMode.KillorGetKilled, HuntMode.LifeSaver, HuntMode.AngryWolfs, HuntMode.FrozenMode2, HuntMode.TigerZone,
    ];

    public override void Start()
    {
        NoanimalsinBonus = 0;
        PrefsStore.SetInt(PrefKeys.ForSoundBultHitAnim, 0);
        TempBool = true;
        SoundTempBool = false;
        ForTheIntroLevelAnimDead = false;
        NoOfAnimalsDead = 0;
        AnimalisDead = false;
        BonusLeveAnimDead = false;
        GamemngInst = GameManagerMode1.Find();
    }

    public override void Update()
    {
        // The preference is not per animal: each instance that reads 1 or more plays its own clip.
        // SoundTempBool is set before the source is checked, so a missing clip is not retried
        // every frame.
        if (SoundTempBool || PrefsStore.GetInt(PrefKeys.ForSoundBultHitAnim) < 1) return;
        SoundTempBool = true;
        var source = GetComponent<AudioSource>();
        if (source != null && hitsound != null && source.isActiveAndEnabled) source.PlayOneShot(hitsound);
    }

    /// <summary>
    /// This overload and Dead do nothing; only a call that also passes a deadIndex lowers hp.
    /// </summary>
    public void ApplyDamage(int damage, Vector3 velosity) { }
    public void Dead(int index) { }

    public void ApplyDamage(int damage, Vector3 velosity, int deadIndex)
    {
        // A dead animal ignores further strikes, which keeps the death below to one run. From hp
        // 100, a strike of 40 leaves 60 and returns early; one of 80 then gives -20 and goes on to
        // the death.
        if (hp < 1) return;
        velositydamage = velosity;
        hp -= damage;
        if (hp > 0) return;

        foreach (var box in GetComponentsInChildren<BoxCollider>(true)) box.enabled = false;
        ForTheIntroLevelAnimDead = true;
        // A second lookup, for when Start found no manager. If there is still none, CountKill
        // marks the animal but raises no count.
        if (GamemngInst == null) GamemngInst = GameManagerMode1.Find();

        int free = PrefsStore.GetInt(PrefKeys.SelectedFreeMode);
        if (free == 0 && !IsBonusLevel)
        {
            foreach (var mode in ModeOrder)
            {
                if (HuntModes.Flag(mode) != (int)ModeProgress.Current) continue;
                // A held kill leaves AnimalisDead false and the manager's count as it was,
                // although hp is already spent.
                if (UpgradeGates.HoldsKill(mode))
                {
                    if (mode is HuntMode.Mode1 or HuntMode.Mode2) Log.Info("Level Will Not Complete");
                    continue;
                }
                // Mode1 neither reads nor clears TempBool; the other modes count only while it is
                // set.
                if (mode == HuntMode.Mode1) { CountKill(); continue; }
                if (!TempBool) continue;
                Log.Info("Upgrade Not Required");
                CountKill();
                TempBool = false;
                if (mode == HuntMode.Mode2)
                {
                    var zone = GetComponent<AS_BulletHiter>();
                    if (zone != null) zone.enabled = false;
                }
            }
        }
        // The loop above needs free == 0, so one death can't be counted by both routes. No upgrade
        // gate is asked here.
        if (free == 1)
        {
            CountKill();
            TempBool = false;
        }
        if (IsBonusLevel)
        {
            BonusLeveAnimDead = true;
            Log.Info("the bonus level");
            // This total carries on from the stored value, while NoanimalsinBonus starts again
            // from 0 in Start.
            PrefsStore.SetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel, PrefsStore.GetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel) + 1);
            NoanimalsinBonus++;
            var agent = GetComponent<NavMeshAgent>();
            if (agent != null) agent.enabled = false;
            GetComponentInChildren<Animator>(true)?.SetInteger("Dead", 1);
        }
    }

    private void CountKill()
    {
        AnimalisDead = true;
        if (GamemngInst != null) GamemngInst.NoOFAnimalsDead++;
    }
}
