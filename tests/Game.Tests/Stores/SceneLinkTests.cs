using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Stores;

/// <summary>Nothing in the game asks for a scene that is not built.</summary>
public class SceneLinkTests
{
    // Buttons a player can see and reach on this frame, by name.
    private static List<ScreenElement> Buttons() =>
        EngineObject.FindObjectsOfType<ScreenElement>()
            .Where(e => e.Kind is ElementKind.Texture or ElementKind.Sprite && e.Shown && e.ScreenRect is { } r
                        && r.width > 1 && r.height > 1 && r.center.X > 0 && r.center.X < Screen.width && r.center.Y > 0 && r.center.Y < Screen.height)
            .OrderBy(e => e.name, StringComparer.Ordinal)
            .ToList();

    [Fact]
    public void EveryButtonOfEveryRegisteredSceneLeadsToARegisteredScene()
    {
        using var d = StoresGame.Start();
        var visited = new List<string>();
        foreach (var scene in SceneManager.SceneNames.ToArray())
        {
            var tapped = new HashSet<string>();
            for (int round = 0; round < 80; round++)
            {
                // Plenty of everything, so no button is held back by an empty purse.
                foreach (var (k, v) in new[] { ("Energy", 10), ("TotalScore", 1_000_000), ("TotalBadges", 1000) }) PrefsStore.SetInt(k, v);
                if (d.SceneName != scene)
                {
                    SceneManager.LoadScene(scene);
                    d.Step(2);
                    if (d.SceneName != scene) break; // a scene that hands on at once
                }
                var next = Buttons().FirstOrDefault(b => !tapped.Contains(b.name));
                if (next == null) break;
                tapped.Add(next.name);
                visited.Add(scene + "/" + next.name);
                d.Tap(next.ScreenRect!.Value.center);
                d.StepUntil(() => d.SceneName != scene, 80);
                Assert.DoesNotContain(d.LogLines, l => l.Contains("LoadScene: no scene"));
            }
        }
        foreach (var expected in new[] { "EnergyStore/CashBuy1", "StoreBadge/EnergyBg", "SettingsScene/HomeBtn", "socialbtns/CashStoreBtn", "SelectRegion/Cashbg" })
            Assert.Contains(expected, visited);
    }
}
