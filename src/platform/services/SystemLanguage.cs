using System.Globalization;

namespace Lanekeep.Platform;

/// <summary>The system languages that the game tells apart. Any other counts as English.</summary>
public enum SystemLanguage
{
    English,
    Korean,
    Japanese,
    Chinese,
    Russian,
    Portuguese,
    German,
    French,
    Italian,
    Thai,
    Spanish,
}

public static class SystemLanguages
{
    /// <summary>The two-letter code of ISO 639-1, in lower case.</summary>
    public static string ToCode(this SystemLanguage language) => language switch
    {
        SystemLanguage.Korean => "ko",
        SystemLanguage.Japanese => "ja",
        SystemLanguage.Chinese => "zh",
        SystemLanguage.Russian => "ru",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.German => "de",
        SystemLanguage.French => "fr",
        SystemLanguage.Italian => "it",
        SystemLanguage.Thai => "th",
        SystemLanguage.Spanish => "es",
        _ => "en",
    };

    public static SystemLanguage FromCulture(CultureInfo culture) =>
        Enum.GetValues<SystemLanguage>()
            .FirstOrDefault(language => language.ToCode() == culture.TwoLetterISOLanguageName);
}
