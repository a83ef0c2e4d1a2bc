using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Hunt;

namespace Scopebound.Game.Tests.Journey;

/// <summary>
/// A new player's first session, from a fresh data folder, through the real controls only: start screens,
/// menu, the guided mission, its results, the map, the mission list, mission 1 of region 1, then the rifle shop's
/// tutorial (rifle 1), missions 2 to 5 through the rifle screen, and rifle 1's first upgrade at the gate of mission 5.
/// Earned cash is enough for the road: region 1 asks only for the free first upgrade, so nothing is topped up.
/// </summary>
public class NewPlayerJourneyTests
{
    /// <summary>What the journey checks in the store after every screen.</summary>
    public readonly record struct Store(int Energy, int Cash, int Badges, int Finished, int Mode1Flag, int Mode2Flag,
        int IntroDone, int SelectedLevel, int TextCount)
    {
        public static Store Read() => new(
            PrefsStore.GetInt(PrefKeys.Energy), PrefsStore.GetInt(PrefKeys.TotalScore), PrefsStore.GetInt(PrefKeys.TotalBadges),
            HuntModes.Finished(HuntMode.Mode1), HuntModes.Flag(HuntMode.Mode1), HuntModes.Flag(HuntMode.Mode2),
            PrefsStore.GetInt(PrefKeys.IntroLevelIsDone), PrefsStore.GetInt(PrefKeys.SelectedLevelNo),
            PrefsStore.GetInt(PrefKeys.TextDisplayCount));
    }

    /// <summary>Where a new player stands before anything was played: the first-run defaults.</summary>
    public static readonly Store Fresh = new(Energy: 10, Cash: 0, Badges: 0, Finished: 0, Mode1Flag: (int)ModeProgress.Current,
        Mode2Flag: (int)ModeProgress.Locked, IntroDone: 0, SelectedLevel: 0, TextCount: 1);

    // The first day's bonus, the guided mission (120 + 40) and mission 1 (160 + 40); 2 badges a win.
    public const int DayOneBonus = 100, GuidedCash = 160, Mission1Cash = 200, BadgesAWin = 2;

    private static void Arrive(GameDriver d, string scene, int frames = 60 * 30)
    {
        Assert.True(d.StepUntilScene(scene, frames), "never reached " + scene + ", in " + d.SceneName);
        d.Step(); // one frame for the views to place the new screen
    }

    private static void Expect(Store expected, string where) =>
        Assert.True(Store.Read() == expected, where + ": expected " + expected + ", store has " + Store.Read());

    private static Camera HuntCamera => GameObject.Find("Player/Main Camera")!.GetComponent<Camera>()!;
    private static Gun CurrentGun => GameObject.Find("Player")!.GetComponent<GunHanddle>()!.CurrentGun!;

    /// <summary>The body of the nearest hunted animal still standing that the eye sees with nothing in between.</summary>
    private static Vector3? NearestClearBody()
    {
        var eye = HuntCamera.transform.position;
        foreach (var s in EngineObject.FindObjectsOfType<SafariStatus>()
                     .Where(s => s.isActiveAndEnabled && s.hp > 0 && s.GetComponent<LayoutAnimal>()?.Role == AnimalRole.Hunted)
                     .OrderBy(s => Vector3.Distance(s.transform.position, eye)))
        {
            var body = s.GetComponentsInChildren<Hit_Body>(true).FirstOrDefault()?.GetComponent<BoxCollider>();
            if (body == null) continue;
            var p = body.bounds.center;
            var first = Physics.RaycastAll(eye, (p - eye).Normalized(), Vector3.Distance(eye, p) + 1f)
                .FirstOrDefault(h => h.collider.GetComponentInParent<SafariStatus>() != null || h.collider.CompareTag("scene"));
            if (first.collider != null && first.collider.GetComponentInParent<SafariStatus>() == s) return p;
        }
        return null;
    }

    /// <summary>Plays one region-1 mission from its scene to the kill that wins it: the panel, Hunt, then aim, zoom and shoot.</summary>
    private static void WinMission(GameDriver d, Action<string> seen, int mission)
    {
        Arrive(d, "Mode1", 60 * 10);
        Assert.Equal(0, d.GetInt(PrefKeys.SelectedFreeMode));
        Assert.Equal(1, d.GetInt(PrefKeys.CanShowTheHuntFactor));
        d.StepSeconds(1f);
        if (mission == 1) seen("Mode1-panel");
        d.TapObject("HuntBtn");
        d.StepSeconds(3f);
        if (mission == 1) seen("Mode1-introcam");
        d.StepSeconds(3.2f);
        seen("Mode1-hunt" + (mission == 1 ? "" : "-mission" + mission));
        var gm = GameManagerMode1.Find()!;
        var slider = GameObject.Find("SliderObj")!.GetComponent<vSliderRam>()!;
        for (int shots = 0; shots < 12 && d.SceneName == "Mode1" && !gm.LevelCompleted; shots++)
        {
            var target = NearestClearBody();
            Assert.True(target != null, "no animal in a clear line");
            Vector3 Aim() => NearestClearBody() ?? target!.Value;
            if (!CurrentGun.Zooming)
            {
                SwipeAim.Onto(d, HuntCamera, Aim, () => false, 1.5f);
                d.TapObject("Zoom");
                d.Step();
                // Draw the slider's thumb up for the closest view.
                var knob = slider.SliderThumb!.ScreenRect!.Value.center;
                d.Drag(knob, knob + new Vector2(0, 200), 20);
                d.StepSeconds(0.5f);
                if (shots == 0 && mission == 1) seen("Mode1-scope");
            }
            // Fine aim through the scope: within a third of the body's half width.
            float distance = Vector3.Distance(Aim(), HuntCamera.transform.position);
            float tolerance = MathF.Min(0.12f, MathF.Atan2(0.05f, distance) * Mathx.Rad2Deg);
            SwipeAim.Onto(d, HuntCamera, Aim, () => CurrentGun.Zooming, tolerance);
            d.TapObject("Shoot");
            d.Step(20);
            if (shots == 0 && mission == 1) seen("Mode1-killcam");
            Assert.True(d.StepUntil(() => EngineObject.FindObjectOfType<AS_Bullet>() == null || d.SceneName != "Mode1", 1200));
            d.StepSeconds(1.2f); // the bolt
        }
        Assert.True(gm.LevelCompleted, "mission " + mission + " is won by aimed shots");
    }

    internal static GameDriver StartFresh() => GameDriver.Start(GameSetup.Register,
        new GameDriverOptions { Seed = 5, ClockUtc = new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc) });

    [Fact]
    public void ANewPlayerPlaysTheGuidedMissionAndAllFiveMissionsOfRegionOneBuyingAndUpgradingOnTheWay()
    {
        using var d = StartFresh();
        Play(d, _ => { });
    }

    /// <summary>
    /// The journey; <paramref name="seen"/> is called with a label on each screen and step a player looks at. It ends
    /// with the win of <paramref name="lastMission"/> (2 to 5).
    /// </summary>
    internal static void Play(GameDriver d, Action<string> seen, int lastMission = 5)
    {

        // Start screens: scene 0 writes the defaults and hands on to the title sequence; a tap skips it.
        Arrive(d, VideoPlay.SceneName, 120);
        Expect(Fresh, "title");
        d.Step(60);
        seen(VideoPlay.SceneName);
        d.Step(10);
        d.Tap(Screen.width / 2f, Screen.height / 2f);

        // The menu opens on the first day's bonus page, which pays at once; the claim records the day.
        Arrive(d, Menu.SceneName);
        var menu = d.FindComponent<Menu>()!;
        Assert.True(menu.BonusPageShown);
        var expected = Fresh with { Cash = DayOneBonus };
        Expect(expected, "menu, bonus page");
        d.StepSeconds(1f);
        seen("MenuNew-bonus");
        d.TapObject("DailyBonusClaimBtn");
        d.StepSeconds(2.2f);
        Assert.False(menu.BonusPageShown);
        Expect(expected, "menu, after the claim");
        d.StepSeconds(1.5f);
        seen("MenuNew");

        // PLAY before the guided mission: the guide types her message; CONTINUE shows 9 s later.
        d.TapObject("PLAY");
        d.StepSeconds(9.6f);
        Assert.True(menu.GuideShown);
        seen("MenuNew-guide");
        d.TapObject("ContinueBtn");
        Arrive(d, LoadingNew1.SceneName);
        Assert.Equal("IntroLevel", LoadingNew1.LevelToLoad);
        Expect(expected, "relay to the guided mission"); // the guided mission costs no energy
        d.StepSeconds(3f);
        seen("Loading1-IntroLevel");

        // The guided mission, step by step.
        Arrive(d, "IntroLevel", 60 * 10);
        var guide = d.FindComponent<IntroScript>()!;
        d.StepSeconds(0.5f);
        seen("IntroLevel-task");
        d.Tap(guide.NextBtn!.ScreenRect!.Value.center);
        d.StepSeconds(IntroScript.NextDelay + 0.05f);
        seen("IntroLevel-swipe");
        var gazelle = GameObject.Find("Animals/Gazelle")!;
        Vector3 Body() => gazelle.GetComponentsInChildren<BoxCollider>().First(b => b.GetComponent<Hit_Body>() != null).bounds.center;
        SwipeAim.Onto(d, HuntCamera, Body, () => CurrentGun.Zooming, 1.5f);
        d.StepSeconds(IntroScript.ZoomHelpDelay + 0.05f);
        seen("IntroLevel-zoom");
        d.Tap(guide.ZoomBtn!.ScreenRect!.Value.center);
        seen("IntroLevel-slider");
        var thumb = guide.SliderBtn!.ScreenRect!.Value.center;
        d.Drag(thumb, thumb + new Vector2(0, 200), 20);
        d.StepSeconds(1f);
        Assert.True(SwipeAim.Onto(d, HuntCamera, Body, () => CurrentGun.Zooming, 0.12f), "the swipe reaches the gazelle");
        seen("IntroLevel-shoot");
        d.Tap(guide.ShootBtn!.ScreenRect!.Value.center);
        d.Step(20);
        seen("IntroLevel-killcam");
        Assert.True(d.StepUntil(() => SafariStatus.ForTheIntroLevelAnimDead, 60 * 30), "the gazelle dies");
        Expect(expected, "guided mission won"); // nothing booked: the result screens decide

        // Praise, then the results: 160 cash and 2 badges; Next opens the map and marks the guided mission done.
        Arrive(d, LevelCompleteBefore.SceneName, 60 * 10);
        Assert.Equal("Excellent Job!", d.FindComponent<LevelCompleteBefore>()!.PopUpText1.Text);
        Assert.Equal(0, d.GetInt(PrefKeys.FirstTimeCameToLevelSelection));
        Expect(expected, "praise after the guided mission");
        d.StepSeconds(1.3f);
        seen("LevelCompleteBefore-guided");
        d.TapObject("ContinueBtn");
        Arrive(d, LevelComplete.SceneName);
        expected = expected with { Cash = DayOneBonus + GuidedCash, Badges = BadgesAWin };
        Expect(expected, "results of the guided mission");
        Assert.Equal(GuidedCash, d.GetInt(PrefKeys.ScoreForTheLevel));
        d.StepSeconds(1.6f);
        seen("LevelComplete-guided");
        d.TapObject("NextBtn");
        Arrive(d, SelectRegion.SceneName);
        expected = expected with { IntroDone = 2 };
        Expect(expected, "map");
        d.StepSeconds(1f);
        seen("SelectRegion");

        // Region 1, then the mission list's first visit: NEXT starts mission 1 for one energy, skipping the rifle screen.
        d.TapObject("Mode1Img");
        Arrive(d, Mode1LevelSelection.SceneName);
        var list = d.FindComponent<Mode1LevelSelection>()!;
        Assert.True(list.NextShown);
        Assert.False(list.IsMissionLocked(0));
        Expect(expected, "mission list, first visit");
        d.StepSeconds(1f);
        seen("Mode1LevelSelection-first");
        d.TapObject("NextBtn");
        Arrive(d, LoadingNew1.SceneName);
        Assert.Equal("Mode1", LoadingNew1.LevelToLoad);
        expected = expected with { Energy = Fresh.Energy - 1 };
        Expect(expected, "relay to mission 1");
        d.StepSeconds(3f);
        seen("Loading1-Mode1");

        // Mission 1 of region 1: the panel, Hunt, the 6 s intro, then aim, zoom and shoot with the real buttons.
        WinMission(d, seen, 1);
        expected = expected with { Finished = 1, TextCount = 2 };
        Expect(expected, "mission 1 won");
        Assert.Equal(0, d.GetInt(PrefKeys.CanAddTheScore));

        // Its praise (now a regular one, which marks the first visit of the mission list as past) and results.
        Arrive(d, LevelCompleteBefore.SceneName, 60 * 10);
        Assert.Equal(1, d.GetInt(PrefKeys.FirstTimeCameToLevelSelection));
        Expect(expected, "praise after mission 1");
        d.StepSeconds(1.3f);
        seen("LevelCompleteBefore-mission1");
        d.TapObject("ContinueBtn");
        Arrive(d, LevelComplete.SceneName);
        expected = expected with { Cash = DayOneBonus + GuidedCash + Mission1Cash, Badges = 2 * BadgesAWin };
        Expect(expected, "results of mission 1");
        d.StepSeconds(1.6f);
        seen("LevelComplete-mission1");
        d.TapObject("NextBtn");

        // Back on the mission list: mission 2 preselected, and the rifle the next mission needs is asked for.
        Arrive(d, Mode1LevelSelection.SceneName);
        list = d.FindComponent<Mode1LevelSelection>()!;
        expected = expected with { SelectedLevel = 1 };
        Expect(expected, "mission list after mission 1");
        Assert.False(list.IsMissionLocked(1));
        Assert.True(list.IsMissionLocked(2));
        Assert.False(list.NextShown);
        d.StepSeconds(1f);
        seen("Mode1LevelSelection-after");

        // The new-rifle button opens the shop on its first visit: the complimentary rifle 1, equip, and mission 2.
        d.TapObject("NewWeaponReqBtn");
        Arrive(d, GunChange.SceneName);
        var shop = d.FindComponent<GunChange>()!;
        Assert.True(shop.CoverShown);
        Assert.Equal(1, GunChange.CurrentGunCount);
        Expect(expected, "shop, tutorial");
        d.StepSeconds(1f);
        seen("GunChange-tutorial");
        d.TapObject("PurchaseBtn");
        d.StepSeconds(0.8f);
        Assert.Equal(1, d.GetInt(PrefKeys.GunBuyed(1)));
        Assert.True(shop.ComplimentaryShown);
        Expect(expected, "shop, rifle 1 given"); // complimentary: no cash taken
        seen("GunChange-gift");
        d.TapObject("EquipBtn");
        d.StepSeconds(0.8f);
        Assert.Equal(1, d.GetInt(PrefKeys.SelectedGunNumeberIs));
        Assert.True(shop.ClosingPanelShown);
        seen("GunChange-equipped");
        d.TapObject("ContinueBtn");
        Arrive(d, LoadingNew1.SceneName);
        Assert.Equal("Mode1", LoadingNew1.LevelToLoad);
        Assert.Equal(1, d.GetInt(PrefKeys.FirstTimePurchasing));
        expected = expected with { Energy = expected.Energy - 1 };
        Expect(expected, "relay to mission 2");

        // Missions 2 to 5. From mission 3 on the list's NEXT opens the rifle screen, whose NEXT starts the mission;
        // at mission 5 the rifle screen asks for rifle 1's first upgrade, which the upgrade screen's tutorial gives.
        for (int mission = 2; mission <= 5; mission++)
        {
            if (mission > 2)
            {
                list = d.FindComponent<Mode1LevelSelection>()!;
                CloseListPopUps(d, list);
                Assert.True(list.NextShown, "NEXT on the list before mission " + mission);
                d.TapObject("NextBtn");
                Arrive(d, GunSelection.SceneName);
                var rifles = d.FindComponent<GunSelection>()!;
                Expect(expected, "rifle screen before mission " + mission);
                d.StepSeconds(1f);
                if (mission < 5)
                {
                    Assert.False(rifles.PromptShown);
                    if (mission == 3) seen("GunSelection");
                    d.TapObject("NextBtn");
                }
                else
                {
                    Assert.True(rifles.PromptShown);
                    seen("GunSelection-prompt");
                    d.TapObject("UpgradeBtn");
                    Arrive(d, GunUpgrade.SceneName);
                    var upgrade = d.FindComponent<GunUpgrade>()!;
                    Assert.True(upgrade.CoverShown);
                    Expect(expected, "upgrade screen, tutorial");
                    d.StepSeconds(1f);
                    seen("GunUpgrade-tutorial");
                    d.TapObject("PurchaseBtnUpg");
                    d.StepSeconds(1.6f);
                    Assert.Equal(1, d.GetInt(PrefKeys.GunUpgrades(1)));
                    Assert.True(upgrade.TutorialPanelShown);
                    Expect(expected, "upgrade screen, free first step");
                    seen("GunUpgrade-continue");
                    d.TapObject("ContinueBth");
                }
                Arrive(d, LoadingNew1.SceneName);
                Assert.Equal("Mode1", LoadingNew1.LevelToLoad);
                expected = expected with { Energy = expected.Energy - 1 };
                Expect(expected, "relay to mission " + mission);
            }

            WinMission(d, seen, mission);
            if (mission == lastMission) return;
            expected = expected with { Finished = mission, TextCount = mission + 1 };
            Expect(expected, "mission " + mission + " won");
            Arrive(d, LevelCompleteBefore.SceneName, 60 * 10);
            d.StepSeconds(1.3f);
            d.TapObject("ContinueBtn");
            Arrive(d, LevelComplete.SceneName);
            int paid = d.FindComponent<LevelComplete>()!.CashEarned;
            Assert.Equal(int.Parse(HuntFactorsTable.CashText(mission)!), paid);
            expected = expected with { Cash = expected.Cash + paid, Badges = expected.Badges + BadgesAWin };
            // The fifth win completes region 1: the chain moves on to mode 2.
            if (mission == 5) expected = expected with { Mode1Flag = (int)ModeProgress.JustCompleted, Mode2Flag = (int)ModeProgress.Current };
            Expect(expected, "results of mission " + mission);
            d.StepSeconds(1.6f);
            if (mission == 5) seen("LevelComplete-mission5");
            d.TapObject("NextBtn");
            if (mission == 5) break;
            Arrive(d, Mode1LevelSelection.SceneName);
            expected = expected with { SelectedLevel = mission };
            Expect(expected, "mission list after mission " + mission);
        }

        // Region 1 is won: the results lead on out of the region-1 list.
        Assert.True(d.StepUntil(() => d.SceneName != LevelComplete.SceneName, 60 * 30));
        d.Step();
        Assert.NotEqual(Mode1LevelSelection.SceneName, d.SceneName);
        Assert.Equal(5, HuntModes.Finished(HuntMode.Mode1));
        seen("after-region1-" + d.SceneName);
    }

    // The list's rate and share pop-ups may greet a visit: the player waits for their buttons to spring in and closes them.
    private static void CloseListPopUps(GameDriver d, Mode1LevelSelection list)
    {
        if (list.RatePopUpShown || list.SharePopUpShown) d.StepSeconds(3.5f);
        if (list.RatePopUpShown)
        {
            d.TapObject("Closeit");
            d.StepSeconds(0.6f);
        }
        if (list.SharePopUpShown)
        {
            d.TapObject("ShareClose");
            d.StepSeconds(0.6f);
        }
    }
}
