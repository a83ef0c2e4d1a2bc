/*
 * Builds a flat scene with a player, an inactive gun and a herd, then times single driver steps in
 * two phases through Measure. The first phase follows sixty untimed steps; the second puts a
 * bullet into the same running scene, aimed at the lungs of one animal, and lasts until that
 * bullet is gone.
 */
using System.Diagnostics;
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

// Frame cost of a hunt with 20 live animals (behaviour, health, zones, agents, animators), first while they
// wander, then while a kill shot flies 150 m (kill camera, action camera easing the time scale, the bullet's
// casts). Headless simulation; run with -c Release: dotnet run -c Release --project bench/CombatBench
const int Animals = 20;
using var driver = GameDriver.Start(() =>
{
    GameStatics.Reset();
    HuntAnimals.Register();
    SceneManager.Register("Bench", () =>
    {
        PrefsSchema.ApplyFirstRunDefaults();
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().size = new Vector3(2000, 1, 2000);
        NavGrid.BuildFlat(new Vector3(-300, 0, -300), 600, 600);
        var player = new GameObject("Player") { tag = GameManagerMode1.PlayerTag };
        player.AddComponent<GameManagerMode1>().NoOFAnimalsToHit = 1;
        new GameObject("Gun1", player.transform).AddComponent<Gun>().Active = false;
        HuntCombat.AddToScene();
        for (int i = 0; i < Animals; i++)
        {
            var parts = HuntAnimals.Build((AnimalKind)(i % 15), AnimalRole.Hunted, null);
            // Animal 0 is the target, alone at 150 m straight ahead. The others start at 80 to 125
            // m in four rows: i = 5 gives x = -25, z = 95.
            parts.Root.transform.position = i == 0 ? new Vector3(0, 0, 150) : new Vector3(-60 + i * 7, 0, 80 + i % 4 * 15);
            parts.Root.transform.rotation = Rot.Euler(0, 90, 0);
            var e = parts.Root.GetComponent<Enemy>()!;
            e.TimeToMoveTheAnimal = i == 0 ? 1000 : 0;
            e.FinalPostoMove = player;
        }
    });
}, new GameDriverOptions { FirstScene = "Bench", Seed = 3 });

static (double median, double p99, int n) Measure(GameDriver d, Func<bool> until, int max)
{
    var times = new List<double>();
    var sw = new Stopwatch();
    // The condition is tested before each step, so an already met condition gives no samples and
    // the method returns zeros.
    while (times.Count < max && !until())
    {
        sw.Restart();
        d.Step();
        times.Add(sw.Elapsed.TotalMilliseconds);
    }
    times.Sort();
    // The indexes need the sorted list: with 600 samples the median is entry 300 and p99 entry
    // 594.
    return times.Count == 0 ? (0, 0, 0) : (times[times.Count / 2], times[(int)(times.Count * 0.99)], times.Count);
}

driver.Step(60);
var (wMed, wP99, wN) = Measure(driver, () => false, 600);
Console.WriteLine($"{Animals} animals wandering: median {wMed:0.000} ms, p99 {wP99:0.000} ms over {wN} frames");

// Picks the largest Z at this moment, which relies on animal 0 having started at least 25 m beyond
// the rest.
var target = EngineObject.FindObjectsOfType<SafariStatus>().OrderByDescending(s => s.transform.position.Z).First();
var lungs = target.GetComponentInChildren<Hit_Lungs>()!.GetComponent<BoxCollider>()!.bounds.center;
var eye = new Vector3(0, 1.7f, 0);
var bullet = Prefabs.Instantiate(Gun.BulletPrefab, eye, Rot.LookRotation(lungs - eye))!.GetComponent<AS_Bullet>()!;
// The delayed destroy bounds the flight, as the timing below stops on a null bullet or after 4000
// steps.
EngineObject.Destroy(bullet.gameObject, HuntAnimals.BulletLifetime);
driver.Step();
Console.WriteLine("kill shot decided: " + bullet.FinalShotHit);
var (kMed, kP99, kN) = Measure(driver, () => bullet == null, 4000);
Console.WriteLine($"kill shot in flight: median {kMed:0.000} ms, p99 {kP99:0.000} ms over {kN} frames; struck: {target.AnimalisDead}");
return 0;
