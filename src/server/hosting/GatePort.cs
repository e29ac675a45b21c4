using Packet_C2G;

namespace Lanekeep.Server;

/// <summary>The gate: it tells a client its user id, where to play and under which keys.</summary>
sealed class GatePort(SNetSystem net, World world, ushort playPort, string keyToken) : PacketPort(net)
{
    protected override bool Handle(long sessionKey, ushort protocol, byte[] body) =>
        (Packet_C2G.Protocol)protocol switch
        {
            Packet_C2G.Protocol.C2G_RequestServer => Read<C2G_RequestServer>(sessionKey, body, ChooseServer),
            Packet_C2G.Protocol.C2G_RequestCreateAccount => Read<C2G_RequestCreateAccount>(sessionKey, body, SignUp),
            Packet_C2G.Protocol.C2G_RequestForgotPassword => Read<C2G_RequestForgotPassword>(sessionKey, body, Remind),
            _ => false,
        };

    bool Read<T>(long sessionKey, byte[] body, Action<long, T> handle)
        where T : INetPacket, new()
    {
        var request = new T();
        if (!Net.Read(sessionKey, request, body))
            return false;

        handle(sessionKey, request);
        return true;
    }

    /// <summary>Works the answer out in a transaction, and sends it once that is stored.</summary>
    /// <returns>The answer sent; null when the transaction failed and the session was closed.</returns>
    INetPacket? Answer(long sessionKey, Func<INetPacket> decide)
    {
        INetPacket? answer = null;
        if (world.Transact(() => answer = decide()) is not null)
        {
            // The answer may have been worked out before the commit failed; it was not given.
            Net.CloseSession(sessionKey);
            return null;
        }

        Net.Write(sessionKey, answer!);
        return answer;
    }

    /// <summary>A refused request leaves the session under the login deadline.</summary>
    void ChooseServer(long sessionKey, C2G_RequestServer request)
    {
        var answer = Answer(sessionKey, () => Ticket(sessionKey, request));
        if (answer is G2C_ResultServer { m_Result: (ushort)Result.Success })
            Net.CompleteLogin(sessionKey);
    }

    INetPacket Ticket(long sessionKey, C2G_RequestServer request)
    {
        if (Logins.Identify(world, request.m_AccountID, request.m_UserID, out var refusal) is not { } player)
            return new G2C_ResultServer { m_Result = (ushort)refusal };

        return new G2C_ResultServer
        {
            m_AccountID = player.Account.PlayerId,
            m_UserID = player.UserID,
            m_IP = Net.GetSessionLocalIP(sessionKey),
            m_Port = playPort,
            m_Token = keyToken,
        };
    }

    void SignUp(long sessionKey, C2G_RequestCreateAccount request)
    {
        if (world.Worker.IsOverloaded)
        {
            Net.Write(sessionKey, SignUps.GateAnswer(request, SignUps.TooBusy));
            return;
        }

        world.Worker.Queue(
            () => Secrets.HashPassword(request.m_Password),
            hash => Answer(sessionKey, () => SignUps.AtGate(world, request, hash.Result)));
    }

    void Remind(long sessionKey, C2G_RequestForgotPassword request) =>
        Answer(sessionKey, () => SignUps.Remind(world, request));
}
