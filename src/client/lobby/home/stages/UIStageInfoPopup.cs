/*
 * Fills the popup for one stage and starts that stage. InitStageInfo is the way in: it stores the
 * stage number, which ShowProgress and StageStart read later, and then redraws the texts, stars,
 * units and rewards. ShowRewards parses each star's cell into _dicReward before SetRewardControl
 * draws that star's row from it. Stage numbers count from 1, but stars and list positions count
 * from 0.
 */
namespace Lanekeep.Client;

/// <summary>Tells about a stage and its rewards, and starts it.</summary>
public sealed partial class UIStageInfoPopup : Component
{
    const int FeaturedUnits = 8;
    const int UnitsInGroup = 3;

    /// <summary>
    /// The x of each reward in a row, in the order they are filled: the first goes to 200. Its
    /// length also limits a row to three rewards.
    /// </summary>
    static readonly float[] _rewardpos = [200, 100, 0];

    public int _stageIndex;

    readonly Image[] _imgClearCount = new Image[StageStars.Most];
    readonly List<UnitImageInfo> _unitInfoList = [];
    readonly List<RewardControl> _rewardControl = [];
    /// <summary>
    /// Keyed by star, from 0. A star whose cell is empty has no entry.
    /// </summary>
    readonly Dictionary<int, List<RewardType>> _dicReward = [];
    Label _txtStageIndex = null!, _txtStageInfo = null!;
    SceneObject _btnStart = null!, _imgLock = null!;

    public static UIStageInfoPopup? instance { get; set; }

    /// <param name="stageIndex">The stage's number, from 1.</param>
    /// <param name="listunit">The units that it features.</param>
    public void InitStageInfo(int stageIndex, List<int> listunit)
    {
        _stageIndex = stageIndex;
        _txtStageIndex.Text = $"{stageIndex}";
        _txtStageInfo.Text = Texts.Sentence($"STAGE{stageIndex}_INFO");
        ShowProgress(GameMgr.instance._userData.StageList);
        ShowUnits(listunit);
        ShowRewards(UIStageInfo.RowOf(stageIndex));
    }

    /// <param name="rewardtype">Which star's rewards, from 0.</param>
    public void SetRewardControl(int rewardtype)
    {
        var control = _rewardControl[rewardtype];
        // Rows are reused from stage to stage, so clearing comes before the early return: a star
        // without rewards then shows a blank row.
        control.Clear();
        if (!_dicReward.TryGetValue(rewardtype, out var rewards))
            return;

        // CheckRewardDeck indexes the dictionary directly and would throw for a star without an
        // entry, so it has to follow the lookup above.
        if (CheckRewardDeck(rewardtype))
        {
            ShowGroupReward(control, GetDeciIcon(GetDeckIndex(rewardtype)), rewards);
            return;
        }

        // Zip stops at the shorter side, so a fourth reward is not drawn.
        foreach (var (reward, x) in rewards.Zip(_rewardpos))
        {
            if (reward.IsCards)
                control.ShowCards(GetUnitIcon(reward.ID), reward.Value, x);
            else
                control.ShowResource(reward, x);
        }
    }

    /// <summary>Whether a star's rewards hold a whole group of units.</summary>
    public bool CheckRewardDeck(int rewardtype) =>
        _dicReward[rewardtype].Count(reward => reward.IsCards) >= UnitsInGroup;

    /// <summary>The position of the group whose units a star's rewards begin with, or -1.</summary>
    public int GetDeckIndex(int rewardtype)
    {
        // The first three rewards are compared in order, whatever their kind, so the group's cards
        // must lead the list. IDs 4, 7, 9 match a group that begins 4, 7, 9, but not one that
        // begins 7, 4, 9.
        var units = _dicReward[rewardtype].Take(UnitsInGroup).Select(reward => reward.ID);
        return DBGroupInfo_BaseTable.instance.GetRowList()
            .FindIndex(group => DeckUnits.Of(group).Take(UnitsInGroup).SequenceEqual(units));
    }

    public Sprite? GetDeciIcon(int deckid) =>
        CardArt.GroupPicture(DBGroupInfo_BaseTable.instance.getTable(deckid)?.BuildingIcon);

    public Sprite? GetUnitIcon(int unitid) =>
        CardArt.Portrait(DBHeroStat_InfoTable.instance.getTable(unitid)?.IconName);

    /// <summary>Asks for the stage. The loading scene shows until the server's answer starts it.</summary>
    public void StageStart()
    {
        SetActive(false);
        NetManager.instance.C2P_RequestPlayStart(_stageIndex);
        // The field is static, so the choice outlives this scene; it is set before the loading
        // scene is requested.
        UILoading._eType = UILoading.eTypeLoading.E_STAGE;
        GameMgr.instance.loadScene(BootScene.Loading);
    }

    public void callbackBtnClose() => SetActive(false);

    static void ShowGroupReward(RewardControl control, Sprite? group, List<RewardType> rewards)
    {
        control.ShowCards(group, 1, _rewardpos[0]);
        var place = 1;
        foreach (var reward in rewards)
        {
            // The place advances just when ShowResource returns true, so a reward that it turns
            // down leaves no gap. Places 1 and 2 remain beside the group's picture.
            if (place < _rewardpos.Length && control.ShowResource(reward, _rewardpos[place]))
                place++;
        }
    }

    void ShowProgress(List<int> scores)
    {
        // The stage after the last scored one is open: with 3 scores, stage 4 can start and stage
        // 5 is locked. With none, stage 1 is open.
        var isLocked = _stageIndex > scores.Count + 1;
        _btnStart.SetActive(!isLocked);
        _imgLock.SetActive(isLocked);
        // A stage without a score yields 0 and lights no star; a score of 2 lights indices 0 and
        // 1.
        foreach (var (index, star) in _imgClearCount.Index())
            star.SetActive(index < scores.ElementAtOrDefault(_stageIndex - 1));
    }

    void ShowUnits(List<int> units)
    {
        // Covers all slots, so that those left over from a stage with more units disappear. Units
        // beyond the last slot are ignored by the Zip below.
        foreach (var (index, slot) in _unitInfoList.Index())
            slot._imgFrame.SetActive(index < units.Count);

        foreach (var (slot, unit) in _unitInfoList.Zip(units))
        {
            slot._imgUnit.Sprite = GetUnitIcon(unit);
            slot._imgFrame.Sprite = CardArt.GroundOf(unit);
        }
    }

    void ShowRewards(DBStageInfoTable.Row stage)
    {
        // Without this, a star with an empty cell would keep the rewards of the stage shown
        // before.
        _dicReward.Clear();
        foreach (var (star, cell) in new[] { stage.Reward1, stage.Reward2, stage.Reward3 }.Index())
        {
            if (cell.Length > 0)
                _dicReward[star] = SJson.JsonToObject<List<RewardType>>(cell);
            SetRewardControl(star);
        }
    }
}
