using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// An "Enter Name" button that opens a keyboard box with the current text; once open, every GUI pass copies the
/// box's text into the component and into <see cref="EnterName"/>. The desktop's keyboard box is a text field
/// drawn under the button.
/// </summary>
public sealed class GetInput1 : Behaviour
{
    public string inputText = "Enter Name";
    public ScreenElement? EnterName;
    /// <summary>The open keyboard's text; null until the button is pressed.</summary>
    public string? keyboard;

    public static readonly Rect ButtonRect = new(0, 10, 200, 32);
    public static readonly Rect KeyboardRect = new(0, 46, 200, 32);

    public override void OnGUI()
    {
        if (GUI.Button(ButtonRect, "Enter Name") && keyboard == null) keyboard = inputText;
        if (keyboard == null) return;
        keyboard = GUI.TextField(KeyboardRect, keyboard);
        inputText = keyboard;
        if (EnterName != null) EnterName.Text = keyboard;
    }
}
