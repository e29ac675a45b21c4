using System.Text;

namespace Lanekeep.Client.Tests;

/// <summary>A content server that has only a configuration, and a web that notes what is posted to it.</summary>
public sealed class FakeWeb : IHttp
{
    public _ConfigData Config { get; } = new();

    public List<(string Url, string Body, IReadOnlyDictionary<string, string> Headers)> Posts { get; } = [];

    public bool RefusesPosts { get; set; }

    public WebRequest Get(string? url) => Path.GetFileName(url?.Split('?')[0]) switch
    {
        "proxy.json" => Json(new _ProxyData { ConfigFile = "config.json" }),
        "config.json" => Json(Config),
        _ => WebRequest.Finished(WebResponse.Failure("404 Not Found")),
    };

    public WebRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers)
    {
        Posts.Add((url, Encoding.UTF8.GetString(body), headers));
        return WebRequest.Finished(new WebResponse([], RefusesPosts ? "503 Service Unavailable" : ""));
    }

    static WebRequest Json(object document) =>
        WebRequest.Finished(new WebResponse(Encoding.UTF8.GetBytes(SJson.ObjectToJson(document))));
}
