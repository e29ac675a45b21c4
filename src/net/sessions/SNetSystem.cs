using System.Net;
using System.Net.Sockets;

namespace SNetwork;

public delegate void CloseSessionDelegate(long sessionKey, CloseType closeType);

public delegate void AcceptSessionDelegate(long sessionKey);

public delegate void ConnectSessionDelegate(long sessionKey, bool result);

public delegate void RecvSessionDelegate(long sessionKey, byte[] packet);

public delegate void ExceptionSessionDelegate(long sessionKey, Exception except);

/// <summary>
/// The front of the transport. Its owner calls <see cref="Update"/> once a frame, and every callback runs inside that
/// call. Failures arrive as results and events; only a host name that does not resolve is thrown.
/// </summary>
public sealed partial class SNetSystem
{
    static readonly TimeSpan s_CheckInterval = TimeSpan.FromSeconds(1);

    readonly SNetEventQueue m_EventQueue = new();
    readonly SNetSessionTable m_SessionTable;
    readonly TimeProvider m_Time;
    DateTimeOffset m_CheckTime;

    /// <param name="time">
    /// The clock of the time-outs. It is real time by default, so that a fast game clock does not time sockets out.
    /// </param>
    public SNetSystem(TimeProvider? time = null)
    {
        m_Time = time ?? TimeProvider.System;
        m_CheckTime = m_Time.GetUtcNow();
        m_SessionTable = new SNetSessionTable(m_EventQueue, m_Time);
    }

    /// <summary>Raised on an I/O thread when there is work for <see cref="Update"/>, to wake an idle owner.</summary>
    public event Action? EventQueued
    {
        add => m_EventQueue.Pushed += value;
        remove => m_EventQueue.Pushed -= value;
    }

    event CloseSessionDelegate? SessionClosed;

    event AcceptSessionDelegate? SessionAccepted;

    event ConnectSessionDelegate? SessionConnected;

    event RecvSessionDelegate? SessionReceived;

    event ExceptionSessionDelegate? SessionFailed;

    /// <summary>The process-wide receive time-out in milliseconds.</summary>
    public static int Timeout { get; set; } = 30000;

    /// <summary>Whether sessions that this side connected time out too, and not only accepted ones.</summary>
    public static bool TimeoutBothSide { get; set; }

    /// <summary>Sends and reads every packet unciphered.</summary>
    public static bool DisableCrypt { get; set; }

    /// <summary>This system's receive time-out; null follows <see cref="Timeout"/>.</summary>
    public TimeSpan? OwnTimeout { get; init; }

    /// <summary>
    /// How long an accepted session may stay open without <see cref="CompleteLogin"/>, heartbeats or not; null is
    /// for ever. It is checked with the receive time-out, so a late session closes up to a second after it.
    /// </summary>
    public TimeSpan? LoginDeadline { get; init; }

    public static string GetLocalIP() =>
        Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault()?.ToString() ?? "";

    public void RegisterCloseSessionDelegate(CloseSessionDelegate callback) => SessionClosed += callback;

    public void RegisterAcceptSessionDelegate(AcceptSessionDelegate callback) => SessionAccepted += callback;

    public void RegisterConnectSessionDelegate(ConnectSessionDelegate callback) => SessionConnected += callback;

    public void RegisterRecvSessionDelegate(RecvSessionDelegate callback) => SessionReceived += callback;

    public void RegisterExceptionSessionDelegate(ExceptionSessionDelegate callback) => SessionFailed += callback;

    /// <summary>Closes silent sessions, starts pending writes and delivers every queued event in order.</summary>
    public void Update()
    {
        Check();
        Flush();
        while (m_EventQueue.Pop() is { } netEvent)
            Deliver(netEvent);
    }

    /// <summary>Starts pending writes now rather than at the next <see cref="Update"/>.</summary>
    public void Flush() => m_SessionTable.FlushSession();

    /// <summary>False from the moment a session closes, although its earlier events may still be queued.</summary>
    public bool IsOpen(long sessionKey) => m_SessionTable.Find(sessionKey)?.IsOpen ?? false;

    public void CloseSession(long sessionKey) => m_SessionTable.CloseSession(sessionKey);

    /// <summary>Frees an accepted session from the <see cref="LoginDeadline"/>. An unknown key is ignored.</summary>
    public void CompleteLogin(long sessionKey) => m_SessionTable.CompleteLogin(sessionKey);

    public void CloseAllAcceptedSession() => m_SessionTable.CloseAllAcceptedSession();

    /// <summary>Queues the first <paramref name="length"/> bytes as one frame. An unknown key is ignored.</summary>
    public void SendSession(long sessionKey, byte[] message, ushort length) =>
        m_SessionTable.SendSession(sessionKey, message, length);

    /// <summary>The bytes queued on a session and not yet written; 0 for an unknown key.</summary>
    public int GetSessionUnsentBytes(long sessionKey) => m_SessionTable.Find(sessionKey)?.UnsentBytes ?? 0;

    /// <summary>The peer's address; empty for an unknown key.</summary>
    public string GetSessionRemoteIP(long sessionKey) => m_SessionTable.GetSessionRemoteIP(sessionKey);

    /// <summary>The address at which the peer reached this machine; empty for an unknown key.</summary>
    public string GetSessionLocalIP(long sessionKey) => m_SessionTable.GetSessionLocalIP(sessionKey);

    void Check()
    {
        var now = m_Time.GetUtcNow();
        if (now - m_CheckTime < s_CheckInterval)
            return;

        m_CheckTime = now;
        m_SessionTable.CheckSession(OwnTimeout ?? TimeSpan.FromMilliseconds(Timeout), TimeoutBothSide, LoginDeadline);
    }

    void Deliver(INetEvent netEvent)
    {
        switch (netEvent)
        {
            case SNetEventClose close:
                m_SessionTable.Erase(close.SessionKey);
                SessionClosed?.Invoke(close.SessionKey, close.Type);
                break;
            case SNetEventAccept accept:
                long sessionKey = m_SessionTable.NewSessionKey();
                m_SessionTable.Insert(accept.Session, sessionKey, accepted: true, accept.Lease);
                SessionAccepted?.Invoke(sessionKey);
                break;
            case SNetEventConnect connect:
                if (connect is { Result: true, Session: { } session })
                    m_SessionTable.Insert(session, connect.SessionKey, accepted: false);
                SessionConnected?.Invoke(connect.SessionKey, connect.Result);
                break;
            case SNetEventRecv recv:
                SessionReceived?.Invoke(recv.SessionKey, recv.Packet);
                break;
            case SNetEventException failure:
                SessionFailed?.Invoke(failure.SessionKey, failure.Except);
                break;
        }
    }
}
