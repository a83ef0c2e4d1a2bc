/*
 * Turns a dragged thumb into a value from minLimit to maxLimit for the rifle and the label. Start
 * measures the track from the background's screen rectangle and puts the thumb at its bottom.
 * Update publishes the value before it reads the touches, so a drag reaches the rifle on the next
 * frame. Heights are fractions of the screen, growing upward; moveThumb converts them and
 * PlaceThumb stores and shows them.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The vertical zoom slider: the thumb's height sets the rifle's zoom index (60 - round(value)) every frame,
/// and the label shows the magnification, round(value) - 30, followed by "x".
/// </summary>
public sealed class vSliderRam : Behaviour
{
    public ScreenElement? SliderBG, SliderThumb, ZoomSliderTempBg;
    public ScreenElement? OutPutValueText, output;
    public float minY, maxY;
    public float minLimit = 31f, maxLimit = 42f;
    public float outputValue;
    public bool canMove;
    public int touchid;

    /// <summary>Viewport height of the thumb's bottom edge.</summary>
    public float ThumbY { get; private set; }

    /// <summary>How far (viewport units) the label sits above the touch that holds the thumb.</summary>
    public const float LabelLead = 0.046f;

    public static string Label(float value) => (Mathx.RoundToInt(value) - 30) + "x";
    /// <summary>
    /// Runs against the slider: 31 gives 29 and 42 gives 18, so a higher thumb means a smaller
    /// index.
    /// </summary>
    public static int ZoomIndex(float value) => 60 - Mathx.RoundToInt(value);

    public override void Start()
    {
        var sv = GameObject.Find("SliderValue")?.GetComponent<ScreenElement>();
        if (sv != null) sv.Text = "";
        if (SliderBG != null) SliderBG.DesignSize = new Vector2(94, 366);
        if (ZoomSliderTempBg != null) ZoomSliderTempBg.DesignSize = new Vector2(94, 366);
        if (SliderThumb != null) SliderThumb.DesignSize = new Vector2(126, 34);
        if (SliderBG != null && SliderBG.ScreenRect is { } r)
        {
            float thumbH = SliderThumb?.ScreenRect?.height ?? 0f;
            minY = r.yMin / Screen.height;
            // The thumb is placed by its bottom edge, so its height comes off the top. A track
            // from 0.2 to 0.7 with a thumb of 0.05 ends at 0.65.
            maxY = r.yMax / Screen.height - thumbH / Screen.height;
        }
        outputValue = minLimit;
        PlaceThumb(minY);
    }

    public override void Update()
    {
        if (OutPutValueText != null)
        {
            OutPutValueText.Text = Label(outputValue);
            OutPutValueText.FontSize = Screen.width / 50;
        }
        GameObject.Find("Player")?.GetComponent<GunHanddle>()?.ZoomAdjust(ZoomIndex(outputValue));

        var tc = Camera.main?.GetComponent<TouchController>();
        int n = Input.touchCount;
        for (int i = 0; i < n; i++)
        {
            var t = Input.GetTouch(i);
            if (SliderThumb != null && SliderThumb.HitTest(t.position))
            {
                canMove = true;
                touchid = i;
            }
            if (ZoomSliderTempBg != null && tc != null)
            {
                bool on = ZoomSliderTempBg.HitTest(t.position);
                tc.ZoomSlidebgClicking = on;
                // A touch on the background can take over a thumb that is already held, but only a
                // hit on the thumb sets canMove.
                if (on) touchid = i;
            }
        }
        if (!canMove) return;
        // touchid is an index into the current frame's touches, so it must be checked against n
        // before it is used.
        if (touchid >= n)
        {
            canMove = false; // the touch that held the thumb is gone
            return;
        }
        var held = Input.GetTouch(touchid);
        moveThumb(held.position.X / Screen.width, held.position.Y / Screen.height);
        // Checked after the move, so the last position of an ending touch still counts.
        if (held.phase is TouchPhase.Ended or TouchPhase.Canceled) canMove = false;
    }

    public void moveThumb(float x, float y)
    {
        _ = x; // the thumb keeps its column
        // Math.Clamp throws if its minimum exceeds its maximum; MathF.Max prevents that when the
        // thumb is taller than the track.
        PlaceThumb(Math.Clamp(y, minY, MathF.Max(minY, maxY)));
        if (OutPutValueText != null)
        {
            var p = OutPutValueText.transform.position;
            OutPutValueText.transform.position = new Vector3(p.X, Math.Clamp(y + LabelLead, minY + 0.042f, MathF.Max(minY, maxY) + 0.042f), 25f);
        }
        // With a track from 0.2 to 0.6, a thumb at 0.4 is halfway and gives 31 + 0.5 * 11 = 36.5.
        // A track without length would divide by zero, so it yields minLimit.
        outputValue = maxY > minY ? minLimit + (ThumbY - minY) / (maxY - minY) * (maxLimit - minLimit) : minLimit;
        if (output != null) output.Text = "OutPut : " + ZoomIndex(outputValue);
    }

    private void PlaceThumb(float bottom)
    {
        ThumbY = bottom;
        if (SliderThumb == null) return;
        // A screen texture is placed by its bottom-left corner.
        var p = SliderThumb.transform.position;
        SliderThumb.transform.position = new Vector3(p.X, bottom, 4f);
    }
}
