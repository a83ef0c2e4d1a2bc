/*
 * Checks how start-up reads the time server's reply and how it reacts when the served version
 * differs from the app's. The time tests call the parser directly and then run a start with bad
 * replies to see the device clock used. The version tests set a false app version and processor
 * name through AppVersion, serve a document from BaseWithVersions, and answer the update dialog.
 * AppVersion changes static state, so it must be disposed for later tests to see the real values.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The time server's reply and the app-version check of start-up.</summary>
public class TimeAndVersionTests
{
    /// <summary>
    /// Single digits are accepted, but a wrong separator, a missing or extra part, a sign, a stray
    /// letter or a day that does not exist, such as 31 February, must give null.
    /// </summary>
    [Theory]
    [InlineData("05-11-2019#18:07:09", "2019-11-05 18:07:09")]
    [InlineData("5-1-2020#0:0:0", "2020-01-05 00:00:00")]
    [InlineData("05-11-2019 18:07:09", null)]
    [InlineData("05-11-2019#18:07", null)]
    [InlineData("aa-11-2019#18:07:09", null)]
    [InlineData("05-11-2019#18:07:x9", null)]
    [InlineData("-5-11-2019#18:07:09", null)]
    [InlineData("31-02-2019#18:07:09", null)]
    [InlineData("05-11-2019#18:07:09#1", null)]
    [InlineData("", null)]
    public void TheTimeReplyIsDayMonthYearHashHourMinuteSecond(string reply, string? expected)
    {
        DateTime? parsed = PluginManager.StringToDateTime(reply);
        // A null parse stays null through the ?. call, so the same assertion serves valid and
        // invalid rows.
        Assert.Equal(expected, parsed?.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(LocalServer.Kind.Ok, "05-11-2019 18:07:09")]
    [InlineData(LocalServer.Kind.ServerError, "")]
    [InlineData(LocalServer.Kind.Slow, "")]
    public void AFailedOrUnreadableTimeReplyGivesTheDeviceClock(LocalServer.Kind kind, string body)
    {
        using var server = StartupRoadTests.Serving().On("time.php", kind, body);
        using var g = ServicesGame.Start(ServicesGame.Online(server, timeout: 1f));
        var facade = PluginManager.Instance!;
        // The field holds its default until the time request has ended, so this waits for either
        // outcome.
        Assert.True(g.StepPaced(() => facade.currentDateTime != default) >= 0);
        // Only dates are compared, since the clock moves on while frames run. The healthy reply's
        // 2019 date would not match.
        Assert.Equal(g.Driver.ClockUtc.Date, facade.currentDateTime.Date);
    }

    private sealed class AppVersion : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this captures the version before
        /// it is overwritten.
        /// </summary>
        private readonly string before = Application.version;
        public AppVersion(string version, string arch)
        {
            Application.version = version;
            QuilmarLibHandler_Quilmar.OsArch = () => arch;
        }
        public void Dispose()
        {
            Application.version = before;
            QuilmarLibHandler_Quilmar.OsArch = QuilmarLibHandler_Quilmar.DefaultOsArch;
        }
    }

    /// <summary>
    /// A null argument leaves its member out altogether. ("1.2", null) gives
    /// {"MenuAds":[],"version":{"armv7":"1.2"}}, and two nulls give an empty version object.
    /// </summary>
    private static string BaseWithVersions(string? armv7, string? x86) =>
        "{\"MenuAds\":[],\"version\":{" + string.Join(",", new[] { armv7 == null ? null : "\"armv7\":\"" + armv7 + "\"", x86 == null ? null : "\"x86\":\"" + x86 + "\"" }.Where(x => x != null)) + "}}";

    /// <summary>
    /// The processor name picks which served version counts: armv7l reads armv7, x86 and x86_64
    /// read x86, while amd64 and aarch64 raise no alert even for 0.1. A served 1.2 differs from the
    /// app's 1.2.0, and an absent version raises nothing.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "armv7l", "1.2", null, true)]
    [InlineData("1.2.0", "armv7l", "1.2.0", null, false)]
    [InlineData("1.2.0", "x86", "1.2", "1.2.0", false)]
    [InlineData("1.2.0", "x86_64", "1.2", "1.1", true)]
    [InlineData("1.2.0", "amd64", "0.1", "0.1", false)]
    [InlineData("1.2.0", "aarch64", "0.1", "0.1", false)]
    [InlineData("1.2.0", "armv7l", null, null, false)]
    public void AVersionThatDiffersFromTheAppsShowsTheUpdateAlertAndStartUpWaits(string app, string arch, string? armv7, string? x86, bool alert)
    {
        // Declared first and so disposed last, after the game and the server have stopped.
        using var version = new AppVersion(app, arch);
        using var server = StartupRoadTests.Serving(baseData: BaseWithVersions(armv7, x86));
        using var g = ServicesGame.Start(ServicesGame.Online(server));
        if (!alert)
        {
            Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);
            return;
        }
        Assert.True(g.StepPaced(() => Overlay.IsDialogOpen) >= 0);
        Assert.Equal(PluginManager.UpdateMessage, Overlay.DialogMessage);
        Assert.Equal(["Cancel", "Update"], Overlay.DialogButtons);
        // Two hundred frames are not needed: 120 without a scene change show that start-up waits
        // for the answer.
        g.Driver.Step(120);
        Assert.Equal(StartupScene.Name, g.Driver.SceneName);
        // Index 0 is Cancel in the button list checked above; declining the update still lets the
        // game start.
        Overlay.CloseDialog(0);
        g.Driver.Step(3);
        Assert.Equal(VideoPlay.SceneName, g.Driver.SceneName);
    }

    [Fact]
    public void UpdateOpensTheStorePageAndStartUpGoesOnOnceAsAfterAReturnFromTheStore()
    {
        using var version = new AppVersion("1.2.0", "arm");
        using var server = StartupRoadTests.Serving(baseData: BaseWithVersions("1.2", null));
        using var g = ServicesGame.Start(ServicesGame.Online(server));
        Assert.True(g.StepPaced(() => Overlay.IsDialogOpen) >= 0);
        Overlay.CloseDialog(1);
        Assert.Equal("market://details?id=" + Application.identifier, LinkOpener.Opened[^1]);
        // Imitates the player leaving for the store and coming back. The exact scene list below
        // would show a duplicate if both the button and the resume carried start-up on.
        g.Driver.Pause();
        g.Driver.Resume();
        g.Driver.Step(3);
        Assert.Equal([StartupScene.Name, MenuAdScene.Name, VideoPlay.SceneName], g.ScenesLoaded);
    }
}
