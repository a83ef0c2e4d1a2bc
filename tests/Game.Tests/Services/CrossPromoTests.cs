/*
 * Checks the path from the server's "common" configuration to the promotions a player sees: the
 * menu ad shown by "BaseScene" during start-up, and the side icon and slider of promoted games on
 * the main menu. Promoting builds a LocalServer with configuration and pictures, UntilAdOrGame
 * runs the start-up to the ad or past it, and StepUntilListSettled waits for the game pictures.
 * Several starts can share one data folder through InNewDir, which shows what is kept from run to
 * run. MenuWithStoredList skips the server and places a finished list on disk for the slider
 * tests.
 */
using System.Globalization;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Services;

/// <summary>The menu ad of "BaseScene" and the promoted games of the main menu, against the local server.</summary>
public class CrossPromoTests
{
    /// <summary>
    /// The order matters: the stored pictures are numbered by position, so the deer's banner is
    /// AD0.jpg and the fish's is AD2.jpg. The last part of each name is also the file name on the
    /// server.
    /// </summary>
    public static readonly string[] Games = ["com.example.deer", "com.example.bear", "com.example.fish"];

    /// <summary>
    /// Builds the "common" answer as JSON text. An empty exclude gives an empty array, and adLink
    /// replaces the landscape link alone. Booleans are spelt out because C# would write True with a
    /// capital, and strings go in unescaped, so arguments must not contain quotes.
    /// </summary>
    public static string Common(LocalServer s, string pkg = "com.example.deer", int version = 2, bool enabled = true, string exclude = "", string? adLink = null) =>
        "{\"MenuAd\":{\"excludeMenuAds\":[" + (exclude.Length > 0 ? "\"" + exclude + "\"" : "") + "],\"QuilmarAd\":{\"Landscape_Link\":\"" + (adLink ?? s.Url("ad_L.jpg"))
        + "\",\"Portrait_Link\":\"" + s.Url("ad_P.jpg") + "\",\"PackageName\":\"" + pkg + "\"}},"
        + "\"MiniMoreGames\":{\"isEnabled\":" + (enabled ? "true" : "false") + ",\"folderLocation\":\"" + s.Url("promo/") + "\",\"miniGamesPkg\":[\""
        + string.Join("\",\"", Games) + "\"],\"version\":" + version + "}}";

    /// <summary>A server with the menu ad as a JPEG and every promoted game's banner (JPEG) and icon (PNG).</summary>
    public static LocalServer Promoting(Func<LocalServer, string>? common = null, string baseData = """{"MenuAds":[0]}""")
    {
        var s = StartupRoadTests.Serving(baseData: baseData);
        // The configuration is built by a function because its links contain the address of the
        // server, which exists only from here on.
        s.On("common", LocalServer.Kind.Ok, (common ?? (x => Common(x)))(s));
        s.OnBytes("ad_L.jpg", TestPictures.Jpeg(600, 372));
        foreach (var g in Games)
        {
            // Takes the part after the last dot, so the deer's package gives promo/deer_L.jpg and
            // promo/deer_I.png.
            string n = g.Split('.')[^1];
            s.OnBytes("promo/" + n + "_L.jpg", TestPictures.Jpeg(640, 360));
            s.OnBytes("promo/" + n + "_I.png", TestPictures.Png(96, 96));
        }
        return s;
    }

    /// <summary>Runs <paramref name="body"/> on a data folder that several starts share, removed afterwards.</summary>
    private static void InNewDir(Action<string> body)
    {
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-promo-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // The folder is removed even when the body fails. A file still in use must not turn into a
        // test failure, so an IOException on removal is ignored.
        try { body(dir); }
        finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
    }

    /// <summary>
    /// Steps until the menu ad is up or the start-up has gone on to the next scene; a negative
    /// result of StepPaced means neither happened. In the second case Instance can be null despite
    /// the return type, so callers that expect no ad must check for it.
    /// </summary>
    private static MenuAdHandler_Quilmar UntilAdOrGame(ServicesGame g)
    {
        Assert.True(g.StepPaced(() => g.Driver.SceneName == VideoPlay.SceneName || MenuAdHandler_Quilmar.Instance is { AdShown: true }) >= 0, "start-up stalled");
        return MenuAdHandler_Quilmar.Instance!;
    }

    [Fact]
    public void TheMenuAdIsFetchedOnceADayShownOncePerRunAndItsButtonsWork()
    {
        using var server = Promoting();
        InNewDir(dir =>
        {
            // Disposed by hand further down and not by a using, because the next start needs the
            // folder after this game has ended.
            var first = ServicesGame.Start(ServicesGame.Online(server), dataDir: dir);
            var d = first.Driver;
            var ad = UntilAdOrGame(first);
            Assert.True(ad.AdShown, "no menu ad on screen");
            Assert.Equal(MenuAdScene.Name, d.SceneName);
            // The landscape picture is fetched once and the portrait one not at all.
            Assert.Equal(1, server.Count("ad_L.jpg"));
            Assert.Equal(0, server.Count("ad_P.jpg"));
            Assert.Equal((600, 372), (ad.menuAdTexture!.width, ad.menuAdTexture.height));
            Assert.Equal("com.example.deer", d.GetString(QuilmarAdHandler_Quilmar.PreviousPkgKey));
            Assert.Equal(d.ClockUtc.Date, DateTime.Parse(d.GetString(QuilmarAdHandler_Quilmar.LastDownloadTimeKey), CultureInfo.CurrentCulture));
            // The ad waits for the player: a click records the store page and stays.
            d.Step(30);
            Assert.Equal(MenuAdScene.Name, d.SceneName);
            d.TapObject("AdButton");
            Assert.Equal("market://details?id=com.example.deer", LinkOpener.Opened[^1]);
            Assert.Equal(MenuAdScene.Name, d.SceneName);
            d.TapObject("CloseButton");
            d.Step();
            Assert.Equal(VideoPlay.SceneName, d.SceneName);
            // Once per run: "BaseScene" again goes straight on.
            SceneManager.LoadScene(MenuAdScene.Name);
            d.Step(3);
            Assert.Equal(VideoPlay.SceneName, d.SceneName);
            d.Dispose();

            // The next start the same day shows the picture on file without fetching it.
            var second = ServicesGame.Start(ServicesGame.Online(server), dataDir: dir);
            Assert.True(UntilAdOrGame(second).AdShown);
            Assert.Equal(1, server.Count("ad_L.jpg"));
            second.Driver.Dispose();

            // A day later it is fetched again.
            var third = ServicesGame.Start(ServicesGame.Online(server), o => o.ClockUtc = o.ClockUtc.AddDays(1), dataDir: dir);
            Assert.True(UntilAdOrGame(third).AdShown);
            Assert.Equal(2, server.Count("ad_L.jpg"));
            third.Driver.Dispose();

            // A new promoted game is fetched even on the same day.
            server.On("common", LocalServer.Kind.Ok, Common(server, pkg: "com.example.bear"));
            // The same one-day shift as the start before, so both fall on the same date. The third
            // fetch can therefore come just from the changed package.
            var fourth = ServicesGame.Start(ServicesGame.Online(server), o => o.ClockUtc = o.ClockUtc.AddDays(1), dataDir: dir);
            Assert.True(UntilAdOrGame(fourth).AdShown);
            Assert.Equal(3, server.Count("ad_L.jpg"));
            fourth.Dispose();
        });
    }

    /// <summary>
    /// Each text names one reason why no ad can be shown and is compared word for word in the test
    /// below, so a new entry also needs its own set-up there.
    /// </summary>
    public static TheoryData<string> SkippedAds() => new() { "excluded", "installed", "no picture", "admob unloaded", "unknown entry" };

    [Theory]
    [MemberData(nameof(SkippedAds))]
    public void BaseSceneGoesStraightOnWithoutAUsableMenuAd(string why)
    {
        // "excluded" puts this game's own identifier on the exclusion list. The MenuAds entry 0
        // stands for the own ad, 2 for ADMOB, which has nothing loaded here, and 5 is not usable;
        // in [5,0] the 0 after it is not tried.
        using var server = Promoting(
            why == "excluded" ? s => Common(s, exclude: Application.identifier) : null,
            why switch { "admob unloaded" => """{"MenuAds":[2]}""", "unknown entry" => """{"MenuAds":[5,0]}""", _ => """{"MenuAds":[0]}""" });
        if (why == "no picture") server.On("ad_L.jpg", LocalServer.Kind.NotFound);
        using var g = ServicesGame.Start(ServicesGame.Online(server));
        // Set after the start but before the first paced frame, in time for the decision about the
        // ad.
        if (why == "installed") DesktopNativeLibrary.InstalledPackages.Add("com.example.deer");
        var ad = UntilAdOrGame(g);
        // The handler may already be gone with its scene, so null also counts as no ad.
        Assert.False(ad != null && ad.AdShown, "a menu ad showed");
        // "BaseScene" must have been entered and left, not skipped.
        Assert.Equal([StartupScene.Name, MenuAdScene.Name, VideoPlay.SceneName], g.ScenesLoaded);
    }

    [Fact]
    public void ALoadedMenuInterstitialIsShownInsteadAndItsCloseGoesOn()
    {
        // ADMOB stands before the own ad, so it wins when it has an interstitial and the own ad is
        // the fall-back.
        using var server = Promoting(baseData: """{"MenuAds":[2,0]}""");
        using var g = ServicesGame.Start(ServicesGame.Online(server), o => o.Sandbox = true);
        var admob = SandboxAdNetwork.Of(ADS.ADMOB);
        admob.Fill = true;
        // Loaded directly on the network before any frame runs, so the ad is ready when
        // "BaseScene" looks for it.
        admob.Load(AdKind.Interstitial, _ => { });
        // The wait also ends if the game goes on without the ad, so that the next assertion fails
        // with its own message rather than a timeout.
        Assert.True(g.StepPaced(() => TestAdPanel.Showing || g.Driver.SceneName == VideoPlay.SceneName) >= 0);
        Assert.True(TestAdPanel.Showing, "the network's interstitial did not show");
        Assert.Equal(MenuAdScene.Name, g.Driver.SceneName);
        // isAdLoaded is true for the network's ad too; AdShown tells the own picture apart and
        // must stay false.
        Assert.True(MenuAdHandler_Quilmar.isAdLoaded);
        Assert.False(MenuAdHandler_Quilmar.Instance!.AdShown);
        TestAdPanel.Answer(true);
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName, 60) >= 0);
    }

    [Fact]
    public void ComingBackFromAPauseClosesTheMenuAd()
    {
        using var server = Promoting();
        using var g = ServicesGame.Start(ServicesGame.Online(server));
        Assert.True(UntilAdOrGame(g).AdShown);
        g.Driver.Pause();
        // The pause alone must not close the ad; it is the resume that moves on.
        g.Driver.Step(10);
        Assert.Equal(MenuAdScene.Name, g.Driver.SceneName);
        g.Driver.Resume();
        g.Driver.Step(2);
        Assert.Equal(VideoPlay.SceneName, g.Driver.SceneName);
    }

    /// <summary>
    /// Each text selects a case of the switch in the test below; a text without a case there would
    /// leave the server whole.
    /// </summary>
    public static TheoryData<string> BrokenDownloads() => new() { "missing", "server error", "truncated", "not a picture", "slow", "file address" };

    [Theory]
    [MemberData(nameof(BrokenDownloads))]
    public void ABrokenDownloadKeepsTheOldPicture(string how)
    {
        using var server = Promoting();
        var broken = TestPictures.Jpeg(600, 372);
        switch (how)
        {
            case "missing": server.On("ad_L.jpg", LocalServer.Kind.NotFound); break;
            case "server error": server.On("ad_L.jpg", LocalServer.Kind.ServerError); break;
            case "truncated": server.OnTruncated("ad_L.jpg", broken); break;
            case "not a picture": server.On("ad_L.jpg", LocalServer.Kind.Ok, "<html>moved</html>"); break;
            // Relies on the timeout of 1 second given to the start below.
            case "slow": server.On("ad_L.jpg", LocalServer.Kind.Slow); break;
            case "file address":
                // A picture on this machine named by the configuration is not copied.
                string local = Path.Combine(Path.GetTempPath(), "scopebound-local-" + Guid.NewGuid().ToString("N") + ".png");
                File.WriteAllBytes(local, broken);
                // The link now has the file scheme and names an existing, valid picture, so a
                // refusal cannot be blamed on its content.
                server.On("common", LocalServer.Kind.Ok, Common(server, adLink: new Uri(local).AbsoluteUri));
                break;
        }
        var old = TestPictures.Png(300, 186);
        // The old picture is in place before the game starts and differs in size from the served
        // one, 300 x 186 against 600 x 372, so the texture on screen tells which of them was used.
        using var g = ServicesGame.Start(ServicesGame.Online(server, timeout: 1f), before: dir => File.WriteAllBytes(Path.Combine(dir, "quilmar_ad.jpg"), old));
        var ad = UntilAdOrGame(g);
        // The server is asked once even when the answer is bad, without a retry. For the file
        // address it is not asked at all.
        Assert.Equal(how == "file address" ? 0 : 1, server.Count("ad_L.jpg"));
        Assert.Equal(old, File.ReadAllBytes(Path.Combine(g.DataDir, "quilmar_ad.jpg")));
        // A failed download must not leave its temporary file beside the picture.
        Assert.Empty(Directory.GetFiles(g.DataDir, ".quilmar_ad.jpg.*"));
        // Start-up went on with the picture on file, and the failed day is not booked.
        Assert.True(ad.AdShown);
        Assert.Equal((300, 186), (ad.menuAdTexture!.width, ad.menuAdTexture.height));
        // Without a stored time the next start will try again on the same day.
        Assert.False(PrefsStore.HasKey(QuilmarAdHandler_Quilmar.LastDownloadTimeKey));
    }

    /// <summary>Steps until every game's download has ended, fetched or not (and the start-up is over).</summary>
    private static void StepUntilListSettled(ServicesGame g, int games)
    {
        // Counts one log line per game: either the one about its pictures, or the one that says
        // both "not fetched" and that the list stays. The && binds tighter than the ||, so the
        // last two texts must be in the same line.
        int Ended() => g.Driver.LogLines.Count(l => l.Contains("QuilmarAd: pictures of ") || l.Contains("not fetched") && l.Contains("more-games list stays"));
        Assert.True(g.StepPaced(() => g.Driver.SceneName == VideoPlay.SceneName && Ended() >= games) >= 0);
        // Leaves a few frames for the work that follows the last download, before the record is
        // read.
        g.Driver.Step(5);
    }

    [Fact]
    public void TheMoreGamesListIsFetchedWhenItsVersionChangesAndTheSideIconShowsOnline()
    {
        using var server = Promoting();
        InNewDir(dir =>
        {
            var first = ServicesGame.Start(ServicesGame.Online(server), dataDir: dir);
            var ad = UntilAdOrGame(first);
            // The start-up waits on the ad, so it has to be closed before the next scene can come.
            ad.Close();
            StepUntilListSettled(first, 3);
            var record = GameDataHandler.Instance!.GameData!;
            Assert.Equal(Games, record.miniMoregames);
            Assert.Equal(2, record.miniMoregamesVersion);
            for (int i = 0; i < 3; i++)
            {
                Assert.True(File.Exists(Path.Combine(dir, "AD" + i + ".jpg")));
                Assert.True(File.Exists(Path.Combine(dir, "AD" + i + "_I.png")));
            }
            Assert.Equal(1, server.Count("promo/bear_L.jpg"));
            Assert.Equal(1, server.Count("promo/bear_I.png"));

            // The side icon of a game not installed shows on the menu once its entrance is over.
            DesktopNativeLibrary.InstalledPackages.Add("com.example.deer");
            MenuTestGame.ClaimedToday();
            first.Driver.Open<Menu>(Menu.SceneName);
            first.Driver.StepSeconds(2.5f);
            var slider = SliderMenuAdHandler.Instance!;
            Assert.True(slider.IconShown);
            // The installed deer is left out, and the other two keep their order.
            Assert.Equal(["com.example.bear", "com.example.fish"], slider.pkgs);
            first.Driver.Dispose();

            // The list was saved complete: the next start fetches nothing of it.
            var second = ServicesGame.Start(ServicesGame.Online(server), dataDir: dir);
            UntilAdOrGame(second).Close();
            // Thirty frames would be enough for a needless download to show in the server's
            // requests.
            second.Driver.Step(30);
            // Six requests are the three banners and three icons of the first start, so the second
            // added none.
            Assert.Equal(6, server.Requests.Count(r => r.StartsWith("/promo/")));
            Assert.Equal(2, GameDataHandler.Instance!.GameData!.miniMoregamesVersion);
            second.Driver.Dispose();

            // A new version with one icon missing: fetched again, not marked, and the old pictures stay whole.
            server.On("common", LocalServer.Kind.Ok, Common(server, version: 3));
            server.On("promo/bear_I.png", LocalServer.Kind.NotFound);
            // The deer's new banner has another size than the stored one. If its bytes reached
            // AD0.jpg although the bear's icon failed, the comparison below would catch a
            // half-replaced list.
            var oldBanner = File.ReadAllBytes(Path.Combine(dir, "AD0.jpg"));
            server.OnBytes("promo/deer_L.jpg", TestPictures.Jpeg(320, 180));
            var third = ServicesGame.Start(ServicesGame.Online(server), dataDir: dir);
            UntilAdOrGame(third).Close();
            StepUntilListSettled(third, 3);
            // The version stays at 2, not 3, so the list still counts as outdated and can be
            // fetched again.
            Assert.Equal(2, GameDataHandler.Instance!.GameData!.miniMoregamesVersion);
            Assert.Equal(Games, GameDataHandler.Instance.GameData.miniMoregames);
            Assert.Equal(oldBanner, File.ReadAllBytes(Path.Combine(dir, "AD0.jpg")));
            // Online with the list enabled, the stale version shows no icon.
            MenuTestGame.ClaimedToday();
            third.Driver.Open<Menu>(Menu.SceneName);
            third.Driver.StepSeconds(2.5f);
            Assert.False(SliderMenuAdHandler.Instance!.IconShown);
            third.Dispose();
        });
    }

    /// <summary>An offline game with a complete stored list of the three games and their pictures, on the live menu.</summary>
    private static (ServicesGame g, SliderMenuAdHandler h) MenuWithStoredList(params string[] installed)
    {
        // The pictures are written before the game starts, but the record can be filled only once
        // the first frame has run. Packages must be marked as installed before the menu opens,
        // since the list is chosen then. The caller owns the returned game and has to dispose it.
        var g = ServicesGame.Start(before: dir =>
        {
            for (int i = 0; i < 3; i++)
            {
                File.WriteAllBytes(Path.Combine(dir, "AD" + i + ".jpg"), TestPictures.Jpeg(640, 360));
                File.WriteAllBytes(Path.Combine(dir, "AD" + i + "_I.png"), TestPictures.Png(96, 96));
            }
        });
        g.Driver.Step();
        var record = GameDataHandler.Instance!.GameData!;
        record.miniMoregames = [.. Games];
        record.miniMoregamesVersion = 2;
        foreach (var p in installed) DesktopNativeLibrary.InstalledPackages.Add(p);
        MenuTestGame.ClaimedToday();
        g.Driver.Open<Menu>(Menu.SceneName);
        g.Driver.StepSeconds(2.5f);
        return (g, SliderMenuAdHandler.Instance!);
    }

    [Fact]
    public void TheSliderSwipesAndWrapsItsArrowsAndDotsFollowThePagesAndDownloadOpensTheStorePage()
    {
        var (g, h) = MenuWithStoredList();
        using var _ = g;
        var d = g.Driver;
        Assert.True(h.IconShown);
        d.TapObject("SliderMenuAdIcon");
        d.Step();
        Assert.True(h.SliderOpen);
        var slider = h.Slider!;
        Assert.Equal(3, slider.childCount);
        // The slider opens on the game whose icon was on the menu.
        Assert.Equal(h.iconIndex, slider.ShowingItem);
        // Three pages use three dots; the fourth exists but must be hidden.
        Assert.Equal([true, true, true, false], h.Dots.Take(4).Select(x => x.Shown));

        slider.ShowingItem = 2;
        // Setting the page does not move the row at once: it glides there, and the third page lies
        // two widths to the left.
        d.Step(30);
        Assert.Equal(-2 * SliderView_Quilmar.ReferenceWidth, slider.ContentX);
        Assert.Equal(slider.CheckedImage, h.Dots[2].color);
        Assert.Equal(slider.UnCheckedImage, h.Dots[0].color);
        // A left swipe of more than a quarter of the screen wraps from the last page to the first.
        d.Drag(new(1000, 400), new(600, 400));
        Assert.Equal(0, slider.ShowingItem);
        // The row glides at the swipe's last speed (40 a frame here): 2560 design pixels in 64 frames.
        d.Step(60);
        // After 60 frames the row has covered 60 x 40 = 2400 of 2560 and is still moving; five
        // more frames cover the remaining 160.
        Assert.NotEqual(0f, slider.ContentX);
        d.Step(5);
        Assert.Equal(0f, slider.ContentX);
        // A right swipe held still at its end decides by its whole length.
        d.PointerDown(new(300, 400));
        d.Step();
        d.PointerMove(new(700, 400));
        // Three frames without movement take away the last speed, so the length of 400 alone must
        // turn the page, from the first back round to the last.
        d.Step(3);
        d.PointerUp();
        d.Step();
        Assert.Equal(2, slider.ShowingItem);
        d.TapObject("RightArrow");
        Assert.Equal(0, slider.ShowingItem);
        d.TapObject("LeftArrow");
        Assert.Equal(2, slider.ShowingItem);
        // The row has to come to rest before the tap, so that the button of the third page is on
        // screen.
        d.Step(40);
        d.TapObject("DownloadNow2");
        Assert.Equal("market://details?id=com.example.fish", LinkOpener.Opened[^1]);

        // The menu under the slider takes no taps.
        d.Tap(640, 352);
        d.StepSeconds(1f);
        // The guide would have opened within the second if the tap had gone through to the menu.
        Assert.False(d.FindComponent<Menu>()!.GuideShown);
        d.TapObject("SliderClose");
        Assert.False(h.SliderOpen);
        Assert.True(h.IconShown);
    }

    [Fact]
    public void InstalledGamesLeaveNoGapInThePagesOrTheirDots()
    {
        var (g, h) = MenuWithStoredList("com.example.bear");
        using var _ = g;
        Assert.Equal(["com.example.deer", "com.example.fish"], h.pkgs);
        h.OnIconClick();
        g.Driver.Step();
        var slider = h.Slider!;
        // With the bear installed there are two pages, so the fish sits at index 1 although it is
        // third in the stored list.
        Assert.Equal(2, slider.items.Count);
        Assert.Equal([true, true, false], h.Dots.Take(3).Select(x => x.Shown));
        slider.Arrow("Right");
        slider.ShowingItem = 1;
        // Downloads from the second page: the store link must follow the shortened list and not
        // the position in the stored one.
        slider.items[1].DownloadNow();
        Assert.Equal("market://details?id=com.example.fish", LinkOpener.Opened[^1]);
    }

    [Theory]
    [InlineData("all installed")]
    [InlineData("no list")]
    public void WithNothingToPromoteTheMenuShowsNoIcon(string why)
    {
        // "no list" also starts with the full list, which is then taken away on the running menu.
        var (g, h) = why == "all installed" ? MenuWithStoredList(Games) : MenuWithStoredList();
        using var _ = g;
        if (why == "no list")
        {
            // The icon is already up at this point, so it is hidden and the chosen packages are
            // cleared before the menu is told to decide anew from a null list.
            GameDataHandler.Instance!.GameData!.miniMoregames = null;
            h.ShowMoreGamesSideOff();
            h.pkgs.Clear();
            h.ShowMenuAdIcon();
            g.Driver.Step(2);
        }
        Assert.False(h.IconShown);
        // Called directly, as there is no icon to tap. The slider must still open without an
        // exception and hold no pages.
        h.ShowMenuAdSlider();
        g.Driver.Step();
        Assert.Empty(h.Slider!.items);
    }
}
