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
}
