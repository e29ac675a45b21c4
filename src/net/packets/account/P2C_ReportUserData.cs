/*
 * Fills m_UserData in place, as it is passed without ref, then handles the season's end with
 * NetFields.JustPast.
 */
namespace Packet_C2P;

/// <summary>The whole account.</summary>
public sealed class P2C_ReportUserData() : PlayReport(Protocol.P2C_ReportUserData)
{
    public CUserData m_UserData = new();
    public DateTime m_SeasonEndDay;

    protected override void Fields(NetFields f) => f.Field(m_UserData).Field(ref m_SeasonEndDay, NetFields.JustPast);
}
