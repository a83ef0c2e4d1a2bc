using System.Collections;

namespace Scopebound.Game.Services;

/// <summary>What the Facebook layer offers the framework; the desktop has a test sandbox or nothing.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    void Init(Action done);
    void ActivateApp();
    void LogInWithReadPermissions(string[] permissions, Action<bool> done);
    /// <summary>A graph request: the answer's text, or an error.</summary>
    IEnumerator Graph(string path, string method, Action<string?, string> done);
    /// <summary>A picture by address (relative ones against the graph); null when none came.</summary>
    IEnumerator Picture(string url, Action<Engine.Texture?> done);
    void AppRequest(string message);
    void ShareLink(string link, Action<string?, bool> done);
    void LogOut();
}

/// <summary>What the Twitter layer offers the framework.</summary>
public interface ITwitterSdk
{
    void Init();
    /// <summary>Logs in: the user's name on success, else the error message.</summary>
    void LogIn(Action<string> success, Action<string> failure);
    void LogOut();
}
