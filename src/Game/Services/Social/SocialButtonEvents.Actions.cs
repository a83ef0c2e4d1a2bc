using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>
/// The free-cash page's four buttons: each opens one of the maker's social accounts, marks its flag and pays
/// 1000 cash 0.3 s later, once for ever. The payment runs on a persistent object, so leaving the page at once
/// still pays it (once).
/// </summary>
public sealed partial class SocialButtonEvents : Behaviour
{
    public const float PayDelay = 0.3f;
    public const string CashAddedToast = "1000 Cash added.";

    /// <summary>The page's buttons, in the order of the flag keys.</summary>
    public ScreenElement[] socialButtons = [];
    public static readonly string[] socialButtonStatus = ["liked", "Istagram", "subscribed", "followed"];
    public static readonly int[] socialBonus = [1000, 1000, 1000, 1000];
    public string socailText = "{0} for {1} coins";
    public string[] targetTexts = ["Like", "Istagram", "Subscribe", "Follow"];
    public int val;

    private static SocialButtonEvents? _instance;
    public static SocialButtonEvents? Instance => _instance == null ? null : _instance;

    internal static void ResetActionStatics() => _instance = null;

    public override void Awake() => _instance = this;

    public override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public override void Start() => RefreshButtons();

    /// <summary>A used button stops answering; the others show.</summary>
    public void RefreshButtons()
    {
        for (int i = 0; i < socialButtons.Length && i < socialButtonStatus.Length; i++)
        {
            var b = socialButtons[i];
            if (b == null) continue;
            if (Used(i)) b.color = new Color(1f, 1f, 1f, 0.45f);
            else b.Show();
        }
    }

    public static bool Used(int i) => PrefsStore.HasKey(socialButtonStatus[i]) && PrefsStore.GetString(socialButtonStatus[i]) == "True";

    public override void Update()
    {
        if (!SpriteButton.ReleasedThisFrame) return;
        for (int i = 0; i < socialButtons.Length && i < socialButtonStatus.Length; i++)
        {
            var b = socialButtons[i];
            if (b == null || !b.Shown || Used(i) || !b.ReleasedThisFrame) continue;
            ScreenKit.ButtonPunch(b);
            switch (i)
            {
                case 0: LikeGame(); break;
                case 1: Subscribe(); break;
                case 2: Follow(); break;
                case 3: Istagram(); break;
            }
            return;
        }
    }

    private static ServicesSettings Settings => ServicesSettings.Current;

    public void LikeGame() => Act(Settings.FacebookPageUrl, 0);

    // The flag keys follow the table's order, not the actions' names.
    public void Subscribe() => Act(Settings.VideoChannelUrl, 1);

    public void Follow() => Act(Settings.TwitterAccountUrl, 2);

    public void Istagram() => Act(Settings.PhotoAccountUrl, 3);

    private void Act(string address, int index)
    {
        if (Used(index)) return;
        LinkOpener.Open(address);
        PrefsStore.SetString(socialButtonStatus[index], "True");
        RefreshButtons();
        SocialRewards.PayLater(socialBonus[index], PayDelay);
    }

    /// <summary>Adds <paramref name="toAdd"/> to the cash and tells the page's cash label the new total.</summary>
    public static void AddCash(int toAdd)
    {
        int total = Economy.AddCash(toAdd);
        if (HasCoinsListeners) RaiseCoinsUpdate(total);
    }
}
