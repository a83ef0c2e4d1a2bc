namespace Scopebound.Engine;

/// <summary>
/// A headless drop-down list: its option texts, the selected entry and the caption that shows it. Setting
/// <see cref="value"/> to another entry raises <see cref="onValueChanged"/>.
/// </summary>
public sealed class Dropdown : Behaviour
{
    public List<string> options = new();
    public string captionText { get; private set; } = "";
    public event Action<int>? onValueChanged;

    private int selected;

    public int value
    {
        get => selected;
        set
        {
            var v = options.Count == 0 ? 0 : Math.Clamp(value, 0, options.Count - 1);
            if (v == selected) return;
            selected = v;
            RefreshShownValue();
            onValueChanged?.Invoke(v);
        }
    }

    /// <summary>The caption shows the selected option's text.</summary>
    public void RefreshShownValue() =>
        captionText = selected >= 0 && selected < options.Count ? options[selected] : "";
}
