namespace Packet_C2P;

/// <summary>Makes a deck the current one.</summary>
public sealed class C2P_ReportSelectDeck() : PlayRequest(Protocol.C2P_ReportSelectDeck)
{
    public int m_DeckIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_DeckIdx);
}
