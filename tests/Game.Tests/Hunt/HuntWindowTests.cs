/*
 * Runs the real game three times in a raylib window, each run ending in a screenshot of a
 * different moment of one mission. Shoot registers a set-up scene that writes the prefs, leaves a
 * Script object that outlives the scene change and loads "Mode1". The script then counts frames
 * and acts according to its stage. A run must exit with 0 and leave its picture, which goes to
 * KeptShots before Dispose deletes the temporary folder.
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Hunt;

/// <summary>Screenshots of "Mode1" in a real window: the mission panel, the intro camera and the zoomed scope.</summary>
public class HuntWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("scopebound-hunt-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>Sets up a mission, enters "Mode1" and runs a step of the hunt when the scene is a few frames old.</summary>
    private sealed class Script : Behaviour
    {
        public string Stage = "";
        private int frames;

        public override void Update()
        {
            if (SceneManager.GetActiveScene().name != "Mode1") return;
            // Counts only frames spent in "Mode1", so the set-up scene does not shift the timings
            // below.
            frames++;
            if (frames == 2 && Stage != "panel") FindObjectOfType<HuntFactors>()?.Hunt();
            // Frame 392: Hunt was pressed on frame 2, then come 360 frames for the 6 s intro and
            // 30 more as margin.
            if (frames == 2 + 6 * 60 + 30 && Stage == "scope")
            {
                var holder = GameObject.Find("Player")?.GetComponent<GunHanddle>();
                holder?.Zoom();
                var slider = GameObject.Find("SliderObj")?.GetComponent<vSliderRam>();
                slider?.moveThumb(0f, slider.minY + 0.4f * (slider.maxY - slider.minY));
            }
        }
    }

    private string Shoot(string stage, int frames)
    {
        string path = Path.Combine(dir, "hunt-" + stage + ".png");
        int code = RaylibHost.Run(new HostOptions { Frames = frames, ScreenshotPath = path, Scene = "ShotSetup", DataDir = Path.Combine(dir, stage), Seed = 3 }, () =>
        {
            GameSetup.Register();
            SceneManager.Register("ShotSetup", () =>
            {
                PrefsSchema.ApplyFirstRunDefaults();
                PrefsStore.SetInt(PrefKeys.SelectedLevelNo, 2);
                PrefsStore.SetInt(PrefKeys.TextDisplayCount, 3);
                PrefsStore.SetInt(PrefKeys.CanShowTheHuntFactor, 1);
                PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 1);
                PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, 3);
                var go = new GameObject("ShotScript");
                EngineObject.DontDestroyOnLoad(go);
                go.AddComponent<Script>().Stage = stage;
                SceneManager.LoadScene("Mode1");
            });
        });
        Assert.Equal(0, code);
        Assert.True(File.Exists(path), path);
        KeptShots.Keep(path, "hunt-" + stage + ".png");
        return path;
    }

    [WindowFact]
    public void ScreenshotsOfThePanelTheIntroAndTheScope()
    {
        Shoot("panel", 90);
        Shoot("intro", 3 * 60);
        // 482 frames in all, about 90 of them after the script zooms, so the scope view has time
        // to settle.
        Shoot("scope", 2 + 6 * 60 + 30 + 90);
    }
}
