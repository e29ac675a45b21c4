namespace Lanekeep.Server;

/// <summary>Editing and choosing decks.</summary>
public static class Decks
{
    const int EmptyLine = -1;

    /// <summary>A deck of exactly four lines from the first of these groups. A negative id is an empty line.</summary>
    public static CDeckData Of(IEnumerable<int> groups) => new()
    {
        GroupList =
        [
            .. groups.Select(group => Math.Max(group, EmptyLine))
                .Concat(Enumerable.Repeat(EmptyLine, CDefine.MaxGroupLine))
                .Take(CDefine.MaxGroupLine),
        ],
    };

    internal static void Install(World world)
    {
        world.Answer<C2P_RequestChangeDeck, P2C_ResultChangeDeck>(Change);
        world.On<C2P_ReportSelectDeck>(Select);
    }

    static Result Change(Player player, C2P_RequestChangeDeck request, P2C_ResultChangeDeck answer)
    {
        int index = answer.m_DeckIdx = request.m_DeckIdx;
        if (player.Data.DeckList.ElementAtOrDefault(index) is not { } stored)
            return Result.PacketError;

        answer.m_DeckData = stored;
        var lines = request.m_DeckData.GroupList;
        var groups = lines.FindAll(group => group >= 0);
        if (lines.Count > CDefine.MaxGroupLine)
            return Result.PacketError;

        // Two quick taps can build on a deck whose answer is still on its way.
        if (groups.Distinct().Count() < groups.Count)
            return Result.PassMinorError;
        if (!groups.TrueForAll(group => OwnsUnitOf(player, group)))
            return Result.ShortUnitCount;

        answer.m_DeckData = player.Data.DeckList[index] = Of(lines);
        return Result.Success;
    }

    static bool OwnsUnitOf(Player player, int groupId) =>
        CGroupTable.Instance.Find(groupId)?.UnitList.Exists(unitId => player.FindUnit(unitId) is not null) ?? false;

    static void Select(Player player, C2P_ReportSelectDeck report)
    {
        if (report.m_DeckIdx >= 0 && report.m_DeckIdx < player.Data.DeckList.Count)
            player.Data.DeckIdx = report.m_DeckIdx;
    }
}
