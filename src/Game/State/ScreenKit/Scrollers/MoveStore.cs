/*
 * Scrolls horizontally with the drag by 0.001 units per pixel, from any press.
 */
using Scopebound.Engine;

namespace Scopebound.Game.State;

public class MoveStore : DragScroller<MoveStore>
{
    protected override bool AlongY => false;
    protected override float Gain => 0.001f;
    protected override float Decay => 0.95f;
}
