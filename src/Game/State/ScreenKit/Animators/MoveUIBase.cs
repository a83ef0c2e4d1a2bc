using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>
/// Animates an interface element in and out with tweens: slides along x or y, pop-in or shrink of its
/// scale, a move to a set position and an alpha fade of its graphic (the IColored on its object).
/// </summary>
public sealed class MoveUIBase : Behaviour
{
    public bool xDir, yDir, left, up, scale, popup, directPlay, alphaFade, moveToPos, IsText;
    public float time, delay, revdelay, alphaVal, _val;
    public Ease effectType;
    public LoopType loopType;
    public int addValue;
    public Vector3 _pos;
    public Color _textColor;

    private IColored? Graphic => GetComponent<IColored>();

    public override void Awake()
    {
        if (_val == 0f) _val = transform.localScale.X - 0.5f;
        if (addValue == 0) addValue = 1;
        if (alphaVal == 0f) alphaVal = 1f;
        if (time == 0f) time = 1f;
        var p = transform.position;
        if (xDir)
        {
            _val = p.X;
            p.X += left ? -addValue : addValue;
        }
        if (yDir)
        {
            _val = p.Y;
            p.Y += up ? addValue : -addValue;
        }
        if (xDir || yDir) transform.position = p;
        // The colour is settled before a direct play, so a text set to fade in starts from transparent.
        var g = Graphic;
        if (g != null)
        {
            if (IsText && alphaFade) g.color = _textColor.WithAlpha(0f);
            else _textColor = g.color;
        }
        if (directPlay) CallStart();
    }

    private TweenArgs Args(float wait) => new() { time = time, delay = wait, ease = effectType, loop = loopType };

    /// <summary>Plays the element in.</summary>
    public void CallStart()
    {
        if (popup) Tween.ScaleFrom(gameObject, new Vector3(_val, _val, _val), WithAxes(Args(delay), Axes.XY));
        if (scale) Tween.ScaleAdd(gameObject, new Vector3(-0.5f, -0.5f, 0f), Args(delay));
        if (alphaFade) Fade(alphaVal, delay);
        if (moveToPos) Tween.MoveTo(gameObject, _pos, Args(delay));
        if (!alphaFade) Call();
    }

    /// <summary>Moves back to the rest coordinate along the element's axis.</summary>
    public void Call()
    {
        if (xDir) Tween.MoveToX(gameObject, _val, Args(delay));
        if (yDir) Tween.MoveToY(gameObject, _val, Args(delay));
    }

    /// <summary>Plays the element out: one unit beside its rest coordinate, and its alpha back.</summary>
    public void Reverse()
    {
        if (xDir) Tween.MoveToX(gameObject, left ? _val - 1f : _val + 1f, Args(revdelay));
        if (yDir) Tween.MoveToY(gameObject, up ? _val + 1f : _val - 1f, Args(revdelay));
        if (alphaFade) Fade(IsText ? 0f : _textColor.a, revdelay);
    }

    /// <summary>Moves in, then plays out <see cref="time"/> seconds later.</summary>
    public void CallWithReverse()
    {
        Call();
        Invoke(nameof(Reverse), time);
    }

    private void Fade(float to, float wait)
    {
        var g = Graphic;
        if (g == null)
        {
            Log.Warn("MoveUIBase on \"" + name + "\": no graphic to fade");
            return;
        }
        Tween.FadeTo(g, to, Args(wait));
    }

    private static TweenArgs WithAxes(TweenArgs a, Axes axes)
    {
        a.axes = axes;
        return a;
    }
}
