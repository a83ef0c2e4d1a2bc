namespace Scopebound.Game.Services;

public partial class GooglePlayGamesHandler
{
    /// <summary>What a sign-in opens once it succeeds.</summary>
    public enum SignInType
    {
        LEADERBOARD = 0,
        ACHEIVMENTS = 1,
        CLOUD_DATA = 2,
        NONE = 3,
    }
}
