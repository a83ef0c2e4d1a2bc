namespace Scopebound.Game.State.Localization;

/// <summary>Shows its key's text on a text in the 3D world.</summary>
public sealed class UITextObserver3D : Observer
{
    public ScreenElement? textHolder;

    public override void OnLanguageChanged(string value)
    {
        if (textHolder != null) textHolder.Text = value;
    }
}
