using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Services;

/// <summary>The free-cash page: each of its four buttons opens its account, marks its flag and pays 1000 once, 0.3 s later.</summary>
public class FreeCashTests
{
    private const string Page = SocialCash.SceneName;

    private static ServicesGame Open(ServicesSettings? settings = null)
    {
        var g = ServicesGame.Start(settings);
        g.Driver.Step();
        SceneManager.LoadScene(Page);
        g.Driver.Step(2);
        return g;
    }

    private static readonly string[] Buttons = ["LikeBtn", "SubscribeBtn", "FollowBtn", "PhotosBtn"];

    public static TheoryData<int, string, string> Actions() => new()
    {
        { 0, "liked", "https://social.example/page" },
        { 1, "Istagram", "https://social.example/videos" },
        { 2, "subscribed", "https://social.example/twitter" },
        { 3, "followed", "https://social.example/photos" },
    };

    private static ServicesSettings Accounts() => new()
    {
        FacebookPageUrl = "https://social.example/page",
        VideoChannelUrl = "https://social.example/videos",
        TwitterAccountUrl = "https://social.example/twitter",
        PhotoAccountUrl = "https://social.example/photos",
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void EachButtonOpensItsAccountAndPays1000OnceAfterAThirdOfASecond(int index, string flag, string account)
    {
        using var g = Open(Accounts());
        var d = g.Driver;
        int cash = Economy.Cash;
        var totals = new List<int>();
        SocialButtonEvents.CoinsUpdateEvent += totals.Add;
        d.TapObject(Buttons[index]);
        Assert.Equal("True", d.GetString(flag));
        Assert.Equal(account, LinkOpener.Opened[^1]);
        Assert.Single(SocialButtonEvents.socialButtonStatus, k => PrefsStore.HasKey(k));
        d.StepSeconds(0.25f);
        Assert.Equal(cash, Economy.Cash);
        d.StepSeconds(0.1f);
        Assert.Equal(cash + 1000, Economy.Cash);
        Assert.Equal([cash + 1000], totals);
        Assert.Equal((cash + 1000).ToString(), d.FindComponent<SocialCash>()!.cashtext.Text);
        // The toast waits its turn behind the link's.
        Assert.True(d.StepUntil(() => Overlay.CurrentToast == SocialButtonEvents.CashAddedToast, 180));
        // Used once: the button answers no more, now or on the next visit.
        d.TapObject(Buttons[index]);
        SceneManager.LoadScene(Page);
        d.Step(2);
        d.TapObject(Buttons[index]);
        d.StepSeconds(1f);
        Assert.Equal(cash + 1000, Economy.Cash);
        Assert.Single(LinkOpener.Opened);
        SocialButtonEvents.CoinsUpdateEvent -= totals.Add;
    }

    [Fact]
    public void LeavingThePageAtOnceStillPaysOnce()
    {
        using var g = Open();
        var d = g.Driver;
        int cash = Economy.Cash;
        d.PointerDown(d.ScreenPointOf("LikeBtn"));
        d.Step();
        d.PointerUp();
        // Away in the same frame as the tap, to a page that pays nothing of its own.
        SceneManager.LoadScene(RatePopUpScene.Name);
        d.Step();
        Assert.Equal(RatePopUpScene.Name, d.SceneName);
        d.StepSeconds(1f);
        Assert.Equal(cash + 1000, Economy.Cash);
        Assert.Equal("True", d.GetString("liked"));
        // No account is configured by default: nothing was opened, the empty address only logged.
        Assert.Empty(LinkOpener.Opened);
        Assert.True(d.LogContains("link ignored"));
    }

    [Fact]
    public void AddCashRaisesTheEventOnlyWithListeners()
    {
        using var g = Open();
        int cash = Economy.Cash;
        SocialButtonEvents.AddCash(250);
        Assert.Equal(cash + 250, Economy.Cash);
        int seen = 0;
        void Listener(int total) => seen = total;
        SocialButtonEvents.CoinsUpdateEvent += Listener;
        SocialButtonEvents.AddCash(50);
        SocialButtonEvents.CoinsUpdateEvent -= Listener;
        Assert.Equal(cash + 300, seen);
    }
}
