using System.Security.Cryptography;
using System.Text;

namespace Scopebound.Engine;

/// <summary>
/// Pictures kept on disk between runs, so a screen seen before opens without painting: a painted picture is
/// written once under a folder named for this build of the game (a new build paints afresh and the old
/// folder goes), and read back instead of painting again. A file that cannot be read is painted anew.
/// </summary>
public static partial class Art
{
    private static string? diskFolder;
    private static readonly byte[] Magic = "SBP1"u8.ToArray();

    // The scene switch a picture was last asked for in: with a disk copy to read back, memory keeps only
    // the pictures of the scene that just ended and the one now built.
    private static readonly Dictionary<string, int> askedAt = new();
    private static int switches;

    static Art() => Runtime.OnSceneSwitch += ForgetOldScenes;

    private static void Asked(string key) => askedAt[key] = switches;

    private static void ForgetOldScenes()
    {
        switches++;
        if (diskFolder == null) return;
        foreach (var (key, at) in askedAt.ToList())
        {
            if (at >= switches - 1) continue;
            askedAt.Remove(key);
            cache.Remove(key);
        }
    }

    /// <summary>Bytes of the pictures held in memory (for the bench).</summary>
    public static long HeldBytes => cache.Values.Sum(t => (long)t.Pixels.Length);

    /// <summary>Where painted pictures are kept between runs (null: memory only, as headless and in tests).</summary>
    public static string? DiskCacheFolder => diskFolder;

    /// <summary>Keeps pictures under <paramref name="root"/> from now on; folders of other builds there are removed.</summary>
    public static void UseDiskCache(string? root)
    {
        if (root == null) { diskFolder = null; return; }
        try
        {
            string folder = Path.Combine(Path.GetFullPath(root), BuildId());
            Directory.CreateDirectory(folder);
            foreach (var old in Directory.GetDirectories(Path.GetDirectoryName(folder)!))
                if (!string.Equals(Path.GetFullPath(old), folder, StringComparison.Ordinal)) Directory.Delete(old, true);
            diskFolder = folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("picture cache unavailable (" + e.Message + "); pictures are painted each run");
            diskFolder = null;
        }
    }

    /// <summary>Forgets the pictures held in memory (the disk copies stay), as a new run would start.</summary>
    public static void ForgetPainted()
    {
        cache.Clear();
        askedAt.Clear();
    }

    /// <summary>The code that paints is what a picture depends on beyond its key: name the folder for it.</summary>
    private static string BuildId()
    {
        var ids = AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => a.GetName().Name?.StartsWith("Scopebound", StringComparison.Ordinal) == true)
            .Select(a => a.GetName().Name + ":" + a.ManifestModule.ModuleVersionId)
            .OrderBy(s => s, StringComparer.Ordinal);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(";", ids))))[..16].ToLowerInvariant();
    }

    private static string FileFor(string key) =>
        Path.Combine(diskFolder!, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)))[..32].ToLowerInvariant() + ".pic");

    private static Texture? ReadFromDisk(string key, int width, int height)
    {
        if (diskFolder == null) return null;
        string file = FileFor(key);
        if (!File.Exists(file)) return null;
        try
        {
            using var s = File.OpenRead(file);
            using var r = new BinaryReader(s);
            if (!r.ReadBytes(4).AsSpan().SequenceEqual(Magic) || r.ReadString() != key || r.ReadInt32() != width || r.ReadInt32() != height)
                throw new InvalidDataException("not this picture");
            var t = new Texture(width, height, key);
            if (s.Read(t.Pixels, 0, t.Pixels.Length) != t.Pixels.Length) throw new InvalidDataException("cut short");
            t.Apply();
            return t;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or EndOfStreamException)
        {
            Log.Warn("cached picture \"" + key + "\" unreadable (" + e.Message + "); painting it again");
            return null;
        }
    }

    private static void WriteToDisk(string key, Texture t)
    {
        if (diskFolder == null) return;
        string file = FileFor(key), tmp = file + ".tmp";
        try
        {
            using (var s = File.Create(tmp))
            using (var w = new BinaryWriter(s))
            {
                w.Write(Magic);
                w.Write(key);
                w.Write(t.width);
                w.Write(t.height);
                w.Write(t.Pixels);
            }
            File.Move(tmp, file, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("picture \"" + key + "\" not kept on disk: " + e.Message);
        }
    }
}
