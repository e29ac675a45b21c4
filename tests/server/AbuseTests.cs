/*
 * Lets one client flood the server with requests, emoticons, chests or sign-ups and checks that
 * others are still served and that what is stored stays bounded. Clients join through JoinAsync
 * and then send, read and wait by hand, so a test decides who falls behind. Small settings, such
 * as a population of 50, bring the limits within reach.
 */
using Packet_C2G;

namespace Lanekeep.Server.Tests;

/// <summary>One client that asks for too much harms nobody else, and makes nothing grow without end.</summary>
public sealed class AbuseTests : BattleTest
{
    protected override ServerSettings Settings => base.Settings with { Population = 50 };

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(20)]
    public async Task AClientThatAsksWithoutReadingIsCutOff(int burst)
    {
        var ann = await JoinAsync("ann");
        var vandal = await JoinAsync("vandal");

        // An endless burst piles requests up; short ones, each served before the next, pile answers up.
        Assert.Throws<IOException>(() =>
        {
            // Throws needs the server to cut the connection during these rounds. With int.MaxValue
            // the first send loop ends only by that exception; with 20, ann's drains give the
            // server time while the vandal's answers stay unread.
            for (int round = 0; round < 10_000; round++)
            {
                for (int sent = 0; sent < burst; sent++)
                    vandal.Send(new C2P_RequestRanking());
                for (int turn = 0; turn < burst; turn++)
                    ann.Drain();
            }
        });

        ann.Succeed(new C2P_RequestRanking());
    }

    [Fact]
    public async Task PasswordsAndExhibitionsHoldNoOtherRequestUp()
    {
        var ann = await JoinAsync("ann");
        var signUp = new C2P_RequestCreateAccount { m_AccountID = "keeper", m_Password = "secret" };
        var ranked = new TaskCompletionSource();
        // Holds the worker until the ranking has been answered, so work queued there has to wait.
        // The five minutes free it should the test fail first.
        await Server.RunAsync(world => world.Worker.Queue(() => ranked.Task.Wait(TimeSpan.FromMinutes(5)), _ => { }));

        ann.Send(signUp);
        // The same name again: the first sign-up succeeds and the second finds the account taken.
        ann.Send(signUp);
        ann.Send(new C2P_RequestReplayList { m_TVReplay = true });
        ann.Succeed(new C2P_RequestRanking());
        ranked.SetResult();

        Assert.DoesNotContain(ann.Inbox, packet => packet is P2C_ResultReplayList or P2C_ResultCreateAccount);
        Assert.Equal((ushort)Result.Success, ann.Take<P2C_ResultCreateAccount>().m_Result);
        Assert.Equal((ushort)Result.AccountAlready, ann.Take<P2C_ResultCreateAccount>().m_Result);
        Assert.Equal(Settings.MinHighlights, ann.Take<P2C_ResultReplayList>().m_TotalCount);
    }

    [Fact]
    public async Task AFloodOfEmoticonsDoesNotReachTheOpponent()
    {
        var (ann, bob) = (await JoinAsync("ann"), await JoinAsync("bob"));
        await MeetAsync(ann, bob);

        for (int sent = 0; sent < 100; sent++)
            ann.Send(new C2P_ReportEmoticon { m_EmoticonID = 1 });
        ann.Drain();

        // Some of the 100 must get through, but no more than 20.
        Assert.InRange(bob.Drain().Count(packet => packet is P2C_ReportEmoticon), 1, 20);
    }

    [Fact]
    public async Task UnreadChestResultsAndNewAccountsAreCapped()
    {
        const int Chests = 60;
        var ann = await JoinAsync("ann", player => player.Data.DailyGacha = Chests);
        for (int opened = 0; opened < Chests; opened++)
            ann.Succeed(new C2P_RequestDailyGacha());
        // The client was told of all 60 results, although the stored mailbox keeps at most 30 of
        // them.
        Assert.Equal(Chests, ann.Drain().OfType<P2C_ReportMailList>().Sum(list => list.m_MailList.Count));
        Assert.InRange((await AccountOf(ann)).Mailbox.Count, 1, Chests / 2);

        // One account beyond the population is ann's, so bob finds no room while ann can still log
        // in.
        Server.Configure(settings => settings with { MaxAccounts = settings.Population + 1 });
        var stranger = new C2G_RequestServer { m_AccountID = "bob" };
        Assert.Equal(
            (ushort)Result.NotServiceError, TestClient.AskGate<G2C_ResultServer>(Server.GatePort, stranger).m_Result);
        LogIn("ann");
    }
}
