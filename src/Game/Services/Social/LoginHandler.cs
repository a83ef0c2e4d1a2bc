/*
 * Decides what follows a login and keeps the login type in the preferences. Login starts the
 * chosen way in, and OnAuthenticationFinished receives the outcome, also from
 * FacebookHandler_Quilmar for its Authenticattion purpose. That method loads the next scene and
 * stores what later runs need. The getters read the preferences rather than loginType, so they
 * reflect the stored login and not the attempt in progress.
 */
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The login page's logins: a guest goes straight on; a Twitter login that succeeds is remembered with the
/// player's name. The stored login type answers <see cref="isAuthenticated"/> until <see cref="SignOut"/>.
/// </summary>
public sealed class LoginHandler : Behaviour
{
    public enum LoginType { GUEST = 0, FACEBOOK = 1, TWITTER = 2 }

    public const string AuthTypeKey = "login_page_authetication_type";
    public const string PlayerNameKey = "player_name";
    /// <summary>
    /// Lies outside the LoginType values 0 to 2, so a missing key cannot be mistaken for GUEST,
    /// which is 0.
    /// </summary>
    public const int NoLogin = 100;

    public static LoginHandler? Instance { get; private set; }

    public LoginType loginType;

    public override void Awake() => Instance = this;

    internal static void ResetStatics() => Instance = null;

    public void Login(LoginType loginType)
    {
        this.loginType = loginType;
        switch (loginType)
        {
            case LoginType.GUEST:
                // False keeps the guest from counting as logged in; the scene still loads because
                // GUEST is tested separately.
                OnAuthenticationFinished(false);
                break;
            case LoginType.TWITTER:
                TwitterHandler.Instance?.Login();
                break;
        }
    }

    public void OnAuthenticationFinished(bool isLoggedIn)
    {
        Log.Info("Login: " + loginType + " " + (isLoggedIn ? "True" : "False"));
        // Moving on and remembering are separate decisions: a guest moves on and nothing is
        // stored, a successful Twitter login does both, and a failed one does neither, so the
        // player stays on the page.
        if (loginType == LoginType.GUEST || isLoggedIn)
        {
            var facade = PluginManager.Instance;
            SceneManager.LoadScene(facade != null && facade.NextScene.Length > 0 ? facade.NextScene : Scenes.StartupScene.NextScene);
        }
        if (loginType != LoginType.GUEST && isLoggedIn)
        {
            PrefsStore.SetInt(AuthTypeKey, (int)loginType);
            if (loginType == LoginType.TWITTER) PrefsStore.SetString(PlayerNameKey, TwitterHandler.Instance?.GetName() ?? "");
        }
    }

    public bool isAuthenticated
    {
        get
        {
            bool stored = PrefsStore.HasKey(AuthTypeKey);
            if (stored) Log.Info("isAuthenticated:::" + TypeName(PrefsStore.GetInt(AuthTypeKey)));
            return stored;
        }
    }

    public int getAuthenticatedType
    {
        get
        {
            int type = PrefsStore.GetInt(AuthTypeKey, NoLogin);
            Log.Info("getAuthenticatedType:::" + type);
            return type;
        }
    }

    public string GetName => isAuthenticated ? PrefsStore.GetString(PlayerNameKey, "") : "Player";

    public Sprite? getProfilePicture => null;

    public Sprite ConvertToSprite(Texture texture) => Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), Vector2.Zero);

    public void SignOut()
    {
        // The stored type must be read before its key is deleted, or the Twitter session would not
        // be signed out.
        if (PrefsStore.GetInt(AuthTypeKey, NoLogin) == (int)LoginType.TWITTER) TwitterHandler.Instance?.SignOut();
        PrefsStore.DeleteKey(AuthTypeKey);
        PrefsStore.DeleteKey(PlayerNameKey);
        Log.Info("Sign OUt Successfully");
    }

    /// <summary>
    /// A stored number without a LoginType is printed as it is: 2 gives TWITTER, 7 gives 7.
    /// </summary>
    private static string TypeName(int type) => Enum.IsDefined((LoginType)type) ? ((LoginType)type).ToString() : type.ToString();
}
