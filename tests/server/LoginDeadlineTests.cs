/*
 * Sets a one-second login deadline and holds four connections: a logged-in player, a gate client
 * that has asked for its server, and one idle client each at the gate and in play. Heartbeats
 * probe which of them the server has closed. Both idle ones must go, the other two must stay, and
 * the admission counts must fall to one each.
 */
using System.Diagnostics;
using Packet_C2G;
using Packet_X2X;

namespace Lanekeep.Server.Tests;

/// <summary>A connection must log in in time. Heartbeats alone do not keep it.</summary>
public sealed class LoginDeadlineTests : ServerTest
{
    const double DeadlineSec = 1;

    protected override ServerSettings Settings => base.Settings with { LoginDeadlineSec = DeadlineSec };

    [Fact]
    public void OnlyTheConnectionsThatNeverLoggedInAreClosedAtTheDeadline()
    {
        var player = LogIn("ann");
        using var ticketed = new TestClient(Server.GatePort, CipherKeys.FromDefaults());
        ticketed.Ask<G2C_ResultServer>(new C2G_RequestServer { m_AccountID = "bob" });
        using var gateLoiterer = new TestClient(Server.GatePort, CipherKeys.FromDefaults());
        var (playLoiterer, _) = TestClient.Connect(Server.GatePort, "cat");
        using var _ = playLoiterer;
        TestClient[] loiterers = [gateLoiterer, playLoiterer];

        var watch = Stopwatch.StartNew();
        while (loiterers.Any(AnswersHeartbeats) && watch.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(100);

        // The watch starts after the idle clients have connected, so their second can end slightly
        // early on it. The wider late margin leaves room for the polling.
        Assert.InRange(watch.Elapsed.TotalSeconds, DeadlineSec - 0.5, DeadlineSec + 2.5);
        Assert.All(loiterers, loiterer => Assert.False(AnswersHeartbeats(loiterer)));
        Assert.True(AnswersHeartbeats(ticketed));
        player.Succeed(new C2P_RequestRanking());

        // The loiterers' peers hold on, and still their places come back: a flood must not fill the limits for good.
        Assert.True(SpinWait.SpinUntil(
            () => (Server.Admissions.Gate.Count, Server.Admissions.Play.Count) == (1, 1), TimeSpan.FromSeconds(10)));
    }

    static bool AnswersHeartbeats(TestClient client)
    {
        // A closed connection shows up as an I/O error on the heartbeat; other failures pass
        // through and fail the test.
        try
        {
            client.Ask<X2X_HeartBeatAck>(new X2X_HeartBeat());
            return true;
        }
        catch (Exception error) when (error is IOException or EndOfStreamException)
        {
            return false;
        }
    }
}
