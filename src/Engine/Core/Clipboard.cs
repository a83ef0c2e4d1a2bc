namespace Scopebound.Engine;

/// <summary>
/// The system clipboard. The window host plugs in the real one; headless (and in tests) the text stays here,
/// so whatever was copied can be read back.
/// </summary>
public static class Clipboard
{
    /// <summary>Writes to the desktop's clipboard; null while no window runs.</summary>
    public static Action<string>? SystemWriter { get; set; }

    /// <summary>The last text copied in this game.</summary>
    public static string? LastText { get; private set; }

    public static void SetText(string text)
    {
        LastText = text ?? "";
        var writer = SystemWriter;
        if (writer == null) return;
        try { writer(LastText); }
        catch (Exception e) { Log.Warn("clipboard: could not copy (" + e.Message + ")"); }
    }

    internal static void Reset() => LastText = null;
}
