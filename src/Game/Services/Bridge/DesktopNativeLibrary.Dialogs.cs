using Scopebound.Engine;

namespace Scopebound.Game.Services;

public sealed partial class DesktopNativeLibrary
{
    public const string ExitPanelTitle = "Leaving the hunt?";
    public const string ExitPanelMessage = "Close the game now, or rate it before you go.";
    public static readonly string[] ExitPanelButtons = ["No", "Rate", "Close"];
    public const string CodePlaceholder = "PROMO CODE";

    /// <summary>The exit page's address as prepared; kept for the log only, never fetched or rendered.</summary>
    public string? ExitPageAddress { get; private set; }

    private int exitPanel;

    /// <summary>Whether the exit panel is on screen.</summary>
    public bool IsExitPanelShown => exitPanel != 0 && Overlay.DialogId == exitPanel;

    private void ShowAlert(string appName, string message, string yes, string no, bool withCode)
    {
        // Escape answers "no", as the device's back key cancels a dialog.
        if (!withCode)
        {
            Overlay.ShowDialog(appName, message, [no, yes], i => Answer("AlertCallback", i == 1 ? "yes" : "no"), cancelIndex: 0);
            return;
        }
        Overlay.ShowPrompt(appName, message, CodePlaceholder, [no, yes], (i, code) =>
        {
            if (i == 1) Answer("PromoCallback", code);
            else Answer("AlertCallback", "no");
        }, cancelIndex: 0, maxLength: 16);
    }

    private void PrepareExitPage(string address, string objectName)
    {
        ExitPageAddress = address;
        Log.Info("native: exit page prepared for \"" + objectName + "\" (a local panel on the desktop; \"" + address + "\" is never loaded)");
    }

    private void ShowExitPanel()
    {
        if (exitPanel != 0) Overlay.Dismiss(exitPanel);
        exitPanel = Overlay.ShowDialog(ExitPanelTitle, ExitPanelMessage, ExitPanelButtons, OnExitPanelChoice);
    }

    private void OnExitPanelChoice(int i)
    {
        exitPanel = 0;
        switch (i)
        {
            case 0: Answer("WebViewCallback", "no"); break;
            case 1:
                // The page stays up while the store opens, as the web page does.
                ShowExitPanel();
                Answer("WebViewCallback", "rateit");
                break;
            case 2: Answer("WebViewCallback", "close"); break;
        }
    }

    private void HideExitPanel()
    {
        if (exitPanel != 0) Overlay.Dismiss(exitPanel);
        exitPanel = 0;
    }
}
