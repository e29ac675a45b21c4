namespace Packet_C2P;

/// <summary>Takes an actor off the field.</summary>
public sealed class P2C_ReportDespawn() : PlayReport(Protocol.P2C_ReportDespawn)
{
    public int m_UnitIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitIdx);
}
