namespace SCommon;

/// <summary>The values on which a client and its servers must agree.</summary>
public sealed record InstallationSettings
{
    const string SectionName = "Installation";

    /// <summary>The values in force. Assigning overrides the settings file for this run.</summary>
    public static InstallationSettings Current
    {
        get => SSettings.Section<InstallationSettings>(SectionName);
        set => SSettings.Override(SectionName, value);
    }

    public string DefaultXorKey { get; init; } = "";
    public string DefaultAesKey { get; init; } = "";
    public string DeleteConfirm { get; init; } = "";
    public string CDNUrl { get; init; } = "";
    public string WebPaymentProjectKey { get; init; } = "";
    public string WebPaymentSecretKey { get; init; } = "";
    public string WebPaymentTestProjectKey { get; init; } = "";
    public string WebPaymentTestSecretKey { get; init; } = "";

    // A record would print its members, and these are keys.
    public override string ToString() => nameof(InstallationSettings);
}
