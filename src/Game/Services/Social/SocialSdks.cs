using System.Collections;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The social layers of this run: with the sandbox switch a fixed test user clearly marked TEST, whose graph
/// answers come from the configured test address or the packaged test files; without it nothing signs in.
/// </summary>
public static class SocialSdks
{
    public const string TestUserName = "TEST Hunter (sandbox)";

    public static IFacebookSdk Facebook() => ServicesSettings.SandboxOn ? new SandboxFacebook(ServicesSettings.Current.FacebookGraphUrl) : new UnavailableFacebook();

    public static ITwitterSdk Twitter() => ServicesSettings.SandboxOn ? new SandboxTwitter() : new UnavailableTwitter();

    /// <summary>Largest graph answer read.</summary>
    public const int MaxGraphBytes = 64 * 1024;
}

/// <summary>No Facebook on this desktop: never initialised, every login fails, every request errs.</summary>
public sealed class UnavailableFacebook : IFacebookSdk
{
    public bool IsInitialized => false;
    public bool IsLoggedIn => false;
    public void Init(Action done) => Log.Info("Facebook: not available on desktop");
    public void ActivateApp() { }
    public void LogInWithReadPermissions(string[] permissions, Action<bool> done)
    {
        Log.Info("Facebook: login not available on desktop");
        done(false);
    }
    public IEnumerator Graph(string path, string method, Action<string?, string> done)
    {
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

/// <summary>No Twitter on this desktop: every login fails.</summary>
public sealed class UnavailableTwitter : ITwitterSdk
{
    public void Init() { }
    public void LogIn(Action<string> success, Action<string> failure) => failure("Twitter is not available on desktop");
    public void LogOut() { }
}

/// <summary>The Twitter test sandbox: a login always succeeds with the test user.</summary>
public sealed class SandboxTwitter : ITwitterSdk
{
    public void Init() => Log.Info("Twitter: TEST sandbox");
    public void LogIn(Action<string> success, Action<string> failure) => success(SocialSdks.TestUserName);
    public void LogOut() => Log.Info("Twitter: TEST sandbox logged out");
}
