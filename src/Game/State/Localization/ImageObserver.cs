using Scopebound.Engine;

namespace Scopebound.Game.State.Localization;

/// <summary>Shows the picture of the current language on an interface image; the key's text is not used.</summary>
public sealed class ImageObserver : Observer
{
    public GuiTexture? targetImg;
    public Sprite[] sourceSprites = [];

    public override void OnLanguageChanged(string value)
    {
        if (targetImg != null && LanguageHandler.SpriteFor(sourceSprites) is { } s) targetImg.texture = s.texture;
    }
}
