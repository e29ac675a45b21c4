namespace Lanekeep.Client;

/// <summary>One player's page of the statistics.</summary>
/// <param name="Rows">The most damaging first. Of equals, units come before spells.</param>
/// <param name="ManaCost">The average mana that a placed unit cost.</param>
public sealed record PlayerStatistics(List<UnitStatsInfo> Rows, float ManaCost)
{
    public static PlayerStatistics Of(CMatchStatistics record)
    {
        var cardCount = UnitStatsInfo.totalherocount;
        var units = record.TotalDealing.Keys.Union(record.TotalSpawn.Keys)
            .Where(unit => unit < cardCount && record.TotalSpawn.ContainsKey(unit))
            .Select(unit =>
                new UnitStatsInfo(unit, record.TotalDealing.GetValueOrDefault(unit), record.TotalSpawn[unit]))
            .ToList();
        var spells = record.TotalSpellSpawn.Select(cast =>
            new UnitStatsInfo(cardCount + cast.Key, record.TotalSpell.GetValueOrDefault(cast.Key), cast.Value));

        var spawns = units.Sum(unit => unit.spawncount);
        var mana = units.Sum(unit =>
            unit.spawncount * (DBHeroInfo_ManaTable.instance.GetAt(unit.unitindex)?.CreMana ?? 0));
        var rows = units.Concat(spells).OrderByDescending(row => row.dealt);
        return new([.. rows], spawns > 0 ? (float)mana / spawns : 0);
    }
}
