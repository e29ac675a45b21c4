/*
 * Runs each request on the thread pool and reports its outcome as a WebResponse. Get and Post both
 * lead to Send, which checks the address, sends the message and has ReadBody collect the body. Two
 * clocks can end a request: a deadline for the whole of it, and a silence timer that starts again
 * with each chunk received. The two HTTP clients are shared by all instances, so what differs per
 * request travels in the token and the message.
 */
namespace Lanekeep.Platform;

/// <summary>HTTP through the runtime's client.</summary>
/// <param name="timeout">How long a server may stay silent. A slow download that keeps moving never times out.</param>
public sealed class SystemHttp(TimeSpan? timeout = null) : IHttp
{
    const int ChunkSize = 64 * 1024;

    /// <summary>
    /// The client's own timeout is off so that Send's tokens alone decide when a request has taken
    /// too long.
    /// </summary>
    static readonly HttpClient Proxied = new() { Timeout = Timeout.InfiniteTimeSpan };

    // A proxy named in the environment cannot reach this machine's own server.
    static readonly HttpClient Direct = new(new SocketsHttpHandler { UseProxy = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    readonly TimeSpan _timeout = timeout ?? TimeSpan.FromSeconds(20);

    public WebRequest Get(string? url) => Get(url, WebLimits.None);

    public WebRequest Get(string? url, WebLimits limits) =>
        new(Task.Run(() => Send(HttpMethod.Get, url, limits, prepare: null)));

    public WebRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers) =>
        new(Task.Run(() => Send(HttpMethod.Post, url, WebLimits.None, message => Attach(message, body, headers))));

    static void Attach(HttpRequestMessage message, byte[] body, IReadOnlyDictionary<string, string> headers)
    {
        message.Content = new ByteArrayContent(body);
        foreach (var (name, value) in headers)
        {
            // The request's headers refuse names that describe the body, such as Content-Type;
            // those go to the content, which must therefore exist already.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content.Headers.TryAddWithoutValidation(name, value);
        }
    }

    async Task<WebResponse> Send(HttpMethod method, string? url, WebLimits limits, Action<HttpRequestMessage>? prepare)
    {
        if (!WebAddress.TryParse(url, out var address))
            return WebResponse.Failure($"Not a web address: \"{url}\"");

        using var deadline = new CancellationTokenSource(limits.Duration);
        // Cancelled by either clock. Restarting the silence timer leaves the deadline as it was.
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        silence.CancelAfter(_timeout);
        using var message = new HttpRequestMessage(method, address);
        prepare?.Invoke(message);
        try
        {
            var client = address.IsLoopback ? Direct : Proxied;
            // Returns once the headers are in; the body is left for ReadBody to count and time.
            using var response =
                await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            return response.IsSuccessStatusCode
                ? new WebResponse(await ReadBody(response, limits.MaxBytes, silence))
                : WebResponse.Failure($"{(int)response.StatusCode} {response.ReasonPhrase}: {address.AbsolutePath}");
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failure($"Timed out: {address.AbsolutePath}");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            return WebResponse.Failure($"{exception.Message}: {address.AbsolutePath}");
        }
    }

    async Task<byte[]> ReadBody(HttpResponseMessage response, long maxBytes, CancellationTokenSource silence)
    {
        using var stream = await response.Content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream();
        byte[] chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            // Checked before the write, so the buffer never passes the limit: with a limit of 100,
            // 60 bytes and then 40 are kept, and one more fails. Send turns the exception into a
            // failure.
            if (body.Length + count > maxBytes)
                throw new IOException($"Larger than {maxBytes} bytes");

            body.Write(chunk, 0, count);
            silence.CancelAfter(_timeout);
        }

        return body.ToArray();
    }
}
