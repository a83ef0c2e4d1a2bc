namespace Scopebound.Game.Services;

/// <summary>The graph's answer for the player's pending app requests.</summary>
public sealed class AppRequests
{
    public List<AppRequest>? data;
}
