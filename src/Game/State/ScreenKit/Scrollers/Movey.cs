using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Vertical scroller; its press test compares the pointer's x with a third of the screen height.</summary>
public class Movey : DragScroller<Movey>
{
    protected override bool AlongY => true;
    protected override float Gain => 0.02f;
    protected override float Decay => 0.95f;
    protected override bool PressCondition(Vector2 pointer) => pointer.X < Screen.height / 3f;
}
