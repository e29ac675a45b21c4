namespace Packet_C2P;

/// <summary>An actor has jumped to a point.</summary>
public sealed class P2C_ReportWarp() : PlayReport(Protocol.P2C_ReportWarp)
{
    public int m_UnitIdx;
    public VECTOR3 m_CurPos;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitIdx).Field(ref m_CurPos);
}
