namespace Packet_C2P;

/// <summary>Asks a player, by name, to become a friend.</summary>
public sealed class C2P_RequestAskFriend() : PlayRequest(Protocol.C2P_RequestAskFriend)
{
    public string m_Nickname = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Nickname);
}
