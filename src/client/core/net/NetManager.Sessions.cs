using System.Net.Sockets;

namespace Lanekeep.Client;

public sealed partial class NetManager
{
    const int ConnectTimeoutMilliseconds = 10000;

    /// <summary>The state of the connection to one server.</summary>
    public sealed class CClientSession
    {
        /// <summary>The network system's key of the session; 0 while there is none.</summary>
        public long SessionKey { get; internal set; }

        public bool Connected { get; internal set; }

        /// <summary>An attempt has started and its outcome has not arrived yet.</summary>
        public bool Connecting { get; internal set; }

        internal bool IsInUse => Connected || Connecting;

        internal void Clear()
        {
            SessionKey = 0;
            Connected = false;
            Connecting = false;
        }
    }

    /// <summary>A login is under way, or the play session that it opened still lives.</summary>
    public bool IsConnecting { get; private set; }

    public string? GateServerIP { get; private set; }
    public ushort GateServerPort { get; private set; }

    /// <summary>Known from the gate's answer until the play session ends or fails to open.</summary>
    public string? PlayServerIP { get; private set; }

    public ushort PlayServerPort { get; private set; }

    /// <summary>Opens the gate session, unless it is open or opening. Blocks while it connects.</summary>
    public void ConnectGateServer()
    {
        if (GateSession.IsInUse)
            return;

        UseCipherKeys(SXOR.DefaultKey, SAES.DefaultKey);
        Connect(GateSession, GateServerIP, GateServerPort);
    }

    /// <summary>Opens the play session, unless it is open or opening. Blocks while it connects.</summary>
    public void ConnectPlayServer()
    {
        if (!PlaySession.IsInUse)
            Connect(PlaySession, PlayServerIP, PlayServerPort);
    }

    public void CloseGateServer() => m_NetSystem.CloseSession(GateSession.SessionKey);

    public void ClosePlayServer() => m_NetSystem.CloseSession(PlaySession.SessionKey);

    void CloseServers()
    {
        CloseGateServer();
        ClosePlayServer();
    }

    static void UseCipherKeys(string xorKey, string aesKey)
    {
        SXOR.Init(xorKey);
        SAES.Instance.Init(aesKey);
    }

    void Connect(CClientSession session, string? host, ushort port)
    {
        session.Connecting = true;
        try
        {
            ArgumentException.ThrowIfNullOrEmpty(host);
            session.SessionKey = m_NetSystem.Connect(host, port, ConnectTimeoutMilliseconds);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            Log.Warning($"Cannot resolve '{host}' : {error.Message}");
            OnSessionDown(session);
        }
    }

    CClientSession? FindSession(long sessionKey) =>
        sessionKey == GateSession.SessionKey ? GateSession
        : sessionKey == PlaySession.SessionKey ? PlaySession
        : null;

    void OnConnectSession(long sessionKey, bool result)
    {
        Log.Info($"OnConnectSession[{sessionKey}] : {result}");
        if (FindSession(sessionKey) is not { } session)
            return;

        if (!result)
        {
            OnSessionDown(session);
            IsConnecting = false;
            return;
        }

        session.Connected = true;
        session.Connecting = false;
        if (session == GateSession)
            GreetGate();
        else
            RequestLogin();
    }

    void OnCloseSession(long sessionKey, CloseType closeType)
    {
        if (FindSession(sessionKey) is not { } session)
            return;

        OnSessionDown(session);
        Log.Info(session == GateSession
            ? $"GateServer[{sessionKey}] Disconnected"
            : $"PlayServer[{sessionKey}] Diconnected");
    }

    void OnSessionDown(CClientSession session)
    {
        session.Clear();
        if (session == PlaySession)
            PlayServerIP = null;

        // The gate session also ends in the middle of a healthy login, once it has named the play server.
        if (PlayServerIP is null)
            IsConnecting = false;
    }

    static void OnExceptionSession(long sessionKey, Exception exception) =>
        Log.Warning($"OnExceptionSession[{sessionKey}] : {exception.Message}");
}
