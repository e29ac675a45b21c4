/*
 * Carries invitations to a party or a friend match, for the player who asks and the one who is
 * asked. The asker's waiting popup opens through AwaitFriend and ends with the friend's reported
 * answer. The asked player's popup opens on a report and ends through FollowOwnAnswer, or through
 * DropInvitationFrom when the asker cancels. Both sides keep the other player's ID in the static
 * UICommunityPopup.PartyUserID, and messages that name somebody else are ignored. Acceptance leads
 * to JoinParty or AwaitFriendMatch.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
    [PacketHandler(Filtered = true)]
    void P2C_ResultAskParty(P2C_ResultAskParty answer) =>
        AwaitFriend(InvitationKind.Party, answer, answer.m_AnswerUserID);

    [PacketHandler(Filtered = true)]
    void P2C_ResultAskFriendMatch(P2C_ResultAskFriendMatch answer) =>
        AwaitFriend(InvitationKind.FriendMatch, answer, answer.m_AnswerUserID);

    [PacketHandler(Filtered = true)]
    void P2C_ReportAnswerParty(P2C_ReportAnswerParty report)
    {
        if (!EndInvitationWith(report.m_AnswerUserID))
            return;

        if (report.m_Accept)
            JoinParty();
        else
            TellPartyIsOff(FriendNickname(report.m_AnswerUserID));
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportAnswerFriendMatch(P2C_ReportAnswerFriendMatch report)
    {
        if (!EndInvitationWith(report.m_AnswerUserID))
            return;

        var nickname = FriendNickname(report.m_AnswerUserID);
        if (report.m_Accept)
            AwaitFriendMatch();
        else
            UIPopupMsg.Tell(PlayerName.Within(nickname, "FRIEND_BATTLE_INVITE_RECEIVE_CANCLE"));
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportAskParty(P2C_ReportAskParty report) =>
        OpenInvitation(
            CommunityPopupType.Popup2vs2TopRequest, InvitationKind.Party, report.m_AskUserID, report.m_AskNickname);

    [PacketHandler(Filtered = true)]
    void P2C_ReportAskFriendMatch(P2C_ReportAskFriendMatch report) =>
        OpenInvitation(
            CommunityPopupType.Popup2vs2TopRequest, InvitationKind.FriendMatch, report.m_AskUserID,
            report.m_AskNickname);

    [PacketHandler(Filtered = true)]
    void P2C_ResultAnswerParty(P2C_ResultAnswerParty answer) =>
        FollowOwnAnswer(answer, answer.m_AskUserID, answer.m_Accept, JoinParty);

    [PacketHandler(Filtered = true)]
    void P2C_ResultAnswerFriendMatch(P2C_ResultAnswerFriendMatch answer) =>
        FollowOwnAnswer(answer, answer.m_AskUserID, answer.m_Accept, AwaitFriendMatch);

    [PacketHandler(Filtered = true)]
    void P2C_ReportCancelAskParty(P2C_ReportCancelAskParty report)
    {
        if (DropInvitationFrom(report.m_AskUserID))
            TellPartyIsOff(report.m_AskNickname);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportCancelAskFriendMatch(P2C_ReportCancelAskFriendMatch report)
    {
        // The lobby test comes first, so outside the lobby a cancellation neither ends the pending
        // invitation nor shows a message. The party's cancellation has no such test.
        if (Game.IsInLobby && DropInvitationFrom(report.m_AskUserID))
            UIPopupMsg.Tell(PlayerName.Within(report.m_AskNickname, "FRIEND_BATTLE_INVITE_CANCLE"));
    }

    /// <summary>
    /// Gives an empty string when there is no panel or no nickname for the ID, so callers need no
    /// null check.
    /// </summary>
    static string FriendNickname(string userID) => Community?.GetFriendNickName(userID) ?? "";

    static void TellPartyIsOff(string nickname) =>
        UIPopupMsg.Tell(PlayerName.Before(nickname, Texts.Error("FRIENDBATTLE_CANCLE")));

    static void OpenInvitation(CommunityPopupType popup, InvitationKind kind, string userID, string nickname)
    {
        // Each new invitation overwrites this ID, so only the latest one can be matched by
        // EndInvitationWith. It is set even when no popup exists.
        UICommunityPopup.PartyUserID = userID;
        CommunityPopups?.UserNickName = nickname;
        CommunityPopups?.ShowCommuintyPopup(popup, kind);
    }

    /// <returns>False when the pending invitation is with somebody else, and so stays.</returns>
    static bool EndInvitationWith(string userID)
    {
        // With "A" pending, a message about "B" returns false here and its handler does nothing
        // more.
        if (userID != UICommunityPopup.PartyUserID)
            return false;

        CommunityPopups?.EndInvitation();
        return true;
    }

    /// <inheritdoc cref="EndInvitationWith"/>
    static bool DropInvitationFrom(string userID)
    {
        if (!EndInvitationWith(userID))
            return false;

        CommunityPopups?.HideCommunityPopup(CommunityPopupType.Popup2vs2TopRequest);
        return true;
    }

    /// <summary>
    /// The invitation becomes pending only once the server has accepted the request; a refusal just
    /// lifts the lock.
    /// </summary>
    void AwaitFriend(InvitationKind kind, PlayAnswer answer, string userID)
    {
        UnlockCommunity();
        if (Succeeded(answer))
            OpenInvitation(CommunityPopupType.Popup2vs2Request, kind, userID, FriendNickname(userID));
    }

    void FollowOwnAnswer(PlayAnswer answer, string askerID, bool accepted, Action setOut)
    {
        // The order matters: a failed answer stops before EndInvitationWith runs, so the
        // invitation stays pending.
        if (!Succeeded(answer) || !EndInvitationWith(askerID))
            return;

        if (accepted)
            setOut();
        else
            CommunityPopups?.checkMatchBooking();
    }

    void JoinParty()
    {
        ReportLeavingWithFriend();
        PlayMgr.instance._b2vs2 = true;
        // With this cleared, P2C_ResultMatchDrop may return to the lobby and P2C_ReportMatchEnd
        // shows the online result.
        PlayMgr.instance._bPvE = false;
        Game.loadScene(LobbyScene.Waiting);
    }

    // Both friends stay in the lobby until the report of the match, which then takes them through the loading scene.
    void AwaitFriendMatch()
    {
        ReportLeavingWithFriend();
        // SceneOfMatch reads this type when the match is reported; without it a one-to-one friend
        // match would not go through the loading scene.
        UILoading._eType = UILoading.eTypeLoading.E_FRIENDLY_BATTLE;
    }

    void ReportLeavingWithFriend()
    {
        if (!PlayMgr.instance._bTutorial)
            C2P_ReportLobby(false);
    }
}
