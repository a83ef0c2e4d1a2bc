namespace Scopebound.Game.Services;

/// <summary>
/// The games service as the framework uses it: sign-in, its two pages, reports, and one saved game.
/// Every answer arrives on the main thread, never inside the call that asked.
/// </summary>
public interface IGamesServiceClient
{
    bool IsAuthenticated { get; }
    void Authenticate(Action<bool, string> onResult);
    void SignOut();
    void ShowLeaderboardUI();
    void ShowAchievementsUI();
    void ReportScore(string leaderboardId, long score, Action<bool> onResult);
    void ReportProgress(string achievementId, double progress, Action<bool> onResult);
    void IncrementAchievement(string achievementId, int steps, Action<bool> onResult);

    /// <summary>Opens a saved game, keeping the most recently saved version on a conflict.</summary>
    void OpenWithAutomaticConflictResolution(string fileName, Action<bool, SavedGameMetadata?> onOpened);
    void ReadBinaryData(SavedGameMetadata game, Action<bool, byte[]> onRead);
    void CommitUpdate(SavedGameMetadata game, byte[] data, Action<bool> onWritten);
}
