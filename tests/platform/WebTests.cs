/*
 * Tests SystemHttp against a bare TCP listener, along with the opening of links and the reduction
 * of pages to text. A request starts in the background; Answer then accepts its connection, reads
 * it and writes a response by hand, and only after that can WaitUntilDone return. Requests that no
 * one answers serve to test the timeouts.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lanekeep.Platform.Tests;

public sealed class WebTests : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public WebTests() => _listener.Start();

    string Url => $"http://{_listener.LocalEndpoint}/page";

    public void Dispose() => _listener.Dispose();

    [Fact]
    public void APostCarriesItsHeadersAndBody()
    {
        var headers =
            new Dictionary<string, string> { ["Content-Type"] = "application/json", ["Authorization"] = "key=k" };
        // The newline after the body lets Answer's ReadLine return it; without one it would wait
        // for more on the open connection.
        var request = new SystemHttp().Post(Url, "{}\n"u8.ToArray(), headers);
        // The response begins with a byte order mark, which Text must drop.
        var lines = Answer(lastLine: "{}", "200 OK", "\uFEFF안녕");

        Assert.Contains("Authorization: key=k", lines);
        Assert.Contains("Content-Type: application/json", lines);
        Assert.Equal(("", "안녕"), (request.WaitUntilDone().Error, request.Text));
    }

    [Fact]
    public void EveryFailureEndsInAnErrorText()
    {
        var missing = new SystemHttp().Get(Url);
        Answer(lastLine: "", "404 Not Found", "nothing here");
        Assert.StartsWith("404", missing.WaitUntilDone().Error, StringComparison.Ordinal);
        Assert.Empty(missing.Bytes);

        // The system completes the connection although the test does not accept it, so the request
        // waits for an answer until its 50 milliseconds are over.
        var unanswered = new SystemHttp(TimeSpan.FromMilliseconds(50)).Get(Url);
        Assert.StartsWith("Timed out", unanswered.WaitUntilDone().Error, StringComparison.Ordinal);

        // Read before Stop, after which the listener no longer gives the port it had.
        string closed = Url;
        _listener.Stop();
        foreach (string? url in new[] { closed, null, "file:///etc/passwd" })
            Assert.NotEmpty(new SystemHttp().Get(url).WaitUntilDone().Error);
    }

    [Fact]
    public void ADownloadFailsWhenItPassesItsLimits()
    {
        var large = new SystemHttp().Get(Url, WebLimits.None with { MaxBytes = 4 });
        Answer(lastLine: "", "200 OK", "12345");
        Assert.StartsWith("Larger than 4", large.WaitUntilDone().Error, StringComparison.Ordinal);

        // The client's own timeout is an hour, so only the Duration limit can end this request in
        // time.
        var slow = new SystemHttp(TimeSpan.FromHours(1))
            .Get(Url, WebLimits.None with { Duration = TimeSpan.FromMilliseconds(50) });
        Assert.StartsWith("Timed out", slow.WaitUntilDone().Error, StringComparison.Ordinal);
    }

    [Fact]
    public void TheShellOpensOnlyWebAddressesAndEscapedDrafts()
    {
        var shell = new RecordingShell();
        string?[] urls = ["file:///bin/sh", "/bin/sh", "--help", "mailto:a@b", null, "https://a.test/b c"];
        foreach (string? url in urls)
            shell.OpenUrl(url);
        // The & and = in the subject must be escaped, or they would add a field of their own to
        // the address.
        shell.ComposeMail("help@a.test", "Hi&attach=x", "1\n2");

        Assert.Equal(["https://a.test/b%20c", "mailto:help@a.test?subject=Hi%26attach%3Dx&body=1%0A2"], shell.Opened);
    }

    /// <summary>
    /// Text without markup stays as it is, even with a lone &lt; and several blank lines. In a page
    /// the title goes, white space shrinks to one space, and blocks are set apart by an empty line.
    /// </summary>
    [Theory]
    [InlineData("1 < 2\n\n\nas written", "1 < 2\n\n\nas written")]
    [InlineData(
        "<html><head><title>x</title></head><h1>News</h1>\n<p>A &amp;\n B<br>C</p><ul><li>D</li></ul>",
        "News\n\nA & B\nC\n\n• D")]
    public void PagesAreReducedToTheirText(string page, string text) => Assert.Equal(text, PageText.From(page));

    /// <summary>
    /// Blocks until a request arrives and returns its lines before lastLine. An empty lastLine
    /// stops at the end of the headers.
    /// </summary>
    List<string> Answer(string lastLine, string status, string body)
    {
        using var client = _listener.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        List<string> lines = [];
        while (reader.ReadLine() is { } line && line != lastLine)
            lines.Add(line);

        // The length counts bytes, not characters: the mark and two Korean letters make 9.
        string response =
            $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n";
        client.GetStream().Write(Encoding.UTF8.GetBytes(response + body));
        return lines;
    }
}
