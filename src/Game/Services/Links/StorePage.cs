using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>Store pages of promoted games, opened through the recording link opener.</summary>
public static class StorePage
{
    public const string Prefix = "market://details?id=";

    /// <summary>Opens the store page of <paramref name="package"/>; an empty or malformed identifier is only logged.</summary>
    public static void Open(string? package)
    {
        if (!IsPackageName(package))
        {
            Log.Warn("store page not opened: \"" + package + "\" is not a package identifier");
            return;
        }
        LinkOpener.Open(Prefix + package);
    }

    /// <summary>Dot-separated names of letters, digits and underscores, as the store's identifiers are.</summary>
    public static bool IsPackageName(string? package)
    {
        if (string.IsNullOrEmpty(package) || package.Length > 255) return false;
        foreach (var part in package.Split('.'))
        {
            if (part.Length == 0) return false;
            foreach (char c in part)
                if (!(char.IsAsciiLetterOrDigit(c) || c == '_')) return false;
        }
        return true;
    }
}
