/*
 * Names the challenger by user id and nickname, while C2P_ReportCancelAskFriendMatch names the
 * challenged player instead.
 */
namespace Packet_C2P;

/// <summary>The friendly battle is off.</summary>
public sealed class P2C_ReportCancelAskFriendMatch() : PlayReport(Protocol.P2C_ReportCancelAskFriendMatch)
{
    public string m_AskUserID = "";
    public string m_AskNickname = "";

    protected override void Fields(NetFields f) => f.Field(ref m_AskUserID).Field(ref m_AskNickname);
}
