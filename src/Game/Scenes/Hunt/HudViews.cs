using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>
/// The in-hunt screen's elements on the screen kit. The hunt's controls and overlays are laid out by their
/// centres on the design page (y down); its texts are white at sizes fixed when the scene is built.
/// </summary>
public static class HudViews
{
    /// <summary>A screen texture centred on a design point; a null picture makes a touch area that draws nothing.</summary>
    public static ScreenElement Picture(ScreenBuilder b, string name, ScreenElement? parent, float cx, float cy, float w, float h,
        float depth, Func<Texture>? picture = null)
    {
        var e = b.Tex(name, parent);
        Views.Bind(e, picture, cx - w / 2f, cy - h / 2f, w, h, depth);
        e.DesignSize = new System.Numerics.Vector2(w, h);
        return e;
    }

    /// <summary>A text centred on a design point.</summary>
    public static ScreenElement Label(ScreenBuilder b, string name, ScreenElement? parent, float x, float y, string text, int fontSize,
        float depth = 5f)
    {
        var e = b.Label(name, parent, text);
        Views.Text(e, x, y, depth, color: Color.White);
        e.FontSize = fontSize;
        return e;
    }
}
