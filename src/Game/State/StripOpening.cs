using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.State;

/// <summary>What opening a mode's mission strip did.</summary>
public enum StripOpening
{
    /// <summary>The mode is locked or its condition is not met: the strip stays closed.</summary>
    Closed,
    /// <summary>Region 1's strip opened (no replay reset for it).</summary>
    OpenedMode1,
    /// <summary>The strip opened on the mode's newest mission.</summary>
    OpenedNewest,
    /// <summary>The mode was finished: it was made current again for replays.</summary>
    Replay,
}
