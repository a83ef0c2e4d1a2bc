using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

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
