using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public enum TouchPosition { Top, Middle, Bottom, TopLeft, TopRight, MiddleLeft, MiddleRight, BottomLeft, BottomRight }

/// <summary>An on-screen control pad drawn by the shoot and zoom buttons; it takes no input.</summary>
public sealed class TouchScreenVal
{
    public TouchPosition Position = TouchPosition.Middle;
    /// <summary>Offset x, y and size w, h.</summary>
    public Rect ButtonArea;
    public Rect AreaTouch;
    public Texture? ImgBG, ImgButton;
    public bool IsPressed;
    public Vector2 buttonPosition, buttonPositionInitial;

    public TouchScreenVal() => Place();

    /// <summary>Places the area by its anchor (GUI coordinates, y down).</summary>
    public void Place()
    {
        int W = Screen.width, H = Screen.height;
        float x = ButtonArea.x, y = ButtonArea.y, w = ButtonArea.width, h = ButtonArea.height;
        (float ax, float ay) = Position switch
        {
            TouchPosition.Top => (W / 2 - w / 2 + x, y),
            TouchPosition.Middle => (W / 2 - w / 2 + x, H / 2 - h / 2 + y),
            TouchPosition.Bottom => (W / 2 - w / 2 + x, H - h + y),
            TouchPosition.TopLeft => (x, y),
            TouchPosition.TopRight => (W - w + x, y),
            TouchPosition.MiddleLeft => (x, H / 2 - h / 2 + y),
            TouchPosition.MiddleRight => (W - w + x, H / 2 - h / 2 + y),
            TouchPosition.BottomLeft => (x, H - h + y),
            _ => (W - w + x, H - h + y),
        };
        AreaTouch = new Rect(ax, ay, w, h);
        buttonPositionInitial = AreaTouch.center;
    }
}

/// <summary>The Shoot and Zoom buttons on the player object, passing presses to the rifle holder.</summary>
public sealed class FPSInputController : Behaviour
{
    public GunHanddle? gunHanddle;
    public FPSController? FPSmotor;
    public HudElement? Shoot, Zoom;
    public TouchScreenVal touchMove = new(), touchAim = new(), touchShoot = new(), touchZoom = new();

    public override void Awake()
    {
        gunHanddle = GetComponent<GunHanddle>();
        FPSmotor = GetComponent<FPSController>();
    }

    public override void Start()
    {
        if (Zoom != null) Zoom.DesignSize = new Vector2(200, 200);
        if (Shoot != null) Shoot.DesignSize = new Vector2(200, 200);
        Application.targetFrameRate = 60;
    }

    public override void Update()
    {
        int n = Input.touchCount;
        if (n < 1 || PrefsStore.GetInt(PrefKeys.IntroLevelIsDone) < 1 || gunHanddle == null) return;
        for (int i = 0; i < n; i++)
        {
            var t = Input.GetTouch(i);
            if (t.phase != TouchPhase.Began) continue;
            if (Shoot != null && Shoot.Shown && Shoot.HitTest(t.position) && PrefsStore.GetInt(PrefKeys.FinalBulletShot) == 0)
                gunHanddle.Shoot();
            // A hidden button takes no press (during the intro and the mission panel).
            if (Zoom != null && Zoom.Shown && Zoom.HitTest(t.position) && PrefsStore.GetInt(PrefKeys.Reloading) == 0)
                gunHanddle.Zoom();
        }
    }

    public override void OnGUI()
    {
        foreach (var pad in new[] { touchMove, touchAim, touchShoot, touchZoom })
        {
            if (Input.touchCount > 0 && Input.GetTouch(0).phase is TouchPhase.Ended or TouchPhase.Canceled) pad.IsPressed = false;
            pad.Place();
            // The pads carry no pictures in these scenes; drawing them waits for a scene that gives them some.
        }
    }
}

/// <summary>The camera motor: it only shows the zoom slider while the rifle model is hidden (scope up).</summary>
public sealed class FPSController : Behaviour
{
    public Camera? FPSCamera;
    public Camera? GunView;
    public HudElement? Slider, SliderBg, SliderValue;

    public override void Start()
    {
        if (FPSCamera == null) FPSCamera = GetComponentInChildren<Camera>(includeInactive: true);
    }

    public void HideGun(bool visible)
    {
        if (GunView == null) return;
        foreach (var e in new[] { Slider, SliderBg, SliderValue }) if (e != null) e.enabled = !visible;
    }
}
