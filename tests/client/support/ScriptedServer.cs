using System.Net;

namespace Lanekeep.Client.Tests;

/// <summary>
/// A gate and a play server on one loopback port. It answers the login as it is told to, and notes every request.
/// It shares the process's cipher keys with the client.
/// </summary>
public sealed class ScriptedServer : IDisposable
{
    public const string Address = "127.0.0.1";
    public const string UserID = "user-7";

    static readonly Dictionary<ushort, Type> PacketTypes = typeof(C2P_RequestLogin).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(INetPacket)) && type.GetConstructor([]) is not null)
        .ToDictionary(type => Create(type).GetProtocol());

    readonly SNetSystem _net = new(new FrameClock(default));
    long _playSession;

    public ScriptedServer()
    {
        _net.RegisterRecvSessionDelegate(OnRequest);
        _net.Start(new IPEndPoint(IPAddress.Loopback, 0));
    }

    public ushort Port => _net.Port;

    public List<INetPacket> Requests { get; } = [];

    /// <summary>Changes to the gate's next answers, one each. After them it answers well.</summary>
    public Queue<Action<G2C_ResultServer>> GateFaults { get; } = [];

    /// <summary>The results of the next logins. After them it accepts.</summary>
    public Queue<Result> LoginResults { get; } = [];

    public List<T> Got<T>() where T : INetPacket => [.. Requests.OfType<T>()];

    public void Send(INetPacket packet) => Send(_playSession, packet);

    public void CutConnections() => _net.CloseAllAcceptedSession();

    public void Update() => _net.Update();

    public void Dispose()
    {
        CutConnections();
        _net.Stop();
    }

    static INetPacket Create(Type type) => (INetPacket)Activator.CreateInstance(type)!;

    void Send(long session, INetPacket packet) => _net.Write(session, packet, 128);

    void OnRequest(long session, byte[] body)
    {
        var request = Create(PacketTypes[PacketCodec.GetProtocol(body)!.Value]);
        if (!_net.Read(session, request, body))
            return;

        Requests.Add(request);
        if (request is C2G_RequestServer greeting)
        {
            Send(session, NamePlayServer(greeting));
        }
        else if (request is C2P_RequestLogin)
        {
            _playSession = session;
            Send(new P2C_ResultLogin { m_Result = (ushort)(LoginResults.TryDequeue(out var result) ? result : 0) });
        }
    }

    G2C_ResultServer NamePlayServer(C2G_RequestServer greeting)
    {
        var answer = new G2C_ResultServer
        {
            m_AccountID = greeting.m_AccountID,
            m_UserID = UserID,
            m_IP = Address,
            m_Port = Port,
            m_Token = "xor-key-of-the-session:aes-key-of-the-session",
        };
        if (GateFaults.TryDequeue(out var spoil))
            spoil(answer);
        return answer;
    }
}
