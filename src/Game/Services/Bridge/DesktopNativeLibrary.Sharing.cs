using Scopebound.Engine;

namespace Scopebound.Game.Services;

public sealed partial class DesktopNativeLibrary
{
    public const string CopiedToast = "Link copied to the clipboard";

    private readonly List<SharedLink> shared = new();

    /// <summary>Every share of this run, oldest first.</summary>
    public IReadOnlyList<SharedLink> Shared => shared;

    /// <summary>No app of the device exists here: the link is recorded, logged and put on the clipboard.</summary>
    private void Share(string package, string link)
    {
        if (string.IsNullOrWhiteSpace(link))
        {
            Log.Warn("native: share" + (package.Length > 0 ? " to " + package : "") + " has no link; nothing copied");
            return;
        }
        if (shared.Count >= 1000) shared.RemoveAt(0);
        shared.Add(new SharedLink(package, link));
        Log.Info("native: share" + (package.Length > 0 ? " to " + package : "") + " recorded (desktop, copied to the clipboard): " + link);
        Clipboard.SetText(link);
        Overlay.Toast(CopiedToast);
    }
}
