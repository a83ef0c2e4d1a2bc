/*
 * Clears static state that would otherwise outlive a game when another one starts in the same
 * process. Reset calls the service classes one after another, and they decide themselves what to
 * drop, such as an instance, event subscribers or cached data. A service that gains static state
 * has to be reached from here, or the next game begins with values of the last.
 */
namespace Scopebound.Game.Services;

/// <summary>Puts the framework's statics back when a new game starts in this process.</summary>
public static class ServicesStatics
{
    public static void Reset()
    {
        GameServices.ResetStatics();
        // Drops the cached settings, so the next read of ServicesSettings.Current loads the file
        // from the data folder again.
        ServicesSettings.ResetStatics();
        MainThread.ResetStatics();
        InternetHandler.ResetStatics();
        ServerDataHandler.ResetStatics();
        GameDataHandler.ResetStatics();
        GooglePlayGamesHandler.ResetStatics();
        QuilmarLibHandler_Quilmar.ResetStatics();
        LocalNotificationHandler_Quilmar.ResetStatics();
        OneSignalHandler_Quilmar.ResetStatics();
        AnalyticsHandler_Quilmar.ResetStatics();
        CrashReportHandler_Quilmar.ResetStatics();
        EngineAnalyticsHandler_Quilmar.ResetStatics();
        GameStatsHandler_Quilmar.ResetStatics();
        FacebookAppEvents.ResetStatics();
        AnalyticsRecorder.ResetStatics();
        TrackInstallsHandler.ResetStatics();
        MenuAdHandler_Quilmar.ResetStatics();
        QuilmarAdHandler_Quilmar.ResetStatics();
        DownloadMiniGamesTask.ResetStatics();
        SliderMenuAdHandler.ResetStatics();
        SliderView_Quilmar.ResetStatics();
        SocialButtonEvents.ResetActionStatics();
        SocialRewards.ResetStatics();
        RatePopHandler.ResetStatics();
        RatePopUp_Quilmar.ResetStatics();
        // Empties the two login events as well as the instance; otherwise subscribers from the
        // earlier game would still be called.
        FacebookHandler_Quilmar.ResetStatics();
        TwitterHandler.ResetStatics();
        LoginHandler.ResetStatics();
        FacebookRequestFriendsHandler.ResetStatics();
        FacebookFriendsHandler.ResetStatics();
        PluginManager.ResetStatics();
        LinkOpener.ResetStatics();
        EngineAds.ResetStatics();
        TestAdPanel.ResetStatics();
        PurchaseLayer.ResetStatics();
        InappPurchaseHandler.ResetStatics();
        BridgeManager_Quilmar.ResetStatics();
        SubscriptionHandler.ResetStatics();
    }
}
