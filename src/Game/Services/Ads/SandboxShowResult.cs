namespace Scopebound.Game.Services;

/// <summary>How a sandbox video ends.</summary>
public enum SandboxShowResult
{
    Finished,
    Skipped,
    Failed,
}
