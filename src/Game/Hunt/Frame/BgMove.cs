/*
 * Runs as a WaterMove, changing nothing but Speed, a constant 0.6.
 */
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

public sealed class BgMove : WaterMove
{
    protected override float Speed => 0.6f;
}
