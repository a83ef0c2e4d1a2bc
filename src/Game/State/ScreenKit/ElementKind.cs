namespace Scopebound.Game.State;

/// <summary>What a screen element stands for; decides how it shows, hides and takes presses.</summary>
public enum ElementKind
{
    /// <summary>A group or a plain picture: shown and hidden by activation; takes no presses.</summary>
    Object,
    /// <summary>A screen texture: shown and hidden by its enabled flag, pressed when the touch goes down on it.</summary>
    Texture,
    /// <summary>A text label: shown and hidden by its enabled flag.</summary>
    Text,
    /// <summary>A sprite button: shown and hidden by activation, hit by name when the touch is released on it.</summary>
    Sprite,
}
