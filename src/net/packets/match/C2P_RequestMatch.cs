namespace Packet_C2P;

/// <summary>Joins the queue for a battle.</summary>
public sealed class C2P_RequestMatch() : PlayRequest(Protocol.C2P_RequestMatch)
{
    /// <summary>The name of a <see cref="CDefine.MatchType"/>.</summary>
    public string m_MatchType = "";

    public int m_DeckIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_MatchType).Field(ref m_DeckIdx);
}
