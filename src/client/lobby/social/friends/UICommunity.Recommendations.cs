namespace Lanekeep.Client;

public sealed partial class UICommunity
{
    // The popups are made with the same lobby as this screen.
    static RowList<RecommendInfo> _listRecommentInfo => UICommunityPopup.instance!.SuggestedRows;

    /// <summary>Asks for new suggestions. The answer opens their popup.</summary>
    public void RefreshRecommendList()
    {
        LockUntilAnswered();
        Net.C2P_RequestRecommendFriend();
    }

    public void UpdateInfoFriendRecommendList(List<CRecommend> listfriendrecommend)
    {
        _listRecommentInfo.Clear();
        foreach (var (index, player) in listfriendrecommend.Index().Where(entry => entry.Item.Nickname.Length > 0))
        {
            var row = _listRecommentInfo.Add();
            row.Show(player, index);
            row._btnAddRequest.Clicked += () => EventRecommendAddFriend(_listRecommentInfo.IndexOf(row));
        }
    }

    public void EventRecommendAddFriend(int btnindex)
    {
        LockUntilAnswered();
        Net.C2P_RequestAskFriend(_listRecommentInfo[btnindex]._recommend.Nickname);
    }

    /// <summary>Takes a player who has been asked off the suggestions.</summary>
    public void RemoveRecommendFriend(string nickname)
    {
        if (_listRecommentInfo.Rows.LastOrDefault(row => row._recommend.Nickname == nickname) is not { } asked)
            return;

        _listRecommentInfo.Remove(asked);
        foreach (var (index, row) in _listRecommentInfo.Rows.Index())
            row._txtListNo.Text = SocialKit.ListNo(index);
    }
}
