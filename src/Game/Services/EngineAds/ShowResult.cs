namespace Scopebound.Game.Services;

/// <summary>How a video of the ad network ended; the callers compare the name ("Finished").</summary>
public enum ShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
