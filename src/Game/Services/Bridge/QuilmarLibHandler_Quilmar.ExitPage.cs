using Scopebound.Engine;

namespace Scopebound.Game.Services;

// The exit page and the back key (key code 27, Escape on the desktop).
public sealed partial class QuilmarLibHandler_Quilmar
{
    public const int BackKeyCode = 27;
    public const string ExitQuestion = "Do you want to exit?";

    /// <summary>Prepares the exit page for the game's orientation.</summary>
    public void LoadWebView()
    {
        var common = Config?.CommonData;
        var facade = Facade;
        if (common == null || facade == null) return;
        string address = (facade.isPotraitGame ? common.ExitPage.Portrait_Link : common.ExitPage.Landscape_Link) ?? "";
        Call("showWebView", address, PluginManager.ObjectName);
    }

    public void ShowWebView()
    {
        string scene = SceneManager.GetActiveScene().name;
        if (scene == "SampleScene" || scene == PluginManager.BaseSceneName) return;
        if (!IsOnline) return;
        isWebViewShown = true;
        Call("showWebView");
    }

    public void HideWebView()
    {
        isWebViewShown = false;
        Call("hideWebView");
    }

    private static bool IsOnline => Facade != null && Facade.isInternetAvailable;

    /// <summary>The back key, every frame.</summary>
    public override void Update()
    {
        // While the page is up its panel takes the keys; the back key still belongs to this toggle.
        bool back = Input.GetKeyDown(BackKeyCode) || (isWebViewShown && Overlay.TookKeyDown(BackKeyCode));
        if (!back) return;
        if (IsOnline)
        {
            if (isWebViewShown) HideWebView();
            else ShowWebView();
        }
        else ShowAlertDialog(ExitQuestion, "Yes", "No", NativeDialogType.EXITPAGE);
    }

    /// <summary>The exit page's answer: "close", "no" or "rateit".</summary>
    public void WebViewCallback(string action)
    {
        switch (action)
        {
            case "close":
                SaveRecord();
                Application.Quit();
                break;
            case "no":
                HideWebView();
                break;
            case "rateit":
                if (Facade != null) Facade.RateUS();
                else LinkOpener.Open("market://details?id=" + Application.identifier);
                break;
            default:
                Log.Warn("native: exit page answered \"" + action + "\"; ignored");
                break;
        }
    }
}
