using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>
/// One element of a screen as its controller sees it: a texture, a label or an object that the
/// drawing layer shows. The controller owns the state; the drawing layer only reads it.
/// </summary>
public sealed class ScreenItem
{
    public ScreenItem(string name, float designWidth = 0f, float designHeight = 0f)
    {
        Name = name;
        DesignSize = new Vector2(designWidth, designHeight);
    }

    /// <summary>The object's name in the scene.</summary>
    public string Name { get; }

    /// <summary>Size on the 1280 by 800 design page (zero for labels and plain objects).</summary>
    public Vector2 DesignSize { get; }

    public bool Visible { get; set; } = true;
    public string Text { get; set; } = "";
    public int FontSize { get; set; }

    /// <summary>Normalised screen position (0..1, origin bottom left) where the screen puts it; null where the scene decides.</summary>
    public Vector2? Position { get; set; }

    /// <summary>The scene object that shows the item (set by <see cref="ScreenItemView"/>); null while nothing draws it.</summary>
    public GameObject? View { get; internal set; }

    /// <summary>The item's screen picture, when it is shown by one; screens test their texture buttons on it.</summary>
    public GuiTexture? Texture => View == null ? null : View.GetComponent<GuiTexture>();

    public override string ToString() => Name + (Visible ? "" : " (hidden)") + (Text.Length > 0 ? ": " + Text : "");
}
