/*
 * Checks delayed calls, repeating calls and coroutines against the frame counter. Caller logs each
 * run with its frame number, and the tests step the driver by exact frame counts, where 60 steps
 * make one second. Frame numbers in the asserts therefore depend on all earlier steps in the same
 * test.
 */
using System.Collections;

namespace Scopebound.Engine.Tests.Core;

public class SchedulerTests
{
    public class Caller : Behaviour
    {
        public readonly List<string> Log = new();
        public void Fire() => Log.Add("Fire@" + Time.frameCount);
        public void Tick() => Log.Add("Tick@" + Time.frameCount);
        /// <summary>
        /// Logs after Invoke returns, so the order of the log shows whether Fire ran inline or
        /// later.
        /// </summary>
        public void ZeroFromUpdate()
        {
            Invoke(nameof(Fire), 0f);
            Log.Add("after-invoke");
        }

        public IEnumerator Routine()
        {
            Log.Add("co-start@" + Time.frameCount);
            yield return null;
            Log.Add("co-next@" + Time.frameCount);
            yield return new WaitForSeconds(1f);
            Log.Add("co-1s@" + Time.frameCount);
            yield return new WaitForSecondsRealtime(0.5f);
            Log.Add("co-real@" + Time.frameCount);
        }
    }

    /// <summary>
    /// The scene is built during the driver's start, which is why the caller is already set on
    /// return. The test that receives the driver must dispose it.
    /// </summary>
    private static (GameDriver, Caller) Start()
    {
        Caller? c = null;
        var d = TestScenes.Start("A", ("A", () => c = new GameObject("caller").AddComponent<Caller>()));
        return (d, c!);
    }

    [Fact]
    public void DelayedCallsRunOnScaledTimeAndAZeroDelayWaitsForThePass()
    {
        var (d, c) = Start();
        using (d)
        {
            c.ZeroFromUpdate();
            Assert.Equal(new[] { "after-invoke" }, c.Log);
            d.Step();
            Assert.Equal("Fire@1", c.Log[1]);

            c.Log.Clear();
            c.Invoke(nameof(Caller.Fire), 1f);
            // The call is made at frame 1 and is due 60 frames later, so 59 steps reach frame 60
            // with nothing logged and one more gives Fire@61.
            d.Step(59);
            Assert.Empty(c.Log);
            d.Step();
            Assert.Equal(new[] { "Fire@61" }, c.Log);

            c.Log.Clear();
            c.Invoke(nameof(Caller.Fire), 0.5f);
            Time.timeScale = 0f;
            d.Step(120);
            Assert.Empty(c.Log);
            Assert.True(c.IsInvoking(nameof(Caller.Fire)));
            // At half speed the pending 0.5 scaled seconds take one real second, which is 60
            // frames. The frozen frames before added nothing to the wait.
            Time.timeScale = 0.5f;
            d.Step(60);
            Assert.Single(c.Log);
        }
    }

    [Fact]
    public void RepeatingCallsKeepTheirRateAndStopWhenCancelledOrTheOwnerIsDestroyed()
    {
        var (d, c) = Start();
        using (d)
        {
            c.InvokeRepeating(nameof(Caller.Tick), 1f, 1f);
            // Ticks fall at 1, 2 and 3 seconds; the extra 0.01 carries the run just past the
            // third.
            d.StepSeconds(3.01f);
            Assert.Equal(3, c.Log.Count);
            c.CancelInvoke(nameof(Caller.Tick));
            d.StepSeconds(2f);
            Assert.Equal(3, c.Log.Count);

            c.InvokeRepeating(nameof(Caller.Tick), 0.1f, 0.1f);
            // Destroyed before the first tick at 0.1 seconds, so the count stays at three.
            EngineObject.Destroy(c.gameObject);
            d.StepSeconds(1f);
            Assert.Equal(3, c.Log.Count);
        }
    }

    [Fact]
    public void AnUnknownMethodIsLoggedAndIgnored()
    {
        var (d, c) = Start();
        using (d)
        {
            c.Invoke("NoSuchHandler", 0f);
            d.Step();
            Assert.True(d.LogContains("has no method NoSuchHandler"));
        }
    }

    [Fact]
    public void CoroutinesWaitOneFrameScaledSecondsAndRealSeconds()
    {
        var (d, c) = Start();
        using (d)
        {
            // Only the scaled wait is stretched: one second takes 120 frames, from 1 to 121, while
            // the real half second takes 30, from 121 to 151.
            Time.timeScale = 0.5f;
            // The routine runs up to its first yield inside this call, hence the entry at frame 0.
            c.StartCoroutine(c.Routine());
            Assert.Equal(new[] { "co-start@0" }, c.Log);
            d.Step();
            Assert.Equal("co-next@1", c.Log[1]);
            d.Step(119);
            Assert.Equal(2, c.Log.Count);
            d.Step();
            Assert.Equal("co-1s@121", c.Log[2]);
            d.Step(30);
            Assert.Equal("co-real@151", c.Log[3]);
        }
    }
}
