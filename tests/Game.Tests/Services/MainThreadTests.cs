using System.Collections.Concurrent;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The dispatcher that hands work from other threads to the main thread.</summary>
public class MainThreadTests
{
    [Fact]
    public void CallsFromManyThreadsAllRunOnTheMainThreadEachThreadInItsOrder()
    {
        using var d = TestGame.Start();
        int main = Environment.CurrentManagedThreadId;
        const int threads = 8, each = 500;
        var ran = new List<(int thread, int n, int on)>();
        var go = new ManualResetEventSlim();
        var workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            go.Wait();
            for (int i = 0; i < each; i++)
            {
                int n = i;
                if (i % 2 == 0) MainThread.Call(() => ran.Add((t, n, Environment.CurrentManagedThreadId)));
                else MainThread.Call(p => ran.Add((t, (int)p!, Environment.CurrentManagedThreadId)), n);
            }
        })).ToList();
        workers.ForEach(w => w.Start());
        go.Set();
        // The storm is drained while it is still being queued.
        while (workers.Any(w => w.IsAlive)) d.Step();
        d.Step(2);

        Assert.Equal(threads * each, ran.Count);
        Assert.All(ran, r => Assert.Equal(main, r.on));
        foreach (var byThread in ran.GroupBy(r => r.thread))
        {
            // Calls with a parameter and calls without keep their own queue order.
            Assert.Equal(byThread.Where(r => r.n % 2 == 0).Select(r => r.n).Order(), byThread.Where(r => r.n % 2 == 0).Select(r => r.n));
            Assert.Equal(byThread.Where(r => r.n % 2 == 1).Select(r => r.n).Order(), byThread.Where(r => r.n % 2 == 1).Select(r => r.n));
        }
        Assert.Equal(0, MainThread.Pending);
    }

    [Fact]
    public void ACallQueuedWhileDrainingRunsInTheSamePassAndOneFailureStopsNothing()
    {
        using var d = TestGame.Start();
        d.Step(3);
        var order = new List<string>();
        int frame = -1;
        MainThread.Call(() => { frame = Time.frameCount; order.Add("first"); MainThread.Call(() => order.Add("queued while draining " + (Time.frameCount == frame))); });
        MainThread.Call(() => throw new InvalidOperationException("a broken callback"));
        MainThread.Call(_ => order.Add("with parameter"), null);
        d.Step(2);
        Assert.Equal(["with parameter", "first", "queued while draining True"], order);
        Assert.True(d.LogContains("a queued call failed"));
    }

    [Fact]
    public void ItRunsWhileTheGameIsPausedAndKeepsCallsQueuedBeforeItStarted()
    {
        using var d = TestGame.Start(Menu.SceneName);
        Assert.Null(PluginManager.Instance);
        bool early = false;
        MainThread.Call(() => early = true);
        d.Step(5);
        Assert.False(early);

        SceneManager.LoadScene(StartupScene.Name);
        d.Step(3);
        Assert.True(early);

        Time.timeScale = 0f;
        bool paused = false;
        MainThread.Call(() => paused = true);
        d.Step(2);
        Assert.True(paused);
        Time.timeScale = 1f;
    }
}
