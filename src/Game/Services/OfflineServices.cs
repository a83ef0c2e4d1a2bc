namespace Scopebound.Game.Services;

/// <summary>
/// The services of an offline start with no framework: every call does nothing and every read gives the
/// "not available" answer (not signed in, nothing owned, not rated, no configured texts).
/// </summary>
public sealed class OfflineServices : IServicesFacade
{
    public void SetReachedPage(AnalyticsHandler_Quilmar.Page page) { }
    public void SetReachedPage(AnalyticsHandler_Quilmar.Page page, int levelNo) { }
    public void SetReachedPage(string page) { }
    public void SetReachedPage(string page, int levelNo) { }
    public void RequestInterstitial() { }
    public void RequestRewardedVideoAd() { }
    public void ShowRewardedVideoAd(RewardType_Quilmar placement) { }
    public void ShowLevelCompletedInterstitialAd() { }
    public void ShowLevelFailedInterstitialAd() { }
    public void MoreGames() { }
    public void RateUS() { }
    public void NativeShare(NativeShare target) { }
    public void PurchaseProduct(int normalProductIndex, PluginManager.InAppPriceType inAppPriceType) { }
    public void SetProductText(int normalProductIndex, Action<string> textObj, PluginManager.InAppPriceType inAppPriceType) { }
    public void PushScoreToLeaderboard(string leaderboardId, long score) { }
    public void UnlockAchievment(string achievementId) { }
    public void GoogleSignIn() { }
    public void ShowLeaderboard() { }
    public void ShowAcheivments() { }
    public bool IsSignIn => false;
    public void SignIn(GooglePlayGamesHandler.SignInType signInType) { }
    public void Logout() { }
    public void ShowMoreGamesSideOff() { }
    public void ShowMenuAdIcon() { }
    public bool NoadsPurchased => false;
    public bool IsRated => false;
    public string? RatePopUpMessage => null;
    public string? SharePopUpMessage => null;
}
