namespace Lanekeep.Client;

/// <summary>The home tab's widget: how far the oldest set of missions is, or how long until the next.</summary>
public sealed partial class UIMissionBox : Component
{
    Image _imgBG = null!;
    Label _txtRemainTime = null!;

    static CUserData Account => GameMgr.instance._userData;

    public void refresh()
    {
        SetActive(true);
        showMissionInfo();
    }

    /// <summary>The number of missions that are done in the oldest set.</summary>
    public int missionCount() => Account.DailyMissionList.FirstOrDefault()?.MissionList.Count(GameMgr.IsComplete) ?? 0;

    void showMissionInfo()
    {
        var done = missionCount();
        var total = Account.DailyMissionList.FirstOrDefault()?.MissionList.Count;
        _txtRemainTime.Text = total is null ? GameMgr.Countdown(Account.NextDailyMissionTime) : $"{done} / {total}";
        _imgBG.Sprite = UIHome.instance?._arrSpriteChestBG[done >= total ? UIHome.ReadyGround : UIHome.IdleGround];
    }
}
