namespace Scopebound.Game.State;

/// <summary>The eleven hunting modes in chain order, numbered 1 to 11.</summary>
public enum HuntMode
{
    Mode1 = 1,
    Mode2 = 2,
    JeepMode = 3,
    WaterZone = 4,
    FrozenZone = 5,
    HelicopterMode = 6,
    KillorGetKilled = 7,
    LifeSaver = 8,
    AngryWolfs = 9,
    FrozenMode2 = 10,
    TigerZone = 11,
}
