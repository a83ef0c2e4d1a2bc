/*
 * Runs the game in a real window for a fixed number of frames and checks that the sandbox
 * leaderboard is drawn over the main menu. A setup scene takes the place of the startup scene's
 * successor; its SandboxPlayer makes the service calls and then loads the menu. The asserts run
 * after the host has returned and read the text still held by the static Overlay.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Services;

/// <summary>The sandbox games service's TEST page over the main menu, in a real window.</summary>
public class ServicesWindowTests
{
    private const string Setup = "ShotSetup";

    /// <summary>Signs in, reports a score and an achievement, then opens the leaderboard over the menu.</summary>
    private sealed class SandboxPlayer : Behaviour
    {
        public override void Start()
        {
            var f = GameServices.Facade;
            // Sign-in comes first, then the score, so that the leaderboard has an entry to show
            // when it opens.
            f.SignIn(GooglePlayGamesHandler.SignInType.NONE);
            f.PushScoreToLeaderboard(GamesServiceIds.TotalCashLeaderboard, 24500);
            f.UnlockAchievment(GamesServiceIds.Region1Achievement);
            f.ShowLeaderboard();
            // The leaderboard is opened before the scene changes, so the test also shows that the
            // dialog survives the loading of the menu.
            SceneManager.LoadScene(Menu.SceneName);
        }
    }

    [WindowFact]
    public void TheSandboxLeaderboardShowsOverTheMenu()
    {
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-gs-" + Guid.NewGuid().ToString("N"));
        string path = Path.Combine(dir, "games-service-test-overlay.png");
        string before = StartupScene.NextScene;
        try
        {
            // Run returns only when its 150 frames are over. The callback registers the game's
            // scenes first and then adds the setup scene to them.
            int rc = RaylibHost.Run(new HostOptions { Frames = 150, ScreenshotPath = path, DataDir = dir, Seed = 1, Sandbox = true }, () =>
            {
                GameSetup.Register();
                SceneManager.Register(Setup, () =>
                {
                    PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 2);
                    new GameObject("SandboxPlayer").AddComponent<SandboxPlayer>();
                });
                StartupScene.NextScene = Setup;
            });
            Assert.Equal(0, rc);
        }
        finally
        {
            // NextScene is static, so without this a failed run would send later tests in the same
            // process to the setup scene.
            StartupScene.NextScene = before;
        }
        Assert.Equal(SandboxGamesService.OverlayTitle, Overlay.DialogTitle);
        // The score was pushed as 24500; the page shows it with a thousands separator.
        Assert.Contains("24,500", Overlay.DialogMessage);
        Assert.True(File.Exists(path), "screenshot written");
        KeptShots.Keep(path);
    }
}
