/*
 * Selects the FrozenMode2 layout through the Start inherited from LevelSetupBase.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public sealed class LevelInstFrozenMode2 : LevelSetupBase { public override HuntMode Mode => HuntMode.FrozenMode2; }
