namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestRanking"/>.</summary>
public sealed class P2C_ResultRanking() : PlayAnswer(Protocol.P2C_ResultRanking)
{
    /// <summary>The most entries that one packet carries.</summary>
    public const int MaxCount = 50;

    /// <summary>This is the first page.</summary>
    public bool m_Begin;

    public string m_Region = "";
    public List<CUserSimpleData> m_RankingList = [];

    protected override void Fields(NetFields f) =>
        f.Field(ref m_Result).Field(ref m_Begin).Field(ref m_Region).Field(m_RankingList);
}
