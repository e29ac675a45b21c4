namespace Lanekeep.Platform;

/// <summary>Starts web requests. They never throw, and never need the main thread in order to finish.</summary>
public interface IHttp
{
    WebRequest Get(string? url);
    WebRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers);
}
