namespace Lanekeep.Client;

/// <summary>
/// The community's popups, of which one is shown at a time, and the banner of an invitation, which may lie over it.
/// </summary>
public sealed partial class UICommunityPopup : Component
{
    SceneObject[] _objPopup = [];
    SceneObject _objScreenLock = null!;

    /// <summary>The latest set. It may have gone with its scene.</summary>
    public static UICommunityPopup? instance { get; set; }

    /// <summary>The popup that was opened last; <see cref="CommunityPopupType.PopupHide"/> after any hiding.</summary>
    public CommunityPopupType PopupType { get; private set; } = CommunityPopupType.PopupHide;

    public CPopupFriendSearch PopupFriendSearch { get; } = new();

    /// <summary>The rows of the suggestions' popup, which the community screen fills.</summary>
    public RowList<RecommendInfo> SuggestedRows { get; } = new(RecommendInfo.Template, UICommunity.PlayerRows);

    // Popups also close when the game ends, and must not bring the connection back then.
    static NetManager? Net => NetManager.Existing;

    SceneObject Banner => _objPopup[(int)CommunityPopupType.Popup2vs2TopRequest];

    /// <param name="popuptype">The popup to open.</param>
    /// <param name="kind">Replaces that of the pending invitation, even when it is none.</param>
    public void ShowCommuintyPopup(CommunityPopupType popuptype, InvitationKind kind)
    {
        IsFriendMatch = kind;
        if (popuptype != CommunityPopupType.Popup2vs2TopRequest)
            HideAllButBanner();

        var popup = _objPopup[(int)popuptype];
        popup.SetActive(true);
        switch (popuptype)
        {
            case CommunityPopupType.Popup2vs2Request:
                Popup2vs2Request.Open(kind, WaitingMessage, _askPartyTiem);
                break;
            case CommunityPopupType.Popup2vs2Response:
                Popup2vs2Response.Open(kind, InvitationMessage, RemainAskPartyTime);
                break;
            case CommunityPopupType.Popup2vs2TopRequest:
                Popup2vs2TopRequest.Open(kind, InvitationMessage, _askPartyTiem);
                break;
            case CommunityPopupType.Popup2vs2List or CommunityPopupType.PopupFriendMatchList:
                ShowListHeading();
                Net?.C2P_RequestFriend();
                break;
            case CommunityPopupType.PopupRequsetTrade:
                popup.Require<UIPopupTrade>().show();
                break;
        }

        PopupType = popuptype;
    }

    /// <summary>Hides the banner if that is named, and otherwise everything but the banner.</summary>
    public void HideCommunityPopup(CommunityPopupType popuptype)
    {
        if (popuptype == CommunityPopupType.Popup2vs2TopRequest)
            Banner.SetActive(false);
        else
            HideAllButBanner();
        PopupType = CommunityPopupType.PopupHide;
    }

    /// <summary>Blocks all input while a request waits for its answer. It lifts by itself if none comes.</summary>
    public void SetScreenLock(bool isLocked) => _objScreenLock.SetActive(isLocked);

    public void btnEventFriendSearchRequest()
    {
        SetScreenLock(true);
        PopupFriendSearch._lastNickName = PopupFriendSearch._searchNickName.Text;
        Net?.C2P_RequestAskFriend(PopupFriendSearch._lastNickName);
    }

    public void btnEventFriendSearchCancel() => Close();

    public void btnEventCloseFriendRecommend() => Close();

    public void btnEventRefreshRecommend() => UICommunity.instance?.RefreshRecommendList();

    /// <summary>What every close button does. The popup's <see cref="EventCommunity"/> sends what is due.</summary>
    void Close() => HideCommunityPopup(CommunityPopupType.PopupHide);

    void HideAllButBanner()
    {
        foreach (var popup in _objPopup.Where(popup => popup != Banner))
            popup.SetActive(false);
    }
}
