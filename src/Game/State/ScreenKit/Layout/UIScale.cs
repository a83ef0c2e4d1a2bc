using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Scales its object with the view's width: scale x, y times H × W / Hpx / 10.24, z becomes 1.</summary>
public class UIScale : Behaviour
{
    public float scaleFactor;

    public override void Start()
    {
        if (OrthoView.Size(this) is not { } h) return;
        scaleFactor = OrthoView.HalfWidth(h) / 10.24f;
        var s = transform.localScale;
        transform.localScale = new Vector3(s.X * scaleFactor, s.Y * scaleFactor, 1f);
    }
}
