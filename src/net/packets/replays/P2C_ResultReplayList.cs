namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestReplayList"/>.</summary>
public sealed class P2C_ResultReplayList() : PlayAnswer(Protocol.P2C_ResultReplayList)
{
    /// <summary>The most entries that one packet carries.</summary>
    public const int MaxCount = 5;

    /// <summary>Highlights rather than own replays.</summary>
    public bool m_TVReplay;

    public int m_Tier;
    public bool m_Team;
    public int m_TotalCount;
    public int m_BeginIdx;
    public List<CReplayData> m_ReplayList = [];

    protected override void Fields(NetFields f) =>
        f.Field(ref m_Result).Field(ref m_TVReplay).Field(ref m_Tier).Field(ref m_Team).Field(ref m_TotalCount)
            .Field(ref m_BeginIdx).Field(m_ReplayList);
}
