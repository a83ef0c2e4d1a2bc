namespace Scopebound.Engine;

/// <summary>
/// A full page of the overlay layer: drawn over every scene and under toasts and dialogs, and given the
/// pointer before the game, which sees nothing while the page is open. Positions are screen pixels, origin
/// top left.
/// </summary>
public interface IOverlayPage
{
    /// <summary>The pointer this frame: where it is, and whether it went down or up on this frame.</summary>
    void Pointer(Vector2 topLeft, bool pressed, bool released);

    void Draw();
}
