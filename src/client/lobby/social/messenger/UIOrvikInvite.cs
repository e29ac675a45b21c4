/*
 * Pages through the messenger friends who can be invited and shows the reward tiers. resetList
 * clears the page and asks the messenger, ShowAnswer builds the tiles when the answer comes, and
 * LoadThumbnails then fetches their pictures one after another. Closing only hides the screen, so
 * tiles and page survive until it is shown again.
 */
namespace Lanekeep.Client;

/// <summary>Lists the player's messenger friends to invite, and the rewards for inviting them.</summary>
public sealed partial class UIOrvikInvite : Component
{
    /// <summary>
    /// A multiple of Columns, so a full page ends in a full row: 33 rows of 3.
    /// </summary>
    const int PageSize = 99;
    const int Columns = 3;
    const int Tiers = 5;
    const float ThumbnailPause = 0.01f;

    // Only the Korean market has the messenger.
    const string NotAMessengerUser = "로그인한 사용자는 OrvikTalk 사용자가 아닙니다.";

    readonly List<ListOrvikFriend> _listOrvikFriend = [];
    readonly Label[] _txtInviteCnt = new Label[Tiers], _txtRewardCnt = new Label[Tiers];
    readonly Image[] _imgReward = new Image[Tiers];

    ScrollView _scrollView = null!;
    Label _txtNotice = null!, _txtInviteTotalCnt = null!, _txtPage = null!;
    SceneObject _goBtnPrev = null!, _goBtnNext = null!;
    /// <summary>
    /// The page counts from zero. _latestLoad numbers the requests, so that an answer can tell
    /// whether it is still wanted.
    /// </summary>
    int _idxPage, _latestLoad;

    /// <summary>The latest screen. It may have gone with its scene.</summary>
    public static UIOrvikInvite? instance { get; set; }

    public void show() => SetActive(true);

    public void callbackBtnClose() => SetActive(false);

    public void callbackBtnNext() => resetList(_idxPage + 1);

    public void callbackBtnPrev()
    {
        if (_idxPage > 0)
            resetList(_idxPage - 1);
    }

    /// <summary>Empties the list, and asks the messenger for a page of friends.</summary>
    public void resetList(int idxPage)
    {
        // The downloads must stop before the tiles are destroyed, or a picture could arrive for a
        // tile that is gone.
        StopRoutines();
        _idxPage = idxPage;
        _goBtnPrev.SetActive(idxPage > 0);
        _scrollView.ScrollToStart();
        _listOrvikFriend.DestroyAll();

        // One friend more than fits tells whether there is another page.
        var load = ++_latestLoad;
        // Page index 1 asks for 100 friends from position 99. If the player turns the page again
        // before the answer comes, the numbers differ and the late answer is dropped.
        PXOrvikProfile.LoadInvitableFriendProfiles(idxPage * PageSize, PageSize + 1, (result, total, friends) =>
        {
            if (IsAlive && load == _latestLoad)
                ShowAnswer(result, total, friends);
        });
    }

    /// <summary>Shows how many friends were invited, and which rewards that has earned.</summary>
    public void resetReward()
    {
        var invited = GameMgr.instance._invitedCnt;
        _txtInviteTotalCnt.Text = People(invited);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // A tier that is missing from the table, or has no readable reward, keeps what it
            // shows. Of several rewards only the first is displayed.
            if (DBInviteRewardTable.instance.getTable(tier) is not { } step
                || TolerantJson.ReadList<CAssetData>(step.RewardList) is not [var reward, ..])
                continue;

            var currency = reward.AssetType == nameof(CDefine.AssetType.Money) ? "Gold" : "Dia";
            // With a goal of 10, nine invitations still give look 1 and the tenth gives look 2.
            var look = invited < step.Count ? 1 : 2;
            _txtInviteCnt[tier].Text = People(step.Count);
            _txtRewardCnt[tier].Text = $"x{reward.Value}";
            _imgReward[tier].Sprite = Resources.LoadSprite($"UI/Invite/Orvik_Invite_{currency}_{look}");
        }
    }

    protected override void OnCreated()
    {
        // Stands until an answer brings friends, since ShowAnswer leaves the page label alone for
        // an empty or failed one.
        _txtPage.Text = "1/1";
        resetList(0);
        resetReward();
    }

    // Hiding the screen ends the downloads.
    protected override void OnEnabled() => StartRoutine(LoadThumbnails());

    static string People(int count) => $"{count}{Texts.Word("MAN_COUNT")}";

    static string WithCode(string key, PXResult result) => $"{Texts.Error(key)}{result.code}";

    /// <summary>
    /// Divides and rounds up: 100 friends at 99 a page give (100 + 98) / 99 = 2 pages, and none
    /// give 0.
    /// </summary>
    static int Ceiling(int amount, int share) => (amount + share - 1) / share;

    void ShowAnswer(PXResult result, int total, IReadOnlyList<PXOrvikProfile> friends)
    {
        _txtNotice.Text = result.Code switch
        {
            PXResultCode.Success => friends.Count > 0 ? "" : WithCode("ORVIK_INVITE_NOFRIEND", result),
            PXResultCode.OrvikTalkNotInstalled => NotAMessengerUser,
            _ => WithCode("ORVIK_INVITELODING", result),
        };
        if (!result.isSuccess)
            return;

        var content = _scrollView.Content;
        _listOrvikFriend.AddRange(friends.Take(PageSize).Select(one => ListOrvikFriend.Create(one, content.Object)));
        // Ten tiles need 4 rows of 220 + 8, so the content is 912 high.
        content.Height = Ceiling(_listOrvikFriend.Count, Columns) * (ListOrvikFriend.Size.Y + Spacing);
        _goBtnNext.SetActive(friends.Count > PageSize);
        if (friends.Count > 0)
            _txtPage.Text = $"{_idxPage + 1}/{Ceiling(total, PageSize)}";
        // If the answer arrives while the screen is hidden, OnEnabled starts the downloads later.
        if (IsRunning)
            StartRoutine(LoadThumbnails());
    }

    IEnumerator<Wait> LoadThumbnails()
    {
        // FindAll makes a list of its own, so the loop doesn't depend on changes to
        // _listOrvikFriend. A tile whose download was cut short still has its address and is
        // picked up by the next run.
        foreach (var row in _listOrvikFriend.FindAll(row => row._strThumbUrl.Length > 0))
        {
            var download = Device.Http.Get(row._strThumbUrl);
            yield return download;
            yield return Wait.Seconds(ThumbnailPause);
            row.ShowThumbnail(download.ToSprite());
        }
    }
}
