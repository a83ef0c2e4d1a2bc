/*
 * Runs the whole game in a real window against a local server and checks that three promoted games
 * reach the menu's slider with their pictures. The test first scripts the server's answers and
 * writes the settings file into a fresh data folder, because the host reads that folder once it
 * runs. A setup scene, put in place of the scene after start-up, seeds the preferences and creates
 * a PromoPlayer that outlives scene changes. That behaviour then drives the game frame by frame,
 * and the assertions read what it left behind after the host returns.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Services;

/// <summary>The promoted games fetched at an online start and shown on the menu's slider, in a real window.</summary>
public class CrossPromoWindowTests
{
    private const string Setup = "PromoShotSetup";

    /// <summary>A promoted game's poster, painted and saved as a PNG.</summary>
    private static byte[] Poster(int w, int h, string title, uint sky)
    {
        // The key joins title and size, so the 600 by 372 menu ad and the 800 by 420 promo
        // picture, both titled DEER VALLEY, get separate entries.
        var t = Art.Get("test-poster|" + title + "|" + w + "|" + h, w, h, p =>
        {
            p.RoundedRect(0, 0, w, h, 0, Paints.Vertical(Color.Hex(sky), Color.Hex(0xE7A86B), 0, h));
            p.Circle(w * 0.78f, h * 0.3f, h * 0.18f, Color.Hex(0xFFE08A, 0.9f));
            p.Polygon([new(0, h), new(w * 0.35f, h * 0.45f), new(w * 0.6f, h * 0.75f), new(w * 0.8f, h * 0.55f), new(w, h * 0.8f), new(w, h)], Color.Hex(0x1B2A1B));
            // Sizes are fractions of the height, so one drawing serves every format: at 420 high
            // the font is 67, at 128 high it is 20.
            p.Text(title, 0, h * 0.08f, w, h * 0.25f, (int)(h * 0.16f), Color.White, TextAnchor.MiddleCenter, true, 3, Color.Hex(0x000000));
        });
        return TestPictures.Png(t.width, t.height, t.Pixels);
    }

    /// <summary>Goes to the menu once this start has fetched and marked the whole list, then opens the slider from the icon.</summary>
    private sealed class PromoPlayer : Behaviour
    {
        /// <summary>
        /// One-shot latches: each is set before its action, so later frames can't load the menu or
        /// click the icon again. The test reads opened at the end as proof that the click happened.
        /// </summary>
        public bool menu, opened;

        public override void Update()
        {
            // The property pattern also fails while the handler or its record is still null, so
            // early frames simply wait. Version 2 is the mark that the fetched list has been
            // recorded; going to the menu earlier could show a slider without its games.
            if (!menu && GameDataHandler.Instance?.GameData is { miniMoregamesVersion: 2 })
            {
                menu = true;
                SceneManager.LoadScene(Menu.SceneName);
            }
            var h = SliderMenuAdHandler.Instance;
            // The handler is looked up again each frame, since it may not exist until the menu has
            // loaded, and its icon may come later still.
            if (!opened && h != null && h.IconShown)
            {
                opened = true;
                h.OnIconClick();
            }
        }
    }

    [WindowFact]
    public void TheFetchedGamesShowOnTheMenusIconAndSlider()
    {
        using var server = StartupRoadTests.Serving(baseData: """{"MenuAds":[0]}""");
        server.On("common", LocalServer.Kind.Ok, CrossPromoTests.Common(server));
        server.OnBytes("ad_L.jpg", Poster(600, 372, "DEER VALLEY", 0x3B6EA8));
        foreach (var (n, title, sky) in new[] { ("deer", "DEER VALLEY", 0x3B6EA8u), ("bear", "BEAR RIDGE", 0x6A3BA8u), ("fish", "RIVER CAST", 0x2E8A7Bu) })
        {
            server.OnBytes("promo/" + n + "_L.jpg", Poster(800, 420, title, sky));
            // The icon takes just the first word of the title, such as DEER, to fit 128 pixels.
            server.OnBytes("promo/" + n + "_I.png", Poster(128, 128, title.Split(' ')[0], sky));
        }
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-promo-shot-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, ServicesSettings.FileName), System.Text.Json.JsonSerializer.Serialize(ServicesGame.Online(server)));
        string path = Path.Combine(dir, "more-games-slider.png");
        // NextScene is static and would leak into other tests, so the old value is kept here and
        // put back in the finally block even if the run throws.
        string before = StartupScene.NextScene;
        // Assigned inside the setup scene's callback. If that scene is never built it stays null,
        // and the pattern in the later assertion fails with its message instead of a null
        // reference.
        PromoPlayer? player = null;
        try
        {
            int rc = RaylibHost.Run(new HostOptions { Frames = 420, ScreenshotPath = path, DataDir = dir, Seed = 1 }, () =>
            {
                GameSetup.Register();
                SceneManager.Register(Setup, () =>
                {
                    // The menu opens live: guide done, today's bonus claimed.
                    PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 2);
                    Frontend.MenuTestGame.ClaimedToday();
                    PrefsStore.SetInt("TotalDays", DeviceClock.Now.Day);
                    PrefsStore.SetInt("MonthNumber", DeviceClock.Now.Month);
                    var go = new GameObject("PromoPlayer");
                    // The setup scene is left as soon as the menu loads, so without this the
                    // player would be gone before it could click the icon.
                    Behaviour.DontDestroyOnLoad(go);
                    player = go.AddComponent<PromoPlayer>();
                });
                StartupScene.NextScene = Setup;
                // The player closes the menu ad on their way in.
                Runtime.AddSystem("test.closeAd", FramePhase.PreRender, () =>
                {
                    // Checked every frame because the moment the ad appears depends on the
                    // download; on frames without a shown ad it does nothing.
                    if (MenuAdHandler_Quilmar.Instance is { AdShown: true } ad) ad.Close();
                });
            });
            Runtime.RemoveSystem("test.closeAd");
            Assert.Equal(0, rc);
        }
        finally
        {
            StartupScene.NextScene = before;
        }
        Assert.True(player is { opened: true }, "the slider never opened from the side icon");
        // Counts items whose picture has arrived, not just list entries: three matches deer, bear
        // and fish from the loop above.
        Assert.Equal(3, SliderMenuAdHandler.Instance!.Slider!.items.Count(i => i.picture != null));
        Assert.DoesNotContain(Log.Lines, l => l.Contains("exception", StringComparison.OrdinalIgnoreCase));
        Assert.True(File.Exists(path), "screenshot written");
        KeptShots.Keep(path);
    }
}
