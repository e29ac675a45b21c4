/*
 * Sets up one match from a seed, plays it to its end and keeps what the balance figures need. The
 * constructor draws map, level and decks from the context's random generator and builds the match;
 * Play readies the users and steps it. Winner and LandedSkills are filled by Send while the match
 * runs, so read the results only after Play.
 */
using Global;
using Packet_C2P;
using PlayServer;
using SCommon;
using SNetwork;

namespace Lanekeep.Bench;

/// <summary>One seeded match of computer players with random decks at equal levels.</summary>
sealed class Trial : IReportSink
{
    /// <summary>One match in this many is two against two.</summary>
    const int TeamMatchInterval = 5;

    readonly CMatch _match;
    readonly List<CUser> _users;

    public Trial(int seed)
    {
        var context = MatchContext.CreateIsolated(this, CDefineTable.Instance.DefineValue, seed);
        var random = context.Random;
        // Seeds 0, 5, 10 and so on are team matches, so runs of equal length have the same mix.
        var isTeam = seed % TeamMatchInterval == 0;
        var map = CMapTable.Instance.GetMatchMap(isTeam ? CDefine.MatchType.Team : CDefine.MatchType.Person, random)!;
        var level = random.Next(CUserLevelTable.Instance.MaxLevel) + 1;
        var units = UnitsOfLevel(level);

        // The users share one level and one unit list, which leaves the decks to set the sides
        // apart.
        _users = Enumerable.Range(0, isTeam ? CDefine.TeamMatchUser : CDefine.PersonMatchUser)
            .Select(seat => new CUser(seat, $"{seat}", "", level, DrawDeck(random), units, random) { IsAI = true })
            .ToList();
        _match = new CMatch(map, map.SpawnID, _users, CDefine.MatchSubType.Match, context);
        Seats.ForEach(seat => seat.SkipsChecks = true);
    }

    public List<CMatchUser> Seats => _match.MatchUserList;

    /// <summary>
    /// Starts as a draw and stays one unless the end report names a winner.
    /// </summary>
    public int Winner { get; private set; } = CMatch.NoWinner;

    /// <summary>The skills that reached a target at least once.</summary>
    public HashSet<int> LandedSkills { get; } = [];

    public bool IsDraw => Winner == CMatch.NoWinner;

    public bool IsDuel => _match.Type == CDefine.MatchType.Person;

    public double Seconds => _match.GetElapsedSec();

    public bool RanOutOfTime => Seconds >= _match.Settings.MatchSec;

    /// <summary>Whether a player of that side has the group in the deck.</summary>
    public bool Fields(int side, int group) =>
        _users.Exists(user => user.MatchUserIdx % 2 == side && user.DeckData.IsExist(group));

    public void Play(Action<string> reportProblem)
    {
        // The loop below runs only in the Play state, so the users are made ready before it.
        _users.ForEach(user => _match.OnReady(user, reconnect: false));
        var watch = new StuckWatch(_match, reportProblem);
        while (_match.State == CMatch.MatchState.Play)
        {
            _match.Step();
            watch.Update();
        }
    }

    void IReportSink.Send(CMatch match, INetPacket packet, Audience audience)
    {
        // The match's own reports are read as objects. An impact with an empty target list is
        // passed over, so a skill that hit nothing does not count as landed.
        if (packet is P2C_ReportMatchEnd end)
            Winner = end.m_WinnerIdx;
        else if (packet is P2C_ReportImpact { m_ImpactList.Count: > 0 } impact)
            LandedSkills.Add(impact.m_SkillIdx);
    }

    /// <summary>
    /// Sorting by random keys shuffles the groups, so the first ones taken are all different.
    /// </summary>
    static CDeckData DrawDeck(SRandom random) => new()
    {
        GroupList = [.. CGroupTable.Instance.Table.Keys.OrderBy(_ => random.Next()).Take(CDefine.MaxGroupLine)],
    };

    /// <summary>Every card unit, as far along its own level curve as the account is along its.</summary>
    static List<CUnitData> UnitsOfLevel(int level)
    {
        // Runs from 0 at level 1 to 1 at the top level. At 0.5, a unit with 10 levels gets 1 +
        // Round(4.5) = 5, because Math.Round takes halves to the even number.
        var progress = (level - 1.0) / (CUserLevelTable.Instance.MaxLevel - 1);
        return CActorTable.Instance.Table.Values
            .Where(unit => unit.IsUnit())
            .Select(unit => new CUnitData
            {
                ID = unit.ID,
                Level = 1 + (int)Math.Round(progress * (unit.LevelRecord.GetMaxLevel() - 1)),
            })
            .ToList();
    }
}
