using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>The steps the picture components share: a renderer's main texture, and a sprite made of a whole texture.</summary>
public static class PictureTextures
{
    public const float PixelsPerUnit = 100f;

    /// <summary>The main texture of the object's renderer material, or null when there is none.</summary>
    public static Texture? MainTexture(GameObject? go) =>
        go == null ? null : go.GetComponent<MeshRenderer>()?.sharedMaterial?.mainTexture;

    /// <summary>A new sprite of the whole texture, pivot in the middle, 100 pixels a unit, on the object's sprite renderer.</summary>
    public static void GiveWholeSprite(GameObject? go, Texture texture)
    {
        if (go == null || go.GetComponent<SpriteRenderer>() is not { } sr) return;
        sr.sprite = Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), PixelsPerUnit);
    }
}
