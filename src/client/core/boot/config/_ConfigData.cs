using System.Globalization;
using Lanekeep.Client;

namespace Global;

/// <summary>The content server's configuration. Its maps are keyed by lower-case language codes.</summary>
public sealed class _ConfigData
{
    public string? MarketURL { get; set; }
    public string? ChinaMarketURL { get; set; }
    public Dictionary<string, string>? TermsOfUse { get; set; }
    public Dictionary<string, string>? PrivacyStatement { get; set; }
    public Dictionary<string, string>? CommunityURL { get; set; }
    public string? GateIP { get; set; }
    public int GatePort { get; set; }
    public string? ServerOffStart { get; set; }
    public string? ServerOffEnd { get; set; }
    public Dictionary<string, string>? ServerOffLink { get; set; }
    public string? MinVersion { get; set; }
    public string? MaxVersion { get; set; }
    public string? PatchVersion { get; set; }
    public string? PatchURL { get; set; }
    public string? HelpEMail { get; set; }
    public bool HeartOn { get; set; }
    public bool CouponOn { get; set; }

    /// <summary>True for the live service, false for the test service.</summary>
    public bool RealZone { get; set; }

    public string? PushApiKey { get; set; }
    public Dictionary<string, string>? PushTopicList { get; set; }

    /// <summary>The user ids and publisher player ids that may play during maintenance.</summary>
    public List<string>? WhiteList { get; set; }

    public bool AnalyticsEnable { get; set; }

    public string? GetTermsOfUse(string languageCode) => ConfigPage(TermsOfUse, languageCode);

    public string? GetPrivacyStatement(string languageCode) => ConfigPage(PrivacyStatement, languageCode);

    public string? GetCommunityURL(string languageCode) => ByLanguage.Pick(CommunityURL, languageCode);

    /// <summary>The address of the page that explains the maintenance, or null when there is none.</summary>
    public string? GetServerOffLink(string languageCode) =>
        ByLanguage.Find(ServerOffLink, languageCode) is var (language, file)
            ? Config.Uncached($"{CDefine.CDNUrl}{CDefine.CDNNoticeContainer}/{language}/{file}")
            : null;

    /// <summary>A window whose start cannot be read is ignored; one whose end cannot be read has none.</summary>
    public bool IsUnderMaintenance(DateTime utcNow) =>
        ParseUtc(ServerOffStart) <= utcNow && utcNow < (ParseUtc(ServerOffEnd) ?? DateTime.MaxValue);

    static string? ConfigPage(Dictionary<string, string>? files, string languageCode) =>
        ByLanguage.Pick(files, languageCode) is { } file ? $"{Config.instance.CONFIG_URL}/{file}" : null;

    static DateTime? ParseUtc(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time.UtcDateTime
            : null;
}
