/*
 * Runs Facebook logins and hands the outcome to whoever asked, chosen by the SignIn purpose stored
 * at login. Awake picks the SDK, and Initialize must complete before app events count the layer as
 * initialised. A login that succeeds loads picture and name, then Succeeded raises the static
 * event, tells LoginHandler or starts a share; Failed does the same for the first two. SDK answers
 * come through callbacks, so the purpose lives in a field between the call and its result.
 */
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Facebook for the framework: login by purpose, the player's name and picture, the game's link shared, and
/// the layer's state for the app events of the analytics fan-out. Without the sandbox every login fails.
/// </summary>
public sealed class FacebookHandler_Quilmar : Behaviour
{
    public enum SignIn { NONE = 0, Authenticattion = 1, SHARE = 2, SHAREPOPUP = 3 }

    public const string NoInternetToast = "Internet Not Available";
    public const string AppPackage = "com.facebook.katana";
    public static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];
    /// <summary>
    /// With redirect=false the graph answers with JSON that holds the picture's address instead of
    /// the image itself, which is why LoadPicture needs a second request.
    /// </summary>
    private const string PictureQuery = "/picture?g&width=128&height=128&redirect=false";
    public const string PicturePath = "/me" + PictureQuery;

    public static FacebookHandler_Quilmar? Instance { get; private set; }
    public static event Action<SignIn>? FacebookAuthenticated;
    public static event Action<SignIn>? FacebookAuthenticateFailed;

    public bool isInitialized;
    public string userName = "";
    public SignIn signIn;
    public Texture? PlayerProfilePic;
    /// <summary>The share dialog opens as a web page (the Facebook app is not on the device).</summary>
    public bool webShareDialog;

    /// <summary>
    /// Holds the unavailable layer until Awake chooses one, so the property can be used without a
    /// null check.
    /// </summary>
    public IFacebookSdk Sdk { get; set; } = new UnavailableFacebook();

    public override void Awake()
    {
        Instance = this;
        Sdk = SocialSdks.Facebook();
        // The lambda looks up Instance at each call instead of capturing this handler, so it
        // follows a replacement and answers false when there is no instance.
        FacebookAppEvents.IsLayerInitialized = () => Instance != null && Instance.isInitialized;
    }

    internal static void ResetStatics()
    {
        Instance = null;
        FacebookAuthenticated = null;
        FacebookAuthenticateFailed = null;
    }

    private static bool Online => Application.internetReachability != NetworkReachability.NotReachable;

    /// <summary>
    /// An SDK that is already initialised skips Init but still goes through Activated, because
    /// isInitialized belongs to this handler and would otherwise stay false.
    /// </summary>
    public void Initialize()
    {
        if (!Sdk.IsInitialized) Sdk.Init(Activated);
        else Activated();
    }

    private void Activated()
    {
        Sdk.ActivateApp();
        isInitialized = true;
    }

    /// <summary>
    /// Offline, the player gets a toast and the method ends before the purpose is stored, with
    /// neither success nor failure reported. Online, the result reaches the caller through
    /// Succeeded or Failed, not through a return value.
    /// </summary>
    public void Login(SignIn signIn)
    {
        var bridge = QuilmarLibHandler_Quilmar.Instance;
        if (bridge == null || !bridge.IsGameAlreadyInstalled(AppPackage)) webShareDialog = true;
        if (!Online)
        {
            bridge?.ShowToast(NoInternetToast);
            return;
        }
        // Has to be set before the SDK is asked, since Succeeded and Failed read this field to
        // choose whom to tell.
        this.signIn = signIn;
        // With a session already open, success is reported at once and the name is not requested
        // again; the picture may still be loading then.
        if (Sdk.IsLoggedIn)
        {
            if (Online) LoadProfilePicture();
            Succeeded();
            return;
        }
        Sdk.LogInWithReadPermissions(ReadPermissions, loggedIn =>
        {
            if (!loggedIn)
            {
                Failed();
                return;
            }
            if (Online) LoadProfilePicture();
            // Success is reported from LoadName's callback, so listeners are told after the name
            // request has ended.
            LoadName();
        });
    }

    /// <summary>
    /// A name that cannot be read does not fail the login: the error is logged, the earlier
    /// userName stays and Succeeded still runs. An answer without a name member also keeps the
    /// earlier value.
    /// </summary>
    public void LoadName() => StartCoroutine(Sdk.Graph("me?fields=name", "GET", (error, text) =>
    {
        if (error != null) Log.Info("Facebook: name not read: " + error);
        else userName = GraphJson.Member(text, "name") ?? userName;
        Succeeded();
    }));

    public void LoadProfilePicture() => LoadPicture(this, "me", "Facebook: profile picture: ", picture =>
    {
        PlayerProfilePic = picture;
        Log.Info("Facebook Profile Picture Loaded:::" + picture.name + " " + picture.width + "x" + picture.height);
    });

    /// <summary>
    /// Asks the graph for <paramref name="user"/>'s picture address, then fetches the picture; both requests run on
    /// <paramref name="runner"/>, so they end with it. A failed address is logged after <paramref name="failure"/>;
    /// no picture, no call.
    /// </summary>
    internal void LoadPicture(Behaviour runner, string user, string failure, Action<Texture> done) =>
        runner.StartCoroutine(Sdk.Graph("/" + user + PictureQuery, "GET", (error, text) =>
        {
            if (error != null)
            {
                Log.Info(failure + error);
                return;
            }
            // The address sits two levels down: {"data":{"url":"X"}} yields X.
            runner.StartCoroutine(Sdk.Picture(GraphJson.Member(text, "data", "url") ?? "", picture =>
            {
                if (picture != null) done(picture);
            }));
        }));

    private void Succeeded()
    {
        switch (signIn)
        {
            case SignIn.SHARE or SignIn.SHAREPOPUP:
                MainThread.Call(Share);
                break;
            case SignIn.NONE:
                FacebookAuthenticated?.Invoke(SignIn.NONE);
                break;
            case SignIn.Authenticattion:
                LoginHandler.Instance?.OnAuthenticationFinished(true);
                break;
        }
    }

    /// <summary>
    /// The two share purposes have no case here, so a failed login before a share ends without
    /// telling anyone.
    /// </summary>
    private void Failed()
    {
        switch (signIn)
        {
            case SignIn.NONE:
                FacebookAuthenticateFailed?.Invoke(SignIn.NONE);
                break;
            case SignIn.Authenticattion:
                LoginHandler.Instance?.OnAuthenticationFinished(false);
                break;
        }
    }

    private void Share()
    {
        var baseData = ServerDataHandler.Instance == null ? null : ServerDataHandler.Instance.BaseData;
        // The link comes from the server's base data, so nothing is shared until that has been
        // loaded.
        if (baseData == null) return;
        // Copied because another Login may change signIn before the share dialog answers; the log
        // line then still names the purpose of this share.
        var purpose = signIn;
        Sdk.ShareLink(baseData.Share.FacebookShare ?? "", (error, cancelled) =>
        {
            if (error != null) Log.Info("Facebook: share failed: " + error);
            else if (cancelled) Log.Info("Facebook: share cancelled");
            else
            {
                Log.Info("Facebook: shared (" + purpose + ")");
                var bridge = BridgeManager_Quilmar.Instance;
                // The bridge hears of a completed share and not of an error or a cancelled dialog.
                if (bridge != null) bridge.OnFacebookShare(true);
            }
        });
    }

    public void SignOut()
    {
        if (Sdk.IsLoggedIn) Sdk.LogOut();
    }

    /// <summary>The app events of the analytics fan-out, sent while the layer is initialised.</summary>
    public void LogEvent(string page) => FacebookAppEvents.LogEvent(page);

    public void LogEvent(string page, int levelNo) => FacebookAppEvents.LogEvent(page, levelNo);
}
