using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Screens;

/// <summary>Runs a screen in a real window and saves what it shows after some frames.</summary>
public static class ScreenShots
{
    private const string Shot = "Shot";

    /// <summary>
    /// Starts the game on a bench scene that writes the first-run defaults and <paramref name="setup"/>'s keys, enters
    /// <paramref name="scene"/>, and saves the frame <paramref name="frames"/> frames later; <paramref name="everyFrame"/>
    /// runs before each frame is drawn. Returns the picture's path.
    /// </summary>
    public static string Take(string file, string scene, int frames, Action? setup = null, Action? everyFrame = null, int width = 1280, int height = 800)
    {
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-shot-" + Guid.NewGuid().ToString("N"));
        string path = Path.Combine(dir, file);
        int rc = RaylibHost.Run(new HostOptions { Frames = frames + 2, ScreenshotPath = path, Scene = Shot, DataDir = dir, Seed = 3, Width = width, Height = height }, () =>
        {
            ScreensGame.Register();
            SceneManager.Register(Shot, () =>
            {
                PrefsSchema.ApplyFirstRunDefaults();
                setup?.Invoke();
                SceneManager.LoadScene(scene);
            });
            Runtime.AddSystem("test.everyFrame", FramePhase.PreRender, () => { if (SceneManager.ActiveScene.name == scene) everyFrame?.Invoke(); });
        });
        Runtime.RemoveSystem("test.everyFrame");
        Assert.Equal(0, rc);
        Assert.DoesNotContain(Log.Lines, l => l.Contains("exception", StringComparison.OrdinalIgnoreCase));
        Assert.True(File.Exists(path), "screenshot written");
        KeptShots.Keep(path, file);
        return path;
    }
}
