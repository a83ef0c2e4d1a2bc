using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Horizontal camera scroller moving against the drag, with its own gain and decay.</summary>
public class MoveCam : DragScroller<MoveCam>
{
    public float SpeedtoMove = 0.95f, SpeedToMove1 = 0.01f;
    public float inity;

    protected override bool AlongY => false;
    protected override float Gain => SpeedToMove1;
    protected override float Decay => SpeedtoMove;
    protected override float Direction => -1f;
    protected override void OnPressStart(Vector2 pointer) => inity = pointer.Y;
}
