/*
 * Selects the KillorGetKilled layout through the Start inherited from LevelSetupBase.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public sealed class LevelInstantiaterkillorGetKilled : LevelSetupBase { public override HuntMode Mode => HuntMode.KillorGetKilled; }
