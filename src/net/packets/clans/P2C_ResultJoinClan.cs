/*
 * Follows the result code with the clan's data, an object that is filled in place.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestJoinClan"/>.</summary>
public sealed class P2C_ResultJoinClan() : PlayAnswer(Protocol.P2C_ResultJoinClan)
{
    public CClanData m_ClanData = new();

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(m_ClanData);
}
