using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>As <see cref="SpriteSize"/>, whether or not the sprite renderer is enabled.</summary>
public class SpriteSizex : SpriteSize
{
    protected override bool OnlyWhileRendererEnabled => false;
}
