using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Places its object a distance from the view's left edge: x = W × 0.01 × ValueToMove - half-width.</summary>
public class SpriteButtonLeftPos : Behaviour
{
    public float ValueToMove;
    public float Offset;

    public override void Start()
    {
        if (OrthoView.Size(this) is not { } h) return;
        Offset = Screen.width * 0.01f;
        OrthoView.SetX(transform, Offset * ValueToMove - OrthoView.HalfWidth(h));
    }
}
