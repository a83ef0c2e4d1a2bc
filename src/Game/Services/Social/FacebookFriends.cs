namespace Scopebound.Game.Services;

/// <summary>The graph's answer for the player's friends who use the game.</summary>
public sealed class FacebookFriends
{
    public List<User>? data;
}
