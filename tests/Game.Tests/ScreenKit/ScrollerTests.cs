/*
 * Checks the strips and the camera that follow a horizontal drag and glide on after the release.
 * Scroller creates one with its limits inside the scene build, then the driver presses, moves and
 * releases the pointer frame by frame. MinValue holds the upper limit and MaxValue the lower one
 * in the usual setup, which is why the larger number is passed first. The press flag is static, so
 * scrollers of the same class react together.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.ScreenKit;

public class ScrollerTests
{
    private static GameDriver Start(Action build) =>
        GameDriver.Start(() => { GameStatics.Reset(); SceneManager.Register("T", build); }, new GameDriverOptions { FirstScene = "T" });

    private static T Scroller<T>(float min, float max) where T : Behaviour, new()
    {
        var go = new GameObject("Strip");
        var s = go.AddComponent<T>();
        // The Behaviour constraint gives no access to the two limits, so they are set through
        // dynamic; a type without them would compile and fail at run time.
        dynamic dyn = s;
        dyn.MinValue = min;
        dyn.MaxValue = max;
        return s;
    }

    [Fact]
    public void Released_scroller_glides_at_95_percent_a_frame()
    {
        Move1? m = null;
        using var d = Start(() => m = Scroller<Move1>(1000f, -1000f));
        d.PointerDown(new Vector2(600, 400));
        d.Step();
        d.PointerMove(new Vector2(700, 400));
        d.Step();
        Assert.Equal(0.1f, m!.offset, 4);
        Assert.Equal(0.1f, m.transform.position.X, 4);
        d.PointerUp();
        d.Step();
        // Each glide frame first shrinks the offset to 95 percent and then adds it to the
        // position: 0.1 becomes 0.095, then 0.09025.
        Assert.Equal(0.095f, m.offset, 4);
        float x = m.transform.position.X;
        d.Step();
        Assert.Equal(0.095f * 0.95f, m.offset, 4);
        Assert.Equal(x + 0.095f * 0.95f, m.transform.position.X, 4);
        d.Step(400);
        // The glide is a geometric series: 0.095 / (1 - 0.95) = 1.9, so the strip comes to rest
        // near 0.1 + 1.9 = 2.0.
        Assert.Equal(0.1f + 0.095f / 0.05f, m.transform.position.X, 2);
    }

    [Fact]
    public void Glide_stops_at_the_limits_and_crossed_limits_keep_min_value()
    {
        Move1? m = null;
        using var d = Start(() => m = Scroller<Move1>(0.5f, -0.5f));
        d.Drag(new Vector2(100, 400), new Vector2(1100, 400), 4);
        Assert.Equal(0.5f, m!.transform.position.X, 4);
        d.Step(10);
        Assert.Equal(0.5f, m.transform.position.X, 4);
        d.Drag(new Vector2(1100, 400), new Vector2(100, 400), 4);
        d.Step(60);
        Assert.Equal(-0.5f, m.transform.position.X, 4);

        // Now the limits are crossed, with the upper at -2 and the lower at 2, so no position
        // satisfies both. MinValue must win, which puts the strip at -2.
        m.MinValue = -2f;
        m.MaxValue = 2f;
        d.Step();
        Assert.Equal(-2f, m.transform.position.X, 4);
    }

    [Fact]
    public void Camera_scroller_moves_against_the_drag_with_its_own_gain()
    {
        MoveCam? m = null;
        using var d = Start(() =>
        {
            m = Scroller<MoveCam>(100f, -100f);
            m.SpeedToMove1 = 0.05f;
            m.SpeedtoMove = 0.5f;
        });
        d.PointerDown(new Vector2(600, 300)); d.Step();
        d.PointerMove(new Vector2(620, 300)); d.Step();
        // 20 pixels times 0.05 make 1 unit, taken against the drag. The first frame after the
        // release adds another -0.5, giving -1.5.
        Assert.Equal(-1f, m!.transform.position.X, 4);
        Assert.Equal(300f, m.inity);
        d.PointerUp(); d.Step();
        Assert.Equal(-1.5f, m.transform.position.X, 4);
    }

    [Theory]
    [InlineData(1, 200f, true)]
    [InlineData(1, 300f, false)]   // upper two thirds (800 / 3 = 266.7)
    [InlineData(0, 200f, false)]   // rifle 1 not bought
    public void Move_takes_drags_from_the_lower_third_once_rifle_one_is_bought(int bought, float y, bool moves)
    {
        Move? m = null;
        using var d = Start(() => m = Scroller<Move>(100f, -100f));
        PrefsStore.SetInt("Gun1Buyed", bought);
        d.Drag(new Vector2(400, y), new Vector2(500, y), 2);
        Assert.Equal(moves, m!.transform.position.X > 1f);
        // The static flag must be down after the release whether or not the drag was accepted, or
        // it would stay set for the next one.
        Assert.False(Move.onpress);
    }

    [Fact]
    public void Objects_of_one_class_share_the_press()
    {
        Move1? a = null, b = null;
        using var d = Start(() => { a = Scroller<Move1>(100f, -100f); b = Scroller<Move1>(100f, -100f); });
        d.PointerDown(new Vector2(100, 100)); d.Step();
        Assert.True(Move1.onpress);
        // Each class has its own flag, so pressing a Move1 strip must not start a MoveStore strip.
        Assert.False(MoveStore.onpress);
        d.PointerMove(new Vector2(300, 100)); d.Step();
        Assert.Equal(a!.transform.position.X, b!.transform.position.X);
        d.PointerUp(); d.Step();
        Assert.False(Move1.onpress);
    }
}
