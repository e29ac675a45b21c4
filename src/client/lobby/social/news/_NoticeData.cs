using Lanekeep.Client;

namespace Global;

/// <summary>One announcement of the content server. Its maps are keyed by lower-case language codes.</summary>
public sealed class _NoticeData
{
    public string ID { get; set; } = "";

    /// <summary>Raised by the operator when the notice changes.</summary>
    public int Version { get; set; }

    public Dictionary<string, string>? Title { get; set; }
    public Dictionary<string, string>? Content { get; set; }

    /// <summary>Shown as written.</summary>
    public Dictionary<string, string>? Date { get; set; }

    /// <summary>The name of the notice's page in each language's folder.</summary>
    public Dictionary<string, string>? File { get; set; }

    public string? GetTitle(string languageCode) => ByLanguage.Pick(Title, languageCode);

    public string? GetContent(string languageCode) => ByLanguage.Pick(Content, languageCode);

    public string? GetDate(string languageCode) => ByLanguage.Pick(Date, languageCode);

    /// <summary>The address of the notice's page, or null when it has none in this language or in English.</summary>
    public string? GetFile(string languageCode) =>
        PageIn(languageCode.ToLowerInvariant())
        ?? (PageIn(ByLanguage.Fallback) is { } fallback ? Config.Uncached(fallback) : null);

    string? PageIn(string language) =>
        File?.GetValueOrDefault(language) is { } file ? $"{Notice.NOTICE_URL}/{language}/{file}" : null;
}
