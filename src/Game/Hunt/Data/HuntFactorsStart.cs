using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>How the mission panel opens when its object starts.</summary>
public enum HuntFactorsStart
{
    /// <summary>Free hunt: no panel; the in-hunt controls and the level object show at once.</summary>
    FreeHunt,
    /// <summary>A new mission: the panel pops in and <see cref="HuntFactorsPanel.DisplayText"/> runs 0.2 s later.</summary>
    Panel,
    /// <summary>A replay: the panel pops in with the replay texts already set.</summary>
    ReplayPanel,
}
