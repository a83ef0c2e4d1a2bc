using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>
/// A drag scroller with inertia. Every frame: a press (when the class's condition holds) starts the drag; a
/// release ends it; while dragging the offset is the pointer's movement along the axis times the gain, after it
/// the offset decays by the factor. The object moves along its own axis by the offset, then its world coordinate
/// is held at or above MaxValue and then at or below MinValue (so MinValue wins when the two cross).
/// Numbers are per frame, not scaled by frame time. The press flag is shared by every object of one class.
/// </summary>
public abstract class DragScroller<TSelf> : Behaviour where TSelf : DragScroller<TSelf>
{
    /// <summary>Whether a drag is going on, one flag for the whole class.</summary>
    public static bool onpress;

    public float MinValue, MaxValue;
    public float xdiff, initx, offset;

    internal static void ResetStatics() => onpress = false;

    protected abstract bool AlongY { get; }
    protected abstract float Gain { get; }
    protected abstract float Decay { get; }
    /// <summary>-1 for the scrollers that move against the drag.</summary>
    protected virtual float Direction => 1f;
    protected virtual bool PressCondition(Vector2 pointer) => true;
    protected virtual void OnPressStart(Vector2 pointer) { }

    public override void Update()
    {
        Vector2 p = Input.pointerPosition;
        float along = AlongY ? p.Y : p.X;
        if (Input.GetMouseButtonDown(0) && PressCondition(p))
        {
            onpress = true;
            initx = along;
            OnPressStart(p);
        }
        if (Input.GetMouseButtonUp(0)) onpress = false;
        if (onpress)
        {
            xdiff = along - initx;
            initx = along;
            offset = xdiff * Gain;
        }
        else offset *= Decay;

        float step = offset * Direction;
        transform.Translate(AlongY ? new Vector3(0f, step, 0f) : new Vector3(step, 0f, 0f));

        Vector3 pos = transform.position;
        float v = AlongY ? pos.Y : pos.X;
        if (v < MaxValue) v = MaxValue;
        if (v > MinValue) v = MinValue;
        transform.position = AlongY ? new Vector3(pos.X, v, pos.Z) : new Vector3(v, pos.Y, pos.Z);
    }
}
