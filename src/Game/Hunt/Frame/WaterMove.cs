using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Scrolls a texture to the left: the offset runs from -1 up to 0 and starts again.</summary>
public class WaterMove : Behaviour
{
    public float Offset;
    protected virtual float Speed => 0.02f;

    /// <summary>The main texture offset the renderer applies.</summary>
    public Vector2 MainTextureOffset { get; private set; }

    public override void Update()
    {
        Offset += Speed * Time.deltaTime;
        if (Offset >= 0f) Offset = -1f;
        MainTextureOffset = new Vector2(-Offset, 0f);
    }
}
