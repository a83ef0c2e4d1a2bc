using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Tests.Frontend;

public class MenuFlowTests
{
    /// <summary>Gives every element of the scene its own screen cell, as a drawing layer would place them.</summary>
    private static void LayOut()
    {
        int i = 0;
        foreach (var e in Runtime.AllComponents<ScreenElement>().ToList())
        {
            e.ScreenRect = new Rect(i % 32 * 40, i / 32 * 25, 40, 25);
            i++;
        }
    }

    private static void Arrive(GameDriver d, string scene)
    {
        Assert.True(d.StepUntilScene(scene, 900), "never reached " + scene + ", in " + d.SceneName);
        LayOut();
    }

    [Fact]
    public void APlayerTapsFromTheMenuOverTheMapIntoTheFirstMission()
    {
        using var d = MenuTestGame.Start(relayHandsOn: true);
        PrefsStore.SetInt("IntroLevelIsDone", 1);
        SceneManager.LoadScene(Menu.SceneName);
        Arrive(d, Menu.SceneName);
        var menu = d.FindComponent<Menu>()!;
        Assert.True(menu.BonusPageShown);
        Assert.Equal(100, d.GetInt("TotalScore"));
        d.TapObject("DailyBonusClaimBtn");
        d.StepSeconds(1.1f);
        Assert.False(menu.BonusPageShown);

        d.TapObject("PLAY");
        Arrive(d, SelectRegion.SceneName);
        var map = d.FindComponent<SelectRegion>()!;
        Assert.False(map.ModeImgs[1].Shown);
        d.TapObject("EnergyBg");
        Assert.True(map.EnergyPopUpOpen);
        d.TapObject("EnergyClose");
        Assert.False(map.EnergyPopUpOpen);
        d.TapObject("Mode1Img");
        Arrive(d, Mode1LevelSelection.SceneName);

        d.TapObject("NextBtn");
        Arrive(d, "Mode1");
        Assert.Equal(9, d.GetInt("Energy"));
        Assert.Equal(0, d.GetInt("SelectedLevelNo"));
        Assert.Equal(0, d.GetInt("SelectedFreeMode"));
        Assert.Equal(1, d.GetInt("CanShowTheHuntFactor"));
    }
}
