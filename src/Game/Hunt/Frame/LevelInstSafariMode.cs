/*
 * Selects the JeepMode layout through the Start inherited from LevelSetupBase.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public sealed class LevelInstSafariMode : LevelSetupBase { public override HuntMode Mode => HuntMode.JeepMode; }
