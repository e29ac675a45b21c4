/*
 * Pushes one friend's whole state at once, three presence flags and two medal figures, so a
 * receiver can overwrite what it holds without knowing which value changed.
 */
namespace Packet_C2P;

/// <summary>A friend's presence or medals have changed.</summary>
public sealed class P2C_ReportFriendState() : PlayReport(Protocol.P2C_ReportFriendState)
{
    public string m_FriendUserID = "";
    public bool m_Online;
    public bool m_Lobby;
    public bool m_Match;
    public int m_Medal;
    public int m_TeamMedal;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_FriendUserID).Field(ref m_Online).Field(ref m_Lobby).Field(ref m_Match).Field(ref m_Medal)
            .Field(ref m_TeamMedal);
}
