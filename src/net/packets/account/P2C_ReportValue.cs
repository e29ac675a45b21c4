namespace Packet_C2P;

/// <summary>The new total of one account value.</summary>
public sealed class P2C_ReportValue() : PlayReport(Protocol.P2C_ReportValue)
{
    /// <summary>The name of a <see cref="CDefine.ValueType"/>.</summary>
    public string m_ValueType = "";

    /// <summary>The unit or achievement concerned, in decimal; otherwise empty.</summary>
    public string m_ID = "";

    public string m_Value = "";

    protected override void Fields(NetFields f) => f.Field(ref m_ValueType).Field(ref m_ID).Field(ref m_Value);
}
