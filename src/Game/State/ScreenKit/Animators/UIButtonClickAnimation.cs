/*
 * Sets the scale directly on press and tweens it back on release; Start must run first, as it
 * fills the scales both handlers use.
 */
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Press feedback of a retained-interface button: it shrinks on press and springs back to its target scale on release.</summary>
public sealed class UIButtonClickAnimation : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Vector3 mv_ButtonScale, mv_ButtonScaleHAlt, mv_ButtonScaleHorn, MainVal;

    private Tween? release;

    public override void Start()
    {
        MainVal = Vector3.One;
        mv_ButtonScaleHAlt = new Vector3(1.2f);
        mv_ButtonScaleHorn = new Vector3(1.5f);
        mv_ButtonScale = TargetByName();
    }

    private Vector3 TargetByName() => name switch
    {
        "Halt" => mv_ButtonScaleHAlt,
        "Horn" => mv_ButtonScaleHorn,
        _ => MainVal,
    };

    public void OnPointerDown(PointerEvent e)
    {
        // A release tween still running would go on writing the scale over the pressed one.
        release?.Kill();
        // Subtracts from the target, not the current scale, so quick presses don't add up: Halt
        // gives 1.2 - 0.2 = 1.0.
        transform.localScale = mv_ButtonScale - new Vector3(0.2f);
    }

    public void OnPointerUp(PointerEvent e)
    {
        mv_ButtonScale = TargetByName();
        release = Tween.ScaleTo(gameObject, mv_ButtonScale, new TweenArgs { time = 0.25f, ease = Ease.EaseOutBack });
    }
}
