/*
 * Carries the clan's name and then its profile id, which is a string and not a number.
 */
namespace Packet_C2P;

/// <summary>Founds a clan.</summary>
public sealed class C2P_RequestCreateClan() : PlayRequest(Protocol.C2P_RequestCreateClan)
{
    public string m_ClanNickname = "";
    public string m_ClanProfileID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_ClanNickname).Field(ref m_ClanProfileID);
}
