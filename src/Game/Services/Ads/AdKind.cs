namespace Scopebound.Game.Services;

/// <summary>The two kinds of ad the facade keeps a state for.</summary>
public enum AdKind
{
    Interstitial = 0,
    Rewarded = 1,
}
