namespace Lanekeep.Client;

public sealed partial class NetManager
{
    static UICommunity? Community => UICommunity.instance.OrNull();

    static UICommunityPopup? CommunityPopups => UICommunityPopup.instance.OrNull();

    static void UnlockCommunity() => CommunityPopups?.SetScreenLock(false);

    [PacketHandler(Filtered = true)]
    void P2C_ResultFriend(P2C_ResultFriend answer)
    {
        UnlockCommunity();
        Community?.UpdateInfoFriendList(answer.m_FriendList);
        CommunityPopups?.UpdateInfoFriendList();
        Community?.UpdateInfoFriendRequestList(Game._listMailData);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportFriendState(P2C_ReportFriendState report)
    {
        if (!Game.IsInLobby)
            return;

        Community?.SetFriendState(report);
        CommunityPopups?.UpdateInfoFriendList();
    }

    // The row goes with the next list of friends.
    [PacketHandler(Filtered = true)]
    void P2C_ResultDeleteFriend(P2C_ResultDeleteFriend answer)
    {
        UnlockCommunity();
        Succeeded(answer);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ResultAskFriend(P2C_ResultAskFriend answer)
    {
        UnlockCommunity();
        if (Succeeded(answer, answer.m_Nickname))
            UILobby.instance.OrNull()?.ResultAskFriend(answer.m_Nickname);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ResultAnswerFriend(P2C_ResultAnswerFriend answer)
    {
        var failed = !Succeeded(answer);
        UnlockCommunity();
        Community?.RemoveRequestFriend(answer.m_SendUserID, readmail: failed);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ResultRecommendFriend(P2C_ResultRecommendFriend answer)
    {
        Community?.UpdateInfoFriendRecommendList(answer.m_RecommendList);
        CommunityPopups?.ShowCommuintyPopup(CommunityPopupType.PopupFriendRecommend, InvitationKind.None);
        UnlockCommunity();
    }

    [PacketHandler(Filtered = true)]
    void P2C_ResultRanking(P2C_ResultRanking answer)
    {
        if (Game.IsInLobby)
            UnlockLobby();
        if (Succeeded(answer) && Game.IsInLobby)
            UIRanking.instance.OrNull()?.SetRankingInfo(answer.m_RankingList);
    }

    [PacketHandler]
    void P2C_ReportOrvikInviteList(P2C_ReportOrvikInviteList report)
    {
        Game._invitedCnt = report.m_InviteCount;
        Game._invitedList = report.m_InviteeList;
        Game._bOrvikInviteInfoRecv = true;
    }

    [PacketHandler]
    void P2C_ResultOrvikInvite(P2C_ResultOrvikInvite answer)
    {
        if ((Result)answer.m_Result != Result.Success)
            return;

        Game._invitedCnt = answer.m_InviteCount;
        Game._invitedList[answer.m_InviteeID] = answer.m_InviteDate;
        UIOrvikInvite.instance.OrNull()?.resetReward();
        Game.resetGoodsUI();
        Game.showNotice(Language.Get("ORVIK_INVITE_SUCCESS"));
    }
}
