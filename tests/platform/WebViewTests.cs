/*
 * Runs a WebView in a headless host, with the test class serving one long page through IHttp. It
 * follows the view from loading through layout and scrolling to its removal, stepping the host so
 * that each change takes effect.
 */
using System.Text;

namespace Lanekeep.Platform.Tests;

public sealed class WebViewTests : IHttp
{
    /// <summary>
    /// Fifty paragraphs overflow the view, so there is something to scroll.
    /// </summary>
    static readonly string LongPage = string.Concat(Enumerable.Repeat("<p>Line</p>", 50));

    [Fact]
    public void APageFillsItsInsetsScrollsAndGoesWithItsView()
    {
        using var profile = new TempFolder();
        using var host = new HeadlessHost();
        Device.Install(new DeviceServices(profile.Root) { Http = this });
        var view = Scenes.Add(Canvas.Create("Popup")).AddComponent<WebView>();
        view.SetInsets(top: 320, left: 36, bottom: 320, right: 36);
        view.Load("http://content/notice");
        view.Show();
        host.Step(2);

        Assert.StartsWith("Line\n\nLine", view.Text, StringComparison.Ordinal);
        // The insets take 72 from a width of 720 and 640 from a height of 1280.
        Assert.Equal(new(648, 640), Scenes.Find("WebView")?.Rect.Size);

        host.Drag(Screen.Centre, Screen.Centre with { Y = 900 });
        Assert.True(Scenes.Find("Text")?.Rect.AnchoredPosition.Y > 100);

        view.Remove();
        host.Step();
        Assert.Null(Scenes.Find("WebView"));
        Assert.Empty(host.Errors);
    }

    WebRequest IHttp.Get(string? url) =>
        WebRequest.Finished(new WebResponse(Encoding.UTF8.GetBytes(LongPage)));

    WebRequest IHttp.Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers) =>
        throw new NotSupportedException();
}
