namespace Scopebound.Game.State;

/// <summary>Per-mode facts: keys, size, scene, region and the extra condition for opening its strip.</summary>
public sealed record ModeInfo(
    HuntMode Mode,
    string FlagKey,
    string FinishedKey,
    int Size,
    string Scene,
    int Region,
    Func<bool> StripCondition,
    int? BonusPosition);
