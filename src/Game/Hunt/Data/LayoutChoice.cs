using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>The layout a mode's level set-up shows.</summary>
/// <param name="KeepOthers">A free hunt activates its layout without first deactivating the others.</param>
public sealed record LayoutChoice(MissionSpec Mission, bool KeepOthers)
{
    public int Index => Mission.Index;
}
