/*
 * Adapts an animal to its layout in two steps. Awake strips and rebuilds a model that was made as
 * a hunted one but stands in the layout as an intro or protected animal. Start then fills in the
 * target and attack flags that Enemy reads in its Update, and adds MakeAnimalTexoff for a lung
 * task. Set hands over the parts, kind and mission; with no mission, the active scene's name and
 * the animal's placement are used to look one up.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// Finishes an animal's set-up when it starts, from the layout it stands in: its role, the player it runs at
/// (or the protected animal), whether it may attack, and the x-ray view of a lung task.
/// </summary>
public sealed class HuntAnimal : Behaviour
{
    public AnimalKind Kind;
    public AnimalParts? Parts;
    public MissionSpec? Mission;

    public void Set(AnimalParts parts, AnimalKind kind, MissionSpec? mission)
    {
        Parts = parts;
        Kind = kind;
        Mission = mission;
    }

    public override void Awake()
    {
        // A prefab from the layout builder learns its role from the layout before it wakes.
        var la = GetComponent<LayoutAnimal>();
        if (la == null || Parts == null) return;
        // Attach gives these two roles no SafariStatus, so finding one shows the animal was built
        // for another role.
        if (la.Role is AnimalRole.Intro or AnimalRole.Protected && GetComponent<SafariStatus>() != null) Rebuild(la.Role);
    }

    private void Rebuild(string role)
    {
        // Removal must be immediate: Attach returns early while an Enemy is still present.
        foreach (var z in GetComponentsInChildren<AS_BulletHiter>(true)) DestroyImmediate(z);
        DestroyImmediate(GetComponent<SafariStatus>());
        DestroyImmediate(GetComponent<Enemy>());
        HuntAnimals.Attach(Parts!, Kind, role, Mission);
    }

    public override void Start()
    {
        var enemy = GetComponent<Enemy>();
        if (enemy == null) return;
        var la = GetComponent<LayoutAnimal>();
        string role = la?.Role ?? AnimalRole.Hunted;
        var modeInfo = Mission != null ? MissionTable.For(Mission.Mode) : CurrentModeMissions();
        var threat = modeInfo?.Threat ?? AnimalThreat.None;
        bool predator = AnimalKinds.Facts(Kind).IsPredator;

        GameObject? protectedAnimal = FindSibling("ProtectedAnimal");
        // A target that is already set is kept; the protected animal is chosen only under
        // ChargeAfterIntro, otherwise the player.
        if (enemy.FinalPostoMove == null)
            enemy.FinalPostoMove = threat == AnimalThreat.ChargeAfterIntro && protectedAnimal != null ? protectedAnimal : GameObject.Find(HuntAnimals.PlayerName);
        if (role == AnimalRole.Final)
        {
            enemy.TheAnimalCanattack = true;
            enemy.KillorGetKilledTheme = true;
        }
        else if (threat == AnimalThreat.Attack && predator) enemy.TheAnimalCanattack = true;

        var mission = Mission ?? CurrentMission();
        if (role is AnimalRole.Hunted or AnimalRole.Final && mission != null && mission.Shot == ShotRequirement.Lung && Parts?.Lungs != null
            && GetComponent<MakeAnimalTexoff>() == null)
        {
            var x = gameObject.AddComponent<MakeAnimalTexoff>();
            x.Animal = gameObject;
            x.ColliderObj = Parts.Body;
            x.HeadCollider = Parts.Head;
            x.LungsCollider = Parts.Lungs;
            x.Lungs = Parts.LungsView ?? Parts.Lungs;
            x.TaskForThelevel = mission.TaskForThelevel;
            var player = GameObject.Find(HuntAnimals.PlayerName);
            var holder = player == null ? null : player.GetComponent<GunHanddle>();
            // Empty slots stay as nulls so that indexes still match the selected rifle number
            // MakeAnimalTexoff looks up.
            if (holder != null) x.Guns = holder.Guns.Select(g => g == null ? null! : g.gameObject).ToArray();
        }
    }

    private GameObject? FindSibling(string name)
    {
        // Climbs from the parent upwards, so a match in the animal's own layout is found before
        // one further away.
        for (var t = transform.parent; t != null; t = t.parent)
        {
            var f = t.FindDeep(name);
            if (f != null) return f.gameObject;
        }
        return null;
    }

    private static ModeMissions? CurrentModeMissions()
    {
        // A scene that belongs to no hunt mode gives null, which Start treats as no threat.
        var mode = HuntModes.All.FirstOrDefault(m => m.Scene == SceneManager.GetActiveScene().name)?.Mode;
        return mode == null ? null : MissionTable.For(mode.Value);
    }

    private MissionSpec? CurrentMission()
    {
        var la = GetComponent<LayoutAnimal>();
        var modeInfo = CurrentModeMissions();
        if (la?.Placement == null || modeInfo == null) return null;
        return modeInfo.Missions.FirstOrDefault(m => m.Animals.Contains(la.Placement) || m.FinalAtackAnimal == la.Placement);
    }
}
