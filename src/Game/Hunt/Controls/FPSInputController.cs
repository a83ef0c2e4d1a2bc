using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>The Shoot and Zoom buttons on the player object, passing presses to the rifle holder.</summary>
public sealed class FPSInputController : Behaviour
{
    public GunHanddle? gunHanddle;
    public FPSController? FPSmotor;
    public ScreenElement? Shoot, Zoom;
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
