using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>
/// The 1280 by 800 design page a screen is laid out on, and the container that owns it: it sits on the
/// screen's root object and, once a frame after every LateUpdate, lays out and draws every view under it.
/// Design rectangles are given from the page's top-left corner, y down; this is the only place that turns
/// them into screen pixels (origin bottom left), so elements never scale themselves.
/// </summary>
public sealed class DesignPage : Behaviour
{
    public const float Width = 1280f, Height = 800f;
    /// <summary>Design pixels per world unit under the screen camera (orthographic size 4).</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>Screen pixels per design pixel across and down (the page is stretched over the screen).</summary>
    public static float ScaleX => Screen.width / Width;
    public static float ScaleY => Screen.height / Height;

    /// <summary>A design rectangle (top left, y down) in screen pixels (bottom left, y up).</summary>
    public static Rect ToScreen(Rect design) =>
        new(design.x * ScaleX, Screen.height - (design.y + design.height) * ScaleY, design.width * ScaleX, design.height * ScaleY);

    /// <summary>The normalised screen point (origin bottom left) of a design point.</summary>
    public static Vector2 ToViewport(float x, float y) => new(x / Width, 1f - y / Height);

    private readonly List<ScreenElementView> views = new();

    /// <summary>The views this page lays out, in the order they were bound.</summary>
    public IReadOnlyList<ScreenElementView> Views => views;

    internal void Add(ScreenElementView view)
    {
        if (!views.Contains(view)) views.Add(view);
    }

    /// <summary>The page of the screen an object belongs to; a root without one gets one.</summary>
    public static DesignPage Of(Transform t)
    {
        var root = t.root.gameObject;
        return root.GetComponent<DesignPage>() ?? root.AddComponent<DesignPage>();
    }

    public override void OnEnable()
    {
        Install();
        if (!pages.Contains(this)) pages.Add(this);
    }

    public override void OnDisable() => pages.Remove(this);

    private static readonly List<DesignPage> pages = new();
    private static bool installed;

    private static void Install()
    {
        if (installed) return;
        installed = true;
        Runtime.AddSystem("screen-kit-layout", FramePhase.PreRender, LayOutAll);
    }

    // One pass over every live screen: after the tweens and every LateUpdate, before drawing.
    private static void LayOutAll()
    {
        pages.RemoveAll(p => p == null);
        foreach (var page in pages.ToArray())
        {
            page.views.RemoveAll(v => v == null);
            foreach (var v in page.views)
                if (v.isActiveAndEnabled) v.Sync();
                else v.NoteHidden();
        }
    }

    /// <summary>The screen camera: orthographic, 100 design pixels a unit, clearing to the colour (a dark slate by default).</summary>
    public static Camera Camera(Color? background = null)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0, 0, -10);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = Height / PixelsPerUnit / 2f;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = background ?? Color.Hex(0x10151C);
        RaylibHost.ClearColor = cam.backgroundColor;
        return cam;
    }
}
