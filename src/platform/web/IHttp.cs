namespace Lanekeep.Platform;

/// <summary>Starts web requests. They never throw, and never need the main thread in order to finish.</summary>
public interface IHttp
{
    WebRequest Get(string? url);

    /// <summary>A download within bounds. A stand-in that answers at once, from memory, need not apply them.</summary>
    WebRequest Get(string? url, WebLimits limits) => Get(url);
    WebRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers);
}
