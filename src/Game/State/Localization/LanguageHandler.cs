using Scopebound.Engine;

namespace Scopebound.Game.State.Localization;

/// <summary>
/// Keeps the chosen language in "LanguageIndex", picks the desktop's language on the first run it matches, and
/// pushes the texts to the observers: after each scene load, and whenever the language changes.
/// </summary>
public sealed class LanguageHandler : Behaviour
{
    public static List<Observer> observers = new();
    public static bool isSceneLoading = true;
    private static LanguageHandler? _instance;

    private bool listensToUnloads;

    public static LanguageHandler? Instance =>
        _instance != null ? _instance : EngineObject.FindObjectOfType<LanguageHandler>();

    public static int currentLanguageIndex
    {
        get => PrefsStore.GetInt(PrefKeys.LanguageIndex, 0);
        set => PrefsStore.SetInt(PrefKeys.LanguageIndex, value);
    }

    /// <summary>The stored index when it names a column of the table, else the first column.</summary>
    private static int ColumnIndex(int count)
    {
        var i = currentLanguageIndex;
        return i >= 0 && i < count ? i : 0;
    }

    public override void Awake() => _instance = this;

    public override void OnEnable()
    {
        SceneManager.sceneLoaded += SceneLoaded;
        if (listensToUnloads) return;
        listensToUnloads = true;
        SceneManager.sceneUnloaded += SceneUnloaded;
    }

    public override void OnDisable() => SceneManager.sceneLoaded -= SceneLoaded;

    public override void Start() => SetLanguageIndex();

    private void SceneLoaded(Scene scene)
    {
        UpdateLanguageText();
        isSceneLoading = false;
    }

    private void SceneUnloaded(Scene scene) => isSceneLoading = true;

    public static string GetCurrentLanguageText(string key)
    {
        var reader = TextReader.Instance;
        if (reader == null || reader.allLanguages.Count == 0) return "";
        return reader.allLanguages[ColumnIndex(reader.allLanguages.Count)].ValueOfKey(key);
    }

    /// <summary>The picture of the current language, the first one when the list is shorter; null for none.</summary>
    public static Sprite? SpriteFor(Sprite[] sprites) =>
        sprites.Length == 0 ? null : sprites[ColumnIndex(sprites.Length)];

    /// <summary>The column named <paramref name="language"/> (upper-cased), or -1.</summary>
    public static int IndexOfLanguage(string language)
    {
        var reader = TextReader.Instance;
        if (reader == null) return -1;
        var wanted = language.ToUpperInvariant();
        return reader.allLanguages.FindIndex(l => l.name == wanted);
    }

    public static void SetLanguageIndex(string language)
    {
        var i = IndexOfLanguage(language);
        if (i >= 0) currentLanguageIndex = i;
        UpdateLanguageText();
    }

    public static void SetLanguageIndex(int indx)
    {
        currentLanguageIndex = indx;
        UpdateLanguageText();
    }

    /// <summary>The start-up choice: the stored language, or the desktop's when the table has it.</summary>
    public static void SetLanguageIndex()
    {
        if (!PrefsStore.HasKey(PrefKeys.LanguageIndex))
        {
            // no match stores nothing, so the next start tries again
            var i = IndexOfLanguage(SystemLanguageName.Current);
            if (i >= 0) currentLanguageIndex = i;
        }
        UpdateLanguageText();
    }

    public static void OnLanguageChanged() => UpdateLanguageText();

    public static void UpdateLanguageText()
    {
        // a copy: an observer may switch others on or off while it shows its text
        foreach (var o in observers.ToArray())
            if (o != null) o.OnLanguageChanged(GetCurrentLanguageText(o.key));
    }

    internal static void ResetStatics()
    {
        observers = new List<Observer>();
        isSceneLoading = true;
        _instance = null;
    }
}
