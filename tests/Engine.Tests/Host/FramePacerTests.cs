using Scopebound.Engine;
using Xunit;

namespace Scopebound.Engine.Tests.Host;

public class FramePacerTests
{
    /// <summary>Feeds draws of a fixed wall-clock length and returns the game seconds they were worth.</summary>
    private static double GameSecondsFor(double[] drawSeconds, double wallSeconds)
    {
        var pacer = new FramePacer();
        long frames = 0;
        int i = 0;
        for (double t = 0; t < wallSeconds; t += drawSeconds[i++ % drawSeconds.Length]) frames += pacer.StepsFor(t);
        return frames / 60.0;
    }

    // The window caps drawing at 60 a second, so draws come at 1/60 s or slower, with jitter.
    [Theory]
    [InlineData(new[] { 1 / 60.0 })]
    [InlineData(new[] { 0.012, 0.0213 })]
    [InlineData(new[] { 0.029 })]
    [InlineData(new[] { 0.050, 0.034, 0.041 })]
    [InlineData(new[] { 1 / 15.0 })]
    public void Game_time_follows_the_wall_clock_down_to_fifteen_draws_a_second(double[] draws)
    {
        double game = GameSecondsFor(draws, 120.0);
        Assert.InRange(game, 120.0 * 0.995, 120.0 * 1.005);
    }

    [Fact]
    public void A_stall_is_dropped_rather_than_raced_after()
    {
        var pacer = new FramePacer();
        Assert.Equal(1, pacer.StepsFor(10.0));
        Assert.Equal(FramePacer.MaxStepsPerDraw, pacer.StepsFor(12.0));
        Assert.Equal(1, pacer.StepsFor(12.0 + 1 / 60.0));
        Assert.InRange(pacer.DroppedSeconds, 1.9, 2.0);
    }

    [Fact]
    public void A_clock_that_steps_back_never_runs_frames_backwards()
    {
        var pacer = new FramePacer();
        pacer.StepsFor(5.0);
        Assert.Equal(1, pacer.StepsFor(4.0));
        Assert.Equal(2, pacer.StepsFor(4.0 + 3 / 60.0)); // the frame shown early is repaid
    }
}
