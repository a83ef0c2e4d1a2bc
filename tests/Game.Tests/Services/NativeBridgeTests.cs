using Scopebound.Engine;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The bridge's calls into the native library: names, arguments and their order.</summary>
public class NativeBridgeTests
{
    private static readonly string App = Application.productName, Pkg = Application.identifier;

    [Fact]
    public void StartingInitialisesTheLibraryForPluginManagerAndMakesTheChannel()
    {
        using var fake = new RecordingNativeLibrary.Installed();
        using var g = ServicesGame.Start();
        g.Driver.Step();
        Assert.Equal(["Initilize(\"PluginManager\")", "createNotificationChannel(\"channel name\", \"channel_description\", \"channel_id\")"],
            fake.Library.Calls.Take(2));
    }

    public static TheoryData<string, Action<QuilmarLibHandler_Quilmar>, string> Surface() => new()
    {
        { "toast", b => b.ShowToast("Hello"), "showMessage(\"Hello\")" },
        { "loading", b => b.ShowLoading(), "showLoading(\"Loading\", \"Wait\")" },
        { "loading off", b => b.DismissLoading(), "dismissLoading()" },
        { "alert", b => b.ShowAlertDialog("Sure?", "Yes", "No", NativeDialogType.EXITPAGE), "showAlertDialog(\"" + App + "\", \"Sure?\", \"Yes\", \"No\", false)" },
        { "code", b => b.ShowAlertPromoCode(NativeDialogType.PROMOPAGE), "showAlertDialog(\"" + App + "\", \"Enter PromoCode\", \"Apply\", \"Cancel\", true)" },
        { "hide icon", b => b.HideIcon(5, 10), "hideIcon(5, 10)" },
        { "unhide icon", b => b.UnHideIcon(), "unHideIcon()" },
        { "notification", b => b.SetLocalNotification(1001, 86400000L, "Come back"),
            "SetNotification(1001, 86400000L, \"" + App + "\", \"Come back\", \"ic_notification_large\", \"ic_notification_small\", \"" + Pkg + "\", \"channel_id\")" },
        { "cancel", b => b.CancelNotification(1002), "CancelNotification(1002)" },
        { "installed", b => Assert.False(b.IsGameAlreadyInstalled("com.whatsapp")), "isAppInstalled(\"com.whatsapp\")" },
        { "page off", b => b.HideWebView(), "hideWebView()" },
    };

    [Theory]
    [MemberData(nameof(Surface))]
    public void EachOperationCallsOneLibraryMethodWithItsArgumentsInOrder(string _, Action<QuilmarLibHandler_Quilmar> op, string call)
    {
        using var fake = new RecordingNativeLibrary.Installed();
        using var g = ServicesGame.Start();
        g.Driver.Step();
        fake.Library.Calls.Clear();
        op(QuilmarLibHandler_Quilmar.Instance!);
        Assert.Equal([call], fake.Library.Calls);
    }

    [Theory]
    [InlineData(false, "https://example.test/exit-landscape")]
    [InlineData(true, "https://example.test/exit-portrait")]
    public void TheExitPageIsPreparedForTheOrientationAndShownOnlyOnline(bool portrait, string address)
    {
        using var fake = new RecordingNativeLibrary.Installed();
        using var g = ServicesGame.Start();
        g.Driver.Step();
        var facade = PluginManager.Instance!;
        var bridge = QuilmarLibHandler_Quilmar.Instance!;
        facade.isPotraitGame = portrait;
        ServerDataHandler.Instance!.CommonData = new CommonData { ExitPage = { Landscape_Link = "https://example.test/exit-landscape", Portrait_Link = "https://example.test/exit-portrait" } };
        fake.Library.Calls.Clear();
        bridge.LoadWebView();
        bridge.ShowWebView();
        Assert.False(bridge.isWebViewShown);
        facade.isInternetAvailable = true;
        bridge.ShowWebView();
        Assert.True(bridge.isWebViewShown);
        Assert.Equal(["showWebView(\"" + address + "\", \"PluginManager\")", "showWebView()"], fake.Library.Calls);
    }

    [Theory]
    [InlineData("amd64", "AMD")]
    [InlineData("x86_64", "X86")]
    [InlineData("armv7l", "ARM")]
    [InlineData("aarch64", "AAR")]
    [InlineData("ar", "AR")]
    public void TheArchitectureIsTheFirstThreeLettersOfOsArchInCapitals(string arch, string family)
    {
        var before = QuilmarLibHandler_Quilmar.OsArch;
        QuilmarLibHandler_Quilmar.OsArch = () => arch;
        try
        {
            using var g = ServicesGame.Start();
            Assert.Equal(family, QuilmarLibHandler_Quilmar.Instance!.GetArchitecture());
        }
        finally { QuilmarLibHandler_Quilmar.OsArch = before; }
    }

    [Theory]
    [InlineData("openUrl", new object[] { "https://example.test" }, "native: no method openUrl(String)")]
    [InlineData("showMessage", new object[] { 5 }, "native: no method showMessage(Int32)")]
    [InlineData("SetNotification", new object[] { 1001, 86400000, "a", "b", "c", "d", "e", "f" }, "native: no method SetNotification(Int32, Int32, String")]
    public void TheDesktopLibraryLogsAnUnknownNameOrWrongArgumentsAndDoesNothing(string method, object[] args, string line)
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        var library = (DesktopNativeLibrary)QuilmarLibHandler_Quilmar.Instance!.nativeFunctionalities!;
        library.Call(method, args);
        Assert.True(g.Driver.LogContains(line));
        Assert.Null(Overlay.CurrentToast);
        Assert.Empty(library.Notifications.Entries);
    }
}
