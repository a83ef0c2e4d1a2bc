using Scopebound.Engine;

namespace Scopebound.Game.State.Localization;

/// <summary>
/// Reads the text table once and keeps it for the whole run. Row 0 names the languages (cell 0 unused), later
/// rows hold a key and one text per language; the first row of a key wins. Text cells are kept as they are.
/// </summary>
public sealed class TextReader : PersistentSingleton<TextReader>
{
    public string resourceFileName = "MultiLanguageData";
    /// <summary>The table's text; a builder may hand it in, otherwise it is read from the packaged assets.</summary>
    public string? multiLanguageTextAsset;
    public string allLangCombinedText = "";
    public string[] splitTextsIntoLines = [];
    public List<Language> allLanguages = new();

    public static int numberOfLanguages;

    internal static void ResetStatics() => numberOfLanguages = 0;

    protected override void OnSingletonAwake()
    {
        multiLanguageTextAsset ??= LoadResource(resourceFileName);
        allLangCombinedText = multiLanguageTextAsset ?? "";
        splitTextsIntoLines = allLangCombinedText.Split('\n');
        allLanguages = Parse(splitTextsIntoLines);
        numberOfLanguages = allLanguages.Count;
    }

    /// <summary>The table's languages in column order, from its rows.</summary>
    public static List<Language> Parse(string[] rows)
    {
        var languages = new List<Language>();
        if (rows.Length == 0 || rows[0].Length == 0) return languages;
        var header = rows[0].Split('\t');
        for (var i = 1; i < header.Length; i++) languages.Add(new Language(header[i].Trim().ToUpperInvariant()));
        for (var r = 1; r < rows.Length; r++)
        {
            var cells = rows[r].Split('\t');
            // a short row (the empty last line above all) would leave languages without a text
            if (cells.Length < languages.Count + 1) continue;
            for (var j = 0; j < languages.Count; j++)
                if (!languages[j].HasKey(cells[0])) languages[j].SetKeyValue(cells[0], cells[j + 1]);
        }
        return languages;
    }

    private static string? LoadResource(string name)
    {
        var path = Path.Combine(Application.dataPath, "assets", name + ".txt");
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warn("TextReader: text table \"" + name + "\" not readable (" + e.Message + "); every text reads empty");
            return null;
        }
    }
}
