using System.Numerics;

namespace Lanekeep.Platform;

/// <summary>
/// Stands in for an embedded browser: it shows a page's text, scrolling, over a part of the screen. The component's own
/// object must cover the screen. Removing the component removes the page.
/// </summary>
public sealed class WebView : Component
{
    const float Margin = 24;

    static readonly Plate Paper = new(Color.Hex(0xFFF9EC)) { Radius = 14 };
    static readonly Color Ink = Color.Hex(0x2A2546);

    readonly Label _text = new()
    {
        Color = Ink,
        FontSize = 26,
        Alignment = Align.TopLeft,
        Wraps = true,
        ShrinksToFit = false,
        ReadsTags = false,
    };

    readonly SceneObject _page;
    readonly ScrollView _scroll;

    public WebView()
    {
        var content = new SceneObject("Text").With(_text).Pin(Align.Top);
        _scroll = new ScrollView(content.Rect);
        var viewport =
            new SceneObject("Viewport").With(new Blocker(), new ClipRect(), _scroll).Stretch(Margin).With(content);
        _page = new SceneObject("WebView").With(new Image { Sprite = Paper, TakesTouches = true }).Stretch()
            .With(viewport).Hidden();
    }

    public static int ScreenWidth => Screen.Width;

    public static int ScreenHeight => Screen.Height;

    /// <summary>What the view shows.</summary>
    public string Text => _text.Text;

    /// <summary>Sets the distances from the screen's edges.</summary>
    public void SetInsets(int top, int left, int bottom, int right) => _page.Stretch(left, top, right, bottom);

    /// <summary>Fetches a page. One that cannot be had leaves the reason in its place, as a browser does.</summary>
    public void Load(string? url)
    {
        StopRoutines();
        StartRoutine(Fetch(url));
    }

    /// <summary>Shows the view at once; the stand-in has no transitions to time.</summary>
    public void Show(bool fade = false, float transitionSeconds = 0) => _page.SetActive(true);

    protected override void OnCreated() => _page.SetParent(Object);

    protected override void OnDestroyed() => _page.Destroy();

    IEnumerator<Wait> Fetch(string? url)
    {
        Display("…");
        var request = Device.Http.Get(url);
        yield return request;
        Display(request.Error.Length == 0 ? PageText.From(request.Text) : request.Error);
    }

    void Display(string text)
    {
        _text.Text = text;
        _text.Rect.SizeDelta = new Vector2(_page.Rect.Width - 2 * Margin, 0);
        _text.Rect.Height = _text.PreferredHeight;
        _scroll.ScrollToStart();
    }
}
