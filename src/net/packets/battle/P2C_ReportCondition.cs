namespace Packet_C2P;

/// <summary>A condition begins or ends on an actor.</summary>
public sealed class P2C_ReportCondition() : PlayReport(Protocol.P2C_ReportCondition)
{
    public int m_UnitIdx;

    /// <summary>A <see cref="CDefine.ConditionType"/>.</summary>
    public byte m_Condition;

    /// <summary>Seconds that it lasts; 0 ends it.</summary>
    public float m_EndTime;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitIdx).Field(ref m_Condition).Field(ref m_EndTime);
}
