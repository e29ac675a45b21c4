namespace Packet_C2P;

/// <summary>Looks up which social network contacts play.</summary>
public sealed class C2P_RequestFacebookFriend() : PlayRequest(Protocol.C2P_RequestFacebookFriend)
{
    public List<string> m_FacebookIDList = [];

    protected override void Fields(NetFields f) => f.Field(m_FacebookIDList);
}
