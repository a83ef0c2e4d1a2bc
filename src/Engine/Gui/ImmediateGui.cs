namespace Scopebound.Engine;

public enum ScaleMode { StretchToFill, ScaleAndCrop, ScaleToFit }

/// <summary>
/// Immediate-mode GUI for OnGUI. Rectangles are in GUI coordinates: pixels with the origin at the TOP LEFT
/// of the screen and y running down (unlike the rest of the engine, whose screen y runs up).
/// Calls draw in the window after every OnGUI has run, back to front by <see cref="depth"/> (lower depth in
/// front), in call order within one depth. Controls react headless too, so tests drive them with the pointer.
/// A Button fires (returns true) in the OnGUI call of the frame the pointer is released over it, if the press
/// also began on it. While an overlay dialog is open the GUI sees no pointer.
/// </summary>
public static class GUI
{
    private sealed record Command(int Depth, int Seq, Action Draw);

    private static readonly List<Command> commands = new();
    private static string? hotControl, focusedField;
    private static bool pressClaimed;

    /// <summary>Multiplies everything drawn; reset to white each frame.</summary>
    public static Color color { get; set; } = Color.White;
    /// <summary>Draw order between behaviours: lower in front; reset to 0 each frame.</summary>
    public static int depth { get; set; }
    /// <summary>Text size in pixels for the controls that follow; reset to 18 each frame.</summary>
    public static int fontSize { get; set; } = 18;
    /// <summary>Whether following labels are bold; reset each frame.</summary>
    public static bool bold { get; set; }

    /// <summary>The pointer in GUI coordinates (origin top left).</summary>
    public static Vector2 pointer => new(Input.pointerPosition.X, Screen.height - Input.pointerPosition.Y);

    internal static void Reset()
    {
        commands.Clear();
        hotControl = focusedField = null;
        BeginFrame();
    }

    internal static void BeginFrame()
    {
        commands.Clear();
        color = Color.White;
        depth = 0;
        fontSize = 18;
        bold = false;
        pressClaimed = false;
    }

    internal static void EndFrame()
    {
        if (Input.GetMouseButtonDown(0) && !pressClaimed) focusedField = null;
        if (Input.GetMouseButtonUp(0)) hotControl = null;
        if (!Runtime.IsDrawing) return;
        foreach (var c in commands.OrderByDescending(c => c.Depth).ThenBy(c => c.Seq)) c.Draw();
        commands.Clear();
    }

    private static void Record(Action draw)
    {
        if (Runtime.IsDrawing) commands.Add(new Command(depth, commands.Count, draw));
    }

    private static string KeyOf(string kind, Rect r, string? label) => kind + ":" + r.x + "," + r.y + "," + r.width + "," + r.height + ":" + label;

    // ---------------- drawing ----------------

    public static void Label(Rect position, string? text) => Label(position, text, TextAnchor.UpperLeft);

    public static void Label(Rect position, string? text, TextAnchor alignment)
    {
        var face = FontFace.Get(fontSize, bold);
        Color c = color;
        Record(() => TextLayout.Draw(text, face, position, alignment, TextLayout.AlignmentOf(alignment), c, new Color(0, 0, 0, 0.6f), face.size >= 22 ? 1 : 0));
    }

    public static void Box(Rect position, string? text = null)
    {
        var face = FontFace.Get(fontSize, true);
        Color c = color;
        Record(() =>
        {
            GuiDraw.PanelTopLeft(position, 14f, Palette.PanelFill * c, Palette.Border * c);
            if (!string.IsNullOrEmpty(text))
                TextLayout.Draw(text, face, new Rect(position.x, position.y + 10, position.width, face.lineHeight), TextAnchor.UpperCenter, TextAlignment.Center, Palette.Text * c);
        });
    }

    public static void DrawTexture(Rect position, Texture? image, ScaleMode scaleMode = ScaleMode.StretchToFill)
    {
        if (image == null) return;
        Color c = color;
        Rect dest = position;
        Rect src = new(0, 0, image.width, image.height);
        float ia = image.width / (float)image.height, ra = position.width / MathF.Max(position.height, 1e-3f);
        if (scaleMode == ScaleMode.ScaleToFit)
        {
            if (ia > ra) { float h = position.width / ia; dest = new Rect(position.x, position.y + (position.height - h) / 2f, position.width, h); }
            else { float w = position.height * ia; dest = new Rect(position.x + (position.width - w) / 2f, position.y, w, position.height); }
        }
        else if (scaleMode == ScaleMode.ScaleAndCrop)
        {
            if (ia > ra) { float w = image.height * ra; src = new Rect((image.width - w) / 2f, 0, w, image.height); }
            else { float h = image.width / ra; src = new Rect(0, (image.height - h) / 2f, image.width, h); }
        }
        Record(() => GuiDraw.TextureTopLeft(image, dest, c, src));
    }

    // ---------------- controls ----------------

    /// <summary>A push button; true in the frame a press that began on it is released over it.</summary>
    public static bool Button(Rect position, string? text)
    {
        string key = KeyOf("button", position, text);
        bool over = position.Contains(pointer);
        bool fired = false;
        if (Input.GetMouseButtonDown(0) && over && !pressClaimed)
        {
            hotControl = key;
            pressClaimed = true;
        }
        if (Input.GetMouseButtonUp(0) && hotControl == key)
        {
            fired = over;
            hotControl = null;
        }
        bool pressed = hotControl == key && over && Input.GetMouseButton(0);
        var face = FontFace.Get(fontSize, true);
        Color c = color;
        Record(() =>
        {
            float radius = position.height / 2f;
            var body = pressed ? Palette.AccentDark : Palette.Accent;
            GuiDraw.RoundedTopLeft(new Rect(position.x, position.y + 3, position.width, position.height), radius, Palette.AccentShadow * c);
            GuiDraw.RoundedTopLeft(new Rect(position.x, position.y + (pressed ? 2 : 0), position.width, position.height), radius, body * c);
            if (!pressed) GuiDraw.RoundedTopLeft(new Rect(position.x + 4, position.y + 3, position.width - 8, position.height * 0.42f), radius * 0.8f, new Color(1, 1, 1, 0.18f) * c);
            TextLayout.Draw(text, face, new Rect(position.x, position.y + (pressed ? 2 : 0), position.width, position.height), TextAnchor.MiddleCenter, TextAlignment.Center, Palette.ButtonText * c, new Color(0, 0, 0, 0.35f) * c, 1);
        });
        return fired;
    }

    /// <summary>A one-line text box: a press focuses it, typing edits it; returns the edited text, at most maxLength characters.</summary>
    public static string TextField(Rect position, string? text, int maxLength = 0)
    {
        text ??= "";
        string key = KeyOf("field", position, null);
        if (Input.GetMouseButtonDown(0) && position.Contains(pointer) && !pressClaimed)
        {
            focusedField = key;
            pressClaimed = true;
        }
        bool focused = focusedField == key;
        if (focused)
        {
            var sb = new System.Text.StringBuilder(text);
            bool sawBack = false;
            foreach (char ch in Input.inputString)
            {
                if (ch == '\b') { sawBack = true; if (sb.Length > 0) sb.Length--; }
                else if (ch is '\n' or '\r') focusedField = null;
                else if (!char.IsControl(ch) && (maxLength <= 0 || sb.Length < maxLength)) sb.Append(ch);
            }
            if (!sawBack && Input.GetKeyDown(KeyCode.Backspace) && sb.Length > 0) sb.Length--;
            if (Input.GetKeyDown(KeyCode.Return)) focusedField = null;
            text = sb.ToString();
        }
        if (maxLength > 0 && text.Length > maxLength) text = text[..maxLength];
        string shown = text;
        var face = FontFace.Get(fontSize);
        Color c = color;
        Record(() =>
        {
            GuiDraw.RoundedTopLeft(position, 10, (focused ? Palette.Accent : Palette.Border) * c);
            GuiDraw.RoundedTopLeft(new Rect(position.x + 2, position.y + 2, position.width - 4, position.height - 4), 8, Color.White * c);
            var box = new Rect(position.x + 10, position.y, position.width - 20, position.height);
            TextLayout.Draw(shown, face, box, TextAnchor.MiddleLeft, TextAlignment.Left, Palette.InkText * c);
            if (focused && (Time.frameCount / 30) % 2 == 0)
                GuiDraw.RectTopLeft(new Rect(box.x + face.LineWidth(shown) + 2, position.y + position.height * 0.22f, 2, position.height * 0.56f), Palette.Accent * c);
        });
        return text;
    }
}
