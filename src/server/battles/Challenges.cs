/*
 * Runs each player's climb through the bosses, one computer opponent per stage, with its state
 * kept in the player's ChallengeData. Fight sends the castle into battle with the health the last
 * one left it, and Settle writes back the stage and what remains. A fallen castle blocks further
 * fights until Continue restores part of it or Reset starts the run again, either of which may
 * cost gems. Logging in fills in missing boss decks, and a new day renews the reset allowance
 * without touching the run.
 */
namespace Lanekeep.Server;

/// <summary>The ladder of bosses, which a player climbs with one castle whose damage carries over.</summary>
static class Challenges
{
    /// <summary>
    /// Any other Stage is the index of the next boss, so 0 means that the first is still unbeaten.
    /// </summary>
    const int NotBegun = -1;
    const int CastleId = 3000;

    static List<DBChallengeStageTable.Row> Bosses => DBChallengeStageTable.instance.GetRowList();

    public static void Install(World world, Battles battles)
    {
        world.On<C2P_RequestChallenge>((player, request) => Fight(player, request.m_DeckIdx, battles));
        world.Answer<C2P_RequestChallengeContinue, P2C_ResultChallengeContinue>((player, _) => Continue(player));
        world.Answer<C2P_RequestChallengeReset, P2C_ResultChallengeReset>((player, _) => Reset(player));
        world.LoggingIn += DrawMissingBosses;
        world.DayBegan += player =>
        {
            RenewResets(player);
            Report(player);
        };
    }

    /// <summary>A win clears the stage. A draw does not, but leaves the castle standing for another try.</summary>
    public static void Settle(Player player, Outcome outcome, int castleHp, CMatchStatistics result)
    {
        var run = player.Edit().ChallengeData;
        run.Stage = Math.Max(run.Stage, 0);
        run.MaxNexusHp = FullHealth(player);
        // Zero health after a loss is what makes Fight refuse and Continue possible. The maximum
        // above follows the player's present level.
        run.NexusHp = outcome == Outcome.Loss ? 0 : Math.Max(castleHp, 0);
        if (outcome == Outcome.Win)
        {
            // The index is the stage just beaten, so this has to come before the increment. A
            // stage past the end of the list pays nothing but still counts as cleared.
            if (GameData.Assets(Terms(player).RewardList).ElementAtOrDefault(run.Stage) is { } reward)
                Pay(player, reward, result);
            // Beating the last of 10 bosses, stage 9, gives 10, which Fight and Continue refuse,
            // so only a reset leads on.
            run.Stage++;
        }

        Report(player);
    }

    static void Pay(Player player, CAssetData reward, CMatchStatistics result)
    {
        player.Grant([reward]);
        if (reward.AssetType is nameof(CDefine.AssetType.Money))
            result.Money = reward.Value;
        else if (reward.AssetType is nameof(CDefine.AssetType.Gacha) or nameof(CDefine.AssetType.RunGacha))
            result.GachaID = Rewards.IdOf(reward);
    }

    static DBChallengeRewardTable.Row Terms(Player player) =>
        DBChallengeRewardTable.instance.getTable(player.Data.Level) ?? DBChallengeRewardTable.instance.GetRowList()[^1];

    static int FullHealth(Player player) => CLevelTable.Instance.Find(CastleId)!.GetMaxHp(player.Data.Level);

    static void Report(Player player) =>
        player.Send(new P2C_ReportChallenge { m_ChallengeData = player.Data.ChallengeData });

    static void RenewResets(Player player)
    {
        var run = player.Edit().ChallengeData;
        run.FreeResetCount = player.World.Settings.DailyFreeChallengeResets;
        run.ResetCount = 0;
    }

    static void DrawMissingBosses(Player player)
    {
        if (player.Data.ChallengeData.DeckList.Count == Bosses.Count)
            return;

        DrawBosses(player);
        RenewResets(player);
    }

    /// <summary>Gives each boss a deck, and no two the same one while the decks last.</summary>
    static void DrawBosses(Player player)
    {
        var decks = player.World.Random.Shuffled(CAIDeckTable.Instance.Table.Values);
        // The remainder wraps round when bosses outnumber decks: with 5 decks, stage 5 gets deck 0
        // again.
        player.Edit().ChallengeData.DeckList =
            [.. Bosses.Select((_, stage) => Decks.Of(decks[stage % decks.Count].DeckData.GroupList))];
    }

    static void Fight(Player player, int deckIdx, Battles battles)
    {
        var run = player.Data.ChallengeData;
        int stage = Math.Max(run.Stage, 0);
        int castleHp = run.Stage == NotBegun ? FullHealth(player) : run.NexusHp;
        // TakeUpDeck is reached only when the run allows a fight, so an impossible challenge
        // leaves the current deck unchanged.
        var result = stage < Bosses.Count && castleHp > 0 ? player.TakeUpDeck(deckIdx) : Result.ChallengeImpossible;
        player.Answer(new P2C_ResultChallenge(), result);
        if (result != Result.Success)
            return;

        var challenger = Entrant.Of(player) with { ChallengeNexusHp = castleHp };
        battles.Start(new Lineup(CDefine.MatchSubType.Challenge, [challenger, Boss(player, stage)]));
    }

    static Entrant Boss(Player challenger, int stage)
    {
        var data = challenger.Data;
        // The row's level is an offset to the player's own: an offset of 3 makes a level 5 player
        // meet level 8, within the table's limits.
        int level = Math.Clamp(data.Level + Bosses[stage].Level, 1, CUserLevelTable.Instance.MaxLevel);
        var deck = data.ChallengeData.DeckList[stage];
        return Entrant.Computer($"Boss {stage + 1}", level, data.RankingData.Medal, deck, challenger.World.Random);
    }

    static Result Continue(Player player)
    {
        var run = player.Data.ChallengeData;
        if (player.InMatch || run.Stage == NotBegun || run.Stage >= Bosses.Count || run.NexusHp > 0)
            return Result.ChallengeImpossible;

        var terms = Terms(player);
        if (run.FreeContinueCount > 0)
            run.FreeContinueCount--;
        else if (player.PayGems(terms.ContinueCash) is not Result.Success and var refusal)
            return refusal;

        run.MaxNexusHp = FullHealth(player);
        // The cast rounds down, so 1000 at a rate of 0.25 gives 250. The floor of 1 keeps a
        // continue from leaving a castle that Fight would refuse.
        run.NexusHp = Math.Max(1, (int)(run.MaxNexusHp * terms.ContinueHpRate));
        Report(player);
        return Result.Success;
    }

    static Result Reset(Player player)
    {
        var run = player.Data.ChallengeData;
        if (player.InMatch)
            return Result.ChallengeImpossible;

        // There is nothing to undo, so nothing is charged.
        if (run.Stage == NotBegun)
            return Result.PassMinorError;

        // Payment comes before the changes below, so a refusal leaves the run as it was.
        if (PayForReset(player) is not Result.Success and var refusal)
            return refusal;

        run.Stage = NotBegun;
        run.NexusHp = run.MaxNexusHp = FullHealth(player);
        run.FreeContinueCount = CDefine.ChallengeContinueCount;
        DrawBosses(player);
        Report(player);
        return Result.Success;
    }

    static Result PayForReset(Player player)
    {
        var run = player.Data.ChallengeData;
        if (run.FreeResetCount > 0)
        {
            run.FreeResetCount--;
            return Result.Success;
        }

        var prices = SJson.JsonToObject<int[]>(Terms(player).ResetCashList);
        // ResetCount counts the paid resets since the last renewal and picks the price: with 3
        // prices, counts 0 to 2 can pay and a fourth is refused. Free resets do not advance it.
        if (run.ResetCount >= prices.Length)
            return Result.ChallengeResetOverflow;

        var result = player.PayGems(prices[run.ResetCount]);
        if (result == Result.Success)
            run.ResetCount++;
        return result;
    }
}
