namespace Scopebound.Game.State.Localization;

/// <summary>Shows its key's text on an interface text.</summary>
public sealed class UITextObserver : Observer
{
    public ScreenElement? textHolder;

    public override void OnLanguageChanged(string value)
    {
        if (textHolder != null) textHolder.Text = value;
    }
}
