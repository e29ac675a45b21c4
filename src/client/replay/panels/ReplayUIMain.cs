namespace Lanekeep.Client;

/// <summary>
/// The players' panels in a replay, rebuilt from the recorded answers and the battle's own mana clock. Operations name
/// a player by seat; a seat that the replay does not have is ignored.
/// </summary>
public sealed partial class ReplayUIMain : BattleControl
{
    public const string ObjectName = "LogicReplay";

    /// <summary>For <see cref="AddMana"/>: all players at once.</summary>
    public const int Everyone = -1;

    /// <summary>
    /// The seat on each panel of a team battle, by the watched seat. Each row is its own inverse, so it also gives a
    /// seat's panel.
    /// </summary>
    static readonly int[][] tab2id2vs2 = [[0, 1, 2, 3], [3, 2, 1, 0], [0, 1, 2, 3], [3, 2, 1, 0]];

    static readonly UIRootObjects[] UnusedLayouts =
    [
        UIRootObjects.AuctionLayout, UIRootObjects.ManaLayout, UIRootObjects.BuildLayout, UIRootObjects.BuildBGLayout,
        UIRootObjects.MainGameLayout,
    ];

    readonly List<ReplayInfoControl> _listReplayInfoControl = [];

    /// <summary>The panels' places. The watched side has the even ones.</summary>
    SceneObject[] _objReplayInfoRoot = [];

    Sprite?[] _spriteSkillImage = [];

    public void InitControl()
    {
        if (!Battle._bReplay)
            return;

        foreach (var (place, root) in _objReplayInfoRoot.Index())
        {
            var seat = getControlIndex(place);
            if (seat < Battle._listMatchData.Count)
                _listReplayInfoControl.Add(new ReplayInfoControl(root, seat, _spriteSkillImage));
            else
                root.SetActive(false);
        }

        // The opening cap was worked out before there were panels to show it.
        Registry.GamePopManager?.CheckServerDefine();
    }

    public void HideBattleLayouts() =>
        Array.ForEach(UnusedLayouts, layout => UIResourceMgr.Instance.Root(layout).SetActive(false));

    /// <summary>The place of a seat's panel, and likewise the seat that a place shows.</summary>
    public int getControlIndex(int teamid) =>
        Battle._b2vs2 ? tab2id2vs2[Battle._teamID % tab2id2vs2.Length][teamid] : teamid ^ Battle._teamID;

    public ReplayInfoControl? PanelOf(int teamID) => _listReplayInfoControl.Find(panel => panel._teamID == teamID);

    /// <summary>A player has created a unit.</summary>
    public void AddUnit(int teamID, int unitID)
    {
        if (PanelOf(teamID) is { } panel && panel._unitInfo.Add(unitID))
            panel.UpdateInfoUnit();
    }

    /// <summary>A player has sent a created unit out.</summary>
    public void SpawnUnit(int teamID, int unitID)
    {
        if (PanelOf(teamID) is { } panel && panel._unitInfo.Spawn(unitID))
            panel.UpdateInfoUnit();
    }

    public void GetSpell(int teamID, int skillID) => PanelOf(teamID)?.UpdateInfoSpell(skillID);

    public void UseSpell(int teamID) => GetSpell(teamID, (int)SpellType.None);

    public void SetNowUnitCost(int teamID, int nowCost)
    {
        var panel = PanelOf(teamID);
        panel?._unitInfo._nowCost = nowCost;
        panel?.UpdateInfoCost();
    }

    /// <summary>Gives every player a population cap, plus what that player's drum goblins add.</summary>
    public void SetMaxUnitCost(int maxCost)
    {
        var bonus = Registry.GamePopManager?.GoblinDrummerPop ?? 0;
        foreach (var panel in _listReplayInfoControl)
        {
            var drummers = Battle._listDrumGoblins.Count(goblin => goblin._teamID == panel._teamID);
            panel._unitInfo._maxCost = maxCost + drummers * bonus;
            panel.UpdateInfoCost();
        }
    }

    public void InitMana(int startmana) => _listReplayInfoControl.ForEach(panel => SetMana(panel._teamID, startmana));

    public void SetMana(int index, int mana)
    {
        var panel = PanelOf(index);
        panel?._manaInfo._nowMana = mana;
        panel?.UpdateManaInfo();
    }

    public void UseMana(int index, int usemana)
    {
        if (PanelOf(index) is { } panel)
            SetMana(index, Math.Max(0, panel._manaInfo._nowMana - usemana));
    }

    /// <summary>Gives one player, or <see cref="Everyone"/>, a point. It shows with the clock's next tick.</summary>
    public void AddMana(int index)
    {
        foreach (var panel in _listReplayInfoControl)
        {
            if (index == Everyone || index == panel._teamID)
                panel._manaInfo.AddPoint();
        }
    }

    public void UpdateManaTime(float deltatime)
    {
        foreach (var panel in _listReplayInfoControl)
            panel._manaInfo.Update(deltatime);

        UpdateManaInfo();
    }

    /// <param name="manapersec">Despite its name, the seconds that one point takes from now on.</param>
    public void SetManaPerSec(float manapersec) =>
        _listReplayInfoControl.ForEach(panel => panel._manaInfo.ResetManaFill(manapersec));

    public void UpdateManaInfo() => _listReplayInfoControl.ForEach(static panel => panel.UpdateManaInfo());
}
