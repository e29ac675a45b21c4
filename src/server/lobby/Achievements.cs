namespace Lanekeep.Server;

/// <summary>The achievements. Those of one group share what they count, and each stops at its own target.</summary>
public static class Achievements
{
    /// <summary>Counts one more deed of a group.</summary>
    public static void Count(Player player, CDefine.AchievementGroupType group) =>
        Raise(player, group, count => count + 1);

    /// <summary>Lifts a group to a total, such as the account's level.</summary>
    public static void Reach(Player player, CDefine.AchievementGroupType group, int total) =>
        Raise(player, group, count => Math.Max(count, total));

    internal static void Install(World world)
    {
        world.Answer<C2P_RequestAchievementReward, P2C_ResultAchievementReward>(Claim);
        world.LoggingIn += AddMissing;
    }

    /// <summary>Gives the account a record for each achievement of the data, also for those added since.</summary>
    internal static void AddMissing(Player player)
    {
        var records = player.Edit().AchievementList;
        var missing = DBAchievement_infoTable.instance.GetRowList()
            .FindAll(goal => !records.Exists(record => record.ID == goal.AchievementNumber));
        records.AddRange(missing.Select(
            goal => new CAchievementData { ID = goal.AchievementNumber, GroupID = goal.AchievementGroupIndex }));
        Reach(player, CDefine.AchievementGroupType.Level, player.Data.Level);
    }

    static void Raise(Player player, CDefine.AchievementGroupType group, Func<int, int> raise)
    {
        foreach (var record in player.Edit().AchievementList.Where(record => record.GroupID == (int)group))
        {
            if (DBAchievement_infoTable.instance.getTable(record.ID) is { } goal)
                record.Count = Math.Min(goal.AchievementCount, raise(record.Count));
        }
    }

    static Result Claim(Player player, C2P_RequestAchievementReward request, P2C_ResultAchievementReward answer)
    {
        int id = answer.m_AchievementID = request.m_AchievementID;
        var record = player.Data.AchievementList.Find(achievement => achievement.ID == id);
        var goal = DBAchievement_infoTable.instance.getTable(id);
        if (record is null || goal is null || record.Count < goal.AchievementCount)
            return Result.ShortAchievement;
        if (record.Confirmed)
            return Result.PassMinorError;

        record.Confirmed = true;
        player.Grant(GameData.Assets(goal.AchievementReward));
        player.Send(new P2C_ReportAchievement { m_AchievementList = player.Data.AchievementList });
        return Result.Success;
    }
}
