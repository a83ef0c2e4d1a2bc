using Scopebound.Engine;

namespace Scopebound.Game.State.Localization;

/// <summary>A component bound to one text key; it shows the key's text (or its picture) in the current language.</summary>
public abstract class Observer : Behaviour
{
    public string key = "";

    public abstract void OnLanguageChanged(string value);

    public override void OnEnable()
    {
        LanguageHandler.observers.Add(this);
        // during a load the handler updates everyone once the scene is in
        if (!LanguageHandler.isSceneLoading) OnLanguageChanged(LanguageHandler.GetCurrentLanguageText(key));
    }

    public override void OnDisable() => LanguageHandler.observers.Remove(this);
}
