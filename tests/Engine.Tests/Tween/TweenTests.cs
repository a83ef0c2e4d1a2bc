/*
 * Exercises the Tween API by starting tweens on a live scene, stepping a GameDriver through game
 * time and reading back transforms, colours and callback counts. The constructor starts a driver
 * with a single Box object for each test, and Dispose shuts it down. Tint and CompletionCounter
 * are small components that give fades and by-name callbacks something observable to act on. Waits
 * usually run a little past the tween's duration so that the last frame is included, and end
 * values are mostly compared exactly, which requires a tween to land on its target and not just
 * near it.
 */
namespace Scopebound.Engine.Tests.Tweens;

using System.Numerics;

/// <summary>A tiny coloured component so fades can be watched without the GUI layer.</summary>
public sealed class Tint : Component, IColored
{
    /// <summary>
    /// Starts opaque white, so a fade on an untouched Tint begins at alpha 1.
    /// </summary>
    public Color color { get; set; } = Color.White;
}

/// <summary>Counts completion calls made by name.</summary>
public sealed class CompletionCounter : Behaviour
{
    public int Calls;
    /// <summary>
    /// Reached by its name as a string, once through nameof and once as the literal "Done", so a
    /// rename has to update that literal too.
    /// </summary>
    public void Done() => Calls++;
}

public sealed class TweenTests : IDisposable
{
    private readonly GameDriver driver;
    private readonly GameObject box;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each theory row also gets its own driver
    /// and box. Find can only succeed once Start has built the scene.
    /// </summary>
    public TweenTests()
    {
        driver = GameDriver.Start(() => SceneManager.Register("Tweens", () => new GameObject("Box")));
        box = driver.Find("Box")!;
    }

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Built from the enum itself, so a newly added ease is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndLandsExactlyOnTheEnd(Ease ease)
    {
        // The curve may be off by rounding at five decimals, but the transforms below must equal
        // the target exactly, so the final step cannot depend on a curve value such as 0.9999999.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);

        var target = new Vector3(2.3f, -1.7f, 0.9f);
        box.transform.localScale = new Vector3(0.4f, 0.4f, 0.4f);
        box.transform.position = new Vector3(5f, 6f, 7f);
        // Scale and move run together on one object: tweens of different kinds do not replace each
        // other.
        Tween.ScaleTo(box, target, new TweenArgs { time = 0.5f, ease = ease });
        Tween.MoveTo(box, -target, new TweenArgs { time = 0.5f, ease = ease });
        driver.StepSeconds(0.6f);
        Assert.Equal(target, box.transform.localScale);
        Assert.Equal(-target, box.transform.position);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void DelayWaitsAndStartValuesAreReadWhenItEnds()
    {
        box.transform.position = Vector3.Zero;
        Tween.MoveToX(box, 10f, new TweenArgs { time = 1f, delay = 1f, ease = Ease.Linear });
        driver.StepSeconds(0.5f);
        box.transform.position = new Vector3(4f, 3f, 0f); // moved by other code during the wait
        driver.StepSeconds(0.5f);
        // The delay has just ended, so x is still near the 4 set during the wait. Half a second
        // later the move is halfway from 4 to 10, at 7; a start value read at creation would have
        // given 5.
        Assert.Equal(4f, box.transform.position.X, 1);
        driver.StepSeconds(0.5f);
        Assert.Equal(7f, box.transform.position.X, 1);
        Assert.Equal(3f, box.transform.position.Y); // y is not driven by an x-only move
        driver.StepSeconds(0.6f);
        Assert.Equal(10f, box.transform.position.X);
    }

    [Fact]
    public void LoopRestartsAndPingPongTurnsBack()
    {
        var other = new GameObject("Other");
        Tween.MoveToX(box, 1f, new TweenArgs { time = 1f, ease = Ease.Linear, loop = LoopType.Loop });
        Tween.MoveToX(other, 1f, new TweenArgs { time = 1f, ease = Ease.Linear, loop = LoopType.PingPong });
        // After 1.25 s the loop has restarted and stands at 0.25, while the ping-pong is a quarter
        // of the way back, at 0.75. One second later, at 2.25 s, the ping-pong is going forward
        // again and stands at 0.25.
        driver.StepSeconds(1.25f);
        Assert.Equal(0.25f, box.transform.position.X, 2);
        Assert.Equal(0.75f, other.transform.position.X, 2);
        driver.StepSeconds(1f);
        Assert.Equal(0.25f, other.transform.position.X, 2);
        Assert.Equal(2, Tween.ActiveCount); // loops run until killed
        Tween.Kill(box);
        Tween.Kill(other);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void PunchShakesAndReturnsExactlyToTheStart()
    {
        var start = new Vector3(1.3f, 0.7f, 1f);
        box.transform.localScale = start;
        Tween.PunchScale(box, new Vector3(0.1f, 0.1f, 0f), 0.5f);
        float widest = 0f;
        // The 29 steps stay inside the 0.5 s punch. The swing must be visible, at least 0.05, yet
        // not exceed the 0.1 asked for, and z, punched by zero, must hold its exact value on each
        // step.
        for (int i = 0; i < 29; i++)
        {
            driver.Step();
            widest = MathF.Max(widest, MathF.Abs(box.transform.localScale.X - start.X));
            Assert.Equal(start.Z, box.transform.localScale.Z);
        }
        Assert.InRange(widest, 0.05f, 0.1f);
        driver.Step(2);
        Assert.Equal(start, box.transform.localScale);
    }

    [Fact]
    public void PunchAgainMidPunchDoesNotDrift()
    {
        box.transform.localScale = Vector3.One;
        Tween.PunchScale(box, new Vector3(0.1f, 0.1f, 0f), 0.5f);
        driver.Step(4);
        Assert.NotEqual(Vector3.One, box.transform.localScale);
        // The second punch starts while the scale is displaced. It has to return to the scale from
        // before the first punch; taking the displaced scale as its start would leave a small
        // error after each repeat.
        Tween.PunchScale(box, new Vector3(0.1f, 0.1f, 0f), 0.5f);
        driver.StepSeconds(0.6f);
        Assert.Equal(Vector3.One, box.transform.localScale);
    }

    [Fact]
    public void ScaleFromJumpsNowAndAddIsRelative()
    {
        box.transform.localScale = new Vector3(2f, 2f, 2f);
        // The jump to the start value happens at the call, before the delay runs. Only x and y are
        // driven, so z stays 2. The scale held at the call, 2, becomes the end value, reached
        // after 0.5 s of delay and 0.5 s of tween.
        Tween.ScaleFrom(box, Vector3.Zero, new TweenArgs { time = 0.5f, delay = 0.5f, axes = Axes.XY });
        Assert.Equal(new Vector3(0f, 0f, 2f), box.transform.localScale);
        driver.StepSeconds(1.1f);
        Assert.Equal(new Vector3(2f, 2f, 2f), box.transform.localScale);
        Tween.ScaleAdd(box, new Vector3(-0.5f, -0.5f, 0f), 0.3f);
        driver.StepSeconds(0.4f);
        Assert.Equal(new Vector3(1.5f, 1.5f, 2f), box.transform.localScale);
    }

    [Fact]
    public void MoveFromAndLocalMoves()
    {
        var parent = new GameObject("Parent");
        parent.transform.position = new Vector3(10f, 0f, 0f);
        // Passing false keeps local values, so local x 1 under a parent at x 10 is world x 11.
        box.transform.SetParent(parent.transform, false);
        box.transform.localPosition = new Vector3(1f, 2f, 0f);
        Tween.MoveFromX(box, 30f, 0.5f); // world x 30 now, back to world 11
        Assert.Equal(30f, box.transform.position.X, 3);
        driver.StepSeconds(0.6f);
        Assert.Equal(new Vector3(1f, 2f, 0f), box.transform.localPosition);
        Tween.MoveToY(box, 5f, new TweenArgs { time = 0.5f, isLocal = true });
        driver.StepSeconds(0.6f);
        Assert.Equal(new Vector3(1f, 5f, 0f), box.transform.localPosition);
    }

    [Fact]
    public void RotateByWholeTurnsEndsWhereItStarted()
    {
        box.transform.localRotation = Rot.Euler(0f, 30f, 0f);
        // The amount counts whole turns, not degrees: 7 turns in 5 s is one turn per 5/7 s, hence
        // half a turn after 5/14 s.
        var t = Tween.RotateBy(box, new Vector3(0f, 0f, 7f), new TweenArgs { time = 5f, ease = Ease.Linear });
        driver.StepSeconds(5f / 14f); // half a turn
        // The speed is 504 degrees per second, so a step of 1/60 s covers 8.4 degrees, which fits
        // the 10 degrees allowed.
        Assert.InRange(Rot.Angle(Rot.Euler(0f, 30f, 0f), box.transform.localRotation), 170f, 180f); // within a frame
        driver.StepSeconds(5f);
        Assert.True(t.IsDone);
        Assert.True(Rot.Angle(Rot.Euler(0f, 30f, 0f), box.transform.localRotation) < 0.05f);
    }

    [Fact]
    public void ValueToReportsEachStepAndEndsOnTheTarget()
    {
        var seen = new List<float>();
        int done = 0;
        Tween.ValueTo(box, 1f, 0.4f, seen.Add, new TweenArgs { time = 0.5f, ease = Ease.EaseInQuart, onComplete = () => done++ });
        // Stepping for twice the duration would expose a completion callback that fires again
        // after the end.
        driver.StepSeconds(1f);
        Assert.True(seen.Count >= 29);
        Assert.Equal(0.4f, seen[^1]);
        Assert.All(seen, v => Assert.InRange(v, 0.4f, 1f));
        Assert.Equal(1, done);
    }

    [Fact]
    public void CompletionRunsOnceByActionAndByName()
    {
        var target = new GameObject("Target");
        var counter = target.AddComponent<CompletionCounter>();
        int actions = 0;
        Tween.ScaleTo(box, Vector3.Zero, new TweenArgs
        {
            time = 0.2f, onComplete = () => actions++, onCompleteMethod = nameof(CompletionCounter.Done), onCompleteTarget = target,
        });
        // Added to the box while the first tween names another target. If that tween also called
        // the box, this counter would reach 2.
        var own = box.AddComponent<CompletionCounter>();
        Tween.MoveTo(box, Vector3.One, new TweenArgs { time = 0.2f, onCompleteMethod = "Done" }); // no target: the tweened object
        driver.StepSeconds(1f);
        Assert.Equal(1, actions);
        Assert.Equal(1, counter.Calls);
        Assert.Equal(1, own.Calls);

        // An unknown method name must end in a log entry, not an exception that would break the
        // step.
        Tween.MoveTo(box, Vector3.Zero, new TweenArgs { time = 0.1f, onCompleteMethod = "NoSuchMethod" });
        driver.StepSeconds(0.3f);
        Assert.True(driver.LogContains("no method NoSuchMethod"));
    }

    [Fact]
    public void TweensDieWithTheirObjectAndByKill()
    {
        int done = 0;
        Tween.ScaleTo(box, Vector3.Zero, new TweenArgs { time = 0.5f, onComplete = () => done++ });
        var other = new GameObject("Other");
        var killed = Tween.MoveTo(other, Vector3.One, new TweenArgs { time = 0.5f, onComplete = () => done++ });
        driver.Step(3);
        EngineObject.Destroy(box);
        Tween.Kill(other);
        // Read after Kill, so the later comparison shows that a killed tween leaves its object
        // where it had got to and does not snap it to the end.
        Vector3 where = other.transform.position;
        driver.StepSeconds(1f);
        Assert.Equal(0, done);
        Assert.True(killed.IsDone);
        Assert.Equal(where, other.transform.position);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void ANewTweenOfTheSameKindReplacesTheRunningOne()
    {
        int first = 0;
        Tween.MoveTo(box, new Vector3(10f, 0f, 0f), new TweenArgs { time = 1f, onComplete = () => first++ });
        driver.Step(10);
        Tween.MoveTo(box, new Vector3(-10f, 0f, 0f), 0.5f);
        // Long enough for the first tween to have finished as well, so a survivor would show in
        // its callback count or in the position.
        driver.StepSeconds(1.5f);
        Assert.Equal(new Vector3(-10f, 0f, 0f), box.transform.position);
        Assert.Equal(0, first);
    }

    [Fact]
    public void FadesReachEveryColouredThingUnderTheObject()
    {
        var own = box.AddComponent<Tint>();
        var child = new GameObject("Child", box.transform);
        var childTint = child.AddComponent<Tint>();
        var hidden = new GameObject("Hidden", child.transform);
        var hiddenTint = hidden.AddComponent<Tint>();
        // An inactive grandchild must still be faded, or it would appear with its old alpha when
        // switched on.
        hidden.SetActive(false);
        childTint.color = new Color(1f, 0f, 0f, 0.2f);
        var lone = new GameObject("Lone").AddComponent<Tint>();

        Tween.FadeTo(box, 0.7f, new TweenArgs { time = 2f, ease = Ease.EaseInQuart });
        Tween.FadeTo(lone, 0f, new TweenArgs { time = 2f, ease = Ease.EaseOutQuart });
        driver.StepSeconds(1f);
        // With fourth-power curves, halfway gives 0.0625 for ease-in, so alpha is about 0.98 here;
        // ease-out gives 0.9375, leaving about 0.06 on the lone object.
        Assert.InRange(own.color.a, 0.7f, 1f);
        Assert.InRange(lone.color.a, 0f, 0.1f);
        driver.StepSeconds(1.1f);
        Assert.Equal(0.7f, own.color.a);
        Assert.Equal(0.7f, childTint.color.a);
        Assert.Equal(new Color(1f, 0f, 0f, 0.7f), childTint.color); // only alpha changes
        Assert.Equal(0.7f, hiddenTint.color.a);
        Assert.Equal(0f, lone.color.a);
    }

    [Fact]
    public void TweensStandStillAtTimeScaleZero()
    {
        box.transform.position = Vector3.Zero;
        Tween.MoveToX(box, 1f, new TweenArgs { time = 1f, ease = Ease.Linear, delay = 0.1f });
        // Stops in the middle of the move, 0.5 s after the 0.1 s delay, so a tween that ignored
        // the time scale would visibly change x.
        driver.StepSeconds(0.6f);
        float x = box.transform.position.X;
        Time.timeScale = 0f;
        driver.Step(120);
        Assert.Equal(x, box.transform.position.X);
        Time.timeScale = 1f;
        driver.StepSeconds(1f);
        Assert.Equal(1f, box.transform.position.X);
    }

    [Fact]
    public void MissingObjectsAreLoggedNotThrown()
    {
        var gone = new GameObject("Gone");
        EngineObject.DestroyImmediate(gone);
        // A destroyed target still yields a handle, already done, so callers can read IsDone
        // without a null check.
        var t = Tween.ScaleTo(gone, Vector3.Zero, 1f);
        Assert.True(t.IsDone);
        Assert.True(driver.LogContains("tween"));
        Assert.Equal(0, Tween.ActiveCount);
    }
}
