namespace Scopebound.Game.Frontend;

/// <summary>How a sprite button answers a press: its punch (with the click or without), what runs at once, and the action run by name after a delay (0 = at once).</summary>
public sealed record SpriteAction(string Name, SpritePunch Punch, float Delay, string Action, Action<LevelSelection>? AtOnce = null);

/// <summary>The press feedback of a sprite button.</summary>
public enum SpritePunch
{
    Punch,
    PunchAndClick,
}
