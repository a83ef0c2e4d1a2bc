/*
 * Plays whole routes through the front end, from the start screen, menu and map to the mission
 * list, with taps on named elements instead of direct handler calls. Each test sets up its
 * progress in PrefsStore, loads or waits for a scene through Arrive, and then taps its way on.
 * Because a tap needs an element that is really there, the waits between taps matter: pages must
 * close and buttons spring in first.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Frontend;

/// <summary>The front-end screens driven through the pointer on their drawn elements, as a player taps them.</summary>
public class MenuFlowTests
{
    /// <summary>
    /// Steps up to 900 frames, which at 60 a second is 15 s and so longer than the six-second
    /// relay, and names the scene it got stuck in on failure.
    /// </summary>
    private static void Arrive(GameDriver d, string scene)
    {
        Assert.True(d.StepUntilScene(scene, 900), "never reached " + scene + ", in " + d.SceneName);
        // One frame for the views to place the new screen.
        d.Step();
    }

    [Fact]
    public void APlayerTapsFromTheMenuOverTheMapIntoTheFirstMission()
    {
        using var d = MenuTestGame.Start(relayHandsOn: true);
        // Counts the guided first mission as done, so PLAY goes to the map rather than to the
        // guide.
        PrefsStore.SetInt("IntroLevelIsDone", 1);
        SceneManager.LoadScene(Menu.SceneName);
        Arrive(d, Menu.SceneName);
        var menu = d.FindComponent<Menu>()!;
        Assert.True(menu.BonusPageShown);
        // The bonus is already in the score while its page is still open, before the claim is
        // tapped.
        Assert.Equal(100, d.GetInt("TotalScore"));
        // Under the page PLAY has not sprung in yet: nothing to hit.
        Assert.Equal(0f, menu.PLAYBtn.ScreenRect!.Value.width);
        d.TapObject("DailyBonusClaimBtn");
        d.StepSeconds(1.1f);
        Assert.False(menu.BonusPageShown);
        // Gives PLAY time to spring in after the page has closed; its rectangle had no width
        // before, so a tap would have found nothing.
        d.StepSeconds(1f);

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
        // Mission numbers are stored from zero, so 0 is the first mission.
        Assert.Equal(0, d.GetInt("SelectedLevelNo"));
        Assert.Equal(0, d.GetInt("SelectedFreeMode"));
        Assert.Equal(1, d.GetInt("CanShowTheHuntFactor"));
    }

    [Fact]
    public void FromAFreshDataFolderTheStartScreensLeadToTheMenuAndOnToTheMissionList()
    {
        using var d = MenuTestGame.Start();
        // No scene is loaded by the test here: the game has to reach the start screen by itself
        // within 60 frames.
        Assert.True(d.StepUntilScene(VideoPlay.SceneName, 60), "no start screen, in " + d.SceneName);
        d.Step(10);
        d.Tap(640, 400); // skips the intro movie
        Arrive(d, Menu.SceneName);
        var menu = d.FindComponent<Menu>()!;
        Assert.True(menu.BonusPageShown);
        d.TapObject("DailyBonusClaimBtn");
        d.StepSeconds(2.2f);
        Assert.False(menu.BonusPageShown);
        // The guided first mission is someone else's scene: count it as played.
        PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 2);
        d.TapObject("PLAY");
        Arrive(d, LoadingNew1.SceneName);
        // Half a second short of the relay's full six, so it must still be showing; the next wait
        // covers the rest.
        d.StepSeconds(5.5f);
        Assert.Equal(LoadingNew1.SceneName, d.SceneName);
        Arrive(d, SelectRegion.SceneName);
        d.TapObject("Mode1Img");
        Arrive(d, Mode1LevelSelection.SceneName);
        var list = d.FindComponent<Mode1LevelSelection>()!;
        Assert.True(list.NextShown);
        Assert.False(list.IsMissionLocked(0));
    }

    [Fact]
    public void PlayBeforeTheGuidedMissionShowsTheGuideAndItsContinueStartsIt()
    {
        using var d = MenuTestGame.Start();
        // With today's bonus counted as claimed, PLAY can be tapped without closing the bonus page
        // first.
        MenuTestGame.ClaimedToday();
        SceneManager.LoadScene(Menu.SceneName);
        Arrive(d, Menu.SceneName);
        d.StepSeconds(1.2f);
        d.TapObject("PLAY");
        d.StepSeconds(0.6f);
        var menu = d.FindComponent<Menu>()!;
        Assert.True(menu.GuideShown);
        // TapObject throws when its target cannot be tapped, which serves here as proof that the
        // button is absent 0.6 s after PLAY.
        Assert.Throws<InvalidOperationException>(() => d.TapObject("ContinueBtn")); // not there before 9 s
        d.StepSeconds(9f);
        d.TapObject("ContinueBtn");
        Arrive(d, LoadingNew1.SceneName);
        // Stops at the relay and checks the target it was given instead of waiting for that scene
        // to load.
        Assert.Equal("IntroLevel", LoadingNew1.LevelToLoad);
    }

    [Fact]
    public void OnALaterVisitATappedMissionIsSelectedAndNextOpensTheRifleScreen()
    {
        using var d = MenuTestGame.Start();
        // Three finished missions open index 3, the fourth mission, which is also preselected;
        // index 4 stays locked.
        PrefsStore.SetInt("NoOfLevelsFinishedInMode1", 3);
        PrefsStore.SetInt(PrefKeys.FirstTimeCameToLevelSelection, 1);
        PrefsStore.SetInt(PrefKeys.GunBuyed(1), 1);
        SceneManager.LoadScene(Mode1LevelSelection.SceneName);
        Arrive(d, Mode1LevelSelection.SceneName);
        var list = d.FindComponent<Mode1LevelSelection>()!;
        Assert.Equal(3, list.SelectedLevel);
        Assert.False(list.IsMissionLocked(3));
        Assert.True(list.IsMissionLocked(4));

        // Element names count from one and indexes from zero, so Level2 selects index 1.
        d.TapObject("Level2ImgRegion0");
        Assert.Equal(1, list.SelectedLevel);
        Assert.Equal(1, d.GetInt("SelectedLevelNo"));
        Assert.True(list.HighlightedTexMode[1].Shown);
        Assert.True(list.Mode1AnimalsTokill[1].Shown);

        // On a first visit the same button leads straight to the hunt; here it opens the rifle
        // screen and records where the player came from.
        d.TapObject("NextBtn");
        Arrive(d, "GunSelection");
        Assert.Equal(Mode1LevelSelection.CameToGunSelFromLevelsel, Mode1LevelSelection.ToWhichStatePlayerMovedFrmLvlSel);
    }
}
