using Scopebound.Engine;

namespace Scopebound.Game.State.Localization;

/// <summary>
/// The language drop-down: on creation it shows the current language; <see cref="SelectLanguage"/> applies the
/// language in its caption (the scene binds it to the drop-down's value change).
/// </summary>
public sealed class SelectLanguageHandler : Behaviour
{
    public Dropdown? dropDownListMultiLanguage;

    public override void Awake()
    {
        var list = dropDownListMultiLanguage;
        if (list == null) return;
        var current = LanguageHandler.currentLanguageIndex;
        if (list.value == current || list.options.Count == 0) return;
        list.value = Math.Min(Math.Max(current, 0), list.options.Count - 1);
        list.RefreshShownValue();
    }

    public void SelectLanguage()
    {
        if (dropDownListMultiLanguage == null) return;
        var i = LanguageHandler.IndexOfLanguage(dropDownListMultiLanguage.captionText);
        if (i >= 0) LanguageHandler.currentLanguageIndex = i;
        LanguageHandler.UpdateLanguageText();
    }
}
