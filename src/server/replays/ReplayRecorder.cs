using PlayServer;

namespace Lanekeep.Server;

/// <summary>Writes down what a spectator needs of a match's reports, and files it when the match ends.</summary>
sealed class ReplayRecorder(Lineup lineup, ReplayLibrary library) : IReportSink
{
    const int Everyone = -1;

    readonly CReplayDocument _document = new();
    readonly HashSet<int> _slotsWithMana = [];

    public void Send(CMatch match, INetPacket packet, Audience audience)
    {
        if (packet is P2C_ReportMatchEnd end)
            Finish(match, end);
        else if (match.State == CMatch.MatchState.Play && IsForSpectators(packet, audience))
            _document.TryAdd((float)match.GetElapsedSec(), audience.User?.MatchUserIdx ?? Everyone, packet);
    }

    // Playback works the mana out from the opening amount and the prices of what succeeded.
    bool IsForSpectators(INetPacket packet, Audience audience) => packet switch
    {
        PlayAnswer answer => answer.m_Result == (ushort)Result.Success,
        P2C_ReportMana => audience.User is { } user && _slotsWithMana.Add(user.MatchUserIdx),
        _ => audience.Side is null,
    };

    void Finish(CMatch match, P2C_ReportMatchEnd end)
    {
        // Playback ends with the last entry, which would otherwise be the last thing that happened.
        float elapsed = (float)match.GetElapsedSec();
        _document.TryAdd(elapsed, Everyone, new P2C_ReportTime
        {
            m_TimeType = (byte)CDefine.TimeType.MatchEndTime,
            m_Time = Math.Max(0, match.Settings.MatchSec - elapsed),
        });

        lineup.Complete(match.MatchUserList.Select(seat => seat.UserData));
        var data = new CReplayData
        {
            URL = $"{match.GUID}.zip",
            MapID = match.MapRecord.ID,
            WinnerIdx = end.m_WinnerIdx,
            Date = SClock.UtcNow,
            ReplayUserList = match.MatchUserList.ConvertAll(
                seat => new CReplayUser { UserData = seat.UserData, Statistics = seat.Statistics }),
        };

        bool isHighlight = match.IsMatch && end.m_WinnerIdx != CMatch.NoWinner;
        library.Add(new Replay { Data = data, HighlightTier = isHighlight ? lineup.Tier : null }, _document);
    }
}
