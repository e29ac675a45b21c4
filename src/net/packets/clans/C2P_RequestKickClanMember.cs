/*
 * Names the member by user id; the clan itself is not among the fields.
 */
namespace Packet_C2P;

/// <summary>Expels a clan member.</summary>
public sealed class C2P_RequestKickClanMember() : PlayRequest(Protocol.C2P_RequestKickClanMember)
{
    public string m_KickUserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_KickUserID);
}
