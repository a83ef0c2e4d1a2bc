namespace Scopebound.Engine;

/// <summary>
/// The layer above every scene: short toasts and modal dialogs. It is drawn last and asked for input first.
/// While a dialog is open it takes the pointer, keys and typing of every frame before the game sees them
/// (Input reports nothing held, pressed or typed, so texture buttons, sprite buttons, the back key, the
/// immediate GUI and retained UI all stay still), and after it closes it keeps doing so until the pointer is
/// released. Toasts and the loading indicator never take input. All live across scene loads and run on real
/// (unscaled) time. A dialog may carry a one-line text field, fed by typing, and may name the button that the
/// Escape key chooses.
/// </summary>
public static class Overlay
{
    private sealed class Dialog
    {
        public string title = "", message = "";
        public string[] buttons = [];
        public Action<int>? onChoice;
        public Action<int, string>? onChoiceWithText;
        public int id, cancelIndex = -1, maxLength;
        public bool hasField;
        public string field = "", placeholder = "";
        public bool fullWindow;
    }

    private sealed class ToastEntry
    {
        public string text = "";
        public float seconds, shown;
    }

    private static readonly Queue<Dialog> dialogs = new();
    private static readonly List<IOverlayPage> pages = new();
    private static readonly Queue<ToastEntry> toasts = new();
    private static int pressedButton = -1;
    private static bool swallowUntilRelease, rawHeld;
    private static int nextId;
    private static readonly HashSet<int> takenKeys = new();
    private static string? loadingTitle, loadingMessage;
    private static float loadingShown;

    public static bool IsDialogOpen => dialogs.Count > 0;
    public static string? DialogTitle => IsDialogOpen ? dialogs.Peek().title : null;
    public static string? DialogMessage => IsDialogOpen ? dialogs.Peek().message : null;
    public static IReadOnlyList<string> DialogButtons => IsDialogOpen ? dialogs.Peek().buttons : [];
    /// <summary>The open dialog covers the whole window.</summary>
    public static bool DialogFillsWindow => IsDialogOpen && dialogs.Peek().fullWindow;
    /// <summary>The toast on screen now, if any.</summary>
    public static string? CurrentToast => toasts.Count > 0 ? toasts.Peek().text : null;
    /// <summary>Every toast waiting or showing, the one on screen first.</summary>
    public static IReadOnlyList<string> Toasts => toasts.Select(t => t.text).ToArray();
    /// <summary>The open dialog's id (0 when none).</summary>
    public static int DialogId => IsDialogOpen ? dialogs.Peek().id : 0;
    /// <summary>The text typed into the open dialog's field; null when it has none.</summary>
    public static string? DialogField => IsDialogOpen && dialogs.Peek().hasField ? dialogs.Peek().field : null;
    /// <summary>Whether the loading indicator is up.</summary>
    public static bool IsLoadingShown => loadingTitle != null;
    public static string? LoadingText => loadingTitle == null ? null : loadingTitle + " " + loadingMessage;

    /// <summary>
    /// A key pressed in this frame that an open dialog took from the game. A layer that must still answer a
    /// key while its own dialog is up (a back key that closes it) reads it here.
    /// </summary>
    public static bool TookKeyDown(int code) => takenKeys.Contains(code);

    /// <summary>A page is open (the last opened takes the input).</summary>
    public static bool IsPageOpen => pages.Count > 0;

    public static bool IsOpen(IOverlayPage page) => pages.Contains(page);

    /// <summary>Opens a page over the scenes; it stays until closed, across scene loads.</summary>
    public static void OpenPage(IOverlayPage page)
    {
        if (!pages.Contains(page)) pages.Add(page);
    }

    public static void ClosePage(IOverlayPage page)
    {
        if (pages.Remove(page)) swallowUntilRelease = rawHeld;
    }

    internal static void Reset()
    {
        pages.Clear();
        dialogs.Clear();
        toasts.Clear();
        pressedButton = -1;
        swallowUntilRelease = rawHeld = false;
        takenKeys.Clear();
        loadingTitle = loadingMessage = null;
        loadingShown = 0f;
    }

    /// <summary>Shows the loading indicator (a spinner with a title and a line) until <see cref="HideLoading"/>.</summary>
    public static void ShowLoading(string title, string message)
    {
        if (loadingTitle == null) loadingShown = 0f;
        loadingTitle = title ?? "";
        loadingMessage = message ?? "";
    }

    public static void HideLoading() => loadingTitle = loadingMessage = null;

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
    /// <paramref name="cancelIndex"/>, when a button's index, is chosen by the Escape key. Returns the dialog's id.
    public static int ShowDialog(string title, string message, string[] buttons, Action<int>? onChoice, int cancelIndex = -1) =>
        Enqueue(new Dialog { title = title ?? "", message = message ?? "", buttons = buttons, onChoice = onChoice, cancelIndex = cancelIndex });

    /// <summary>As <see cref="ShowDialog(string, string, string[], Action{int}, int)"/>; a full-window dialog hides the game entirely.</summary>
    public static int ShowDialog(string title, string message, string[] buttons, Action<int>? onChoice, bool fullWindow) =>
        Enqueue(new Dialog { title = title ?? "", message = message ?? "", buttons = buttons, onChoice = onChoice, fullWindow = fullWindow });

    /// <summary>
    /// A dialog with a one-line text field under its message. Typing fills the field (at most
    /// <paramref name="maxLength"/> characters), Backspace takes one back, Enter chooses the last button;
    /// <paramref name="onChoice"/> gets the button's index and the field's text.
    /// </summary>
    public static int ShowPrompt(string title, string message, string placeholder, string[] buttons, Action<int, string>? onChoice,
        int cancelIndex = -1, int maxLength = 32) =>
        Enqueue(new Dialog
        {
            title = title ?? "", message = message ?? "", buttons = buttons, onChoiceWithText = onChoice, cancelIndex = cancelIndex,
            hasField = true, placeholder = placeholder ?? "", maxLength = Math.Clamp(maxLength, 1, 256),
        });

    private static int Enqueue(Dialog d)
    {
        d.buttons = d.buttons == null || d.buttons.Length == 0 ? ["OK"] : d.buttons.ToArray();
        if (d.cancelIndex >= d.buttons.Length) d.cancelIndex = -1;
        d.id = ++nextId;
        dialogs.Enqueue(d);
        return d.id;
    }

    /// <summary>Takes the dialog <paramref name="id"/> away, open or waiting, without an answer.</summary>
    public static bool Dismiss(int id)
    {
        if (id == 0 || !dialogs.Any(d => d.id == id)) return false;
        if (DialogId == id)
        {
            CloseDialog();
            return true;
        }
        var rest = dialogs.Where(d => d.id != id).ToArray();
        dialogs.Clear();
        foreach (var d in rest) dialogs.Enqueue(d);
        return true;
    }

    /// <summary>Closes the open dialog as if button <paramref name="index"/> were chosen (-1: no choice, no callback).</summary>
    public static void CloseDialog(int index = -1)
    {
        if (!IsDialogOpen) return;
        var d = dialogs.Dequeue();
        pressedButton = -1;
        // A dialog closed while the pointer is still held keeps that press from reaching the game.
        swallowUntilRelease = rawHeld;
        if (index < 0 || index >= d.buttons.Length) return;
        try
        {
            d.onChoice?.Invoke(index);
            d.onChoiceWithText?.Invoke(index, d.field);
        }
        catch (Exception e) { Log.Error("exception in dialog choice \"" + d.title + "\": " + e); }
    }

    // ---------------- layout (screen pixels, origin bottom left) ----------------

    private static float S => UiRect.ScaleFactor;

    /// <summary>Where a toast's centre sits, as a share of the screen height.</summary>
    private const float ToastCentre = 0.915f;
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
        float h = 36 * s + TitleFace.size + 22 * s + MessageFace.Measure(WrappedMessage).Y + FieldBlock + 34 * s + 70 * s + 32 * s;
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

    private static float FieldHeight => 58 * S;
    private static float FieldBlock => IsDialogOpen && dialogs.Peek().hasField ? 24 * S + FieldHeight : 0f;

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
        takenKeys.Clear();
        if (IsDialogOpen)
        {
            var d = dialogs.Peek();
            takenKeys.UnionWith(Input.PressedThisFrame);
            if (d.hasField) Type(d);
            if (d.cancelIndex >= 0 && takenKeys.Contains((int)KeyCode.Escape))
            {
                Input.Swallow();
                CloseDialog(d.cancelIndex);
                return;
            }
            if (d.hasField && takenKeys.Contains((int)KeyCode.Return))
            {
                Input.Swallow();
                CloseDialog(d.buttons.Length - 1);
                return;
            }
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
        if (pages.Count > 0)
        {
            Vector2 p = Input.pointerPosition;
            bool down = Input.GetMouseButtonDown(0), up = Input.GetMouseButtonUp(0);
            Input.Swallow();
            var page = pages[^1];
            try { page.Pointer(new Vector2(p.X, Screen.height - p.Y), down, up); }
            catch (Exception e) { Log.Error("exception in overlay page input: " + e); }
            return;
        }
        if (swallowUntilRelease)
        {
            if (Input.GetMouseButton(0)) Input.Swallow();
            else swallowUntilRelease = false;
        }
    }

    private static void Type(Dialog d)
    {
        if (Input.GetKeyDown(KeyCode.Backspace) && d.field.Length > 0) d.field = d.field[..^1];
        foreach (char c in Input.inputString)
        {
            if (c == '\b')
            {
                if (d.field.Length > 0) d.field = d.field[..^1];
            }
            else if (!char.IsControl(c) && d.field.Length < d.maxLength) d.field += c;
        }
    }

    internal static void Step()
    {
        if (loadingTitle != null) loadingShown += Time.unscaledDeltaTime;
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
        foreach (var page in pages.ToArray())
        {
            try { page.Draw(); }
            catch (Exception e) { Log.Error("exception in overlay page drawing: " + e); }
        }
        if (toasts.Count > 0)
        {
            var t = toasts.Peek();
            float a = Mathx.Clamp01(MathF.Min(t.shown, t.seconds - t.shown) / 0.2f);
            var face = FontFace.Get((int)MathF.Round(22 * s));
            var size = face.Measure(t.text);
            float w = size.X + 56 * s, h = size.Y + 26 * s;
            // Low in the bottom band, clear of the daily bonus claim button and most screens' footers.
            var r = new Rect((Screen.width - w) / 2f, Screen.height * ToastCentre - h / 2f, w, h);
            GuiDraw.RoundedTopLeft(new Rect(r.x, r.y + 3, r.width, r.height), h / 2f, new Color(0, 0, 0, 0.25f * a));
            GuiDraw.RoundedTopLeft(r, h / 2f, Palette.ToastFill.WithAlpha(Palette.ToastFill.a * a));
            TextLayout.Draw(t.text, face, r, TextAnchor.MiddleCenter, TextAlignment.Center, Palette.Text.WithAlpha(a));
        }
        if (loadingTitle != null) DrawLoading(s);
        if (!IsDialogOpen) return;
        var d = dialogs.Peek();
        GuiDraw.RectTopLeft(new Rect(0, 0, Screen.width, Screen.height), new Color(0, 0, 0, d.fullWindow ? 1f : 0.55f));
        var panel = GuiDraw.ToTopLeft(DialogRect());
        if (d.fullWindow) panel = new Rect(panel.x + 24 * s, panel.y + 24 * s, panel.width - 48 * s, panel.height - 48 * s);
        GuiDraw.PanelTopLeft(panel, 22 * s, Palette.PanelFill, Palette.Border);
        GuiDraw.RoundedTopLeft(new Rect(panel.x + 24 * s, panel.y + 5 * s, panel.width - 48 * s, 5 * s), 2.5f * s, Palette.Accent);
        var title = TitleFace;
        var msgFace = MessageFace;
        // A full-window dialog centres its texts in the window, the title larger.
        float textTop = panel.y + 36 * s;
        if (d.fullWindow)
        {
            title = FontFace.Get((int)MathF.Round(44 * s), true);
            float block = title.size + 22 * s + msgFace.Measure(WrappedMessage).Y;
            textTop = panel.y + (panel.height - 130 * s - block) / 2f;
            GuiDraw.RoundedOutlineTopLeft(new Rect(panel.x + 80 * s, textTop - 70 * s, panel.width - 160 * s, block + 140 * s), 18 * s, 4 * s, Palette.Accent);
        }
        TextLayout.Draw(d.title, title, new Rect(panel.x, textTop, panel.width, title.size), TextAnchor.UpperCenter, TextAlignment.Center, Palette.Text);
        TextLayout.Draw(WrappedMessage, msgFace, new Rect(panel.x, textTop + title.size + 22 * s, panel.width, msgFace.Measure(WrappedMessage).Y),
            TextAnchor.UpperCenter, TextAlignment.Center, Palette.TextDim);
        if (d.hasField)
        {
            float fy = panel.y + 36 * s + title.size + 22 * s + msgFace.Measure(WrappedMessage).Y + 24 * s;
            var box = new Rect(panel.x + 48 * s, fy, panel.width - 96 * s, FieldHeight);
            GuiDraw.RoundedTopLeft(box, 12 * s, Palette.Track);
            GuiDraw.RoundedOutlineTopLeft(box, 12 * s, 2 * s, Palette.BorderLight);
            var fieldFace = FontFace.Get((int)MathF.Round(26 * s));
            bool empty = d.field.Length == 0;
            // The caret blinks on real time.
            string caret = ((int)(Time.unscaledTime * 2f) % 2 == 0) ? "|" : " ";
            TextLayout.Draw(empty ? d.placeholder : d.field + caret, fieldFace, new Rect(box.x + 20 * s, box.y, box.width - 40 * s, box.height),
                TextAnchor.MiddleLeft, TextAlignment.Left, empty ? Palette.TextDim.WithAlpha(0.6f) : Palette.Text);
        }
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

    private static void DrawLoading(float s)
    {
        var face = FontFace.Get((int)MathF.Round(24 * s), true);
        var small = FontFace.Get((int)MathF.Round(20 * s));
        float w = 300 * s, h = 96 * s;
        var r = new Rect((Screen.width - w) / 2f, Screen.height * 0.5f - h / 2f, w, h);
        GuiDraw.PanelTopLeft(r, 18 * s, Palette.PanelFill, Palette.Border);
        // Eight dots around a circle, the brightest one turning once a second.
        float cx = r.x + 52 * s, cy = r.y + h / 2f, radius = 22 * s;
        int lead = (int)(loadingShown * 8f) % 8;
        for (int i = 0; i < 8; i++)
        {
            float a = i / 8f * MathF.Tau;
            float fade = ((i - lead + 8) % 8) / 8f;
            float dot = 5.5f * s;
            var c = Palette.Accent.WithAlpha(1f - fade * 0.8f);
            GuiDraw.RoundedTopLeft(new Rect(cx + MathF.Sin(a) * radius - dot, cy - MathF.Cos(a) * radius - dot, dot * 2, dot * 2), dot, c);
        }
        var text = new Rect(r.x + 96 * s, r.y + 16 * s, w - 112 * s, 34 * s);
        TextLayout.Draw(loadingTitle ?? "", face, text, TextAnchor.MiddleLeft, TextAlignment.Left, Palette.Text);
        TextLayout.Draw(loadingMessage ?? "", small, new Rect(text.x, text.y + 36 * s, text.width, 28 * s), TextAnchor.MiddleLeft, TextAlignment.Left, Palette.TextDim);
    }
}
