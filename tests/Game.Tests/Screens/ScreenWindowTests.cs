using Scopebound.Engine;
using Scopebound.Game.Hunt.Results;

namespace Scopebound.Game.Tests.Screens;

public class ScreenWindowTests
{
    [WindowFact]
    public void ThePraiseScreenShowsItsPopupAndContinue()
    {
        ScreenShots.Take("results-praise.png", LevelCompleteBefore.SceneName, 100, () => PrefsStore.SetInt("IntroLevelIsDone", 2));
    }

    [WindowFact]
    public void TheLevelCompleteScreenMidRevealAndAtTheEnd()
    {
        void Setup()
        {
            PrefsStore.SetInt("IntroLevelIsDone", 2);
            PrefsStore.SetInt("SelectedCharacter", 1);
            PrefsStore.SetInt("TotalScore", 1840);
            PrefsStore.SetInt("TotalBadges", 14);
            PrefsStore.SetInt("NoOfLevelsFinishedInMode2", 1);
        }
        ScreenShots.Take("results-complete-mid.png", LevelComplete.SceneName, 40, Setup);
        ScreenShots.Take("results-complete-end.png", LevelComplete.SceneName, 160, Setup);
    }
}
