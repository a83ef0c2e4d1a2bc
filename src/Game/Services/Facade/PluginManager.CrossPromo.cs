namespace Scopebound.Game.Services;

// The in-house menu ad and the more-games icon of the main menu.
public sealed partial class PluginManager
{
    private static QuilmarAdHandler_Quilmar? QuilmarAd => Live(QuilmarAdHandler_Quilmar.Instance);
    private static SliderMenuAdHandler? Slider => Live(SliderMenuAdHandler.Instance);

    /// <summary>Start-up waits for the menu-ad picture to settle; without the handler it goes on at once.</summary>
    private void PrepareQuilmarMenuAd()
    {
        var handler = QuilmarAd;
        if (handler == null) OnQuilmarAdLoaded();
        else handler.StartCoroutine(handler.Initialize());
    }

    public void ShowMoreGamesSideOff() => Slider?.ShowMoreGamesSideOff();

    public void ShowMenuAdIcon() => Slider?.ShowMenuAdIcon();
}
