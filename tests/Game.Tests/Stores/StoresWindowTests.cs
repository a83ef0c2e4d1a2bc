/*
 * Walks one game session through the map, the energy, badge and cash stores, the free-cash page
 * and the settings, taking a picture at each stop. The stops share one driver and one set of saved
 * values, so their order matters: the energy read back on the map is the result of the trade made
 * before it. The pictures are checked only for existence, after the window has closed; nothing
 * compares what they show.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Stores;

/// <summary>The stores, the free-cash page and the settings screen in a real window, a picture of each state.</summary>
public class StoresWindowTests
{
    [WindowFact]
    public void TheStoresAndTheSettingsScreenDrawInTheWindow()
    {
        var shots = new List<string>();
        string dir = Directory.CreateTempSubdirectory("scopebound-stores-").FullName;
        using (RaylibHost.OpenForSteppedFrames())
        {
            // Index 0 gives "TEST $1.99", 1 and 2 give "BUY" and 3 gives "TEST $4.99", so both
            // kinds of label are on offer.
            var services = new RecordingServices { ProductText = (i, _) => i % 3 == 0 ? "TEST $" + (i + 1) + ".99" : "BUY" };
            using var d = StoresGame.Start(services);
            PrefsStore.SetInt("TotalBadges", 70);
            PrefsStore.SetInt("TotalScore", 12500);
            PrefsStore.SetInt("Energy", 4);
            void Shot(string label)
            {
                d.StepSeconds(0.8f);
                string path = Path.Combine(dir, $"stores-{shots.Count + 1:00}-{label}.png");
                // The request only asks for a picture, so one more step has to run to draw the
                // frame it is taken from.
                RaylibHost.RequestScreenshot(path);
                d.Step();
                shots.Add(path);
            }

            // From the map's energy pop-up into the energy store, a trade, and back to the map.
            SceneManager.LoadScene("SelectRegion");
            d.Reach("SelectRegion");
            d.TapAll("EnergyBg", "EnergyPurchase");
            d.Reach("EnergyStore");
            Shot("energy-store");
            d.TapObject("CashBuy2");
            Shot("energy-refilled");
            d.TapObject("ContineBtn");
            d.Reach("SelectRegion");
            // Energy was set to 4 at the start, so the trade has to have added 15.
            Assert.Equal(19, PrefsStore.GetInt("Energy"));
            Shot("back-on-the-map");

            SceneManager.LoadScene("StoreBadge");
            d.Reach("StoreBadge");
            Shot("badge-store");
            d.TapObject("EnergyBg");
            Shot("badge-store-energy-popup");
            d.TapObject("EnergyClose");
            d.Drag(new(1000, 400), new(100, 400), 12);
            Shot("badge-store-scrolled");

            SceneManager.LoadScene("CashStore");
            d.Reach("CashStore");
            Shot("cash-store");

            SceneManager.LoadScene("socialbtns");
            d.Reach("socialbtns");
            Shot("free-cash");

            SceneManager.LoadScene("SettingsScene");
            d.Reach("SettingsScene");
            d.TapObject("MusicClickBtn");
            Shot("settings");
            d.TapObject("AboutBtn");
            Shot("settings-about");
            d.TapObject("HelpObj");
            Shot("settings-help-1");
            for (int page = 2; page <= 4; page++)
            {
                d.TapObject("HelpNext");
                Shot("settings-help-" + page);
            }
        }
        foreach (var p in shots)
        {
            Assert.True(File.Exists(p), p);
            KeptShots.Keep(p, subfolder: "stores");
        }
        // An exception that was caught and logged would not stop the walk, so the log is searched
        // as well, in any letter case.
        Assert.DoesNotContain(Log.Lines, l => l.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }
}
