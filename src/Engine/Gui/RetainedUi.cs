namespace Scopebound.Engine;

/// <summary>
/// Where a retained-UI element sits: an anchored rectangle in reference pixels of a 1280 by 800 page,
/// scaled to the screen by <see cref="ScaleFactor"/>. The anchor is a point (0..1, origin bottom left) of the
/// parent's rectangle (the nearest ancestor with a UiRect, else the screen); <see cref="anchoredPosition"/>
/// goes from it to the element's pivot. The transform's local scale x, y scales the rectangle about the pivot.
/// With <see cref="fillParent"/> the element covers its parent's rectangle whatever its size says.
/// Elements draw in order of <see cref="depth"/> (larger in front), then of the hierarchy (later in front).
/// </summary>
public sealed class UiRect : Component
{
    public const float PageWidth = 1280f, PageHeight = 800f;

    public Vector2 anchor { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchoredPosition { get; set; }
    public Vector2 sizeDelta { get; set; } = new(100f, 100f);
    public bool fillParent { get; set; }
    public float depth { get; set; }

    /// <summary>Screen pixels per reference pixel: the page fitted inside the screen.</summary>
    public static float ScaleFactor => MathF.Min(Screen.width / PageWidth, Screen.height / PageHeight);

    private Rect ParentRect()
    {
        for (var t = transform.parent; t != null; t = t.parent)
        {
            var r = t.gameObject.GetComponent<UiRect>();
            if (r != null) return r.GetScreenRect();
        }
        return new Rect(0, 0, Screen.width, Screen.height);
    }

    /// <summary>The rectangle in screen pixels (origin bottom left).</summary>
    public Rect GetScreenRect()
    {
        Rect parent = ParentRect();
        if (fillParent) return parent;
        float s = ScaleFactor;
        Vector3 ls = transform.localScale;
        Vector2 size = sizeDelta * s * new Vector2(ls.X, ls.Y);
        Vector2 a = new(parent.x + parent.width * anchor.X, parent.y + parent.height * anchor.Y);
        Vector2 p = a + anchoredPosition * s;
        return new Rect(p.X - size.X * pivot.X, p.Y - size.Y * pivot.Y, size.X, size.Y);
    }

    public bool HitTest(Vector2 screenPoint) => GetScreenRect().Contains(screenPoint);

    /// <summary>Sets anchor, pivot (both the same point), position and size in one go.</summary>
    public UiRect Place(Vector2 anchorAndPivot, Vector2 position, Vector2 size)
    {
        anchor = anchorAndPivot;
        pivot = anchorAndPivot;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }
}

/// <summary>Base of the retained elements that draw and can be pressed.</summary>
public abstract class UiGraphic : Behaviour, IColored
{
    public Color color { get; set; } = Color.White;
    /// <summary>Whether a press on it lands here (and not on what is behind it).</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>Its rectangle (added when missing).</summary>
    public UiRect rect => GetComponent<UiRect>() ?? gameObject.AddComponent<UiRect>();

    public override void Awake()
    {
        if (GetComponent<UiRect>() == null) gameObject.AddComponent<UiRect>();
    }

    internal abstract void Draw(Rect screenRect);
}

/// <summary>A retained picture: a sprite (or a whole texture) stretched over its rectangle.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? sprite { get; set; }

    /// <summary>The picture shown; setting one shows the whole texture.</summary>
    public Texture? texture
    {
        get => sprite?.texture;
        set => sprite = value == null ? null : Sprite.Create(value);
    }

    internal override void Draw(Rect r)
    {
        if (sprite == null) return;
        GuiDraw.TextureTopLeft(sprite.texture, GuiDraw.ToTopLeft(r), color, sprite.rect);
    }
}

/// <summary>A retained text inside its rectangle. Font size is in reference pixels, scaled with the page.</summary>
public sealed class UiText : UiGraphic
{
    public UiText() => raycastTarget = false;

    public string text { get; set; } = "";
    public int fontSize { get; set; } = 24;
    public bool bold { get; set; }
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    public int outline { get; set; }
    public Color outlineColor { get; set; } = new(0, 0, 0, 0.85f);

    /// <summary>The font size in screen pixels.</summary>
    public int pixelFontSize => Math.Max(4, (int)MathF.Round(fontSize * UiRect.ScaleFactor));

    internal override void Draw(Rect r) =>
        TextLayout.Draw(text, FontFace.Get(pixelFontSize, bold), GuiDraw.ToTopLeft(r), alignment, TextLayout.AlignmentOf(alignment), color, outlineColor, outline);
}

/// <summary>A retained button: fires <see cref="onClick"/> when a press that began on it is released over it.</summary>
public sealed class UiButton : Behaviour, IPointerClickHandler
{
    public bool interactable { get; set; } = true;
    public event Action? onClick;

    public void OnPointerClick(PointerEvent e)
    {
        if (!interactable) return;
        onClick?.Invoke();
    }
}

/// <summary>
/// A one-line text box. A press on it starts editing; typed characters (Input.inputString) are added up to
/// <see cref="characterLimit"/> (0 = no limit), Backspace removes one, and Return or a press elsewhere ends the
/// edit and raises <see cref="onEndEdit"/> with the text.
/// </summary>
public sealed class UiInputField : UiGraphic, IPointerDownHandler
{
    private string value = "";

    public string text
    {
        get => value;
        set
        {
            string v = value ?? "";
            if (characterLimit > 0 && v.Length > characterLimit) v = v[..characterLimit];
            if (v == this.value) return;
            this.value = v;
            onValueChanged?.Invoke(v);
        }
    }

    public int characterLimit { get; set; }
    public string placeholder { get; set; } = "";
    public int fontSize { get; set; } = 26;
    public Color textColor { get; set; } = new(0.12f, 0.13f, 0.16f, 1f);
    public bool isFocused { get; private set; }
    public bool interactable { get; set; } = true;

    public event Action<string>? onEndEdit;
    public event Action<string>? onValueChanged;

    public void OnPointerDown(PointerEvent e)
    {
        if (interactable) ActivateInputField();
    }

    public void ActivateInputField()
    {
        if (isFocused) return;
        UiSystem.Focus(this);
        isFocused = true;
    }

    /// <summary>Ends the edit (if one is going on) and raises <see cref="onEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!isFocused) return;
        isFocused = false;
        UiSystem.Unfocus(this);
        onEndEdit?.Invoke(value);
    }

    public override void OnDisable() => DeactivateInputField();

    internal void TakeKeys()
    {
        string typed = Input.inputString;
        bool sawBackspace = false, sawReturn = false;
        var sb = new System.Text.StringBuilder(value);
        foreach (char ch in typed)
        {
            if (ch == '\b') { sawBackspace = true; if (sb.Length > 0) sb.Length--; }
            else if (ch is '\n' or '\r') { sawReturn = true; break; }
            else if (!char.IsControl(ch) && (characterLimit <= 0 || sb.Length < characterLimit)) sb.Append(ch);
        }
        if (!sawBackspace && Input.GetKeyDown(KeyCode.Backspace) && sb.Length > 0) sb.Length--;
        text = sb.ToString();
        if (sawReturn || Input.GetKeyDown(KeyCode.Return)) DeactivateInputField();
    }

    internal override void Draw(Rect r)
    {
        var tl = GuiDraw.ToTopLeft(r);
        float radius = MathF.Min(tl.height / 2f, 14f * UiRect.ScaleFactor);
        float a = color.a;
        GuiDraw.RoundedTopLeft(tl, radius, (isFocused ? Palette.Accent : Palette.Border).WithAlpha(a));
        var inner = new Rect(tl.x + 3, tl.y + 3, tl.width - 6, tl.height - 6);
        GuiDraw.RoundedTopLeft(inner, MathF.Max(0, radius - 3), color);
        var face = FontFace.Get(Math.Max(4, (int)MathF.Round(fontSize * UiRect.ScaleFactor)));
        float pad = 14f * UiRect.ScaleFactor;
        var box = new Rect(inner.x + pad, inner.y, inner.width - 2 * pad, inner.height);
        bool empty = value.Length == 0;
        string shown = empty && !isFocused ? placeholder : value;
        var tc = empty && !isFocused ? textColor.WithAlpha(0.45f * a) : textColor.WithAlpha(textColor.a * a);
        TextLayout.Draw(shown, face, box, TextAnchor.MiddleLeft, TextAlignment.Left, tc);
        if (isFocused && (Time.frameCount / 30) % 2 == 0)
        {
            float cx = box.x + face.LineWidth(value) + 2;
            GuiDraw.RectTopLeft(new Rect(cx, inner.y + inner.height * 0.22f, MathF.Max(2, face.size / 12f), inner.height * 0.56f), Palette.Accent.WithAlpha(a));
        }
    }
}

/// <summary>Pointer delivery and keyboard focus for the retained elements, and their drawing order.</summary>
public static class UiSystem
{
    private static UiInputField? focused;
    private static GameObject? downTarget, upTarget, clickTarget;

    internal static void Reset()
    {
        focused = null;
        downTarget = upTarget = clickTarget = null;
    }

    internal static void Focus(UiInputField f)
    {
        if (focused != null && focused != f) focused.DeactivateInputField();
        focused = f;
    }

    internal static void Unfocus(UiInputField f)
    {
        if (focused == f) focused = null;
    }

    /// <summary>The text box being edited, if any.</summary>
    public static UiInputField? FocusedField => focused != null && focused.isFocused ? focused : null;

    /// <summary>Live, shown elements in drawing order (back to front).</summary>
    public static List<UiGraphic> DrawOrder()
    {
        var result = new List<UiGraphic>();
        // Most scenes have none: skip the walk over every object.
        if (Runtime.AllComponents<UiGraphic>().Count == 0) return result;
        var list = new List<(UiGraphic g, float depth, int seq)>();
        int seq = 0;
        foreach (var go in Runtime.AllObjects)
            if (!go.destroyed && go.transform.parent == null && go.activeSelf) Walk(go);
        list.Sort((a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.seq.CompareTo(b.seq));
        foreach (var e in list) result.Add(e.g);
        return result;

        void Walk(GameObject go)
        {
            foreach (var c in go.components)
                if (c is UiGraphic g && !g.destroyed && g.isActiveAndEnabled) list.Add((g, g.GetComponent<UiRect>()?.depth ?? 0f, seq++));
            foreach (var child in go.transform.children)
                if (child.gameObject.activeSelf && !child.destroyed) Walk(child.gameObject);
        }
    }

    /// <summary>The front-most element that takes presses under a screen point.</summary>
    public static UiGraphic? ElementAt(Vector2 screenPoint)
    {
        var order = DrawOrder();
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var g = order[i];
            if (g.raycastTarget && g.rect.HitTest(screenPoint)) return g;
        }
        return null;
    }

    private static GameObject? FirstWith<T>(GameObject? go) where T : class
    {
        for (var t = go?.transform; t != null; t = t.parent)
            foreach (var c in t.gameObject.GetComponents<T>())
                if (c is Behaviour b && b.isActiveAndEnabled) return t.gameObject;
        return null;
    }

    private static void Send<T>(GameObject? go, Action<T> call, string what) where T : class
    {
        if (go == null || go.destroyed || !go.activeInHierarchy) return;
        foreach (var h in go.GetComponents<T>())
        {
            if (h is not Behaviour b || !b.isActiveAndEnabled) continue;
            try { call(h); }
            catch (Exception e) { Log.Error("exception in " + b.GetType().Name + "." + what + " on \"" + go.name + "\": " + e); }
        }
    }

    /// <summary>The input step: presses, releases and clicks, then keys for the text box being edited.</summary>
    internal static void Step()
    {
        Vector2 p = Input.pointerPosition;
        if (Input.GetMouseButtonDown(0))
        {
            var hit = ElementAt(p)?.gameObject;
            var ev = new PointerEvent { position = p, target = hit };
            downTarget = FirstWith<IPointerDownHandler>(hit);
            upTarget = FirstWith<IPointerUpHandler>(hit);
            clickTarget = FirstWith<IPointerClickHandler>(hit);
            if (focused != null && (hit == null || hit != focused.gameObject)) focused.DeactivateInputField();
            Send<IPointerDownHandler>(downTarget, h => h.OnPointerDown(ev), "OnPointerDown");
        }
        if (Input.GetMouseButtonUp(0))
        {
            var hit = ElementAt(p)?.gameObject;
            var ev = new PointerEvent { position = p, target = hit };
            Send<IPointerUpHandler>(upTarget, h => h.OnPointerUp(ev), "OnPointerUp");
            if (clickTarget != null && FirstWith<IPointerClickHandler>(hit) == clickTarget)
                Send<IPointerClickHandler>(clickTarget, h => h.OnPointerClick(ev), "OnPointerClick");
            downTarget = upTarget = clickTarget = null;
        }
        if (focused != null)
        {
            if (focused == null || !focused.isActiveAndEnabled) focused = null;
            else focused.TakeKeys();
        }
    }
}
