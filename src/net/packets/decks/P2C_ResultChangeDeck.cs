/*
 * Returns the result with a deck index and deck lines, the same two fields as the request in the
 * same order.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestChangeDeck"/>.</summary>
public sealed class P2C_ResultChangeDeck() : PlayAnswer(Protocol.P2C_ResultChangeDeck)
{
    public int m_DeckIdx;
    public CDeckData m_DeckData = new();

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_DeckIdx).Field(m_DeckData);
}
