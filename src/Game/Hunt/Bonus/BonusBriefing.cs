using System.Numerics;

namespace Scopebound.Game.Hunt;

/// <summary>One of the four briefing texts of a bonus level, with where its text block sits (viewport x, y and depth).</summary>
public sealed record BonusBriefing(string Text, Vector3 Position)
{
    /// <summary>By the briefing's draw, 0 to 3.</summary>
    public static readonly BonusBriefing[] All =
    [
        new("Congratulations! Level up!\nIt’s time to earn some extra cash. Hit wild animals as many \nas you can!", new(0.29f, 0.65f, 4f)),
        new("Congratulations! Level up!\nGet your gun ready, it’s time for extra rounds,kill’em all.", new(0.29f, 0.63f, 4f)),
        new("Congratulations! Level up!\nIt’s time for Bonus! Kill more, Earn more!", new(0.29f, 0.63f, 4f)),
        new("Congratulations! Level up!\nExtra Cash! Aim & Shoot to earn some extra cash.", new(0.29f, 0.63f, 4f)),
    ];
}
