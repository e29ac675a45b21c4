namespace Packet_C2P;

/// <summary>The partner has added to the stock.</summary>
public sealed class P2C_ReportTeamCreate() : PlayReport(Protocol.P2C_ReportTeamCreate)
{
    public int m_UserIdx;
    public int m_UnitID;

    /// <summary>Copies in stock.</summary>
    public int m_UnitCount;

    protected override void Fields(NetFields f) => f.Field(ref m_UserIdx).Field(ref m_UnitID).Field(ref m_UnitCount);
}
