/*
 * Plays LevelSelectionTests.RoadToWildlife in a real window and asks for a screenshot at each
 * label the road calls back with. The paths are gathered during the run and checked only after the
 * game and then the window have been disposed, so a picture that was never written fails by its
 * path.
 */
using Scopebound.Engine;

namespace Scopebound.Game.Tests.Frontend;

/// <summary>The road from the map into Tanzania's first hunt, played in a real window with a picture of each screen.</summary>
public class LevelSelectionWindowTests
{
    [WindowFact]
    public void TanzaniaOpensAndWildlifeMissionOneStartsInTheWindow()
    {
        var shots = new List<string>();
        string dir = Directory.CreateTempSubdirectory("scopebound-levelsel-").FullName;
        using (RaylibHost.OpenForSteppedFrames())
        {
            using var d = MenuTestGame.Start();
            d.Step();
            LevelSelectionTests.RoadToWildlife(d, label =>
            {
                string path = Path.Combine(dir, "levelsel-" + label + ".png");
                RaylibHost.RequestScreenshot(path);
                // This frame runs before the road goes on, so the picture belongs to the screen
                // just labelled.
                d.Step();
                shots.Add(path);
            });
        }
        foreach (var p in shots)
        {
            Assert.True(File.Exists(p), p);
            KeptShots.Keep(p, subfolder: "levelsel");
        }
        Assert.DoesNotContain(Log.Lines, l => l.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }
}
