namespace Lanekeep.Client;

public sealed partial class GameMgr
{
    /// <summary>Stores the progress of one mission of a daily set, if the account has them.</summary>
    public void checkMissionCount(int setIndex, int missionID, int count)
    {
        var missions = _userData.DailyMissionList.ElementAtOrDefault(setIndex)?.MissionList;
        missions?.Find(mission => mission.ID == missionID)?.Count = count;
    }

    /// <summary>Reports every daily mission's current count to <see cref="checkMissionCount"/>.</summary>
    public void resetMisstionInfo()
    {
        foreach (var (setIndex, set) in _userData.DailyMissionList.Index())
        {
            foreach (var mission in set.MissionList)
                checkMissionCount(setIndex, mission.ID, mission.Count);
        }
    }

    /// <summary>Unlocks the platform's matching achievement once the count has reached its goal.</summary>
    public void checkAchievement(int achievementID, int count)
    {
        if (DBAchievement_infoTable.instance.getTable(achievementID) is { } row && count >= row.AchievementCount)
            PXGoogleGames.UnlockAchievement(row.AchievementId_Aos);
    }

    /// <summary>Works out whether any reward waits to be collected, and shows the lobby's badge to match.</summary>
    public void checkAchievementComfirnCount()
    {
        _bMissionCompleteNotice =
            _userData.AchievementList.Exists(achievement => !achievement.Confirmed && IsComplete(achievement)) ||
            _userData.DailyMissionList.Exists(set => set.MissionList.TrueForAll(IsComplete));
        if (IsInLobby)
            UIHome.instance.OrNull()?._imgAchievementNew.Object.SetActive(_bMissionCompleteNotice);
    }

    public static bool IsComplete(CAchievementData achievement) =>
        achievement.Count >= DBAchievement_infoTable.instance.getTable(achievement.ID)?.AchievementCount;

    public static bool IsComplete(CMissionData mission) =>
        mission.Count >= DBMissionTable.instance.getTable(mission.ID)?.Count;
}
