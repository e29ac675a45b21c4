namespace Packet_C2P;

/// <summary>The battle scene has loaded.</summary>
public sealed class C2P_RequestMatchReady() : PlayRequest(Protocol.C2P_RequestMatchReady)
{
    public bool m_Reconnect;

    protected override void Fields(NetFields f) => f.Field(ref m_Reconnect);
}
