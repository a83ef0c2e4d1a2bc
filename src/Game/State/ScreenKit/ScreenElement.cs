using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>
/// The headless state of one texture, text, sprite or group on a screen. Screens only set these (shown, text,
/// font size, design size, colour, the transform's scale for tweens); the element's view draws them. Its
/// <see cref="ScreenRect"/> is worked out from this frame's state whenever it is read, so a hit test in Update
/// sees what the frame will draw.
/// </summary>
public sealed class ScreenElement : Behaviour, IColored
{
    public ElementKind Kind { get; set; }
    /// <summary>The text the element shows. Only the screen (and later the localisation) writes it; views never do.</summary>
    public string Text { get; set; } = "";
    public int FontSize { get; set; }
    /// <summary>Size on the 1280 by 800 design page set by the screen; (0, 0) when the view's own rectangle sizes it.</summary>
    public System.Numerics.Vector2 DesignSize { get; set; }
    public Color color { get; set; } = Color.White;

    /// <summary>The view that draws this element; null for an element with nothing to draw.</summary>
    public ScreenElementView? View { get; internal set; }

    /// <summary>Where the element shows on screen this frame, in pixels (origin bottom left); null when nothing draws it.</summary>
    public Rect? ScreenRect => View == null ? null : View.Layout();

    /// <summary>
    /// A group or sprite that hides by its enabled flag instead of by activation: its objects stay active
    /// (found by name, tweens and views running) while it and everything under it are not drawn.
    /// </summary>
    public bool KeepsActive { get; set; }

    /// <summary>Drawn this frame: the object is active, the element enabled, and no group above it hidden by its flag.</summary>
    public bool Shown
    {
        get
        {
            if (this == null || !isActiveAndEnabled) return false;
            for (var t = transform.parent; t != null; t = t.parent)
                if (t.GetComponent<ScreenElement>() is { KeepsActive: true, enabled: false }) return false;
            return true;
        }
    }

    public void SetShown(bool shown)
    {
        if (Kind is ElementKind.Texture or ElementKind.Text || KeepsActive) enabled = shown;
        else gameObject.SetActive(shown);
    }

    public void Show() => SetShown(true);
    public void Hide() => SetShown(false);

    /// <summary>The screen point (pixels, origin bottom left) lies on the element as this frame lays it out, shown or not.</summary>
    public bool HitTest(System.Numerics.Vector2 screenPoint) => ScreenRect is { } r && r.Contains(screenPoint);

    /// <summary>The touch went down inside the element this frame (the texture-button test; shown or not, the screen checks that).</summary>
    public bool PressedThisFrame => Input.GetMouseButtonDown(0) && HitTest(Input.pointerPosition);

    /// <summary>The texture-button test for an element that only answers while it shows.</summary>
    public bool PressedWhileShown => Shown && PressedThisFrame;

    /// <summary>The touch was released inside the element this frame, after a press on this screen.</summary>
    public bool ReleasedThisFrame => SpriteButton.ReleasedThisFrame && HitTest(Input.pointerPosition);

    /// <summary>The sprite-button test for an element that only answers while it shows.</summary>
    public bool ReleasedWhileShown => Shown && ReleasedThisFrame;

    /// <summary>The last shown sprite of the list under a touch released this frame (later entries lie on top).</summary>
    public static string? SpriteReleasedOn(IEnumerable<ScreenElement> sprites)
    {
        if (!SpriteButton.ReleasedThisFrame) return null;
        string? hit = null;
        foreach (var s in sprites)
            if (s != null && s.Kind == ElementKind.Sprite && s.Shown && s.ScreenRect is { } r && r.Contains(Input.pointerPosition))
                hit = s.name;
        return hit;
    }

    /// <summary>Lets the test driver tap an element by name.</summary>
    internal static void RegisterPointResolver()
    {
        if (resolverAdded) return;
        resolverAdded = true;
        GameDriver.ScreenPointResolvers.Add(go => go.GetComponent<ScreenElement>() is { ScreenRect: { } r } ? r.center : null);
    }

    private static bool resolverAdded;
}
