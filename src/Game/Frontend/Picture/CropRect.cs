using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>The texture rectangle under a crop frame, clamped to the texture so a sprite is never made of pixels it does not have.</summary>
public static class CropRect
{
    public const float PixelsPerUnit = PictureTextures.PixelsPerUnit;

    /// <summary>
    /// The pixels (x from the left, y from the top of the texture) that the frame between two corners covers on a
    /// sprite whose renderer spans <paramref name="bounds"/> (world units) at local scale <paramref name="scale"/>;
    /// null when nothing of the texture lies inside the frame.
    /// </summary>
    public static Rect? Pixels(Vector2 start, Vector2 end, Rect bounds, Vector2 scale, int textureWidth, int textureHeight)
    {
        if (scale.X == 0f || scale.Y == 0f || textureWidth < 1 || textureHeight < 1) return null;
        float x1 = MathF.Min(start.X, end.X), x2 = MathF.Max(start.X, end.X);
        float yTop = MathF.Max(start.Y, end.Y), yBottom = MathF.Min(start.Y, end.Y);
        float sx = MathF.Abs(scale.X), sy = MathF.Abs(scale.Y);
        float width = MathF.Abs(x2 - x1) * PixelsPerUnit / sx;
        float left = MathF.Abs(x1 - bounds.x) * PixelsPerUnit / sx;
        float height = (yTop - yBottom) * PixelsPerUnit / sy;
        float bottom = (yTop - bounds.y) / sy * PixelsPerUnit - height;
        if (!float.IsFinite(width + left + height + bottom)) return null;

        // Clamp to the texture (bottom-up), then turn into rows from the top.
        float l = Math.Clamp(left, 0f, textureWidth), r = Math.Clamp(left + width, 0f, textureWidth);
        float b = Math.Clamp(bottom, 0f, textureHeight), t = Math.Clamp(bottom + height, 0f, textureHeight);
        if (r - l < 1f || t - b < 1f) return null;
        return new Rect(l, textureHeight - t, r - l, t - b);
    }
}
