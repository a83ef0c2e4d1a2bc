using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>What carries the player through a mode.</summary>
public enum RideKind
{
    None,
    Jeep,
    Helicopter,
}
