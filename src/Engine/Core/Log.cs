namespace Scopebound.Engine;

/// <summary>Plain-text log to the console, a file in the data folder and an in-memory tail for tests.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<string> lines = new();
    private static FileStream? file;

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

    /// <summary>The log file is rotated at this size, keeping one older file (<see cref="OlderFileName"/>).</summary>
    public static long FileLimit { get; set; } = DefaultFileLimit;
    public const long DefaultFileLimit = 4L * 1024 * 1024;

    /// <summary>The older file kept beside a rotated log: "log.txt" becomes "log.1.txt".</summary>
    public static string OlderFileName(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path) + ".1" + Path.GetExtension(path));

    private static string? filePath;
    private static long fileLength;
    private static bool fileFailing;

    /// <summary>Opens (appending) the log file; pass null to stop writing one.</summary>
    public static void OpenFile(string? path)
    {
        lock (Gate)
        {
            CloseFile();
            filePath = path;
            fileFailing = false;
            if (path == null) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                // Never append through a link out of the data folder, nor try to append to a folder.
                if (DataFolder.KindOf(path) is EntryKind.Link or EntryKind.Folder)
                    Report("log: moved " + path + " aside to " + DataFolder.SetAside(path, "aside") + "; it was not a plain file");
                file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
                fileLength = file.Length;
                if (fileLength >= FileLimit) Rotate();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                CloseFile();
                Report("log: log file " + path + " unavailable (" + e.Message + "); logging to the console only");
            }
        }
    }

    private static void CloseFile()
    {
        // Unbuffered, so closing has nothing left to write even on a full disk.
        try { file?.Dispose(); }
        catch (IOException) { }
        file = null;
    }

    /// <summary>The current file becomes the older one (replacing it) and a new one starts.</summary>
    private static void Rotate()
    {
        string path = filePath!;
        CloseFile();
        try
        {
            string older = OlderFileName(path);
            if (DataFolder.KindOf(older) == EntryKind.Folder) DataFolder.SetAside(older, "aside");
            File.Move(path, older, overwrite: true);
            file = DataFolder.CreateNew(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Could not keep the older lines: start the file again rather than let it grow.
            Report("log: could not rotate " + path + " (" + e.Message + "); starting it again");
            try { file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { file = null; }
        }
        fileLength = 0;
    }

    /// <summary>Writes one line to the file; a failure is reported once until a write works again.</summary>
    private static void WriteToFile(string line)
    {
        if (file == null) return;
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        if (fileLength > 0 && fileLength + bytes.Length > FileLimit) Rotate();
        if (file == null) return;
        try
        {
            file.Write(bytes);
            fileLength += bytes.Length;
            if (fileFailing) Report("log: writing " + filePath + " works again", "");
            fileFailing = false;
        }
        catch (IOException e)
        {
            if (!fileFailing) Report("log: could not write " + filePath + " (" + e.Message + "); lines go to the console until it works again");
            fileFailing = true;
        }
    }

    /// <summary>A line about the log file itself: kept in memory and on the console, never in the file.</summary>
    private static void Report(string text, string prefix = "error: ")
    {
        string line = prefix + text;
        lines.Add(line);
        if (ToConsole) Console.Error.WriteLine(line);
    }

    private static void Write(string text, string prefix)
    {
        string line = prefix + text;
        lock (Gate)
        {
            lines.Add(line);
            if (lines.Count > MemoryLimit) lines.RemoveRange(0, lines.Count - MemoryLimit);
            WriteToFile(line);
        }
        if (ToConsole)
        {
            if (prefix.Length == 0) Console.WriteLine(line); else Console.Error.WriteLine(line);
        }
    }
}
