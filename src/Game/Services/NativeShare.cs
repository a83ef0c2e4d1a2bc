namespace Scopebound.Game.Services;

/// <summary>Where a share goes.</summary>
public enum NativeShare
{
    FACEBOOK = 0,
    TWITTER = 1,
    WHATSAPP = 2,
    INSTAGRAM = 3,
    COMMON = 4,
}
