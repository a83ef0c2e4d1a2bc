using System.Collections;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The install ping: at each online start, one GET to the maker's install counter until one has gone
/// through; then "CountIncreasedOnInstall" holds "Increased" and the counter is never asked again. The reply
/// is not read: a transfer error (no answer, a time-out, or an HTTP error status) leaves the key absent for
/// the next start. With no address configured nothing is sent.
/// </summary>
public sealed class TrackInstallsHandler : Behaviour
{
    public const string CountedKey = "CountIncreasedOnInstall";
    public const string Path = "/gamedownload/installcount.php?gamesid=";

    public static TrackInstallsHandler? Instance { get; private set; }

    public bool isInitialized;

    /// <summary>The install counter's base address (from the services settings).</summary>
    public string TrackServer = "";

    public override void Awake() => Instance = this;

    internal static void ResetStatics() => Instance = null;

    /// <summary>Starts the ping routine (the facade calls it on the online start road).</summary>
    public void Initialize() => StartCoroutine(Ping());

    private IEnumerator Ping()
    {
        if (PrefsStore.HasKey(CountedKey))
        {
            yield return null;
            isInitialized = true;
            yield break;
        }
        if (string.IsNullOrEmpty(TrackServer))
        {
            Log.Info("install ping: no install counter configured; nothing sent");
            isInitialized = true;
            yield break;
        }
        string url = TrackServer.TrimEnd('/') + Path + Uri.EscapeDataString(Application.identifier);
        using (var request = WebRequest.Get(url, ServicesSettings.Current.RequestTimeoutSeconds, 4096))
        {
            yield return request.Send();
            if (request.Error == null)
            {
                Log.Info("Download count increased Successfully");
                PrefsStore.SetString(CountedKey, "Increased");
            }
            else
            {
                Log.Info("Download count couldn't be increased");
                Log.Info("install ping: " + request.Error);
            }
        }
        isInitialized = true;
    }
}
