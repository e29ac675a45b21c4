namespace Packet_C2P;

/// <summary>The settings that battles run with.</summary>
public sealed class P2C_ReportDefine() : PlayReport(Protocol.P2C_ReportDefine)
{
    public CDefineValue m_DefineValue = new();

    protected override void Fields(NetFields f) => f.Field(m_DefineValue);
}
