/*
 * Gives four ranks in one packet, two overall and two for the region, with a single m_LastSeason
 * flag covering them all.
 */
namespace Packet_C2P;

/// <summary>Where the player stands on the leader boards.</summary>
public sealed class P2C_ReportMyRanking() : PlayReport(Protocol.P2C_ReportMyRanking)
{
    public int m_TotalRanking;
    public int m_Ranking;
    public int m_RegionTotalRanking;
    public int m_RegionRanking;
    public bool m_LastSeason;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_TotalRanking).Field(ref m_Ranking).Field(ref m_RegionTotalRanking).Field(ref m_RegionRanking)
            .Field(ref m_LastSeason);
}
