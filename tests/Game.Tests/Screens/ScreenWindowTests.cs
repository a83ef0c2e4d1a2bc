/*
 * Renders the result, loading and start screens in a real window, one picture per call of
 * ScreenShots.Take, which runs a separate game on its own new data folder. A test picks the scene,
 * the number of frames to wait and the stored values the screen will find. What passes or fails is
 * decided inside Take: a zero exit code, no logged exception and a written file. The look of a
 * picture is not asserted here.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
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
        // Both shots need this passed in, because each Take starts on an empty data folder and
        // keeps nothing stored by the run before.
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

    [WindowFact]
    public void TheFailScreenShowsItsHintTotalsAndNext()
    {
        ScreenShots.Take("results-fail.png", LevelFail.SceneName, 60, () =>
        {
            PrefsStore.SetInt("TotalScore", 1840);
            PrefsStore.SetInt("TotalBadges", 14);
        });
    }

    [WindowFact]
    public void TheRelayAtHalfWayAndTheStartSequence()
    {
        // Held at 50 % in the second stage, the bar eased there.
        ScreenShots.Take("results-loading.png", LoadingNew1.SceneName, 150, everyFrame: () =>
        {
            // Runs before every frame of the relay scene, so 50 is written again each time. Before
            // stage 2, or while no relay exists yet, nothing is touched and the first stage runs
            // by itself.
            var relay = EngineObject.FindObjectOfType<LoadingNew1>();
            if (relay == null || relay.Stage < 2) return;
            relay.RandomNumberForLoading = 50;
        });
        ScreenShots.Take("results-start.png", VideoPlay.SceneName, 130);
        ScreenShots.Take("results-loading-1280x720.png", LoadingNew1.SceneName, 200, width: 1280, height: 720);
        ScreenShots.Take("results-complete-1920x1200.png", LevelComplete.SceneName, 160, width: 1920, height: 1200);
        ScreenShots.Take("results-complete-1280x720.png", LevelComplete.SceneName, 160, width: 1280, height: 720);
    }
}
