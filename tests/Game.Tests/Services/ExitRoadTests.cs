/*
 * Drives the back key through a running game and checks which of two dialogs answers it, depending
 * on PluginManager's isInternetAvailable flag. Offline the overlay asks a plain yes or no
 * question; online the bridge shows an exit panel and tracks it in isWebViewShown. Both ways of
 * quitting must write the game record first, which the tests prove by changing isRated in memory
 * and then looking at what was saved. Each test steps three frames before its first key press or
 * flag change.
 */
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The back key (Escape): the exit panel online, the exit question offline, and quitting after a save.</summary>
public class ExitRoadTests
{
    private static void Back(ServicesGame g)
    {
        // The press is only queued input until a frame runs, so the step belongs to the key press.
        g.Driver.PressKey(KeyCode.Escape);
        g.Driver.Step();
    }

    private static void TapButton(ServicesGame g, string label)
    {
        int i = Overlay.DialogButtons.ToList().IndexOf(label);
        Assert.True(i >= 0, "no button " + label);
        g.Driver.Tap(Overlay.DialogButtonRect(i).center);
        g.Driver.Step();
    }

    /// <summary>Quits as the window does and starts again: the record on disk says whether the save happened.</summary>
    private static bool RatedAfterRestart(ServicesGame g)
    {
        // The restart rebuilds the game, so the value returned comes from the loaded record and
        // not from the object the test changed.
        g.Driver.Restart();
        g.Driver.Step();
        return GameDataHandler.Instance!.GameData!.isRated;
    }

    [Fact]
    public void OfflineTheBackKeyAsksAndYesQuitsAfterSaving()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step(3);
        Assert.False(PluginManager.Instance!.isInternetAvailable);
        Back(g);
        Assert.Equal(Application.productName, Overlay.DialogTitle);
        Assert.Equal("Do you want to exit?", Overlay.DialogMessage);
        Assert.Equal(["No", "Yes"], Overlay.DialogButtons);
        // The dialog takes the key: a second press answers "no" and opens nothing new.
        Back(g);
        Assert.False(Overlay.IsDialogOpen);
        // Had the second press been ignored or opened another dialog, the check before this one
        // would have failed; this third press shows the question can be asked again.
        Back(g);
        TapButton(g, "No");
        Assert.False(Application.QuitRequested);
        Back(g);
        // Changed in memory only, with no save call here. If Yes quit without saving, the
        // restarted game would read false.
        GameDataHandler.Instance!.GameData!.isRated = true;
        TapButton(g, "Yes");
        Assert.True(Application.QuitRequested);
        Assert.True(RatedAfterRestart(g));
    }

    [Fact]
    public void OnlineTheBackKeyTogglesTheExitPanel()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step(3);
        // Set after the opening frames, since the offline test shows the flag is false by then; it
        // is what selects the panel over the question.
        PluginManager.Instance!.isInternetAvailable = true;
        var bridge = QuilmarLibHandler_Quilmar.Instance!;
        Back(g);
        Assert.True(bridge.isWebViewShown);
        Assert.Equal(DesktopNativeLibrary.ExitPanelTitle, Overlay.DialogTitle);
        Assert.Equal(["No", "Rate", "Close"], Overlay.DialogButtons);
        Back(g);
        // The bridge's flag and the overlay must change together; if one lagged, the next back
        // press would toggle the wrong way.
        Assert.False(bridge.isWebViewShown);
        Assert.False(Overlay.IsDialogOpen);
        Back(g);
        TapButton(g, "No");
        Assert.False(bridge.isWebViewShown);
        Assert.False(Overlay.IsDialogOpen);
        Back(g);
        TapButton(g, "Rate");
        Assert.Equal(["market://details?id=" + Application.identifier], LinkOpener.Opened);
        // Unlike No, Rate leaves the panel up after opening the link, so it takes one more back
        // press to close it.
        Assert.True(bridge.isWebViewShown);
        Assert.Equal(DesktopNativeLibrary.ExitPanelTitle, Overlay.DialogTitle);
        Back(g);
        Assert.False(Overlay.IsDialogOpen);
        Assert.False(Application.QuitRequested);
    }

    [Fact]
    public void ThePanelsCloseSavesTheRecordAndQuits()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step(3);
        PluginManager.Instance!.isInternetAvailable = true;
        Back(g);
        GameDataHandler.Instance!.GameData!.isRated = true;
        TapButton(g, "Close");
        Assert.True(Application.QuitRequested);
        // Reads the local record's text without a restart. Spaces are stripped so that the match
        // doesn't depend on how the JSON is laid out.
        Assert.Contains("\"isRated\":true", GameDataHandler.Instance!.getLocalGameData(GameDataHandler.LocalPath).Replace(" ", ""));
    }

    [Fact]
    public void TheExitPanelIsNotShownInBaseScene()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step(3);
        PluginManager.Instance!.isInternetAvailable = true;
        SceneManager.LoadScene(MenuAdScene.Name);
        g.Driver.Step();
        Assert.Equal(MenuAdScene.Name, g.Driver.SceneName);
        var bridge = QuilmarLibHandler_Quilmar.Instance!;
        // Calls the bridge directly, while online, so the scene is the only thing left that can
        // refuse the panel.
        bridge.ShowWebView();
        Assert.False(bridge.isWebViewShown);
        Assert.False(Overlay.IsDialogOpen);
    }
}
