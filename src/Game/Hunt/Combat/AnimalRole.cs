using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>The part an animal plays in a layout (the names match <see cref="LayoutAnimal.Role"/>).</summary>
public static class AnimalRole
{
    public const string Hunted = "Hunted", Intro = "Intro", Final = "Final", Protected = "Protected";
    /// <summary>A bonus level's runner: health and hit zones, counted as a bonus kill, steered by the level rather than by <see cref="Enemy"/>.</summary>
    public const string Bonus = "Bonus";
}
