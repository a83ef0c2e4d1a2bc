/*
 * Drives sharing through the game's facade and reads the outcome from the desktop library's Shared
 * list, the clipboard, the log and the toast overlay. Each test starts its own game and steps it
 * once before it uses the singletons. The share tests then set the two inputs that decide the
 * result, the internet flag and the server's BaseData. The last two tests go past the facade and
 * exercise the toast path alone.
 */
using Scopebound.Engine;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>Sharing: the link and package per target, recorded and copied, and the not-installed toasts.</summary>
public class NativeShareTests
{
    /// <summary>
    /// There is no Instagram link here, so the Instagram row expects the Facebook one; the COMMON
    /// row expects a store page that does not come from this data.
    /// </summary>
    private static readonly BaseData Configured = new()
    {
        Share = { FacebookShare = "https://example.test/fb", TwitterShare = "https://example.test/tw", WhatsAppShare = "https://example.test/wa" },
    };

    [Theory]
    [InlineData(NativeShare.FACEBOOK, "com.facebook.katana", "https://example.test/fb")]
    [InlineData(NativeShare.TWITTER, "com.twitter.android", "https://example.test/tw")]
    [InlineData(NativeShare.WHATSAPP, "com.whatsapp", "https://example.test/wa")]
    [InlineData(NativeShare.INSTAGRAM, "com.instagram.android", "https://example.test/fb")]
    [InlineData(NativeShare.COMMON, "", "https://play.google.com/store/apps/details?id=com.scopebound.game")]
    public void EachTargetSharesItsLinkWhichIsRecordedAndCopied(NativeShare target, string package, string link)
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        PluginManager.Instance!.isInternetAvailable = true;
        ServerDataHandler.Instance!.BaseData = Configured;
        GameServices.Facade.NativeShare(target);
        var library = (DesktopNativeLibrary)QuilmarLibHandler_Quilmar.Instance!.nativeFunctionalities!;
        Assert.Equal([new SharedLink(package, link)], library.Shared);
        Assert.Equal(link, Clipboard.LastText);
        Assert.Equal(DesktopNativeLibrary.CopiedToast, Overlay.CurrentToast);
        Assert.True(g.Driver.LogContains(link));
    }

    /// <summary>
    /// COMMON is refused offline too, although its link needs no server data. The last row is
    /// online but keeps the BaseData that the start left.
    /// </summary>
    [Theory]
    [InlineData(false, true, NativeShare.FACEBOOK)]
    [InlineData(false, true, NativeShare.COMMON)]
    [InlineData(true, false, NativeShare.WHATSAPP)]
    public void OfflineOrUnconfiguredSharingSaysNoInternet(bool online, bool configured, NativeShare target)
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        PluginManager.Instance!.isInternetAvailable = online;
        if (configured) ServerDataHandler.Instance!.BaseData = Configured;
        GameServices.Facade.NativeShare(target);
        Assert.Equal(["Internet Not Available"], Overlay.Toasts);
        Assert.Null(Clipboard.LastText);
    }

    /// <summary>
    /// A null toast means that nothing may be queued. The double space in the WhatsApp text is part
    /// of the expected string.
    /// </summary>
    [Theory]
    [InlineData("com.facebook.katana", "Facebook App Not Installed")]
    [InlineData("com.whatsapp", "WhatsApp  Not Installed")]
    [InlineData("com.twitter.android", "Twitter App Not Installed")]
    [InlineData("com.instagram.android", "Instagram App Not Installed")]
    [InlineData("com.example.other", null)]
    public void AMissingAppIsNamedInAToast(string package, string? toast)
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        // Send returns true for the unknown package as well, so it reports delivery of the message
        // and not that a toast was shown.
        Assert.True(PluginManagerMessages.Send("PluginManager", "OnShareAppNotFound", package));
        Assert.Equal(toast == null ? [] : [toast], Overlay.Toasts);
    }

    [Fact]
    public void ToastsQueueAboutTwoSecondsEach()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        PluginManager.Instance!.ShowToast("one");
        PluginManager.Instance!.ShowToast("two");
        Assert.Equal(["one", "two"], Overlay.Toasts);
        // Real time adds up across the steps: at 1.9 s "one" is still up, at 2.1 s "two" has
        // replaced it, and at 4.1 s the queue has run out.
        g.Driver.StepRealSeconds(1.9f);
        Assert.Equal("one", Overlay.CurrentToast);
        g.Driver.StepRealSeconds(0.2f);
        Assert.Equal("two", Overlay.CurrentToast);
        g.Driver.StepRealSeconds(2f);
        Assert.Null(Overlay.CurrentToast);
    }
}
