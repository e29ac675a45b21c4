using Packet_C2G;

namespace Lanekeep.Server;

/// <summary>The gate: it tells a client its user id, where to play and under which keys.</summary>
sealed class GatePort(SNetSystem net, World world, ushort playPort, string keyToken) : PacketPort(net)
{
    public void Serve() => Net.RegisterRecvSessionDelegate(OnReceived);

    protected override bool Handle(long sessionKey, ushort protocol, byte[] body) =>
        (Packet_C2G.Protocol)protocol switch
        {
            Packet_C2G.Protocol.C2G_RequestServer =>
                Answer<C2G_RequestServer>(sessionKey, body, request => ChooseServer(sessionKey, request)),
            Packet_C2G.Protocol.C2G_RequestCreateAccount =>
                Answer<C2G_RequestCreateAccount>(sessionKey, body, request => SignUps.AtGate(world, request)),
            Packet_C2G.Protocol.C2G_RequestForgotPassword =>
                Answer<C2G_RequestForgotPassword>(sessionKey, body, request => SignUps.Remind(world, request)),
            _ => false,
        };

    bool Answer<T>(long sessionKey, byte[] body, Func<T, INetPacket> handle)
        where T : INetPacket, new()
    {
        var request = new T();
        INetPacket? answer = null;
        return Net.Read(sessionKey, request, body)
            && world.Transact(() => answer = handle(request)) is null
            && Net.Write(sessionKey, answer!);
    }

    G2C_ResultServer ChooseServer(long sessionKey, C2G_RequestServer request)
    {
        if (Logins.Identify(world, request.m_AccountID, request.m_UserID) is not { } player)
            return new G2C_ResultServer { m_Result = (ushort)Result.CertError };

        return new G2C_ResultServer
        {
            m_AccountID = player.Account.PlayerId,
            m_UserID = player.UserID,
            m_IP = Net.GetSessionLocalIP(sessionKey),
            m_Port = playPort,
            m_Token = keyToken,
        };
    }
}
