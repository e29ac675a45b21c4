/*
 * Carries one double, the same type that P2C_ReportPing brings.
 */
namespace Packet_C2P;

/// <summary>Returns a ping unchanged.</summary>
public sealed class C2P_ReportPing() : PlayRequest(Protocol.C2P_ReportPing)
{
    public double m_Time;

    protected override void Fields(NetFields f) => f.Field(ref m_Time);
}
