namespace Scopebound.Engine;

/// <summary>A loaded scene: its name and build index.</summary>
public readonly record struct Scene(string name, int buildIndex)
{
    public bool IsValid => buildIndex >= 0;
}

/// <summary>
/// Scenes are built in code: a builder registered by name creates the scene's objects.
/// Loading is deferred to the end of the frame; the last request in a frame wins.
/// </summary>
public static class SceneManager
{
    private static readonly List<(string name, Action build)> registry = new();
    private static string? pending;

    public static Scene ActiveScene { get; private set; } = new("", -1);

    public static event Action<Scene>? sceneLoaded;
    public static event Action<Scene>? sceneUnloaded;

    public static Scene GetActiveScene() => ActiveScene;

    /// <summary>Registers (or replaces) a scene builder. The build index is the order of first registration.</summary>
    public static void Register(string name, Action build)
    {
        int i = registry.FindIndex(r => r.name == name);
        if (i >= 0) registry[i] = (name, build);
        else registry.Add((name, build));
    }

    public static bool IsRegistered(string name) => registry.Exists(r => r.name == name);
    public static IReadOnlyList<string> SceneNames => registry.Select(r => r.name).ToArray();
    public static int sceneCountInBuildSettings => registry.Count;

    public static int BuildIndexOf(string name) => registry.FindIndex(r => r.name == name);

    /// <summary>
    /// Where a request for an unknown scene goes (the game's main menu), so no screen strands the player on a
    /// missing name; null, or a name not registered, keeps the current scene.
    /// </summary>
    public static string? FallbackScene { get; set; }

    /// <summary>Asks for a scene; it loads at the end of this frame. An unknown name is logged and goes to the fallback.</summary>
    public static void LoadScene(string name)
    {
        if (!IsRegistered(name))
        {
            Unknown("no scene named \"" + name + "\"");
            return;
        }
        pending = name;
    }

    public static void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= registry.Count)
        {
            Unknown("no scene with build index " + buildIndex);
            return;
        }
        pending = registry[buildIndex].name;
    }

    private static void Unknown(string what)
    {
        if (FallbackScene != null && IsRegistered(FallbackScene))
        {
            Log.Error("LoadScene: " + what + "; going to \"" + FallbackScene + "\"");
            pending = FallbackScene;
        }
        else Log.Error("LoadScene: " + what + "; staying in \"" + ActiveScene.name + "\"");
    }

    /// <summary>The scene asked for this frame, if any.</summary>
    public static string? PendingScene => pending;

    internal static void Reset()
    {
        registry.Clear();
        pending = null;
        FallbackScene = null;
        ActiveScene = new("", -1);
        sceneLoaded = null;
        sceneUnloaded = null;
    }

    internal static string? TakePending()
    {
        var p = pending;
        pending = null;
        return p;
    }

    internal static Action BuilderOf(string name) => registry.First(r => r.name == name).build;

    internal static void SetActive(Scene s) => ActiveScene = s;
    internal static void RaiseUnloaded(Scene s) => sceneUnloaded?.Invoke(s);
    internal static void RaiseLoaded(Scene s) => sceneLoaded?.Invoke(s);
}
