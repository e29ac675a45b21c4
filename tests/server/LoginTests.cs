/*
 * Covers how a session begins and ends: login order, replacement by a newer login, refusals,
 * malformed input, failed transactions, deletion and sign-up. TestClient.Connect returns a play
 * connection together with the login packet it has yet to send, so a test can alter or delay that
 * packet, while LogIn yields a client that is already logged in. After a fault the tests look at
 * the session that caused it, and often also at the account behind it or at a session that must
 * not notice.
 */
using System.Text;
using Packet_C2G;

namespace Lanekeep.Server.Tests;

public sealed class LoginTests : ServerTest
{
    [Fact]
    public void ALoginBringsItsReportsInOrderAndANewerOneWins()
    {
        var older = LogIn("ann");
        var (newer, login) = TestClient.Connect(Server.GatePort, "ann");
        using var _ = newer;

        newer.Send(login);

        Assert.Equal(
            [
                typeof(P2C_ResultLogin), typeof(P2C_ReportDefine), typeof(P2C_ReportUserData),
                typeof(P2C_ReportMailList), typeof(P2C_ReportTrade), typeof(P2C_ReportOrvikInviteList),
                typeof(P2C_ReportLobby),
            ],
            newer.Drain().Select(packet => packet.GetType()));
        Assert.Equal((byte)KickType.Duplicate, older.Take<P2C_ReportKick>().m_KickType);
        older.AssertClosed();
        newer.Succeed(new C2P_RequestRanking());
    }

    [Fact]
    public void AFalseLoginIsRefusedAndClosedWithoutDisturbingTheOwner()
    {
        var ann = LogIn("ann");
        (Action<C2P_RequestLogin> Forge, Result Refusal)[] cases =
        [
            (login => login.m_UserID = ann.UserID, Result.CertError),
            (login => (login.m_UserID, login.m_AccountID) = (ann.UserID, "ann"), Result.CertError),
            (login => login.m_CertString = "", Result.CertError),
            (login => login.m_UserID = "nobody", Result.CertError),
            (login => login.m_ServerVersion--, Result.ServerVersionError),
        ];

        foreach (var (forge, refusal) in cases)
        {
            // A refusal closes the connection, so each case needs a new one. The packet starts out
            // as thief's own, and the forgery then spoils it.
            var (thief, login) = TestClient.Connect(Server.GatePort, "thief");
            using var _ = thief;
            forge(login);
            Assert.Equal(refusal, thief.Outcome(login));
            thief.AssertClosed();
            Assert.Empty(thief.Inbox);
        }

        ann.Succeed(new C2P_RequestRanking());
        Assert.Equal(
            (ushort)Result.CertError,
            TestClient.AskGate<G2C_ResultServer>(Server.GatePort, new C2G_RequestServer()).m_Result);
    }

    [Fact]
    public async Task BadInputClosesItsOwnSessionAndNoOther()
    {
        var bystander = await JoinAsync("ann");
        var (stranger, login) = TestClient.Connect(Server.GatePort, "bob");
        using var _ = stranger;

        Assert.Empty(stranger.Drain());
        // A request ahead of the login ends the session unanswered, and the valid login right
        // behind it does not rescue it.
        stranger.Send(new C2P_RequestDailyGacha());
        stranger.Send(login);
        stranger.AssertClosed();
        Assert.Empty(stranger.Inbox);

        byte[][] bodies = [[0x0F], [0x0F, 0xB6, 1, 2, 3], [0x0F, 0xB6], [0xFF, 0xFF]];
        foreach (byte[] body in bodies)
        {
            // Logging in as bob on each pass also shows that the previous bad body closed the
            // session without locking the account.
            var vandal = LogIn("bob");
            vandal.SendBody(body);
            vandal.AssertClosed();
        }

        bystander.Succeed(new C2P_RequestRanking());
    }

    [Fact]
    public async Task AFailedTransactionChangesNothingAndSaysNothing()
    {
        var ann = await JoinAsync("ann");

        // The gold and the lobby report must come before the failing call, or there would be
        // nothing to undo. Both are discarded: the client sees a closed connection and an empty
        // inbox, and the next login sees the old balance.
        await Assert.ThrowsAsync<InvalidDataException>(() => Server.PrepareAsync("ann", player =>
        {
            player.AddGold(500);
            player.Send(new P2C_ReportLobby());
            Chests.Open(player, chestId: 999, tier: 0);
        }));

        ann.AssertClosed();
        Assert.Empty(ann.Inbox);
        Assert.Equal(ann.Data.Money, LogIn("ann").Data.Money);
    }

    [Fact]
    public async Task ADeletedAccountGetsNothingUntilTheDeletionIsTakenBack()
    {
        var ann = await JoinAsync("ann");
        Assert.NotEqual(Result.Success, ann.Outcome(new C2P_RequestDelete { m_Confirm = "yes" }));
        ann.Succeed(new C2P_RequestDelete { m_Confirm = DeleteConfirm });

        var (again, login) = TestClient.Connect(Server.GatePort, "ann");
        using var _ = again;
        // Unlike the forged logins, this refusal leaves the connection open, and the cancellation
        // below is sent over it.
        Assert.Equal(Result.DeletedUser, again.Outcome(login));
        again.Send(new C2P_RequestDailyGacha());
        Assert.Empty(again.Drain());

        again.Ask<P2C_ReportLobby>(new C2P_ReportCancelDelete());
        // Still 1: the daily request made while the account was deleted was dropped, and not
        // carried out later.
        Assert.Equal(1, again.Take<P2C_ReportUserData>().m_UserData.DailyGacha);
    }

    [Fact]
    public async Task ASignUpKeepsItsPasswordSecretAndOpensNoOtherDoor()
    {
        var ann = await JoinAsync("ann");
        static C2P_RequestCreateAccount SignUp(string id, string password) =>
            new() { m_AccountID = id, m_Password = password };
        static C2P_RequestChangePassword Change(string current) =>
            new() { m_CurPassword = current, m_NewPassword = "second secret" };

        Assert.Equal(Result.InvalidPassword, ann.Outcome(SignUp("keeper", "")));
        Assert.Equal("first secret", ann.Ask<P2C_ResultCreateAccount>(SignUp("keeper", "first secret")).m_Password);
        // The account already has a sign-up by now, so a second one is refused even under a new
        // ID.
        Assert.Equal(Result.AccountAlready, ann.Outcome(SignUp("other", "x")));
        Assert.Equal(Result.WrongPassword, ann.Outcome(Change("guess")));
        ann.Succeed(Change("first secret"));

        // Differs from the existing ID only by case, which still counts as a duplicate.
        var taken = new C2G_RequestCreateAccount { m_AccountID = "Keeper", m_Password = "x" };
        var forgot = new C2G_RequestForgotPassword { m_AccountID = "keeper" };
        Assert.Equal(
            (ushort)Result.AccountDuplicated,
            TestClient.AskGate<G2C_ResultCreateAccount>(Server.GatePort, taken).m_Result);
        Assert.Equal(
            (ushort)Result.MailNotFound,
            TestClient.AskGate<G2C_ResultForgotPassword>(Server.GatePort, forgot).m_Result);
        Assert.NotEqual(ann.UserID, LogIn("keeper").UserID);

        await Server.StopAsync();
        string stored = Encoding.UTF8.GetString(await File.ReadAllBytesAsync(Path.Combine(DataFolder, "accounts.db")));
        // Finding the ID proves that text in the file can be searched; otherwise the missing
        // passwords would mean nothing. The pattern covers both passwords, since each contains the
        // word "secret".
        Assert.Contains("keeper", stored, StringComparison.Ordinal);
        Assert.DoesNotMatch("secret|token of", stored);
    }
}
