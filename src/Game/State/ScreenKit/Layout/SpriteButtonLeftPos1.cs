using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Places its object a distance from the view's right edge: x = half-width - ValueToMovel.</summary>
public class SpriteButtonLeftPos1 : Behaviour
{
    public float ValueToMovel;
    public float Offset;

    public override void Start()
    {
        if (OrthoView.Size(this) is not { } h) return;
        OrthoView.SetX(transform, OrthoView.HalfWidth(h) - ValueToMovel);
    }
}
