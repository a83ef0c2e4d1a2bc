/*
 * Loads each screen that can follow a hunt while time is still slowed, and checks after one frame
 * that the physics step is back at its default.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Results;

/// <summary>The kill shot's slow motion must not carry past the hunt.</summary>
public class SlowMotionCarryOverTests
{
    [Theory]
    [InlineData(LevelComplete.SceneName, false)]
    [InlineData(LevelFail.SceneName, true)]
    [InlineData(LoadingNew1.SceneName, true)]
    public void TheScreensAfterAHuntRestoreThePhysicsStep(string scene, bool resetsTimeScale)
    {
        using var d = ScreensGame.Start();
        Time.timeScale = 0.1f;
        Time.fixedDeltaTime = 0.002f;
        SceneManager.LoadScene(scene);
        d.Step();
        Assert.Equal(scene, d.SceneName);
        Assert.Equal(Time.DefaultFixedDeltaTime, Time.fixedDeltaTime);
        // Only the time scale differs by screen: LevelComplete leaves it at 0.1, the other two set
        // it back to 1.
        Assert.Equal(resetsTimeScale ? 1f : 0.1f, Time.timeScale);
    }
}
