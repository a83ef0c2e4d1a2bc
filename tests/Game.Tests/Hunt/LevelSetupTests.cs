/*
 * Checks which layout LevelSetup.Choose picks from the saved prefs, and what it logs on the way.
 * Each test starts a blank game, writes the prefs, clears the log and then calls Choose, so the
 * log assertions see only what that call wrote. The cases cover the selected mission, the
 * finished-count choice, the random free hunt and a selection past the end.
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Hunt;

public class LevelSetupTests
{
    [Theory]
    [InlineData(HuntMode.WaterZone, 0, 3, 0, false, 3, true)]
    [InlineData(HuntMode.JeepMode, 0, 2, 0, false, 2, false)] // the jeep set-up logs no count
    [InlineData(HuntMode.Mode1, 0, 2, 4, true, 4, true)] // the finished-count set-up of Mode1
    [InlineData(HuntMode.Mode1, 0, 2, 5, true, 4, true)] // all five won: clamped to the last layout
    [InlineData(HuntMode.Mode2, 1, 5, 0, false, 5, true)] // free mode means nothing outside Mode1
    public void ChoosesTheSelectedLayout(HuntMode mode, int free, int selected, int finishedMode1, bool byFinished,
        int expected, bool logsCount)
    {
        using var d = TestGame.Blank();
        PrefsStore.SetInt(PrefKeys.SelectedFreeMode, free);
        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, selected);
        HuntModes.SetFinished(HuntMode.Mode1, finishedMode1);
        Log.Clear();
        var choice = LevelSetup.Choose(mode, byFinished);
        Assert.Equal((mode, expected, false), (choice.Mission.Mode, choice.Index, choice.KeepOthers));
        // The text names Mode1 whatever the mode is; the WaterZone and Mode2 rows expect it too.
        Assert.Equal(logsCount, Log.Contains("Number Of Levels Unlocked In Mode1="));
        Assert.False(Log.Contains("Free Mode"));
    }

    [Fact]
    public void AFreeHuntInMode1DrawsOneOfTheFirstFourAndKeepsTheOthers()
    {
        using var d = TestGame.Blank();
        PrefsStore.SetInt(PrefKeys.SelectedFreeMode, 1);
        // 4 lies outside the range drawn from, so a choice of 0 to 3 cannot be the selection
        // passed through.
        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, 4);
        Log.Clear();
        var choice = LevelSetup.Choose(HuntMode.Mode1);
        Assert.InRange(choice.Index, 0, 3);
        Assert.True(choice.KeepOthers);
        Assert.True(Log.Contains("Free Mode"));
    }

    [Fact]
    public void ASelectedMissionBeyondTheModeIsWarnedAndStillGivesALayout()
    {
        using var d = TestGame.Blank();
        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, 12);
        Log.Clear();
        var choice = LevelSetup.Choose(HuntMode.AngryWolfs);
        // Selection 12 comes back as 9, with a warning naming the number asked for.
        Assert.Equal(9, choice.Index);
        Assert.Contains(Log.Lines, l => l.StartsWith("warning:", StringComparison.Ordinal) && l.Contains("no mission 12"));
    }
}
