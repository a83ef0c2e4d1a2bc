namespace Scopebound.Game.Hunt;

/// <summary>How big an animal is: drives its hit zones, colliders and the intro camera's distance.</summary>
public enum SizeClass
{
    Small,
    Medium,
    Large,
    Huge,
}
