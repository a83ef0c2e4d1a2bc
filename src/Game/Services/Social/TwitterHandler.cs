/*
 * Holds the Twitter layer that SocialSdks picks in Awake, keeps the signed-in name and reports
 * each login's outcome to LoginHandler, if one is running.
 */
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>Twitter for the login page: login and the signed-in user's name. Without the sandbox every login fails.</summary>
public sealed class TwitterHandler : Behaviour
{
    public static TwitterHandler? Instance { get; private set; }

    private string Name = "";

    /// <summary>
    /// Begins as the unavailable layer, so a login before Awake fails normally instead of meeting
    /// null.
    /// </summary>
    public ITwitterSdk Sdk { get; set; } = new UnavailableTwitter();

    public override void Awake()
    {
        Instance = this;
        Sdk = SocialSdks.Twitter();
    }

    internal static void ResetStatics() => Instance = null;

    public override void Start() => Sdk.Init();

    public void Login() => Sdk.LogIn(name =>
    {
        // Stored before LoginHandler is told, so GetName already gives the new name during that
        // call.
        Name = name;
        LoginHandler.Instance?.OnAuthenticationFinished(true);
        Log.Info("Twitter: signed in as " + name);
    }, error =>
    {
        Log.Info("Twitter: " + error);
        LoginHandler.Instance?.OnAuthenticationFinished(false);
    });

    public string GetName() => Name;

    public void SignOut() => Sdk.LogOut();
}
