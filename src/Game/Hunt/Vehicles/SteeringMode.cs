namespace Scopebound.Game.Hunt;

/// <summary>The rule set by which obstacle avoidance picks a side.</summary>
public enum SteeringMode
{
    Cautious = 0,
    Tough = 1,
}
