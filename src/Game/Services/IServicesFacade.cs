namespace Scopebound.Game.Services;

/// <summary>
/// Everything the game asks of the services framework: the facade's operations, the games service's
/// sign-in, the more-games icon, the save record's ad-free and rated flags and the configured rate and
/// share texts. Screens and gameplay reach it only through <see cref="GameServices.Facade"/>.
/// </summary>
public interface IServicesFacade
{
    // ---- the facade (PluginManager.Instance) ----

    void SetReachedPage(AnalyticsHandler_Quilmar.Page page);
    void SetReachedPage(AnalyticsHandler_Quilmar.Page page, int levelNo);
    void SetReachedPage(string page);
    void SetReachedPage(string page, int levelNo);

    void RequestInterstitial();
    void RequestRewardedVideoAd();
    void ShowRewardedVideoAd(RewardType_Quilmar placement);
    void ShowLevelCompletedInterstitialAd();
    void ShowLevelFailedInterstitialAd();

    void MoreGames();
    void RateUS();
    void NativeShare(NativeShare target);

    void PurchaseProduct(int normalProductIndex, PluginManager.InAppPriceType inAppPriceType);

    /// <summary>Writes the product's price into a label through <paramref name="textObj"/>; leaves it alone while the store knows no product.</summary>
    void SetProductText(int normalProductIndex, Action<string> textObj, PluginManager.InAppPriceType inAppPriceType);

    void PushScoreToLeaderboard(string leaderboardId, long score);
    void UnlockAchievment(string achievementId);
    void GoogleSignIn();
    void ShowLeaderboard();
    void ShowAcheivments();

    // ---- the games service (GooglePlayGamesHandler.Instance) ----

    /// <summary>The last sign-in result; false while the service is absent.</summary>
    bool IsSignIn { get; }
    void SignIn(GooglePlayGamesHandler.SignInType signInType);
    void Logout();

    // ---- the more-games icon (SliderMenuAdHandler.Instance) ----

    void ShowMoreGamesSideOff();
    void ShowMenuAdIcon();

    // ---- the save record (GameDataHandler.Instance.GameData) ----

    bool NoadsPurchased { get; }
    bool IsRated { get; }

    // ---- the remote configuration (ServerDataHandler.Instance.BaseData) ----

    /// <summary><c>BaseData.RatePopUp.message</c>; null while no configuration is loaded.</summary>
    string? RatePopUpMessage { get; }

    /// <summary><c>BaseData.SharePopUp.message</c>; null while no configuration is loaded.</summary>
    string? SharePopUpMessage { get; }
}
