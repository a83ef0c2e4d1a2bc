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
        Probe.Journal.Clear();
        d.Step();
        Assert.Equal("C", d.SceneName);
        Assert.Equal(2, SceneManager.GetActiveScene().buildIndex);
        // The old scene's object finished its frame, then went; the new one was built and started.
        Assert.Equal(new[] { "a.FixedUpdate", "a.Update", "a.OnDisable", "a.OnDestroy", "c.Awake", "c.OnEnable", "c.Start" }, Probe.Journal);
        Assert.Null(GameObject.Find("b"));
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndTheCurrentSceneStays()
    {
        using var d = TestScenes.Start("A", ("A", () => TestScenes.Add("a", "a")));
        SceneManager.LoadScene("Nowhere");
        d.Step();
        Assert.Equal("A", d.SceneName);
        Assert.NotNull(GameObject.Find("a"));
        Assert.True(d.LogContains("no scene named \"Nowhere\""));
    }

    [Fact]
    public void LoadedEventsFireForEveryLoadIncludingTheFirst()
    {
        var events = new List<string>();
        using var d = GameDriver.Start(() =>
        {
            SceneManager.Register("A", () => { });
            SceneManager.Register("B", () => { });
            SceneManager.sceneLoaded += s => events.Add("loaded " + s.name);
            SceneManager.sceneUnloaded += s => events.Add("unloaded " + s.name);
        }, new GameDriverOptions { FirstScene = "A" });
        SceneManager.LoadScene("B");
        d.Step();
        Assert.Equal(new[] { "loaded A", "unloaded A", "loaded B" }, events);
    }
}
