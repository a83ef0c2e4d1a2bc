namespace Scopebound.Engine;

/// <summary>Starts a game (headless or in a window) from its scene registration.</summary>
public static class EngineHost
{
    /// <summary>
    /// Resets the runtime and brings up a game: data folder, log, preferences, seed, screen,
    /// the game's registration, then the first scene (build index 0 unless one is named).
    /// </summary>
    public static void Initialise(HostOptions o, Action registerGame, bool headless)
    {
        Runtime.Reset();
        SceneManager.Reset();
        Application.isHeadless = headless;
        string dir = DataFolderOf(o);
        string? problem = DataFolder.Prepare(dir);
        if (problem != null) throw new HostStartException(problem);
        Application.persistentDataPath = dir;
        Application.sandbox = o.Sandbox;
        Log.OpenFile(Path.Combine(dir, "log.txt"));
        PrefsStore.Open(Path.Combine(dir, "prefs.json"));
        Rng.Reseed(o.Seed);
        Screen.width = o.Width;
        Screen.height = o.Height;
        registerGame();
        string? first = o.Scene;
        if (first != null && !SceneManager.IsRegistered(first))
            throw new HostStartException("no scene named \"" + first + "\"; the scenes are " + string.Join(", ", SceneManager.SceneNames));
        first ??= SceneManager.SceneNames.FirstOrDefault();
        if (first == null)
        {
            Log.Error("no scenes registered");
            return;
        }
        Runtime.SwitchScene(first);
        PrefsStore.Flush();
    }

    /// <summary>The game's entry point: parses the command line and runs until the window closes or the frames run out.</summary>
    public static int Run(string[] args, Action registerGame)
    {
        var o = HostOptions.Parse(args, out string? error);
        if (o == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }
        if (o.ShowHelp)
        {
            Console.WriteLine(HostOptions.Usage);
            return 0;
        }
        // Checked before the window opens: nothing starts on a folder that cannot hold the game's data.
        string? problem = DataFolder.Prepare(DataFolderOf(o));
        if (problem != null)
        {
            Console.Error.WriteLine("error: " + problem);
            return 1;
        }
        try
        {
            if (o.Headless)
            {
                if (o.ScreenshotPath != null) Log.Warn("--screenshot needs a window; ignored with --headless");
                return RunHeadless(o, registerGame);
            }
            return RaylibHost.Run(o, registerGame);
        }
        catch (HostStartException e)
        {
            Log.Error(e.Message);
            Log.OpenFile(null);
            return 1;
        }
    }

    private static string DataFolderOf(HostOptions o) => Path.GetFullPath(o.DataDir ?? Application.DefaultDataFolder());

    private static int RunHeadless(HostOptions o, Action registerGame)
    {
        Initialise(o, registerGame, headless: true);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        long frame = 0;
        while (!Application.QuitRequested && (o.Frames == null || frame < o.Frames))
        {
            Runtime.Frame();
            frame++;
            if (o.Frames == null)
            {
                // Without a frame budget, keep real time so timers behave as in the window.
                long ahead = (long)(frame * 1000.0 / 60.0) - clock.ElapsedMilliseconds;
                if (ahead > 0) Thread.Sleep((int)ahead);
            }
        }
        Runtime.RaiseApplicationQuit();
        Log.Info("headless run ended after " + frame + " frames in scene \"" + SceneManager.ActiveScene.name + "\"");
        Log.OpenFile(null);
        return 0;
    }
}
