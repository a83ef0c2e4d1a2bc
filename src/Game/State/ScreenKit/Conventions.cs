using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Sizes screen pictures from their size on the 1280 by 800 design page; only the size follows the screen.</summary>
public static class GuiTextureSizer
{
    public const float PageWidth = 1280f, PageHeight = 800f;

    /// <summary>Sets the picture's pixel rectangle to 0, 0, width / page width × screen width, height / page height × screen height.</summary>
    public static void Size(GuiTexture? texture, float textureWidth, float textureHeight, float pageWidth = PageWidth, float pageHeight = PageHeight)
    {
        if (texture == null)
        {
            Log.Warn("GuiTextureSizer: no texture to size (" + textureWidth + " by " + textureHeight + ")");
            return;
        }
        if (pageWidth <= 0f || pageHeight <= 0f)
        {
            Log.Warn("GuiTextureSizer: design page " + pageWidth + " by " + pageHeight + " is empty; using 1280 by 800");
            pageWidth = PageWidth;
            pageHeight = PageHeight;
        }
        texture.pixelInset = new Rect(0f, 0f, textureWidth / pageWidth * Screen.width, textureHeight / pageHeight * Screen.height);
    }
}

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

/// <summary>
/// Sprites with 2D colliders used as buttons: on the frame the primary button is released, the pointer's ray
/// through the main camera, reduced to x and y, is cast in 2D; a button fires when the hit object's name is the
/// button's name and the object is active in the hierarchy.
/// </summary>
public static class SpriteButton
{
    // A press that loads a scene at once (a texture button) is still held when the next screen opens; its
    // release must not tap whatever sprite of the new screen lies under the finger.
    private static bool pressFromLastScene;

    /// <summary>Hooks the carried-press guard into the frame loop; the game's registration calls it.</summary>
    public static void Install()
    {
        Runtime.OnSceneSwitch -= OnSceneSwitch;
        Runtime.OnSceneSwitch += OnSceneSwitch;
        Runtime.AddSystem("sprite-button-carried-press", FramePhase.Input, () =>
        {
            if (Input.GetMouseButtonDown(0) || (!Input.GetMouseButton(0) && !Input.GetMouseButtonUp(0))) pressFromLastScene = false;
        });
        pressFromLastScene = false;
    }

    private static void OnSceneSwitch() => pressFromLastScene = Input.GetMouseButton(0);

    /// <summary>The primary button was released this frame after a press on this screen.</summary>
    public static bool ReleasedThisFrame => Input.GetMouseButtonUp(0) && !pressFromLastScene;

    /// <summary>The hit of this frame's release, or no hit when the button was not released this frame (or was pressed on an earlier screen).</summary>
    public static RaycastHit2D Released() => ReleasedThisFrame ? Cast(Input.pointerPosition) : default;

    /// <summary>The 2D cast for a screen point (pixels, origin bottom left) through the main camera.</summary>
    public static RaycastHit2D Cast(Vector2 screenPoint)
    {
        var cam = Camera.main;
        if (cam == null) return default;
        var ray = cam.ScreenPointToRay(new Vector3(screenPoint, 0f));
        return Physics2D.Raycast(ray.origin.XY(), ray.direction.XY());
    }

    /// <summary>True when the hit is the named button and its object is active.</summary>
    public static bool Is(RaycastHit2D hit, string buttonName)
    {
        var c = hit.collider;
        return c != null && c.gameObject.name == buttonName && c.gameObject.activeInHierarchy;
    }
}

/// <summary>The keyboard back action: the key with code 101 (E).</summary>
public static class BackKey
{
    public const int Code = 101;

    /// <summary>True in the frame the key goes down (once per press).</summary>
    public static bool Pressed() => Input.GetKeyDown(Code);
}
