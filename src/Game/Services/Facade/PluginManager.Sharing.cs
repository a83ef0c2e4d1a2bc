namespace Scopebound.Game.Services;

// Sharing and the promo-code page go through the native bridge.
public sealed partial class PluginManager
{
    public void NativeShare(NativeShare target) => Bridge?.NativeSharing(target);

    public void ShowPromoPage(string msg, string yesButtonName, string noButtonName) =>
        Bridge?.ShowAlertPromoCode(msg, yesButtonName, noButtonName, NativeDialogType.PROMOPAGE);
}
