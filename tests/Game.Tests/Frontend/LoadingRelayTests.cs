/*
 * Checks the timed loading screen LoadingNew1, which counts up for six seconds and then loads the
 * scene named in the static LevelToLoad. Each test starts a game through ScreensGame, usually
 * writes the target, enters the relay and steps frames until the scene changes. The order matters:
 * the target has to be written before the relay ends, and because it is static it outlives a
 * visit, so a second visit reuses it. Without a written target, or with an unknown one, the relay
 * ends in MenuNew.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Tests.Frontend;

public class LoadingRelayTests
{
    [Fact]
    public void TheRelayShowsFourRisingStagesOverSixSecondsThenLoadsItsTarget()
    {
        using var d = ScreensGame.Start();
        LoadingNew1.LevelToLoad = "Mode1";
        var relay = ScreensGame.Enter<LoadingNew1>(d, LoadingNew1.SceneName);
        // Integer division: a width of 1280 gives a font size of 40.
        Assert.Equal(1280 / 32, relay.PercentageNumber.FontSize);
        float start = Time.time;

        var stages = new List<(int percent, float at)>();
        float lastX = relay.LoadingBarScale.X;
        // Samples the relay once per frame, before the step, so every value read still belongs to
        // the relay scene and the loop ends on the frame that leaves it.
        while (d.SceneName == LoadingNew1.SceneName)
        {
            int n = relay.RandomNumberForLoading;
            // A stage is recorded only when the number differs from the last one, so the list
            // holds one entry per stage with the time at which it first held.
            if (stages.Count == 0 || stages[^1].percent != n)
            {
                stages.Add((n, Time.time - start));
                // the bar eases towards a new value rather than jumping to it
                if (stages.Count > 1) Assert.True(relay.LoadingBarScale.X < n / 100f - 0.05f, "bar jumped to " + n);
            }
            // The small tolerance absorbs float rounding, so only a real backward move of the bar
            // fails.
            Assert.True(relay.LoadingBarScale.X >= lastX - 1e-6f, "bar went back");
            Assert.Equal(1f, relay.LoadingBarScale.Y);
            lastX = relay.LoadingBarScale.X;
            d.Step();
            // the frame's step shows the number that held when it began; a new stage shows from the next frame
            if (d.SceneName == LoadingNew1.SceneName) Assert.Equal(n + "%", relay.PercentageNumber.Text);
        }
        float took = Time.time - start;

        Assert.Equal("Mode1", d.SceneName);
        Assert.Equal(4, stages.Count);
        Assert.InRange(stages[0].percent, 1, 19);
        Assert.InRange(stages[1].percent, 21, 59);
        Assert.InRange(stages[2].percent, 61, 79);
        Assert.Equal(100, stages[3].percent);
        float[] expectedAt = [0f, 1f, 3f, 5f];
        // Each stage may start up to two frames of 1/60 s late, about 0.033 s: the second must
        // appear between 0.999 s and 1.033 s.
        for (int i = 0; i < 4; i++) Assert.InRange(stages[i].at, expectedAt[i] - 0.001f, expectedAt[i] + 2f / 60f);
        Assert.InRange(took, 6f - 0.001f, 6f + 2f / 60f);
        // The bar eases, so its last sample need not be exactly 1 even though the number has stood
        // at 100 for about a second.
        Assert.True(lastX > 0.98f, "bar only reached " + lastX);
        Assert.Equal("Mode1", LoadingNew1.LevelToLoad);
    }

    [Fact]
    public void ARelayWithoutANewWriteLoadsThePreviousTargetAgain()
    {
        using var d = ScreensGame.Start();
        LoadingNew1.LevelToLoad = "SelectRegion";
        ScreensGame.Enter<LoadingNew1>(d, LoadingNew1.SceneName);
        ScreensGame.SecondsUntilLeaving(d, LoadingNew1.SceneName);
        Assert.Equal("SelectRegion", d.SceneName);

        // LevelToLoad is deliberately not written again here, so the second visit can only use the
        // value left from the first.
        ScreensGame.Enter<LoadingNew1>(d, LoadingNew1.SceneName);
        ScreensGame.SecondsUntilLeaving(d, LoadingNew1.SceneName);
        Assert.Equal("SelectRegion", d.SceneName);
    }

    [Fact]
    public void ARelayBeforeAnyWriteGoesToTheMenu()
    {
        using var d = ScreensGame.Start();
        Assert.False(LoadingNew1.WasWritten);
        ScreensGame.Enter<LoadingNew1>(d, LoadingNew1.SceneName);
        ScreensGame.SecondsUntilLeaving(d, LoadingNew1.SceneName);
        Assert.Equal("MenuNew", d.SceneName);
    }

    [Fact]
    public void ARelayFromAPausedHuntRunsAtNormalSpeedForItsFullSixSeconds()
    {
        using var d = ScreensGame.Start();
        LoadingNew1.LevelToLoad = "Mode1";
        Time.timeScale = 0f;
        ScreensGame.Enter<LoadingNew1>(d, LoadingNew1.SceneName);
        // Entering the relay has already put the time scale back to 1; at 0 its scaled clock would
        // stand still.
        Assert.Equal(1f, Time.timeScale);
        int frames = 0;
        // The condition counts its own calls, which gives the frames spent: six seconds at 60
        // frames a second is 360, with two to spare. The limit of 600 ends the wait if the relay
        // hangs.
        Assert.True(d.StepUntil(() => { frames++; return d.SceneName != LoadingNew1.SceneName; }, 600));
        Assert.InRange(frames, 360, 362);
        Assert.Equal("Mode1", d.SceneName);
    }

    [Fact]
    public void AnUnknownTargetIsLoggedAndTheRelayFallsBackToTheMenu()
    {
        using var d = ScreensGame.Start();
        LoadingNew1.LevelToLoad = "NoSuchScene";
        ScreensGame.Enter<LoadingNew1>(d, LoadingNew1.SceneName);
        ScreensGame.SecondsUntilLeaving(d, LoadingNew1.SceneName);
        Assert.Equal("MenuNew", d.SceneName);
        Assert.True(d.LogContains("\"NoSuchScene\""));
    }

    [Fact]
    public void AStaticsResetForgetsTheTarget()
    {
        // The first game is disposed at the end of this statement, before the second starts, so
        // the written target has a full restart to survive.
        using (var d = ScreensGame.Start()) LoadingNew1.LevelToLoad = "Mode1";
        using var d2 = ScreensGame.Start();
        Assert.False(LoadingNew1.WasWritten);
        Assert.Equal("MenuNew", LoadingNew1.Destination);
    }
}
