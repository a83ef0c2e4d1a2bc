using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Vertical camera scroller moving against the drag, with its own gain and decay.</summary>
public class MovaCamY : DragScroller<MovaCamY>
{
    public float SpeedtoMove = 0.95f, SpeedToMove1 = 0.01f;

    protected override bool AlongY => true;
    protected override float Gain => SpeedToMove1;
    protected override float Decay => SpeedtoMove;
    protected override float Direction => -1f;
}
