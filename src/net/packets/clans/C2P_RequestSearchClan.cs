/*
 * Carries the search text as one string; P2C_ResultSearchClan brings back a list.
 */
namespace Packet_C2P;

/// <summary>Finds clans by name.</summary>
public sealed class C2P_RequestSearchClan() : PlayRequest(Protocol.C2P_RequestSearchClan)
{
    public string m_Search = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Search);
}
