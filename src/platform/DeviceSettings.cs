using System.Text.Json.Serialization;

namespace Lanekeep.Platform;

/// <summary>What differs between installations of the client: the section "Device" of "settings.json".</summary>
public sealed record DeviceSettings
{
    /// <summary>The content server's file that names the configuration file.</summary>
    public string ProxyFile { get; init; } = "proxy.json";

    [JsonConverter(typeof(JsonStringEnumConverter))]
    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;

    /// <summary>Overrides the language of the operating system.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public SystemLanguage? Language { get; init; }

    public string CountryCode { get; init; } = "us";

    /// <summary>The identity provider that a guest login reports instead of "Guest".</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public PXIdpCode? Provider { get; init; }

    /// <summary>The nicknames of the messenger friends who can be invited.</summary>
    public IReadOnlyList<string> MessengerFriends { get; init; } = [];

    /// <summary>The address of a messenger friend's picture, with "{0}" for the nickname; empty for none.</summary>
    public string MessengerPictureUrl { get; init; } = "";

    public string PushServiceHost { get; init; } = "push.lanekeep.invalid";
    public string SupportMail { get; init; } = "support@lanekeep.invalid";

    /// <summary>The English terms page: a full address, or a path on the content server.</summary>
    public string TermsUrl { get; init; } = "config/terms.en.txt";

    /// <summary>The English privacy page: a full address, or a path on the content server.</summary>
    public string PrivacyUrl { get; init; } = "config/privacy.en.txt";

    /// <summary>The gate hosts that the title screen's developer panel offers; the last also serves the rest.</summary>
    public IReadOnlyList<string> DeveloperGateHosts { get; init; } = ["127.0.0.1"];
}
