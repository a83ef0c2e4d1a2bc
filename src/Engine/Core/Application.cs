namespace Scopebound.Engine;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

/// <summary>Facts about the application and the device; every one can be set for tests.</summary>
public static class Application
{
    public static string productName { get; set; } = "Scopebound";
    public static string identifier { get; set; } = "com.scopebound.game";
    public static string version { get; set; } = "1.0";
    public static string persistentDataPath { get; set; } = DefaultDataFolder();
    /// <summary>Where the game's packaged files sit (its assets folder is below it).</summary>
    public static string dataPath { get; set; } = AppContext.BaseDirectory;
    /// <summary>
    /// The outside services answer as clearly marked test sandboxes (from the command line; the game's own
    /// settings may also turn it on).
    /// </summary>
    public static bool sandbox { get; set; }
    public static NetworkReachability internetReachability { get; set; } = NetworkReachability.NotReachable;
    public static string systemLanguage { get; set; } = "English";
    public static string deviceModel { get; set; } = Environment.OSVersion.Platform + " desktop";
    public static int targetFrameRate { get; set; } = 60;
    public static bool isHeadless { get; internal set; } = true;
    public static bool isPlaying => true;

    /// <summary>Set when the game asked to quit; the host ends the run after the frame.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit()
    {
        Log.Info("Application quit requested");
        QuitRequested = true;
    }

    internal static void ResetQuit() => QuitRequested = false;

    /// <summary>$XDG_DATA_HOME/Scopebound, or ~/.local/share/Scopebound.</summary>
    public static string DefaultDataFolder()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, "Scopebound");
    }
}

/// <summary>Screen facts. The size is fixed for a run.</summary>
public static class Screen
{
    public const int NeverSleep = -1;
    public static int width { get; set; } = 1280;
    public static int height { get; set; } = 800;
    public static int sleepTimeout { get; set; } = -2;
}

/// <summary>The device clock; tests replace the source with a fixed or stepped clock.</summary>
public static class DeviceClock
{
    private static Func<DateTime> utcSource = () => DateTime.UtcNow;

    /// <summary>The zone that local times are shown in.</summary>
    public static TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Local;

    public static DateTime UtcNow => DateTime.SpecifyKind(utcSource(), DateTimeKind.Utc);

    /// <summary>Local wall-clock time (kind Local) in <see cref="LocalZone"/>.</summary>
    public static DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, LocalZone), DateTimeKind.Local);

    public static void UseSource(Func<DateTime> utcNow) => utcSource = utcNow;

    public static void UseSystemClock()
    {
        utcSource = () => DateTime.UtcNow;
        LocalZone = TimeZoneInfo.Local;
    }
}
