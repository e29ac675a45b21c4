using System.Text;

namespace Lanekeep.Platform;

/// <summary>A request under way. A routine waits for it with <c>yield return request</c>.</summary>
public sealed class WebRequest(Task<WebResponse> response)
{
    const char ByteOrderMark = '\uFEFF';

    public Task<WebResponse> Response => response;

    public bool IsDone => response.IsCompleted;

    /// <summary>Why the request failed; empty while it runs and after a success.</summary>
    public string Error => IsDone ? response.Result.Error : "";

    /// <summary>The body; empty until the request has succeeded.</summary>
    public byte[] Bytes => IsDone ? response.Result.Body : [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart(ByteOrderMark);

    public static implicit operator Wait(WebRequest request) => request.Response;

    /// <summary>A request that has already ended, for stand-ins of <see cref="IHttp"/>.</summary>
    public static WebRequest Finished(WebResponse response) => new(Task.FromResult(response));

    /// <summary>The body as a picture with its pivot at the centre, or null if it is none.</summary>
    public Sprite? ToSprite() => Bytes.Length == 0 ? null : PictureFiles.Decode("Download", Bytes);

    /// <summary>Blocks the calling thread until the request has ended.</summary>
    public WebRequest WaitUntilDone()
    {
        response.Wait();
        return this;
    }
}
