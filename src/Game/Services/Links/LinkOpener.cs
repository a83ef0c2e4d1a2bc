using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Where store pages and other links go on the desktop: each is recorded, logged and shown in a toast.
/// Nothing is handed to a shell or another program.
/// </summary>
public static class LinkOpener
{
    private static readonly List<string> opened = new();

    /// <summary>Every link opened in this run, oldest first.</summary>
    public static IReadOnlyList<string> Opened => opened;

    public static void Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address, UriKind.Absolute, out _))
        {
            Log.Warn("link ignored, not an address: \"" + address + "\"");
            return;
        }
        if (opened.Count >= 1000) opened.RemoveAt(0);
        opened.Add(address);
        Log.Info("link opened (recorded, desktop): " + address);
        Overlay.Toast("Link recorded: " + address);
    }

    internal static void ResetStatics() => opened.Clear();
}
