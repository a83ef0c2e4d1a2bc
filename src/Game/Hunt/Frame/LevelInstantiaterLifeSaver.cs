/*
 * Selects the LifeSaver layout through the Start inherited from LevelSetupBase.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public sealed class LevelInstantiaterLifeSaver : LevelSetupBase { public override HuntMode Mode => HuntMode.LifeSaver; }
