/*
 * Selects the Mode1 layout with ByFinishedCount left at its default, false.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public sealed class LevelInstiatianterMode1 : Mode1SetupBase { }
