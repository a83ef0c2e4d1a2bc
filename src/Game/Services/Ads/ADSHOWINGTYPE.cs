namespace Scopebound.Game.Services;

/// <summary>How an ad list is walked.</summary>
public enum ADSHOWINGTYPE
{
    NORMAL = 0,
    ROTATIONAL = 1,
    BACKUP_ROTATIONAL = 2,
}
