using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game;

/// <summary>
/// Puts the game's static fields back to their start values when a new game starts in this process. Every
/// class with statics that outlive a scene lists its reset here, and nowhere else.
/// </summary>
public static class GameStatics
{
    private static readonly Action[] Resets =
    [
        // loading relays
        LoadingNew1.ResetStatics,
        Loading.ResetStatics,
        LoadingNew.ResetStatics,
        // front end and armoury: the return states the screens hand each other
        Mode1LevelSelection.ResetStatics,
        LevelSelection.ResetStatics,
        Armoury.GunSelection.ResetStatics,
        Armoury.GunChange.ResetStatics,
        ScreenEffects.Reset,
        SpriteInstantiater.ResetStatics,
        IMageMoving.ResetStatics,
        // the hunt
        Gun.ResetStatics,
        Enemy.ResetStatics,
        SafariStatus.ResetStatics,
        MoveFinalCam.ResetStatics,
        AS_ActionCamera.ResetStatics,
        AP_BulletFollowPreset.ResetStatics,
        KillShotWatch.ResetStatics,
        CombatFx.ResetStatics,
        Hunt.Results.LevelComplete.ResetStatics,
        MakeBonusLevelComplete.ResetStatics,
        // state, screen kit and services
        EnergyCalculator.ResetStatics,
        State.Localization.LanguageHandler.ResetStatics,
        State.Localization.TextReader.ResetStatics,
        DragScroller<Move>.ResetStatics,
        DragScroller<Move1>.ResetStatics,
        DragScroller<MoveStore>.ResetStatics,
        DragScroller<Movey>.ResetStatics,
        DragScroller<MoveCam>.ResetStatics,
        DragScroller<MovaCamY>.ResetStatics,
        Services.ServicesStatics.Reset,
        Services.SocialButtonEvents.ResetStatics,
    ];

    public static void Reset()
    {
        foreach (var reset in Resets) reset();
    }
}
