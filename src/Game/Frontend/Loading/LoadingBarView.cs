using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>Stretches the bar's fill to the bar object's x scale (0..1 of the track).</summary>
public sealed class LoadingBarView : Behaviour
{
    public ScreenElement? Fill;
    /// <summary>The full fill's size on the design page.</summary>
    public Vector2 FullSize;

    public override void LateUpdate()
    {
        if (Fill == null) return;
        float k = Mathx.Clamp01(transform.localScale.X);
        float w = FullSize.X * k, h = FullSize.Y;
        Fill.SetShown(w * DesignPage.ScaleX >= 1f);
        // Never narrower than it is high, so the round ends keep their shape.
        ScreenKit.GuiTextureSizer(Fill, MathF.Max(w, MathF.Min(h * DesignPage.ScaleY / DesignPage.ScaleX, w * 4f)), h);
    }
}
