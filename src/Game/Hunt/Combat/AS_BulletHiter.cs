using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// A part of an animal a bullet can strike, on one of its colliders. The kinds apply the damage of one
/// shot (from the preferences) with their multiplier; after every strike the shared base marks the mission
/// won once the dead count reaches the required count.
/// </summary>
public class AS_BulletHiter : Behaviour
{
    /// <summary>Effect (prefab name) of the kill shot's strike, parented to the struck part.</summary>
    public string? ParticleHit;
    /// <summary>Effect (prefab name) of an ordinary strike.</summary>
    public string? ParticleHit1;
    public string? BloodPng;
    public AudioClip[] Sounds = [];
    public GameObject? RootObject;
    public bool TheBulletIsGoingToHitTheAnimal, TheBulletHitTheAnimal;
    public Enemy? enemyinst;
    public GameManagerMode1? GamemngInst;
    public bool HeadShotHit, BodyShotHit;

    public override void Awake()
    {
        TheBulletIsGoingToHitTheAnimal = TheBulletHitTheAnimal = HeadShotHit = BodyShotHit = false;
        if (RootObject == null) RootObject = transform.root.gameObject;
        GamemngInst = GameManagerMode1.Find();
    }

    public override void Update() => enemyinst = RootEnemy();

    /// <summary>The <see cref="Enemy"/> of the root object (looked up now, so it is right even before the first frame).</summary>
    public Enemy? RootEnemy() => RootObject == null ? null : RootObject.GetComponent<Enemy>();

    public SafariStatus? RootStatus() => RootObject == null ? null : RootObject.GetComponent<SafariStatus>();

    public virtual void OnHit(RaycastHit hit, AS_Bullet bullet)
    {
        AddAudio(hit.point);
        // Zones made before the level manager (a builder's order) find it at their first strike.
        if (GamemngInst == null) GamemngInst = GameManagerMode1.Find();
        if (GamemngInst != null && GamemngInst.NoOFAnimalsToHit == GamemngInst.NoOFAnimalsDead) GamemngInst.LevelCompleted = true;
    }

    public void AddAudio(System.Numerics.Vector3 point) { }

    /// <summary>Damage of one strike: the same for every rifle.</summary>
    public static int StrikeDamage => PrefsStore.GetInt(PrefKeys.Gun1DamageWithNoOFUpgis0);

    protected void Damage(AS_Bullet bullet, int damage, int deadIndex)
    {
        RootStatus()?.ApplyDamage(damage, bullet.transform.forward * bullet.HitForce, deadIndex);
    }
}
