namespace PlayServer;

/// <summary>One player's seat in a battle: mana, tech grid, unit cost, held spell and statistics.</summary>
public sealed partial class CMatchUser
{
    const double MaxPing = 0.5;

    bool? m_SkipsChecks;

    public CMatchUser(CMatch match, CUser user)
    {
        Match = match;
        User = user;
        UserData = user.GetUserSimpleData();
        UserIdx = user.MatchUserIdx;
        RewardMoney = match.Settings.MaxMatchReward >= user.TodayMatch;
        GachaValue = user.GachaValue;
        ManaRegen = match.MapRecord.ManaRegen ?? match.Settings.ManaRegen;
        m_Mana = match.Settings.InitMana;
        m_Timer = match.Context.CreateTimer(ThinkMilliseconds, immediately: true);
        InitPlay();
    }

    /// <summary>The default of <see cref="SkipsChecks"/> for every seat; local battles turn it on.</summary>
    public static bool SkipCheck { get; set; }

    /// <summary>
    /// Whether requests skip the checks of mana, timers, stock and unit cost. They are charged all the same.
    /// </summary>
    public bool SkipsChecks
    {
        get => m_SkipsChecks ?? SkipCheck;
        set => m_SkipsChecks = value;
    }

    public CMatch Match { get; }

    public CUserSimpleData UserData { get; }

    public string UserID => UserData.UserID;

    public int UserIdx { get; }

    /// <summary>Who receives this seat's reports; null while the player is away.</summary>
    public CUser? User { get; set; }

    public bool RewardMoney { get; }

    public bool RewardGacha { get; set; }

    public long GachaValue { get; }

    public bool IsReady { get; set; }

    public bool IsParty { get; set; }

    /// <summary>The health that the castle starts a challenge with. Set it before the start.</summary>
    public int ChallengeNexusHp { get; set; }

    public bool IsAI { get; private set; }

    /// <summary>A scripted opponent, which may field any unit whatever its deck.</summary>
    public bool IsStage { get; init; }

    /// <summary>The castle has fallen, and the seat can no longer act.</summary>
    public bool IsDead { get; set; }

    /// <summary>
    /// The smoothed latency in seconds, by which this player's units get a head start on their spawn time.
    /// </summary>
    public double Ping { get; private set; }

    public CMatchStatistics Statistics { get; } = new();

    public CActorManager? ActorManager => Match.ActorManager;

    public CMapRecord MapRecord => Match.MapRecord;

    public CPathFinder PathFinder => Match.PathFinder;

    public void SetPing(double time) => Ping = (Ping + Math.Clamp(time, 0, MaxPing)) / 2;

    public void AddTotalSpawn(int unitID) => Tally(Statistics.TotalSpawn, unitID, 1);

    public void AddTotalDealing(int unitID, int damage) => Tally(Statistics.TotalDealing, unitID, damage);

    public void AddTotalSpellSpawn(int spellID) => Tally(Statistics.TotalSpellSpawn, spellID, 1);

    public void AddTotalSpell(int spellID, int damage) => Tally(Statistics.TotalSpell, spellID, damage);

    /// <summary>Sends a returning player the state of this seat and of its teammates' seats.</summary>
    public void OnLogin(CUser user)
    {
        foreach (var tech in Techs)
        {
            if (tech.Contracted)
                Match.Reports.P2C_ResultContract(user, Result.Success, tech.UnitID);
            if (tech.Count > 0)
                Match.Reports.P2C_ResultCreate(user, Result.Success, tech.UnitID, tech.Count);
        }

        Match.Reports.P2C_ReportUnitCost(user, m_UnitCost);
        ReportMana();
        ResendSpell(user);

        foreach (var other in Match.MatchUserList)
        {
            if (other != this && !Sides.AreEnemies(UserIdx, other.UserIdx))
                other.ResendToTeammate(user);
        }
    }

    static void Tally(IDictionary<int, int> totals, int id, int amount) =>
        totals[id] = totals.TryGetValue(id, out var total) ? total + amount : amount;

    void ResendToTeammate(CUser teammate)
    {
        foreach (var tech in Techs)
        {
            if (tech.Contracted)
                Match.Reports.P2C_ReportTeamContract(teammate, UserIdx, tech.UnitID);
            if (tech.Count > 0)
                Match.Reports.P2C_ReportTeamCreate(teammate, UserIdx, tech.UnitID, tech.Count);
        }

        ResendSpell(teammate);
    }
}
