/*
 * Behaves just as AP_FastHit does, with its 0.5 time-scale target.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public class AP_HitSlowPreset : AP_FastHit { }
