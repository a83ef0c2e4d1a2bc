/*
 * Builds small scenes and runs them through RaylibHost for a few frames, saving one screenshot per
 * run. Each test hands a scene-building action to Shoot, which registers it, runs the host, checks
 * the outcome and passes the picture to KeptShots. A test passes on a zero exit code, an existing
 * PNG and an empty exception list; the pixels are not compared, so the look has to be judged by
 * eye from the kept picture. Landscape supplies the shared hunting scene, while the particle and
 * blur tests build their own ground, sun and camera.
 */
using System.Numerics;
using Scopebound.Bench;

namespace Scopebound.Engine.Tests.Render;

/// <summary>Renders small worlds in a real window and keeps the pictures.</summary>
public sealed class RenderWindowTests
{
    private static string Shoot(string name, int frames, Action build)
    {
        // A new GUID folder per call means the File.Exists check cannot be satisfied by a picture
        // left from an earlier run.
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-render-" + Guid.NewGuid().ToString("N"));
        string png = Path.Combine(dir, name + ".png");
        // The same name goes into the options and into Register, since the host is told by name
        // which scene to run. The seed is fixed so that runs start alike.
        int rc = RaylibHost.Run(new HostOptions { Frames = frames, ScreenshotPath = png, Scene = name, DataDir = dir, Seed = 1 },
            () => SceneManager.Register(name, build));
        Assert.Equal(0, rc);
        Assert.True(File.Exists(png), "no screenshot");
        Assert.Empty(Runtime.Exceptions);
        KeptShots.Keep(png, "render-" + name + ".png");
        return png;
    }

    private static void Landscape(SkyLook look, bool snowy, float fov = 60f)
    {
        RaylibHost.ShowSceneLabel = false;
        HuntScene.Build(new HuntScene.Settings { Look = look, Snowy = snowy, Trees = 220, Rocks = 80, Animals = 8, Agents = 2, Fov = fov });
    }

    [WindowFact]
    public void Landscape_with_handedness_markers()
    {
        Shoot("world", 4, () =>
        {
            Landscape(SkyPresets.SavannaDay, false);
            var cam = Camera.main!;
            // Both markers sit 12 units ahead, 4 units to either side along world X. A mirrored
            // picture would swap the red box and the blue sphere.
            Vector3 ahead = cam.transform.position + cam.transform.forward * 12f;
            ModelBuilder.AddRenderer(new GameObject("PlusX") { transform = { position = ahead + Vec.Right * 4f } }, Meshes.Box(Vector3.One * 1.5f), Material.Shared(Color.Hex(0xD03030)));
            ModelBuilder.AddRenderer(new GameObject("MinusX") { transform = { position = ahead - Vec.Right * 4f } }, Meshes.Sphere(0.9f), Material.Shared(Color.Hex(0x3060D0)));
        });
    }

    [WindowFact]
    public void Sky_looks()
    {
        Shoot("snow", 3, () => Landscape(SkyPresets.Snow, true));
        Shoot("dusk", 3, () => Landscape(SkyPresets.Dusk, false));
        Shoot("night", 3, () => Landscape(SkyPresets.Night, false));
    }

    /// <summary>An animal seen through a scope with the x-ray camera laid over the main one.</summary>
    [WindowFact]
    public void Xray_view_shows_lungs_through_the_body()
    {
        Shoot("xray", 3, () =>
        {
            Landscape(SkyPresets.SavannaDay, false, fov: 12f);
            var cam = Camera.main!;
            var animal = HuntScene.Animal("Target", Color.Hex(0xB88A52));
            // The layer is set on each object in the hierarchy because the culling masks below
            // select by layer. The lungs are created after this loop and so set layer 8
            // themselves.
            animal.layer = 8;
            foreach (var t in animal.GetComponentsInChildren<Transform>()) t.gameObject.layer = 8;
            // The origin lies 1.2 below the line of sight and the lungs 1.15 above the origin, so
            // they end up 0.05 below the centre of the view.
            animal.transform.position = cam.transform.position + cam.transform.forward * 25f - new Vector3(0, 1.2f, 0);
            animal.transform.rotation = Rot.Euler(0, 90, 0);
            var lungs = new GameObject("Lungs") { tag = "Lungs", layer = 8 };
            lungs.transform.SetParent(animal.transform, false);
            lungs.transform.localPosition = new Vector3(0, 1.15f, 0.35f);
            ModelBuilder.AddRenderer(lungs, Meshes.Sphere(0.25f), Material.Shared(Color.Red));
            // The main camera draws everything except layer 8 and the second camera only layer 8,
            // so the animal reaches the picture through the second one alone.
            cam.cullingMask = ~(1 << 8);
            var xg = new GameObject("XRayCam");
            xg.transform.SetPositionAndRotation(cam.transform.position, cam.transform.rotation);
            var x = xg.AddComponent<Camera>();
            x.fieldOfView = cam.fieldOfView;
            // The higher depth draws this camera after the main one, and clearing only depth keeps
            // the landscape already drawn behind the animal.
            x.depth = 1;
            x.clearFlags = CameraClearFlags.Depth;
            x.cullingMask = 1 << 8;
            xg.AddComponent<ReplacementShader>();
        });
    }

    [WindowFact]
    public void Particle_effects()
    {
        Shoot("particles", 30, () =>
        {
            RenderSettings.Apply(SkyPresets.Dusk);
            Light.CreateSun(SkyPresets.Dusk);
            var ground = new GameObject("Ground");
            ModelBuilder.AddRenderer(ground, Meshes.Plane(80, 80, 4), Material.Shared(Color.Hex(0x6B6A48)));
            var camGo = new GameObject("Cam") { tag = "MainCamera" };
            camGo.AddComponent<Camera>();
            camGo.transform.position = new Vector3(0, 4, -16);
            camGo.transform.LookAt(new Vector3(0, 4, 0));
            string[] names = Effects.Names;
            for (int i = 0; i < names.Length; i++)
            {
                // Centres the row on x = 0: four effects land at -4.8, -1.6, 1.6 and 4.8. Dividing
                // by 2f keeps the half step that integer division would drop.
                float x = (i - (names.Length - 1) / 2f) * 3.2f;
                var rot = names[i] == "Fireworks" ? Quaternion.Identity : Rot.Euler(-60, 0, 0);
                var fx = Prefabs.Instantiate(names[i], new Vector3(x, names[i] == "Fireworks" ? 9 : 1.5f, 0), rot)!;
                var ps = fx.GetComponent<ParticleSystem>()!;
                // Looping without self-destruction keeps short effects alive through the 30
                // frames.
                ps.loop = true;
                ps.destroyWhenDone = false;
            }
            var line = new GameObject("Trail").AddComponent<LineRenderer>();
            line.SetPositions([new Vector3(-10, 0.5f, 2), new Vector3(0, 3, 4), new Vector3(10, 0.5f, 2)]);
            line.startColor = new Color(1, 0.9f, 0.4f, 0.9f);
            line.endColor = new Color(1, 0.4f, 0.1f, 0.2f);
            line.startWidth = 0.3f;
            line.endWidth = 0.05f;
        });
    }

    /// <summary>A box sweeping across a blurred camera leaves a fading trail.</summary>
    [WindowFact]
    public void Motion_blur_leaves_a_trail()
    {
        Shoot("motionblur", 24, () =>
        {
            RenderSettings.Apply(SkyPresets.SavannaDay);
            Light.CreateSun(SkyPresets.SavannaDay);
            ModelBuilder.AddRenderer(new GameObject("Ground"), Meshes.Plane(200, 200, 4), Material.Shared(Color.Hex(0x9E8F57)));
            var camGo = new GameObject("Cam") { tag = "MainCamera" };
            camGo.AddComponent<Camera>();
            camGo.AddComponent<MotionBlur>().blurAmount = 0.8f;
            camGo.transform.position = new Vector3(0, 2, -10);
            var box = new GameObject("Mover");
            ModelBuilder.AddRenderer(box, Meshes.Box(Vector3.One * 1.5f), Material.Shared(Color.Hex(0xD03030)));
            box.AddComponent<Sweep>();
        });
    }

    private sealed class Sweep : Behaviour
    {
        /// <summary>
        /// The position comes from the frame count, not from elapsed time, so the path does not
        /// depend on machine speed: frame 0 gives x = -6, frame 12 gives 0 and frame 24 gives 6.
        /// </summary>
        public override void Update() => transform.position = new Vector3(-6 + Time.frameCount * 0.5f, 2, 0);
    }
}
