/*
 * Drives one animal from Update, with Invoke timers and public flags deciding which movement
 * applies. Update handles the kill-shot freeze and the close approach first, then wandering, then
 * death, and the alarm last. Wandering alternates with idling through MakeAnimalToIdle and
 * MakeAnimalToWalk, and Run ends it by setting IsUsingNavMesh. HuntAnimal supplies FinalPostoMove
 * and the attack flags, SafariStatus tells whether the animal is dead, and the stored CanlevelFail
 * value is the kill-shot signal shared between animals.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// An animal's behaviour: it waits, wanders (walks and idle pauses), takes alarm some time after the first
/// shot attempt and then runs at the player through its navigation agent; an animal allowed to attack
/// creeps the last 8 m. Everything stands still while a kill shot flies at another animal.
/// </summary>
public sealed class Enemy : Behaviour, IAttackingAnimal
{
    public const string CurrentAnim = "CurrentAnim";
    public const int AnimIdle = 0, AnimWalk = 1, AnimRun = 2, AnimDead = 3, AnimStruck = 4;
    public const float AttackReach = 8f, CreepSpeed = 1.5f, AlarmGate = 8f, AlarmLead = 0.5f;

    public GameObject? FinalPostoMove;
    public float Speed = 2f;
    public float RotationSpeed = 2f;
    public float RunSpeed = 8f;
    public float AnimSpeedForWalk = 0.8f;
    public Vector3 targetPosition;
    public int timethink;
    public float TimeSinceStart;
    public Animator? DeerAnimControler;
    public bool CanMove = true;
    public bool TempBoolForMakingInvokeFalse = true;
    public bool IsUsingNavMesh;
    public NavMeshAgent? navmesh;
    public bool AnimalAlerted;
    public bool TempboolForAlerting;
    public int RandomNumberForMovingTheAnimal;
    public SafariStatus? StatusOfAnimal;
    public bool TheBulletGoingToHitAnim;
    public bool TheBulletHitTheAnimal;
    public int TimeToMoveTheAnimal;
    public float TimeForAlertingTheAnimal = 2f;
    public int TimetoWaitForAnimal = 5;
    public bool HittedAnimal;
    public float DistanceBetweenplayerAndAnimal;
    public bool DistanceIsLess;
    public bool TheAnimalCanattack;
    public bool KillorGetKilledTheme;
    public bool TempBoolForGunInst;
    public AS_BulletHiter? BulletHitterInst;
    public bool IsLevelCompleted, TheBulletHitTheGround, TempBool;
    public static bool BollForZoomTex;

    internal static void ResetStatics() => BollForZoomTex = false;

    bool IAttackingAnimal.TheAnimalCanattack { get => TheAnimalCanattack; set => TheAnimalCanattack = value; }
    bool IAttackingAnimal.KillorGetKilledTheme { get => KillorGetKilledTheme; set => KillorGetKilledTheme = value; }

    /// <summary>
    /// Intro and protected animals are set up without a SafariStatus, so this stays false for them.
    /// </summary>
    private bool Dead => StatusOfAnimal != null && StatusOfAnimal.AnimalisDead;

    public override void Start()
    {
        // TheAnimalCanattack and KillorGetKilledTheme are left out of this reset on purpose of
        // order: HuntAnimal.Start sets them on the same object and may run first.
        TempBool = TempBoolForGunInst = DistanceIsLess = HittedAnimal = IsLevelCompleted = TheBulletHitTheGround = false;
        TheBulletGoingToHitAnim = AnimalAlerted = TempboolForAlerting = IsUsingNavMesh = false;
        BollForZoomTex = false;
        AnimSpeedForWalk = 0.8f;
        CanMove = true;
        TempBoolForMakingInvokeFalse = true;
        StatusOfAnimal = GetComponent<SafariStatus>();
        BulletHitterInst = GetComponent<AS_BulletHiter>();
        navmesh = GetComponent<NavMeshAgent>();
        if (DeerAnimControler == null) DeerAnimControler = GetComponentInChildren<Animator>(true);
        Invoke(nameof(TestAnim), 2f);
        Invoke(nameof(MakeTempBoolTrue), AlarmGate);
    }

    public void TestAnim() { }
    public void MakeTempBoolTrue() => TempBoolForGunInst = true;

    private void SetAnim(int value) => DeerAnimControler?.SetInteger(CurrentAnim, value);

    private void SetAnimSpeed(float s)
    {
        if (DeerAnimControler != null) DeerAnimControler.speed = s;
    }

    private void SetAgent(bool on)
    {
        if (navmesh != null) navmesh.enabled = on;
    }

    public override void Update()
    {
        bool killShotFlying = PrefsStore.GetInt(PrefKeys.CanlevelFail) == 1;
        // The struck animal is exempt, so its death can still play.
        if (killShotFlying && !TheBulletHitTheAnimal)
        {
            SetAgent(false);
            if (DeerAnimControler != null) DeerAnimControler.enabled = false;
        }
        BollForZoomTex = TheBulletGoingToHitAnim;

        if (FinalPostoMove != null)
        {
            Vector3 player = FinalPostoMove.transform.position;
            DistanceBetweenplayerAndAnimal = Vector3.Distance(player, transform.position);
            if (DistanceBetweenplayerAndAnimal < AttackReach && TheAnimalCanattack)
            {
                DistanceIsLess = true;
                if (!Dead && !killShotFlying)
                {
                    // The agent goes off first, since it would otherwise steer the same transform.
                    // In a frame of 0.02 s the creep covers 1.5 * 0.02 = 0.03 units.
                    SetAgent(false);
                    SetAnimSpeed(0.1f);
                    transform.position = Vec.MoveTowards(transform.position, player, CreepSpeed * Time.deltaTime);
                }
            }
        }

        // This flag makes the animal run without any alarm. Run sets the running animation even on
        // a dead animal, and the death step below then replaces it.
        if (KillorGetKilledTheme) Run();

        TimeSinceStart = Time.timeSinceLevelLoad;

        if (TimeSinceStart > TimeToMoveTheAnimal && CanMove && !IsUsingNavMesh && !Dead && !TheBulletGoingToHitAnim) Wander();

        // The flag keeps a single idle timer pending; without it each Update would queue another.
        // With a wait base of 4 the walk lasts 4 to 8 s, as the upper bound is exclusive, and
        // MakeAnimalToWalk opens the flag again.
        if (TimeSinceStart > TimeToMoveTheAnimal && TempBoolForMakingInvokeFalse)
        {
            int t = TimetoWaitForAnimal;
            RandomNumberForMovingTheAnimal = Rng.Range(t, t + 5);
            Invoke(nameof(MakeAnimalToIdle), RandomNumberForMovingTheAnimal);
            TempBoolForMakingInvokeFalse = false;
        }

        // Comes after wandering and the first Run so that AnimDead wins the frame; speed 1 undoes
        // the creep's 0.1.
        if (Dead)
        {
            SetAgent(false);
            SetAnimSpeed(1f);
            SetAnim(AnimDead);
        }

        // PlayerGunFired comes last because it searches the scene. A shot counted before the 8 s
        // gate starts the alarm when the gate opens, so with a 2 s alarm delay the animal runs
        // about 8 + 0.5 + 2 = 10.5 s after Start.
        if (TempBoolForGunInst && !TempboolForAlerting && PlayerGunFired())
        {
            Invoke(nameof(AlertTheAnimal1), AlarmLead);
            TempboolForAlerting = true;
        }

        if (AnimalAlerted && !Dead && !TheBulletGoingToHitAnim) Run();
    }

    private void Wander()
    {
        if (!HittedAnimal) SetAnim(AnimWalk);
        SetAnimSpeed(AnimSpeedForWalk);
        if (timethink <= 0)
        {
            // The point lies within 400 units of the world origin on x and z, not around the
            // animal, and is kept while timethink counts down once per call, not per second.
            targetPosition = new Vector3(Rng.Range(-400, 400), 0f, Rng.Range(-400, 400));
            timethink = Rng.Range(100, 500);
        }
        else timethink--;
        Vector3 to = targetPosition - transform.position;
        // A target at the animal's own position gives no direction to look in.
        if (to.LengthSquared() > 1e-8f)
            transform.rotation = Rot.Lerp(transform.rotation, Rot.LookRotation(to), Time.deltaTime * RotationSpeed);
        transform.position = Vec.MoveTowards(transform.position, targetPosition, Speed * Time.deltaTime);
    }

    /// <summary>Whether the rifle in use among the children of the object named "Player" has been fired (or tried).</summary>
    private static bool PlayerGunFired()
    {
        var gun = RifleInUse();
        return gun != null && gun.NoofBulletsHit >= 1;
    }

    /// <summary>
    /// The rifle the player holds: the holder's current rifle, else the active one among the children of
    /// "Player". The hidden rifles sit there too (the intro rifle first) and never count a shot.
    /// </summary>
    public static Gun? RifleInUse()
    {
        var player = GameObject.Find(HuntAnimals.PlayerName);
        if (player == null) return null;
        var holder = player.GetComponent<GunHanddle>();
        if (holder != null && holder.CurrentGun != null && holder.CurrentGun.gameObject.activeInHierarchy) return holder.CurrentGun;
        return player.GetComponentInChildren<Gun>(false);
    }

    public void AlertTheAnimal1() => Invoke(nameof(AlertTheAnimal), TimeForAlertingTheAnimal);
    public void AlertTheAnimal() => AnimalAlerted = true;

    public void MakeAnimalToIdle()
    {
        SetAnim(AnimIdle);
        CanMove = false;
        int t = TimetoWaitForAnimal;
        // With a wait base of 4 the pause lasts 4 or 5 s, then MakeAnimalToWalk restarts the
        // cycle.
        Invoke(nameof(MakeAnimalToWalk), Rng.Range(t, t + 2));
    }

    public void MakeAnimalToWalk()
    {
        CanMove = true;
        TempBoolForMakingInvokeFalse = true;
    }

    private void Run()
    {
        SetAnim(AnimRun);
        IsUsingNavMesh = true;
        // Each call refreshes the destination, so the agent follows a target that moves; an agent
        // switched off by the creep or a kill shot is skipped.
        if (navmesh != null && navmesh.isActiveAndEnabled && FinalPostoMove != null) navmesh.SetDestination(FinalPostoMove.transform.position);
        if (navmesh != null) navmesh.speed = RunSpeed;
    }

    public override void FixedUpdate()
    {
        // Lifts the freeze from the struck animal only, whose animator Update may have switched
        // off while the bullet flew.
        if (!TheBulletHitTheAnimal || DeerAnimControler == null) return;
        DeerAnimControler.speed = 1f;
        DeerAnimControler.enabled = true;
    }
}
