using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// Where the rifle screens' design page meets the GUI layer: one orthographic camera whose world is the page
/// (its centre at the origin), and the mapping from design rectangles to screen pixels and world points.
/// </summary>
public static class RifleScreenView
{
    public const float OrthoSize = 4f;
    public const float CameraZ = -10f;

    /// <summary>Screen pixels per world unit under the screen camera.</summary>
    public static float PixelsPerUnit => Screen.height / (2f * OrthoSize);

    /// <summary>A screen point (pixels, origin bottom left) in the camera's world.</summary>
    public static Vector2 ScreenToWorld(Vector2 s) =>
        new((s.X - Screen.width / 2f) / PixelsPerUnit, (s.Y - Screen.height / 2f) / PixelsPerUnit);

    /// <summary>A design-page point (origin bottom left) in screen pixels.</summary>
    public static Vector2 DesignToScreen(Vector2 d) =>
        new(d.X / DesignPage.Width * Screen.width, d.Y / DesignPage.Height * Screen.height);

    public static Vector2 DesignToWorld(Vector2 d) => ScreenToWorld(DesignToScreen(d));

    /// <summary>Font size for a label: screen width / divisor, as every screen label is sized.</summary>
    public static int Font(int divisor) => LabelFont.Size(divisor);

    /// <summary>The camera and the backdrop of a rifle screen.</summary>
    public static Camera BuildCamera(Color top, Color bottom)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, CameraZ);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = OrthoSize;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = bottom;
        RaylibHost.ClearColor = bottom;

        // The backdrop and the showcase are drawn by the camera's world pass (sprites draw after it, over both).
        float wu = Screen.width / PixelsPerUnit, hu = 2f * OrthoSize;
        var bg = new GameObject("Backdrop");
        bg.transform.position = new Vector3(0f, 0f, 30f);
        bg.transform.localRotation = Rot.Euler(new Vector3(-90f, 0f, 0f));
        var backdrop = new Material(Color.White, "backdrop")
        {
            mainTexture = Art.Background(Math.Max(64, Screen.width / 2), Math.Max(64, Screen.height / 2), top, bottom, 0.45f),
            unlit = true,
            fog = false,
            doubleSided = true,
        };
        ModelBuilder.AddRenderer(bg, Meshes.Plane(wu + 0.2f, hu + 0.2f), backdrop);

        var sun = new GameObject("ShowcaseLight").AddComponent<Light>();
        sun.transform.rotation = Rot.Euler(new Vector3(35f, 25f, 0f));
        sun.intensity = 1.15f;
        return cam;
    }

    /// <summary>
    /// A label on the design page (x, y from the bottom left) under a group, drawn just above the last element
    /// made. Its font size is screen width / <paramref name="divisor"/>.
    /// </summary>
    public static ScreenElement Label(string name, Transform? parent, string text, float x, float y, int divisor,
        TextAnchor anchor = TextAnchor.MiddleCenter, Color? color = null, bool bold = true, int outline = 0)
    {
        var go = new GameObject(name, parent);
        var e = go.AddComponent<ScreenElement>();
        e.Kind = ElementKind.Text;
        e.Text = text;
        Views.Text(e, x, DesignPage.Height - y, RifleScreenLayout.LastDepth, anchor, color ?? Palette.Text, divisor, bold, outline);
        return e;
    }

    /// <summary>Minutes and two-digit seconds.</summary>
    public static string Clock(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return seconds / 60 + ":" + (seconds % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }
}
