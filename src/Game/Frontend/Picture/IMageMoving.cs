using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>
/// One-finger drag of the picture: it follows the first touch at 0.015 world units a pixel, kept inside its
/// window (x −7.5 to −2.575, y 2.420481 to 7.46, in its parent's space).
/// </summary>
public sealed class IMageMoving : Behaviour
{
    public const float Gain = 0.015f, MinX = -7.5f, MaxX = -2.575f, MinY = 2.420481f, MaxY = 7.46f;

    public float initx, inity, xdiff, ydiff, offset, offset1;
    public static bool onpress;

    internal static void ResetStatics() => onpress = false;

    public override void Update()
    {
        if (Input.touchCount < 1) return;
        var touch = Input.GetTouch(0);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                onpress = true;
                (initx, inity) = (touch.position.X, touch.position.Y);
                break;
            case TouchPhase.Moved:
                xdiff = touch.position.X - initx;
                ydiff = touch.position.Y - inity;
                offset = xdiff * Gain;
                offset1 = ydiff * Gain;
                var p = transform.localPosition;
                transform.localPosition = new Vector3(Math.Clamp(p.X + offset, MinX, MaxX), Math.Clamp(p.Y + offset1, MinY, MaxY), p.Z);
                (initx, inity) = (touch.position.X, touch.position.Y);
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                onpress = false;
                break;
        }
    }
}
