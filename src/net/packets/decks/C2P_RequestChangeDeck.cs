namespace Packet_C2P;

/// <summary>Replaces the lines of a deck.</summary>
public sealed class C2P_RequestChangeDeck() : PlayRequest(Protocol.C2P_RequestChangeDeck)
{
    public int m_DeckIdx;
    public CDeckData m_DeckData = new();

    protected override void Fields(NetFields f) => f.Field(ref m_DeckIdx).Field(m_DeckData);
}
