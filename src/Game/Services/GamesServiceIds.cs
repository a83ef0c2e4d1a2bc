namespace Scopebound.Game.Services;

/// <summary>The games service's configured identifiers that the game reports to.</summary>
public static class GamesServiceIds
{
    /// <summary>The achievement for finishing region 1's missions.</summary>
    public const string Region1Achievement = "achievement_region_1";

    /// <summary>The leaderboard of the total cash ("TotalScore").</summary>
    public const string TotalCashLeaderboard = "leaderboard_total_cash";
}
