using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Intro;

public class IntroStepTests
{
    private static void AssertShown(bool shown, params ScreenElement?[] elements)
    {
        foreach (var e in elements) Assert.True(IntroGame.Shown(e) == shown, e?.name + (shown ? " should be shown" : " should be hidden"));
    }

    [Fact]
    public void TheStepsFollowOneAnotherInOrder()
    {
        using var g = IntroGame.Start();
        var s = g.Script;

        // The first screen: the task, Next, no rifle.
        AssertShown(true, s.NextBtn, s.KillDeerTex, s.KillDeerText);
        AssertShown(false, s.TouchHelp, s.SwipeTex, s.ZoomBtn, s.ZoomHelp, s.ZoomTex, s.SliderBtn, s.SliderBg, s.SliderHelp, s.SlideTex,
            s.ShootBtn, s.ShootHelp, s.ShootTex);
        Assert.Equal(IntroScript.KillDeerLine, s.KillDeerText!.Text);
        Assert.Equal(("Tap to zoom.", "Tap to shoot the target."), (s.ZoomHelpText!.Text, s.ShootHelpText!.Text));
        Assert.Equal(Screen.width / 40, s.TouchHelpText!.FontSize);
        Assert.False(s.Gun!.activeSelf);
        Assert.Same(g.IntroRifle, g.Holder.CurrentGun);

        // Next: the rifle and the swipe help.
        g.Tap(s.NextBtn!);
        Assert.True(s.Gun.activeSelf);
        AssertShown(false, s.NextBtn, s.KillDeerTex, s.KillDeerText);
        AssertShown(true, s.TouchHelp, s.TouchHelpText, s.SwipeTex);

        // A press within 0.5 s of Next does not end the swipe step; the next press after that does.
        g.D.Tap(300, 300);
        g.D.StepSeconds(0.5f);
        AssertShown(true, s.TouchHelp);
        Assert.False(g.D.LogContains("touch help is done"));
        g.D.Tap(300, 300);
        AssertShown(false, s.TouchHelp, s.TouchHelpText, s.SwipeTex);
        Assert.True(g.D.LogContains("touch help is done"));

        // One second later the zoom help.
        g.D.StepSeconds(0.9f);
        AssertShown(false, s.ZoomBtn);
        g.D.StepSeconds(0.15f);
        AssertShown(true, s.ZoomBtn, s.ZoomHelp, s.ZoomHelpText, s.ZoomTex);

        // Zoom: the scope goes up and the slider help shows.
        g.Tap(s.ZoomBtn!);
        Assert.True(g.IntroRifle.Zooming);
        Assert.True(Gun.TempboolMove);
        AssertShown(false, s.ZoomBtn, s.ZoomHelp, s.ZoomHelpText, s.ZoomTex);
        AssertShown(true, s.SliderBtn, s.SliderBg, s.SliderHelp, s.SliderHelpText, s.SlideTex);

        // The slider thumb: the shoot help.
        Assert.Equal(0, g.Shots);
        g.Tap(s.SliderBtn!);
        AssertShown(false, s.SliderHelp, s.SliderHelpText, s.SlideTex);
        AssertShown(true, s.ShootBtn, s.ShootHelp, s.ShootHelpText, s.ShootTex, s.SliderBtn);
        Assert.Equal(0, g.Shots);

        // Shoot: the help goes, the button stays and keeps shooting (the intro rifle has no bolt cycle).
        g.Tap(s.ShootBtn!);
        Assert.Equal(1, g.Shots);
        AssertShown(false, s.ShootHelp, s.ShootHelpText, s.ShootTex);
        AssertShown(true, s.ShootBtn);
        for (int i = 0; i < 3; i++)
        {
            g.D.StepSeconds(0.25f);
            g.Tap(s.ShootBtn!);
        }
        Assert.Equal(4, g.Shots);
        Assert.Equal(0, PrefsStore.GetInt(PrefKeys.Reloading));
        Assert.True(g.IntroRifle.Zooming); // the zoom button is gone, so the scope stays up
    }

    [Fact]
    public void HiddenButtonsTakeNoTouchAndNoStepCanBeSkipped()
    {
        using var g = IntroGame.Start();
        var s = g.Script;
        // Where the zoom, slider and shoot buttons will be: nothing happens before their step.
        foreach (var e in new[] { s.ZoomBtn!, s.SliderBtn!, s.ShootBtn! }) g.D.Tap(e.ScreenRect!.Value.center);
        AssertShown(true, s.NextBtn);
        Assert.False(g.IntroRifle.Zooming);
        Assert.Equal(0, g.Shots);

        g.ToZoomStep();
        g.Tap(s.ShootBtn!);
        Assert.Equal(0, g.Shots); // the first shot waits for the slider step
        Assert.False(g.IntroRifle.Zooming);
    }

    [Fact]
    public void OneTouchOnTheThumbAndTheShootButtonAlsoShoots()
    {
        using var g = IntroGame.Start();
        var s = g.Script;
        g.ToZoomStep();
        g.Tap(s.ZoomBtn!);
        // Lay the (still hidden) shoot button over the thumb: the thumb's step reveals it and the same touch fires.
        s.ShootBtn!.transform.position = s.SliderBtn!.transform.position + new System.Numerics.Vector3(0, 0, 10);
        g.Tap(s.SliderBtn);
        Assert.Equal(1, g.Shots);
        AssertShown(false, s.ShootHelp);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheRegularButtonsWaitForTheGuidedMission(int introDone, bool works)
    {
        using var g = IntroGame.Start(introDone);
        var input = GameObject.Find("Player")!.GetComponent<FPSInputController>()!;
        Assert.False(IntroGame.Shown(input.Shoot));
        Assert.False(IntroGame.Shown(input.Zoom));
        g.Tap(g.Script.NextBtn!);
        // Shown for the test: even then they take touches only once the guided mission is done.
        input.Shoot!.gameObject.SetActive(true);
        input.Zoom!.gameObject.SetActive(true);
        g.D.Step();
        g.Tap(input.Zoom);
        g.D.StepSeconds(0.3f);
        g.Tap(input.Shoot);
        Assert.Equal(works, g.IntroRifle.Zooming);
        Assert.Equal(works ? 1 : 0, g.Shots);
    }

    [Fact]
    public void TheLevelManagerIsThereButOff()
    {
        using var g = IntroGame.Start();
        var gm = GameManagerMode1.Find()!;
        Assert.False(gm.enabled);
        Assert.Equal(1, gm.NoOFAnimalsToHit);
        Assert.Equal(0, gm.NoOFAnimalsDead);
        // The gazelle is a live animal the bullets can kill.
        Assert.NotNull(g.Gazelle.GetComponent<SafariStatus>());
        Assert.NotNull(g.Gazelle.GetComponentInChildren<Hit_Body>());
    }
}
