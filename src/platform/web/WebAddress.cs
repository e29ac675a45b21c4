/*
 * Parses text into a Uri and refuses null, relative addresses and other schemes, so a file or ftp
 * address yields false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lanekeep.Platform;

public static class WebAddress
{
    /// <summary>Accepts only absolute http and https addresses.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
}
