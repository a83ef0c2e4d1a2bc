namespace Scopebound.Game.Services;

/// <summary>No Twitter on this desktop: every login fails.</summary>
public sealed class UnavailableTwitter : ITwitterSdk
{
    public void Init() { }
    public void LogIn(Action<string> success, Action<string> failure) => failure("Twitter is not available on desktop");
    public void LogOut() { }
}
