/*
 * Carries the wanted name as one string, empty until the sender sets it.
 */
namespace Packet_C2P;

/// <summary>Picks the player's name.</summary>
public sealed class C2P_RequestNickname() : PlayRequest(Protocol.C2P_RequestNickname)
{
    public string m_Nickname = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Nickname);
}
