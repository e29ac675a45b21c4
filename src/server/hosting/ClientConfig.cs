/*
 * Combines the settings in force with the address that a client reached. ContentServer builds a
 * new one for each request and sends it as JSON, so changed settings show at the next fetch.
 */
using System.Net;

namespace Lanekeep.Server;

/// <summary>The configuration document that a client fetches at its start and every minute after.</summary>
sealed class ClientConfig(ServerSettings settings, IPEndPoint content, string patchVersion)
{
    public const string File = "config.json";

    /// <summary>
    /// These become the keys of each dictionary below, so a further language needs its own terms,
    /// privacy and welcome files.
    /// </summary>
    static readonly string[] Languages = ["en", "ko"];

    public string MarketURL => NoticePage("en", "update.txt");

    public Dictionary<string, string> TermsOfUse { get; } = ByLanguage(language => $"terms.{language}.txt");

    public Dictionary<string, string> PrivacyStatement { get; } = ByLanguage(language => $"privacy.{language}.txt");

    public Dictionary<string, string> CommunityURL => ByLanguage(language => NoticePage(language, "welcome.txt"));

    public string GateIP => content.Address.ToString();

    public int GatePort => settings.GatePort;

    public string ServerOffStart => DateText(settings.MaintenanceStart);

    public string ServerOffEnd => DateText(settings.MaintenanceEnd);

    public Dictionary<string, string> ServerOffLink { get; } = ByLanguage(_ => "maintenance.txt");

    public string MinVersion => settings.MinVersion;

    public string PatchVersion => patchVersion;

    public string PatchURL => patchVersion;

    public bool CouponOn => settings.Coupons.Count > 0;

    public bool RealZone { get; } = true;

    public string[] WhiteList => settings.MaintenanceWhiteList;

    static Dictionary<string, string> ByLanguage(Func<string, string> entry) =>
        Languages.ToDictionary(language => language, entry);

    /// <summary>
    /// A missing date becomes an empty text. Others are converted to UTC first, so 09:00 at +09:00
    /// is written as 00:00 with a Z.
    /// </summary>
    static string DateText(DateTimeOffset? date) =>
        date?.UtcDateTime.ToString("O", CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// An IPEndPoint writes an IPv6 address in brackets, as a URL requires.
    /// </summary>
    string NoticePage(string language, string file) =>
        $"http://{content}/{CDefine.CDNNoticeContainer}/{language}/{file}";
}
