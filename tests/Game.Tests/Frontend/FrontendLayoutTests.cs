/*
 * Opens the front-end screens in the states that put up different buttons and checks the
 * rectangles of the buttons on show. Each test starts the game at one of three window sizes,
 * writes progress into the prefs, loads a screen with Open and hands its buttons to AssertClear.
 * The prefs have to be written before the screen is loaded, as they decide what it puts up.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Frontend;

/// <summary>Every button a screen tests lies on screen and clear of the others, whatever the window's size.</summary>
public class FrontendLayoutTests
{
    /// <summary>
    /// The first two sizes share the 16:10 shape at different scales; 1280x720 is 16:9, so the
    /// layout must also hold in a flatter window.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 1280, 800 }, { 1920, 1200 }, { 1280, 720 } };

    /// <summary>
    /// The names get empty scenes so that the screens can link to them. IsRegistered is asked
    /// first, so a scene that GameSetup registered is kept.
    /// </summary>
    private static GameDriver Start(int w, int h) => GameDriver.Start(() =>
    {
        GameSetup.Register();
        foreach (var s in new[] { "Mode1", "IntroLevel", "EnergyStore", "GunChange", "LevelSelection", "CashStore", "StoreBadge", "SettingsScene" })
            if (!SceneManager.IsRegistered(s)) SceneManager.Register(s, () => { });
    }, new GameDriverOptions { Width = w, Height = h });

    /// <summary>
    /// The extra seconds let the screen settle before anything is measured; callers change them
    /// when a page or pop-up needs another moment.
    /// </summary>
    private static void Open(GameDriver d, string scene, float seconds = 2.5f)
    {
        SceneManager.LoadScene(scene);
        Assert.True(d.StepUntilScene(scene, 10));
        d.StepSeconds(seconds);
    }

    /// <summary>
    /// Callers may pass all buttons of a screen, because null, hidden and unplaced ones are dropped
    /// first. NotEmpty keeps the check from passing when nothing is left to measure.
    /// </summary>
    internal static void AssertClear(IEnumerable<ScreenElement> buttons)
    {
        var shown = buttons.Where(b => b != null && b.Shown && b.ScreenRect != null).ToList();
        Assert.NotEmpty(shown);
        foreach (var b in shown)
        {
            var r = b.ScreenRect!.Value;
            Assert.True(r.width > 1 && r.height > 1, b.name + " has no size");
            Assert.True(r.xMin >= 0 && r.yMin >= 0 && r.xMax <= Screen.width && r.yMax <= Screen.height, b.name + " leaves the screen: " + r);
        }
        // Starting j at i + 1 compares each pair once and no button with itself.
        for (int i = 0; i < shown.Count; i++)
            for (int j = i + 1; j < shown.Count; j++)
            {
                Rect a = shown[i].ScreenRect!.Value, c = shown[j].ScreenRect!.Value;
                // The comparisons are strict, so buttons may touch: spans 0 to 100 and 100 to 200
                // do not overlap, since 100 < 100 is false.
                bool overlap = a.xMin < c.xMax && c.xMin < a.xMax && a.yMin < c.yMax && c.yMin < a.yMax;
                Assert.False(overlap, shown[i].name + " overlaps " + shown[j].name);
            }
    }

    private static ScreenElement[] Header(EconomyScreen c) => [c.EnergyBg, c.Cashbg, c.Badgebg, c.MoreGames, c.SettingBtnTex, c.ADBtn];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheMenuTheMapAndTheMissionListKeepTheirButtonsApart(int w, int h)
    {
        using var d = Start(w, h);
        // With this bonus record in place the menu's own buttons are measured; the next test
        // leaves the record unset and gets the bonus page.
        PrefsStore.SetInt("TempForMonth", 1);
        PrefsStore.SetInt("MonthNumber", 3);
        PrefsStore.SetInt("TotalDays", 10);
        PrefsStore.SetInt("Previousvalue", 1);
        PrefsStore.SetInt("CurrentDayCount", 1);
        Open(d, Menu.SceneName);
        var m = d.FindComponent<Menu>()!;
        AssertClear([.. m.Sprites, m.signin, m.signout, m.LdbBtn, m.AchBtn]);

        PrefsStore.SetInt("NoOfLevelsFinishedInMode1", 5);
        PrefsStore.SetInt("NoOfLevelsFinishedInMode2", 3);
        PrefsStore.SetInt("NoOfLevelsFinishedInJeepMode", 10);
        Open(d, SelectRegion.SceneName);
        var map = d.FindComponent<SelectRegion>()!;
        AssertClear([.. map.Sprites, .. Header(map)]);
        map.ShowEnergyPopUp();
        d.Step();
        // The pop-up's buttons are measured among themselves, not against the screen beneath it.
        AssertClear([map.EnergyPurchase, map.EnergyVideo, map.EnergyClose]);

        PrefsStore.SetInt("NoOfLevelsFinishedInMode1", 3);
        PrefsStore.SetInt(PrefKeys.FirstTimeCameToLevelSelection, 1);
        PrefsStore.SetInt(PrefKeys.GunBuyed(1), 1);
        Open(d, Mode1LevelSelection.SceneName);
        var list = d.FindComponent<Mode1LevelSelection>()!;
        AssertClear([.. list.Sprites, .. Header(list)]);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheBonusPageAndThePopUpsKeepTheirButtonsApart(int w, int h)
    {
        using var d = Start(w, h);
        Open(d, Menu.SceneName, 0.5f);
        var m = d.FindComponent<Menu>()!;
        Assert.True(m.BonusPageShown);
        AssertClear([m.DailyBonusClaimBtn]);
        m.OnBackKey();
        d.Step();
        AssertClear([m.YEsBtn, m.NoBtn]);

        PrefsStore.SetInt("NoOfLevelsFinishedInMode1", 2);
        PrefsStore.SetInt(PrefKeys.FirstTimeCameToLevelSelection, 1);
        PrefsStore.SetInt(PrefKeys.GunBuyed(1), 1);
        // The wait is a second longer than the default, and RatePopUpShown confirms that the
        // pop-up is up before its buttons are measured.
        Open(d, Mode1LevelSelection.SceneName, 3.5f);
        var list = d.FindComponent<Mode1LevelSelection>()!;
        Assert.True(list.RatePopUpShown);
        AssertClear([list.ratebtb, list.closebtn]);
    }
    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheLevelSelectionKeepsItsButtonsApartInTheRegionViewAndWithAStripOpen(int w, int h)
    {
        using var d = Start(w, h);
        PrefsStore.SetInt(PrefKeys.FirstTimeCameToLevelSelection, 1);
        PrefsStore.SetInt("CanShowTheSkillLevel", 1);
        PrefsStore.SetInt("NoOfLevelsFinishedInMode1", 5);
        PrefsStore.SetInt("NoOfLevelsFinishedInMode2", 7);
        PrefsStore.SetInt("TanzaniaMode", 1);
        Open(d, LevelSelection.SceneName);
        var s = d.FindComponent<LevelSelection>()!;
        // Region is indexed by mode minus one, so this is the picture of mode 3, the mode whose
        // strip is opened below.
        Assert.True(s.Region[2].Shown);
        AssertClear([.. s.Sprites, .. Header(s), s.LevelnxtBtn, s.LevelBackBtn]);

        PrefsStore.SetInt(PrefKeys.GunBuyed(2), 1);
        PrefsStore.SetInt("NoOfLevelsFinishedInJeepMode", 6);
        // Loading the scene again makes it start from the changed prefs. The screen must then be
        // looked up anew, as the earlier one belongs to the scene that was left.
        Open(d, LevelSelection.SceneName);
        s = d.FindComponent<LevelSelection>()!;
        Assert.True(s.StripOf(3).Pictures.Shown);
        AssertClear([.. s.Sprites, .. Header(s)]);
    }
}
