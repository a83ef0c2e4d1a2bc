using System.Globalization;

namespace Scopebound.Game.State.Localization;

/// <summary>
/// The desktop's language by its English name, spelt as the table's headers are (English, French,
/// ChineseSimplified). The UI culture follows LANG / LC_MESSAGES; the "C" locale reads as Unknown.
/// </summary>
public static class SystemLanguageName
{
    public static string Current => Of(CultureInfo.CurrentUICulture);

    public static string Of(CultureInfo culture)
    {
        if (culture.Equals(CultureInfo.InvariantCulture)) return "Unknown";
        var name = culture.Name;
        if (name.StartsWith("zh", StringComparison.OrdinalIgnoreCase))
            return name.Contains("Hant", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase)
                ? "ChineseTraditional" : "ChineseSimplified";
        var neutral = culture;
        while (!neutral.IsNeutralCulture && !neutral.Parent.Equals(CultureInfo.InvariantCulture)) neutral = neutral.Parent;
        if (neutral.TwoLetterISOLanguageName is "nb" or "nn" or "no") return "Norwegian";
        // "Norwegian Bokmål", "Scottish Gaelic (…)": the name without spaces or its qualifier
        var english = neutral.EnglishName;
        var cut = english.IndexOf(" (", StringComparison.Ordinal);
        if (cut >= 0) english = english[..cut];
        return english.Replace(" ", "");
    }
}
