/*
 * Selects the Mode1 layout with ByFinishedCount passed as true to LevelSetup.Choose.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public sealed class LevelInstantiater : Mode1SetupBase
{
    protected override bool ByFinishedCount => true;
}
