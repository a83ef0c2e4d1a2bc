/*
 * Plays the real game in a window and saves pictures of the menu, the region map and the mission
 * list. Each test calls Shoot, which goes from the startup scene through a small setup scene into
 * the wanted screen. Progress and BonusRecord write the state to be pictured and run inside that
 * setup scene. The asserts cover a clean exit, a log without exceptions and the presence of the
 * picture; how it looks is left to the viewer.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Frontend;

/// <summary>The three front-end screens in a real window, in their main states, saved as screenshots.</summary>
public class FrontendWindowTests
{
    private const string Setup = "ShotSetup";

    /// <summary>Runs the game from scene 0 into <paramref name="scene"/> with the progress <paramref name="prefs"/> writes, and shoots it.</summary>
    private static string Shoot(string file, string scene, Action prefs, int frames = 200, int width = 1280, int height = 800)
    {
        // A fresh folder for each shot keeps the prefs of one picture out of the next.
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-fe-" + Guid.NewGuid().ToString("N"));
        string path = Path.Combine(dir, file);
        // NextScene is static and outlives the run, so the finally block puts it back; otherwise a
        // later start in this process would go to the setup scene.
        string before = StartupScene.NextScene;
        try
        {
            int rc = RaylibHost.Run(new HostOptions { Frames = frames, ScreenshotPath = path, DataDir = dir, Seed = 1, Width = width, Height = height }, () =>
            {
                GameSetup.Register();
                foreach (var s in new[] { "Mode1", "IntroLevel", "EnergyStore", "GunSelection", "GunChange", "LevelSelection", "CashStore", "StoreBadge", "SettingsScene" })
                    if (!SceneManager.IsRegistered(s)) SceneManager.Register(s, () => { });
                // After scene 0 wrote the defaults: the state under test, then the screen.
                SceneManager.Register(Setup, () =>
                {
                    prefs();
                    SceneManager.LoadScene(scene);
                });
                StartupScene.NextScene = Setup;
            });
            Assert.Equal(0, rc);
        }
        finally
        {
            StartupScene.NextScene = before;
        }
        // The log is searched as well, because the exit code and the picture alone would not show
        // an exception that was caught and logged.
        Assert.DoesNotContain(Log.Lines, l => l.Contains("exception", StringComparison.OrdinalIgnoreCase));
        Assert.True(File.Exists(path), "screenshot written");
        KeptShots.Keep(path, file);
        return path;
    }

    /// <summary>The bonus record with today's bonus claimed already, or with day <paramref name="streakDay"/> due today.</summary>
    private static void BonusRecord(int? streakDay)
    {
        var now = DeviceClock.UtcNow;
        PrefsStore.SetInt(PrefKeys.TempForMonth, 1);
        PrefsStore.SetInt(PrefKeys.MonthNumber, now.Month);
        if (streakDay is { } c)
        {
            // Claimed on each of the last c - 1 days: today's offset is due.
            PrefsStore.SetInt(PrefKeys.TotalDays, now.Day - (c - 1));
            // For c = 3 on the 15th, TotalDays is 13, this is 1 and the next two are 2. Today's
            // offset, 15 - 13 = 2, equals Previousvalue, so day 3 is due. On the 1st TotalDays
            // would be -1, and the offset is still 2.
            PrefsStore.SetInt(PrefKeys.DifferentDate, c - 2);
            PrefsStore.SetInt(PrefKeys.Previousvalue, c - 1);
            PrefsStore.SetInt(PrefKeys.CurrentDayCount, c - 1);
        }
        else
        {
            // The offset is 0 today while Previousvalue already stands at 1, so nothing is due
            // before tomorrow.
            PrefsStore.SetInt(PrefKeys.TotalDays, now.Day);
            PrefsStore.SetInt(PrefKeys.DifferentDate, 0);
            PrefsStore.SetInt(PrefKeys.Previousvalue, 1);
            PrefsStore.SetInt(PrefKeys.CurrentDayCount, 1);
        }
    }

    /// <summary>
    /// Despite its name, the pref FirstTimeCameToLevelSelection is 0 on a first visit and 1
    /// afterwards. The first rifle follows the same switch: not owned on the first visit, owned
    /// later. Score and badges are fixed so that the header reads the same in each picture.
    /// </summary>
    private static void Progress(int mode1Done, bool firstVisit)
    {
        PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 2);
        PrefsStore.SetInt("NoOfLevelsFinishedInMode1", mode1Done);
        PrefsStore.SetInt(PrefKeys.FirstTimeCameToLevelSelection, firstVisit ? 0 : 1);
        PrefsStore.SetInt(PrefKeys.GunBuyed(1), firstVisit ? 0 : 1);
        PrefsStore.SetInt(PrefKeys.TotalScore, 2450);
        PrefsStore.SetInt(PrefKeys.TotalBadges, 36);
    }

    [WindowFact]
    public void TheMenuWithAndWithoutTheDailyBonusPage()
    {
        // Null records today's bonus as claimed, which leaves the menu clear; 3 makes the third
        // day due, which brings up the page.
        Shoot("menu-main.png", Menu.SceneName, () => { Progress(3, false); BonusRecord(null); });
        Shoot("menu-bonus.png", Menu.SceneName, () => { Progress(3, false); BonusRecord(3); }, frames: 60);
    }

    [WindowFact]
    public void TheScreensAtOtherWindowSizes()
    {
        Shoot("menu-main-1920x1200.png", Menu.SceneName, () => { Progress(3, false); BonusRecord(null); }, width: 1920, height: 1200);
        Shoot("menu-missions-1280x720.png", Mode1LevelSelection.SceneName, () => Progress(2, false), width: 1280, height: 720);
        Shoot("menu-map-1280x720.png", SelectRegion.SceneName, () => Progress(5, false), width: 1280, height: 720);
    }

    [WindowFact]
    public void TheRegionMapWithOneAndWithFourRegionsOpen()
    {
        Shoot("menu-map-one.png", SelectRegion.SceneName, () => Progress(2, false));
        Shoot("menu-map-four.png", SelectRegion.SceneName, () =>
        {
            // This sets five wins in the first mode; the three counts after it are what open the
            // further regions, where two wins alone leave one open.
            Progress(5, false);
            PrefsStore.SetInt("NoOfLevelsFinishedInMode2", 7);
            PrefsStore.SetInt("NoOfLevelsFinishedInJeepMode", 10);
            PrefsStore.SetInt("NoOfLevelsFinishedInFrozenZone", 10);
        });
    }

    [WindowFact]
    public void TheMissionListOnTheFirstVisitAndLater()
    {
        Shoot("menu-missions-first.png", Mode1LevelSelection.SceneName, () => Progress(0, true));
        Shoot("menu-missions-later.png", Mode1LevelSelection.SceneName, () => Progress(3, false));
    }
}
