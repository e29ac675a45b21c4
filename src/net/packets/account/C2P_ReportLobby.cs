namespace Packet_C2P;

/// <summary>The player entered or left the lobby.</summary>
public sealed class C2P_ReportLobby() : PlayRequest(Protocol.C2P_ReportLobby)
{
    public bool m_IsLobby;

    protected override void Fields(NetFields f) => f.Field(ref m_IsLobby);
}
