/*
 * Drives the battle front as its host would: it passes in request packets by session key and
 * collects the encoded bytes that the front hands back. The class is itself the client, so
 * OnRecvSession stores each body and Received decodes those for one key and packet type. The users
 * made for slots 0 and 1 answer to keys -1 and -2. A match starts to play only after ReadyAll. The
 * log sink, the client and SkipCheck are static, so Dispose resets them.
 */
namespace Lanekeep.Simulation.Tests;

public sealed class FrontTests : IBattleClient, IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the earlier sink and not
    /// the one set there.
    /// </summary>
    readonly Action<SLogLevel, string> _previousLog = SLog.Sink;
    readonly List<string> _log = [];
    readonly List<(long Key, byte[] Body)> _received = [];
    readonly CMapRecord _map = Arena.Install(MatchType.Person);
    readonly List<CUser> _users = [Battle.CreateUser(0), Battle.CreateUser(1)];
    readonly CNetManager _front;
    bool _handlerThrows;

    public FrontTests()
    {
        SLog.Sink = (_, line) => _log.Add(line);
        CNetManager.Client = this;
        _front = new CNetManager();

        // The settings arrive after the front was made.
        ServerDefineValue = Arena.CreateSettings();
    }

    public CDefineValue? ServerDefineValue { get; }

    public string TemporaryCachePath => "cache";

    public void Dispose()
    {
        SLog.Sink = _previousLog;
        CNetManager.Client = null;
        CMatchUser.SkipCheck = false;
    }

    void IBattleClient.OnRecvSession(long sessionKey, byte[] body)
    {
        // Stored before the throw, so a failed delivery still counts in `_received`.
        _received.Add((sessionKey, body));
        if (_handlerThrows)
            throw new InvalidOperationException("The handler failed.");
    }

    [Fact]
    public void ATrainingMatchDeliversWireBytesToEveryKeyAndHandicapsTheComputer()
    {
        _front.StartMatch(_map, _users);
        ReadyAll();
        Assert.Equal(Result.Success, (Result)Received<P2C_ResultMatchReady>(-2).Single().m_Result);
        Assert.Equal(1, Received<P2C_ReportMana>(-1).Single().m_NextTime);
        // The second user waits twice as long for mana as the first.
        Assert.Equal(2, Received<P2C_ReportMana>(-2).Single().m_NextTime);

        _front.OnRecvSession(-1, new C2P_RequestSpawn { m_UnitID = Archer.ID, m_SpawnIdx = 2 });
        _front.Update(0.02f);
        Assert.Equal(Archer.ID, Received<P2C_ReportSpawn>(-1).Single().m_UnitID);
        Assert.Single(Received<P2C_ReportSpawn>(-2));
        // Both keys are told of the spawn, but the other side gets no result for a request it did
        // not make.
        Assert.Empty(Received<P2C_ResultSpawn>(-2));
        Assert.Empty(_log);
    }

    [Fact]
    public void AStageOpponentFieldsAnyUnitAtTheLevelItIsGiven()
    {
        CMapTable.Instance.Table[_map.ID] = _map;
        CStageTable.Instance.Table[1] = new CStageRecord { ID = 1, MapID = _map.ID, SpawnID = -1 };
        // Getting the very same object shows that the settings are read when the stage starts,
        // since they were still null when the front was made.
        Assert.Same(ServerDefineValue!.ManaRegen, _front.StartStage(1, _users));
        ReadyAll();

        _front.SetUnitLevel(-2, Toad.ID, 6);
        _front.OnRecvSession(-2, new C2P_RequestSpawn { m_UnitID = Toad.ID });
        _front.Update(0.02f);
        _front.Update(0.02f);

        Assert.Equal(
            [(Toad.ID, 6), (Castle.ID, 7), (Castle.ID, 0)],
            Received<P2C_ReportSpawn>(-1).Select(report => (report.m_UnitID, report.m_Level)));
    }

    [Fact]
    public void StrayRequestsAndFailingHandlersDoNotStopTheMatch()
    {
        _front.StartTutorial(_map, _users);
        _received.Clear();
        _front.OnRecvSession(-5, new C2P_RequestMatchReady());
        _front.OnRecvSession(-1, new C2P_ReportLobby());
        _front.OnRecvSession(-1, new C2P_RequestMatchDrop());
        Assert.Empty(_received);
        // The unknown key and the drop request leave neither an answer nor a log line; only the
        // request without a handler is logged.
        Assert.Equal(["Cannot find MsgHandler : Protocol[4506]"], _log);

        _handlerThrows = true;
        ReadyAll();
        Assert.Equal(CMatch.MatchState.Play, _front.Match!.State);
        // Each throwing delivery adds exactly one log line, and the match still reaches Play.
        Assert.Equal(_received.Count, _log.Count(line => line.Contains("handler failed", StringComparison.Ordinal)));
    }

    void ReadyAll() => _users.ForEach(user => _front.OnRecvSession(user.SessionKey, new C2P_RequestMatchReady()));

    IEnumerable<T> Received<T>(long sessionKey)
        where T : INetPacket, new()
    {
        // The iterator is lazy, so `_received` must not grow while a caller is still enumerating
        // it.
        foreach (var (key, body) in _received)
        {
            var packet = new T();
            if (key == sessionKey && PacketCodec.GetProtocol(body) == packet.GetProtocol())
            {
                // Decodes a copy, so the stored bytes stay as received and can be queried again.
                Assert.True(PacketCodec.Decode([.. body], packet));
                yield return packet;
            }
        }
    }
}
