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

public sealed class BgMove : WaterMove
{
    protected override float Speed => 0.6f;
}

/// <summary>Scrolls one texture of one material after all other per-frame work.</summary>
public sealed class ScrollingUVs : Behaviour
{
    public int materialIndex;
    public Vector2 uvAnimationRate = new(1f, 0f);
    public string textureName = "_MainTex";
    public Vector2 uvOffset;

    /// <summary>Set by the renderer's owner: applies (material index, texture name, offset) while the renderer is enabled.</summary>
    public Action<int, string, Vector2>? ApplyOffset;

    public override void LateUpdate()
    {
        uvOffset += uvAnimationRate * Time.deltaTime;
        ApplyOffset?.Invoke(materialIndex, textureName, uvOffset);
    }
}

/// <summary>Turns its object by <see cref="angle"/> degrees per second about x, y and z.</summary>
public sealed class Turn : Behaviour
{
    public Vector3 angle;
    public override void Update() => transform.Rotate(angle * Time.deltaTime);
}

/// <summary>Turns a windmill's blades slowly about its own z axis.</summary>
public sealed class RotatewindMill : Behaviour
{
    public const float DegreesPerSecond = 0.5f;
    public override void Update() => transform.Rotate(0f, 0f, DegreesPerSecond * Time.deltaTime);
}
