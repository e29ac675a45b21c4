/*
 * Routes each incoming packet to a handler by its protocol number. The constructor has
 * SetupMsgHandler fill the table, in which OnRecvSession looks the number up. Handle wraps a
 * handler so that it gets the session's user, and HandleAtSeat goes on from that user to the seat
 * in the match.
 */
namespace PlayServer;

public sealed partial class CNetManager
{
    readonly Dictionary<ushort, MsgHandlerDelegate> m_Handler = [];

    public delegate void MsgHandlerDelegate(long sessionKey, INetPacket packet);

    public void OnRecvSession(long sessionKey, INetPacket packet)
    {
        if (m_Handler.TryGetValue(packet.GetProtocol(), out var handler))
            handler(sessionKey, packet);
        else
            CLogger.Instance.Error($"Cannot find MsgHandler : Protocol[{packet.GetProtocol()}]");
    }

    void SetupMsgHandler()
    {
        // Registered with an empty body so that this packet is not logged as unknown.
        Handle<C2P_ReportLobby>((_, _) => { });
        Handle<C2P_RequestMatchReady>(C2P_RequestMatchReady);
        HandleAtSeat<C2P_RequestContract>((seat, request) => seat.Contract(request.m_UnitID));
        HandleAtSeat<C2P_RequestCreate>((seat, request) => seat.Create(request.m_UnitID));
        HandleAtSeat<C2P_RequestSpawn>((seat, request) => seat.Spawn(request.m_UnitID, request.m_SpawnIdx));
        HandleAtSeat<C2P_ReportUseSpell>((seat, request) => seat.UseSpell(request.m_BaseUserIdx, request.m_SpawnIdx));
        HandleAtSeat<C2P_ReportEmoticon>((seat, request) =>
            seat.Match.Reports.P2C_ReportEmoticon(seat.UserIdx, request.m_EmoticonID, request.m_TeamOnly));
    }

    /// <summary>
    /// Reads IsMatch only after OnReady, which may start the match, so the answer reflects the
    /// state it leaves.
    /// </summary>
    void C2P_RequestMatchReady(CUser user, C2P_RequestMatchReady request)
    {
        user.Match?.OnReady(user, request.m_Reconnect);
        var result = user.IsMatch ? Result.Success : Result.MatchCanceled;
        Write(user.SessionKey, new P2C_ResultMatchReady { m_Result = (ushort)result });
    }

    /// <summary>
    /// Creates a T just to read its protocol number; registering a number twice throws. Packets
    /// from unknown sessions are dropped without a log entry.
    /// </summary>
    void Handle<T>(Action<CUser, T> handler)
        where T : INetPacket, new() =>
        m_Handler.Add(new T().GetProtocol(), (sessionKey, packet) =>
        {
            if (FindUser(sessionKey) is { } user)
                handler(user, (T)packet);
        });

    /// <summary>
    /// Without a match or a valid slot, the request is dropped with no reply.
    /// </summary>
    void HandleAtSeat<T>(Action<CMatchUser, T> handler)
        where T : INetPacket, new() =>
        Handle<T>((user, request) =>
        {
            if (user.Match?.GetMatchUser(user.MatchUserIdx) is { } seat)
                handler(seat, request);
        });
}
