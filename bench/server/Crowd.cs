/*
 * Simulates many clients on one thread, driven by repeated calls to Update. Join connects a client
 * to the gate and sends its greeting; OnTicket swaps that session for one on the play server and
 * logs in. From then on OnReport reacts to each message: it searches for a match, reports ready,
 * makes a move at each ping and searches again when the match ends. Dictionaries keyed by session
 * hold what each client has to send or remember.
 */
using Global;
using Packet_C2G;
using Packet_C2P;
using Packet_Result;
using SCommon;
using SNetwork;
using Protocol = Packet_C2P.Protocol;

namespace Lanekeep.Bench;

/// <summary>Scripted clients that log in, queue, and spend their mana as it comes, match after match.</summary>
sealed class Crowd
{
    const string Loopback = "127.0.0.1";
    const int ConnectMs = 5000;

    readonly ushort _gatePort;
    readonly SNetSystem _gate = new() { Keys = CipherKeys.FromDefaults() };
    /// <summary>
    /// Has no keys until the first ticket brings them.
    /// </summary>
    readonly SNetSystem _play = new();
    readonly SRandom _random = new(1);
    /// <summary>
    /// Keyed by gate session, whereas the logins and hands are keyed by play session.
    /// </summary>
    readonly Dictionary<long, INetPacket> _greetings = [];
    readonly Dictionary<long, C2P_RequestLogin> _logins = [];
    /// <summary>
    /// Filled when the user data arrives. The match and ping cases index it directly, so that
    /// report has to come before them.
    /// </summary>
    readonly Dictionary<long, Hand> _hands = [];

    public Crowd(ushort gatePort)
    {
        _gatePort = gatePort;
        _gate.RegisterConnectSessionDelegate((key, _) => _gate.Write(key, _greetings[key]));
        _gate.RegisterRecvSessionDelegate(OnTicket);
        _play.RegisterConnectSessionDelegate((key, _) => _play.Write(key, _logins[key]));
        _play.RegisterRecvSessionDelegate(OnReport);
        // The clients never close a play session themselves, so a closed one raises an error
        // instead of quietly lowering the load.
        _play.RegisterCloseSessionDelegate((_, why) => throw new IOException($"A session was closed: {why}."));
    }

    /// <summary>
    /// Counts one per client, so a finished duel adds two.
    /// </summary>
    public int Results { get; private set; }

    public int Spawns { get; private set; }

    /// <summary>
    /// The connect callback looks the greeting up by session key, so it must be stored before that
    /// callback runs.
    /// </summary>
    public void Join(string playerId) =>
        _greetings.Add(_gate.Connect(Loopback, _gatePort, ConnectMs), new C2G_RequestServer { m_AccountID = playerId });

    public void Update()
    {
        _gate.Update();
        _play.Update();
        _play.Flush();
    }

    /// <summary>
    /// Gives a filled packet or throws, so callers never handle a half-read message.
    /// </summary>
    static T Read<T>(SNetSystem net, long key, byte[] body)
        where T : INetPacket, new()
    {
        var packet = new T();
        return net.Read(key, packet, body) ? packet : throw new IOException($"{typeof(T).Name} is malformed.");
    }

    void OnTicket(long key, byte[] body)
    {
        var ticket = Read<G2C_ResultServer>(_gate, key, body);
        _gate.CloseSession(key);
        string[] keys = ticket.m_Token.Split(':');
        // The token holds two keys parted by a colon. The first ticket sets them for all play
        // sessions, and this has to happen before the connection is made.
        _play.Keys ??= new CipherKeys(keys[0], keys[1]);
        _logins.Add(_play.Connect(Loopback, ticket.m_Port, ConnectMs), new C2P_RequestLogin
        {
            m_AccountID = ticket.m_AccountID,
            m_UserID = ticket.m_UserID,
            m_CertType = nameof(CDefine.CertType.Orvik),
            m_CertString = $"token of {ticket.m_AccountID}",
            m_ServerVersion = CDefine.ServerVersion,
        });
    }

    void OnReport(long key, byte[] body)
    {
        // Messages that have no case here are ignored.
        switch ((Protocol?)PacketCodec.GetProtocol(body))
        {
            case Protocol.P2C_ReportUserData:
                _hands[key] = new Hand(Read<P2C_ReportUserData>(_play, key, body).m_UserData.DeckList[0]);
                break;
            case Protocol.P2C_ReportLobby:
                Search(key);
                break;
            case Protocol.P2C_ReportMatchEnd:
                Results++;
                Search(key);
                break;
            case Protocol.P2C_ReportMatchSuccess:
                // Contracts last for one match, so the hand starts again from its first unit.
                _hands[key].Contracted = 0;
                _play.Write(key, new C2P_RequestMatchReady());
                break;
            case Protocol.P2C_ReportPing:
                _play.Write(key, new C2P_ReportPing { m_Time = Read<P2C_ReportPing>(_play, key, body).m_Time });
                // The ping serves as the client's clock: each one brings exactly one request,
                // whether or not the mana suffices.
                _play.Write(key, _hands[key].NextMove(_random));
                break;
            // A refused contract leaves the count alone, so the next ping asks for the same unit
            // again.
            case Protocol.P2C_ResultContract when Succeeded(Read<P2C_ResultContract>(_play, key, body)):
                _hands[key].Contracted++;
                break;
            case Protocol.P2C_ResultCreate:
                Spawn(key, Read<P2C_ResultCreate>(_play, key, body));
                break;
        }
    }

    static bool Succeeded(PlayAnswer answer) => answer.m_Result == (ushort)Result.Success;

    void Search(long key) => _play.Write(key, new C2P_RequestMatch { m_MatchType = nameof(CDefine.MatchType.Person) });

    void Spawn(long key, P2C_ResultCreate created)
    {
        // A refused creation is simply dropped; a later ping makes another attempt.
        if (!Succeeded(created))
            return;

        Spawns++;
        int spawnIdx = _random.Next(CDefine.MaxSpawnIdx);
        _play.Write(key, new C2P_RequestSpawn { m_UnitID = created.m_UnitID, m_SpawnIdx = spawnIdx });
    }

    /// <summary>The first unit of each line of a deck: contracted in turn, then created at random.</summary>
    sealed class Hand(CDeckData deck)
    {
        readonly List<int> _units = deck.GroupList.ConvertAll(group => CGroupTable.Instance.Find(group)!.UnitList[0]);

        public int Contracted { get; set; }

        /// <summary>
        /// With three lines, counts 0, 1 and 2 ask for the contracts in deck order; from 3 on, each
        /// move creates one of the three units at random.
        /// </summary>
        public PlayRequest NextMove(SRandom random) => Contracted < _units.Count
            ? new C2P_RequestContract { m_UnitID = _units[Contracted] }
            : new C2P_RequestCreate { m_UnitID = _units[random.Next(_units.Count)] };
    }
}
