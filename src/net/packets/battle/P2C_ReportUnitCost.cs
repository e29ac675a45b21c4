namespace Packet_C2P;

/// <summary>How much population the receiver has on the field.</summary>
public sealed class P2C_ReportUnitCost() : PlayReport(Protocol.P2C_ReportUnitCost)
{
    public int m_UnitCost;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitCost);
}
