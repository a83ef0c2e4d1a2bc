using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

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
        g.SwipeOnto(1.5f);
        Assert.False(IntroGame.Shown(s.TouchHelp));
        g.D.StepSeconds(IntroScript.ZoomHelpDelay + 0.05f);

        // Zoom, then draw the slider's thumb up for more magnification.
        g.Tap(s.ZoomBtn!);
        float fov = g.Camera.fieldOfView;
        var thumb = s.SliderBtn!.ScreenRect.center;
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
        float died = Time.time;
        var gm = GameManagerMode1.Find()!;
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

    [Fact]
    public void HowToCyclesThePresetsThroughRandom()
    {
        using var d = GameDriver.Start(() =>
        {
            GameStatics.Reset();
            SceneManager.Register("Help", () =>
            {
                var cam = AS_ActionCamera.Create();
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
