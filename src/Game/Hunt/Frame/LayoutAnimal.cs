using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>One animal of a layout, as the mission table placed it; the animal's own components find it here.</summary>
public sealed class LayoutAnimal : Behaviour
{
    public AnimalPlacement? Placement;
    /// <summary>The intro's showcase copy, the final attacker or the protected animal rather than one to hunt.</summary>
    public string Role = "Hunted";
}
