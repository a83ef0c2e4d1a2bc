/*
 * Runs hunting scenes in a window, one host run for each picture, and logs what a frame costs.
 * Shoot starts a set-up scene that writes the preferences, creates a Script that outlives the
 * scene change, and loads the scene to be shown. Script counts frames in that scene and triggers
 * what its stage asks for, while the frame total given to Shoot is chosen to end the run soon
 * after that action. The timing hooks fill static lists shared by all runs, so a test clears them
 * before a measured run and reads them right after it.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.HuntVisuals;

/// <summary>
/// Screenshots of the dressed hunting scenes in a real window: "Mode1" with its panel, intro, the player's
/// view with the rifle, a shot, the bolt and the zoomed scope on an animal; one view of every other
/// landscape; and all nine rifle models side by side.
/// </summary>
public class HuntVisualsWindowTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Holds the pictures and a data directory for each run, so one run's preferences do not reach
    /// a run with another name.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("scopebound-huntvis-").FullName;

    public void Dispose()
    {
        // A file that is still in use only leaves the directory behind and does not fail the test.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// 402 frames: Script starts the hunt at frame 2, six seconds at 60 frames each follow, and 40
    /// frames are spare.
    /// </summary>
    private const int IntroEnd = 2 + 6 * 60 + 40;

    /// <summary>Frame costs in the window once the player's view shows: the work of a frame before the swap, the world's draw, and frame to frame.</summary>
    private static readonly List<double> work = new(), world = new(), interval = new();
    private static readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
    /// <summary>
    /// Milliseconds on the shared clock, written by the hooks at the start of a frame or of its
    /// drawing and read by the later ones. A lastStart of 0 means that no frame has started yet, so
    /// there is no interval to record.
    /// </summary>
    private static double frameStart, renderStart, lastStart;
    private static bool measuring;

    private static void HookTimers()
    {
        // The very low and very high order numbers put the hooks at the two ends of their phases,
        // so that the other systems' work falls between them.
        Runtime.AddSystem("huntvis.frame0", FramePhase.Input, () =>
        {
            double now = clock.Elapsed.TotalMilliseconds;
            if (measuring && lastStart > 0) interval.Add(now - lastStart);
            lastStart = frameStart = now;
        }, -100000);
        Runtime.AddSystem("huntvis.render0", FramePhase.Render, () => renderStart = clock.Elapsed.TotalMilliseconds, -100000);
        Runtime.AddSystem("huntvis.render1", FramePhase.Render, () => { if (measuring) world.Add(clock.Elapsed.TotalMilliseconds - renderStart); }, 100000);
        Runtime.AddSystem("huntvis.frame1", FramePhase.EndOfFrame, () => { if (measuring) work.Add(clock.Elapsed.TotalMilliseconds - frameStart); }, 100000);
    }

    /// <summary>
    /// Gives 0 for an empty list and the upper of the two middle values for an even count: of 1, 2,
    /// 3 and 4 it takes 3. A few slow frames hardly move it, as they would an average.
    /// </summary>
    private static double Median(List<double> v) => v.Count == 0 ? 0 : v.OrderBy(x => x).ElementAt(v.Count / 2);

    /// <summary>Runs a stage of the hunt once the scene is a few frames old.</summary>
    private sealed class Script : Behaviour
    {
        /// <summary>
        /// Shoot sets both before it loads the scene. Frames count only while the active scene has
        /// the name in Scene.
        /// </summary>
        public string Stage = "", Scene = "";
        /// <summary>
        /// Frame 432, 30 frames after the intro, when LateUpdate has already held the aim for some
        /// 40 frames.
        /// </summary>
        public int ShotFrame = IntroEnd + 30;
        private int frames;

        /// <summary>
        /// Moves the aim target and turns the camera to the same point, so the two agree within the
        /// frame. Does nothing while either is missing.
        /// </summary>
        private static void AimAt(Vector3 p)
        {
            var aim = GameObject.Find("Player/AimTarget");
            var cam = Camera.main;
            if (aim == null || cam == null) return;
            aim.transform.position = p;
            cam.transform.LookAt(aim.transform);
        }

        /// <summary>
        /// Uses the place the layout gave the animal, not where it stands now, so the view stays
        /// put if the animal walks. Without an active hunted animal that has a placement, a point
        /// 100 units ahead serves instead.
        /// </summary>
        private static Vector3 FirstAnimal()
        {
            var a = FindObjectsOfType<LayoutAnimal>().FirstOrDefault(x => x.Role == "Hunted" && x.gameObject.activeInHierarchy);
            return a?.Placement == null ? new Vector3(0, 1, 100) : new Vector3(a.Placement.X, 0.9f, a.Placement.Z);
        }

        public override void Update()
        {
            // This object is created in the set-up scene and survives the load, so frames before
            // the wanted scene is active must not count.
            if (SceneManager.GetActiveScene().name != Scene) return;
            frames++;
            var holder = GameObject.Find("Player")?.GetComponent<GunHanddle>();
            // The panel stage leaves the hunt unstarted, so the panel stays up for its picture.
            // Scenes without a HuntFactors object just carry on.
            if (frames == 2 && Stage != "panel") FindObjectOfType<HuntFactors>()?.Hunt();
            // The view stage measures from frame 363 on, past the six seconds of intro. At stage
            // "none" the flag stays as the test set it, which the held rifle test relies on; other
            // stages turn it off.
            if (Stage != "none") measuring = Stage == "view" && frames > IntroEnd - 40;
            if (Stage == "scope" && frames == IntroEnd)
            {
                holder?.Zoom();
                var slider = GameObject.Find("SliderObj")?.GetComponent<vSliderRam>();
                // A quarter of the way along the slider: with minY 100 and maxY 300 the thumb goes
                // to 150.
                slider?.moveThumb(0f, slider.minY + 0.25f * (slider.maxY - slider.minY));
            }
            // The "or" belongs to the pattern, so the frame check applies to both stages and the
            // rifle is fired once.
            if (Stage is "shot" or "bolt" && frames == ShotFrame) holder?.Shoot();
        }

        /// <summary>
        /// Runs after the Update calls of the frame, so the aim set here replaces what they wrote.
        /// It starts ten frames before IntroEnd, so the view is already on the animal when the
        /// scope opens.
        /// </summary>
        public override void LateUpdate()
        {
            if (SceneManager.GetActiveScene().name != Scene || frames < IntroEnd - 10) return;
            // The scope looks straight at the animal. The other stages look at half its distance,
            // moved 14 sideways and 2.2 up: an animal at (10, 0.9, 80) gives (19, 2.65, 40), which
            // puts it off centre.
            if (Stage == "scope") AimAt(FirstAnimal());
            else if (Stage is "view" or "shot" or "bolt") AimAt(FirstAnimal() * 0.5f + new Vector3(14f, 2.2f, 0));
        }
    }

    /// <summary>Stand-in animals until the real models land: a body on four legs in the kind's colour.</summary>
    private static GameObject StandIn(AnimalKind kind)
    {
        var coat = kind switch
        {
            AnimalKind.Zebra => Color.Hex(0xE8E4DA),
            AnimalKind.Hyena => Color.Hex(0x8A7452),
            AnimalKind.PolarBear => Color.Hex(0xF2F0E8),
            AnimalKind.Wolf => Color.Hex(0x6E6A66),
            AnimalKind.Tiger => Color.Hex(0xD07A2A),
            AnimalKind.Elephant or AnimalKind.Rhino or AnimalKind.Hippo => Color.Hex(0x7E7A78),
            AnimalKind.Crocodile => Color.Hex(0x4E5A32),
            _ => Color.Hex(0xB88A52),
        };
        var mb = new ModelBuilder("StandIn" + kind);
        mb.Part("Body", Meshes.Capsule(0.38f, 1.7f, 10), coat, new Vector3(0, 1.1f, 0), new Vector3(90, 0, 0));
        // The neck leans by -35 degrees and the head turns back by 35, so the head ends up level.
        var neck = mb.Pivot("Neck", new Vector3(0, 1.3f, 0.7f), new Vector3(-35, 0, 0));
        mb.Part("NeckMesh", Meshes.Cylinder(0.16f, 0.12f, 0.7f, 8), coat, Vector3.Zero, parent: neck);
        mb.Part("Head", Meshes.Box(0.24f, 0.26f, 0.5f), coat, new Vector3(0, 0.72f, 0.12f), new Vector3(35, 0, 0), parent: neck);
        // The parity of i picks the side and i < 2 the front pair: leg 0 stands at x -0.2, z 0.55
        // and leg 3 at x 0.2, z -0.55.
        for (int i = 0; i < 4; i++)
            mb.Part("Leg" + i, Meshes.Cylinder(0.07f, 0.05f, 0.95f, 6), Color.Hex(0x3B2A1E), new Vector3(i % 2 == 0 ? -0.2f : 0.2f, 0f, i < 2 ? 0.55f : -0.55f));
        return mb.root;
    }

    /// <summary>
    /// Runs one scene in a window and returns the picture's path, which is valid only until Dispose
    /// deletes the directory. Frames counts the whole run, the set-up scene included, so Script's
    /// own count lags a little behind it.
    /// </summary>
    private string Shoot(string name, string scene, Action build, string stage, int frames, int gun = 3, int level = 0)
    {
        HookTimers();
        string path = Path.Combine(dir, "huntvis-" + name + ".png");
        int code = 1;
        // A window that Xvfb refuses right after the last one closed is tried once more.
        for (int attempt = 0; attempt < 2 && code != 0; attempt++)
            code = RaylibHost.Run(new HostOptions { Frames = frames, ScreenshotPath = path, Scene = "ShotSetup", DataDir = Path.Combine(dir, name), Seed = 3 }, () =>
        {
            GameSetup.Register();
            foreach (var k in Enum.GetValues<AnimalKind>())
                if (!Prefabs.Has(HuntSceneBuilder.AnimalPrefab(k))) Prefabs.Register(HuntSceneBuilder.AnimalPrefab(k), () => StandIn(k));
            if (!SceneManager.IsRegistered(scene)) SceneManager.Register(scene, build);
            SceneManager.Register("ShotSetup", () =>
            {
                // The defaults go in before the values below, which would otherwise be overwritten
                // by them.
                PrefsSchema.ApplyFirstRunDefaults();
                PrefsStore.SetInt(PrefKeys.SelectedLevelNo, level);
                PrefsStore.SetInt(PrefKeys.TextDisplayCount, 1);
                PrefsStore.SetInt(PrefKeys.CanShowTheHuntFactor, 1);
                PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 1);
                PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, gun);
                var go = new GameObject("ShotScript");
                EngineObject.DontDestroyOnLoad(go);
                var s = go.AddComponent<Script>();
                s.Stage = stage;
                s.Scene = scene;
                // Comes last, so the preferences and the script's fields are in place when the new
                // scene is built.
                SceneManager.LoadScene(scene);
            });
        });
        Assert.Equal(0, code);
        // An exit code of 0 alone does not show that a picture was written.
        Assert.True(File.Exists(path), path);
        KeptShots.Keep(path, "huntvis-" + name + ".png");
        return path;
    }

    private void Mode1(string name, string stage, int frames, int gun = 3, int level = 0) =>
        Shoot(name, "Mode1", () => HuntSceneBuilder.Build(HuntMode.Mode1), stage, frames, gun, level);

    [WindowFact]
    public void Mode1_panel_intro_view_shot_bolt_and_scope()
    {
        Mode1("panel", "panel", 90);
        Mode1("intro", "intro", 3 * 60);
        work.Clear(); world.Clear(); interval.Clear();
        Mode1("view", "view", IntroEnd + 200, gun: 3);
        output.WriteLine($"Mode1 in the window, {work.Count} frames: frame work median {Median(work):F2} ms (world draw {Median(world):F2} ms), frame to frame {Median(interval):F2} ms");
        // The view stage leaves the flag on when its window closes, so it is cleared before the
        // next run adds frames.
        measuring = false;
        Mode1("shot", "shot", IntroEnd + 30 + 2, gun: 1);
        // After the shot, 48 frames make up the 0.8 s cooldown and 40 more lead into the movement
        // of the bolt.
        Mode1("bolt", "bolt", IntroEnd + 30 + 48 + 40, gun: 1);
        Mode1("scope", "scope", IntroEnd + 90, gun: 6, level: 2);
    }

    [WindowFact]
    public void One_view_of_every_other_landscape()
    {
        // Only the mode decides what is built; the landscape just names the picture and the scene.
        // The pairs must match, or a picture gets the wrong label.
        var modes = new (Landscape kind, HuntMode mode, int gun)[]
        {
            (Landscape.Woodland, HuntMode.Mode2, 2), (Landscape.River, HuntMode.WaterZone, 4), (Landscape.Snow, HuntMode.FrozenZone, 8),
            (Landscape.Night, HuntMode.KillorGetKilled, 7), (Landscape.Jungle, HuntMode.TigerZone, 5),
        };
        foreach (var (kind, mode, gun) in modes)
            Shoot(kind.ToString().ToLowerInvariant(), "Land" + kind, () => HuntSceneBuilder.Build(mode), "view", IntroEnd + 20, gun);
    }

    [WindowFact]
    public void The_nine_rifles_side_by_side()
    {
        Shoot("rifles", "Rifles", () =>
        {
            RenderSettings.Apply(SkyPresets.SavannaDay);
            Light.CreateSun(SkyPresets.SavannaDay);
            var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
            var cam = camGo.AddComponent<Camera>();
            cam.fieldOfView = 30f;
            cam.nearClipPlane = 0.05f;
            camGo.transform.position = new Vector3(-5.2f, 0.0f, 0.1f);
            // A yaw of 90 degrees looks along +X, so the rifles, laid out along Z at x 0, are seen
            // from the side.
            camGo.transform.rotation = Rot.Euler(0f, 90f, 0f);
            for (int i = 0; i < HuntSceneBuilder.RifleCount; i++)
            {
                var go = new GameObject("Rifle" + i);
                // Two to a row, from the top down: rifle 5 is in row 2, second column, at y 0 and
                // z 0.65. The ninth hangs alone at y -1.2.
                go.transform.position = new Vector3(0, 1.2f - (i / 2) * 0.6f, (i % 2) * 1.35f - 0.7f);
                go.AddComponent<Animation>().playAutomatically = false;
                HuntSceneBuilder.AddClips(go.GetComponent<Animation>()!);
                var gun = go.AddComponent<Gun>();
                // With the component off, its firing cycle does not run and cannot move the model.
                gun.enabled = false;
                // Must come before the next two lines, which use the hands and gun objects that
                // nothing has set up here until now.
                RifleModels.Dress(gun, i);
                gun.GunViewHands!.SetActive(false);
                gun.GunViewGun!.transform.localRotation = Quaternion.Identity;
            }
        }, "none", 20);
    }

    /// <summary>The savanna and a held rifle alone (no screen elements), with the frame costs logged.</summary>
    [WindowFact]
    public void Held_rifles_on_the_savanna()
    {
        foreach (int i in new[] { 0, 3, 7 })
        {
            work.Clear(); world.Clear(); interval.Clear();
            // Set here because Script leaves the flag alone at stage "none". The whole run is
            // measured, its first frames included, and the median keeps those from weighing much.
            measuring = true;
            Shoot("held" + i, "Held" + i, () =>
            {
                HuntLandscapes.Dress(new GameObject("Landscape").transform, Landscape.Savanna);
                var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
                var cam = camGo.AddComponent<Camera>();
                cam.nearClipPlane = 0.1f;
                camGo.transform.position = new Vector3(0, 1.7f, 0);
                // A child of the camera, so the position below is an offset in the view: a little
                // to the right, below the centre and 0.35 ahead, beyond the near plane at 0.1.
                var go = new GameObject("Rifle", camGo.transform);
                go.transform.localPosition = new Vector3(0.18f, -0.2f, 0.35f);
                go.AddComponent<Animation>().playAutomatically = false;
                HuntSceneBuilder.AddClips(go.GetComponent<Animation>()!);
                var gun = go.AddComponent<Gun>();
                gun.enabled = false;
                gun.GunViewGun = new GameObject("GunViewGun", go.transform);
                gun.GunViewHands = new GameObject("GunViewHands", go.transform);
                RifleModels.Dress(gun, i);
            }, "none", 150);
            measuring = false;
            output.WriteLine($"rifle {i} on the savanna, {work.Count} frames: frame work median {Median(work):F2} ms (world draw {Median(world):F2} ms), frame to frame {Median(interval):F2} ms");
        }
    }
}
