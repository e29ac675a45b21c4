/*
 * Plays the staged challenge mode: a win pays and moves the run on, a loss needs a continue, and
 * resets have daily prices. Battles run through the helpers of BattleTest, while PrepareAsync
 * edits the account on the server between steps to reach a stage, castle health or balance
 * directly. Expected amounts come from the game's own tables, so the tests follow changes to that
 * data.
 */
namespace Lanekeep.Server.Tests;

public sealed class ChallengeTests : BattleTest
{
    /// <summary>
    /// Bounds the castle health left after a win and is the base of the share that a continue
    /// restores.
    /// </summary>
    static int FullHealth => CLevelTable.Instance.Find(3000)!.GetMaxHp(1);

    static DBChallengeRewardTable.Row Terms => DBChallengeRewardTable.instance.getTable(1)!;

    [Fact]
    public async Task AWinPaysItsStageAndCarriesTheCastleOn()
    {
        var ann = await JoinAsync("ann", Champion);
        ann.Send(new C2P_RequestChallenge());
        // Taking any NetPacket checks the order: the answer must come before the match report that
        // Enter takes.
        Assert.IsType<P2C_ResultChallenge>(ann.Take<NetPacket>());
        var boss = Enter(ann).m_UserDataList[1];
        Assert.Equal(ann.Data.ChallengeData.DeckList[0].GroupList, boss.DeckData.GroupList);

        var end = await AttackAsync(ann);

        int reward = GameData.Assets(Terms.RewardList)[0].Value;
        Assert.Equal((0, reward), (end.m_WinnerIdx, end.m_Statistics[0].Money));
        // ann.Data still shows the account from before the battle, so the reward is added to it.
        Assert.Equal(ann.Data.Money + reward, ann.TakeValue(Value.Money));
        var run = ann.Take<P2C_ReportChallenge>().m_ChallengeData;
        Assert.Equal(1, run.Stage);
        Assert.InRange(run.NexusHp, 1, FullHealth);
    }

    [Fact]
    public async Task ALostRunGoesOnOnlyWithAContinueAndTheFirstIsFree()
    {
        // With 1 health left and Ann idle in battle, the castle falls; until it does, a continue
        // is refused.
        var ann = await JoinAsync("ann", player => player.Data.ChallengeData = new() { Stage = 2, NexusHp = 1 });
        Assert.Equal(Result.ChallengeImpossible, ann.Outcome(new C2P_RequestChallengeContinue()));
        ann.Succeed(new C2P_RequestChallenge());
        Enter(ann);
        // A run cannot be reset while its battle is going on.
        Assert.Equal(Result.ChallengeImpossible, ann.Outcome(new C2P_RequestChallengeReset()));
        await PassAsync(MatchSec + 1);
        var run = ann.Take<P2C_ReportChallenge>().m_ChallengeData;
        Assert.Equal((2, 0), (run.Stage, run.NexusHp));
        Assert.Equal(Result.ChallengeImpossible, ann.Outcome(new C2P_RequestChallenge()));

        ann.Succeed(new C2P_RequestChallengeContinue());
        Assert.Equal((int)(FullHealth * Terms.ContinueHpRate), ann.Take<P2C_ReportChallenge>().m_ChallengeData.NexusHp);

        // A continue needs a castle at 0 health, so it is emptied again on the server; this second
        // continue costs ContinueCash.
        await Server.PrepareAsync("ann", player => player.Data.ChallengeData.NexusHp = 0);
        ann.Succeed(new C2P_RequestChallengeContinue());
        Assert.Equal(ann.Data.Cash - Terms.ContinueCash, ann.TakeValue(Value.Cash));
    }

    [Fact]
    public async Task ResetsAreFreeThenPricedThenOverUntilTheNextDay()
    {
        int[] prices = SJson.JsonToObject<int[]>(Terms.ResetCashList);
        var ann = await JoinAsync("ann", player => player.Data.Cash = 0);
        // Puts the run at stage 6, where a new battle is refused, and sets the exact balance
        // before it asks for a reset.
        async Task<Result> ResetAsync(int gems)
        {
            await Server.PrepareAsync("ann", player => (player.Data.ChallengeData.Stage, player.Data.Cash) = (6, gems));
            return ann.Outcome(new C2P_RequestChallengeReset());
        }

        // A run without progress has nothing to reset.
        Assert.Equal(Result.PassMinorError, ann.Outcome(new C2P_RequestChallengeReset()));
        Assert.Equal(Result.Success, await ResetAsync(gems: 0));
        Assert.Equal(-1, ann.Take<P2C_ReportChallenge>().m_ChallengeData.Stage);
        foreach (int price in prices)
        {
            // One gem short fails and the exact price succeeds; a refused reset must not use up a
            // step of the price list.
            Assert.Equal(Result.ShortCash, await ResetAsync(price - 1));
            Assert.Equal(Result.Success, await ResetAsync(price));
        }

        // After the last price even the largest balance buys no reset, and the run stays stuck at
        // stage 6.
        Assert.Equal(Result.ChallengeResetOverflow, await ResetAsync(MaxCash));
        Assert.Equal(Result.ChallengeImpossible, ann.Outcome(new C2P_RequestChallenge()));
        // Starting from noon, a full day passes the daily reset, after which the first reset is
        // free again.
        await SkipAsync(TimeSpan.FromDays(1));
        Assert.Equal(Result.Success, await ResetAsync(gems: 0));
    }
}
