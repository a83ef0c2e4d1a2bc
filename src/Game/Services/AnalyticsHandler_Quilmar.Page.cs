namespace Scopebound.Game.Services;

public partial class AnalyticsHandler_Quilmar
{
    /// <summary>The analytics page names, sent as event names.</summary>
    public enum Page
    {
        Menu_Page = 0,
        Game_Page = 1,
        Level_Completed = 2,
        Level_Failed = 3,
        Pause_To_Home = 4,
        Revive_Clicked = 5,
        Revive_Success = 6,
        QuilmarAd_Clicked = 7,
        None = 8,
    }
}
