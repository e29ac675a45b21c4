/*
 * Shows how far the player has come in the login calendar. show and reset only read the account,
 * and claiming only sends a request, so the board changes when reset runs again on updated account
 * data.
 */
namespace Lanekeep.Client;

/// <summary>The calendar of ten login rewards, of which one can be claimed each day.</summary>
public sealed partial class UIDailyReward : Component
{
    const int Days = 10;

    readonly DailyRewardCell[] _days = new DailyRewardCell[Days];
    SceneObject _goBtnCheck = null!, _goBtnOk = null!;

    public static UIDailyReward? instance { get; set; }

    public void show()
    {
        SetActive(true);
        reset();
    }

    /// <summary>Redraws the calendar from the account.</summary>
    public void reset()
    {
        var account = GameMgr.instance._userData;
        var isClaimed = account.DailyRewardFinish;
        _goBtnCheck.SetActive(!isClaimed);
        _goBtnOk.SetActive(isClaimed);
        foreach (var (day, cell) in _days.Index())
        {
            // The step counts from zero. At step 3, days 0 to 2 are claimed and day 3 is today,
            // which counts as claimed only once DailyRewardFinish is set.
            var isToday = day == account.DailyRewardStep;
            cell.ShowState(isClaimed: day < account.DailyRewardStep || (isToday && isClaimed), isToday);
            if (DBDailyRewardTableTable.instance.getTable(day) is { } reward)
                cell.ShowReward(reward);
        }
    }

    public void callbackBtnCheck() => NetManager.instance.C2P_RequestDailyReward();

    public void callbackBtnOk() => SetActive(false);
}
