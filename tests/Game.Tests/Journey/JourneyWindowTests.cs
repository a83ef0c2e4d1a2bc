using Scopebound.Engine;

namespace Scopebound.Game.Tests.Journey;

/// <summary>The new player's journey played in a real window: the same taps and swipes, every frame drawn.</summary>
public class JourneyWindowTests
{
    [WindowFact]
    public void TheJourneyPlaysInTheWindowWithAPictureOfEachScreen()
    {
        var shots = new List<string>();
        string dir = Directory.CreateTempSubdirectory("scopebound-journey-").FullName;
        using (RaylibHost.OpenForSteppedFrames())
        {
            using var d = NewPlayerJourneyTests.StartFresh();
            // Through the shop's tutorial and mission 2: the whole region drawn frame by frame takes minutes.
            NewPlayerJourneyTests.Play(d, lastMission: 2, seen: label =>
            {
                string path = Path.Combine(dir, $"journey-{shots.Count + 1:00}-{label}.png");
                RaylibHost.RequestScreenshot(path);
                d.Step();
                shots.Add(path);
            });
        }
        foreach (var p in shots)
        {
            Assert.True(File.Exists(p), p);
            KeptShots.Keep(p);
        }
        Assert.DoesNotContain(Log.Lines, l => l.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }
}
