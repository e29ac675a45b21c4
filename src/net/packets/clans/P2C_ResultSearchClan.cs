/*
 * Follows the result code with a list of clans, which starts out empty, not null.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestSearchClan"/>.</summary>
public sealed class P2C_ResultSearchClan() : PlayAnswer(Protocol.P2C_ResultSearchClan)
{
    public List<CClanData> m_ClanList = [];

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(m_ClanList);
}
