using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Results;

/// <summary>A result screen whose route names a scene the game does not have must not strand the player.</summary>
public class UnknownSceneTests
{
    private const string Bench = "Bench";

    /// <summary>The result screens and the menu only: every mission list they route to is missing.</summary>
    private static GameDriver StartWithoutMissionLists() => GameDriver.Start(() =>
    {
        GameStatics.Reset();
        SpriteButton.Install();
        SceneManager.FallbackScene = Menu.SceneName;
        LevelFailScene.Register();
        LevelCompleteScene.Register();
        MenuScene.Register();
        SceneManager.Register(Bench, PrefsSchema.ApplyFirstRunDefaults);
    }, new GameDriverOptions { FirstScene = Bench });

    [Fact]
    public void TheGameSendsUnknownScenesToTheMainMenu()
    {
        using var d = TestGame.Start();
        Assert.Equal("MenuNew", SceneManager.FallbackScene);
    }

    [Theory]
    // A free hunt lost after region 1: NEXT asks for the level selection.
    [InlineData(LevelFail.SceneName, 5, 0, 0, "LevelSelection")]
    [InlineData(LevelFail.SceneName, 2, 0, 0, "Mode1LevelSelection")]
    [InlineData(LevelComplete.SceneName, 5, 1, 0, "LevelSelection")]
    [InlineData(LevelComplete.SceneName, 2, 0, 0, "Mode1LevelSelection")]
    public void NextToAMissingSceneGoesToTheMainMenu(string screen, int mode1, int mode2, int free, string missing)
    {
        using var d = StartWithoutMissionLists();
        HuntModes.SetFinished(HuntMode.Mode1, mode1);
        HuntModes.SetFinished(HuntMode.Mode2, mode2);
        PrefsStore.SetInt(PrefKeys.SelectedFreeMode, free);
        PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 2);
        SceneManager.LoadScene(screen);
        d.Step();
        Assert.Equal(screen, d.SceneName);
        d.StepSeconds(1f);
        PrefsStore.SetInt(PrefKeys.BonusLevel, 0); // no bonus offer in the way

        if (screen == LevelFail.SceneName) d.FindComponent<LevelFail>()!.NextBtnAction();
        else d.FindComponent<LevelComplete>()!.NextBtnAction();
        d.Step();

        Assert.Equal(Menu.SceneName, d.SceneName);
        Assert.True(d.LogContains("no scene named \"" + missing + "\"; going to \"MenuNew\""));
    }
}
