namespace Scopebound.Tests;

/// <summary>
/// Window tests keep their pictures in their own temporary folders; setting SCOPEBOUND_SHOTS to a folder also copies
/// them there for a person to look at. Unset (as in CI), nothing is written outside the test's own folders.
/// </summary>
public static class KeptShots
{
    public const string Variable = "SCOPEBOUND_SHOTS";

    public static void Keep(string path, string? name = null, string? subfolder = null)
    {
        string? root = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrWhiteSpace(root) || !File.Exists(path)) return;
        try
        {
            string dir = subfolder == null ? root : Path.Combine(root, subfolder);
            Directory.CreateDirectory(dir);
            File.Copy(path, Path.Combine(dir, name ?? Path.GetFileName(path)), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"could not keep {path} under {root}: {e.Message}");
        }
    }
}
