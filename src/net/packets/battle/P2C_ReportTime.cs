namespace Packet_C2P;

/// <summary>Sets one of the battle's countdowns.</summary>
public sealed class P2C_ReportTime() : PlayReport(Protocol.P2C_ReportTime)
{
    /// <summary>A <see cref="CDefine.TimeType"/>.</summary>
    public byte m_TimeType;

    /// <summary>Seconds left.</summary>
    public float m_Time;

    protected override void Fields(NetFields f) => f.Field(ref m_TimeType).Field(ref m_Time);
}
