namespace Scopebound.Game;

/// <summary>Puts the game's static fields back to their start values when a new game starts in this process.</summary>
public static class GameStatics
{
    private static readonly List<Action> resetters = new();

    /// <summary>Adds a reset for a class's statics; each class adds its own once.</summary>
    public static void Add(Action reset)
    {
        if (!resetters.Contains(reset)) resetters.Add(reset);
    }

    public static void Reset()
    {
        Frontend.LoadingNew1.ResetStatics();
        Frontend.Loading.ResetStatics();
        Frontend.LoadingNew.ResetStatics();
        Hunt.Results.LevelComplete.ResetStatics();
        Services.GameServices.ResetStatics();
        Frontend.ScreenEffects.Reset();
        foreach (var r in resetters) r();
    }
}
