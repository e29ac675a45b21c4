/*
 * Tracks progress through a queue of daily mission sets, stored in the player's data with the
 * oldest at index 0. AddSets appends sets, Count raises progress in them, and Claim removes the
 * finished oldest one and opens its chest. Goals come from the mission table each time, while a
 * set stores only ids and counts, so IsOpen has to join the two.
 */
namespace Lanekeep.Server;

/// <summary>The daily mission sets, oldest first. Every set holds the same missions, and pays one chest.</summary>
public static class Missions
{
    static List<DBMissionTable.Row> Goals => DBMissionTable.instance.GetRowList().FindAll(goal => goal.Daily != 0);

    /// <summary>Counts a deed towards the oldest set that still needs it.</summary>
    public static void Count(Player player, CDefine.MissionType type, int amount = 1)
    {
        var sets = player.Data.DailyMissionList;
        // Several goals may share a type, and each picks its own set, so one deed can move
        // missions in different sets.
        foreach (var goal in Goals.Where(goal => goal.Type == (int)type && amount > 0))
        {
            int setIndex = sets.FindIndex(set => set.MissionList.Exists(mission => IsOpen(mission, goal)));
            if (setIndex < 0)
                continue;

            player.Edit();
            var open = sets[setIndex].MissionList.First(mission => IsOpen(mission, goal));
            // What exceeds the goal is dropped, not carried to the next set: at 2 of 3, an amount
            // of 5 gives 3.
            open.Count = Math.Min(goal.Count, open.Count + amount);
            player.Send(new P2C_ReportDailyMissionCount
            {
                m_DailyMissionIdx = setIndex,
                m_MissionIdx = open.ID,
                m_Count = open.Count,
            });
        }
    }

    internal static void Install(World world) =>
        world.Answer<C2P_RequestDailyMissionReward, P2C_ResultDailyMissionReward>(Claim);

    /// <summary>Adds a set for each new day, as far as there is room.</summary>
    internal static void AddSets(Player player, int days)
    {
        var data = player.Edit();
        data.NextDailyMissionTime = player.Account.NextReset;
        // A full list makes this zero or less, and the loop adds nothing. With 3 days, room for 2
        // and the next reset on the 10th, the new sets are named for the 8th and the 9th, in that
        // order.
        int added = Math.Min(days, CDefine.MaxDailyMission - data.DailyMissionList.Count);
        for (int age = added; age > 0; age--)
        {
            data.DailyMissionList.Add(new CDailyMissionData
            {
                ID = data.NextDailyMissionTime.AddDays(-age).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                MissionList = [.. Goals.Select(goal => new CMissionData { ID = goal.Index })],
            });
        }

        // The report opens the missions popup, so it is only sent when there is something to see.
        if (added > 0)
            SendSets(player);
    }

    static bool IsOpen(CMissionData mission, DBMissionTable.Row goal) =>
        mission.ID == goal.Index && mission.Count < goal.Count;

    static Result Claim(Player player, C2P_RequestDailyMissionReward request, P2C_ResultDailyMissionReward answer)
    {
        answer.m_DailyMissionIdx = request.m_DailyMissionIdx;
        var sets = player.Data.DailyMissionList;
        // The list pattern fails on an empty list, so oldest is bound before the goals are checked
        // against it.
        if (request.m_DailyMissionIdx != 0 || sets is not [var oldest, ..]
            || Goals.Exists(goal => oldest.MissionList.Exists(mission => IsOpen(mission, goal))))
        {
            return Result.ShortDailyMission;
        }

        // Removal shifts the later sets down by one, so the client is sent the whole list again.
        sets.RemoveAt(0);
        SendSets(player);
        Chests.Open(player, Goals[0].RewardGacha, player.TierIndex);
        return Result.Success;
    }

    static void SendSets(Player player) => player.Send(new P2C_ReportDailyMission
    {
        m_DailyMissionList = player.Data.DailyMissionList,
        m_NextDailyMissionTime = player.Data.NextDailyMissionTime,
    });
}
