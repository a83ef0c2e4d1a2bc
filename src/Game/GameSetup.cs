using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.Scenes;

namespace Scopebound.Game;

/// <summary>Registers every scene of the game, scene 0 first.</summary>
public static class GameSetup
{
    public static void Register()
    {
        GameStatics.Reset();
        State.SpriteButton.Install();
        // A test may have put its own listener in first.
        Hunt.Results.ResultSounds.Player ??= Hunt.Results.ResultSounds.PlayFromBank;
        // The bank's sounds follow the settings screen's switches.
        SoundBank.EffectsOn = () => State.ButtonPunch.SoundOn;
        SoundBank.MusicOn = () => PrefsStore.GetInt(State.PrefKeys.MusicOn) == 0;
        // A screen asking for a scene that does not exist sends the player to the main menu.
        SceneManager.FallbackScene = Frontend.Menu.SceneName;
        // The framework refreshes an open level-complete screen after a rewarded video has paid.
        Services.BridgeManager_Quilmar.RefreshResultScreenCash = () =>
        {
            if (LevelComplete.Instance != null) LevelComplete.Instance.UpdateCash();
        };
        StartupScene.Register();
        MenuAdScene.Register();
        IntroScene.Register();
        LoadingScene.RegisterStartScreen();
        LoadingNewScene.Register();
        LoadingScene.Register();
        LevelCompleteBeforeScene.Register();
        LevelCompleteScene.Register();
        LevelFailScene.Register();
        BonusLevelCompleteScene.Register();
        GunSelectionScene.Register();
        GunUpgradeScene.Register();
        GunChangeScene.Register();
        StoreScene.Register();
        SocialCashScene.Register();
        MenuScene.Register();
        SelectRegionScene.Register();
        Mode1LevelSelectionScene.Register();
        LevelSelectionScene.Register();
        Brackenmoor.SettingsScene.Register();
        SelectCharScene.Register();
        EditPhotoScene.Register();
        Hunt.HuntAnimals.Register();
        Mode1Scene.Register();
        IntroLevelScene.Register();
        Mode2WildLifeScene.Register();
        SafariModeScene.Register();
        WaterZoneScene.Register();
        FrozenModeScene.Register();
        HelicopterModeScene.Register();
        KillorGetKilledScene.Register();
        LifeSaverScene.Register();
        AngryWolvesScene.Register();
        FrozenMode2Scene.Register();
        TigerZoneScene.Register();
        Hunt.BonusLevelScene.Register();
        LoginPageScene.Register();
        FriendsPageScene.Register();
        RatePopUpScene.Register();
    }
}
