using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A mode's scene facts and its missions, in mission order.</summary>
/// <param name="LeftMostValue">The swipe aiming's left limit (degrees): the view turns 360 minus this to the left, 90 to the right.</param>
public sealed record ModeMissions(
    HuntMode Mode,
    string Scene,
    Landscape Landscape,
    Ride? Ride,
    AnimalThreat Threat,
    float LeftMostValue,
    IReadOnlyList<MissionSpec> Missions)
{
    public const float RightYawLimit = 90f;
    public float LeftYawLimit => 360f - LeftMostValue;
}
