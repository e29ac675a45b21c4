/*
 * Fills a news row from Notice.NoticeList and opens the notice's page on a click. UINews makes a
 * new row for each notice and calls setInfo once, so a row only has to go from unread to read, not
 * back.
 */
namespace Lanekeep.Client;

/// <summary>One row of the news list.</summary>
public sealed partial class ListNews : Component
{
    Label _txtTitle = null!, _txtContent = null!, _txtDate = null!;
    Image _imgBg = null!;
    SceneObject _unreadMark = null!;

    public _NoticeData data { get; private set; } = new();

    static string LanguageCode => GameMgr.instance._strLanguage;

    /// <summary>Shows the notice at a position of <see cref="Notice.NoticeList"/>.</summary>
    public void setInfo(int idx)
    {
        // Without a list the row keeps the data it has; an index outside the list throws. Because
        // the notice is held here, a later download does not change what a click opens.
        data = Notice.instance.NoticeList?[idx] ?? data;
        Object.Name = $"News{idx}";
        _txtTitle.Text = OneLine(data.GetTitle(LanguageCode));
        _txtContent.Text = data.GetContent(LanguageCode) ?? "";
        _txtDate.Text = OneLine(data.GetDate(LanguageCode));
        if (Notice.instance.IsRead(data.ID))
            ShowAsRead();
    }

    public void callbackBtnOpen()
    {
        UIWebNotice.instance?.show(_txtTitle.Text, data.GetFile(LanguageCode));
        Notice.instance.SetRead(data.ID);
        ShowAsRead();
    }

    static string OneLine(string? text) => text?.ReplaceLineEndings(" ") ?? "";

    void ShowAsRead()
    {
        _imgBg.Sprite = _sprBgRead;
        _unreadMark.SetActive(false);
    }
}
