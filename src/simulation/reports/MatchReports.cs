/*
 * Reports the course of the match itself, from its announcement to its end, and holds the Send
 * method that the other builders use as well. The match and the sink are its only state. Nothing
 * is queued here, so the sink gets the packets in the order of the calls.
 */
namespace PlayServer;

/// <summary>
/// Builds the reports of one match and hands them to its sink. A builder with an optional audience reports to
/// everyone by default.
/// </summary>
public sealed partial class MatchReports(CMatch match, IReportSink sink)
{
    public void P2C_ReportMatchSuccess(bool reconnect, Audience audience = default) => Send(
        new P2C_ReportMatchSuccess
        {
            m_MapID = match.MapRecord.ID,
            m_UserDataList = [.. match.MatchUserList.Select(matchUser => matchUser.UserData)],
            m_MatchSubType = (byte)match.SubType,
            m_Reconnect = reconnect,
        },
        audience);

    public void P2C_ReportMatchStart() => Send(new P2C_ReportMatchStart());

    public void P2C_ReportMatchCancel() => Send(new P2C_ReportMatchCancel());

    public void P2C_ReportMatchEnter(int userIdx) => Send(new P2C_ReportMatchEnter { m_UserIdx = userIdx });

    public void P2C_ReportMatchLeave(int userIdx) => Send(new P2C_ReportMatchLeave { m_UserIdx = userIdx });

    /// <summary>
    /// The statistics are read at the call, in the order of MatchUserList, so they must be complete
    /// before the end is reported.
    /// </summary>
    public void P2C_ReportMatchEnd(int winnerIdx) => Send(new P2C_ReportMatchEnd
    {
        m_WinnerIdx = winnerIdx,
        m_Statistics = [.. match.MatchUserList.Select(matchUser => matchUser.Statistics)],
    });

    public void P2C_ReportTime(TimeType timeType, double seconds, Audience audience = default) =>
        Send(new P2C_ReportTime { m_TimeType = (byte)timeType, m_Time = (float)seconds }, audience);

    public void P2C_ReportPing(double time) => Send(new P2C_ReportPing { m_Time = time });

    /// <summary>
    /// For slot 3 a team emoticon goes to side 3 % 2 = 1, which includes the sender.
    /// </summary>
    public void P2C_ReportEmoticon(int userIdx, int emoticonID, bool teamOnly) => Send(
        new P2C_ReportEmoticon { m_UserIdx = userIdx, m_EmoticonID = emoticonID },
        teamOnly ? Audience.SideOf(userIdx) : Audience.Everyone);

    /// <summary>
    /// A default Audience has neither user nor side, which Audience.Includes takes as everyone.
    /// </summary>
    void Send(INetPacket packet, Audience audience = default) => sink.Send(match, packet, audience);
}
