using Scopebound.Engine;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The messages to "PluginManager", the alert answers by dialog kind, and the promo code.</summary>
public class NativeDialogTests
{
    [Theory]
    [InlineData("PluginManager", "AlertCallback", true)]
    [InlineData("PluginManager", "alertcallback", false)]
    [InlineData("PluginManager", "Quit", false)]
    [InlineData("PluginManager", "OnApplicationQuit", false)]
    [InlineData("PluginManager", "", false)]
    [InlineData("Player", "AlertCallback", false)]
    [InlineData(null, "AlertCallback", false)]
    public void OnlyKnownNamesAddressedToPluginManagerAreDelivered(string? objectName, string method, bool delivered)
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        QuilmarLibHandler_Quilmar.Instance!.nativeDialogType = NativeDialogType.EXITPAGE;
        Assert.Equal(delivered, PluginManagerMessages.Send(objectName, method, "yes"));
        Assert.Equal(delivered, Application.QuitRequested);
        if (!delivered) Assert.True(g.Driver.LogContains("dropped"));
    }

    public static TheoryData<string> KnownNames() => new(PluginManagerMessages.Known);

    [Theory]
    [MemberData(nameof(KnownNames))]
    public void EveryListedNameIsAnsweredByTheSwitch(string method)
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        Assert.True(PluginManagerMessages.Send("PluginManager", method, "no"));
        Assert.False(g.Driver.LogContains("no method"));
    }

    [Fact]
    public void AMessageWithoutItsReceiverIsDroppedWithALine()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        EngineObject.DestroyImmediate(QuilmarLibHandler_Quilmar.Instance!);
        Assert.False(PluginManagerMessages.Send("PluginManager", "WebViewCallback", "close"));
        Assert.False(Application.QuitRequested);
        Assert.True(g.Driver.LogContains("its receiver is not on \"PluginManager\""));
    }

    public static TheoryData<NativeDialogType, string, string?, bool, bool> Answers() => new()
    {
        // dialog, answer, link opened, quits, rated
        { NativeDialogType.EXITPAGE, "yes", null, true, false },
        { NativeDialogType.EXITPAGE, "no", null, false, false },
        { NativeDialogType.PROMOPAGE, "yes", null, false, false },
        { NativeDialogType.RATEPOPUP, "yes", "market://details?id=" + Application.identifier, false, true },
        { NativeDialogType.RATEPOPUP, "no", null, false, false },
        { NativeDialogType.UPDATEPOPUP, "yes", "market://details?id=" + Application.identifier, false, false },
        { NativeDialogType.NONE, "yes", null, false, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void TheAlertsAnswerIsReadByTheKindOfDialog(NativeDialogType type, string answer, string? link, bool quits, bool rated)
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        var bridge = QuilmarLibHandler_Quilmar.Instance!;
        bridge.ShowAlertDialog("Question", "Yes", "No", type);
        Assert.Equal(Application.productName, Overlay.DialogTitle);
        Assert.Equal(["No", "Yes"], Overlay.DialogButtons);
        Overlay.CloseDialog(answer == "yes" ? 1 : 0);
        Assert.Equal(link == null ? [] : [link], LinkOpener.Opened);
        Assert.Equal(quits, Application.QuitRequested);
        Assert.Equal(rated, GameDataHandler.Instance!.GameData!.isRated);
    }

    [Fact]
    public void TheSharePopUpsYesSharesTheStorePageOnline()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        PluginManager.Instance!.isInternetAvailable = true;
        QuilmarLibHandler_Quilmar.Instance!.ShowAlertDialog("Share?", "Share", "Cancel", NativeDialogType.SHAREPOPUP);
        Overlay.CloseDialog(1);
        Assert.Equal(QuilmarLibHandler_Quilmar.StorePage + Application.identifier, Clipboard.LastText);
    }

    [Fact]
    public void EscapeOnAnAlertAnswersNo()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        var bridge = QuilmarLibHandler_Quilmar.Instance!;
        bridge.ShowAlertDialog("Rate?", "Rate US", "Cancel", NativeDialogType.RATEPOPUP);
        g.Driver.PressKey(KeyCode.Escape);
        g.Driver.Step();
        Assert.False(Overlay.IsDialogOpen);
        Assert.Empty(LinkOpener.Opened);
        Assert.False(GameDataHandler.Instance!.GameData!.isRated);
    }

    /// <summary>Online, a configured code; the code dialog typed into and applied.</summary>
    private static void TypeCode(ServicesGame g, string code)
    {
        PluginManager.Instance!.ShowPromoPage("Enter PromoCode", "Apply", "Cancel");
        Assert.Equal("", Overlay.DialogField);
        Input.FeedChars(code);
        g.Driver.Step();
        Assert.Equal(code, Overlay.DialogField);
        g.Driver.PressKey(KeyCode.Return);
        g.Driver.Step();
        Assert.False(Overlay.IsDialogOpen);
    }

    [Theory]
    [InlineData(true, "HUNTR123", "hUnTr123", "Promo Code Applied Successfully..!", true)]
    [InlineData(true, "HUNTR123", "HUNTR124", "Invalid PromoCode", false)]
    [InlineData(true, "HUNTR123", "", "Invalid PromoCode", false)]
    [InlineData(true, null, "HUNTR123", "Invalid PromoCode", false)]
    [InlineData(false, "HUNTR123", "HUNTR123", "Internet Not available", false)]
    public void APromoCodeMatchesInAnyCaseOnceOnline(bool online, string? configured, string typed, string toast, bool applied)
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        PluginManager.Instance!.isInternetAvailable = online;
        ServerDataHandler.Instance!.BaseData = new BaseData { Promo = { isEnabled = true, PromoCoins = 100, PromoCode = configured } };
        TypeCode(g, typed);
        Assert.Equal(applied ? ["Promo Code Applied Successfully..!", toast] : [toast], Overlay.Toasts);
        Assert.Equal(applied, GameDataHandler.Instance!.GameData!.isPromoCodeApplied);
        Assert.Equal(NativeDialogType.PROMOPAGE, QuilmarLibHandler_Quilmar.Instance!.nativeDialogType);
    }

    [Fact]
    public void ACodeIsGoodOnceAndAnAbsentConfigurationMatchesNothing()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        PluginManager.Instance!.isInternetAvailable = true;
        var bridge = QuilmarLibHandler_Quilmar.Instance!;
        bridge.PromoCallback("HUNTR123");
        Assert.Equal(["Invalid PromoCode"], Overlay.Toasts);
        ServerDataHandler.Instance!.BaseData = new BaseData { Promo = { PromoCode = "HUNTR123" } };
        GameDataHandler.Instance!.GameData!.isPromoCodeApplied = true;
        bridge.PromoCallback("huntr123");
        Assert.Equal("Promo Code is valid for one time..!", Overlay.Toasts[^1]);
    }
}
