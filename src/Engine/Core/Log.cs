namespace Scopebound.Engine;

/// <summary>Plain-text log to the console, a file in the data folder and an in-memory tail for tests.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<string> lines = new();
    private static StreamWriter? file;

    /// <summary>Keep at most this many lines in memory.</summary>
    public const int MemoryLimit = 20000;

    public static bool ToConsole { get; set; } = true;

    public static IReadOnlyList<string> Lines
    {
        get { lock (Gate) return lines.ToArray(); }
    }

    public static void Info(string text) => Write(text, "");
    public static void Info(string label, object? value) => Write(label + value, "");
    public static void Warn(string text) => Write(text, "warning: ");
    public static void Error(string text) => Write(text, "error: ");

    public static bool Contains(string fragment)
    {
        lock (Gate) return lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));
    }

    public static void Clear()
    {
        lock (Gate) lines.Clear();
    }

    /// <summary>Opens (appending) the log file; pass null to stop writing one.</summary>
    public static void OpenFile(string? path)
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            if (path == null) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e)
            {
                Console.Error.WriteLine("log file unavailable: " + e.Message);
            }
        }
    }

    private static void Write(string text, string prefix)
    {
        string line = prefix + text;
        lock (Gate)
        {
            lines.Add(line);
            if (lines.Count > MemoryLimit) lines.RemoveRange(0, lines.Count - MemoryLimit);
            try { file?.WriteLine(line); } catch (IOException) { }
        }
        if (ToConsole)
        {
            if (prefix.Length == 0) Console.WriteLine(line); else Console.Error.WriteLine(line);
        }
    }
}
