/*
 * Names the clan by its key, the same field that C2P_RequestLoadClan carries.
 */
namespace Packet_C2P;

/// <summary>Enters a clan.</summary>
public sealed class C2P_RequestJoinClan() : PlayRequest(Protocol.C2P_RequestJoinClan)
{
    public string m_ClanDBKey = "";

    protected override void Fields(NetFields f) => f.Field(ref m_ClanDBKey);
}
