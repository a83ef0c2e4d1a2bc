namespace Scopebound.Engine;

/// <summary>Key codes as the game uses them (letters are their lower-case character codes: E is 101).</summary>
public enum KeyCode
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    Space = 32,
    Alpha0 = 48, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    UpArrow = 273, DownArrow = 274, RightArrow = 275, LeftArrow = 276,
    F1 = 282, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    RightShift = 303, LeftShift = 304, RightControl = 305, LeftControl = 306,
    Mouse0 = 323, Mouse1 = 324, Mouse2 = 325,
}

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 deltaPosition;
    public TouchPhase phase;
    public int tapCount;
}

/// <summary>
/// Pointer and keyboard state for the current frame. Positions are pixels with the origin at the
/// bottom left, y up. The mouse's left button is touch 0. Fed by the window or by a test script.
/// </summary>
public static class Input
{
    private static Vector2 pointerPos, prevPointerPos, pendingPointerPos;
    private static bool pointerDown, prevPointerDown, pendingPointerDown;
    private static readonly bool[] buttons = new bool[3], prevButtons = new bool[3], pendingButtons = new bool[3];
    private static readonly HashSet<int> keys = new(), prevKeys = new(), pendingKeys = new();
    private static readonly HashSet<int> pressedThisFrame = new(), pendingPresses = new();
    private static float wheel, pendingWheel;
    private static string chars = "", pendingChars = "";

    // ---- feeding (window or script) ----

    /// <summary>Sets the primary pointer (left button or touch) for the next frame.</summary>
    public static void FeedPointer(Vector2 position, bool down)
    {
        pendingPointerPos = position;
        pendingPointerDown = down;
        pendingButtons[0] = down;
    }

    public static void FeedPointerPosition(Vector2 position) => pendingPointerPos = position;

    public static void FeedButton(int button, bool down)
    {
        if (button < 0 || button > 2) return;
        pendingButtons[button] = down;
        if (button == 0) pendingPointerDown = down;
    }

    public static void FeedKey(int code, bool down)
    {
        if (down)
        {
            pendingKeys.Add(code);
            pendingPresses.Add(code);
        }
        else pendingKeys.Remove(code);
    }

    public static void FeedWheel(float delta) => pendingWheel += delta;
    public static void FeedChars(string typed) => pendingChars += typed;

    internal static void Reset()
    {
        pointerPos = prevPointerPos = pendingPointerPos = Vector2.Zero;
        pointerDown = prevPointerDown = pendingPointerDown = false;
        Array.Clear(buttons); Array.Clear(prevButtons); Array.Clear(pendingButtons);
        keys.Clear(); prevKeys.Clear(); pendingKeys.Clear(); pressedThisFrame.Clear(); pendingPresses.Clear();
        wheel = pendingWheel = 0f;
        chars = pendingChars = "";
        swallowed = false;
    }

    /// <summary>Latches what was fed since the last frame.</summary>
    internal static void BeginFrame()
    {
        if (swallowed)
        {
            // Next frame's presses and releases compare with what was really held, not with the hidden state.
            swallowed = false;
            Array.Copy(keptButtons, buttons, 3);
            pointerDown = keptPointerDown;
            keys.Clear();
            keys.UnionWith(keptKeys);
        }
        prevPointerPos = pointerPos;
        prevPointerDown = pointerDown;
        pointerPos = pendingPointerPos;
        pointerDown = pendingPointerDown;
        Array.Copy(buttons, prevButtons, 3);
        Array.Copy(pendingButtons, buttons, 3);
        prevKeys.Clear();
        prevKeys.UnionWith(keys);
        keys.Clear();
        keys.UnionWith(pendingKeys);
        pressedThisFrame.Clear();
        // A key pressed and released between two frames still counts as one press.
        foreach (int k in pendingPresses) if (!prevKeys.Contains(k)) pressedThisFrame.Add(k);
        pendingPresses.Clear();
        wheel = pendingWheel;
        pendingWheel = 0f;
        chars = pendingChars;
        pendingChars = "";
    }

    private static bool swallowed, keptPointerDown;
    private static readonly bool[] keptButtons = new bool[3];
    private static readonly HashSet<int> keptKeys = new();

    /// <summary>Hides this frame's pointer buttons, keys, typing and wheel from the game (a modal layer took them).</summary>
    internal static void Swallow()
    {
        if (!swallowed)
        {
            swallowed = true;
            Array.Copy(buttons, keptButtons, 3);
            keptPointerDown = pointerDown;
            keptKeys.Clear();
            keptKeys.UnionWith(keys);
        }
        Array.Clear(buttons);
        Array.Clear(prevButtons);
        pointerDown = prevPointerDown = false;
        keys.Clear();
        prevKeys.Clear();
        pressedThisFrame.Clear();
        wheel = 0f;
        chars = "";
    }

    // ---- reading ----

    public static Vector3 mousePosition => new(pointerPos.X, pointerPos.Y, 0f);
    public static Vector2 pointerPosition => pointerPos;
    public static Vector2 mouseScrollDelta => new(0f, wheel);
    public static string inputString => chars;

    /// <summary>The key codes pressed in this frame (before any modal layer hid them).</summary>
    internal static IReadOnlyCollection<int> PressedThisFrame => pressedThisFrame;

    public static bool GetMouseButton(int button) => button >= 0 && button < 3 && buttons[button];
    public static bool GetMouseButtonDown(int button) => button >= 0 && button < 3 && buttons[button] && !prevButtons[button];
    public static bool GetMouseButtonUp(int button) => button >= 0 && button < 3 && !buttons[button] && prevButtons[button];

    public static bool GetKey(int code) => keys.Contains(code);
    public static bool GetKey(KeyCode code) => GetKey((int)code);
    public static bool GetKeyDown(int code) => pressedThisFrame.Contains(code);
    public static bool GetKeyDown(KeyCode code) => GetKeyDown((int)code);
    public static bool GetKeyUp(int code) => !keys.Contains(code) && prevKeys.Contains(code);
    public static bool GetKeyUp(KeyCode code) => GetKeyUp((int)code);
    public static bool anyKeyDown => pressedThisFrame.Count > 0 || GetMouseButtonDown(0);
    public static bool anyKey => keys.Count > 0 || pointerDown;

    /// <summary>1 while the pointer is held and in the frame it is released, else 0.</summary>
    public static int touchCount => pointerDown || prevPointerDown ? 1 : 0;

    public static Touch GetTouch(int index)
    {
        if (index != 0 || touchCount == 0) throw new ArgumentOutOfRangeException(nameof(index), "no touch with that index");
        TouchPhase phase = pointerDown && !prevPointerDown ? TouchPhase.Began
            : !pointerDown ? TouchPhase.Ended
            : pointerPos != prevPointerPos ? TouchPhase.Moved
            : TouchPhase.Stationary;
        return new Touch
        {
            fingerId = 0,
            position = pointerPos,
            deltaPosition = phase == TouchPhase.Began ? Vector2.Zero : pointerPos - prevPointerPos,
            phase = phase,
            tapCount = 1,
        };
    }

    public static Touch[] touches => touchCount == 0 ? [] : [GetTouch(0)];
}
