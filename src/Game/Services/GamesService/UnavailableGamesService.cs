/*
 * Answers every games-service request with failure. Methods that take a callback hand it to
 * `MainThread.Call` with a false result instead of invoking it inline, so a caller waiting on the
 * result still gets one; methods without a callback do nothing.
 */
namespace Scopebound.Game.Services;

/// <summary>The desktop without the sandbox: there is no games service, so every request fails.</summary>
public sealed class UnavailableGamesService : IGamesServiceClient
{
    public const string Reason = "not available on desktop";

    public bool IsAuthenticated => false;
    public void Authenticate(Action<bool, string> onResult) => MainThread.Call(() => onResult(false, Reason));
    public void SignOut() { }
    public void ShowLeaderboardUI() { }
    public void ShowAchievementsUI() { }
    public void ReportScore(string leaderboardId, long score, Action<bool> onResult) => MainThread.Call(() => onResult(false));
    public void ReportProgress(string achievementId, double progress, Action<bool> onResult) => MainThread.Call(() => onResult(false));
    public void IncrementAchievement(string achievementId, int steps, Action<bool> onResult) => MainThread.Call(() => onResult(false));
    /// <summary>
    /// The metadata is null whenever the flag is false, so a callback has to test the flag before
    /// it touches the game.
    /// </summary>
    public void OpenWithAutomaticConflictResolution(string fileName, Action<bool, SavedGameMetadata?> onOpened) => MainThread.Call(() => onOpened(false, null));
    /// <summary>
    /// A failed read passes an empty array, not null, so code that looks at the length still works.
    /// </summary>
    public void ReadBinaryData(SavedGameMetadata game, Action<bool, byte[]> onRead) => MainThread.Call(() => onRead(false, []));
    public void CommitUpdate(SavedGameMetadata game, byte[] data, Action<bool> onWritten) => MainThread.Call(() => onWritten(false));
}
