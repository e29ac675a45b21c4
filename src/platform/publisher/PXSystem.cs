using System.Runtime.InteropServices;

namespace Lanekeep.Platform;

/// <summary>The device as the publisher's SDK reports it.</summary>
public static class PXSystem
{
    public static string countryCode => Device.Settings.CountryCode;

    /// <summary>The system language's two-letter code, in lower case.</summary>
    public static string languageCode => Device.Application.SystemLanguage.ToCode();

    public static string deviceModel => RuntimeInformation.RuntimeIdentifier;
}
