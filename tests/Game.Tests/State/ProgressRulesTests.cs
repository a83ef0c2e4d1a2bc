/*
 * Tests the rules that turn finished-mission counts into mode flags, book a won level, open a
 * strip, offer the bonus level and start a level. Each test begins with a blank game holding the
 * first-run defaults, changes a few keys through PrefsStore or HuntModes, calls ProgressRules and
 * reads the keys back. PrefsStore is the state that the rules and the tests share, so the keys
 * have to be set before the rule runs.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.State;

public class ProgressRulesTests
{
    /// <summary>
    /// Writes the defaults by a direct call, which leaves Mode1 with flag 1 and the other modes
    /// with 0. The caller owns the driver and must dispose it.
    /// </summary>
    private static GameDriver Fresh()
    {
        var d = TestGame.Blank();
        PrefsSchema.ApplyFirstRunDefaults();
        return d;
    }

    private static void Counts(params (HuntMode m, int n)[] counts)
    {
        foreach (var (m, n) in counts) HuntModes.SetFinished(m, n);
    }

    /// <summary>
    /// Follows the order of HuntModes.All, so the expected arrays are read by position, starting
    /// with Mode1, Mode2 and JeepMode.
    /// </summary>
    private static int[] Flags() => HuntModes.All.Select(i => HuntModes.Flag(i.Mode)).ToArray();

    /// <summary>
    /// A count equal to its mode's size sets that mode to 2, the one before it to 3 and the one
    /// after it to 1. In the third row Mode1 gives 2, 1; Mode2 turns that into 3, 2, 1 and JeepMode
    /// into 3, 3, 2, 1, while WaterZone's 4 fires nothing.
    /// </summary>
    public static TheoryData<(HuntMode, int)[], int[]> ChainCases => new()
    {
        // fresh state: nothing changes
        { [], [1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { [(HuntMode.Mode1, 5)], [2, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { [(HuntMode.Mode1, 5), (HuntMode.Mode2, 7), (HuntMode.JeepMode, 10), (HuntMode.WaterZone, 4)], [3, 3, 2, 1, 0, 0, 0, 0, 0, 0, 0] },
        // a count above the size does not fire its step
        { [(HuntMode.Mode1, 6)], [1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { [(HuntMode.FrozenMode2, 10)], [1, 0, 0, 0, 0, 0, 0, 0, 3, 2, 1] },
    };

    [Theory]
    [MemberData(nameof(ChainCases))]
    public void ModeChainDerivesTheFlagsFromTheCounts((HuntMode, int)[] counts, int[] expectedFlags)
    {
        using var d = Fresh();
        Counts(counts);
        ProgressRules.ModeChain();
        Assert.Equal(expectedFlags, Flags());
        // The chain only reads the counts and must leave them as they were.
        foreach (var (m, n) in counts) Assert.Equal(n, HuntModes.Finished(m));
    }

    /// <summary>
    /// The newest mission is the one whose number equals the finished count, so selected 2 with
    /// count 2 raises it to 3. CanAddTheScore becomes 0 for a new mission and 1 for a replay; -1 in
    /// the last column means that the key must not be written.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 3, 0)] // the newest mission: count grows, a new mission
    [InlineData(0, 1, 2, 2, 1)] // a replay: nothing grows
    [InlineData(1, 2, 2, 2, -1)] // a free hunt: no key changes
    public void LevelWonBookingCountsOnlyTheNewestMissionOfTheCurrentMode(int free, int selected, int count, int expectedCount, int expectedCanAdd)
    {
        using var d = Fresh();
        PrefsStore.SetInt("SelectedFreeMode", free);
        PrefsStore.SetInt("SelectedLevelNo", selected);
        HuntModes.SetFinished(HuntMode.Mode1, count);
        // Removed first, so that its absence afterwards proves that a free hunt did not write it.
        PrefsStore.DeleteKey("CanAddTheScore");
        int text = PrefsStore.GetInt("TextDisplayCount");
        ProgressRules.LevelWonBooking();
        Assert.Equal(expectedCount, HuntModes.Finished(HuntMode.Mode1));
        Assert.Equal(text + (expectedCount - count), PrefsStore.GetInt("TextDisplayCount"));
        if (expectedCanAdd < 0) Assert.False(PrefsStore.HasKey("CanAddTheScore"));
        else Assert.Equal(expectedCanAdd, PrefsStore.GetInt("CanAddTheScore"));
    }

    /// <summary>
    /// Strip 3 clears both modes before it, whereas strip 2 leaves Mode1 at 3. In both rows the
    /// reopened mode gets 1 and the modes after it 0.
    /// </summary>
    [Theory]
    [InlineData(3, HuntMode.TigerZone, new[] { 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(2, HuntMode.JeepMode, new[] { 3, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void ReopeningAFinishedModeMakesItTheOnlyCurrentOne(int number, HuntMode currentBefore, int[] expected)
    {
        using var d = Fresh();
        foreach (var i in HuntModes.All) HuntModes.SetFinished(i.Mode, i.Size);
        foreach (var i in HuntModes.All) HuntModes.SetFlag(i.Mode, i.Mode == currentBefore ? 1 : 3);
        // Strip 3 can stay closed while rifle 2 is not owned, whatever its flag says.
        PrefsStore.SetInt("Gun2Buyed", 1);
        Assert.Equal(StripOpening.Replay, ProgressRules.OpenStrip(number));
        Assert.Equal(expected, Flags());
        Assert.Equal(1, PrefsStore.GetInt("SelectedLevelNo"));
        Assert.Equal(0, PrefsStore.GetInt("CanShowTheHuntFactor"));
    }

    [Fact]
    public void StripsOpenOnlyWhenTheFlagAndTheConditionAllow()
    {
        using var d = Fresh();
        Assert.Equal(StripOpening.OpenedMode1, ProgressRules.OpenStrip(1));
        Assert.Equal(StripOpening.Closed, ProgressRules.OpenStrip(2));
        HuntModes.SetFlag(HuntMode.JeepMode, 1);
        Assert.Equal(StripOpening.Closed, ProgressRules.OpenStrip(3)); // rifle 2 not bought
        PrefsStore.SetInt("Gun2Buyed", 1);
        Assert.Equal(StripOpening.OpenedNewest, ProgressRules.OpenStrip(3));
        // Opening the newest mode sets this key to 1, while a replay sets it to 0.
        Assert.Equal(1, PrefsStore.GetInt("CanShowTheHuntFactor"));
        // Strip numbers start at 1 and there are eleven modes, so 12 belongs to none and gives
        // Closed instead of throwing.
        Assert.Equal(StripOpening.Closed, ProgressRules.OpenStrip(12));
    }

    [Fact]
    public void BonusLevelOfferFiresOncePerFinishedMode()
    {
        using var d = Fresh();
        HuntModes.SetFinished(HuntMode.Mode1, 5);
        ProgressRules.BonusLevelOffer();
        Assert.Equal(1, PrefsStore.GetInt("BonusLevel"));
        Assert.Equal(1, PrefsStore.GetInt("NoOfTimesBonusLevelPlayed"));
        // The offer is cleared but Mode1's count is still 5, so the second call must not fire
        // again just because BonusLevel is back at 0.
        PrefsStore.SetInt("BonusLevel", 0);
        ProgressRules.BonusLevelOffer();
        Assert.Equal(0, PrefsStore.GetInt("BonusLevel"));
        Assert.Equal(1, PrefsStore.GetInt("NoOfTimesBonusLevelPlayed"));
    }

    [Fact]
    public void LevelStartTakesOneEnergyAndRelaysToTheCurrentModesScene()
    {
        using var d = Fresh();
        // The defaults mark Mode1 as current with 1, so it is moved to 3 first; otherwise two
        // modes would be current at once.
        HuntModes.SetFlag(HuntMode.Mode1, 3);
        HuntModes.SetFlag(HuntMode.FrozenMode2, 1);
        PrefsStore.SetInt("Energy", 5);
        Assert.True(ProgressRules.LevelStart());
        Assert.Equal(4, PrefsStore.GetInt("Energy"));
        Assert.Equal("FrozenMode 2", LoadingNew1.LevelToLoad);
    }

    [Fact]
    public void LevelStartWithoutEnergyDoesNothing()
    {
        using var d = Fresh();
        PrefsStore.SetInt("Energy", 0);
        d.Step();
        // The whole store is compared, so a write that changes any key fails the test, not only
        // one to Energy.
        var before = PrefsStore.Snapshot();
        Assert.False(ProgressRules.LevelStart());
        Assert.Equal(before, PrefsStore.Snapshot());
        Assert.False(LoadingNew1.WasWritten);
        Assert.Null(SceneManager.PendingScene);
    }
}
