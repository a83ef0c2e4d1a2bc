/*
 * Runs the path from a won fifth mission through the bonus level, its result and back to the map
 * in a real window, with the real scenes registered. The window is driven frame by frame by the
 * test driver, and a picture is requested at four points. The files and the log are checked after
 * the window has closed. Both the screenshot requests and the log are shared static state, so the
 * steps must stay in this order.
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Bonus;

/// <summary>Region 1 finished, then the bonus level and its result in a real window, with a picture of each.</summary>
public class BonusWindowTests
{
    [WindowFact]
    public void AfterRegionOneTheBonusLevelPlaysAndReturnsToTheMap()
    {
        string dir = Directory.CreateTempSubdirectory("scopebound-bonus-").FullName;
        var shots = new List<string>();
        void Shot(GameDriver d, string name)
        {
            string path = Path.Combine(dir, "bonus-" + name + ".png");
            // The request is made first and the step after it draws the frame that goes into the
            // file.
            RaylibHost.RequestScreenshot(path);
            d.Step();
            shots.Add(path);
        }

        using (RaylibHost.OpenForSteppedFrames())
        {
            using var d = GameDriver.Start(() =>
            {
                GameSetup.Register();
                SceneManager.Register("Bench", PrefsSchema.ApplyFirstRunDefaults);
            }, new GameDriverOptions { FirstScene = "Bench", Seed = 2 });
            d.Step();
            // Region 1's fifth mission has just been won.
            PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 1);
            PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, 1);
            PrefsStore.SetInt(PrefKeys.SelectedCharacter, 1);
            HuntModes.SetFinished(HuntMode.Mode1, 4);
            PrefsStore.SetInt(PrefKeys.SelectedLevelNo, 4);
            ProgressRules.LevelWonBooking();
            SceneManager.LoadScene(SceneNames.LevelComplete);
            d.StepSeconds(0.2f);
            // The balances are read after the mission's own result has been booked, so the later
            // comparison measures the bonus pay alone.
            int cash = Economy.Cash, badges = Economy.Badges;
            d.TapObject("NextBtn");
            Assert.True(d.StepUntilScene(SceneNames.BonusLevelSnowMode, 60 * 9));
            d.Step(2);
            Shot(d, "1-briefing");

            var m = d.FindComponent<BonusLevelManager>()!;
            var clock = d.FindComponent<MakeBonusLevelComplete>()!;
            // Closing the briefing starts the spawning and the clock; the wait of eight seconds
            // further down depends on it.
            BonusGame.Continue(d, m);
            // A short level for the picture run; the clock's rule is tested headless.
            clock.TimeToFailTheLevel = 14.5f;
            d.StepSeconds(8f);
            // Through the scope, following a runner.
            var aim = d.Find("Player/AimTarget")!;
            // After 8 seconds animals have come at 0, 1 and 7 seconds, so the second from the end
            // is the one from second 1, which is well on its way.
            var runner = m.Spawned[^2];
            d.TapObject("Zoom");
            // The aim is set again before each step because the runner moves on; one unit is added
            // to lift it from the feet to the body.
            for (int i = 0; i < 30; i++)
            {
                aim.transform.position = runner.transform.position + new System.Numerics.Vector3(0, 1, 0);
                d.Step();
            }
            Shot(d, "2-running");
            var target = m.Spawned.FirstOrDefault(a => a.GetComponent<SafariStatus>()!.hp > 0 && BonusGame.ClearShot(a));
            // The shot is optional, as no animal may stand in a clear line; the pay below depends
            // on the offer count, not on kills.
            if (target != null) BonusGame.ShootDead(d, target);
            Assert.True(d.StepUntilScene(SceneNames.SnowModeBonusLevelComplete, 60 * 20));
            d.StepSeconds(1.8f);
            Shot(d, "3-result");
            // This is the first offer, so the pay is 1000 cash and two badges.
            Assert.Equal(cash + 1000, Economy.Cash);
            Assert.Equal(badges + 2, Economy.Badges);

            d.TapObject("ContinueBtnTex");
            Assert.True(d.StepUntilScene(SceneNames.SelectRegion, 120));
            d.StepSeconds(1f);
            Shot(d, "4-map");
        }
        foreach (var p in shots)
        {
            Assert.True(File.Exists(p), p);
            KeptShots.Keep(p);
        }
        Assert.DoesNotContain(Log.Lines, l => l.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }
}
