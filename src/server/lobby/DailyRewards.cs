/*
 * Keeps the player's place on the board of daily rewards and pays the current day. Claim pays once
 * and sets the finish flag, which Advance clears. Advance moves the step only if the flag was set,
 * so an unclaimed day waits.
 */
namespace Lanekeep.Server;

/// <summary>The board of daily rewards. A claim ticks the day, and the next reset moves on from a ticked one.</summary>
static class DailyRewards
{
    public static void Install(World world) =>
        world.Answer<C2P_RequestDailyReward, P2C_ResultDailyReward>((player, _, answer) => Claim(player, answer));

    /// <summary>
    /// The step wraps at the end of the table: with 7 rows, a claimed step 6 becomes 0.
    /// </summary>
    public static void Advance(Player player)
    {
        var data = player.Edit();
        if (data.DailyRewardFinish)
            data.DailyRewardStep = (data.DailyRewardStep + 1) % DBDailyRewardTableTable.instance.NumRows();
        data.DailyRewardFinish = false;
        player.ForceReport(CDefine.ValueType.DailyRewardStep);
    }

    static Result Claim(Player player, P2C_ResultDailyReward answer)
    {
        var data = player.Data;
        answer.m_DailyRewardStep = data.DailyRewardStep;
        answer.m_DailyRewardFinish = true;
        if (data.DailyRewardFinish)
            return Result.PassMinorError;

        data.DailyRewardFinish = true;
        var day = DBDailyRewardTableTable.instance.getTable(data.DailyRewardStep)!;
        if (day.chest_info == "TRUE")
        {
            Chests.Open(player, day.chestnum, tier: 0);
        }
        else
        {
            // The amount is the second number of the first pair: [[1,50]] gives 50 gems, or 100 on
            // a critical.
            int gems = SJson.JsonToObject<int[][]>(day.cash)[0][1];
            answer.m_Critical = player.World.Random.Fraction() < player.World.Settings.DoubleRewardChance;
            player.AddGems(answer.m_Critical ? 2 * gems : gems);
        }
        return Result.Success;
    }
}
