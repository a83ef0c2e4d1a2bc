using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The games service: sign-in with what to open afterwards, the leaderboard and achievement pages, score
/// and achievement reports, and the saved game "GameName" merged with the local record. On the desktop the
/// service is absent (every sign-in fails) unless the sandbox is on.
/// </summary>
public sealed partial class GooglePlayGamesHandler : Behaviour
{
    public const string SavedGameName = "GameName";

    public static GooglePlayGamesHandler? Instance { get; private set; }

    public bool isInitialized;
    public SignInType signInType = SignInType.NONE;
    public bool isSignIn;

    private IGamesServiceClient client = new UnavailableGamesService();
    private SavedGameMetadata? openGame;

    /// <summary>The service behind the handler (the sandbox's or the absent one); tests may replace it.</summary>
    public IGamesServiceClient Client
    {
        get => client;
        set => client = value ?? new UnavailableGamesService();
    }

    public override void Awake()
    {
        Instance = this;
        client = ServicesSettings.SandboxOn ? new SandboxGamesService(Application.persistentDataPath) : new UnavailableGamesService();
    }

    internal static void ResetStatics() => Instance = null;

    private static bool Online => PluginManager.Instance != null && PluginManager.Instance.isInternetAvailable;

    public void Initialize(SignInType type) => SignIn(type);

    public void SignIn(SignInType type)
    {
        if (!Online)
        {
            if (type != SignInType.NONE) PluginManager.Instance?.ShowToast("Internet Not Available");
            return;
        }
        signInType = type;
        client.Authenticate(OnAuthenticated);
    }

    private void OnAuthenticated(bool success, string message)
    {
        isSignIn = success;
        PluginManager.Instance?.OnSignIn(isSignIn);
        Log.Info("Authentication::::" + (success ? "True" : "False") + " " + message);
        if (!success) return;
        switch (signInType)
        {
            case SignInType.LEADERBOARD: client.ShowLeaderboardUI(); break;
            case SignInType.ACHEIVMENTS: client.ShowAchievementsUI(); break;
            case SignInType.CLOUD_DATA:
                OpenSavedGames(SavedGameName);
                Log.Info("Login Success");
                break;
        }
    }

    public void Logout()
    {
        client.SignOut();
        isSignIn = false;
        PluginManager.Instance?.OnSignOut(false);
    }

    public void ReportScore(string leaderboardID, long score)
    {
        if (Online) client.ReportScore(leaderboardID, score, OnLeaderboardReported);
    }

    public void ReportProgress(string achievmentID, double progress)
    {
        if (Online) client.ReportProgress(achievmentID, progress, OnAchievmentsReported);
    }

    public void IncrementAchievement(string achievmentID, int steps)
    {
        if (Online) client.IncrementAchievement(achievmentID, steps, OnAchievmentsIncrementedReported);
    }

    public void OnLeaderboardReported(bool success) { }
    public void OnAchievmentsReported(bool success) { }
    public void OnAchievmentsIncrementedReported(bool success) { }
    public void OnSavedGameWritten(bool success) { }
}
