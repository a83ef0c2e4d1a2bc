using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>One mission layout.</summary>
/// <param name="Index">0-based mission index within the mode ("SelectedLevelNo").</param>
/// <param name="TextNumber">Campaign number 1..102 ("TextDisplayCount" while it is the newest mission).</param>
/// <param name="NoOFAnimalsToHit">Kill target.</param>
/// <param name="Animals">The animals to hunt; at least <paramref name="NoOFAnimalsToHit"/> of them.</param>
/// <param name="TimeToFailTheLevel">Time limit in seconds, counted from the start of the intro.</param>
/// <param name="FinalAtackAnimal">The predator that comes when time runs out, hidden until then; null: time-out fails.</param>
/// <param name="Protected">The animal the player must keep from the predators; it has no hit zones.</param>
public sealed record MissionSpec(
    HuntMode Mode,
    int Index,
    int TextNumber,
    string TaskText,
    AnimalKind Target,
    int NoOFAnimalsToHit,
    ShotRequirement Shot,
    IReadOnlyList<AnimalPlacement> Animals,
    float TimeToFailTheLevel,
    AnimalPlacement? FinalAtackAnimal,
    AnimalPlacement? Protected,
    IntroCamera Intro)
{
    public bool CanAttackFinal => FinalAtackAnimal != null;

    /// <summary>What carries the player in this layout (the jeep's loop is the layout's own); null on foot.</summary>
    public Ride? Ride { get; init; }

    /// <summary>The task word the x-ray view of the lungs looks for.</summary>
    public string TaskForThelevel => Shot == ShotRequirement.Lung ? "LungShot" : "";
}
