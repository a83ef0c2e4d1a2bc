using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>The login page's buttons: guest, Twitter and Facebook, each behind the two agreement boxes.</summary>
public sealed class LoginSceneCalls : Behaviour
{
    public const string PrivacyToast = "Please Agree Privacy Policy";
    public const string AgreementToast = "Please Agree User Agreement";

    public ScreenElement? Loading;
    public AgreementToggle? privacyPolicyCheckbox, userAgreementCheckbox;
    public ScreenElement? GuestBtn, TwitterBtn, FacebookBtn, PrivacyLink, AgreementLink;

    public override void Start() => Loading?.Hide();

    public bool CheckAgreements()
    {
        if (privacyPolicyCheckbox == null || !privacyPolicyCheckbox.isOn)
        {
            QuilmarLibHandler_Quilmar.Instance?.ShowToast(PrivacyToast);
            return false;
        }
        if (userAgreementCheckbox == null || !userAgreementCheckbox.isOn)
        {
            QuilmarLibHandler_Quilmar.Instance?.ShowToast(AgreementToast);
            return false;
        }
        return true;
    }

    public void Guest()
    {
        if (!CheckAgreements()) return;
        var login = LoginHandler.Instance;
        // A page opened on its own has no sign-in service: a spinner would never end.
        if (login == null)
        {
            Log.Warn("login page: no sign-in service is running; guest login ignored");
            return;
        }
        Loading?.Show();
        login.Login(LoginHandler.LoginType.GUEST);
    }

    public void Twitter()
    {
        if (CheckAgreements()) LoginHandler.Instance?.Login(LoginHandler.LoginType.TWITTER);
    }

    public void Facebook()
    {
        if (CheckAgreements()) LoginHandler.Instance?.Login(LoginHandler.LoginType.FACEBOOK);
    }

    // The documents have no address in this build; the opener logs and ignores the empty one.
    public void PrivacyPolicy() => LinkOpener.Open("");

    public void UserAgreements() => LinkOpener.Open("");

    public override void Update()
    {
        if (!SpriteButton.ReleasedThisFrame) return;
        if (ScreenKit.Tapped(GuestBtn)) Guest();
        else if (ScreenKit.Tapped(TwitterBtn)) Twitter();
        else if (ScreenKit.Tapped(FacebookBtn)) Facebook();
        else if (PrivacyLink is { ReleasedWhileShown: true }) PrivacyPolicy();
        else if (AgreementLink is { ReleasedWhileShown: true }) UserAgreements();
    }
}
