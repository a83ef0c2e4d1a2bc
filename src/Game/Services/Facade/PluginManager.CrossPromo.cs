namespace Scopebound.Game.Services;

// The in-house menu ad and the more-games icon. Cross-promotion is not built yet: start-up goes on at
// once and the icon never shows.
public sealed partial class PluginManager
{
    private void PrepareQuilmarMenuAd() => OnQuilmarAdLoaded();

    public void ShowMoreGamesSideOff() { }

    public void ShowMenuAdIcon() { }
}
