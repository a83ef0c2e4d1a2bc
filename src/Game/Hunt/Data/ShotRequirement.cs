using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Which shot the task asks for. A lung task hides the body collider while the scope is up.</summary>
public enum ShotRequirement
{
    Any,
    Lung,
    Head,
}
