using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Combat;

/// <summary>
/// A shooting range: flat ground, a player with a level manager and a rifle, the action camera, and
/// animals placed by the test. Bullets are fired from the player's eye as the rifle does.
/// </summary>
public sealed class CombatRange : IDisposable
{
    public const string Scene = "Range";
    public static readonly Vector3 Eye = new(0, 1.7f, 0);

    public GameDriver Driver { get; }
    public GameObject Player => GameObject.Find("Player")!;
    public GameManagerMode1 Manager => Player.GetComponent<GameManagerMode1>()!;
    public Gun Gun => Player.GetComponentInChildren<Gun>(true)!;

    /// <summary>Set before the range starts: the kill target and whether to add the action camera.</summary>
    public static int KillTarget = 1;
    public static bool WithActionCamera = true;

    private CombatRange(GameDriver d) => Driver = d;

    public static CombatRange Start(int killTarget = 1, bool actionCamera = true, int seed = 7)
    {
        KillTarget = killTarget;
        WithActionCamera = actionCamera;
        var d = GameDriver.Start(Register, new GameDriverOptions { Seed = seed, FirstScene = Scene });
        d.Step();
        return new CombatRange(d);
    }

    private static void Register()
    {
        GameStatics.Reset();
        SceneManager.Register("Startup", () => { });
        SceneManager.Register(Scene, Build);
        SceneManager.Register("LevelFail", () => { });
        SceneManager.Register("LevelCompleteBefore", () => { });
        SceneManager.Register("Elsewhere", () => { });
    }

    private static void Build()
    {
        PrefsSchema.ApplyFirstRunDefaults();
        BulletTemplate.Register();
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().size = new Vector3(2000, 1, 2000);
        var player = new GameObject("Player") { tag = GameManagerMode1.PlayerTag };
        var gm = player.AddComponent<GameManagerMode1>();
        gm.NoOFAnimalsToHit = KillTarget;
        var gunGo = new GameObject("Gun1", player.transform);
        gunGo.AddComponent<Gun>().Active = false;
        if (WithActionCamera) HuntCombat.AddToScene();
    }

    /// <summary>A placeholder animal of a kind at (x, z), facing the player unless told otherwise.</summary>
    public (GameObject go, Enemy enemy, SafariStatus? status, AnimalParts parts) Animal(AnimalKind kind, float x, float z, int? hp = null, float? facing = null,
        string role = AnimalRole.Hunted)
    {
        var parts = HuntAnimals.Build(kind, role, null);
        var go = parts.Root;
        go.transform.position = new Vector3(x, 0, z);
        go.transform.rotation = Rot.Euler(0, facing ?? MathF.Atan2(-x, -z) * Mathx.Rad2Deg, 0);
        var status = go.GetComponent<SafariStatus>();
        if (hp != null && status != null) status.hp = hp.Value;
        var enemy = go.GetComponent<Enemy>()!;
        enemy.TimeToMoveTheAnimal = 1000; // stand still unless the test lets it walk
        Driver.Step();
        return (go, enemy, status, parts);
    }

    /// <summary>Fires a bullet from the eye at a world point; it starts at the next frame.</summary>
    public AS_Bullet FireAt(Vector3 target, Vector3? from = null)
    {
        var at = from ?? Eye;
        var go = Prefabs.Instantiate(Gun.BulletPrefab, at, Rot.LookRotation(target - at))!;
        EngineObject.Destroy(go, 30f);
        return go.GetComponent<AS_Bullet>()!;
    }

    /// <summary>A point of the body zone below the lungs, so the look-ahead's line meets the body alone.</summary>
    public static Vector3 BelowLungs(AnimalParts p)
    {
        var body = p.Body!.GetComponent<BoxCollider>()!.bounds;
        var lungs = p.Lungs!.GetComponent<BoxCollider>()!.bounds;
        return new Vector3(body.center.X, (body.min.Y + MathF.Max(body.min.Y, lungs.min.Y)) / 2f, body.center.Z);
    }

    /// <summary>The middle of a zone's box.</summary>
    public static Vector3 Centre(GameObject? part) => part!.GetComponent<BoxCollider>()!.bounds.center;

    public void Dispose() => Driver.Dispose();
}
