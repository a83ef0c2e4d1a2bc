using Scopebound.Engine;

namespace Scopebound.Game.State.Localization;

/// <summary>Shows the picture of the current language on a sprite; the key's text is not used.</summary>
public sealed class SpriteeObserver : Observer
{
    public SpriteRenderer? targetImg;
    public Sprite[] sourceSprites = [];

    public override void OnLanguageChanged(string value)
    {
        if (targetImg != null && LanguageHandler.SpriteFor(sourceSprites) is { } s) targetImg.sprite = s;
    }
}
