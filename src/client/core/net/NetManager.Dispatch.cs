using System.Reflection;

namespace Lanekeep.Client;

public sealed partial class NetManager
{
    const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<ushort, MsgHandlerDelegate> m_Handler = [];

    delegate void MsgHandlerDelegate(long sessionKey, byte[] body);

    /// <summary>For observers: a packet was written to the play server.</summary>
    public static event Action<INetPacket>? PacketSent;

    /// <summary>For observers: a packet of the play server is about to be handled.</summary>
    public static event Action<INetPacket>? PacketReceived;

    /// <summary>The protocol numbers that have a handler.</summary>
    public IReadOnlyCollection<ushort> HandledProtocols => m_Handler.Keys;

    /// <summary>True for the keys under which a replay is fed, the one for entries of no player included.</summary>
    public static bool IsReplaySession(long sessionKey) => sessionKey <= REPLAY_SESSION_KEY + 1;

    static bool IsComputerSession(long sessionKey) => sessionKey <= PlayMgr.AI1 && !IsReplaySession(sessionKey);

    /// <summary>Hands one packet body to its handler. A protocol that has none is dropped.</summary>
    public void OnRecvSession(long sessionKey, byte[] packet)
    {
        if (PacketCodec.GetProtocol(packet) is not { } protocol)
        {
            Log.Warning($"Packet Length Error : {packet.Length}");
            m_NetSystem.CloseSession(sessionKey);
            return;
        }

        if (m_Handler.TryGetValue(protocol, out var handler))
            handler(sessionKey, packet);
    }

    /// <summary>Dispatches a packet as if it had arrived under the key. Errors are logged, never thrown.</summary>
    public void WriteLocal(long sessionKey, INetPacket writeMsg)
    {
        try
        {
            if (PacketCodec.Encode(writeMsg) is { } body)
                OnRecvSession(sessionKey, body);
            else
                Log.Error($"WriteLocal[{writeMsg.GetProtocol()}] Error");
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    void SetupMsgHandler()
    {
        var addHandler = typeof(NetManager).GetMethod(nameof(AddHandler), OwnMethods)!;
        foreach (var method in typeof(NetManager).GetMethods(OwnMethods))
        {
            if (method.GetCustomAttribute<PacketHandlerAttribute>() is not { } mark)
                continue;

            var packetType = method.GetParameters()[^1].ParameterType;
            addHandler.MakeGenericMethod(packetType).Invoke(this, [method, mark.Filtered]);
        }
    }

    void AddHandler<TPacket>(MethodInfo method, bool filtered) where TPacket : INetPacket, new()
    {
        var handle = Bind<TPacket>(method);
        m_Handler.Add(new TPacket().GetProtocol(), (sessionKey, body) =>
        {
            if (filtered && IsComputerSession(sessionKey))
                return;

            var packet = new TPacket();
            if (!m_NetSystem.Read(sessionKey, packet, body))
                return;

            if (sessionKey == PlaySession.SessionKey)
                PacketReceived?.Invoke(packet);
            handle(sessionKey, packet);
        });
    }

    Action<long, TPacket> Bind<TPacket>(MethodInfo method)
    {
        if (method.GetParameters().Length > 1)
            return method.CreateDelegate<Action<long, TPacket>>(this);

        var handle = method.CreateDelegate<Action<TPacket>>(this);
        return (_, packet) => handle(packet);
    }
}
