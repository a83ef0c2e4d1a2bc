/*
 * Connects the friends page's two buttons to Facebook and loads the data the page shows. A tap on
 * login calls FacebookHandler_Quilmar with purpose NONE, whose result returns through that class's
 * static events. On success the request button replaces the login button, and two independent
 * graph requests read the app requests and the friends. Parsed friends are kept here and passed on
 * through OnFacebookFriendsLoaded, which FacebookFriendsHandler turns into rows.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>
/// The friends page's Facebook side: login, then the pending app requests and the friends who use the game,
/// and invitations to play.
/// </summary>
public sealed class FacebookRequestFriendsHandler : Behaviour
{
    public const string InviteMessage = "Come play this great game!";

    public static FacebookRequestFriendsHandler? Instance { get; private set; }
    public static event Action<FacebookFriends>? OnFacebookFriendsLoaded;

    public ScreenElement? m_FacebookLoginButton, m_FacebookRequestButton;
    public AppRequests? AppRequests;
    public FacebookFriends? FacebookFriends;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics()
    {
        Instance = null;
        OnFacebookFriendsLoaded = null;
    }

    public override void Start()
    {
        var login = LoginHandler.Instance;
        // The type is compared as well because a stored Twitter login also makes isAuthenticated
        // true; in that case the login button stays visible.
        bool storedFacebook = login != null && login.isAuthenticated && login.getAuthenticatedType == (int)LoginHandler.LoginType.FACEBOOK;
        m_FacebookLoginButton?.SetShown(!storedFacebook);
        m_FacebookRequestButton?.Hide();
    }

    public override void OnEnable()
    {
        // The events are static and hold on to their subscribers, so OnDisable must remove the
        // same two methods; otherwise a disabled page would still react to logins, and enabling it
        // again would make it react twice.
        FacebookHandler_Quilmar.FacebookAuthenticated += OnAuthenticated;
        FacebookHandler_Quilmar.FacebookAuthenticateFailed += OnAuthenticationFailed;
    }

    public override void OnDisable()
    {
        FacebookHandler_Quilmar.FacebookAuthenticated -= OnAuthenticated;
        FacebookHandler_Quilmar.FacebookAuthenticateFailed -= OnAuthenticationFailed;
    }

    private static FacebookHandler_Quilmar? Facebook => FacebookHandler_Quilmar.Instance == null ? null : FacebookHandler_Quilmar.Instance;

    public void LoginButton() => Facebook?.Login(FacebookHandler_Quilmar.SignIn.NONE);

    private void OnAuthenticated(FacebookHandler_Quilmar.SignIn signIn)
    {
        m_FacebookLoginButton?.Hide();
        m_FacebookRequestButton?.Show();
        GetAllAppRequests();
        GetAllGameUsingFriends();
    }

    private void OnAuthenticationFailed(FacebookHandler_Quilmar.SignIn signIn) => Log.Info("Friends: Facebook login failed");

    public void GetAllAppRequests()
    {
        var fb = Facebook;
        if (fb != null) StartCoroutine(fb.Sdk.Graph("/me/apprequests", "GET", (error, text) =>
        {
            // An error keeps the earlier AppRequests, while an answer that cannot be parsed sets
            // it to null.
            if (error != null) Log.Info("Friends: app requests not read: " + error);
            else AppRequests = GraphJson.Parse<AppRequests>(text);
        }));
    }

    public void GetAllGameUsingFriends()
    {
        var fb = Facebook;
        if (fb != null) StartCoroutine(fb.Sdk.Graph("/me/friends/", "GET", (error, text) =>
        {
            if (error != null)
            {
                Log.Info("Friends: friends not read: " + error);
                return;
            }
            FacebookFriends = GraphJson.Parse<FacebookFriends>(text);
            // Text that cannot be parsed gives null and raises no event, so listeners can rely on
            // a record, though its data list may still be null.
            if (FacebookFriends != null) OnFacebookFriendsLoaded?.Invoke(FacebookFriends);
        }));
    }

    public void SendGameRequestToFriends() => Facebook?.Sdk.AppRequest(InviteMessage);

    /// <summary>
    /// The request's id is itself the graph path; the answer is ignored, and AppRequests is not
    /// changed.
    /// </summary>
    public void DeleteRequest(string id)
    {
        var fb = Facebook;
        if (fb != null) StartCoroutine(fb.Sdk.Graph(id, "DELETE", (_, _) => { }));
    }

    public override void Update()
    {
        if (!SpriteButton.ReleasedThisFrame) return;
        if (ScreenKit.Tapped(m_FacebookLoginButton)) LoginButton();
        else if (ScreenKit.Tapped(m_FacebookRequestButton)) SendGameRequestToFriends();
    }
}
