namespace Packet_C2P;

/// <summary>Why the server is about to hang up.</summary>
public sealed class P2C_ReportKick() : PlayReport(Protocol.P2C_ReportKick)
{
    /// <summary>A <see cref="CDefine.KickType"/>.</summary>
    public byte m_KickType;

    protected override void Fields(NetFields f) => f.Field(ref m_KickType);
}
