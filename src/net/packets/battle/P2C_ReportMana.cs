namespace Packet_C2P;

/// <summary>Sets the receiver's mana.</summary>
public sealed class P2C_ReportMana() : PlayReport(Protocol.P2C_ReportMana)
{
    public int m_Mana;

    /// <summary>Seconds until the next point of mana.</summary>
    public float m_NextTime;

    protected override void Fields(NetFields f) => f.Field(ref m_Mana).Field(ref m_NextTime);
}
