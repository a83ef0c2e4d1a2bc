using System.Globalization;
using System.Runtime.InteropServices;

namespace Scopebound.Engine;

/// <summary>
/// File handling for the data folder: entries are looked at without following links, new files are created
/// exclusively, set-aside copies never replace one another, and the folder is synced after a rename.
/// </summary>
public static partial class DataFolder
{
    /// <summary>Creates the folder when needed and checks a file can be made in it; the reason when not, else null.</summary>
    public static string? Prepare(string dir)
    {
        try
        {
            if (File.Exists(dir)) return "cannot use the data folder \"" + dir + "\": it is a file, not a folder";
            Directory.CreateDirectory(dir);
            string probe = Path.Combine(dir, ".write-check-" + Guid.NewGuid().ToString("N"));
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return "cannot create or write the data folder \"" + dir + "\": " + e.Message;
        }
    }

    public static EntryKind KindOf(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) return EntryKind.Link;
        if (Directory.Exists(path)) return EntryKind.Folder;
        return info.Exists ? EntryKind.File : EntryKind.None;
    }

    /// <summary>
    /// Moves an entry (file, link or folder; a link is moved, not what it points to) to
    /// "path.tag-yyyyMMddHHmmss", with "-2", "-3" and so on when that name is taken. Returns the new name.
    /// </summary>
    public static string SetAside(string path, string tag)
    {
        string stem = path + "." + tag + "-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var kind = KindOf(path);
        for (int n = 1; n <= 1000; n++)
        {
            string aside = n == 1 ? stem : stem + "-" + n.ToString(CultureInfo.InvariantCulture);
            if (KindOf(aside) != EntryKind.None) continue;
            try
            {
                if (kind == EntryKind.Folder) Directory.Move(path, aside);
                else File.Move(path, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (KindOf(aside) != EntryKind.None)
            {
                // Taken between the look and the move: try the next name.
            }
        }
        throw new IOException("no free name to set " + path + " aside");
    }

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/> so that a kill at any moment leaves the
    /// old file or the new one: a temporary file created new, flushed, renamed over the file, the folder synced.
    /// Throws IOException or UnauthorizedAccessException; the temporary file is removed then.
    /// </summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        string tmp = path + ".tmp";
        try
        {
            string dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
            Directory.CreateDirectory(dir);
            ClearForNew(tmp);
            using (var fs = CreateNew(tmp))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            // A folder that appeared there since the start would take every save.
            if (KindOf(path) == EntryKind.Folder) ClearForNew(path);
            File.Move(tmp, path, overwrite: true);
            Sync(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { if (KindOf(tmp) == EntryKind.File) File.Delete(tmp); }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>Opens a file that must not exist yet (never through an existing file or link).</summary>
    public static FileStream CreateNew(string path) =>
        new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

    /// <summary>Clears the way for <see cref="CreateNew"/>: a file or link there is removed (a link itself, never what it points to), a folder set aside.</summary>
    public static void ClearForNew(string path)
    {
        switch (KindOf(path))
        {
            case EntryKind.File:
            case EntryKind.Link:
                File.Delete(path);
                break;
            case EntryKind.Folder:
                string aside = SetAside(path, "aside");
                Log.Warn("a folder stood at " + path + "; moved it to " + aside);
                break;
        }
    }

    /// <summary>Flushes the folder's entries to disk so a rename survives a power loss; false where the platform cannot.</summary>
    public static bool Sync(string dir)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())) return false;
        try
        {
            int fd = open(dir, 0 /* O_RDONLY */);
            if (fd < 0) return false;
            int rc = fsync(fd);
            close(fd);
            return rc == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int fd);
}
