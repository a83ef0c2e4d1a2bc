using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Horizontal scroller for drags in the lower third of the screen, once rifle 1 is bought.</summary>
public class Move : DragScroller<Move>
{
    protected override bool AlongY => false;
    protected override float Gain => 0.015f;
    protected override float Decay => 0.95f;
    protected override bool PressCondition(Vector2 pointer) => pointer.Y < Screen.height / 3f && PrefsStore.GetInt("Gun1Buyed") == 1;
}
