namespace PlayServer;

// The computer player. It acts only through the same requests as a person.
public sealed partial class CMatchUser
{
    /// <summary>Seconds of play before a computer player first acts.</summary>
    public const double StartDelay = 4;

    /// <summary>Seconds of play during which it may create static units.</summary>
    public const double StaticCreateTime = 60;

    /// <summary>The most static units that it keeps, on the field and in stock.</summary>
    public const int MaxStatic = 2;

    const double ThinkMilliseconds = 500;
    const int StaticOpeningOdds = 5;
    const int MinSpellTargets = 5;

    // Units per contracted type, up to which creating comes before contracting.
    const float PeaceCreateRatio = 1.5f;
    const float NormalCreateRatio = 2;

    /// <summary>How far one type may exceed an even share of the stock.</summary>
    const float MaxStockShare = 1.5f;

    readonly STimer m_Timer;
    readonly List<int> m_ContractLineList = [];
    int m_MaxContract;
    int m_TotalContract;
    int m_MinCreateCost = int.MaxValue;
    CTech? m_NextContract;
    CTech? m_NextCreate;

    SRandom Random => Match.Context.Random;

    /// <summary>Hands this seat to the computer.</summary>
    public void InitAI()
    {
        IsAI = true;
        InitContract();
    }

    public void UpdateAI()
    {
        if (!IsAI || !m_Timer.Check() || Match.GetElapsedSec() < StartDelay || !CheckState())
            return;

        if (GetTeamMatchUser() is { IsAI: false } teammate)
            teammate.CheckState();

        if (!IsCreatePossible() || !CheckCreate())
            CheckContract();

        CheckSpawn();
        CheckSpell();
        SpawnDueUnits();
    }

    /// <summary>The partner in a team match, while that player's castle stands.</summary>
    public CMatchUser? GetTeamMatchUser()
    {
        if (Match.Type == MatchType.Person)
            return null;

        var teammateIdx = (UserIdx + Sides.Count) % Match.MatchUserList.Count;
        return ActorManager?.FindNexus(teammateIdx) is null ? null : Match.GetMatchUser(teammateIdx);
    }

    void InitContract()
    {
        for (var line = 0; line < CDefine.MaxGroupLine; line++)
        {
            if (GetTech(0, line) is null)
                continue;

            m_ContractLineList.Add(line);
            m_MaxContract += GetLine(line).Count(tech => !tech.IsStatic);
        }

        if (Random.Next() % StaticOpeningOdds == 0)
            m_NextContract = GetTier(0).FirstOrDefault(tech => tech.IsStatic);
    }

    IEnumerable<CTech> GetTier(int tier) =>
        Enumerable.Range(0, CDefine.MaxGroupLine).Select(line => GetTech(tier, line)).OfType<CTech>();

    IEnumerable<CTech> GetLine(int line) =>
        Enumerable.Range(0, CDefine.MaxTechTier).Select(tier => GetTech(tier, line)).OfType<CTech>();

    bool IsCreatePossible()
    {
        if (m_TotalContract <= 0 || !HasRoomFor(m_MinCreateCost))
            return false;

        if (m_TotalContract >= m_MaxContract)
            return true;

        var unitsPerContract = (float)(m_TotalCreate + m_TotalUnit) / m_TotalContract;
        return m_State switch
        {
            State.Peace => unitsPerContract < PeaceCreateRatio,
            State.Normal => unitsPerContract < NormalCreateRatio || m_TotalUnitCost < m_TotalEnemyCost,
            _ => true,
        };
    }

    /// <summary>Saves for a unit and creates it. False when there is nothing worth saving for.</summary>
    bool CheckCreate()
    {
        if (m_NextCreate is null)
        {
            var candidates = Techs.Where(IsWorthCreating).ToList();
            if (candidates.Count == 0)
                return false;

            m_NextCreate = Draw(candidates);
        }

        if (m_Mana < m_NextCreate.Cost)
            return true;

        if (!HasRoomFor(m_NextCreate.Cost))
            return m_Mana != CDefine.MaxMana;

        if (Create(m_NextCreate.UnitID))
            m_CreateList.Add(new CSpawnWait(m_NextCreate));

        m_NextCreate = null;
        return true;
    }

    bool IsWorthCreating(CTech tech) =>
        IsReadyToCreate(tech) && HasRoomFor(tech.Cost) && !IsOverstocked(tech) && (!tech.IsStatic || WantsStatic(tech));

    bool IsOverstocked(CTech tech) =>
        m_TotalContract > 0 && m_TotalCreate > 0 && (float)tech.Count / m_TotalCreate > MaxStockShare / m_TotalContract;

    bool WantsStatic(CTech tech) =>
        m_TotalEnemyCost <= 0 && tech.Count + m_StaticCount < MaxStatic && Match.GetElapsedSec() < StaticCreateTime;

    void CheckContract()
    {
        if (m_NextContract is null && m_ContractLineList.Count > 0)
        {
            var next = GetLine(Draw(m_ContractLineList)).FirstOrDefault(tech => !IsContractComplete(tech));
            if (next is { Contracted: false })
                m_NextContract = next;
        }

        if (m_NextContract is not { } wanted || m_Mana < wanted.Cost)
            return;

        Contract(wanted.UnitID);
        if (!wanted.IsStatic)
            m_TotalContract++;

        m_MinCreateCost = Math.Min(m_MinCreateCost, wanted.Cost);
        m_NextContract = null;
    }

    void CheckSpell()
    {
        if (HoldsSpell && m_Lanes.MaxBy(lane => lane.EnemyCount) is { EnemyCount: >= MinSpellTargets } busiest)
            UseSpell(UserIdx, busiest.SpawnIdx);
    }

    T Draw<T>(IReadOnlyList<T> choices) => choices[Random.Next() % choices.Count];
}
