/*
 * Reuses AP_FastHit with a time-scale target of 0.1, not 0.5.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public sealed class AP_SlowHitPreset : AP_FastHit
{
    protected override float SlowTarget => 0.1f;
}
