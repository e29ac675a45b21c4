/*
 * Handles the server's messages about friends and hands them to the community panel and its
 * popups. The handlers that answer a request lift the popups' screen lock whether or not it
 * succeeded, so a refusal cannot leave the popups locked. P2C_ReportFriendState comes unasked and
 * leaves the lock alone. Where the panel or popup is missing, the null-conditional calls skip the
 * update.
 */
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
        // The panel gets the new list before the popups refresh, since their refresh is passed no
        // list.
        Community?.UpdateInfoFriendList(answer.m_FriendList);
        CommunityPopups?.UpdateInfoFriendList();
        Community?.UpdateInfoFriendRequestList(Game._listMailData);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportFriendState(P2C_ReportFriendState report)
    {
        // A change reported outside the lobby is dropped, not kept for later.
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
        // The request leaves the panel either way; only a failed answer passes readmail as true.
        Community?.RemoveRequestFriend(answer.m_SendUserID, readmail: failed);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ResultRecommendFriend(P2C_ResultRecommendFriend answer)
    {
        Community?.UpdateInfoFriendRecommendList(answer.m_RecommendList);
        CommunityPopups?.ShowCommuintyPopup(CommunityPopupType.PopupFriendRecommend, InvitationKind.None);
        UnlockCommunity();
    }
}
