using System.Globalization;
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// Shows a controller's <see cref="ScreenItem"/> with the object it sits on, every frame after Update:
/// visibility (the object's screen picture, text, sprite and 2D collider, and those of its children that have
/// no view of their own, are enabled only while the item and every view above it are visible), the text and
/// font size of a <see cref="GuiText"/>, the size of a <see cref="GuiTexture"/> from the item's design-page size,
/// and the item's normalised position (as a local position, so a plain group can slide it).
/// Screens animate through <see cref="Scale"/>, <see cref="Alpha"/>, <see cref="Shown"/> and the count-up.
/// The object stays active, so hiding never stops the view or a tween on it.
/// </summary>
public sealed class ScreenItemView : Behaviour
{
    public ScreenItem? Item;

    /// <summary>Where the label's text comes from when not from <see cref="Item"/> (an interface twin).</summary>
    public ScreenItem? TextFrom;

    /// <summary>Turns the item's text into the shown text (e.g. "+" before a number).</summary>
    public Func<string, string>? Format;

    /// <summary>When above 0, a number label counts up to its value over this many seconds each time it is shown.</summary>
    public float CountSeconds;

    /// <summary>Where the count starts (0 when not given); read when the count starts.</summary>
    public Func<int>? CountFrom;

    /// <summary>Size factor of the picture about its centre (1 = the design size).</summary>
    public float Scale = 1f;

    /// <summary>Opacity factor for everything the view shows.</summary>
    public float Alpha = 1f;

    /// <summary>Raised each time the item turns visible, and on the first frame when it starts visible.</summary>
    public event Action<ScreenItemView>? Shown;

    /// <summary>True while the item and every view above it are visible.</summary>
    public bool IsShown => Item != null && Item.Visible && (parentView == null || parentView.IsShown);

    /// <summary>The text on screen now (mid-count it is the running number).</summary>
    public string ShownText { get; private set; } = "";

    private ScreenItemView? parentView;
    private bool parentLooked;
    private bool? wasShown;
    private float countElapsed = -1f;
    private int countFrom, countTo;
    private readonly Dictionary<IColored, Color> baseColors = new();

    /// <summary>Binds an item to an object: adds the view and tells the item which object shows it.</summary>
    public static ScreenItemView Bind(GameObject go, ScreenItem item)
    {
        var v = go.GetComponent<ScreenItemView>() ?? go.AddComponent<ScreenItemView>();
        v.Item = item;
        item.View = go;
        return v;
    }

    public override void LateUpdate() => Sync();

    /// <summary>Applies the item now (the frame loop calls it after every Update).</summary>
    public void Sync()
    {
        if (Item == null) return;
        if (!parentLooked)
        {
            parentLooked = true;
            for (var t = transform.parent; t != null && parentView == null; t = t.parent) parentView = t.gameObject.GetComponent<ScreenItemView>();
        }
        bool shown = IsShown;
        if (shown && wasShown != true) BeginCount();
        Apply(gameObject, shown, own: true);
        if (Item.Position is { } p) transform.localPosition = new Vector3(p.X, p.Y, transform.localPosition.Z);
        var tex = GetComponent<GuiTexture>();
        if (tex != null && Item.DesignSize != Vector2.Zero) SizePicture(tex);
        var label = GetComponent<GuiText>();
        if (label != null)
        {
            if (Item.FontSize > 0) label.fontSize = Item.FontSize;
            label.text = ShownText = TextNow();
        }
        bool turnedOn = shown && wasShown != true;
        wasShown = shown;
        if (turnedOn) Shown?.Invoke(this);
    }

    private void SizePicture(GuiTexture tex)
    {
        GuiTextureSizer.Size(tex, Item!.DesignSize.X, Item.DesignSize.Y);
        if (Scale == 1f) return;
        var r = tex.pixelInset;
        float s = MathF.Max(0f, Scale);
        tex.pixelInset = new Rect(r.x + r.width * (1f - s) / 2f, r.y + r.height * (1f - s) / 2f, r.width * s, r.height * s);
    }

    private string TextNow()
    {
        string text = (TextFrom ?? Item!).Text;
        if (countElapsed >= 0f)
        {
            countElapsed += Time.deltaTime;
            float k = Mathx.Clamp01(countElapsed / CountSeconds);
            if (k >= 1f) countElapsed = -1f;
            else text = ((int)MathF.Round(countFrom + (countTo - countFrom) * Easing.Evaluate(Ease.EaseOutCubic, k))).ToString(CultureInfo.InvariantCulture);
        }
        return Format == null ? text : Format(text);
    }

    private void BeginCount()
    {
        if (CountSeconds <= 0f || !int.TryParse((TextFrom ?? Item!).Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out countTo)) return;
        countFrom = CountFrom?.Invoke() ?? 0;
        countElapsed = 0f;
    }

    // Own graphics, then children down to the next view.
    private void Apply(GameObject go, bool shown, bool own)
    {
        if (!own && go.GetComponent<ScreenItemView>() != null) return;
        foreach (var c in go.GetComponents<Component>())
        {
            switch (c)
            {
                case GuiTexture or GuiText or SpriteRenderer or Collider2D:
                    ((Behaviour)c).enabled = shown;
                    break;
            }
            if (c is IColored colored)
            {
                if (!baseColors.TryGetValue(colored, out var baseColor)) baseColors[colored] = baseColor = colored.color;
                colored.color = baseColor.WithAlpha(baseColor.a * Mathx.Clamp01(Alpha));
            }
        }
        foreach (var child in go.transform.Children) Apply(child.gameObject, shown, own: false);
    }

    /// <summary>Changes the colour the view fades from (the view keeps the colour each graphic had when first shown).</summary>
    public void SetBaseColor(IColored graphic, Color color) => baseColors[graphic] = color;
}
