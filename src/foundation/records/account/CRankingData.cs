namespace Global;

/// <summary>A player's wins and medals of the season, alone and in a team.</summary>
public sealed class CRankingData : NetRecord
{
    public string SeasonKey = "";
    public int Win;
    public int TeamWin;
    public int Medal = 1;
    public int TeamMedal = 1;
    public int BestMedal = 1;
    public int BestTeamMedal = 1;
    public int WeekMedal = 1;
    public int WeekTeamMedal = 1;

    // Kept by the server alone; these never travel.
    public int Match;
    public int TeamMatch;
    public int WinningStreak;
    public int TeamWinningStreak;

    /// <summary>The medal count that decides the tier: the higher of the two.</summary>
    public int GetTierMedal() => Math.Max(Medal, TeamMedal);

    public int GetMedal(CDefine.MatchType type) => type == CDefine.MatchType.Team ? TeamMedal : Medal;

    protected override void Fields(NetFields f) => f
        .Field(ref SeasonKey)
        .Field(ref Win)
        .Field(ref TeamWin)
        .Field(ref Medal)
        .Field(ref TeamMedal)
        .Field(ref BestMedal)
        .Field(ref BestTeamMedal)
        .Field(ref WeekMedal)
        .Field(ref WeekTeamMedal);
}
