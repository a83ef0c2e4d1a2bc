namespace Scopebound.Game.Services;

/// <summary>The context of an ADMOB interstitial request.</summary>
public enum RequestPage
{
    Menu_Page = 0,
    Game_Page = 1,
}
