namespace Scopebound.Engine;

/// <summary>Anything with a tint whose alpha a fade can drive: renderers, screen textures, texts, sprites.</summary>
public interface IColored
{
    Color color { get; set; }
}
