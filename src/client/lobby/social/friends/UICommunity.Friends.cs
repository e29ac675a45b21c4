namespace Lanekeep.Client;

public sealed partial class UICommunity
{
    readonly RowList<FriendInfo> _listFriendInfo = new(FriendInfo.Template, PlayerRows);

    Label _txtFriendCount = null!;
    bool _deleteFriend;

    /// <summary>The friends of the last list, the one with the most trophies first.</summary>
    public IReadOnlyList<FriendInfo> ListFriendInfo => _listFriendInfo.Rows;

    public void UpdateInfoFriendList(List<CFriendDetail> listfriend)
    {
        _listFriendInfo.Clear();
        foreach (var (index, friend) in listfriend.OrderByDescending(one => one.UserData.RankingData.Medal).Index())
        {
            var row = _listFriendInfo.Add();
            row.Show(friend, index);
            row.SetDeleteMode(_deleteFriend);
            row._btnFriendDelete.Clicked += () => EventDeleteFriend(index);
            row._btnProfile.Clicked += () => BtnEventShowProfile(index);
        }

        ShowFriendCount();
        _listFriendInfo.ShowEmptyNote(listfriend.Count == 0);
    }

    /// <summary>Applies a report to a friend's row, which keeps its place and its tier.</summary>
    public void SetFriendState(P2C_ReportFriendState friendstate) =>
        ListFriendInfo.FirstOrDefault(row => row.Player.UserID == friendstate.m_FriendUserID)?.Apply(friendstate);

    /// <summary>Empty for a player who is not in the list.</summary>
    public string GetFriendNickName(string userid) =>
        ListFriendInfo.LastOrDefault(row => row.Player.UserID == userid)?.Player.Nickname ?? "";

    /// <summary>Switches the mode in which every row has a delete button.</summary>
    public void EventFriendDelete(bool setdelete)
    {
        _deleteFriend = setdelete;
        foreach (var row in ListFriendInfo)
            row.SetDeleteMode(setdelete);

        ShowTool(ButtonList.BtnFriendRecommendShow, !setdelete);
        ShowTool(ButtonList.BtnFriendSearch, !setdelete);
        ShowTool(ButtonList.BtnFriendInvite, !setdelete);
        ShowTool(ButtonList.BtnFriendDelete, !setdelete);
        ShowTool(ButtonList.BtnCancelDelete, setdelete);
    }

    public void EventDeleteFriend(int friendindex)
    {
        LockUntilAnswered();
        Net.C2P_RequestDeleteFriend(ListFriendInfo[friendindex].Player.UserID);
    }

    public void BtnEventShowProfile(int index) => UIProfile.instance?.ShowProFile(ListFriendInfo[index].Player);

    /// <summary>Opens the box in which a player is asked by nickname.</summary>
    public void EventAddFriend() =>
        UICommunityPopup.instance?.ShowCommuintyPopup(CommunityPopupType.PopupFriendSearch, InvitationKind.None);

    void ShowFriendCount() => _txtFriendCount.Text = $"{_listFriendInfo.Count}/{CDefine.MaxFriend}";
}
