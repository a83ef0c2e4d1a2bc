using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// Turns models into live animals: health, behaviour, hit zones, the x-ray view of a lung task and the
/// contact trigger of the protected animal. Also the combat pieces every hunting scene needs.
/// </summary>
public static class HuntAnimals
{
    public const string BodyEffect = "Blood", GroundEffect = "Dust";
    public const string PlayerName = "Player";

    /// <summary>Builds the model of a kind (a test may put its own rig here).</summary>
    public static Func<AnimalKind, AnimalParts> Models = DefaultModels;

    public static AnimalParts DefaultModels(AnimalKind kind) => AnimalParts.Of(AnimalModels.Build(kind).GetComponent<AnimalRig>()!);

    /// <summary>Seconds in an animal's first wait, its alarm delay and its walk/idle base.</summary>
    public const int TimeToMove = 0, WaitBase = 4;
    public const float AlarmDelay = 2f;

    /// <summary>The farthest animal of any layout from its player, with room for a herd's spread.</summary>
    public static float LongestShot => MissionTable.AllMissions.SelectMany(m => m.Animals).Select(a => a.Distance).DefaultIfEmpty(0f).Max() + 30f;

    /// <summary>The bullets' lifetime (the rifle's) that lets a kill shot reach the farthest animal.</summary>
    public static float BulletLifetime => AS_Bullet.KillShotLifetime(LongestShot);

    /// <summary>Registers the bullet template and one prefab "Animal.&lt;Kind&gt;" per kind (hunted role; a
    /// layout's <see cref="LayoutAnimal"/> changes the role before the animal starts).</summary>
    public static void Register()
    {
        BulletTemplate.Register();
        foreach (AnimalKind kind in Enum.GetValues<AnimalKind>())
        {
            var k = kind;
            Prefabs.Register("Animal." + k, () => Build(k, AnimalRole.Hunted, null).Root);
        }
    }

    /// <summary>
    /// Builds a layout's animals under <paramref name="layoutRoot"/> on the ground (hunted ones, the final
    /// attacker hidden, the protected animal), ready to start when the layout shows.
    /// </summary>
    public static List<GameObject> Spawn(MissionSpec mission, Transform layoutRoot)
    {
        var made = new List<GameObject>();
        GameObject? protectedAnimal = null;
        if (mission.Protected != null)
        {
            protectedAnimal = Place(mission.Protected, AnimalRole.Protected, mission, layoutRoot, "ProtectedAnimal");
            made.Add(protectedAnimal);
        }
        for (int i = 0; i < mission.Animals.Count; i++)
            made.Add(Place(mission.Animals[i], AnimalRole.Hunted, mission, layoutRoot, mission.Animals[i].Kind + (i + 1).ToString()));
        if (mission.FinalAtackAnimal != null)
        {
            var f = Place(mission.FinalAtackAnimal, AnimalRole.Final, mission, layoutRoot, "FinalAtackAnimal");
            f.SetActive(false);
            made.Add(f);
        }
        return made;
    }

    private static GameObject Place(AnimalPlacement p, string role, MissionSpec mission, Transform parent, string name)
    {
        var parts = Build(p.Kind, role, mission);
        var go = parts.Root;
        go.name = name;
        go.transform.SetParent(parent, false);
        var world = parent.TransformPoint(new Vector3(p.X, 0f, p.Z));
        go.transform.position = new Vector3(world.X, GroundHeight(world), world.Z);
        go.transform.rotation = Rot.Euler(0f, p.Facing, 0f);
        var la = go.GetComponent<LayoutAnimal>() ?? go.AddComponent<LayoutAnimal>();
        la.Placement = p;
        la.Role = role;
        return go;
    }

    /// <summary>The ground's height below a point (0 where nothing is below).</summary>
    public static float GroundHeight(Vector3 p) =>
        Physics.Raycast(new Vector3(p.X, p.Y + 500f, p.Z), Vec.Down, out var hit, 1000f) ? hit.point.Y : 0f;

    /// <summary>A model of the kind with the behaviours of its role.</summary>
    public static AnimalParts Build(AnimalKind kind, string role, MissionSpec? mission)
    {
        var parts = Models(kind);
        Attach(parts, kind, role, mission);
        return parts;
    }

    /// <summary>Adds the behaviours of a role to a model.</summary>
    public static void Attach(AnimalParts parts, AnimalKind kind, string role, MissionSpec? mission)
    {
        var facts = AnimalKinds.Facts(kind);
        var root = parts.Root;
        if (role == AnimalRole.Bonus)
        {
            AddHealth(parts, facts).IsBonusLevel = true;
            if (root.GetComponent<BonusRunner>() == null) root.AddComponent<BonusRunner>();
            return;
        }
        if (root.GetComponent<HuntAnimal>() == null) root.AddComponent<HuntAnimal>().Set(parts, kind, mission);
        if (root.GetComponent<Enemy>() != null) return;
        var enemy = root.AddComponent<Enemy>();
        enemy.Speed = facts.Speed;
        enemy.RunSpeed = facts.RunSpeed;
        enemy.RotationSpeed = facts.RotationSpeed;
        enemy.DeerAnimControler = parts.Animator;
        enemy.TimeToMoveTheAnimal = TimeToMove;
        enemy.TimeForAlertingTheAnimal = AlarmDelay;
        enemy.TimetoWaitForAnimal = WaitBase;
        if (role == AnimalRole.Intro) return;

        if (role != AnimalRole.Protected) AddHealth(parts, facts);
        else
        {
            // The protected animal has no hit zones: its parts are left out of every cast.
            foreach (var c in root.GetComponentsInChildren<PhysicsCollider>(true)) c.gameObject.layer = 2;
            root.layer = 2;
            Contact.AddTrigger<DeadAnim>(root, 1.2f).SheepAnimator = parts.Animator;
        }
    }

    /// <summary>The health component and the hit zones on the model's parts.</summary>
    private static SafariStatus AddHealth(AnimalParts parts, AnimalFacts facts)
    {
        var root = parts.Root;
        var status = root.AddComponent<SafariStatus>();
        status.hp = facts.Health;
        status.hitsound = SoundBank.Get("hit");
        if (root.GetComponent<AudioSource>() == null) root.AddComponent<AudioSource>();
        Zone<Hit_Body>(parts.Body, root);
        foreach (var extra in parts.MoreBody) Zone<Hit_Body>(extra, root);
        Zone<Hit_Head>(parts.Head, root);
        Zone<Hit_Lungs>(parts.Lungs, root);
        if (facts.IsPredator && parts.Body != null && parts.Body.tag != "Enemy") parts.Body.tag = "Enemy";
        return status;
    }

    private static void Zone<T>(GameObject? part, GameObject root) where T : AS_BulletHiter, new()
    {
        if (part == null || part.GetComponent<AS_BulletHiter>() != null) return;
        var z = part.AddComponent<T>();
        z.RootObject = root;
        z.ParticleHit = z.ParticleHit1 = BodyEffect;
    }
}
