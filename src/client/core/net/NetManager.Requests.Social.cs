/*
 * Sends the requests between players: friendships, parties, friendly matches, card trades and
 * invitations. Everything goes through requestPlayMsg, and nothing is stored locally. Parties and
 * friendly matches share a pattern of ask, answer and cancel, in which the packet names the other
 * player by role. Trade answers and reports come back to the handlers for trades, which update the
 * lists and the community window.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
    public void C2P_RequestFriend() => requestPlayMsg(new C2P_RequestFriend());

    public void C2P_ReportCloseFriend() => requestPlayMsg(new C2P_ReportCloseFriend());

    /// <summary>
    /// A friend is asked for by nickname, while the later requests about a friend use the user ID.
    /// </summary>
    public void C2P_RequestAskFriend(string nickName) =>
        requestPlayMsg(new C2P_RequestAskFriend { m_Nickname = nickName });

    /// <summary>
    /// The request is identified by the key of the mail that brought it, not by the asking player's
    /// ID.
    /// </summary>
    public void C2P_RequestAnswerFriend(string mailKey, bool accept) =>
        requestPlayMsg(new C2P_RequestAnswerFriend { m_MailDBKey = mailKey, m_Accept = accept });

    public void C2P_RequestDeleteFriend(string userID) =>
        requestPlayMsg(new C2P_RequestDeleteFriend { m_FriendUserID = userID });

    public void C2P_RequestRecommendFriend() => requestPlayMsg(new C2P_RequestRecommendFriend());

    /// <summary>
    /// The asker names the player who is to answer. The answer names the asker in m_AskUserID
    /// instead, so the same parameter name userID means opposite ends in the two methods.
    /// </summary>
    public void C2P_RequestAskParty(string userID) =>
        requestPlayMsg(new C2P_RequestAskParty { m_AnswerUserID = userID });

    public void C2P_RequestAnswerParty(string userID, bool accept) =>
        requestPlayMsg(new C2P_RequestAnswerParty { m_AskUserID = userID, m_Accept = accept });

    /// <summary>
    /// Must name the same player as the request it withdraws, again as the one to answer.
    /// </summary>
    public void C2P_ReportCancelAskParty(string userID) =>
        requestPlayMsg(new C2P_ReportCancelAskParty { m_AnswerUserID = userID });

    public void C2P_RequestAskFriendMatch(string userID) =>
        requestPlayMsg(new C2P_RequestAskFriendMatch { m_AnswerUserID = userID });

    /// <summary>
    /// As with parties, userID is the player who asked, and a refusal is sent too, with accept
    /// false.
    /// </summary>
    public void C2P_RequestAnswerFriendMatch(string userID, bool accept) =>
        requestPlayMsg(new C2P_RequestAnswerFriendMatch { m_AskUserID = userID, m_Accept = accept });

    public void C2P_ReportCancelAskFriendMatch(string userID) =>
        requestPlayMsg(new C2P_ReportCancelAskFriendMatch { m_AnswerUserID = userID });

    public void C2P_RequestTradeImport(int unitID) => requestPlayMsg(new C2P_RequestTradeImport { m_UnitID = unitID });

    /// <summary>
    /// Needs the friend as well as the unit, because it serves one friend's trade; an import names
    /// only the unit wanted.
    /// </summary>
    public void C2P_RequestTradeExport(string userID, int unitID) =>
        requestPlayMsg(new C2P_RequestTradeExport { m_FriendUserID = userID, m_UnitID = unitID });

    /// <summary>
    /// The answer can come in several parts, which P2C_ResultFriendTrade joins into one list.
    /// </summary>
    public void C2P_RequestFriendTrade() => requestPlayMsg(new C2P_RequestFriendTrade());

    public void C2P_ReportInvite(string inviteID) => requestPlayMsg(new C2P_ReportInvite { m_InviteID = inviteID });

    public void C2P_ReportInviteFeedback(string inviteID) =>
        requestPlayMsg(new C2P_ReportInviteFeedback { m_InviteID = inviteID });

    public void C2P_RequestOrvikInvite(string inviteID) =>
        requestPlayMsg(new C2P_RequestOrvikInvite { m_InviteeID = inviteID });
}
