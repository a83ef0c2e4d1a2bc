/*
 * Renders the rifle selection screen through RaylibHost and keeps a screenshot of each look. Shoot
 * stores its callbacks in Director's static fields and runs a host that starts in the Shot scene;
 * Director then seeds the store, loads the rifle screen and passes it to the second callback once
 * it exists. The tests check a clean exit, the log and that the image file was written, not the
 * picture itself.
 */
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Armoury;

/// <summary>Opens the pre-hunt screen in a real window with a store set up for one look, and saves a screenshot.</summary>
public class GunSelectionWindowTests
{
    /// <summary>
    /// Carries a shot from the Shot scene into the rifle screen. The callbacks are static because
    /// the scene builder creates this component itself and cannot pass them in, so Shoot must set
    /// both before each run.
    /// </summary>
    private sealed class Director : Behaviour
    {
        public static Action? Setup;
        public static Action<GunSelection>? Opened;
        private bool done;

        public override void Start()
        {
            // Loading the rifle screen would otherwise destroy this object, and Update could not
            // call Opened.
            DontDestroyOnLoad(gameObject);
            // The store is filled before the scene loads, so the screen opens on the seeded
            // values.
            Setup?.Invoke();
            SceneManager.LoadScene(GunSelection.SceneName);
        }

        public override void Update()
        {
            if (done || SceneManager.ActiveScene.name != GunSelection.SceneName) return;
            var gs = Runtime.AllComponents<GunSelection>().FirstOrDefault();
            if (gs == null) return;
            // Set before the callback so that it runs once, not in each later frame.
            done = true;
            Opened?.Invoke(gs);
        }
    }

    private static void BuildShotScene()
    {
        new GameObject("PlayerPrefs").AddComponent<PlayerprefsScript>();
        new GameObject("EnergyCalculator").AddComponent<EnergyCalculator>();
        new GameObject(FreeGiftScript.ObjectName).AddComponent<FreeGiftScript>();
        new GameObject("Director").AddComponent<Director>();
    }

    /// <summary>
    /// Writes a complete look, including mission 2 as selected and finished. A shot that needs
    /// another mission must set it after this call.
    /// </summary>
    private static void Store(int rifle, int upgrades, int energy = 7, int giftSeconds = 437)
    {
        PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, rifle);
        if (rifle is >= 1 and <= 8) PrefsStore.SetInt(PrefKeys.GunUpgrades(rifle), upgrades);
        PrefsStore.SetInt(PrefKeys.Energy, energy);
        PrefsStore.SetInt(PrefKeys.TotalScore, 12450);
        PrefsStore.SetInt(PrefKeys.TotalBadges, 36);
        HuntModes.SetFlag(HuntMode.Mode1, 1);
        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, 2);
        HuntModes.SetFinished(HuntMode.Mode1, 2);
        // The gift object may be missing, in which case the countdown is left out. The default of
        // 437 seconds is 7 minutes 17, so no gift offer gets into the other shots.
        if (FreeGiftScript.Instance != null) FreeGiftScript.Instance.TimeToCallTheFreeGift = giftSeconds;
    }

    private static void Shoot(string file, Action setup, Action<GunSelection>? opened = null, int width = 1280, int height = 800, int frames = 75)
    {
        Director.Setup = setup;
        Director.Opened = opened;
        // A new directory for each shot serves as the data directory too, so no stored value
        // passes from one shot to the next.
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-gunsel-" + Guid.NewGuid().ToString("N"));
        string path = Path.Combine(dir, file);
        int rc = RaylibHost.Run(new HostOptions { Frames = frames, ScreenshotPath = path, Scene = "Shot", DataDir = dir, Seed = 1, Width = width, Height = height },
            () =>
            {
                GameSetup.Register();
                SceneManager.Register("Shot", BuildShotScene);
            });
        Assert.Equal(0, rc);
        // A default run's offline services say at info level that they fetched nothing; only reported failures count.
        Assert.DoesNotContain(Log.Lines, l => l.Contains("exception") || (l.Contains("failed") && (l.StartsWith("warning: ") || l.StartsWith("error: "))));
        Assert.True(File.Exists(path), "screenshot written");
        KeptShots.Keep(path, file);
    }

    [WindowFact]
    public void ThePreHuntScreenInEachOfItsStates()
    {
        Shoot("gunsel-rifle1.png", () => Store(1, 0));
        Shoot("gunsel-upgraded.png", () => Store(5, 2));
        Shoot("gunsel-prompt.png", () =>
        {
            // Store comes first because it writes mission 2; the two lines after it raise that to
            // 4, which brings up the prompt for rifle 1.
            Store(1, 0);
            HuntModes.SetFinished(HuntMode.Mode1, 4);
            PrefsStore.SetInt(PrefKeys.SelectedLevelNo, 4);
        });
        Shoot("gunsel-noenergy.png", () => Store(3, 1, energy: 0), gs => gs.NextBtnAction());
        Shoot("gunsel-energy.png", () => Store(2, 3, energy: 4), gs =>
        {
            // The pop-up is opened by switching its objects on directly, as no tap is made in
            // these runs.
            gs.energyObj!.SetActive(true);
            gs.EnergyPopUp!.SetActive(true);
        });
        Shoot("gunsel-gift.png", () => Store(1, 1, giftSeconds: 0));
        Shoot("gunsel-nogun.png", () => Store(0, 0));
    }

    [WindowFact]
    public void ThePreHuntScreenAtOtherSizes()
    {
        // 1920 by 1200 keeps the default shot's 16:10 shape at a larger size, while 1280 by 720
        // changes the shape to 16:9.
        Shoot("gunsel-1920x1200.png", () => Store(4, 1), width: 1920, height: 1200);
        Shoot("gunsel-1280x720.png", () => Store(6, 0), width: 1280, height: 720);
    }
}
