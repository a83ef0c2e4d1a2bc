namespace Scopebound.Game.Services;

// Sharing and the promo-code page go through the native bridge's sharing and code dialog, which are not
// built yet: both do nothing.
public sealed partial class PluginManager
{
    public void NativeShare(NativeShare target) { }

    public void ShowPromoPage(string msg, string yesButtonName, string noButtonName) { }
}
