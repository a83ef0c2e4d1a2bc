/*
 * Carries out the game's requests for store links, native dialogs, the games service and the
 * stored flags that screens read. Calls that need a component fetch it at that moment through
 * Config, Records, Games or Bridge, so a missing one turns an action into nothing and a query into
 * false or null. The pop-up overloads that take a level number apply the configured conditions and
 * then hand over to the plain ones, which show the dialog without those conditions.
 */
using Scopebound.Engine;

namespace Scopebound.Game.Services;

public sealed partial class PluginManager
{
    // ---- store links ----

    public void MoreGames()
    {
        var common = Config?.CommonData;
        if (common == null) return;
        string value = common.MoreGames ?? "";
        // A dot marks a package id: "com.example.game" opens that app's details page, while
        // "Example" becomes a search for that publisher's apps.
        LinkOpener.Open(value.Contains('.') ? "market://details?id=" + value : "market://search?q=pub:" + value);
    }

    public void RateUS() => LinkOpener.Open("market://details?id=" + Application.identifier);

    // ---- native toasts, loading and pop-ups ----

    public void ShowToast(string msg) => Bridge?.ShowToast(msg);

    public void ShowLoading() => Bridge?.ShowLoading();

    public void DismissLoading() => Bridge?.DismissLoading();

    public void OnNoAdsFound() => DismissLoading();

    public void ShowSharePopUp()
    {
        var baseData = Config?.BaseData;
        if (baseData == null) return;
        Bridge?.ShowAlertDialog(baseData.SharePopUp.message ?? "", "Share", "Cancel", NativeDialogType.SHAREPOPUP);
    }

    public void ShowSharePopUp(int levelNumber)
    {
        // No configuration or no level list means no pop-up; with levels 3 and 7 listed, only
        // those two reach the dialog.
        var levels = Config?.BaseData?.SharePopUp.levelNumbers;
        if (levels != null && levels.Contains(levelNumber)) ShowSharePopUp();
    }

    public void ShowRatePopUp()
    {
        if (Config?.BaseData == null) return;
        Bridge?.ShowAlertDialog("Please Rate this game", "Rate US", "Cancel", NativeDialogType.RATEPOPUP);
    }

    public void ShowRatePopUp(int levelNumber)
    {
        var rate = Config?.BaseData?.RatePopUp;
        // The configuration can switch the pop-up off as a whole or limit it to listed levels; a
        // missing list counts as no levels.
        if (rate == null || !rate.isEnabled || rate.levelNumbers == null || !rate.levelNumbers.Contains(levelNumber)) return;
        if (IsRated) return;
        ShowRatePopUp();
    }

    /// <summary>A promo code was accepted; the amount is announced, nothing is credited.</summary>
    public void OnPromoCodeSuccess(int gift) => ShowToast("Promo Code Applied Successfully..!");

    // ---- the games service ----

    public void GoogleSignIn()
    {
        var games = Games;
        if (games == null) return;
        // Acts as a toggle on the flag the handler set at its last sign-in answer. NONE means that
        // no page opens after signing in.
        if (games.isSignIn) games.Logout();
        else games.SignIn(GooglePlayGamesHandler.SignInType.NONE);
    }

    public void GoogleSignInOnStart() => Games?.SignIn(GooglePlayGamesHandler.SignInType.NONE);

    /// <summary>
    /// The page is opened by the handler's authentication callback, so it appears only after a
    /// successful sign-in, and each request authenticates again.
    /// </summary>
    public void ShowLeaderboard() => Games?.SignIn(GooglePlayGamesHandler.SignInType.LEADERBOARD);

    public void ShowAcheivments() => Games?.SignIn(GooglePlayGamesHandler.SignInType.ACHEIVMENTS);

    public void UnlockAchievment(string achievementId) => Games?.ReportProgress(achievementId, 100);

    public void PushScoreToLeaderboard(string leaderboardId, long score) => Games?.ReportScore(leaderboardId, score);

    /// <summary>Sign-in results go on to the bridge manager's hook, which does nothing.</summary>
    public void OnSignIn(bool isSignIn) => Log.Info("PluginManager: signed in " + isSignIn);

    public void OnSignOut(bool isSignIn) => Log.Info("PluginManager: signed out");

    public bool IsSignIn => Games?.isSignIn ?? false;

    public void SignIn(GooglePlayGamesHandler.SignInType signInType) => Games?.SignIn(signInType);

    public void Logout() => Games?.Logout();

    // ---- the save record and the configuration, as the screens read them ----

    public bool NoadsPurchased => Records?.GameData?.NoadsPurchased ?? false;

    /// <summary>
    /// Without a loaded record this reads as not rated, so the level-based rate pop-up is not held
    /// back by it.
    /// </summary>
    public bool IsRated => Records?.GameData?.isRated ?? false;

    public string? RatePopUpMessage => Config?.BaseData?.RatePopUp.message;

    public string? SharePopUpMessage => Config?.BaseData?.SharePopUp.message;
}
