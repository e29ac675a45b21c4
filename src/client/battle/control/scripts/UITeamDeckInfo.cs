namespace Lanekeep.Client;

/// <summary>
/// Shows the mate's deck for a moment when a team battle starts, and then hands over to the nickname intro.
/// </summary>
public sealed partial class UITeamDeckInfo : BattleControl
{
    public const string ObjectName = "EventMyTeamDeckInfo";

    const string ShowState = "Show";

    public Label _txtNickname = null!;

    readonly List<TeamDeckControl> _listTeamDeckControl = [];

    /// <summary>The frame behind a unit's level, in the colour of its grade; null for a unit without a level.</summary>
    public static Sprite? setLevel(int unitid, int level) =>
        level > 0 && DBHeroStat_BaseTable.instance.getTable(unitid) is { } unit ? CardArt.LevelBox(unit.Grade) : null;

    public void show()
    {
        SetActive(true);
        var mate = Battle._listMatchData[Battle.MateID];
        _txtNickname.Text = mate.Nickname;
        foreach (var (row, groupId) in _listTeamDeckControl.Zip(mate.DeckData.GroupList))
            row.Show(InGameDeckInfo.Of(groupId), mate.UnitList);

        Object.Require<Animator>().Play(ShowState);
    }

    public void NextEventPlay() => Registry.NoticeEventManager?.StartTeamNicknameEvent();

    public void EventEnd() => SetActive(false);
}
