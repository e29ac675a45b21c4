namespace Lanekeep.Client;

/// <summary>A popup that scrolls through a long text from the content server.</summary>
public sealed class DocumentPanel : Component
{
    const float TextWidth = 590;

    Label _text = null!;
    ScrollView _view = null!;

    public static SceneObject Layout(string name, TextKey title)
    {
        var panel = new DocumentPanel();
        var view = Kit.ScrollList("View", TextWidth + 30, 960, out var content).Bind(out panel._view);
        content.Object.With(
            Kit.Label("Document", TextStyle.Paragraph.Sized(24).TopLeft, TextWidth, 0).Bind(out panel._text));
        panel._text.ShrinksToFit = panel._text.ReadsTags = false;
        return Kit.Popup(name, 680, 1096,
                Kit.Title(title),
                Kit.CloseButton(() => panel.SetActive(false)),
                Kit.Inset("Well", 640, 976, view).Pin(Align.Bottom, 0, Theme.Gap))
            .ClosesOnBack(order: 1)
            .With(panel)
            .Hidden();
    }

    /// <summary>Opens the panel and fetches its text. One that cannot be had leaves the panel empty.</summary>
    public void Show(string? address)
    {
        SetActive(true);
        StartRoutine(Fetch(address));
    }

    IEnumerator<Wait> Fetch(string? address)
    {
        var request = Device.Http.Get(address);
        yield return request;
        if (request.Error.Length > 0)
            Log.Warning(request.Error);

        _text.Text = request.Text;
        _text.Rect.Height = _text.PreferredHeight;
        _view.ScrollToStart();
    }
}
