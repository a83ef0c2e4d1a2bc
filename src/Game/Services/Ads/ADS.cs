namespace Scopebound.Game.Services;

/// <summary>The advertising codes: sources in the configuration's lists, and the state of an ad kind.</summary>
public enum ADS
{
    QUILMAR = 0,
    ENGINEADS = 1,
    ADMOB = 2,
    VUNGLE = 3,
    IRONSOURCE = 4,
    FACEBOOK = 5,
    APPLOVIN = 6,
    NONE = 7,
    LOADING = 8,
    NEWREQUEST = 9,
}
