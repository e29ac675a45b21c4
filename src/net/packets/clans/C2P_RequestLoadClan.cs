namespace Packet_C2P;

/// <summary>Fetches a clan by its key.</summary>
public sealed class C2P_RequestLoadClan() : PlayRequest(Protocol.C2P_RequestLoadClan)
{
    public string m_ClanDBKey = "";

    protected override void Fields(NetFields f) => f.Field(ref m_ClanDBKey);
}
