using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Frontend;

public class EnergyVideoTests
{
    /// <summary>
    /// The energy pop-up's FREE button fades itself to 0.4 over 1 s; the rest of the screen, the pop-up
    /// included, keeps its opacity (fading the screen's root left everything dim until the screen was left).
    /// </summary>
    [Theory]
    [InlineData(SelectRegion.SceneName)]
    [InlineData(Mode1LevelSelection.SceneName)]
    public void TheFreeButtonFadesOnlyItself(string scene)
    {
        using var d = MenuTestGame.Start();
        PrefsStore.SetInt("NoOfLevelsFinishedInMode1", 1);
        PrefsStore.SetInt("FirstTimeCameToLevelSelection", 1);
        SceneManager.LoadScene(scene);
        d.Step(3);
        Assert.Equal(scene, d.SceneName);
        d.TapObject("EnergyBg");
        d.StepSeconds(0.2f);
        var all = EngineObject.FindObjectsOfType<ScreenElement>();
        var before = all.ToDictionary(e => e, e => e.color.a);

        d.TapObject("EnergyVideo");
        d.StepSeconds(1.1f);
        var video = d.Find("EnergyVideo")!.GetComponent<ScreenElement>()!;
        Assert.Equal(EconomyHeader.VideoFade, video.color.a, 2);
        var dimmed = all.Where(e => e != video && e != null && e.color.a < before[e] - 0.01f).Select(e => e.name).ToArray();
        Assert.Empty(dimmed);
    }
}
