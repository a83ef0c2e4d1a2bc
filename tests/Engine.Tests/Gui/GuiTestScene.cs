using System.Numerics;
namespace Scopebound.Engine.Tests.Gui;

/// <summary>Starts a headless game on one small scene built by the test.</summary>
internal static class GuiTestScene
{
    public static GameDriver Start(Action build, int width = 1280, int height = 800) =>
        GameDriver.Start(() => SceneManager.Register("T", build), new GameDriverOptions { FirstScene = "T", Width = width, Height = height });

    /// <summary>An orthographic main camera at z -10 showing 5 units up and down.</summary>
    public static Camera OrthoCamera(float size = 5f)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0, 0, -10);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = size;
        return cam;
    }
}

/// <summary>Counts immediate-mode button firings.</summary>
public sealed class GuiButtonProbe : Behaviour
{
    public static readonly Rect Area = new(100, 100, 200, 60); // GUI coordinates: top left
    public int fired;
    public override void OnGUI()
    {
        if (GUI.Button(Area, "Go")) fired++;
    }
}

/// <summary>Counts raw pointer presses and key presses the game sees.</summary>
public sealed class InputProbe : Behaviour
{
    public int presses, keys;
    public override void Update()
    {
        if (Input.GetMouseButtonDown(0)) presses++;
        if (Input.GetKeyDown(KeyCode.E)) keys++;
    }
}

public sealed class ClickProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public int downs, ups, clicks;
    public void OnPointerDown(PointerEvent e) => downs++;
    public void OnPointerUp(PointerEvent e) => ups++;
    public void OnPointerClick(PointerEvent e) => clicks++;
}
