namespace Lanekeep.Client;

/// <summary>Which units a deck holds.</summary>
public static class DeckUnits
{
    /// <summary>The units of a deck line, the base card first; none for an empty line or an unknown group.</summary>
    public static int[] OfGroup(int groupId) =>
        groupId >= 0 && DBGroupInfo_BaseTable.instance.getTable(groupId) is { } group ? Of(group) : [];

    /// <summary>The three units of a card group, the base card first.</summary>
    public static int[] Of(DBGroupInfo_BaseTable.Row group) => SJson.JsonToObject<int[]>(group.Group) ?? [];

    /// <summary>A unit's name in the player's language; empty for an unknown unit.</summary>
    public static string NameOf(int unitId) =>
        DBHeroStat_InfoTable.instance.getTable(unitId) is { } unit ? Texts.Word(unit.UnitName) : "";

    /// <summary>Every unit that a player of the current battle can field, once.</summary>
    public static IEnumerable<int> OfMatch() =>
        PlayMgr.instance._listMatchData.SelectMany(player => player.DeckData.GroupList).SelectMany(OfGroup).Distinct();
}
