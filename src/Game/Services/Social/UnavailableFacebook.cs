/*
 * Serves as the Facebook layer when the sandbox switch is off, keeping no state and answering
 * logins, graph requests, pictures and shares with a failure.
 */
using System.Collections;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>No Facebook on this desktop: never initialised, every login fails, every request errs.</summary>
public sealed class UnavailableFacebook : IFacebookSdk
{
    public bool IsInitialized => false;
    public bool IsLoggedIn => false;
    /// <summary>
    /// Never calls done, so nothing that waits for it will run.
    /// </summary>
    public void Init(Action done) => Log.Info("Facebook: not available on desktop");
    public void ActivateApp() { }
    public void LogInWithReadPermissions(string[] permissions, Action<bool> done)
    {
        Log.Info("Facebook: login not available on desktop");
        done(false);
    }
    public IEnumerator Graph(string path, string method, Action<string?, string> done)
    {
        // Runs when the enumerator is first advanced, not at the call; the yield break makes this
        // method an iterator.
        done("not available on desktop", "");
        yield break;
    }
    public IEnumerator Picture(string url, Action<Texture?> done)
    {
        done(null);
        yield break;
    }
    public void AppRequest(string message) { }
    public void ShareLink(string link, Action<string?, bool> done) => done("not available on desktop", false);
    public void LogOut() { }
}
