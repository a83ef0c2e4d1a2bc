/*
 * Fetches the cloud save after a CLOUD_DATA sign-in, merges it with the local record and uploads
 * the result when the merge asks for it. The steps are chained as callbacks of the client: open,
 * read, then commit, with openGame carrying the opened metadata to the upload. A failed open or
 * read skips the merge but still reaches SavedGameDone, so the game scene is requested without
 * cloud data.
 */
using System.Text;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

public sealed partial class GooglePlayGamesHandler
{
    public void OpenSavedGames(string filename) => client.OpenWithAutomaticConflictResolution(filename, OnSavedGameOpened);

    public void OnSavedGameOpened(bool opened, SavedGameMetadata? game)
    {
        if (!opened || game == null)
        {
            SavedGameDone();
            return;
        }
        openGame = game;
        client.ReadBinaryData(game, OnSavedGameDataRead);
    }

    public void OnSavedGameDataRead(bool read, byte[] data)
    {
        var records = GameDataHandler.Instance;
        if (read && records != null)
        {
            string cloud = Encoding.ASCII.GetString(data);
            string local = records.getLocalGameData(GameDataHandler.LocalPath);
            if (Merge(records, cloud, local)) Upload(records);
        }
        // Runs without waiting for the upload's answer, so a slow or failed commit does not hold
        // back the game scene.
        SavedGameDone();
    }

    /// <summary>
    /// The merge of the cloud text and the local text: the local record wins whenever there is one.
    /// Returns whether the result goes up to the cloud.
    /// </summary>
    internal static bool Merge(GameDataHandler records, string cloud, string local)
    {
        // A cloud text that is not a record counts as no cloud copy.
        if (cloud.Length != 0 && GameData.FromJson(cloud) == null)
        {
            Log.Warn("GooglePlayGamesHandler: the saved game is not a record; it is replaced");
            cloud = "";
        }
        // With no record on either side, a new one is created and stored locally before it is
        // uploaded.
        if (cloud.Length == 0 && local.Length == 0)
        {
            records.InitGameData();
            records.SetLocalData(GameDataHandler.LocalPath, records.GameData);
            Log.Info("Local Data::::New Data");
            Log.Info("Cloud Data::::New Data");
            return true;
        }
        if (local.Length != 0)
        {
            records.GameData = GameData.FromJson(local) ?? new GameData();
            records.CheckInItSave();
            Log.Info("Local Data::::" + local);
            if (cloud.Length != 0) Log.Info("Cloud Data::::" + cloud);
            return true;
        }
        records.GameData = GameData.FromJson(cloud) ?? new GameData();
        records.CheckInItSave();
        Log.Info("Cloud Data::::" + cloud);
        // The record came from the cloud copy, so no upload is requested.
        return false;
    }

    private void Upload(GameDataHandler records)
    {
        // Needs the metadata kept by OnSavedGameOpened; without it there is no save to commit to.
        if (openGame == null || records.GameData == null) return;
        client.CommitUpdate(openGame, Encoding.ASCII.GetBytes(records.GameData.ToJson()), OnSavedGameWritten);
    }

    private void SavedGameDone()
    {
        isInitialized = true;
        MenuAdHandler_Quilmar.Instance?.LoadGameScene();
    }
}
