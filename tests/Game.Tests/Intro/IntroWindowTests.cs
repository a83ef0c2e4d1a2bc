/*
 * Runs the game in a real window six times, each time one guide step further, and keeps a picture
 * of each run. Shoot starts a setup scene that writes the defaults, adds a Script that outlives
 * that scene and loads the mission. Script then calls the guide's steps by frame count, up to its
 * Stage.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Intro;

/// <summary>Screenshots of each step of the guided mission in a real window.</summary>
public class IntroWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("scopebound-intro-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Runs the guide's steps up to a stage on a timetable (the window feeds the real mouse, so the steps are
    /// called as a touch would), and turns the view toward the gazelle once it is asked for.
    /// </summary>
    private sealed class Script : Behaviour
    {
        public int Stage;
        /// <summary>
        /// Counts only updates in which the guide exists, so the timetable starts with the mission
        /// and not with the window.
        /// </summary>
        private int frames;

        public override void Update()
        {
            if (SceneManager.GetActiveScene().name != IntroLevelScene.SceneName) return;
            var s = FindObjectOfType<IntroScript>();
            if (s == null) return;
            frames++;
            if (frames == 5 && Stage >= 1) s.NextStep();
            if (frames == 45 && Stage >= 2) s.SwipeStep();
            if (frames >= 45 && Stage >= 2) LookAtGazelle();
            // This is 75 frames after the swipe step, 1.25 s at 60 frames a second, which leaves
            // room for the 1 s pause before the zoom help.
            if (frames == 120 && Stage >= 3) s.ZoomStep();
            if (frames == 130 && Stage >= 4)
            {
                s.SliderStep();
                var slider = GameObject.Find("SliderObj")!.GetComponent<vSliderRam>()!;
                slider.moveThumb(0f, slider.minY + 0.3f * (slider.maxY - slider.minY));
            }
            if (frames == 200 && Stage >= 5) s.ShootStep();
        }

        private static void LookAtGazelle()
        {
            var aim = GameObject.Find("Player/AimTarget");
            var gazelle = GameObject.Find("Animals/Gazelle");
            var body = gazelle?.GetComponentsInChildren<BoxCollider>().FirstOrDefault(b => b.GetComponent<Hit_Body>() != null);
            if (aim == null || body == null) return;
            var eye = new Vector3(0, HuntSceneBuilder.EyeHeight, 0);
            // Only the direction to the body counts; normalising it puts the target at AimDistance
            // from the eye however far the gazelle is.
            aim.transform.position = eye + Vector3.Normalize(body.transform.TransformPoint(body.center) - eye) * HuntSceneBuilder.AimDistance;
        }
    }

    private void Shoot(string name, int stage, int frames)
    {
        string path = Path.Combine(dir, "intro-" + name + ".png");
        // Each run gets its own data folder, so nothing saved by one changes the next.
        int code = RaylibHost.Run(new HostOptions { Frames = frames, ScreenshotPath = path, Scene = "ShotSetup", DataDir = Path.Combine(dir, name), Seed = 3 }, () =>
        {
            GameSetup.Register();
            SceneManager.Register("ShotSetup", () =>
            {
                PrefsSchema.ApplyFirstRunDefaults();
                var go = new GameObject("ShotScript");
                // Without this the scene load below would remove the object before it could call
                // any step.
                EngineObject.DontDestroyOnLoad(go);
                go.AddComponent<Script>().Stage = stage;
                SceneManager.LoadScene(IntroLevelScene.SceneName);
            });
        });
        Assert.Equal(0, code);
        Assert.True(File.Exists(path), path);
        KeptShots.Keep(path, "intro-" + name + ".png");
    }

    [WindowFact]
    public void ScreenshotsOfEachStep()
    {
        // The frame count must pass the stage's last step: stage 4 moves the slider at 130 and its
        // run lasts 195.
        Shoot("1-task", 0, 60);
        Shoot("2-swipe", 1, 40);
        Shoot("3-zoom", 2, 115);
        Shoot("4-slider", 3, 170);
        Shoot("5-shoot", 4, 195);
        Shoot("6-killshot", 5, 260);
    }
}
