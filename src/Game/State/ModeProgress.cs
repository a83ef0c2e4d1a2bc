namespace Scopebound.Game.State;

/// <summary>The values of a mode flag.</summary>
public enum ModeProgress
{
    Locked = 0,
    Current = 1,
    JustCompleted = 2,
    CompletedEarlier = 3,
}
