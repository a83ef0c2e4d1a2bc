namespace Scopebound.Engine;

/// <summary>
/// The layer above every scene: short toasts and modal dialogs. It is drawn last and asked for input first.
/// While a dialog is open it takes the pointer, keys and typing of every frame before the game sees them
/// (Input reports nothing held, pressed or typed, so texture buttons, sprite buttons, the back key, the
/// immediate GUI and retained UI all stay still), and after it closes it keeps doing so until the pointer is
/// released. Toasts never take input. Both live across scene loads and run on real (unscaled) time.
/// </summary>
public static class Overlay
{
    private sealed class Dialog
    {
        public string title = "", message = "";
        public string[] buttons = [];
        public Action<int>? onChoice;
        public bool fullWindow;
    }

    private sealed class ToastEntry
    {
        public string text = "";
        public float seconds, shown;
    }

    private static readonly Queue<Dialog> dialogs = new();
    private static readonly Queue<ToastEntry> toasts = new();
    private static int pressedButton = -1;
    private static bool swallowUntilRelease, rawHeld;

    public static bool IsDialogOpen => dialogs.Count > 0;
    public static string? DialogTitle => IsDialogOpen ? dialogs.Peek().title : null;
    public static string? DialogMessage => IsDialogOpen ? dialogs.Peek().message : null;
    public static IReadOnlyList<string> DialogButtons => IsDialogOpen ? dialogs.Peek().buttons : [];
    /// <summary>The open dialog covers the whole window.</summary>
    public static bool DialogFillsWindow => IsDialogOpen && dialogs.Peek().fullWindow;
    /// <summary>The toast on screen now, if any.</summary>
    public static string? CurrentToast => toasts.Count > 0 ? toasts.Peek().text : null;

    internal static void Reset()
    {
        dialogs.Clear();
        toasts.Clear();
        pressedButton = -1;
        swallowUntilRelease = rawHeld = false;
    }

    /// <summary>Shows a short message near the bottom of the screen; several wait their turn.</summary>
    public static void Toast(string text, float seconds = 2f)
    {
        if (string.IsNullOrEmpty(text)) return;
        if (!(seconds > 0f) || !float.IsFinite(seconds)) seconds = 2f;
        if (toasts.Count >= 8)
        {
            Log.Warn("toast dropped, too many waiting: " + text);
            return;
        }
        toasts.Enqueue(new ToastEntry { text = text, seconds = seconds });
    }

    /// <summary>
    /// Opens a modal dialog with buttons from left to right (the last one drawn as the main choice);
    /// <paramref name="onChoice"/> gets the index of the button released on. A dialog opened while one shows waits its turn.
    /// </summary>
    public static void ShowDialog(string title, string message, string[] buttons, Action<int>? onChoice) =>
        ShowDialog(title, message, buttons, onChoice, false);

    /// <summary>As <see cref="ShowDialog(string, string, string[], Action{int})"/>; a full-window dialog hides the game entirely.</summary>
    public static void ShowDialog(string title, string message, string[] buttons, Action<int>? onChoice, bool fullWindow)
    {
        if (buttons == null || buttons.Length == 0) buttons = ["OK"];
        dialogs.Enqueue(new Dialog { title = title ?? "", message = message ?? "", buttons = buttons.ToArray(), onChoice = onChoice, fullWindow = fullWindow });
    }

    /// <summary>Closes the open dialog as if button <paramref name="index"/> were chosen (-1: no choice, no callback).</summary>
    public static void CloseDialog(int index = -1)
    {
        if (!IsDialogOpen) return;
        var d = dialogs.Dequeue();
        pressedButton = -1;
        // A dialog closed while the pointer is still held keeps that press from reaching the game.
        swallowUntilRelease = rawHeld;
        if (index < 0 || d.onChoice == null) return;
        try { d.onChoice(index); }
        catch (Exception e) { Log.Error("exception in dialog choice \"" + d.title + "\": " + e); }
    }

    // ---------------- layout (screen pixels, origin bottom left) ----------------

    private static float S => UiRect.ScaleFactor;
    private static FontFace TitleFace => FontFace.Get((int)MathF.Round(32 * S), true);
    private static FontFace MessageFace => FontFace.Get((int)MathF.Round(23 * S));

    private static float PanelWidth => MathF.Min(640f * S, Screen.width - 40f);

    private static string WrappedMessage => TextLayout.Wrap(dialogs.Peek().message, MessageFace, PanelWidth - 80f * S);

    /// <summary>The open dialog's panel.</summary>
    public static Rect DialogRect()
    {
        if (!IsDialogOpen) return default;
        if (dialogs.Peek().fullWindow) return new Rect(0, 0, Screen.width, Screen.height);
        float s = S;
        float h = 36 * s + TitleFace.size + 22 * s + MessageFace.Measure(WrappedMessage).Y + 34 * s + 70 * s + 32 * s;
        float w = PanelWidth;
        return new Rect((Screen.width - w) / 2f, (Screen.height - h) / 2f, w, h);
    }

    /// <summary>Button <paramref name="index"/> of the open dialog, in screen pixels (for taps in tests).</summary>
    public static Rect DialogButtonRect(int index)
    {
        if (!IsDialogOpen) return default;
        int n = dialogs.Peek().buttons.Length;
        if (index < 0 || index >= n) return default;
        float s = S;
        var panel = DialogRect();
        float gap = 20 * s, h = 70 * s;
        float w = MathF.Min(250 * s, (panel.width - 64 * s - gap * (n - 1)) / n);
        float total = w * n + gap * (n - 1);
        float x0 = panel.x + (panel.width - total) / 2f;
        return new Rect(x0 + index * (w + gap), panel.y + 32 * s, w, h);
    }

    private static int ButtonAt(Vector2 p)
    {
        for (int i = 0; i < DialogButtons.Count; i++) if (DialogButtonRect(i).Contains(p)) return i;
        return -1;
    }

    // ---------------- frame ----------------

    /// <summary>First in the frame: the dialog takes its input and hides it from the game.</summary>
    internal static void InputStep()
    {
        rawHeld = Input.GetMouseButton(0);
        if (IsDialogOpen)
        {
            Vector2 p = Input.pointerPosition;
            if (Input.GetMouseButtonDown(0)) pressedButton = ButtonAt(p);
            bool up = Input.GetMouseButtonUp(0);
            Input.Swallow();
            if (up)
            {
                int over = ButtonAt(p);
                int pressed = pressedButton;
                pressedButton = -1;
                if (over >= 0 && over == pressed) CloseDialog(over);
            }
            return;
        }
        if (swallowUntilRelease)
        {
            if (Input.GetMouseButton(0)) Input.Swallow();
            else swallowUntilRelease = false;
        }
    }

    internal static void Step()
    {
        if (toasts.Count > 0)
        {
            var t = toasts.Peek();
            t.shown += Time.unscaledDeltaTime;
            if (t.shown >= t.seconds) toasts.Dequeue();
        }
        if (Runtime.IsDrawing) Draw();
    }

    private static void Draw()
    {
        float s = S;
        if (toasts.Count > 0)
        {
            var t = toasts.Peek();
            float a = Mathx.Clamp01(MathF.Min(t.shown, t.seconds - t.shown) / 0.2f);
            var face = FontFace.Get((int)MathF.Round(22 * s));
            var size = face.Measure(t.text);
            float w = size.X + 56 * s, h = size.Y + 26 * s;
            var r = new Rect((Screen.width - w) / 2f, Screen.height * 0.82f - h / 2f, w, h);
            GuiDraw.RoundedTopLeft(new Rect(r.x, r.y + 3, r.width, r.height), h / 2f, new Color(0, 0, 0, 0.25f * a));
            GuiDraw.RoundedTopLeft(r, h / 2f, Palette.ToastFill.WithAlpha(Palette.ToastFill.a * a));
            TextLayout.Draw(t.text, face, r, TextAnchor.MiddleCenter, TextAlignment.Center, Palette.Text.WithAlpha(a));
        }
        if (!IsDialogOpen) return;
        var d = dialogs.Peek();
        GuiDraw.RectTopLeft(new Rect(0, 0, Screen.width, Screen.height), new Color(0, 0, 0, d.fullWindow ? 1f : 0.55f));
        var panel = GuiDraw.ToTopLeft(DialogRect());
        if (d.fullWindow) panel = new Rect(panel.x + 24 * s, panel.y + 24 * s, panel.width - 48 * s, panel.height - 48 * s);
        GuiDraw.PanelTopLeft(panel, 22 * s, Palette.PanelFill, Palette.Border);
        GuiDraw.RoundedTopLeft(new Rect(panel.x + 24 * s, panel.y + 5 * s, panel.width - 48 * s, 5 * s), 2.5f * s, Palette.Accent);
        var title = TitleFace;
        TextLayout.Draw(d.title, title, new Rect(panel.x, panel.y + 36 * s, panel.width, title.size), TextAnchor.UpperCenter, TextAlignment.Center, Palette.Text);
        var msgFace = MessageFace;
        TextLayout.Draw(WrappedMessage, msgFace, new Rect(panel.x, panel.y + 36 * s + title.size + 22 * s, panel.width, msgFace.Measure(WrappedMessage).Y),
            TextAnchor.UpperCenter, TextAlignment.Center, Palette.TextDim);
        var btnFace = FontFace.Get((int)MathF.Round(24 * s), true);
        Vector2 p = Input.pointerPosition;
        for (int i = 0; i < d.buttons.Length; i++)
        {
            var br = GuiDraw.ToTopLeft(DialogButtonRect(i));
            bool main = i == d.buttons.Length - 1;
            bool down = pressedButton == i && DialogButtonRect(i).Contains(p);
            var body = main ? Palette.Accent : Palette.Secondary;
            var shadow = main ? Palette.AccentShadow : Palette.SecondaryShadow;
            float dy = down ? 3 * s : 0;
            GuiDraw.RoundedTopLeft(new Rect(br.x, br.y + 4 * s, br.width, br.height), br.height / 2f, shadow);
            GuiDraw.RoundedTopLeft(new Rect(br.x, br.y + dy, br.width, br.height), br.height / 2f, body);
            GuiDraw.RoundedTopLeft(new Rect(br.x + 6 * s, br.y + dy + 4 * s, br.width - 12 * s, br.height * 0.4f), br.height * 0.3f, new Color(1, 1, 1, 0.16f));
            TextLayout.Draw(d.buttons[i], btnFace, new Rect(br.x, br.y + dy, br.width, br.height), TextAnchor.MiddleCenter, TextAlignment.Center, Palette.ButtonText, new Color(0, 0, 0, 0.3f), 1);
        }
    }
}
