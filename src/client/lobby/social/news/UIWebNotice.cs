namespace Lanekeep.Client;

/// <summary>Shows a notice's page under its title.</summary>
public sealed partial class UIWebNotice : Component
{
    const float TransitionSeconds = 0.4f;

    Label _txtTitle = null!;
    SceneObject _noPage = null!;
    WebView? webView;

    public static UIWebNotice? instance { get; set; }

    /// <param name="title">The notice's title.</param>
    /// <param name="url">The page's address; without one, the popup says that there is nothing more to read.</param>
    public void show(string title, string? url)
    {
        SetActive(true);
        _txtTitle.Text = title;
        _noPage.SetActive(url is null);
        if (url is null)
            return;

        var (vertical, horizontal) = (WebView.ScreenHeight / 4, WebView.ScreenWidth / 20);
        webView ??= Object.AddComponent<WebView>();
        webView.SetInsets(vertical, horizontal, vertical, horizontal);
        webView.Load(url);
        webView.Show(fade: false, TransitionSeconds);
    }

    public void callbackBtnClose() => SetActive(false);

    protected override void OnDisabled()
    {
        webView?.Remove();
        webView = null;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            callbackBtnClose();
    }
}
