namespace PlayServer;

public sealed partial class CMatchUser
{
    /// <summary>The bodies that have been paid for, by unit id.</summary>
    readonly Dictionary<int, int> m_CostTable = [];

    int m_UnitCost;

    /// <summary>How far this player's living actors raise the unit-cost cap.</summary>
    public int AddMaxUnitCost { get; set; }

    public int GetMaxUnitCost() => Match.Settings.GetMaxUnitCost(Match.GetElapsedSec()) + AddMaxUnitCost;

    /// <summary>Counts one create: a squad costs once, however many bodies it has.</summary>
    public void AddUnitCost(CActorRecord record)
    {
        if (record.TechRecord is not { } prices)
            return;

        Tally(m_CostTable, record.ID, record.StatRecord.UnitCount);
        ChangeUnitCost(prices.Cost);
    }

    /// <summary>Counts one dead body. The cost comes back with the last body of a squad's worth.</summary>
    public void DelUnitCost(CActorRecord record)
    {
        var bodies = m_CostTable.GetValueOrDefault(record.ID);
        if (record.TechRecord is not { } prices || bodies <= 0)
            return;

        m_CostTable[record.ID] = --bodies;
        if (bodies % record.StatRecord.UnitCount == 0)
            ChangeUnitCost(-prices.Cost);
    }

    bool HasRoomFor(int cost) => m_UnitCost + cost <= GetMaxUnitCost();

    void ChangeUnitCost(int amount)
    {
        m_UnitCost += amount;
        if (User is not null)
            Match.Reports.P2C_ReportUnitCost(User, m_UnitCost);
    }
}
