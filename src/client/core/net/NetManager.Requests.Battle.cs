/*
 * Sends what the player does around and during a battle: starting and ending a stage, looking for
 * a match, and acting on the field. Stage and match requests go through ReliableWrite, the others
 * through requestPlayMsg. Only the end of a stage also changes local data, by way of
 * RecordStageScore.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
    public void C2P_RequestPlayStart(int clearstage) =>
        ReliableWrite(new C2P_RequestPlayStart { m_Stage = clearstage });

    /// <summary>Reports the end of a local battle, and notes a stage's best score in the account at once.</summary>
    public void C2P_RequestPlayEnd(int clearstage, int score)
    {
        // Stages count from 1, so 0 or less has no entry in the list and would give a negative
        // index. The packet is still sent for it.
        if (clearstage > 0)
            RecordStageScore(Account.StageList, clearstage, score);
        ReliableWrite(new C2P_RequestPlayEnd { m_Stage = clearstage, m_Score = score });
    }

    /// <summary>
    /// The entry of stage n is at index n - 1. With scores [3, 2], stage 2 with score 1 keeps 2,
    /// and stage 3 with score 2 appends to give [3, 2, 2]. A score of 0 adds no entry, so a stage
    /// that was not cleared does not lengthen the list.
    /// </summary>
    static void RecordStageScore(List<int> bestScores, int stage, int score)
    {
        if (stage <= bestScores.Count)
            bestScores[stage - 1] = Math.Max(bestScores[stage - 1], score);
        else if (score > 0)
            bestScores.Add(score);
    }

    /// <summary>
    /// The match type is sent as the enum member's name, so renaming a member of MatchType changes
    /// what the server receives. The deck is the one selected at the moment of the call.
    /// </summary>
    public void C2P_RequestMatch(bool bTeamPlay) =>
        ReliableWrite(new C2P_RequestMatch
        {
            m_MatchType = bTeamPlay ? nameof(CDefine.MatchType.Team) : nameof(CDefine.MatchType.Person),
            m_DeckIdx = CurrentDeckIdx,
        });

    public void C2P_RequestMatchDrop() => requestPlayMsg(new C2P_RequestMatchDrop());

    /// <summary>
    /// Reads the reconnect flag when called, so PlayMgr must exist and have the flag set by then.
    /// The session key lets a caller send for a session other than the local one.
    /// </summary>
    public void C2P_RequestMatchReady(long sessionKey = LOCAL_SESSION_KEY) =>
        requestPlayMsg(new C2P_RequestMatchReady { m_Reconnect = PlayMgr.instance._bReconnect }, sessionKey);

    public void C2P_RequestContract(int unitID) => requestPlayMsg(new C2P_RequestContract { m_UnitID = unitID });

    public void C2P_RequestCreate(int unitID) => requestPlayMsg(new C2P_RequestCreate { m_UnitID = unitID });

    public void C2P_RequestSpawn(int unitID, int idxSpawn, long sessionKey = LOCAL_SESSION_KEY) =>
        requestPlayMsg(new C2P_RequestSpawn { m_UnitID = unitID, m_SpawnIdx = idxSpawn }, sessionKey);

    public void C2P_ReportUseSpell(int idxUser, int idxSpawn) =>
        requestPlayMsg(new C2P_ReportUseSpell { m_BaseUserIdx = idxUser, m_SpawnIdx = idxSpawn });

    public void C2P_ReportEmoticon(int id, bool bWhisper) =>
        requestPlayMsg(new C2P_ReportEmoticon { m_EmoticonID = id, m_TeamOnly = bWhisper });

    public void C2P_ReportPing(double time) => requestPlayMsg(new C2P_ReportPing { m_Time = time });
}
