/*
 * Checks how SceneManager and the driver replace one scene by another. Each test registers scenes
 * through a driver, asks for a load, steps a frame and then looks at the scene name, the probe
 * journal, the log or the load events. A request takes effect only during Step, so asserts placed
 * before it still see the old scene.
 */
namespace Scopebound.Engine.Tests.Core;

public class SceneLoadingTests
{
    [Fact]
    public void LoadingIsDeferredToTheEndOfTheFrameAndTheLastRequestWins()
    {
        using var d = TestScenes.Start("A",
            ("A", () => TestScenes.Add("a", "a")),
            ("B", () => TestScenes.Add("b", "b")),
            ("C", () => TestScenes.Add("c", "c")));
        SceneManager.LoadScene("B");
        SceneManager.LoadScene("C");
        Assert.Equal("A", d.SceneName);
        // Drops the entries from starting scene A, so the journal holds just the frame of the
        // switch.
        Probe.Journal.Clear();
        d.Step();
        Assert.Equal("C", d.SceneName);
        // Build indexes follow registration order from zero: A is 0, B is 1, C is 2.
        Assert.Equal(2, SceneManager.GetActiveScene().buildIndex);
        // The old scene's object finished its frame, then went; the new one was built and started.
        Assert.Equal(new[] { "a.FixedUpdate", "a.Update", "a.OnDisable", "a.OnDestroy", "c.Awake", "c.OnEnable", "c.Start" }, Probe.Journal);
        Assert.Null(GameObject.Find("b"));
    }

    [Theory]
    [InlineData(null, "A")]          // no fallback: the current scene stays
    [InlineData("Menu", "Menu")]     // the game's fallback
    [InlineData("Missing", "A")]     // a fallback that is not registered either
    public void AnUnknownSceneIsLoggedAndGoesToTheFallback(string? fallback, string expected)
    {
        using var d = TestScenes.Start("A", ("A", () => TestScenes.Add("a", "a")), ("Menu", () => TestScenes.Add("m", "m")));
        SceneManager.FallbackScene = fallback;
        // Asks once by name and once by index; 7 is out of range with two scenes registered.
        foreach (Action ask in new Action[] { () => SceneManager.LoadScene("Nowhere"), () => SceneManager.LoadScene(7) })
        {
            SceneManager.LoadScene("A");
            ask();
            d.Step();
            Assert.Equal(expected, d.SceneName);
            // Returns to A so that the second request starts from the same scene as the first.
            SceneManager.LoadScene("A");
            d.Step();
        }
        Assert.True(d.LogContains("no scene named \"Nowhere\""));
        Assert.True(d.LogContains("no scene with build index 7"));
    }

    [Fact]
    public void LoadedEventsFireForEveryLoadIncludingTheFirst()
    {
        var events = new List<string>();
        using var d = GameDriver.Start(() =>
        {
            SceneManager.Register("A", () => { });
            SceneManager.Register("B", () => { });
            // Subscribed inside the setup action, before the first scene loads; a handler added
            // after Start would miss "loaded A".
            SceneManager.sceneLoaded += s => events.Add("loaded " + s.name);
            SceneManager.sceneUnloaded += s => events.Add("unloaded " + s.name);
        }, new GameDriverOptions { FirstScene = "A" });
        SceneManager.LoadScene("B");
        d.Step();
        Assert.Equal(new[] { "loaded A", "unloaded A", "loaded B" }, events);
    }
}
