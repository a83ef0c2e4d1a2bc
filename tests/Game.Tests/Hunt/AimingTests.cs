/*
 * Checks how the player's view turns and zooms in a running hunt. Each test enters a free hunt,
 * steps past the 6 s intro so that the player's camera is active, and then moves the aim target,
 * swipes or works the zoom slider. The results are read from the camera's TouchController, the
 * slider and the current gun, which have to agree with one another.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Tests.Hunt;

public class AimingTests
{
    /// <summary>Turns the view to a yaw by placing the aim target, then recomputes the window.</summary>
    private static TouchController Look(GameDriver d, float yaw)
    {
        var tc = Camera.main!.GetComponent<TouchController>()!;
        var aim = tc.mainAim!.transform;
        var eye = tc.transform.position;
        float r = yaw * MathF.PI / 180f;
        // Yaw 0 looks along +Z and 90 along +X, so the target sits 10 units away in that
        // direction, at eye height to keep the view level.
        aim.position = eye + new Vector3(MathF.Sin(r), 0f, MathF.Cos(r)) * 10f;
        d.Step(2); // the look-at, then the window of the new yaw
        return tc;
    }

    /// <summary>
    /// The flags say whether the view may still turn that way. In Mode1 the edges are 90 on the
    /// right and 270 on the left: 89 allows both, 91 blocks right and 269 blocks left. SafariMode
    /// has its left edge at 320.
    /// </summary>
    [Theory]
    [InlineData("Mode1", 89f, true, true)]
    [InlineData("Mode1", 91f, false, true)]
    [InlineData("Mode1", 269f, true, false)]
    [InlineData("Mode1", 271f, true, true)]
    [InlineData("SafariMode", 319f, true, false)]
    [InlineData("SafariMode", 321f, true, true)]
    public void TheYawWindowAtItsEdges(string scene, float yaw, bool right, bool left)
    {
        using var d = HuntGame.Start();
        // Registers a JeepMode hunt under the requested name, so that Enter can load it as that
        // scene.
        if (scene != "Mode1") SceneManager.Register(scene, () => Scopebound.Game.Scenes.HuntSceneBuilder.Build(Scopebound.Game.State.HuntMode.JeepMode));
        HuntGame.Enter(d, scene: scene, free: 1);
        d.StepSeconds(6.1f);
        var tc = Look(d, yaw);
        Assert.Equal(scene == "SafariMode" ? 320f : 270f, tc.LeftMostValue);
        Assert.Equal((right, left), (tc.right, tc.left));
    }

    [Fact]
    public void ASwipeTurnsTheViewAndStopsAtTheRightEdge()
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d, free: 1);
        d.StepSeconds(6.1f);
        var cam = Camera.main!;
        float before = cam.transform.localEulerAngles.Y;
        d.Drag(new Vector2(400, 400), new Vector2(900, 400), 20);
        float after = cam.transform.localEulerAngles.Y;
        Assert.True(after > before + 5f, "turned right by " + (after - before));
        Assert.True(d.LogContains("RightMoving"));
        // Forty long swipes would turn the view far beyond the edge if nothing stopped it; the
        // range leaves some room on both sides of 90.
        for (int i = 0; i < 40; i++) d.Drag(new Vector2(100, 400), new Vector2(1200, 400), 10);
        Assert.InRange(cam.transform.localEulerAngles.Y, 80f, 110f);
    }

    /// <summary>
    /// Slider value and zoom index add up to 60 in each row: 31 + 29, 42 + 18 and 36 + 24. A higher
    /// slider value therefore means a lower index and a stronger zoom.
    /// </summary>
    [Theory]
    [InlineData(0f, 31, 29, "1x")]
    [InlineData(1f, 42, 18, "12x")]
    [InlineData(0.5f, 36, 24, "6x")]
    public void TheSliderSetsTheZoomIndexAndItsLabel(float fraction, int value, int index, string label)
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d, free: 1, gun: 1);
        d.StepSeconds(6.1f);
        var s = GameObject.Find("SliderObj")!.GetComponent<vSliderRam>()!;
        s.moveThumb(0f, s.minY + fraction * (s.maxY - s.minY));
        d.Step();
        Assert.Equal(value, Mathx.RoundToInt(s.outputValue));
        Assert.Equal(label, s.OutPutValueText!.Text);
        Assert.Equal(1280 / 50, s.OutPutValueText.FontSize);
        Assert.Equal(index, GameObject.Find("Player")!.GetComponent<GunHanddle>()!.CurrentGun!.IndexZoom);
    }

    [Fact]
    public void DraggingTheThumbMovesItAndTheSliderShowsOnlyWhileZoomed()
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d, free: 1, gun: 1);
        d.StepSeconds(6.1f);
        var s = GameObject.Find("SliderObj")!.GetComponent<vSliderRam>()!;
        Assert.False(s.SliderThumb!.enabled);
        d.TapObject("Zoom");
        d.Step();
        Assert.True(s.SliderThumb.enabled);
        // The label opens beside the thumb at the bottom, where a touch on the thumb would put it.
        float labelY = s.OutPutValueText!.transform.position.Y;
        Assert.Equal(s.minY + vSliderRam.LabelLead, labelY, 2);
        // The label's position is a fraction of the screen height and the thumb's is in pixels, so
        // the label is scaled up before the two are compared.
        Assert.InRange(labelY * Screen.height - s.SliderThumb.ScreenRect!.Value.center.Y, 0f, 40f);
        var from = s.SliderThumb.ScreenRect!.Value.center;
        d.Drag(from, from + new Vector2(0, 800), 10);
        Assert.Equal(42, Mathx.RoundToInt(s.outputValue));
        Assert.False(s.canMove);
        var tc = Camera.main!.GetComponent<TouchController>()!;
        // Sensitivity falls as the zoom grows: the value 42 gives 18 * 0.1 + 0.4 = 2.2, where 31
        // would give 3.3.
        Assert.Equal(Mathx.Round(60f - s.outputValue) * 0.1f + 0.4f, tc.TouchSensitivityX, 3);
    }
}
