using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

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
