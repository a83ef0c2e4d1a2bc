using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>A screen picture used as a button: it fires in the frame the primary button goes down on it.</summary>
public static class TextureButton
{
    /// <summary>
    /// True in the frame the primary button goes down inside the picture's screen rectangle. The common form
    /// (<paramref name="requireActiveAndEnabled"/> true) also needs the picture active and enabled.
    /// </summary>
    public static bool Pressed(GuiTexture? texture, bool requireActiveAndEnabled = true)
    {
        if (texture == null || !Input.GetMouseButtonDown(0)) return false;
        if (requireActiveAndEnabled && !texture.isActiveAndEnabled) return false;
        return texture.HitTest(Input.pointerPosition);
    }
}
