/*
 * Declares and adds the popups for stages, tiers, team battles, rewards and level-ups.
 * UIPopup.Layout calls AddHomePopups after the social popups, so those on the common layer lie
 * over the ones added there before.
 */
namespace Lanekeep.Client;

public sealed partial class UIPopup
{
    public UIStageInfoPopup _uiStageInfoPopup = null!;
    public UITierInfo _uiTierInfo = null!;
    public UIPopup2vs2Battle _ui2vs2Battle = null!;
    public UIDailyReward _uiDailyReward = null!;
    public UIEventReward _uiEventReward = null!;
    public UILevelup _uiLevelup = null!;
    public UITierChange _uiTierChange = null!;

    void AddHomePopups()
    {
        UIStageInfoPopup.instance = _uiStageInfoPopup = Add<UIStageInfoPopup>(UIStageInfoPopup.Layout());
        UITierInfo.instance = _uiTierInfo = Add<UITierInfo>(UITierInfo.Layout());
        UIPopup2vs2Battle.instance = _ui2vs2Battle = Add<UIPopup2vs2Battle>(UIPopup2vs2Battle.Layout());
        UIDailyReward.instance = _uiDailyReward = Add<UIDailyReward>(UIDailyReward.Layout());
        // From here on the popups go to the front layer, above the tutorial's covers, so a reward,
        // level-up or tier change is not hidden by them.
        UIEventReward.instance = _uiEventReward = AddInFront<UIEventReward>(UIEventReward.Layout());
        UILevelup.instance = _uiLevelup = AddInFront<UILevelup>(UILevelup.Layout());
        UITierChange.instance = _uiTierChange = AddInFront<UITierChange>(UITierChange.Layout());
    }
}
