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
