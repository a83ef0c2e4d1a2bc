/*
 * Tests the login page and the friends page with the sandbox on and off. Start brings a game to
 * the video scene and clears the subscription offer away; OpenLogin then loads the login page and
 * ticks the wanted boxes, and the tests tap buttons by object name. Results are read from the
 * static handlers, the current scene, the toast and the preferences. The friends test can also run
 * against a local server that answers with the packaged graph files, which makes the web path and
 * the packaged path give the same list.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The login page's checks and logins, and the friends page, with the social sandboxes off and on.</summary>
public class SocialLoginTests
{
    private static ServicesGame Start(bool sandbox, ServicesSettings? settings = null)
    {
        var g = ServicesGame.Start(settings, o => o.Sandbox = sandbox);
        // Frames are paced to real time here, because the start may be waiting for HTTP answers
        // that do not arrive faster when frames are stepped quickly.
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);
        if (sandbox)
        {
            // The sandbox store offers its subscriptions once it is up; the player says no.
            g.StepPaced(() => SubscriptionHandler.Instance is { PageShown: true }, 120);
            // Hides the page object directly. The result of the wait above is not checked, so a
            // page that never came is no failure, and the null checks cover a missing handler.
            SubscriptionHandler.Instance?.SubscriptionPage?.SetActive(false);
            g.Driver.Step(2);
        }
        return g;
    }

    /// <summary>
    /// Opens the page with both boxes unticked and taps only the wanted ones. The two steps before
    /// the lookup let the scene load, since the component does not exist until then.
    /// </summary>
    private static LoginSceneCalls OpenLogin(ServicesGame g, bool privacy, bool agreement)
    {
        SceneManager.LoadScene(LoginPageScene.Name);
        g.Driver.Step(2);
        var page = g.Driver.FindComponent<LoginSceneCalls>()!;
        if (privacy) g.Driver.TapObject("privacyPolicyCheckboxBox");
        if (agreement) g.Driver.TapObject("userAgreementCheckboxBox");
        return page;
    }

    /// <summary>
    /// With neither box ticked the privacy toast wins, so that box is checked first. The agreement
    /// toast appears only once the privacy box is ticked.
    /// </summary>
    [Theory]
    [InlineData(false, false, LoginSceneCalls.PrivacyToast)]
    [InlineData(false, true, LoginSceneCalls.PrivacyToast)]
    [InlineData(true, false, LoginSceneCalls.AgreementToast)]
    public void EveryLoginWaitsForBothBoxes(bool privacy, bool agreement, string toast)
    {
        using var g = Start(sandbox: true);
        var page = OpenLogin(g, privacy, agreement);
        // Confirms that the tap really reached the box; otherwise a missed tap could pass for a
        // refused login.
        Assert.Equal(privacy, page.privacyPolicyCheckbox!.isOn);
        foreach (var button in new[] { "GuestBtn", "TwitterBtn", "FacebookBtn" })
        {
            g.Driver.TapObject(button);
            Assert.Equal(toast, Overlay.CurrentToast);
        }
        // A login that had begun in spite of the toast would need some frames to show. After them
        // the scene is the same, the spinner is hidden and no login type is stored.
        g.Driver.Step(3);
        Assert.Equal(LoginPageScene.Name, g.Driver.SceneName);
        Assert.False(page.Loading!.Shown);
        Assert.False(PrefsStore.HasKey(LoginHandler.AuthTypeKey));
    }

    [Fact]
    public void AGuestGoesOnWithoutStoringALogin()
    {
        using var g = Start(sandbox: false);
        OpenLogin(g, true, true);
        g.Driver.TapObject("GuestBtn");
        g.Driver.Step();
        // A guest moves on to the next scene just as a signed-in player does. The difference is
        // that isAuthenticated stays false and the name falls back to "Player".
        Assert.Equal(PluginManager.Instance!.NextScene, g.Driver.SceneName);
        var login = LoginHandler.Instance!;
        Assert.False(login.isAuthenticated);
        Assert.Equal(LoginHandler.NoLogin, login.getAuthenticatedType);
        Assert.Equal("Player", login.GetName);
    }

    [Fact]
    public void TwitterInTheSandboxSignsInTheTestUserUntilSignOut()
    {
        using var g = Start(sandbox: true);
        OpenLogin(g, true, true);
        g.Driver.TapObject("TwitterBtn");
        g.Driver.Step();
        Assert.Equal(PluginManager.Instance!.NextScene, g.Driver.SceneName);
        var login = LoginHandler.Instance!;
        Assert.True(login.isAuthenticated);
        Assert.Equal((int)LoginHandler.LoginType.TWITTER, login.getAuthenticatedType);
        Assert.Equal(SocialSdks.TestUserName, login.GetName);
        // The name itself must say TEST, so that the sandbox's user cannot be taken for a real
        // account.
        Assert.Contains("TEST", login.GetName);
        login.SignOut();
        Assert.False(login.isAuthenticated);
        // Signing out also removes the stored name, so a later start cannot show the old player.
        Assert.False(PrefsStore.HasKey(LoginHandler.PlayerNameKey));
        Assert.True(g.Driver.LogContains("Sign OUt Successfully"));
    }

    [Theory]
    [InlineData("TwitterBtn")]
    [InlineData("FacebookBtn")]
    public void WithoutTheSandboxASocialLoginStaysOnThePage(string button)
    {
        using var g = Start(sandbox: false);
        OpenLogin(g, true, true);
        g.Driver.TapObject(button);
        g.Driver.Step(3);
        Assert.Equal(LoginPageScene.Name, g.Driver.SceneName);
        Assert.False(LoginHandler.Instance!.isAuthenticated);
        // The handler remembers which login was tried even though it failed, so loginType alone
        // does not mean that somebody is signed in.
        Assert.Equal(button == "TwitterBtn" ? LoginHandler.LoginType.TWITTER : LoginHandler.LoginType.FACEBOOK, LoginHandler.Instance.loginType);
    }

    [Fact]
    public void OpenedWithoutTheFrameworkAGuestLoginShowsNoEndlessSpinner()
    {
        // This game is started without the services framework, so the page finds no handler to log
        // in with. It must log that and hide its spinner, because no answer will ever come to do
        // so.
        using var d = Frontend.ScreensGame.Start();
        var page = Frontend.ScreensGame.Enter<LoginSceneCalls>(d, LoginPageScene.Name);
        d.TapObject("privacyPolicyCheckboxBox");
        d.TapObject("userAgreementCheckboxBox");
        d.TapObject("GuestBtn");
        d.Step(3);
        Assert.Equal(LoginPageScene.Name, d.SceneName);
        Assert.False(page.Loading!.Shown);
        Assert.Contains(Log.Lines, l => l.Contains("no sign-in service"));
    }

    /// <summary>The packaged graph answers served as they are, with a picture for every address they name.</summary>
    private static LocalServer GraphServer()
    {
        var server = new LocalServer();
        foreach (var file in Directory.GetFiles(SandboxFacebook.PackagedFolder, "*.json"))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            // File names become routes by turning dashes into slashes, so "me-apprequests" gives
            // "graph/me/apprequests". The friends list is the exception, because its address ends
            // in a slash.
            string path = name == "me-friends" ? "graph/me/friends/" : "graph/" + name.Replace('-', '/');
            server.On(path, LocalServer.Kind.Ok, File.ReadAllText(file));
        }
        server.OnBytes("graph/avatar-me.png", TestPictures.Png(128, 128));
        // Only two of the three friends get a picture. The third is left out on purpose, to test a
        // row whose picture cannot be fetched.
        foreach (var id in new[] { "900000000000011", "900000000000012" }) server.OnBytes("graph/avatar-" + id + ".png", TestPictures.Png(128, 128, 60, 140, 220));
        return server;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFriendsPageInTheSandboxListsTheTestFriendsWithTheirPictures(bool served)
    {
        using var server = GraphServer();
        // Without a graph address the sandbox answers from its packaged files. The server still
        // runs in that case, so the test can prove that it received no request.
        using var g = Start(sandbox: true, served ? new ServicesSettings { FacebookGraphUrl = server.Url("graph") } : null);
        SceneManager.LoadScene(FriendsPageScene.Name);
        g.Driver.Step(2);
        var requests = FacebookRequestFriendsHandler.Instance!;
        var list = FacebookFriendsHandler.Instance!;
        Assert.True(requests.m_FacebookLoginButton!.Shown);
        Assert.False(requests.m_FacebookRequestButton!.Shown);
        g.Driver.TapObject("FacebookLoginBtn");
        var facebook = FacebookHandler_Quilmar.Instance!;
        // The friends, the app requests and the pictures arrive separately, so the wait covers
        // them together. When served, it also needs the player's own picture and exactly two
        // friends' pictures; the third will not come, and waiting for it would run out the 300
        // frames.
        Assert.True(g.StepPaced(() => list.Rows.Count == 3 && requests.AppRequests != null
            && (!served || (facebook.PlayerProfilePic != null && list.Rows.Count(r => r.PlayerProfilePic != null) == 2)), 300) >= 0);
        Assert.Equal(["TEST Friend Ada (sandbox)", "TEST Friend Bram (sandbox)", "TEST Friend Cleo (sandbox)"], list.Rows.Select(r => r.Name!.Text));
        Assert.Equal("900000000000012", list.Rows[1].userID);
        Assert.Equal("Come play this great game!", requests.AppRequests!.data![0].message);
        Assert.Equal("TEST Friend Ada (sandbox)", requests.AppRequests.data[0].from!.name);
        Assert.Equal(SocialSdks.TestUserName, facebook.userName);
        // After the login the two buttons swap: the login button is hidden and the request button
        // takes its place.
        Assert.False(requests.m_FacebookLoginButton.Shown);
        Assert.True(requests.m_FacebookRequestButton.Shown);
        // The third friend's picture is not served: that row simply has none. Without the server, none has.
        Assert.Null(list.Rows[2].PlayerProfilePic);
        if (!served) Assert.All(list.Rows, r => Assert.Null(r.PlayerProfilePic));
        // Subset takes the larger set first, so the four addresses must be among the requests,
        // while others, such as those for the picture files, are allowed.
        if (served) Assert.Subset(server.Requests.ToHashSet(), new HashSet<string> { "/graph/me?fields=name", "/graph/me/friends/", "/graph/me/apprequests", "/graph/me/picture?g&width=128&height=128&redirect=false" });
        else Assert.Empty(server.Requests);
        g.Driver.TapObject("FacebookRequestBtn");
        Assert.True(g.Driver.LogContains("app request \"" + FacebookRequestFriendsHandler.InviteMessage + "\""));
    }

    [Fact]
    public void WithoutTheSandboxTheFriendsPageOnlyTellsThatThereIsNoInternet()
    {
        using var g = Start(sandbox: false);
        SceneManager.LoadScene(FriendsPageScene.Name);
        g.Driver.Step(2);
        g.Driver.TapObject("FacebookLoginBtn");
        // The toast is there right after the tap, so the missing connection is noticed without
        // waiting for a time-out.
        Assert.Equal(FacebookHandler_Quilmar.NoInternetToast, Overlay.CurrentToast);
        g.Driver.Step(5);
        Assert.Empty(FacebookFriendsHandler.Instance!.Rows);
        // The login button stays visible, so the player can try again on the same page.
        Assert.True(FacebookRequestFriendsHandler.Instance!.m_FacebookLoginButton!.Shown);
    }
}
