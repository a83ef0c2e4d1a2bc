using Scopebound.Engine;

namespace Scopebound.Game.Services;

// Alert dialogs, the promo-code dialog and their answers, read by the kind of the last dialog opened.
public sealed partial class QuilmarLibHandler_Quilmar
{
    public const string PromoMessage = "Enter PromoCode";
    public const string NoInternetPromo = "Internet Not available";
    public const string InvalidPromo = "Invalid PromoCode";
    public const string PromoApplied = "Promo Code Applied Successfully..!";
    public const string PromoUsed = "Promo Code is valid for one time..!";

    /// <summary>An alert with a yes and a no button; the answer arrives as "yes" or "no".</summary>
    public void ShowAlertDialog(string msg, string YesNameButton, string NoNameButton, NativeDialogType type)
    {
        nativeDialogType = type;
        Call("showAlertDialog", Application.productName, msg ?? "", YesNameButton ?? "", NoNameButton ?? "", false);
    }

    /// <summary>The same with a field for a code; the code arrives through <see cref="PromoCallback"/>.</summary>
    public void ShowAlertPromoCode(string msg, string YesNameButton, string NoNameButton, NativeDialogType type)
    {
        nativeDialogType = type;
        Call("showAlertDialog", Application.productName, msg ?? "", YesNameButton ?? "", NoNameButton ?? "", true);
    }

    public void ShowAlertPromoCode(NativeDialogType type) => ShowAlertPromoCode(PromoMessage, "Apply", "Cancel", type);

    /// <summary>The answer of the last alert, read by its kind.</summary>
    public void AlertCallback(string eventName)
    {
        bool yes = eventName == "yes";
        switch (nativeDialogType)
        {
            case NativeDialogType.EXITPAGE:
                if (yes) Application.Quit();
                break;
            case NativeDialogType.SHAREPOPUP:
                if (yes) Facade?.NativeShare(NativeShare.COMMON);
                break;
            case NativeDialogType.RATEPOPUP:
                if (yes)
                {
                    Facade?.RateUS();
                    var records = GameDataHandler.Instance;
                    if (records != null && records.GameData != null) records.GameData.isRated = true;
                }
                break;
            case NativeDialogType.UPDATEPOPUP:
                if (yes)
                {
                    Facade?.RateUS();
                    // On a device the player comes back from the store and start-up goes on; a desktop
                    // link never leaves the game, so go on now rather than wait for a return.
                    ReturnFromUpdate();
                }
                else
                {
                    nativeDialogType = NativeDialogType.NONE;
                    Facade?.OnUpdateVersionCancel();
                }
                break;
        }
    }

    private void ReturnFromUpdate()
    {
        Facade?.OnUpdateVersionCancel();
        nativeDialogType = NativeDialogType.NONE;
    }

    /// <summary>A code typed into the promo dialog.</summary>
    public void PromoCallback(string promocode)
    {
        var facade = Facade;
        if (facade == null || !facade.isInternetAvailable)
        {
            ShowToast(NoInternetPromo);
            return;
        }
        var promo = Config?.BaseData?.Promo;
        // No configured code (or none typed) matches nothing.
        string? expected = promo?.PromoCode;
        if (promo == null || string.IsNullOrEmpty(expected) || promocode == null
            || !string.Equals(promocode.ToLowerInvariant(), expected.ToLowerInvariant(), StringComparison.Ordinal))
        {
            ShowToast(InvalidPromo);
            return;
        }
        var records = GameDataHandler.Instance == null ? null : GameDataHandler.Instance.GameData;
        if (records != null && records.isPromoCodeApplied)
        {
            ShowToast(PromoUsed);
            return;
        }
        facade.OnPromoCodeSuccess(promo.PromoCoins);
        if (records != null) records.isPromoCodeApplied = true;
        ShowToast(PromoApplied);
    }

    private static PluginManager? Facade => PluginManager.Instance == null ? null : PluginManager.Instance;
    private static ServerDataHandler? Config => ServerDataHandler.Instance == null ? null : ServerDataHandler.Instance;
}
