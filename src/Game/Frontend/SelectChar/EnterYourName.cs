using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>A name field drawn every GUI pass, six characters at most; the text stays in the component.</summary>
public sealed class EnterYourName : Behaviour
{
    public const int MaxLength = 6;

    public string stringToEdit = "gkdgj";
    public int fontSize = 18;

    /// <summary>The field's rectangle: whole-number divisions of the screen, from the top left.</summary>
    public static Rect Position => new(Screen.width / 1.775f, Screen.height / 1.62f, Screen.width / 6, Screen.height / 18);

    public override void OnGUI()
    {
        GUI.fontSize = fontSize;
        stringToEdit = GUI.TextField(Position, stringToEdit, MaxLength);
    }
}
