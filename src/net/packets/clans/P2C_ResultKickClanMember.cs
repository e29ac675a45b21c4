/*
 * Puts the result code first, then the user id that the request also carries, as a string.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestKickClanMember"/>.</summary>
public sealed class P2C_ResultKickClanMember() : PlayAnswer(Protocol.P2C_ResultKickClanMember)
{
    public string m_KickUserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_KickUserID);
}
