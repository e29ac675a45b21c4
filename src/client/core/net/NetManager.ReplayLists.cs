namespace Lanekeep.Client;

// The pages of the four lists of recorded battles, which outlast the lobby that shows them.
public sealed partial class NetManager
{
    public ReplayPages ReplayList { get; } = new();

    public ReplayPages ReplayTeamList { get; } = new();

    public ReplayPages HotclipList { get; } = new();

    public ReplayPages HotclipTeamList { get; } = new();

    /// <param name="bTV">The highlights rather than the player's own battles.</param>
    /// <param name="bTeam">Team battles rather than duels.</param>
    public ReplayPages ReplaysOf(bool bTV, bool bTeam) => (bTV, bTeam) switch
    {
        (false, false) => ReplayList,
        (false, true) => ReplayTeamList,
        (true, false) => HotclipList,
        (true, true) => HotclipTeamList,
    };

    [PacketHandler]
    void P2C_ResultReplayList(P2C_ResultReplayList answer)
    {
        if (!Succeeded(answer) || (answer.m_TVReplay && answer.m_Tier != UIHotClipList._idxTier))
            return;

        var pages = ReplaysOf(answer.m_TVReplay, answer.m_Team);
        if (!pages.Store(answer.m_BeginIdx, answer.m_ReplayList, answer.m_TotalCount))
            return;

        UIPlayList? window = answer.m_TVReplay ? UIHotClipList.instance : UIReplayList.instance;
        window.OrNull()?.setList(answer.m_Team);
    }
}
