/*
 * Keeps the number and list of invited people in Game: a report replaces both, and a successful
 * invitation updates them and refreshes the screens.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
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
        // Stored under the invitee's ID, so a repeated invitation overwrites the earlier date.
        Game._invitedList[answer.m_InviteeID] = answer.m_InviteDate;
        UIOrvikInvite.instance.OrNull()?.resetReward();
        Game.resetGoodsUI();
        Game.showNotice(Language.Get("ORVIK_INVITE_SUCCESS"));
    }
}
