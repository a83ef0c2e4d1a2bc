using System.Text.Json;
using Scopebound.Engine;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>A headless game on its own data folder, with a services settings file written before it starts.</summary>
public sealed class ServicesGame : IDisposable
{
    public GameDriver Driver { get; }
    public string DataDir { get; }
    public List<string> ScenesLoaded { get; } = new();

    private ServicesGame(GameDriver driver, string dir)
    {
        Driver = driver;
        DataDir = dir;
    }

    /// <summary>
    /// Starts the game. <paramref name="settings"/> is written as "services.json" (none when null);
    /// <paramref name="before"/> runs on the data folder before the start.
    /// </summary>
    public static ServicesGame Start(ServicesSettings? settings = null, Action<GameDriverOptions>? options = null,
        Action<string>? before = null, string? dataDir = null)
    {
        string dir = dataDir ?? Path.Combine(Path.GetTempPath(), "scopebound-services-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        if (settings != null) File.WriteAllText(Path.Combine(dir, ServicesSettings.FileName), JsonSerializer.Serialize(settings));
        before?.Invoke(dir);
        var o = new GameDriverOptions { DataDir = dir, Seed = 5 };
        options?.Invoke(o);
        // The engine forgets scene listeners when it boots: the first scene is read after the start.
        var game = new ServicesGame(GameDriver.Start(GameSetup.Register, o), dir);
        game.ScenesLoaded.Add(game.Driver.SceneName);
        SceneManager.sceneLoaded += game.Record;
        return game;
    }

    private void Record(Scene s) => ScenesLoaded.Add(s.name);

    /// <summary>Settings that point every address at <paramref name="server"/>'s routes.</summary>
    public static ServicesSettings Online(LocalServer server, float timeout = 2f) => new()
    {
        ProbeUrl = server.Url("probe"),
        TimeServerUrl = server.Url("time.php"),
        CommonDataUrl = server.Url("common"),
        BaseDataUrl = server.Url("base"),
        RequestTimeoutSeconds = timeout,
    };

    /// <summary>
    /// Steps frames at about real speed while HTTP answers are awaited, until <paramref name="done"/> holds;
    /// returns the frames stepped, or -1 when <paramref name="maxFrames"/> ran out.
    /// </summary>
    public int StepPaced(Func<bool> done, int maxFrames = 1200)
    {
        // Real speed, so time-outs counted in frames are as long in real time as they say.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < maxFrames; i++)
        {
            if (done()) return i;
            Driver.Step();
            int ahead = (int)((i + 1) * 1000.0 / 60.0 - clock.ElapsedMilliseconds);
            if (ahead > 0) Thread.Sleep(ahead);
        }
        return done() ? maxFrames : -1;
    }

    public int StepPacedUntilScene(string scene, int maxFrames = 1200) => StepPaced(() => Driver.SceneName == scene, maxFrames);

    public void Dispose()
    {
        SceneManager.sceneLoaded -= Record;
        Driver.Dispose();
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
    }
}
