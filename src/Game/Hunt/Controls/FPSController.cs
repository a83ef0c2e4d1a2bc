using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>The camera motor: it only shows the zoom slider while the rifle model is hidden (scope up).</summary>
public sealed class FPSController : Behaviour
{
    public Camera? FPSCamera;
    public Camera? GunView;
    public ScreenElement? Slider, SliderBg, SliderValue;

    public override void Start()
    {
        if (FPSCamera == null) FPSCamera = GetComponentInChildren<Camera>(includeInactive: true);
    }

    public void HideGun(bool visible)
    {
        if (GunView == null) return;
        foreach (var e in new[] { Slider, SliderBg, SliderValue }) if (e != null) e.enabled = !visible;
    }
}
