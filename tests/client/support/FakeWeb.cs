using System.Text;

namespace Lanekeep.Client.Tests;

/// <summary>A content server with a configuration, and a web that notes what is posted to it.</summary>
public sealed class FakeWeb : IHttp
{
    public _ConfigData Config { get; } = new();

    public List<(string Url, string Body, IReadOnlyDictionary<string, string> Headers)> Posts { get; } = [];

    /// <summary>Further documents, by their file names.</summary>
    public Dictionary<string, string> Pages { get; } = [];

    /// <summary>Further files that are no text, by their names.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    public bool RefusesPosts { get; set; }

    public WebRequest Get(string? url) => Path.GetFileName(url?.Split('?')[0]) switch
    {
        "proxy.json" => Json(new _ProxyData { ConfigFile = "config.json" }),
        "config.json" => Json(Config),
        { } name when Pages.TryGetValue(name, out var page) => Text(page),
        { } name when Files.TryGetValue(name, out var file) => WebRequest.Finished(new WebResponse(file)),
        _ => WebRequest.Finished(WebResponse.Failure("404 Not Found")),
    };

    public WebRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers)
    {
        Posts.Add((url, Encoding.UTF8.GetString(body), headers));
        return WebRequest.Finished(new WebResponse([], RefusesPosts ? "503 Service Unavailable" : ""));
    }

    static WebRequest Json(object document) => Text(SJson.ObjectToJson(document));

    static WebRequest Text(string body) => WebRequest.Finished(new WebResponse(Encoding.UTF8.GetBytes(body)));
}
