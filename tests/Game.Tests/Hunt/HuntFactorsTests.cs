/*
 * Checks the task, cash and badge texts shown before a hunt, without building a hunt scene. The
 * table tests look texts up by mission number, which runs from 1 to 102 across the modes. The
 * panel tests write preferences to a blank game first, then create a HuntFactorsPanel with
 * recognisable scene texts, so that an untouched text can be told from a replaced one.
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Hunt;

public class HuntFactorsTests
{
    /// <summary>
    /// The wording is compared letter by letter, so spellings such as Gazzle and the double full
    /// stops are part of the expected result.
    /// </summary>
    [Theory]
    [InlineData(1, "Kill 1 Gazzle.")]
    [InlineData(4, "Kill 2 Hyneas.")]
    [InlineData(10, "Kill 2 Hyneas with Lung shot.")]
    [InlineData(17, "Kill 3 Buffalo.")]
    [InlineData(41, "Kill 2 PolarBears with Head Shot.")]
    [InlineData(53, "Kill 2 Lions..")]
    [InlineData(54, "Kill 2 Cheetahs..")]
    [InlineData(73, "Kill 2 Wolfs.")]
    [InlineData(74, "Kill 3 wolfs.")]
    [InlineData(83, "Kill 2 Polarbears with Head Shot.")]
    [InlineData(92, "Kill 2 Cheetahs.")]
    [InlineData(93, "Kill.")]
    [InlineData(101, "Kill.")]
    [InlineData(102, "Kill.")]
    [InlineData(0, null)]
    [InlineData(103, null)]
    [InlineData(-5, null)]
    public void TaskTextIsTheMissionsOwnWordingAndNullOutsideTheCampaign(int n, string? expected) =>
        Assert.Equal(expected, HuntFactorsTable.TaskText(n));

    /// <summary>
    /// The rows up to 50 fit steps of 40 with two larger jumps, at 6 and at 45: 200 + 4 * 40 = 360
    /// at 5, 560 + 38 * 40 = 2080 at 44 and 3120 + 5 * 40 = 3320 at 50. The rows from 51 to 102 are
    /// back at 200.
    /// </summary>
    [Theory]
    [InlineData(1, "200")]
    [InlineData(5, "360")]
    [InlineData(6, "560")]
    [InlineData(7, "600")]
    [InlineData(44, "2080")]
    [InlineData(45, "3120")]
    [InlineData(50, "3320")]
    [InlineData(51, "200")]
    [InlineData(93, "200")]
    [InlineData(102, "200")]
    [InlineData(0, null)]
    [InlineData(103, null)]
    public void CashTextFollowsTheLadder(int n, string? expected) =>
        Assert.Equal(expected, HuntFactorsTable.CashText(n));

    /// <summary>
    /// The index counts from 0 within its mode, the result from 1 over the whole chain: Mode1 index
    /// 4 is number 5, and Mode2 index 0 carries on with 6.
    /// </summary>
    [Theory]
    [InlineData(HuntMode.Mode1, 0, 1)]
    [InlineData(HuntMode.Mode1, 4, 5)]
    [InlineData(HuntMode.Mode2, 0, 6)]
    [InlineData(HuntMode.JeepMode, 0, 13)]
    [InlineData(HuntMode.HelicopterMode, 9, 52)]
    [InlineData(HuntMode.TigerZone, 9, 102)]
    public void TextNumberCountsMissionsInChainOrder(HuntMode mode, int index, int expected) =>
        Assert.Equal(expected, HuntFactorsTable.TextNumber(mode, index));

    [Theory]
    [InlineData(1, "Kill 1 Gazzle.", "200")]
    [InlineData(46, "Kill 3 Cheetahs.", "3160")]
    [InlineData(102, "Kill.", "200")]
    [InlineData(0, "scene task", "scene cash")] // out of range: the scene's texts stay
    [InlineData(103, "scene task", "scene cash")]
    public void DisplayTextFillsTheTextsOfTheCount(int count, string task, string cash)
    {
        using var d = TestGame.Blank();
        PrefsStore.SetInt(PrefKeys.TextDisplayCount, count);
        var panel = new HuntFactorsPanel("scene task", "scene cash", "scene badges");
        // Cleared so that the count found in the log below must come from this call.
        Log.Clear();
        panel.DisplayText();
        Assert.Equal(task, panel.TaskText);
        Assert.Equal(cash, panel.CashToEarnText);
        // The badges become 2 even for a count outside the table, where task and cash keep the
        // scene's texts.
        Assert.Equal("2", panel.BadgesToEarnText);
        Assert.True(Log.Contains("Count" + count));
    }

    /// <summary>
    /// Free mode is tested first and counts only when it is exactly 1, so 7 falls through to the
    /// panel choice. There, 1 means a new mission and both 0 and 2 mean a replay.
    /// </summary>
    [Theory]
    [InlineData(1, 1, HuntFactorsStart.FreeHunt, "scene task", "scene cash", "scene badges")]
    [InlineData(0, 1, HuntFactorsStart.Panel, "scene task", "scene cash", "scene badges")]
    [InlineData(0, 0, HuntFactorsStart.ReplayPanel, "Kill.", "50", "2")]
    [InlineData(0, 2, HuntFactorsStart.ReplayPanel, "Kill.", "50", "2")]
    [InlineData(7, 1, HuntFactorsStart.Panel, "scene task", "scene cash", "scene badges")] // damaged store: still a panel
    public void OnStartChoosesFreeHuntNewMissionOrReplay(int free, int canShow, HuntFactorsStart expected,
        string task, string cash, string badges)
    {
        using var d = TestGame.Blank();
        PrefsStore.SetInt(PrefKeys.SelectedFreeMode, free);
        PrefsStore.SetInt(PrefKeys.CanShowTheHuntFactor, canShow);
        // A valid count with a text of its own, which shows that OnStart does not use it: a new
        // mission keeps the scene's texts and a replay gets the fixed ones.
        PrefsStore.SetInt(PrefKeys.TextDisplayCount, 20);
        var panel = new HuntFactorsPanel("scene task", "scene cash", "scene badges");
        Assert.Equal(expected, panel.OnStart());
        Assert.Equal((task, cash, badges), (panel.TaskText, panel.CashToEarnText, panel.BadgesToEarnText));
    }

    /// <summary>
    /// Whole-number division: 1280 / 38 gives 33, and a width below 38 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1280, 33)]
    [InlineData(800, 21)]
    [InlineData(37, 0)]
    public void PanelFontIsAThirtyEighthOfTheWidth(int width, int expected) =>
        Assert.Equal(expected, HuntFactorsPanel.FontSize(width));
}
