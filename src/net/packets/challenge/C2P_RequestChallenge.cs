namespace Packet_C2P;

/// <summary>Fights the next boss of the challenge.</summary>
public sealed class C2P_RequestChallenge() : PlayRequest(Protocol.C2P_RequestChallenge)
{
    public int m_DeckIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_DeckIdx);
}
