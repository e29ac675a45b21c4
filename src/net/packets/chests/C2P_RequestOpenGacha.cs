namespace Packet_C2P;

/// <summary>Starts a chest's unlock timer.</summary>
public sealed class C2P_RequestOpenGacha() : PlayRequest(Protocol.C2P_RequestOpenGacha)
{
    public int m_GachaIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_GachaIdx);
}
