/*
 * Renders staged hunting scenes through RaylibHost and checks only that each run exits with code 0
 * and leaves a screenshot; the picture itself is not inspected. Shoot registers the scene with a
 * build action, which the host runs inside the window. Every build action calls Range first for
 * the ground, player, camera and gun, then places animals with Animal. Nobody is at the controls,
 * so the small behaviours Fire and Zoomed stand in for the player. Each shot has its own data
 * directory under one temporary directory, which Dispose deletes.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Combat;

/// <summary>Screenshots in a real window: the kill camera in flight, the x-ray view and a herd.</summary>
public class CombatWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("scopebound-combat-").FullName;

    public void Dispose()
    {
        // A file still held open raises IOException, which must not fail a test that has passed;
        // other exceptions still surface.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>A savanna patch with a player camera, the action camera and animals.</summary>
    private static (Camera cam, GameObject player) Range(Vector3 eye)
    {
        PrefsSchema.ApplyFirstRunDefaults();
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0, 0, 0);
        ground.AddComponent<MeshFilter>().mesh = Meshes.Plane(600, 600, 8, 40, Props.GrassStraw);
        ground.AddComponent<MeshRenderer>().sharedMaterial = Material.VertexColored;
        // The visible ground is a mesh without a collider, so a separate box does the stopping. It
        // is 1 m thick and centred at -0.5, which puts its top at y = 0, level with the mesh.
        var col = new GameObject("GroundCollider");
        col.transform.position = new Vector3(0, -0.5f, 0);
        col.AddComponent<BoxCollider>().size = new Vector3(600, 1, 600);
        // Trees and bushes are placed off the x = 0 line along which the kill shots fly: the
        // nearest trees are at x = -4 and 10, the nearest bushes at x = -7 and 4.
        for (int i = 0; i < 10; i++) Props.AcaciaTree(new Vector3(-60 + i * 14, 0, 110 + (i % 3) * 25), i * 37f, 1f + (i % 2) * 0.3f, i);
        for (int i = 0; i < 8; i++) Props.Bush(new Vector3(-40 + i * 11, 0, 55 + (i % 2) * 9), i * 50f, 1f, i);
        var player = new GameObject("Player") { tag = GameManagerMode1.PlayerTag };
        // With one animal to hit, the first deadly shot is also the last one needed, which a kill
        // shot requires.
        player.AddComponent<GameManagerMode1>().NoOFAnimalsToHit = 1;
        var camGo = new GameObject("Main Camera", player.transform) { tag = "MainCamera" };
        camGo.transform.position = eye;
        var cam = camGo.AddComponent<Camera>();
        cam.farClipPlane = 2000f;
        cam.nearClipPlane = 0.1f;
        var gun = new GameObject("Gun1", camGo.transform).AddComponent<Gun>();
        gun.Active = false;
        HuntCombat.AddToScene();
        return (cam, player);
    }

    /// <summary>
    /// The default moveAfter of 1000 keeps the animal standing for the whole shot; 0 lets it walk
    /// from the start.
    /// </summary>
    private static GameObject Animal(AnimalKind kind, Vector3 at, float facing, int moveAfter = 1000)
    {
        var parts = HuntAnimals.Build(kind, AnimalRole.Hunted, null);
        parts.Root.transform.position = at;
        parts.Root.transform.rotation = Rot.Euler(0, facing, 0);
        parts.Root.GetComponent<Enemy>()!.TimeToMoveTheAnimal = moveAfter;
        return parts.Root;
    }

    /// <summary>
    /// Fires one bullet from From to To; all three public fields must be set before its first
    /// Update.
    /// </summary>
    private sealed class Fire : Behaviour
    {
        public Vector3 From, To;
        public int AtFrame;
        private int frames;

        public override void Update()
        {
            // The counter is raised before the comparison, so the first Update counts as 1 and
            // AtFrame = 30 fires on the 30th. Equality makes it fire once; an AtFrame of 0 never
            // fires.
            if (++frames != AtFrame) return;
            var b = Prefabs.Instantiate(Gun.BulletPrefab, From, Rot.LookRotation(To - From))!;
            Destroy(b, 30f);
        }
    }

    /// <summary>
    /// Sets Zooming again on every frame, so the scope stays up even if other code clears the flag.
    /// </summary>
    private sealed class Zoomed : Behaviour
    {
        public override void Update()
        {
            var gun = FindObjectOfType<Gun>();
            if (gun != null) gun.Zooming = true;
        }
    }

    /// <summary>
    /// The name must differ between shots, as it names both the screenshot and the data directory.
    /// </summary>
    private string Shoot(string name, int frames, Action build)
    {
        string path = Path.Combine(dir, "combat-" + name + ".png");
        int code = RaylibHost.Run(new HostOptions { Frames = frames, ScreenshotPath = path, Scene = "Shot", DataDir = Path.Combine(dir, name), Seed = 5 }, () =>
        {
            // All shots run in one process, so static state left by the previous one is cleared
            // before anything is registered.
            GameStatics.Reset();
            HuntAnimals.Register();
            SceneManager.Register("Shot", build);
            SceneManager.Register("LevelFail", () => { });
            SceneManager.Register("LevelCompleteBefore", () => { });
        });
        Assert.Equal(0, code);
        Assert.True(File.Exists(path), path);
        // Must come before the test ends, because Dispose deletes the directory that holds the
        // picture.
        KeptShots.Keep(path, "combat-" + name + ".png");
        return path;
    }

    /// <summary>
    /// Returns an action instead of building at once, since the objects can only be made when the
    /// host loads the scene.
    /// </summary>
    private static Action KillCamScene(float distance) => () =>
    {
        var eye = new Vector3(0, 1.7f, 0);
        var (cam, _) = Range(eye);
        var zebra = Animal(AnimalKind.Zebra, new Vector3(0, 0, distance), 90f);
        var rig = zebra.GetComponent<Scenes.AnimalRig>()!;
        var fire = new GameObject("Fire").AddComponent<Fire>();
        fire.From = eye;
        fire.To = rig.Lungs.GetComponent<BoxCollider>()!.bounds.center;
        // The callers add these 30 frames to their frame count: 30 + 150 leaves 150 frames, or 2.5
        // s at 60 a second, after the shot. Change both together.
        fire.AtFrame = 30;
        cam.transform.LookAt(fire.To);
    };

    [WindowFact]
    public void ScreenshotsOfTheKillCameraTheXRayViewAndAHerd()
    {
        // A kill shot at a zebra 130 m out, riding behind the bullet 2.5 s after the shot; then one at 40 m, where
        // the final approach starts at once and the released camera watches the bullet come in.
        Shoot("killcam", 30 + 150, KillCamScene(130f));
        Shoot("killcam-approach", 30 + 150, KillCamScene(40f));

        // The x-ray view of a lung task through the scope.
        Shoot("xray", 40, () =>
        {
            var eye = new Vector3(0, 1.6f, 0);
            var (cam, player) = Range(eye);
            cam.fieldOfView = 12f;
            var buffalo = Animal(AnimalKind.Buffalo, new Vector3(0, 0, 30), 100f);
            var rig = buffalo.GetComponent<Scenes.AnimalRig>()!;
            var x = buffalo.AddComponent<MakeAnimalTexoff>();
            x.Animal = buffalo;
            x.ColliderObj = rig.Body;
            x.Lungs = rig.LungsMesh;
            x.TaskForThelevel = MakeAnimalTexoff.LungShotTask;
            x.GunInst = player.GetComponentInChildren<Gun>(true);
            player.AddComponent<Zoomed>();
            cam.transform.LookAt(rig.Body.transform.position);
        });

        // A herd grazing and walking.
        Shoot("herd", 150, () =>
        {
            var eye = new Vector3(0, 2.2f, 0);
            var (cam, _) = Range(eye);
            cam.fieldOfView = 28f;
            var kinds = new[] { AnimalKind.Zebra, AnimalKind.Zebra, AnimalKind.Gazelle, AnimalKind.Zebra, AnimalKind.Gazelle, AnimalKind.Zebra, AnimalKind.Gazelle };
            // The animals stand 3 m apart from x = -9 to 9, in rows at z = 30, 34 and 38, so the
            // camera's aim at (0, 1, 34) is the middle of the herd. Even indexes walk and odd ones
            // stand, which gives four walkers and three grazers.
            for (int i = 0; i < kinds.Length; i++)
                Animal(kinds[i], new Vector3(-9 + i * 3f, 0, 30 + (i % 3) * 4f), 60f + i * 25f, moveAfter: i % 2 == 0 ? 0 : 1000);
            cam.transform.LookAt(new Vector3(0, 1f, 34));
        });
    }
}
