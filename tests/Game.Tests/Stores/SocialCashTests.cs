/*
 * Checks the small cash screen: its label shows the stored total and follows coin events while the
 * scene is open, and its two buttons lead out without leaving a return marker.
 */
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.Services;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Stores;

public class SocialCashTests
{
    [Fact]
    public void TheCashLabelShowsTheTotalAndFollowsTheRewardsWhileTheScreenIsOpen()
    {
        using var d = MenuTestGame.Start();
        PrefsStore.SetInt("TotalScore", 1234);
        var page = d.Open<SocialCash>(SocialCash.SceneName);
        Assert.Equal("1234", page.cashtext.Text);
        // Integer division: 1280 / 38 gives 33.
        Assert.Equal(1280 / 38, page.cashtext.FontSize);

        SocialButtonEvents.RaiseCoinsUpdate(2234);
        Assert.Equal("2234", page.cashtext.Text);

        // Loading another scene must drop the screen's subscription, or later coin events would
        // still call a label whose scene is gone.
        d.Open<GunUpgrade>("GunUpgrade");
        Assert.False(SocialButtonEvents.HasCoinsListeners);
    }

    [Theory]
    [InlineData("BackBtn", "GunUpgrade")]
    [InlineData("CashStoreBtn", "CashStore")]
    public void ItsButtonsLeaveWithoutAReturnMarker(string button, string scene)
    {
        using var d = MenuTestGame.Start();
        d.Open<SocialCash>(SocialCash.SceneName);
        d.TapObject(button);
        d.Step();
        Assert.Equal(scene, d.SceneName);
        // Neither key holds a marker, so the next screen's back has no route to this one.
        Assert.Equal("", d.GetString("FromCashStore"));
        Assert.Equal("None", d.GetString("FromGunUpg"));
    }
}
