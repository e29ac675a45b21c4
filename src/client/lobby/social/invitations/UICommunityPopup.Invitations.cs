namespace Lanekeep.Client;

public sealed partial class UICommunityPopup
{
    const float _askPartyTiem = 30;

    readonly RowList<Friend2vs2List> _listFriend2vs2List = new(Friend2vs2List.Template, Friend2vs2List.Rows);

    InvitationBox _popup2vs2Request = null!, _popup2vs2Response = null!, _popup2vs2TopRequest = null!;
    Label _txtFriendMatch = null!;
    Image _imgListPicture = null!;
    SceneObject _objFriendMatchTip = null!, _objFriendMatchImgTip = null!, _objPartyTip = null!;

    public InvitationBox Popup2vs2Request => _popup2vs2Request;

    public InvitationBox Popup2vs2Response => _popup2vs2Response;

    public InvitationBox Popup2vs2TopRequest => _popup2vs2TopRequest;

    /// <summary>The other player of the pending invitation. A withdrawal may come after the lobby has gone.</summary>
    public static string PartyUserID { get; set; } = "";

    /// <summary>That player's nickname.</summary>
    public string UserNickName { get; set; } = "";

    /// <summary>The kind of the pending invitation, or of the one that a friend is being chosen for.</summary>
    public InvitationKind IsFriendMatch { get; set; }

    /// <summary>The kind whose list of friends opens once the server has confirmed a refusal.</summary>
    public InvitationKind MatchBooking { get; set; }

    /// <summary>The seconds left on the banner, from which the answer box goes on.</summary>
    public float RemainAskPartyTime { get; set; }

    string WaitingMessage => IsFriendMatch == InvitationKind.Party
        ? Texts.Sentence("2VS2_REQUEST")
        : PlayerName.Within(UserNickName, "FRIEND_BATTLE_INVITE");

    string InvitationMessage => IsFriendMatch == InvitationKind.Party
        ? PlayerName.Before(UserNickName, Texts.Sentence("2VS2_REQUESTED"))
        : PlayerName.Within(UserNickName, "FRIEND_BATTLE_INVITE_RECEIVE");

    /// <summary>Opens the list of friends to invite. An invitation that has just come in is declined first.</summary>
    public void ChooseFriendFor(InvitationKind kind)
    {
        if (PopupType == CommunityPopupType.Popup2vs2TopRequest)
        {
            DeclineBanner();
            MatchBooking = kind;
        }
        else
        {
            ShowCommuintyPopup(CommunityPopupType.Popup2vs2List, kind);
        }
    }

    public void checkMatchBooking()
    {
        if (MatchBooking != InvitationKind.None)
            ShowCommuintyPopup(CommunityPopupType.Popup2vs2List, MatchBooking);
        MatchBooking = InvitationKind.None;
    }

    /// <summary>Lists those of the community screen's friends who are in the lobby.</summary>
    public void UpdateInfoFriendList()
    {
        _listFriend2vs2List.Clear();
        ShowListHeading();
        var friends = UICommunity.instance?.ListFriendInfo.Select(row => row._friendInfo) ?? [];
        foreach (var (place, friend) in friends.Index().Where(entry => entry.Item.Lobby))
        {
            var index = _listFriend2vs2List.Count;
            var row = _listFriend2vs2List.Add(place);
            row.Show(friend, index);
            row._btnStart2vs2.Clicked += () => btnEvent2vs2Start(index);
        }

        _listFriend2vs2List.ShowEmptyNote(_listFriend2vs2List.Count == 0);
    }

    /// <summary>Invites the friend of a row.</summary>
    public void btnEvent2vs2Start(int index)
    {
        SetScreenLock(true);
        var userID = _listFriend2vs2List[index]._friendInfo.UserData.UserID;
        if (IsFriendMatch == InvitationKind.FriendMatch)
            Net?.C2P_RequestAskFriendMatch(userID);
        else if (IsFriendMatch == InvitationKind.Party)
            Net?.C2P_RequestAskParty(userID);
    }

    public void btnEventClose2vs2List()
    {
        IsFriendMatch = MatchBooking = InvitationKind.None;
        Close();
    }

    /// <summary>Tells the server that nobody watches the friends' presence any more.</summary>
    public void eventClose2vs2List() => Net?.C2P_ReportCloseFriend();

    public void btnEvent2vs2RequestCancel() => Close();

    /// <summary>Withdraws the player's invitation, if there is one.</summary>
    public void event2vs2RequestCancel()
    {
        if (GameMgr.Existing is not { IsInLobby: true })
            return;

        if (IsFriendMatch == InvitationKind.FriendMatch)
            Net?.C2P_ReportCancelAskFriendMatch(PartyUserID);
        else if (IsFriendMatch == InvitationKind.Party)
            Net?.C2P_ReportCancelAskParty(PartyUserID);
    }

    /// <summary>Turns the banner into the answer box.</summary>
    public void btnEvent2vs2TopRequest()
    {
        HideCommunityPopup(CommunityPopupType.Popup2vs2TopRequest);
        ShowCommuintyPopup(CommunityPopupType.Popup2vs2Response, IsFriendMatch);
    }

    public void btnEvent2vs2ResponseAccetp() => Answer(accept: true);

    public void btnEvent2vs2ResponseCancel() => Close();

    /// <summary>Declines the friend's invitation, if there is one.</summary>
    public void event2vs2ResponseCancel() => Answer(accept: false);

    public void DeclineBanner()
    {
        HideCommunityPopup(CommunityPopupType.Popup2vs2TopRequest);
        event2vs2ResponseCancel();
    }

    /// <summary>Closes the boxes of an invitation that is over, so that they neither withdraw nor decline it.</summary>
    public void EndInvitation()
    {
        IsFriendMatch = InvitationKind.None;
        Close();
    }

    void Answer(bool accept)
    {
        if (IsFriendMatch == InvitationKind.FriendMatch)
            Net?.C2P_RequestAnswerFriendMatch(PartyUserID, accept);
        else if (IsFriendMatch == InvitationKind.Party)
            Net?.C2P_RequestAnswerParty(PartyUserID, accept);
    }

    void ShowListHeading()
    {
        var isParty = IsFriendMatch == InvitationKind.Party;
        _txtFriendMatch.Text = Texts.Word(isParty ? "FRIEND_ONLINE" : "FRIENDSHIP_BATTLE_TITLE");
        _imgListPicture.Sprite = InvitationBox.PictureOf(IsFriendMatch);
        _objFriendMatchImgTip.SetActive(false);
        _objFriendMatchTip.SetActive(!isParty);
        _objPartyTip.SetActive(isParty);
    }
}
