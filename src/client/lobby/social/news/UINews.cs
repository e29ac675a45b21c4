namespace Lanekeep.Client;

/// <summary>The list of the operator's announcements.</summary>
public sealed partial class UINews : Component
{
    readonly Template _prefList = new("News", ListNews.Layout);
    readonly List<ListNews> _listNews = [];
    UiRect _goScrollContent = null!;

    public static UINews? instance { get; set; }

    public void show()
    {
        SetActive(true);
        Clear();
        for (var idx = 0; idx < Notice.instance.NoticeList?.Length; idx++)
        {
            var row = _prefList.Instantiate<ListNews>(_goScrollContent.Object);
            row.setInfo(idx);
            _listNews.Add(row);
        }
    }

    public void callbackBtnClose() => SetActive(false);

    // The back key only hides the popup, so the clearing cannot be left to the close button.
    protected override void OnDisabled() => Clear();

    void Clear()
    {
        _listNews.ForEach(row => row.Object.Destroy());
        _listNews.Clear();
        _goScrollContent.AnchoredPosition = _goScrollContent.AnchoredPosition with { Y = 0 };
    }
}
