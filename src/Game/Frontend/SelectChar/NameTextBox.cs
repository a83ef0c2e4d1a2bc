using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// A one-line text box on the design page, fed by the keyboard once it is clicked; every edit is handed to
/// <see cref="onValueChanged"/>.
/// </summary>
public sealed class NameTextBox : Behaviour
{
    public const int MaxLength = 12;

    /// <summary>Where the box sits on the design page (top left, y down).</summary>
    public Rect Design;
    public int FontDivisor = 40;
    public string text = "";
    public event Action<string>? onValueChanged;

    public override void OnGUI()
    {
        var r = DesignPage.ToScreen(Design);
        GUI.fontSize = Math.Max(6, Screen.width / FontDivisor);
        // GUI rectangles run from the top left.
        string edited = GUI.TextField(new Rect(r.x, Screen.height - r.y - r.height, r.width, r.height), text, MaxLength);
        if (edited == text) return;
        text = edited;
        onValueChanged?.Invoke(text);
    }
}
