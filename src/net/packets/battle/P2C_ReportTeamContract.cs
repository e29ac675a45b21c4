namespace Packet_C2P;

/// <summary>The partner has unlocked a card.</summary>
public sealed class P2C_ReportTeamContract() : PlayReport(Protocol.P2C_ReportTeamContract)
{
    public int m_UserIdx;
    public int m_UnitID;

    protected override void Fields(NetFields f) => f.Field(ref m_UserIdx).Field(ref m_UnitID);
}
