using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Armoury;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>
/// Scene 0, the loader: writes the first-run defaults, starts the game's timers and the services framework
/// on the persistent "PluginManager" object, whose start-up road hands on to the start screen.
/// </summary>
public static class StartupScene
{
    public const string Name = SceneNames.Startup;

    /// <summary>The game's first scene, where the framework's start-up ends.</summary>
    public static string NextScene { get; set; } = VideoPlay.SceneName;

    public static void Register()
    {
        SceneManager.Register(Name, Build);
    }

    private static void Build()
    {
        // Starts run in creation order: the defaults are written before anything below reads the store.
        new GameObject("PlayerPrefs").AddComponent<PlayerprefsScript>();
        new GameObject("EnergyCalculator").AddComponent<EnergyCalculator>();
        new GameObject(FreeGiftScript.ObjectName).AddComponent<FreeGiftScript>();
        BuildFramework();
    }

    /// <summary>The daily reminders, one a day while the game is away.</summary>
    public static readonly string[] ReminderTexts =
    [
        "The herds are back at the water. Your rifle is waiting!",
        "Fresh tracks in the savanna. Time for a hunt!",
        "Your next trophy is out there. Come back and take the shot!",
    ];

    private static void BuildFramework()
    {
        var settings = ServicesSettings.Current;
        var go = new GameObject(PluginManager.ObjectName);
        var facade = go.AddComponent<PluginManager>();
        facade.NextScene = NextScene;
        facade.CommonDataURL = settings.CommonDataUrl;
        facade.BaseDataURL = settings.BaseDataUrl;
        facade.isPotraitGame = false;
        go.AddComponent<InternetHandler>().timeOut = settings.RequestTimeoutSeconds;
        go.AddComponent<ServerDataHandler>();
        go.AddComponent<GameDataHandler>();
        go.AddComponent<GooglePlayGamesHandler>();
        go.AddComponent<QuilmarLibHandler_Quilmar>();
        go.AddComponent<LocalNotificationHandler_Quilmar>().notificationTexts = ReminderTexts;
        go.AddComponent<OneSignalHandler_Quilmar>();
        go.AddComponent<AnalyticsHandler_Quilmar>();
        go.AddComponent<CrashReportHandler_Quilmar>();
        go.AddComponent<EngineAnalyticsHandler_Quilmar>();
        go.AddComponent<GameStatsHandler_Quilmar>();
        go.AddComponent<TrackInstallsHandler>().TrackServer = settings.TrackServerUrl;
        go.AddComponent<MainThread>();
        go.AddComponent<QuilmarAdHandler_Quilmar>();
        go.AddComponent<FacebookHandler_Quilmar>();
        go.AddComponent<TwitterHandler>();
        go.AddComponent<LoginHandler>();
        go.AddComponent<EngineAdsHandler_Quilmar>();
        go.AddComponent<AdmobHandler_Quilmar>();
        go.AddComponent<VungleAdHandler_Quilmar>();
        go.AddComponent<IronSourceHandler>();
        go.AddComponent<FacebookAdsHandler>();
        go.AddComponent<AppLovinAdsHandler>();
        StoreSetup.Attach(go);
    }
}
