namespace Lanekeep.Client;

public sealed partial class NetManager
{
    /// <summary>How many entries the server holds for each list, of which the pages received may be a part.</summary>
    public int m_TotalReplayCnt, m_TotalReplayTeamCnt, m_TotalHotclipCnt, m_TotalHotclipTeamCnt;

    [PacketHandler]
    void P2C_ResultReplayList(P2C_ResultReplayList answer)
    {
        if (!Succeeded(answer))
            return;

        // TODO(UIHotClipList): drop a stale page: if (answer.m_TVReplay && UIHotClipList.instance.OrNull() is { } window && window._idxTier != answer.m_Tier) return;
        switch (answer.m_TVReplay, answer.m_Team)
        {
            case (false, false):
                AddReplayPage(ReplayList, out m_TotalReplayCnt, answer);
                break;
            case (false, true):
                AddReplayPage(ReplayTeamList, out m_TotalReplayTeamCnt, answer);
                break;
            case (true, false):
                AddReplayPage(HotclipList, out m_TotalHotclipCnt, answer);
                break;
            case (true, true):
                AddReplayPage(HotclipTeamList, out m_TotalHotclipTeamCnt, answer);
                break;
        }

        // TODO(UIHotClipList): if (answer.m_TVReplay) UIHotClipList.instance.OrNull()?.setList(answer.m_Team);
        // TODO(UIReplayList): else UIReplayList.instance.OrNull()?.setList(answer.m_Team);
    }

    static void AddReplayPage(List<CReplayData> list, out int total, P2C_ResultReplayList page)
    {
        if (page.m_BeginIdx == 0)
            list.Clear();

        foreach (var replay in page.m_ReplayList.Where(replay => replay.Date.Kind == DateTimeKind.Utc))
            replay.Date = replay.Date.ToLocalTime();

        list.AddRange(page.m_ReplayList);
        total = page.m_TotalCount;
    }
}
