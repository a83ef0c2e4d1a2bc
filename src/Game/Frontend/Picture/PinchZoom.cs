using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>
/// Scales the picture with a two-finger pinch, each axis kept between 0 and 8. The desktop has one pointer, so
/// the mouse wheel stands in for the pinch: one notch spreads the fingers by <see cref="WheelPixels"/>.
/// </summary>
public sealed class PinchZoom : Behaviour
{
    public const float MaxScale = 8f;
    /// <summary>Pinch spread in pixels of one wheel notch.</summary>
    public const float WheelPixels = 1f;

    public float orthoZoomSpeed = 0.1f;
    /// <summary>Read by nothing.</summary>
    public float perspectiveZoomSpeed = 0.5f;

    public override void Update()
    {
        float wheel = Input.mouseScrollDelta.Y;
        if (wheel != 0f) Pinch(0f, wheel * WheelPixels);
    }

    /// <summary>Applies one frame of a pinch: the fingers' distance before and now.</summary>
    public void Pinch(float before, float now)
    {
        float change = (before - now) * orthoZoomSpeed;
        var s = transform.localScale;
        transform.localScale = new Vector3(Math.Clamp(s.X - change, 0f, MaxScale), Math.Clamp(s.Y - change, 0f, MaxScale), s.Z);
    }
}
