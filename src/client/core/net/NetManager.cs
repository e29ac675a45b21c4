namespace Lanekeep.Client;

/// <summary>
/// The client's one connection to the servers: it logs in through the gate, builds every request, and hands every
/// answer and report to its handler, whether it comes from the network, a local battle or a replay.
/// </summary>
/// <remarks>Its first use loads the rule tables, so nothing may touch it before the patcher has run.</remarks>
public sealed partial class NetManager : MonoSingleton<NetManager>, IBattleClient
{
    /// <summary>Milliseconds of silence after which a session counts as dead.</summary>
    public const int NORMAL_TIMEOUT = 15000;

    /// <summary>Seconds between two heartbeats.</summary>
    public const float HEARBEAT_TIME = 3f;

    /// <summary>The key of the player's own seat in a local battle.</summary>
    public const long LOCAL_SESSION_KEY = -1;

    /// <summary>The key of a replay's first recorded player; the others count down from it.</summary>
    public const long REPLAY_SESSION_KEY = -100;

    const int WriteBufferSize = 128;
    const int NoListener = 0;

    readonly SNetSystem m_NetSystem = new(SocketClock);
    long m_LastHeartBeat = SocketClock.GetTimestamp();
    bool m_Started;

    /// <summary>
    /// Times heartbeats and time-outs. The server's patience is real, however fast the game's clock runs.
    /// </summary>
    public static TimeProvider SocketClock { get; set; } = TimeProvider.System;

    public CClientSession GateSession { get; } = new();
    public CClientSession PlaySession { get; } = new();

    /// <summary>The gate session is down, and no request is busy bringing it back.</summary>
    public bool IsGateSessionDisconnected => !IsReliableWriting && !GateSession.Connected;

    /// <summary>The play session is down, and no request is busy bringing it back.</summary>
    public bool IsPlaySessionDisconnected => !IsReliableWriting && !PlaySession.Connected;

    CDefineValue? IBattleClient.ServerDefineValue => ClientInfo.Instance.ServerDefineValue;
    string IBattleClient.TemporaryCachePath => Path.GetTempPath();

    static GameMgr Game => GameMgr.instance;
    static CUserData Account => GameMgr.instance._userData;

    public override void Init()
    {
        SNetSystem.Timeout = NORMAL_TIMEOUT;
        SNetSystem.TimeoutBothSide = true;
        LoadTable();
        m_NetSystem.RegisterCloseSessionDelegate(OnCloseSession);
        m_NetSystem.RegisterConnectSessionDelegate(OnConnectSession);
        m_NetSystem.RegisterRecvSessionDelegate(OnRecvSession);
        m_NetSystem.RegisterExceptionSessionDelegate(OnExceptionSession);
        SetupMsgHandler();
        m_NetSystem.Start(NoListener);
        CNetManager.Client = this;
    }

    public override void Destroy()
    {
        CloseServers();
        Stop();
    }

    public void Stop() => m_NetSystem.Stop();

    protected override void OnFirstFrame()
    {
        CertType = nameof(CDefine.CertType.Orvik);
        m_Started = true;
    }

    protected override void OnFrame()
    {
        CheckHeartBeat();
        m_NetSystem.Update();
        UpdateReplayDocument();
    }

    void CheckHeartBeat()
    {
        if (SocketClock.GetElapsedTime(m_LastHeartBeat).TotalSeconds < HEARBEAT_TIME)
            return;

        m_LastHeartBeat = SocketClock.GetTimestamp();
        if (GateSession.Connected)
            WriteGateServer(new X2X_HeartBeat());
        if (PlaySession.Connected)
            WritePlayServer(new X2X_HeartBeat());
    }

    [PacketHandler]
    void X2X_HeartBeat(long sessionKey, X2X_HeartBeat packet) =>
        m_NetSystem.Write(sessionKey, new X2X_HeartBeatAck(), WriteBufferSize);

    [PacketHandler]
    void X2X_HeartBeatAck(X2X_HeartBeatAck packet)
    {
        // Its arrival has already put off the session's time-out.
    }
}
