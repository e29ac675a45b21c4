namespace Lanekeep.Client;

/// <summary>What one unit or spell did for a player.</summary>
/// <param name="unitindex">A unit's id; for a spell, its id plus the number of card units.</param>
/// <param name="dealt">The damage dealt.</param>
/// <param name="spawncount">How often it was placed or cast.</param>
public sealed record UnitStatsInfo(int unitindex, int dealt, int spawncount)
{
    /// <summary>The number of card units. Their ids run below it.</summary>
    public static int totalherocount => DBHeroInfo_ManaTable.instance.NumRows();

    public bool IsSpell => unitindex >= totalherocount;

    public int SpellId => unitindex - totalherocount;
}
