namespace Scopebound.Game.Services;

/// <summary>The reward placement of a rewarded video.</summary>
public enum RewardType_Quilmar
{
    None = 0,
    /// <summary>Pays 4 badges.</summary>
    Coins = 1,
    /// <summary>Pays 500 cash.</summary>
    Unlock = 2,
    WatchToResume = 3,
}
