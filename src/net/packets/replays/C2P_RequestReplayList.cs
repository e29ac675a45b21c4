namespace Packet_C2P;

/// <summary>Asks for one page of own replays or highlights.</summary>
public sealed class C2P_RequestReplayList() : PlayRequest(Protocol.C2P_RequestReplayList)
{
    /// <summary>Highlights rather than own replays.</summary>
    public bool m_TVReplay;

    public int m_Tier;
    public bool m_Team;
    public int m_BeginIdx;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_TVReplay).Field(ref m_Tier).Field(ref m_Team).Field(ref m_BeginIdx);
}
