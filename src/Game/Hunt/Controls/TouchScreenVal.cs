using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>An on-screen control pad drawn by the shoot and zoom buttons; it takes no input.</summary>
public sealed class TouchScreenVal
{
    public TouchPosition Position = TouchPosition.Middle;
    /// <summary>Offset x, y and size w, h.</summary>
    public Rect ButtonArea;
    public Rect AreaTouch;
    public Texture? ImgBG, ImgButton;
    public bool IsPressed;
    public Vector2 buttonPosition, buttonPositionInitial;

    public TouchScreenVal() => Place();

    /// <summary>Places the area by its anchor (GUI coordinates, y down).</summary>
    public void Place()
    {
        int W = Screen.width, H = Screen.height;
        float x = ButtonArea.x, y = ButtonArea.y, w = ButtonArea.width, h = ButtonArea.height;
        (float ax, float ay) = Position switch
        {
            TouchPosition.Top => (W / 2 - w / 2 + x, y),
            TouchPosition.Middle => (W / 2 - w / 2 + x, H / 2 - h / 2 + y),
            TouchPosition.Bottom => (W / 2 - w / 2 + x, H - h + y),
            TouchPosition.TopLeft => (x, y),
            TouchPosition.TopRight => (W - w + x, y),
            TouchPosition.MiddleLeft => (x, H / 2 - h / 2 + y),
            TouchPosition.MiddleRight => (W - w + x, H / 2 - h / 2 + y),
            TouchPosition.BottomLeft => (x, H - h + y),
            _ => (W - w + x, H - h + y),
        };
        AreaTouch = new Rect(ax, ay, w, h);
        buttonPositionInitial = AreaTouch.center;
    }
}
