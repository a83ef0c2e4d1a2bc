using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>View measures of the main orthographic camera shared by the layout components.</summary>
internal static class OrthoView
{
    /// <summary>The main camera's orthographic size, or null (logged) when there is no main camera.</summary>
    public static float? Size(Component who)
    {
        var cam = Camera.main;
        if (cam == null)
        {
            Log.Warn(who.GetType().Name + " on \"" + who.name + "\": no main camera");
            return null;
        }
        return cam.orthographicSize;
    }

    /// <summary>Half the view's width in world units: H × W / Hpx.</summary>
    public static float HalfWidth(float h) => h * Screen.width / Screen.height;

    public static Sprite? SpriteOf(Component who)
    {
        var s = who.GetComponent<SpriteRenderer>()?.sprite;
        return s;
    }

    public static void SetX(Transform t, float x)
    {
        var p = t.position;
        t.position = new Vector3(x, p.Y, p.Z);
    }
}

/// <summary>Scales its object with the view's width: scale x, y times H × W / Hpx / 10.24, z becomes 1.</summary>
public class UIScale : Behaviour
{
    public float scaleFactor;

    public override void Start()
    {
        if (OrthoView.Size(this) is not { } h) return;
        scaleFactor = OrthoView.HalfWidth(h) / 10.24f;
        var s = transform.localScale;
        transform.localScale = new Vector3(s.X * scaleFactor, s.Y * scaleFactor, 1f);
    }
}

/// <summary>Spreads its buttons evenly across the view's width from the left edge shifted by an offset.</summary>
public class UiAdjust : Behaviour
{
    public GameObject?[] Buttons = [];
    public int NoOfButtons;
    public float OffseValue;
    public float CamWidth, offset, CurPos, Division;

    public override void Start()
    {
        if (OrthoView.Size(this) is not { } h) return;
        CamWidth = OrthoView.HalfWidth(h);
        offset = CamWidth * OffseValue;
        CurPos = offset - CamWidth;
        if (NoOfButtons <= 0)
        {
            Log.Warn("UiAdjust on \"" + name + "\": NoOfButtons is " + NoOfButtons + "; buttons left where they are");
            return;
        }
        Division = CamWidth / NoOfButtons * 2f;
        for (int i = 0; i < Buttons.Length; i++)
            if (Buttons[i] != null) OrthoView.SetX(Buttons[i]!.transform, CurPos + i * Division);
    }
}

/// <summary>Places its object a distance from the view's left edge: x = W × 0.01 × ValueToMove - half-width.</summary>
public class SpriteButtonLeftPos : Behaviour
{
    public float ValueToMove;
    public float Offset;

    public override void Start()
    {
        if (OrthoView.Size(this) is not { } h) return;
        Offset = Screen.width * 0.01f;
        OrthoView.SetX(transform, Offset * ValueToMove - OrthoView.HalfWidth(h));
    }
}

/// <summary>Places its object a distance from the view's right edge: x = half-width - ValueToMovel.</summary>
public class SpriteButtonLeftPos1 : Behaviour
{
    public float ValueToMovel;
    public float Offset;

    public override void Start()
    {
        if (OrthoView.Size(this) is not { } h) return;
        OrthoView.SetX(transform, OrthoView.HalfWidth(h) - ValueToMovel);
    }
}

/// <summary>Stretches its sprite over the whole view, every frame while the sprite renderer is enabled.</summary>
public class SpriteSize : Behaviour
{
    protected virtual bool OnlyWhileRendererEnabled => true;

    public override void Update()
    {
        var sr = GetComponent<SpriteRenderer>();
        if (sr == null || sr.sprite == null) return;
        if (OnlyWhileRendererEnabled && !sr.enabled) return;
        var cam = Camera.main;
        if (cam == null) return;
        float h = cam.orthographicSize;
        var size = sr.sprite.worldSize;
        transform.localScale = Vector3.One;
        transform.localScale = new Vector3(2f * h / Screen.height * Screen.width / size.X, 2f * h / size.Y, 1f);
    }
}

/// <summary>As <see cref="SpriteSize"/>, whether or not the sprite renderer is enabled.</summary>
public class SpriteSizex : SpriteSize
{
    protected override bool OnlyWhileRendererEnabled => false;
}

/// <summary>Stretches its sprite across the view's width every frame (height kept).</summary>
public class ButtonsPoscal : Behaviour
{
    public override void Update()
    {
        var sprite = OrthoView.SpriteOf(this);
        var cam = Camera.main;
        if (sprite == null || cam == null) return;
        float y = transform.localScale.Y;
        transform.localScale = new Vector3(2f * cam.orthographicSize / Screen.height * Screen.width / sprite.worldSize.X, y, 1f);
    }
}

/// <summary>Sets its camera's orthographic size to half the screen width (integer division).</summary>
public class Camsize : Behaviour
{
    public Camera? maincamera;

    public override void Start()
    {
        if (maincamera == null)
        {
            Log.Warn("Camsize on \"" + name + "\": no camera set");
            return;
        }
        maincamera.orthographicSize = Screen.width / 2;
    }
}

/// <summary>Turns its object to face the main camera every frame, with world down as its up.</summary>
public class MakeSpriteToViewCam : Behaviour
{
    public override void Update()
    {
        var cam = Camera.main;
        if (cam == null) return;
        transform.LookAt(cam.transform.position, new Vector3(0f, -1f, 0f));
    }
}

/// <summary>Follows a target: moves toward it by linear interpolation with factor frame time × 25.</summary>
public class Lerpcamera : Behaviour
{
    public GameObject? TargetGameObj;

    public override void Update()
    {
        if (TargetGameObj == null) return;
        transform.position = Vec.Lerp(transform.position, TargetGameObj.transform.position, Time.deltaTime * 25f);
    }
}

/// <summary>Shows the sprite of another object's sprite renderer in the interface image on its own object.</summary>
public class AccessSprite : Behaviour
{
    public GameObject? SpriteObj;
    private bool warned;

    public override void Start() => Copy();
    public override void Update() => Copy();

    private void Copy()
    {
        var image = GetComponent<UiImage>();
        var sr = SpriteObj == null ? null : SpriteObj.GetComponent<SpriteRenderer>();
        if (image == null || sr == null)
        {
            if (!warned) Log.Warn("AccessSprite on \"" + name + "\": needs an interface image here and a sprite renderer on SpriteObj");
            warned = true;
            return;
        }
        image.sprite = sr.sprite;
    }
}

/// <summary>Shows its object C once the intro level is done ("IntroLevelIsDone" not 0), hides it before.</summary>
public class Check : Behaviour
{
    public GameObject? C;

    public override void Start()
    {
        if (C == null) return;
        C.SetActive(PrefsStore.GetInt("IntroLevelIsDone") != 0);
    }
}
