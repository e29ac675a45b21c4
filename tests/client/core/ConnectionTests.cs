/*
 * Runs the network manager against a scripted server, from the gate's answer through login to play
 * requests, cuts and server changes. StartLogin only sets a login going, while LogIn also
 * completes it; tests that expect a failure use the first and wait for the message. Sent lets the
 * requests arrive before it returns them, whereas Server.Got only looks at what is already there,
 * so the order of the two matters in several checks.
 */
using Packet_X2X;

namespace Lanekeep.Client.Tests;

public sealed class ConnectionTests : ClientTest
{
    static string Disconnected => Language.Get("SERVER_ALERT_2", TextSheet.Error);

    static bool HasQuit => Device.Application.IsQuitRequested;

    [Fact]
    public void TwoScreensThatConnectInSuccessiveFramesGiveOneLogin()
    {
        GameLoop.Post(StartLogin);
        Host.Step();
        LogIn();

        var login = Assert.Single(Sent<C2P_RequestLogin>());
        Assert.Equal(
            ("player", ScriptedServer.UserID, "Orvik", "token", "Max", CDefine.ServerVersion),
            (login.m_AccountID, login.m_UserID, login.m_CertType, login.m_CertString, login.m_Platform,
                login.m_ServerVersion));
        Assert.Null(Message);
    }

    [Fact]
    public void AfterACutEachRequestArrivesOnceAndInOrderBehindOneLogin()
    {
        LogIn();
        Net.C2P_RequestNickname("before");
        // Waits for the first request to arrive, so that the cut cannot swallow it.
        Sent<C2P_RequestNickname>();
        Server.CutConnections();
        Await(() => Net.IsPlaySessionDisconnected);
        Host.RunFor(2);
        // The client does not reconnect by itself. The next request is what opens the new
        // connection.
        Assert.False(Net.IsConnecting);

        string[] names = ["a", "b", "c"];
        Array.ForEach(names, Net.C2P_RequestNickname);

        Assert.Equal(["before", .. names], Sent<C2P_RequestNickname>().Select(request => request.m_Nickname));
        // One login from the start and one for the reconnection, although three requests were
        // waiting.
        Assert.Equal(2, Server.Got<C2P_RequestLogin>().Count);
    }

    [Theory]
    [InlineData("gate refuses")]
    [InlineData("token has one key")]
    [InlineData("play host has no name")]
    [InlineData("play port is closed")]
    [InlineData("login refused")]
    public void AFailedLoginIsReportedAndRetried(string fault)
    {
        // Each fault spoils one step of the first try. The last row leaves the gate's answer
        // intact and queues a refusal for the login that follows it.
        Server.GateFaults.Enqueue(fault switch
        {
            "gate refuses" => answer => answer.m_Result = (ushort)Result.InvalidServer,
            "token has one key" => answer => answer.m_Token = "lonely",
            "play host has no name" => answer => answer.m_IP = new string('x', 300),
            "play port is closed" => answer => answer.m_Port = 1,
            _ => _ => Server.LoginResults.Enqueue(Result.InvalidUser),
        });

        // The second failure hangs if the first has left a play address behind.
        Server.GateFaults.Enqueue(answer => answer.m_Result = (ushort)Result.InvalidServer);
        StartLogin();
        for (var failure = 0; failure < 2; failure++)
        {
            Await(() => Message == Disconnected);
            Host.Tap("ButtonOK");
        }

        Await(() => Net.IsLogin);
        // Two failed tries and the one that succeeds each ask the gate once.
        Assert.Equal(3, Server.Got<C2G_RequestServer>().Count);
    }

    [Fact]
    public void WithoutANetworkNothingIsTriedUntilItIsBack()
    {
        Device.Application.IsNetworkReachable = false;
        StartLogin();
        Await(() => Message == Disconnected);
        Assert.False(Net.IsConnecting);

        Device.Application.IsNetworkReachable = true;
        Host.Tap("ButtonOK");
        Await(() => Net.IsLogin);
    }

    [Theory]
    [InlineData(Result.BlockedUser, 0)]
    [InlineData(Result.ServerVersionError, 1)]
    public void AFatalRefusalShowsOnlyItsOwnMessageAndThenQuits(Result refusal, int pagesOpened)
    {
        Configuration.MarketURL = "https://store.invalid/lanekeep";
        Server.LoginResults.Enqueue(refusal);
        StartLogin();
        Await(() => Message is not null);
        // The cut comes while the refusal is on screen and must not add the usual message about a
        // lost connection.
        Server.CutConnections();
        Await(() => !Net.IsConnecting);
        Host.RunFor(1);

        Assert.Single(Scenes.FindAll<UIPopupMsg>());
        Assert.Equal(NetManager.GetErrorText((ushort)refusal), Message);
        // The client waits for the player to confirm before it quits. Only the version error also
        // opens a page, the market's.
        Assert.False(HasQuit);
        Host.Tap("ButtonOK");
        Assert.True(HasQuit);
        Assert.Equal(pagesOpened, ((RecordingShell)Device.Shell).Opened.Count);
    }

    [Theory]
    [InlineData("ButtonOK", true)]
    [InlineData("ButtonCancel", false)]
    public void TheOfferToCancelADeletionOutlivesItsScene(string button, bool keepsAccount)
    {
        Server.LoginResults.Enqueue(Result.DeletedUser);
        LogIn();
        // The offer has to survive the change of scene, since it is still waiting for an answer.
        Host.Load(BlankScene);
        Assert.False(HasQuit);

        Host.Tap(button);

        Assert.Equal(keepsAccount ? 1 : 0, Sent<C2P_ReportCancelDelete>().Count);
        Assert.Equal(!keepsAccount, HasQuit);
        Assert.Empty(Scenes.FindAll<UIPopupMsg>(includeHidden: true));
    }

    [Fact]
    public void AChangeOfServerRepeatsTheRequestThatWasHandedBack()
    {
        LogIn();
        // The server hands the request back inside its report. The client logs in a second time
        // and then sends the request again with the same deck.
        Server.Send(new P2C_ReportChangeServer
        {
            m_Type = (byte)CDefine.ChangeServerType.Challenge,
            m_RequestChallenge = new C2P_RequestChallenge { m_DeckIdx = 2 },
        });
        Await(() => Server.Got<C2P_RequestLogin>().Count == 2);

        Assert.Equal(2, Assert.Single(Sent<C2P_RequestChallenge>()).m_DeckIdx);
    }

    [Fact]
    public void HeartbeatsGoOutEveryThreeSecondsAndAreAnswered()
    {
        var socketClock = new FrameClock(default);
        // Set before the login. From here on the test alone decides how much time passes for the
        // socket.
        NetManager.SocketClock = socketClock;
        LogIn();

        socketClock.Advance(TimeSpan.FromSeconds(2.9));
        Host.Step();
        Assert.Empty(Sent<X2X_HeartBeat>());
        socketClock.Advance(TimeSpan.FromSeconds(0.1));
        // 2.9 and 0.1 make the three seconds full. Five frames run at that same time and must
        // still give one heartbeat, not five.
        Host.Step(5);
        Assert.Single(Sent<X2X_HeartBeat>());

        Server.Send(new X2X_HeartBeat());
        Await(() => Server.Got<X2X_HeartBeatAck>().Count == 1);
    }

    [Fact]
    public void OnlyALoginAfterAChangedPatchReadsTheRulesAgain()
    {
        // The path finder serves as a marker: reading the rules again builds a new one, so the
        // same object means that nothing was read.
        static CPathFinder? Graph() => CMapTable.Instance.TutorialRecord!.PathFinder;
        LogIn();
        var first = Graph();
        StartLogin();
        Assert.Same(first, Graph());

        // The patch holds the same table under another hash, so the changed hash alone has to
        // cause the second reading.
        var patch = Directory.CreateTempSubdirectory("lanekeep-patch-").FullName;
        File.Copy(Path.Combine(Content, "bundles", "dbtable"), Path.Combine(patch, "dbtable"));
        File.WriteAllText(
            Path.Combine(patch, "Android"),
            $$"""{"bundles":[{"name":"dbtable","hash":"{{new string('0', 64)}}","dependencies":[]}]}""");
        ((BundleManager)Device.Bundles).LoadFolder(patch);
        Directory.Delete(patch, recursive: true);

        StartLogin();
        Assert.NotSame(first, Graph());
    }

    [Fact]
    public void AReplayDropsPlayRequestsButNotReliableOnes()
    {
        LogIn();
        PlayMgr.instance._bReplay = true;
        Net.C2P_RequestRanking();
        Net.C2P_RequestDailyReward();

        // This comes first because it waits. The ranking was requested earlier, so it would have
        // arrived by now if it had been sent.
        Assert.Single(Sent<C2P_RequestDailyReward>());
        Assert.Empty(Server.Got<C2P_RequestRanking>());
    }

    /// <summary>
    /// Stages count from 1, so stage 2 is the second entry, and stage 0 changes nothing. A lower
    /// score never replaces a higher one. A stage just past the end is added only with a score
    /// above 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new[] { 3, 1 })]
    [InlineData(1, 2, new[] { 3, 1 })]
    [InlineData(2, 2, new[] { 3, 2 })]
    [InlineData(3, 0, new[] { 3, 1 })]
    [InlineData(3, 1, new[] { 3, 1, 1 })]
    public void TheEndOfAStageKeepsTheBestScore(int stage, int score, int[] expected)
    {
        Account.StageList = [3, 1];
        Net.C2P_RequestPlayEnd(stage, score);
        Assert.Equal(expected, Account.StageList);
    }
}
