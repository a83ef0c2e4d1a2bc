/*
 * Checks that the player's record reaches the disk when the game is paused, restarted or closed by
 * its window, and that reminders exist just while it is away. One test drives a stepped game; the
 * other opens a real window, lets Closer change the record and send the close request, and then
 * reads the saved file with a new handler.
 */
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>Going away, coming back and quitting: the record is saved and the reminders follow.</summary>
public class AppLifecycleTests
{
    /// <summary>
    /// Spaces are removed so that the search for a field does not depend on how the JSON is laid
    /// out.
    /// </summary>
    private static string SavedRecord() => GameDataHandler.Instance!.getLocalGameData(GameDataHandler.LocalPath).Replace(" ", "");

    [Fact]
    public void PauseSavesAndSchedulesResumeCancelsQuitSaves()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step(3);
        var record = GameDataHandler.Instance!.GameData!;
        // Changed in memory alone; the pause has to write it.
        record.isRated = true;
        g.Driver.Pause();
        Assert.Contains("\"isRated\":true", SavedRecord());
        // A new NotificationSchedule is built from the data folder for each check, so the stored
        // entries are seen.
        Assert.Equal(3, new NotificationSchedule(g.DataDir).Entries.Count);
        g.Driver.Resume();
        Assert.Empty(new NotificationSchedule(g.DataDir).Entries);
        record.isPromoCodeApplied = true;
        g.Driver.Restart();
        g.Driver.Step();
        // Instance is fetched again after the restart, as the record must come from the file and
        // not from the old variable.
        Assert.True(GameDataHandler.Instance!.GameData!.isPromoCodeApplied);
    }

    /// <summary>Marks the record in memory only, then closes the real window as its close button would.</summary>
    private sealed class Closer : Behaviour
    {
        /// <summary>
        /// Static, because the scene creates the component and the test reads the outcome after the
        /// run.
        /// </summary>
        public static bool Sent, FellBack;
        private int frames;

        public override void Update()
        {
            frames++;
            if (frames == 20) GameDataHandler.Instance!.GameData!.isRated = true;
            if (frames == 30) Sent = X11WindowCloser.Close("Scopebound");
            // Never hang a test run on a window that will not close.
            if (frames == 900)
            {
                FellBack = true;
                Application.Quit();
            }
        }
    }

    [WindowFact]
    public void ClosingTheWindowSavesTheRecord()
    {
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-close-" + Guid.NewGuid().ToString("N"));
        string before = StartupScene.NextScene;
        Closer.Sent = Closer.FellBack = false;
        try
        {
            // No frame limit is given, so the run ends through the close request or through the
            // fall-back at frame 900.
            int rc = RaylibHost.Run(new HostOptions { DataDir = dir, Seed = 1 }, () =>
            {
                GameSetup.Register();
                SceneManager.Register("CloseSetup", () => new GameObject("Closer").AddComponent<Closer>());
                StartupScene.NextScene = "CloseSetup";
            });
            Assert.Equal(0, rc);
            Assert.True(Closer.Sent, "the window was found");
            Assert.False(Closer.FellBack, "the close request ended the run");
            var handler = new GameObject("Reader").AddComponent<GameDataHandler>();
            string saved = handler.getLocalGameData(Path.Combine(dir, GameDataHandler.FileName)).Replace(" ", "");
            Assert.Contains("\"isRated\":true", saved);
        }
        finally
        {
            // NextScene is static and would send later tests to this scene if it were not put
            // back.
            StartupScene.NextScene = before;
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }
}
