using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>The look of a mode's terrain.</summary>
public enum Landscape
{
    Savanna,
    Woodland,
    River,
    Snow,
    Night,
    Jungle,
}
