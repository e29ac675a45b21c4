namespace Lanekeep.Client;

/// <summary>Reads the maps in which the servers give one entry for each lower-case language code.</summary>
static class ByLanguage
{
    public const string Fallback = "en";

    /// <summary>The entry of a language, or else the English one; null when there is neither.</summary>
    public static string? Pick(Dictionary<string, string>? entries, string languageCode) =>
        Find(entries, languageCode)?.Entry;

    /// <summary>As <see cref="Pick"/>, and tells which of the two languages it was.</summary>
    public static (string Language, string Entry)? Find(Dictionary<string, string>? entries, string languageCode)
    {
        foreach (string language in (string[])[languageCode.ToLowerInvariant(), Fallback])
        {
            if (entries?.GetValueOrDefault(language) is { } entry)
                return (language, entry);
        }

        return null;
    }
}
