/*
 * Plays the guided mission to its end with simulated taps and swipes, once with a clean first shot
 * and once after two misses. Both runs go through IntroGame, which enters the mission from the
 * first-run defaults, and both finish when the praise scene loads. Taps must follow the guide's
 * order, because a control takes no touch before its step. The last test leaves the mission out
 * and drives HowTo's preset key on two small scenes of its own.
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Hunt;
using System.Numerics;

namespace Scopebound.Game.Tests.Intro;

public class IntroMissionTests
{
    [Fact]
    public void APlayerWhoFollowsTheGuideKillsTheGazelleAndIsPraised()
    {
        using var g = IntroGame.Start();
        var s = g.Script;
        g.Tap(s.NextBtn!);
        g.D.StepSeconds(IntroScript.NextDelay);

        // Look: the swipe that turns the view toward the gazelle also ends the swipe step.
        Assert.True(MathF.Abs(g.AimError(g.BodyCentre).yaw) > 10f);
        // A rough aim is enough without the scope: at 50 units, 1.5 degrees is about 1.3 units
        // off. The 0.12 used for the shot allows only about 0.1 unit there.
        g.SwipeOnto(1.5f);
        Assert.False(IntroGame.Shown(s.TouchHelp));
        g.D.StepSeconds(IntroScript.ZoomHelpDelay + 0.05f);

        // Zoom, then draw the slider's thumb up for more magnification.
        g.Tap(s.ZoomBtn!);
        float fov = g.Camera.fieldOfView;
        var thumb = s.SliderBtn!.ScreenRect!.Value.center;
        // The drag starts on the thumb, so its press also completes the slider step and brings up
        // the shoot button.
        g.D.Drag(thumb, thumb + new System.Numerics.Vector2(0, 200), 20);
        Assert.True(IntroGame.Shown(s.ShootBtn));
        g.D.StepSeconds(1f);
        Assert.True(g.Camera.fieldOfView < fov / 2f, "the slider zooms in further");
        Assert.True(g.Holder.CurrentGun!.IndexZoom < Gun.DefaultIndexZoom);

        // Fine aim through the scope, and shoot.
        Assert.True(g.SwipeOnto(0.12f), "the scripted swipe reaches the gazelle");
        g.Tap(s.ShootBtn!);
        Assert.Equal(1, g.Shots);

        Assert.True(g.D.StepUntil(() => SafariStatus.ForTheIntroLevelAnimDead, 60 * 30), "the gazelle dies");
        // The end delay is measured from here, so the 3.8 s waited below is part of it and must
        // not yet reach the praise scene.
        float died = Time.time;
        Assert.False(g.Camera.enabled, "the kill camera has the screen");
        Assert.False(IntroGame.Shown(s.ShootBtn) || IntroGame.Shown(s.SliderBtn), "and the view's controls went with the view");
        var gm = GameManagerMode1.Find()!;
        // The count rises although the level manager is disabled in this scene.
        Assert.Equal(1, gm.NoOFAnimalsDead);
        g.D.StepSeconds(3.8f);
        Assert.Equal("IntroLevel", g.D.SceneName);
        Assert.True(g.D.StepUntilScene(IntroScript.PraiseScene, 60 * 30));
        Assert.InRange(Time.time - died, IntroScript.EndDelay - 0.05f, IntroScript.EndDelay + 0.1f);

        // Nothing booked a mission: the guided hunt leaves the progress to the result screens.
        Assert.Equal(0, HuntModes.Finished(HuntMode.Mode1));
        Assert.Equal((int)ModeProgress.Current, HuntModes.Flag(HuntMode.Mode1));
        Assert.Equal(0, PrefsStore.GetInt(PrefKeys.IntroLevelIsDone));
        Assert.False(g.D.LogContains("Mode 1 Is Not Completed"));
    }

    /// <summary>
    /// Two misses startle the gazelle each time; it runs, but only to another spot in front of the player,
    /// calms down there and can still be shot: the guided mission, which has no time limit and no way out,
    /// can always be finished.
    /// </summary>
    [Fact]
    public void AMissedGazelleStaysInReachAndTheMissionIsStillWon()
    {
        using var g = IntroGame.Start();
        g.ToShootStep();
        var enemy = g.Gazelle.GetComponent<Enemy>()!;
        var start = g.Gazelle.transform.position;

        // Measures from the world origin, where the player's eye is centred: 0 degrees is along
        // +Z, positive is to the right. At x 20, z 40 the bearing is about 26.6 degrees and the
        // distance about 44.7. The 10 degrees of margin keep the animal inside the yaw limit on
        // both sides.
        void InReach()
        {
            var p = g.Gazelle.transform.position;
            float bearing = MathF.Atan2(p.X, p.Z) * Mathx.Rad2Deg;
            Assert.InRange(bearing, -(ModeMissions.RightYawLimit - 10f), ModeMissions.RightYawLimit - 10f);
            Assert.InRange(new Vector2(p.X, p.Z).Length(), 30f, 80f);
        }

        for (int miss = 1; miss <= 2; miss++)
        {
            // A shot a few metres wide of the gazelle.
            var wide = g.BodyCentre + new Vector3(-4f, 0f, 0f);
            // The scope is up since ToShootStep, hence the constant true. At 50 units, 0.3 degrees
            // is about 0.26 units, far less than the offset of 4, so the shot stays wide.
            Assert.True(SwipeAim.Onto(g.D, g.Camera, () => wide, () => true, 0.3f));
            g.Tap(g.Script.ShootBtn!);
            // NoofBulletsHit counts shots fired: it rises even when the gazelle is missed.
            Assert.Equal(miss, g.IntroRifle.NoofBulletsHit);
            // The alert has to be seen first, or the wait for calm could succeed before the
            // gazelle has reacted.
            Assert.True(g.D.StepUntil(() => enemy.AnimalAlerted, 60 * 15), "miss " + miss + " startles the gazelle");
            Assert.False(SafariStatus.ForTheIntroLevelAnimDead);
            // InReach runs inside the condition, so the whole run is checked, not only where it
            // ends.
            Assert.True(g.D.StepUntil(() => { InReach(); return !enemy.AnimalAlerted; }, 60 * 15), "the gazelle calms down");
            g.D.StepSeconds(1f);
            InReach();
            Assert.Equal(Enemy.AnimIdle, enemy.DeerAnimControler!.GetInteger(Enemy.CurrentAnim));
        }
        Assert.True(Vector3.Distance(start, g.Gazelle.transform.position) > 10f, "it ran");

        Assert.True(g.SwipeOnto(0.12f), "the swipe reaches the gazelle where it stopped");
        g.Tap(g.Script.ShootBtn!);
        Assert.True(g.D.StepUntil(() => SafariStatus.ForTheIntroLevelAnimDead, 60 * 30), "the gazelle dies");
        Assert.True(g.D.StepUntilScene(IntroScript.PraiseScene, 60 * 30));
    }

    [Fact]
    public void HowToCyclesThePresetsThroughRandom()
    {
        using var d = GameDriver.Start(() =>
        {
            GameStatics.Reset();
            SceneManager.Register("Help", () =>
            {
                var cam = AS_ActionCamera.Create();
                // Two entries make a short cycle. Starting from the last, index 1, the first press
                // wraps to random (-1), then come 0, 1 and -1 again.
                cam.ActionPresets = [cam.ActionPresets[0], cam.ActionPresets[0]];
                cam.PresetIndex = 1;
                new GameObject("HowTo").AddComponent<HowTo>();
            });
            SceneManager.Register("Bare", () => new GameObject("HowTo").AddComponent<HowTo>());
        }, new GameDriverOptions { FirstScene = "Help" });
        d.Step();
        var how = d.FindComponent<HowTo>()!;
        Assert.EndsWith("     Random Presets", how.Text);
        var seen = new List<(string, int)>();
        for (int i = 0; i < 4; i++)
        {
            d.PressKey(HowTo.PresetKey);
            seen.Add((how.presetname, d.FindComponent<AS_ActionCamera>()!.PresetIndex));
        }
        Assert.Equal([("Random Presets", -1), ("Preset 0", 0), ("Preset 1", 1), ("Random Presets", -1)], seen);
        Assert.Contains("   - Change Bullet Action :F ", how.Text.Split('\n'));

        // Without a kill camera key F changes nothing.
        SceneManager.LoadScene("Bare");
        d.Step(2);
        how = d.FindComponent<HowTo>()!;
        d.PressKey(HowTo.PresetKey);
        Assert.Equal(HowTo.RandomPresets, how.presetname);
    }
}
