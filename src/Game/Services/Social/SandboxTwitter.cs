using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The Twitter test sandbox: a login always succeeds with the test user.</summary>
public sealed class SandboxTwitter : ITwitterSdk
{
    public void Init() => Log.Info("Twitter: TEST sandbox");
    public void LogIn(Action<string> success, Action<string> failure) => success(SocialSdks.TestUserName);
    public void LogOut() => Log.Info("Twitter: TEST sandbox logged out");
}
