namespace Packet_C2P;

/// <summary>Throws away the chest in a slot.</summary>
public sealed class C2P_RequestDropGacha() : PlayRequest(Protocol.C2P_RequestDropGacha)
{
    public int m_GachaIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_GachaIdx);
}
