using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Packet_C2G;

namespace Lanekeep.Server.Tests;

/// <summary>A blocking client on a real socket. It keeps each packet it receives until a test takes it.</summary>
sealed class TestClient : IDisposable
{
    const int PatienceMs = 120_000;

    static readonly Dictionary<ushort, Type> PacketTypes = typeof(NetPacket).Assembly.GetTypes()
        .Where(type => type.IsSealed && type.IsSubclassOf(typeof(NetPacket)))
        .ToDictionary(type => ((NetPacket)Activator.CreateInstance(type)!).GetProtocol());

    readonly TcpClient _socket = new(AddressFamily.InterNetwork) { NoDelay = true, ReceiveTimeout = PatienceMs };
    readonly NetworkStream _stream;
    readonly CipherKeys _keys;

    public TestClient(ushort port, CipherKeys keys)
    {
        _keys = keys;
        _socket.Connect(IPAddress.Loopback, port);
        _stream = _socket.GetStream();
    }

    /// <summary>What has been received and not yet taken, oldest first.</summary>
    public List<NetPacket> Inbox { get; } = [];

    /// <summary>The account as the login brought it.</summary>
    public CUserData Data { get; private set; } = new();

    public string UserID => Data.UserID;

    public static T AskGate<T>(ushort gatePort, NetPacket request)
        where T : NetPacket
    {
        using var gate = new TestClient(gatePort, CipherKeys.FromDefaults());
        return gate.Ask<T>(request);
    }

    /// <summary>Passes the gate and connects to the play port, with the honest login ready to send.</summary>
    public static (TestClient Client, C2P_RequestLogin Login) Connect(ushort gatePort, string playerId)
    {
        var ticket = AskGate<G2C_ResultServer>(gatePort, new C2G_RequestServer { m_AccountID = playerId });
        string[] keys = ticket.m_Token.Split(':');
        return (new TestClient(ticket.m_Port, new CipherKeys(keys[0], keys[1])), new C2P_RequestLogin
        {
            m_AccountID = ticket.m_AccountID,
            m_UserID = ticket.m_UserID,
            m_CertType = nameof(CDefine.CertType.Orvik),
            m_CertString = $"token of {playerId}",
            m_ServerVersion = CDefine.ServerVersion,
        });
    }

    /// <summary>Logs in as far as the account. The rest of the sequence is left to be taken.</summary>
    public static TestClient LogIn(ushort gatePort, string playerId)
    {
        var (client, login) = Connect(gatePort, playerId);
        Assert.Equal(Result.Success, client.Outcome(login));
        client.Data = client.Take<P2C_ReportUserData>().m_UserData;
        return client;
    }

    public void Send(NetPacket packet) => SendBody(PacketCodec.Encode(packet, _keys)!);

    public void SendBody(byte[] body) => _stream.Write([(byte)(body.Length >> 8), (byte)body.Length, .. body]);

    public T Ask<T>(NetPacket request)
        where T : NetPacket
    {
        Send(request);
        return Take<T>();
    }

    /// <summary>Sends a request, and gives the code of the answer that bears its name.</summary>
    public Result Outcome(PlayRequest request)
    {
        string name = request.GetType().Name.Replace("C2P_Request", "P2C_Result", StringComparison.Ordinal);
        Send(request);
        return (Result)Take<PlayAnswer>(answer => answer.GetType().Name == name).m_Result;
    }

    public void Succeed(PlayRequest request) => Assert.Equal(Result.Success, Outcome(request));

    /// <summary>The oldest such packet, waited for if need be. Other packets stay in the inbox.</summary>
    public T Take<T>(Func<T, bool>? match = null)
        where T : NetPacket
    {
        for (int index = 0; ; index++)
        {
            if (index == Inbox.Count)
                Receive();
            if (Inbox[index] is T packet && (match?.Invoke(packet) ?? true))
            {
                Inbox.RemoveAt(index);
                return packet;
            }
        }
    }

    /// <summary>The next reported total of a value.</summary>
    public int TakeValue(CDefine.ValueType type, int? id = null) => int.Parse(
        Take<P2C_ReportValue>(report => report.m_ValueType == $"{type}" && report.m_ID == $"{id}").m_Value,
        CultureInfo.InvariantCulture);

    public CMailData TakeMail(CDefine.MailType type) =>
        Take<P2C_ReportMailList>(list => list.m_MailList.Exists(mail => mail.MailType == $"{type}"))
            .m_MailList.First(mail => mail.MailType == $"{type}");

    /// <summary>Waits until the server has handled all that was sent, and empties the inbox.</summary>
    public List<NetPacket> Drain()
    {
        Ask<Packet_X2X.X2X_HeartBeatAck>(new Packet_X2X.X2X_HeartBeat());
        List<NetPacket> received = [.. Inbox];
        Inbox.Clear();
        return received;
    }

    /// <summary>Receives until the server hangs up, and fails if it does not.</summary>
    public void AssertClosed() => Assert.Throws<EndOfStreamException>(() => Take<NetPacket>(_ => false));

    public void Dispose() => _socket.Dispose();

    void Receive()
    {
        var header = new byte[SNetSession.PACKET_HEADER];
        _stream.ReadExactly(header);
        var body = new byte[BinaryPrimitives.ReadUInt16BigEndian(header)];
        _stream.ReadExactly(body);

        var packet = (NetPacket)Activator.CreateInstance(PacketTypes[PacketCodec.GetProtocol(body)!.Value])!;
        Assert.True(PacketCodec.Decode(body, packet, _keys));
        Inbox.Add(packet);
    }
}
