using System.Globalization;

namespace PlayServer;

/// <summary>
/// One battle: it waits for its players, runs until a side falls or time is up, and scores the result.
/// </summary>
public sealed partial class CMatch
{
    public const int NoWinner = -1;

    const float CellSize = 0.5f;
    const double PingMilliseconds = 1000;

    readonly MatchDetailLog m_DetailLog;
    readonly STimer m_PingTimer;

    /// <summary>Seats the players in list order and tells them that the match was made.</summary>
    /// <param name="mapRecord">The map to fight on.</param>
    /// <param name="spawnID">The spawn set, which places the castles and the neutrals.</param>
    /// <param name="userList">The players; partners stand at positions of equal parity.</param>
    /// <param name="subType">The kind of battle.</param>
    /// <param name="context">Without one, the match is a local battle that reports to the in-process front.</param>
    public CMatch(
        CMapRecord mapRecord,
        int spawnID,
        IReadOnlyList<CUser> userList,
        MatchSubType subType,
        MatchContext? context = null)
    {
        Context = context ?? new MatchContext(CNetManager.Instance);
        MapRecord = mapRecord;
        SpawnID = spawnID;
        SubType = subType;
        Reports = new MatchReports(this, Context.Sink);
        m_DetailLog = new MatchDetailLog(this);
        m_PingTimer = Context.CreateTimer(PingMilliseconds, immediately: false);
        ReplayDBKey = string.Create(CultureInfo.InvariantCulture, $"{StartDate:yyyyMMdd}/{GUID}");
        EnterState(MatchState.Ready);

        foreach (var user in userList)
            Seat(user);

        AverageLevel = (int)MathF.Round((float)userList.Sum(user => CapNexusLevel(user.Level)) / userList.Count);
        Reports.P2C_ReportMatchSuccess(reconnect: false);
    }

    public enum MatchState
    {
        Ready,
        Play,
        End,
    }

    /// <summary>Units are contracted, created and then spawned. There is no other cycle.</summary>
    public static bool CreateMode => true;

    public Guid GUID { get; } = Guid.NewGuid();

    public MatchContext Context { get; }

    public CDefineValue Settings => Context.Settings;

    public MatchReports Reports { get; }

    public CMapRecord MapRecord { get; }

    public CPathFinder PathFinder => MapRecord.PathFinder;

    public int SpawnID { get; }

    public MatchType Type => MapRecord.MatchType;

    public MatchSubType SubType { get; }

    public bool IsMatch => SubType == MatchSubType.Match;

    public bool IsTutorial => SubType == MatchSubType.Tutorial;

    public bool IsStage => SubType is MatchSubType.Tutorial or MatchSubType.Stage;

    public bool IsChallenge => SubType == MatchSubType.Challenge;

    public bool IsFriendMatch => SubType == MatchSubType.FriendMatch;

    public MatchState State { get; private set; }

    /// <summary>When the match was made or, once it has started, when it started.</summary>
    public double StateBeginTime { get; private set; }

    /// <summary>The simulation clock as of the last update: the present for everything in the match.</summary>
    public double CurTime { get; private set; }

    /// <summary>The players by slot.</summary>
    public List<CMatchUser> MatchUserList { get; } = [];

    public List<CUser> WatchUserList { get; } = [];

    /// <summary>The level at which neutrals spawn.</summary>
    public int AverageLevel { get; }

    /// <summary>The ground's collision map; null before the start.</summary>
    public CMap? Map { get; private set; }

    /// <summary>The fliers' collision map; null before the start.</summary>
    public CMap? AirMap { get; private set; }

    /// <summary>Null before the start.</summary>
    public CActorManager? ActorManager { get; private set; }

    public DateTime StartDate { get; } = SClock.UtcNow;

    public string ReplayDBKey { get; }

    /// <summary>Room for a sink that records the match; the simulation itself records nothing.</summary>
    public List<CReplayBase> ReplayDataList { get; } = [];

    internal MatchDetailLog? DetailLog => CConfig.Instance.EnableMatchDetailLog ? m_DetailLog : null;

    double RemainingTime => StateBeginTime + Settings.MatchSec - CurTime;

    public CMatchUser? GetMatchUser(int userIdx) =>
        userIdx >= 0 && userIdx < MatchUserList.Count ? MatchUserList[userIdx] : null;

    public string GetUserID(int userIdx) => GetMatchUser(userIdx)?.UserID ?? "";

    /// <summary>The slot of that player, or -1.</summary>
    public int GetUserIdx(string userID) => MatchUserList.FindIndex(matchUser => matchUser.UserID == userID);

    public double GetElapsedSec() => GetElapsedSec(CurTime);

    public double GetElapsedSec(double time) => time - StateBeginTime;

    public int GetRemainingSec() => (int)RemainingTime;

    public void Update()
    {
        CurTime = Context.Clock.GetTime();
        if (State == MatchState.Play)
            UpdatePlay();
        else if (State == MatchState.Ready && GetElapsedSec() > CDefine.MatchWaitSec)
            Cancel();
    }

    /// <summary>Advances the match's clock and updates it. Only for a match that has a clock to itself.</summary>
    public void Step(float seconds = MatchContext.FixedStep)
    {
        Context.Clock.Update(seconds);
        Update();
    }

    /// <summary>Calls the match off without a result.</summary>
    public void Cancel()
    {
        if (State == MatchState.End)
            return;

        State = MatchState.End;
        Reports.P2C_ReportMatchCancel();
    }

    public void CheckEndGame()
    {
        if (!HasNexus(side: 0) || !HasNexus(side: 1))
            EndGame();
    }

    /// <summary>Scores and ends the match. The rest of the running tick still happens, and is still reported.</summary>
    public void EndGame()
    {
        if (State == MatchState.End)
            return;

        State = MatchState.End;
        var winnerIdx = (GetPoints(side: 0) - GetPoints(side: 1)) switch
        {
            > 0 => 0,
            < 0 => 1,
            _ => NoWinner,
        };

        Context.BeforeEndReport?.Invoke(this, winnerIdx);
        Reports.P2C_ReportMatchEnd(winnerIdx);
    }

    /// <summary>What a side's standing castles are worth.</summary>
    public int GetPoints(int side) =>
        GetNexuses(side).Where(nexus => nexus.Hp > 0)
            .Sum(nexus => CDefine.GetNexusPoint(Settings.NexusHp, nexus.Hp, nexus.MaxHp));

    internal int CapNexusLevel(int level) =>
        IsFriendMatch ? Math.Min(level, Settings.GetFriendMatchNexusLevel()) : level;

    internal int CapUnitLevel(int level, int grade) =>
        IsFriendMatch ? Math.Min(level, Settings.GetFriendMatchUnitLevel(grade)) : level;

    bool HasNexus(int side) => GetNexuses(side).Any();

    IEnumerable<CActor> GetNexuses(int side) =>
        (ActorManager?.NexusList ?? []).OfType<CActor>().Where(nexus => Sides.Of(nexus.UserIdx) == side);

    void EnterState(MatchState state)
    {
        State = state;
        StateBeginTime = CurTime = Context.Clock.GetTime();
    }

    void Start()
    {
        EnterState(MatchState.Play);
        Reports.P2C_ReportMatchStart();
        Reports.P2C_ReportTime(TimeType.MatchEndTime, Settings.MatchSec);

        Map = CreateMap(MapRecord.WallDataList);
        AirMap = CreateMap(walls: null);
        ActorManager = new CActorManager(this, Map, AirMap);

        foreach (var matchUser in MatchUserList)
            matchUser.OnStart();

        DetailLog?.Start();
    }

    CMap CreateMap(IEnumerable<CLine>? walls)
    {
        var halfWidth = CDefine.MapWidth / 2;
        var halfHeight = CDefine.MapHeight / 2;
        return new CMap(-halfWidth, -halfHeight, halfWidth, halfHeight, CellSize, walls, Context.Slides);
    }

    void UpdatePlay()
    {
        foreach (var matchUser in MatchUserList)
            matchUser.UpdateAI();

        if (!IsTutorial && GetElapsedSec() > Settings.MatchSec)
        {
            EndGame();
            return;
        }

        ActorManager?.Update();
        if (m_PingTimer.Check())
            Reports.P2C_ReportPing(CurTime);
    }
}
