namespace PlayServer;

public sealed partial class CMatchUser
{
    readonly CTech?[,] m_Tech = new CTech?[CDefine.MaxTechTier, CDefine.MaxGroupLine];

    /// <summary>The filled cells, tier by tier. A unit that stands in two lines comes twice.</summary>
    IEnumerable<CTech> Techs => m_Tech.OfType<CTech>();

    public CTech? GetTech(int unitID)
    {
        if (IsStage)
            return CActorTable.Instance.Find(unitID) is { } record ? new CTech(0, 0, record) : null;

        foreach (var tech in m_Tech)
        {
            if (tech?.UnitID == unitID)
                return tech;
        }

        return null;
    }

    public CTech? GetTech(int tier, int line) =>
        tier is >= 0 and < CDefine.MaxTechTier && line is >= 0 and < CDefine.MaxGroupLine ? m_Tech[tier, line] : null;

    /// <summary>Lays the deck out in the tech grid. Lines and units that do not fit are left out.</summary>
    void InitPlay()
    {
        Dictionary<int, CTech> techByUnit = [];
        foreach (var (line, groupID) in UserData.DeckData.GroupList.Take(CDefine.MaxGroupLine).Index())
        {
            if (groupID < 0)
                continue;

            if (CGroupTable.Instance.Find(groupID) is { } group)
                InitLine(line, group, techByUnit);
            else
                CLogger.Instance.InvalidRecord(nameof(CGroupTable), groupID);
        }
    }

    void InitLine(int line, CGroupRecord group, Dictionary<int, CTech> techByUnit)
    {
        foreach (var (tier, unitID) in group.UnitList.Take(CDefine.MaxTechTier).Index())
        {
            if (techByUnit.TryGetValue(unitID, out var shared))
                m_Tech[tier, line] = shared;
            else if (CActorTable.Instance.Find(unitID) is { } record)
                m_Tech[tier, line] = techByUnit[unitID] = new CTech(tier, line, record);
            else
                CLogger.Instance.InvalidRecord(nameof(CActorTable), unitID);
        }
    }

    /// <summary>One unit type of the deck, with its contract and its stock.</summary>
    public sealed class CTech(int tier, int line, CActorRecord record)
    {
        static readonly CTechRecord Free = new();

        public int Tier { get; } = tier;

        public int Line { get; } = line;

        public CActorRecord Record { get; } = record;

        public CStatRecord StatRecord => Record.StatRecord;

        /// <summary>The unit's prices. A unit that has none, such as a stage's monster, is free.</summary>
        public CTechRecord TechRecord => Record.TechRecord ?? Free;

        public int UnitID => StatRecord.ID;

        public int Cost => TechRecord.Cost;

        public bool IsStatic => StatRecord.IsStatic();

        public bool Contracted { get; internal set; }

        public double ContractEndTime { get; internal set; }

        public double NextCreateTime { get; internal set; } = double.MaxValue;

        /// <summary>Units created and not yet spawned.</summary>
        public int Count { get; internal set; }
    }
}
