namespace Packet_C2P;

/// <summary>Asks for the leader board.</summary>
public sealed class C2P_RequestRanking() : PlayRequest(Protocol.C2P_RequestRanking)
{
    public bool m_Region;

    protected override void Fields(NetFields f) => f.Field(ref m_Region);
}
