/*
 * Passes the ranking to its screen, unlocking the lobby before the result is checked so that a
 * failure unlocks it too.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
    [PacketHandler(Filtered = true)]
    void P2C_ResultRanking(P2C_ResultRanking answer)
    {
        if (Game.IsInLobby)
            UnlockLobby();
        if (Succeeded(answer) && Game.IsInLobby)
            UIRanking.instance.OrNull()?.SetRankingInfo(team: false, answer.m_RankingList);
    }
}
