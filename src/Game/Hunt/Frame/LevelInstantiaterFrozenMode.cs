/*
 * Selects the FrozenZone layout through the Start inherited from LevelSetupBase.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public sealed class LevelInstantiaterFrozenMode : LevelSetupBase { public override HuntMode Mode => HuntMode.FrozenZone; }
