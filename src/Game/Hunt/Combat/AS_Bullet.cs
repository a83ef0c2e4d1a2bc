/*
 * Carries a bullet from firing to its destruction. Awake sets up the body and tells the camera
 * preset, Start makes a first cast and the look-ahead and then sets the speed, and FixedUpdate
 * casts backward for strikes using the distance Update measures. If the straight look-ahead
 * decides on a kill shot, Decide freezes the body, and UnfreezeMe and UnfreezeMeNew release it in
 * two speeds while RunningDetectTarget and RightDetectTarget look forward. Stored PrefKeys values
 * pass the shot's state to the camera and outlive the bullet, so each new one resets those it
 * depends on.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// One bullet. Every physics step it casts back over the stretch it travelled and hands what it struck to
/// the hit zones. When it is fired it looks ahead along its line: a shot that will kill the last animal the
/// mission needs becomes the kill shot (frozen, kill camera, slow motion for head and lungs, a crawl and then
/// a final approach watched by a released camera).
/// </summary>
public sealed class AS_Bullet : Behaviour
{
    /// <summary>
    /// KillShotLifetime is built from these: for 150 m it gives 1 + 150 / 15 + 3 = 14 seconds, so a
    /// change of crawl time or speed carries over to it.
    /// </summary>
    public const float KillShotCrawlSpeed = 0.5f, KillShotSpeed = 15f, CrawlTime = 1f, SceneryReach = 5f, SlowLookReach = 20f;
    public const float KillShotTimeScale = 0.1f, EffectLife = 5f;

    /// <summary>Impact effect (prefab name) on anything struck that is not a hit zone.</summary>
    public string? ParticleHit;
    public string? ParticleHit1;
    public int Damage = 10;
    /// <summary>
    /// Used as a speed, not a force: Awake multiplies it by the forward direction to get
    /// initialVelocity, so a change after Awake does not alter the shot.
    /// </summary>
    public float ForceShoot = 1500f;
    public int LifeTime = 3;
    public int HitForce = 3000;
    public int HitCountMax = 10;
    public bool DestroyWhenHit = true;
    public float RunningRaylength = 40f;
    public float FirstRaylength = 20f;
    public float DetectorLength = 2000f;
    public string[] IgnoreTag = ["Player"];
    public string[] DestroyerTag = ["scene", "Enemy"];
    /// <summary>
    /// The cast made in Start sets firsthited and later casts set hited. A set firsthited keeps the
    /// preset and the final approach from starting, while hited ends the physics step's work early.
    /// </summary>
    public bool hited, firsthited, destroyed, detected;
    public AS_ActionPreset? actionPreset;
    public Vector3 pointShoot, initialPosition, initialVelocity;
    public List<Collider> hittedList = new();
    public Enemy? enemyinst;
    public bool ShotHitToTheAnimal, FinalShotHit, BulletHitGround;
    public GameObject? Bult;
    /// <summary>
    /// True means the forward look is off. Deciding a kill shot sets both to false, and each look
    /// sets its own back to true once it has met a collider.
    /// </summary>
    public bool RunHit = true, RunHit2 = true;
    public GameObject? ActinCam;
    public GameObject? FinalCamera, FinalCamera1, TralObject;
    /// <summary>
    /// Distance moved between the last two Updates, used as the length of the backward cast.
    /// </summary>
    public float runningmMagnitude;
    public Vector3 latestPosition;
    public bool ColDetected;

    /// <summary>The animal the kill shot was decided for, and whether the bullet struck it.</summary>
    public Enemy? KillShotTarget { get; private set; }
    public bool KillShotLanded { get; private set; }

    private Rigidbody? body;

    /// <summary>Seconds a kill shot needs to reach an animal this far away (crawl, flight, and a margin).</summary>
    public static float KillShotLifetime(float distance) => CrawlTime + MathF.Max(0f, distance) / KillShotSpeed + 3f;

    /// <summary>
    /// Reads the position and direction at once, so the bullet has to be placed and turned before
    /// Awake runs.
    /// </summary>
    public override void Awake()
    {
        ShotHitToTheAnimal = FinalShotHit = BulletHitGround = false;
        initialVelocity = transform.forward * ForceShoot;
        initialPosition = pointShoot = latestPosition = transform.position;
        body = GetComponent<Rigidbody>();
        if (body == null)
        {
            Log.Warn("AS_Bullet: \"" + name + "\" has no rigid body; adding one");
            body = gameObject.AddComponent<Rigidbody>();
            // With gravity off, Start chooses the straight look-ahead, the one that can decide a
            // kill shot.
            body.useGravity = false;
        }
        body.mass = 1f;
        body.drag = 0f;
        body.angularDrag = 0f;
        var cam = FindObjectOfType<AS_ActionCamera>();
        if (cam != null)
        {
            actionPreset = cam.GetPresets();
            actionPreset?.Shoot(gameObject);
        }
        Invoke(nameof(MakeTheBulletRenderOn), 0.2f);
        // The stored value survives the previous bullet, whose slow look may have left it at 1.
        PrefsStore.SetInt(PrefKeys.SlowDownLerp, 0);
        if (SceneManager.GetActiveScene().name != SceneNames.Mode1) CombatFx.SetSkybox(FinalCamera, false);
    }

    public void MakeTheBulletRenderOn() => CombatFx.SetRenderer(Bult, true);

    public override void Start()
    {
        FinalCamera?.SetActive(false);
        FinalCamera1?.SetActive(false);
        TralObject?.SetActive(false);
        PrefsStore.SetInt(PrefKeys.ForSoundBultGngToHitAnim, 0);
        PrefsStore.SetInt(PrefKeys.ForSoundBultHitAnim, 0);
        PrefsStore.SetInt(PrefKeys.MakeSlowCanStop, 0);
        ActinCam = GameObject.Find(AS_ActionCamera.ObjectName);
        CombatFx.SetMotionBlur(ActinCam, true);
        detected = false;
        RunHit = RunHit2 = true;
        hited = firsthited = destroyed = false;
        // A strike in the first cast leaves nothing to predict, so the look-ahead is skipped.
        if (!RayShoot(true))
        {
            // The gravity path only informs the preset; the straight path alone decides kill
            // shots.
            if (body != null && body.useGravity) PredictionTrajectory();
            else FirstDetectTarget();
        }
        // The first cast may have destroyed the bullet, hence the test of this. For a kill shot
        // the body is frozen by now, and UnfreezeMe later replaces this velocity with the crawl.
        if (body != null && this) body.velocity = initialVelocity;
    }

    public override void FixedUpdate()
    {
        if (!this) return;
        // Strikes come before the forward looks, so a bullet that has hit something or been
        // destroyed starts no approach.
        RayShoot(false);
        if (hited || !this) return;
        if (!RunHit)
        {
            RunningDetectTarget();
            if (hited) return;
        }
        if (!RunHit2) RightDetectTarget();
    }

    public override void Update()
    {
        float moved = Vector3.Distance(transform.position, latestPosition);
        // At 1500 units a second and 60 frames a second this is 25. A bullet that has not moved
        // gets 0.2, which RayShoot raises to its minimum of 2.
        runningmMagnitude = moved == 0f ? 0.2f : moved;
        latestPosition = transform.position;
    }

    /// <summary>
    /// True when the tag is not listed, the reverse of tagDestroyerCheck.
    /// </summary>
    public bool tagCheck(string tag) => Array.IndexOf(IgnoreTag, tag) < 0;
    public bool tagDestroyerCheck(string tag) => Array.IndexOf(DestroyerTag, tag) >= 0;

    /// <summary>
    /// Records the collider as well as testing it, so call it only for a real strike. Overlapping
    /// casts meet the same collider again, and the list makes it count once. With HitCountMax at
    /// 10, it refuses once 11 are stored.
    /// </summary>
    public bool hitedCheck(Collider collider)
    {
        if (hittedList.Count > HitCountMax) return false;
        if (hittedList.Contains(collider)) return false;
        hittedList.Add(collider);
        return true;
    }

    /// <summary>
    /// Changes nothing, so the look-aheads can use it without using up a strike. Colliders that
    /// share the bullet's own tag are left out too.
    /// </summary>
    private bool Strikable(Collider c) => tagCheck(c.tag) && c.tag != tag;

    /// <summary>Casts over the stretch just travelled (the first time, the 20 m behind the start).</summary>
    public bool RayShoot(bool first)
    {
        // The minimum of 2 keeps a crawling kill shot, which moves only 0.5 a second, from casting
        // too short a ray.
        float length = MathF.Max(first ? FirstRaylength : runningmMagnitude, 2f);
        Vector3 d = body == null ? Vector3.Zero : body.velocity.Normalized();
        // Without velocity there is no direction to cast along; in Start such a bullet goes on to
        // the look-ahead.
        if (d == Vector3.Zero) return false;
        bool result = false;
        // Starts behind the bullet and ends at it, so a thin collider passed between two steps is
        // still met.
        var hits = Physics.RaycastAll(transform.position - d * length, d, length);
        foreach (var hit in hits)
        {
            var col = hit.collider;
            if (col == null) continue;
            if (Strikable(col) && hitedCheck(col))
            {
                detected = true;
                if (first) firsthited = true; else hited = true;
                hit.rigidbody?.AddForce(d * HitForce);
                GameObject? effect = null;
                var zone = col.GetComponent<AS_BulletHiter>();
                if (zone == null)
                {
                    if (!string.IsNullOrEmpty(ParticleHit))
                    {
                        // Set only when an effect name is given; from then on Strike no longer
                        // lets an animal react to this bullet.
                        BulletHitGround = true;
                        effect = CombatFx.Spawn(ParticleHit, hit.point, hit.transform.rotation);
                    }
                }
                else Strike(zone, hit, ref effect);
                if (effect != null)
                {
                    effect.transform.forward = hit.normal;
                    Destroy(effect, EffectLife);
                }
                result = true;
            }
            // Tested for each collider the cast returns, also one that was not counted as a
            // strike.
            if (DestroyWhenHit || hittedList.Count >= HitCountMax || tagDestroyerCheck(col.tag)) destroyed = true;
        }
        // Waits until the loop is over so the other hits of this cast are still handled. The
        // preset is told first, to release the camera and its time-scale target before the bullet
        // goes.
        if (destroyed)
        {
            actionPreset?.OnBulletDestroy();
            Destroy(gameObject);
        }
        return result;
    }

    private void Strike(AS_BulletHiter zone, RaycastHit hit, ref GameObject? effect)
    {
        enemyinst = zone.RootEnemy();
        // Zones carry two effects: the kill shot's is attached to the struck part and moves with
        // it, the ordinary one stays where it was spawned.
        if (FinalShotHit && !string.IsNullOrEmpty(zone.ParticleHit))
        {
            effect = CombatFx.Spawn(zone.ParticleHit, hit.point, hit.transform.rotation);
            effect?.transform.SetParent(hit.transform, true);
        }
        else if (!FinalShotHit && !string.IsNullOrEmpty(zone.ParticleHit1))
            effect = CombatFx.Spawn(zone.ParticleHit1, hit.point, hit.transform.rotation);
        // One cast can cross several zones of an animal; only the first one reached gets OnHit, so
        // the bullet's damage is passed on once.
        if (!ShotHitToTheAnimal)
        {
            transform.position = hit.point;
            zone.OnHit(hit, this);
            var parent = hit.collider.transform.parent;
            if (parent != null && parent.GetComponent<Rigidbody>() != null) Log.Info("force added");
            zone.TheBulletHitTheAnimal = true;
            ShotHitToTheAnimal = true;
            if (FinalCamera1 != null)
            {
                // Detached so that destroying the bullet does not take this camera with it.
                FinalCamera1.transform.SetParent(null, true);
                var a = FinalCamera1.GetComponent<Animator>();
                if (a != null) a.enabled = false;
            }
            if (enemyinst != null && !BulletHitGround) React(enemyinst);
        }
    }

    /// <summary>The struck animal's reaction to the bullet's first strike on it.</summary>
    private void React(Enemy enemy)
    {
        if (FinalShotHit)
        {
            enemy.TheBulletHitTheAnimal = true;
            PrefsStore.SetInt(PrefKeys.ForSoundBultHitAnim, 1);
            // Striking a different animal on the way does not count as landing the kill shot.
            if (enemy == KillShotTarget) KillShotLanded = true;
        }
        else
        {
            enemy.HittedAnimal = true;
            enemy.DeerAnimControler?.SetInteger(Enemy.CurrentAnim, Enemy.AnimStruck);
            enemy.TimeForAlertingTheAnimal = 0.6f;
            // A wounded animal runs slower: a speed of 9 becomes 6.
            enemy.RunSpeed /= 1.5f;
            if (enemy.DeerAnimControler != null) enemy.DeerAnimControler.speed = 0.6f;
        }
    }

    /// <summary>The look-ahead at firing that decides the kill shot.</summary>
    public void FirstDetectTarget()
    {
        // Takes all colliders on the line, so a zone behind scenery is considered too.
        var hits = Physics.RaycastAll(transform.position, transform.forward, DetectorLength);
        // The stored gun damage is what is compared with the animal's health below, not the Damage
        // field.
        int damage = PrefsStore.GetInt(PrefKeys.Gun1DamageWithNoOFUpgis0);
        foreach (var hit in hits)
        {
            var col = hit.collider;
            if (col == null || !Strikable(col)) continue;
            detected = true;
            var zone = col.GetComponent<AS_BulletHiter>();
            if (zone == null) continue;
            var gm = GameManagerMode1.Find();
            enemyinst = zone.RootEnemy();
            var status = enemyinst == null ? null : enemyinst.StatusOfAnimal ?? enemyinst.GetComponent<SafariStatus>();
            // Goes on only when one kill is missing, for example 2 dead of 3. The bonus scenes set
            // the target to int.MaxValue, so no shot there gets past this.
            if (status == null || gm == null || gm.NoOFAnimalsDead != gm.NoOFAnimalsToHit - 1 || enemyinst!.DistanceIsLess) continue;
            // A dead animal takes no more damage: a kill shot decided for it could never end the hunt.
            if (status.hp < 1) continue;

            // Head and lungs decide the kill shot whatever health is left, and only for the first
            // such hit; later ones take the other branch.
            if ((col.tag == "Head" || col.tag == "Lungs") && !ColDetected)
            {
                RunHit = RunHit2 = false;
                var root = zone.RootObject;
                if (root != null)
                    foreach (var b in root.GetComponentsInChildren<Hit_Body>(true))
                    {
                        Log.Info("HB" + b.name);
                        var box = b.GetComponent<BoxCollider>();
                        // Body boxes around the head or lungs would otherwise catch the bullet
                        // before it reaches them.
                        if (box != null) box.enabled = false;
                    }
                ColDetected = true;
                Log.Info("CanMovetheActionCam");
                Decide(zone);
                // Drops the scale at once; the action camera's Update then eases it back toward
                // its target.
                Time.timeScale = KillShotTimeScale;
                PrefsStore.SetInt(PrefKeys.ForTheFinalLungShot, 1);
            }
            else
            {
                // Other zones need enough damage: 50 against 40 health goes on, 50 against 60 does
                // not. This branch leaves the time scale alone.
                if (damage < status.hp) continue;
                RunHit = RunHit2 = false;
                ColDetected = true;
                Decide(zone);
            }
            if (enemyinst != null)
            {
                enemyinst.TheBulletGoingToHitAnim = true;
                PrefsStore.SetInt(PrefKeys.ForSoundBultGngToHitAnim, 1);
                PrefsStore.SetInt(PrefKeys.ShowZoomTex, 1);
                PrefsStore.SetInt(PrefKeys.CanlevelFail, 1);
                PrefsStore.SetInt(PrefKeys.FinalBulletShot, 1);
            }
            // Queued, not called directly: Start still has to assign the full velocity, which
            // would overwrite the crawl.
            Invoke(nameof(UnfreezeMe), 0f);
        }
    }

    private void Decide(AS_BulletHiter zone)
    {
        // Strike and React read this flag to choose the kill shot's effect and reaction.
        FinalShotHit = true;
        if (body != null) body.constraints = RigidbodyConstraints.FreezeAll;
        PrefsStore.SetInt(PrefKeys.ShowZoomTex, 1);
        zone.TheBulletIsGoingToHitTheAnimal = true;
        FinalCamera?.SetActive(true);
        TralObject?.SetActive(true);
        // Several hits on the line can get here; the first animal stays the target.
        if (KillShotTarget == null) KillShotTarget = enemyinst;
        KillShotWatch.Track(this);
    }

    public void UnfreezeMe()
    {
        if (body == null) return;
        // Lifts the freeze from Decide before the crawl speed is set. The crawl covers about half
        // a metre before UnfreezeMeNew takes over.
        body.constraints = RigidbodyConstraints.None;
        body.velocity = transform.forward * KillShotCrawlSpeed;
        Invoke(nameof(UnfreezeMeNew), CrawlTime);
    }

    public void UnfreezeMeNew()
    {
        if (body != null) body.velocity = transform.forward * KillShotSpeed;
        Invoke(nameof(UnfreezeMeNew1), 1.5f);
    }

    public void UnfreezeMeNew1() { }

    public void MakeSlownDownFalse()
    {
        // The value 2 selects the camera's fixed factor of 100.
        PrefsStore.SetInt(PrefKeys.SlowDownLerp, 2);
        if (body != null) body.velocity = transform.forward * 10f;
    }

    public void UnfreezeMeNew2()
    {
        var trail = TralObject == null ? null : TralObject.GetComponent<BulletTrail>();
        if (trail != null) trail.enabled = true;
        CombatFx.SetMotionBlur(ActinCam, false);
        if (body != null) body.velocity = transform.forward * 20f;
    }

    /// <summary>The kill shot's forward looks: scenery close ahead fails the mission; a zone ahead starts the final approach.</summary>
    public void RunningDetectTarget()
    {
        Vector3 fwd = transform.forward;
        // Scenery counts only within 5 metres, and only while GameManagerMode1 allows a failure.
        if (Physics.Raycast(transform.position, fwd, out var near, SceneryReach) && near.collider != null
            && Strikable(near.collider) && near.collider.tag == "scene" && GameManagerMode1.CanFail())
            SceneManager.LoadScene(SceneNames.LevelFail);

        // Nothing within 40 metres leaves RunHit false, so the look repeats on the next physics
        // step.
        if (!Physics.Raycast(transform.position, fwd, out var hit, RunningRaylength) || hit.collider == null) return;
        if (Strikable(hit.collider))
        {
            detected = true;
            if (hit.collider.GetComponent<AS_BulletHiter>() != null && actionPreset != null && !firsthited)
            {
                // The zone may come into reach during the crawl, so the approach speed is set here
                // too.
                if (body != null) body.velocity = fwd * KillShotSpeed;
                // Stops the action camera's movement and keeps RightDetectTarget from asking for
                // the slow one.
                PrefsStore.SetInt(PrefKeys.MakeSlowCanStop, 1);
                if (FinalCamera != null)
                {
                    // Detached and placed at the bullet's present position, the camera stays
                    // behind and watches it fly on. Its animator is switched off so it cannot
                    // overwrite the aim set below.
                    FinalCamera.transform.SetParent(null, true);
                    FinalCamera.transform.position = transform.position;
                    var a = FinalCamera.GetComponent<Animator>();
                    if (a != null) a.enabled = false;
                    CombatFx.SetMotionBlur(FinalCamera, false);
                    FinalCamera.transform.LookAt(hit.collider.transform);
                }
                MoveFinalCam.LookingObject = hit.collider.transform;
                PrefsStore.SetInt(PrefKeys.CanMoveThis, 1);
                TralObject?.SetActive(false);
            }
        }
        // Reached for any collider within range, zone or not, so the look ends at the first thing
        // it meets.
        RunHit = true;
    }

    public void RightDetectTarget()
    {
        // An empty 20 metres keeps RunHit2 false and the look armed.
        if (!Physics.Raycast(transform.position, transform.forward, out var hit, SlowLookReach) || hit.collider == null) return;
        // Asks for the camera's slow, trailing move only if the final approach has not already
        // stopped it.
        if (Strikable(hit.collider) && hit.collider.GetComponent<AS_BulletHiter>() != null && actionPreset != null && !firsthited
            && PrefsStore.GetInt(PrefKeys.MakeSlowCanStop) == 0)
            PrefsStore.SetInt(PrefKeys.SlowDownLerp, 1);
        RunHit2 = true;
    }

    /// <summary>With gravity the look-ahead follows the falling path in one-metre casts.</summary>
    public void PredictionTrajectory()
    {
        Vector3 g = Physics.gravity;
        int n = (int)DetectorLength;
        float speed = initialVelocity.Length();
        // Guards the division below; written this way it also turns away NaN.
        if (!(speed > 0f)) return;
        // Time to cover one metre at the firing speed: at 1500 it is about 0.00067 s, so 2000
        // steps predict about 1.33 s of flight.
        float dt = 1f / speed;
        Vector3 p = initialPosition, v = initialVelocity;
        for (int i = 1; i <= n; i++)
        {
            Vector3 next = p + v * dt + 0.5f * g * dt * dt;
            v += g * dt;
            // Ends at the first zone the preset was told about.
            if (RayPrediction(p, next, initialPosition, dt)) return;
            p = next;
        }
    }

    public bool RayPrediction(Vector3 lastpos, Vector3 currentpos, Vector3 initialPos, float delta)
    {
        Vector3 dir = (currentpos - lastpos).Normalized();
        foreach (var hit in Physics.RaycastAll(lastpos, dir, 1f))
        {
            var zone = hit.collider == null ? null : hit.collider.GetComponent<AS_BulletHiter>();
            // Colliders without a zone do not stop the prediction.
            if (zone == null) continue;
            detected = true;
            if (actionPreset != null && !firsthited)
            {
                actionPreset.FirstDetected(this, zone, hit.point);
                return true;
            }
        }
        // Also the result when a zone was met but there is no preset or the first cast had already
        // struck, so the prediction goes on.
        return false;
    }

    /// <summary>
    /// Closes the tracking Decide opened, but runs for each bullet, including those never tracked.
    /// </summary>
    public override void OnDestroy() => KillShotWatch.Destroyed(this);
}
