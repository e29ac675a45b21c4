namespace Lanekeep.Client;

// A recorded battle is shown by feeding its reports, at their times, to the handlers of a live one.
public sealed partial class NetManager
{
    const long UnattributedReplayKey = REPLAY_SESSION_KEY + 1;

    /// <summary>The download blocks the heartbeat, so it must end before the server gives the session up.</summary>
    static readonly WebLimits ReplayDownloadLimits = new(TimeSpan.FromSeconds(10), MaxBytes: 16 * 1024 * 1024);

    CReplayData m_ReplayData = new();

    /// <summary>The entries that are still to be fed; null while no replay is loaded.</summary>
    CReplayDocument? m_ReplayDocument;

    /// <summary>The seat from which the replay is watched.</summary>
    int m_MyReplayUserIdx;

    /// <summary>The seconds of the match that have been played.</summary>
    float m_replayDeltaTime;

    /// <summary>The seat that a replay key stands for; -1 for the entries of no single player.</summary>
    public static int ReplaySessionToUserIdx(long sessionKey) => (int)(REPLAY_SESSION_KEY - sessionKey);

    /// <summary>True for the keys of the recorded players other than the one who is watched.</summary>
    public bool IsOtherReplaySession(long sessionKey) =>
        IsReplaySession(sessionKey)
        && sessionKey != UnattributedReplayKey
        && ReplaySessionToUserIdx(sessionKey) != m_MyReplayUserIdx;

    /// <summary>Downloads a replay, blocking meanwhile, and starts to load its scene.</summary>
    /// <returns>False when another replay is loaded, or when this one cannot be fetched or read.</returns>
    public bool LoadReplayDocument(CReplayData replayData)
    {
        if (m_ReplayDocument is not null)
            return false;

        m_ReplayData = replayData;
        m_ReplayDocument = DownloadReplay(replayData.URL);
        if (m_ReplayDocument is null)
            return false;

        var players = replayData.ReplayUserList.ConvertAll(user => user.UserData);
        m_MyReplayUserIdx = Math.Max(0, players.FindIndex(player => player.UserID == UserID));
        m_replayDeltaTime = 0;

        // A battle that was left through a lost connection is still "playing", which would start the feed too early.
        Match._eGamePhase = PlayMgr.eTypeGamePhase.E_READY;
        Match._bReplay = true;
        Match._teamID = m_MyReplayUserIdx;
        Match._listMatchData = players;
        Match._b2vs2 = players.Count > CDefine.PersonMatchUser;
        Game.loadSceneAsync(Match._b2vs2 ? ReplayScene.Team : ReplayScene.Single);
        return true;
    }

    /// <summary>Feeds nothing more, not even the end of the match.</summary>
    public void StopReplay() => m_ReplayDocument = null;

    static CReplayDocument? DownloadReplay(string fileName)
    {
        var address = $"{CDefine.CDNUrl}{CDefine.CDNReplayContainer}/{fileName}";
        var download = Device.Http.Get(address, ReplayDownloadLimits).WaitUntilDone();
        if (download.Error.Length > 0)
        {
            Log.Warning($"The replay could not be fetched. {download.Error}");
            return null;
        }

        try
        {
            return ReplayArchive.Read(download.Bytes);
        }
        catch (InvalidDataException error)
        {
            Log.Warning(error.ToString());
            return null;
        }
    }

    /// <summary>The seat whose panel a fed report belongs to.</summary>
    int ReplaySeatOf(long sessionKey, int otherwise) =>
        IsOtherReplaySession(sessionKey) ? ReplaySessionToUserIdx(sessionKey) : otherwise;

    int ReplaySeatOf(long sessionKey) => ReplaySeatOf(sessionKey, Match._teamID);

    void UpdateReplayDocument()
    {
        if (m_ReplayDocument is not { ReplayDataList: var entries }
            || Match._eGamePhase != PlayMgr.eTypeGamePhase.E_PLAYING)
        {
            return;
        }

        m_replayDeltaTime += GameTime.Delta;
        var fed = 0;
        foreach (var entry in entries)
        {
            if (entry.Time > m_replayDeltaTime)
                break;

            if (entry.GetPacket() is { } packet)
                WriteLocal(REPLAY_SESSION_KEY - entry.UserIdx, packet);

            fed++;
        }

        entries.RemoveRange(0, fed);
        if (entries.Count == 0)
            EndReplay();
    }

    void EndReplay()
    {
        WriteLocal(REPLAY_SESSION_KEY, new P2C_ReportMatchEnd
        {
            m_WinnerIdx = m_ReplayData.WinnerIdx,
            m_Statistics = m_ReplayData.ReplayUserList.ConvertAll(user => user.Statistics),
        });
        StopReplay();
    }
}
