/*
 * Plays long seeded matches between computer players. One test plays 25 seeds to the end, checks
 * the field after every step and pools what was seen; the other compares the encoded reports of
 * matches with equal and different seeds. That second test changes CLogManager.Instance and
 * CConfig.Instance, which outlive a battle, so it has to put both back.
 */
namespace Lanekeep.Simulation.Tests;

public class WholeMatchTests
{
    [Theory]
    [InlineData(2, Arena.Duel)]
    [InlineData(4, Arena.Teams)]
    public void ComputerPlayersFightToOneResultAndKeepTheFieldSound(int players, int spawnID)
    {
        HashSet<ReactionType> reactions = [];
        HashSet<int> winners = [];
        // Winners and reactions are gathered over all the seeds, because a single match has one
        // winner and need not show every reaction.
        for (var seed = 0; seed < 25; seed++)
        {
            using var battle = new Battle(players, spawnID, botSeed: seed);
            while (battle.Match.State == CMatch.MatchState.Play)
            {
                battle.Tick(16);
                AssertSound(battle);
            }

            battle.Run(1);
            // Single fails on a missing end report as well as on a second one.
            winners.Add(Assert.Single(battle.Sent<P2C_ReportMatchEnd>()).m_WinnerIdx);
            reactions.UnionWith(battle.Sent<P2C_ReportReaction>().Select(sent => (ReactionType)sent.m_ReactionType));
            Assert.All(battle.Match.MatchUserList, seat => Assert.NotEmpty(seat.Statistics.TotalSpawn));
            Assert.DoesNotContain(battle.Sent<P2C_ReportUnitCost>(), report => report.m_UnitCost < 0);
        }

        // Both sides must win at least once, and other winner values are allowed besides 0 and 1.
        Assert.Superset(new HashSet<int> { 0, 1 }, winners);
        Assert.Equal((int)ReactionType.Max, reactions.Count);
    }

    [Fact]
    public void TheSameSeedGivesTheSameReportsAloneOrBesideAnotherMatchAndWithoutTheDetailLog()
    {
        var rows = 0;
        void CountRow(CLogMatchDetail row) => rows++;
        CLogManager.Instance.Queried += CountRow;
        using var alone = new Battle(4, Arena.Teams, botSeed: 7);
        alone.Run(125);
        // Detached before the next matches start, so that rows counts the first one only.
        CLogManager.Instance.Queried -= CountRow;

        CConfig.Instance.EnableMatchDetailLog = false;
        using var again = new Battle(4, Arena.Teams, botSeed: 7);
        using var other = new Battle(4, Arena.Teams, botSeed: 8);
        for (var second = 0; second < 125; second++)
        {
            // The two matches take turns second by second, so any state they shared would make
            // "again" differ from "alone".
            other.Run(1);
            again.Run(1);
        }

        // Switched back on before the assertions, so that a failing one cannot leave the log off
        // for other tests.
        CConfig.Instance.EnableMatchDetailLog = true;
        // Proves that the detail log really was written in the first run; otherwise the comparison
        // would say nothing about the log.
        Assert.NotEqual(0, rows);
        Assert.Equal(Encode(alone), Encode(again));
        Assert.NotEqual(Encode(alone), Encode(other));
    }

    static List<string> Encode(Battle battle) =>
        battle.Reports.ConvertAll(report => Convert.ToHexString(PacketCodec.Encode(report.Packet)!));

    static void AssertSound(Battle battle)
    {
        foreach (var actor in battle.Field.ActorTable)
        {
            // One test covers all three vectors, since a NaN or an infinity in any term keeps the
            // sum from being finite.
            Assert.True(float.IsFinite(actor.CurPos.LengthSquared + actor.DstPos.LengthSquared + actor.Lookat.Length));
            Assert.True(actor.Hp <= actor.MaxHp);
        }

        // An actor that a spawn point has just made has its body, but is not in the table yet.
        var waiting = battle.CountBodies() - battle.Field.ActorTable.Count(actor => actor.HasBody);
        if (waiting != 0 && battle.Match.State == CMatch.MatchState.Play)
        {
            // This extra tick moves the match on, and should bring the waiting actors into the
            // table, after which both counts must agree.
            battle.Tick();
            Assert.Equal(battle.Field.ActorTable.Count(actor => actor.HasBody), battle.CountBodies());
        }
    }
}
