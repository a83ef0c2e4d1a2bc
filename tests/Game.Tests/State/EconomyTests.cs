/*
 * Checks that cash, badge and energy credits stop at int.MaxValue instead of wrapping, and that
 * energy is spent only while it is above zero. The table tests put a value straight into
 * PrefsStore, call Economy and read the same key back through the driver, so both the returned and
 * the stored value are covered. The last test takes the same limit through the Menu and
 * LevelComplete scenes.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.State;

public class EconomyTests
{
    /// <summary>
    /// 2147483600 lies 47 below int.MaxValue, so a credit of 100 would wrap in plain int addition
    /// and has to end at 2147483647.
    /// </summary>
    public static TheoryData<string, int, int, int> Credits => new()
    {
        // key, stored, credit, expected
        { "TotalScore", 2147483600, 100, int.MaxValue },
        { "TotalScore", int.MaxValue, 1, int.MaxValue },
        { "TotalScore", 10, 5, 15 },
        { "TotalBadges", int.MaxValue - 1, 2, int.MaxValue },
        { "TotalBadges", 3, 4, 7 },
        { "Energy", int.MaxValue, 1, int.MaxValue },
        { "Energy", 9, 1, 10 },
    };

    [Theory]
    [MemberData(nameof(Credits))]
    public void EveryCreditStopsAtTheLargestInteger(string key, int stored, int credit, int expected)
    {
        using var d = TestGame.Blank();
        PrefsStore.SetInt(key, stored);
        Func<int, int> add = key switch
        {
            "TotalScore" => Economy.AddCash,
            "TotalBadges" => Economy.AddBadges,
            _ => Economy.AddEnergy,
        };
        Assert.Equal(expected, add(credit));
        Assert.Equal(expected, d.GetInt(key));
    }

    /// <summary>
    /// A stored -1 is neither spent nor lifted to 0, so its text reads -1/10.
    /// </summary>
    [Theory]
    [InlineData(3, true, 2)]
    [InlineData(1, true, 0)]
    [InlineData(0, false, 0)]
    [InlineData(-1, false, -1)]
    public void SpendingEnergyTakesOneOnlyWhenThereIsSome(int energy, bool spent, int left)
    {
        using var d = TestGame.Blank();
        PrefsStore.SetInt("Energy", energy);
        Assert.Equal(spent, Economy.SpendEnergy());
        Assert.Equal(left, d.GetInt("Energy"));
        Assert.Equal(left + "/10", Economy.EnergyText);
    }

    [Fact]
    public void CashNearTheLimitSurvivesTheDailyBonusAndAResultScreen()
    {
        using var d = MenuTestGame.Start();
        PrefsStore.SetInt("TotalScore", 2147483600);
        PrefsStore.SetInt("TotalBadges", int.MaxValue - 1);
        var menu = d.Open<Menu>(Menu.SceneName);
        Assert.True(menu.BonusPageShown);
        // The stored cash was 47 short of the limit, so this holds only if opening the menu
        // credited at least 47.
        Assert.Equal(int.MaxValue, d.GetInt("TotalScore"));
        var lc = d.Open<LevelComplete>(LevelComplete.SceneName);
        Assert.Equal(int.MaxValue, d.GetInt("TotalScore"));
        Assert.Equal(int.MaxValue, d.GetInt("TotalBadges"));
        Assert.Equal(int.MaxValue.ToString(), lc.TotalScore.Text);
    }
}
