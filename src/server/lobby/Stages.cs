/*
 * Checks and rewards the battles that the client reports as started or ended. Stage numbers above
 * 0 are stages, and -1 and 0 are tutorials. End sends each kind to its own method, which updates
 * progress and returns the rewards still unpaid; End then grants them and shows them in the
 * answer.
 */
namespace Lanekeep.Server;

/// <summary>The tutorial battles and the stages. The client fights them itself, and reports its stars.</summary>
static class Stages
{
    public const int MaxStars = 3;

    const int FirstTutorial = -1;

    public static void Install(World world)
    {
        world.Answer<C2P_RequestPlayStart, P2C_ResultPlayStart>(Start);
        world.Answer<C2P_RequestPlayEnd, P2C_ResultPlayEnd>(End);
    }

    /// <summary>
    /// One stage beyond the recorded ones is open: with 4 in the list, stage 5 can be played but 6
    /// cannot.
    /// </summary>
    static bool IsOpen(Player player, int stage) =>
        stage >= FirstTutorial && stage <= player.Data.StageList.Count + 1
        && CStageTable.Instance.Find(stage) is not null;

    static Result Start(Player player, C2P_RequestPlayStart request, P2C_ResultPlayStart answer)
    {
        answer.m_Stage = request.m_Stage;
        if (!IsOpen(player, request.m_Stage))
            return Result.InvalidStage;

        player.InLobby = false;
        return Result.Success;
    }

    // No start is asked for: it may have come on an earlier session, or before a restart.
    static Result End(Player player, C2P_RequestPlayEnd request, P2C_ResultPlayEnd answer)
    {
        int stage = answer.m_Stage = request.m_Stage;
        int stars = answer.m_Score = request.m_Score;
        if (!IsOpen(player, stage) || stars is < 0 or > MaxStars)
            return Result.InvalidStage;

        answer.m_AssetList = stage > 0 ? EndStage(player, stage, stars) : EndTutorial(player, stage);
        player.Grant(answer.m_AssetList);
        return Result.Success;
    }

    static List<CAssetData> EndTutorial(Player player, int stage)
    {
        // Max keeps a replayed tutorial from moving progress back.
        player.Data.TutorialStage = Math.Max(player.Data.TutorialStage, stage + 1);
        // Add is true only the first time, so a tutorial pays once, with the rewards of all three
        // stars whatever was reported.
        return player.Account.PaidTutorials.Add(stage) ? StarRewards(stage, paidStars: 0, MaxStars) : [];
    }

    static List<CAssetData> EndStage(Player player, int stage, int stars)
    {
        // A lost battle leaves before the list grows, so it neither opens the next stage nor
        // counts for missions.
        if (stars == 0)
            return [];

        var bestStars = player.Data.StageList;
        // IsOpen allows at most one stage past the end, so a single added entry makes the index
        // below valid.
        if (bestStars.Count < stage)
            bestStars.Add(0);
        // Read before the best is raised, as only stars beyond it are paid: a best of 1 followed
        // by 3 pays stars 2 and 3, and a later 2 pays nothing.
        int paidStars = bestStars[stage - 1];
        bestStars[stage - 1] = Math.Max(paidStars, stars);

        Missions.Count(player, CDefine.MissionType.Stage);
        Achievements.Reach(player, CDefine.AchievementGroupType.Stage, bestStars.Count);
        return StarRewards(stage, paidStars, stars);
    }

    /// <summary>The rewards of the stars beyond those paid, with like ones summed for the result screen.</summary>
    static List<CAssetData> StarRewards(int stage, int paidStars, int stars) =>
    [
        .. Enumerable.Range(1, stars).Skip(paidStars)
            .SelectMany(star => CStageTable.Instance.GetReward(stage, star) ?? [])
            .GroupBy(asset => (asset.AssetType, asset.ID))
            .Select(like => new CAssetData
            {
                AssetType = like.Key.AssetType,
                ID = like.Key.ID,
                Value = like.Sum(asset => asset.Value),
            }),
    ];
}
