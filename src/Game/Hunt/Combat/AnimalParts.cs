using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// What the behaviours need of an animal model: the root, the hit-zone objects (body with a box collider,
/// head tagged "Head", lungs tagged "Lungs"; any may be missing), the animator driven by "CurrentAnim" and the
/// navigation agent.
/// </summary>
public sealed record AnimalParts(GameObject Root, GameObject? Body, GameObject? Head, GameObject? Lungs, Animator? Animator, NavMeshAgent? Agent)
{
    /// <summary>Further body zones (a neck); they take a body strike.</summary>
    public IReadOnlyList<GameObject> MoreBody { get; init; } = [];
    /// <summary>What the x-ray view shows of the lungs (hidden otherwise).</summary>
    public GameObject? LungsView { get; init; }

    /// <summary>The parts of a model built by <see cref="AnimalModels"/>.</summary>
    public static AnimalParts Of(AnimalRig rig) => new(rig.gameObject, rig.Body, rig.Head, rig.Lungs, rig.Animator, rig.Agent)
    {
        MoreBody = rig.Zones.Where(z => z.Kind == ZoneKind.Body && z.Object != rig.Body).Select(z => z.Object).ToArray(),
        LungsView = rig.LungsMesh,
    };
}
