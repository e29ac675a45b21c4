namespace Lanekeep.Client;

public sealed partial class NetManager
{
    const float RetryDelaySeconds = 0.5f;
    const float NoNetworkDelaySeconds = 1f;
    const string DisconnectedKey = "SERVER_ALERT_2";

    /// <summary>A request holds the writer's single slot; the others wait for it.</summary>
    public bool IsReliableWriting { get; private set; }

    /// <summary>The next request whose login fails is dropped instead of retried.</summary>
    public bool IsReliableWritingStop { get; set; }

    /// <summary>A request keeps waiting although its login has failed.</summary>
    public bool IsReliableWritingPaused { get; private set; }

    /// <summary>The next failed login shows no message of its own.</summary>
    public bool IsSkipDisconnectMessage { get; set; }

    /// <summary>
    /// Writes a packet to the play server exactly once, logging in first if the connection is down, and trying until
    /// that succeeds. On a live connection the packet leaves within the call. Without a packet it only logs in.
    /// </summary>
    public void ReliableWrite(INetPacket? writeMsg, int buffSize = WriteBufferSize) =>
        StartRoutine(WriteWhenLoggedIn(writeMsg, buffSize));

    /// <summary>Drops the connection, logs in through the gate again and then writes the packet, if any.</summary>
    public void ReliableChangeServer(INetPacket? writeMsg, int buffSize = WriteBufferSize) =>
        StartRoutine(ChangeServer(writeMsg, buffSize));

    /// <summary>
    /// Sends a request to whoever runs the game now: the local battle, nobody in a replay, or the server.
    /// </summary>
    public void requestPlayMsg(INetPacket writeMsg, long session = LOCAL_SESSION_KEY)
    {
        var battle = PlayMgr.instance;
        if (battle._bPvE)
            CNetManager.Instance.OnRecvSession(session, writeMsg);
        else if (!battle._bReplay)
            ReliableWrite(writeMsg);
    }

    public void WriteGateServer(INetPacket writeMsg, int buffSize = WriteBufferSize) =>
        m_NetSystem.Write(GateSession.SessionKey, writeMsg, buffSize);

    public void WritePlayServer(INetPacket writeMsg, int buffSize = WriteBufferSize)
    {
        m_NetSystem.Write(PlaySession.SessionKey, writeMsg, buffSize);
        PacketSent?.Invoke(writeMsg);
    }

    IEnumerator<Wait> ChangeServer(INetPacket? packet, int buffSize)
    {
        CloseServers();
        yield return Wait.Frame;
        ReliableWrite(packet, buffSize);
    }

    IEnumerator<Wait> WriteWhenLoggedIn(INetPacket? packet, int buffSize)
    {
        while (true)
        {
            while (!m_Started || IsReliableWriting)
                yield return Wait.Frame;

            IsReliableWriting = true;
            foreach (var wait in AwaitNetwork().Concat(AwaitLogin()))
                yield return wait;
            IsReliableWriting = false;

            if (IsLogin)
            {
                if (packet is not null)
                    WritePlayServer(packet, buffSize);
                yield break;
            }

            foreach (var wait in ReportFailedLogin())
                yield return wait;

            if (IsReliableWritingStop)
            {
                IsReliableWritingStop = false;
                yield break;
            }

            yield return Wait.RealSeconds(RetryDelaySeconds);
        }
    }

    static IEnumerable<Wait> AwaitNetwork()
    {
        while (!Device.Application.IsNetworkReachable)
        {
            foreach (var wait in ShowUntilClosed(DisconnectedKey))
                yield return wait;
            yield return Wait.RealSeconds(NoNetworkDelaySeconds);
        }
    }

    IEnumerable<Wait> AwaitLogin()
    {
        if (!IsConnecting)
        {
            IsLogin = false;
            CloseServers();

            // The close events arrive in the next frame, and must not be taken for the new attempt's.
            yield return Wait.Frame;
            IsConnecting = true;
            ConnectGateServer();
        }

        while (!IsLogin && (IsConnecting || IsReliableWritingPaused))
            yield return Wait.Frame;
    }

    IEnumerable<Wait> ReportFailedLogin()
    {
        if (!IsSkipDisconnectMessage)
        {
            foreach (var wait in ShowUntilClosed(DisconnectedKey))
                yield return wait;
        }

        IsSkipDisconnectMessage = false;
    }
}
