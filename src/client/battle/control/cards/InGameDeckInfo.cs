namespace Lanekeep.Client;

/// <summary>One line of a deck. An empty line has no name, no emblem and no units.</summary>
/// <param name="_deckID">The line's group.</param>
/// <param name="_deckName">The group's name, which is also its key in the sheet "word".</param>
/// <param name="_deckIconName">The group's emblem.</param>
/// <param name="_listCardIndex">The units of the line's cards.</param>
public sealed record InGameDeckInfo(
    int _deckID, string _deckName, string _deckIconName, IReadOnlyList<int> _listCardIndex)
{
    public static InGameDeckInfo Of(int groupId)
    {
        var group = groupId < 0 ? null : DBGroupInfo_BaseTable.instance.getTable(groupId);
        return new InGameDeckInfo(
            groupId, group?.BuildingName ?? "", group?.EmblemIcon ?? "", DeckUnits.OfGroup(groupId));
    }

    public Sprite? Emblem => CardArt.GroupPicture(_deckIconName);
}
