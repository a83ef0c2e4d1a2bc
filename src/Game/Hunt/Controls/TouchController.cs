/*
 * Aims the main camera by swipes: Update moves mainAim and turns the camera toward it. The order
 * within a frame is window flags, gains, touches, LookAt and then drift, so a drift step shows in
 * the next frame's view. Gun.TempboolMove selects the zoom-dependent gains and starts the drift.
 * vSliderRam supplies the zoom value and sets ZoomSlidebgClicking, which holds swipes back while
 * the slider's background is touched.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.Services;

namespace Scopebound.Game.Hunt;

/// <summary>
/// Swipe aiming on the main camera: a swipe moves the aim target inside a yaw window (90 degrees right of
/// the start, 90 left, 40 left in the jeep scene), with gains that follow the zoom; once the scope has been
/// used the target drifts. The camera looks at the target every frame. Comparisons are plain, no wrap-around.
/// </summary>
public sealed class TouchController : Behaviour
{
    public const float DefaultLeftMost = 270f, SafariLeftMost = 320f;
    /// <summary>Slider value used when the scene has no "SliderObj": the rifle's default zoom.</summary>
    public const float NoSliderValue = 31f;

    public GameObject? mainAim;
    public Camera? FpsCamera;
    public float LeftMostValue = DefaultLeftMost;
    public float initialRot;
    public bool right = true, left = true;
    public bool scroller;
    public Vector2 init, diff;
    public float TouchSensitivityX = 8f, TouchSensitivityY = 3f;
    public float ZoomValue;
    public bool ZoomSlidebgClicking;
    public vSliderRam? OutpuutValue;
    public bool tempBool = true;
    public bool Moving;
    public float RandomxValue, RandomYValue;
    public Vector3 TempPos;

    public override void Start()
    {
        LeftMostValue = SceneManager.GetActiveScene().name == SceneNames.SafariMode ? SafariLeftMost : DefaultLeftMost;
        // The window is measured from this yaw, so the object must already face its start
        // direction when Start runs.
        initialRot = transform.localEulerAngles.Y;
        right = left = true;
        OutpuutValue = GameObject.Find("SliderObj")?.GetComponent<vSliderRam>();
        GameServices.Facade.SetReachedPage(AnalyticsHandler_Quilmar.Page.Game_Page);
        GameServices.Facade.RequestInterstitial();
    }

    public float Lim(float a)
    {
        // One turn at most is taken off: a start of 300 with a = 90 gives 30.
        float v = initialRot + a;
        return v > 360f ? v - 360f : v;
    }

    public static Vector2 ConvertToViewportVector2(Vector2 position) => new(position.X / Screen.width, position.Y / Screen.height);

    /// <summary>Recomputes the window flags from the camera's yaw.</summary>
    public void UpdateWindow()
    {
        // With a start yaw of 0 and the default left limit, yaw 100 closes the right side, 200
        // closes the left (180 to 270), and 300 leaves both open. A yaw exactly on a limit such as
        // 90 matches neither test for that side, and the flag keeps its last value.
        float yaw = transform.localEulerAngles.Y;
        if (yaw < Lim(90f) || yaw > Lim(180f)) right = true;
        if (Lim(90f) < yaw && yaw < Lim(180f)) right = false;
        if (yaw > Lim(LeftMostValue) || yaw < Lim(180f)) left = true;
        if (Lim(180f) < yaw && yaw < Lim(LeftMostValue)) left = false;
    }

    public override void Update()
    {
        UpdateWindow();
        if (mainAim != null) TempPos = mainAim.transform.position;

        if (Gun.TempboolMove)
        {
            // A higher slider value means finer aim. At 31, z is 29 and the gains are 3.3 and
            // 1.65; at 42, z is 18 and they are 2.2 and 1.1.
            float z = 60f - (OutpuutValue != null ? OutpuutValue.outputValue : NoSliderValue);
            ZoomValue = z;
            TouchSensitivityX = Mathx.Round(z) * 0.1f + 0.4f;
            TouchSensitivityY = Mathx.Round(z) * 0.05f + 0.2f;
        }
        else
        {
            TouchSensitivityX = 8f;
            TouchSensitivityY = 3f;
        }

        for (int n = Input.touchCount, i = 0; i < n; i++)
        {
            var t = Input.GetTouch(0);
            var vp = ConvertToViewportVector2(t.position);
            switch (t.phase)
            {
                case TouchPhase.Began:
                    scroller = true;
                    init = vp;
                    break;
                case TouchPhase.Moved:
                    if (!scroller || ZoomSlidebgClicking) break;
                    // diff trails the finger, closing about a twelfth of the gap per frame at 60
                    // frames a second. Because init moves on each time, the input is the step
                    // since the last move, not the distance from the start of the swipe.
                    diff = Vector2.Lerp(diff, vp - init, Mathx.Clamp01(Time.deltaTime * 5f));
                    init = vp;
                    // MoveAim applies both axes, so a closed side also holds back the vertical
                    // part of the swipe.
                    if (diff.X > 0f && right) { Log.Info("RightMoving"); MoveAim(); }
                    if (diff.X < 0f && left) { Log.Info("LeftMoving"); MoveAim(); }
                    break;
                case TouchPhase.Ended:
                    scroller = false;
                    break;
            }
        }

        var cam = Camera.main;
        if (FpsCamera != null && FpsCamera.enabled && cam != null && mainAim != null) cam.transform.LookAt(mainAim.transform);

        // tempBool lets the repeat be registered once; each further InvokeRepeating would add
        // another timer.
        if (Gun.TempboolMove && tempBool)
        {
            tempBool = false;
            InvokeRepeating(nameof(MoveTheObj), 0.1f, 2f);
        }
        if (Moving && mainAim != null)
        {
            var lp = mainAim.transform.localPosition;
            // The offset is scaled by 0.35 per second, so the drift is at most 0.014 local units a
            // second on each axis.
            mainAim.transform.localPosition = Vector3.Lerp(lp, lp + new Vector3(RandomxValue, RandomYValue, 0f), Mathx.Clamp01(Time.deltaTime * 0.35f));
        }
    }

    private void MoveAim()
    {
        if (mainAim == null) return;
        var t = mainAim.transform;
        t.Translate(transform.right * diff.X * TouchSensitivityX, Space.Self);
        t.Translate(transform.up * diff.Y * TouchSensitivityY, Space.Self);
    }

    public void MoveTheObj()
    {
        // Nothing in this class clears Moving, so the drift goes on after Gun.TempboolMove turns
        // false.
        Moving = true;
        RandomxValue = Rng.Range(-0.04f, 0.04f);
        RandomYValue = Rng.Range(-0.04f, 0.04f);
    }
}
