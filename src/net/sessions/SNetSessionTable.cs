using System.Net;
using System.Net.Sockets;

namespace SNetwork;

/// <summary>The open sessions of one network system, by key. Keys count from 1 and are never reused.</summary>
public sealed class SNetSessionTable(SNetEventQueue eventQueue, TimeProvider time)
{
    readonly Dictionary<long, SNetSession> m_SessionTable = [];
    long m_SessionKey;

    public long NewSessionKey() => Interlocked.Increment(ref m_SessionKey);

    public SNetSession? Find(long sessionKey)
    {
        lock (m_SessionTable)
            return m_SessionTable.GetValueOrDefault(sessionKey);
    }

    /// <summary>Makes a session of the connection. One that has broken already is announced as closed.</summary>
    /// <param name="lease">Disposed once the connection has been let go.</param>
    public void Insert(Socket session, long sessionKey, bool accepted, IDisposable? lease = null)
    {
        try
        {
            lock (m_SessionTable)
                m_SessionTable.Add(sessionKey, new SNetSession(session, sessionKey, eventQueue, accepted, time, lease));
        }
        catch (Exception error) when (error is SocketException or IOException or ObjectDisposedException)
        {
            session.Dispose();
            lease?.Dispose();
            eventQueue.Push(new SNetEventClose(sessionKey, CloseType.Normal));
        }
    }

    public void Erase(long sessionKey)
    {
        lock (m_SessionTable)
            m_SessionTable.Remove(sessionKey);
    }

    /// <summary>
    /// Closes the sessions that have been silent for longer than <paramref name="timeout"/>, and the accepted ones that
    /// have been open for longer than <paramref name="loginDeadline"/> without logging in.
    /// </summary>
    /// <param name="timeout">The longest silence allowed.</param>
    /// <param name="bothSides">False spares the sessions that this side connected.</param>
    /// <param name="loginDeadline">Null lets accepted sessions take as long as they like to log in.</param>
    public void CheckSession(TimeSpan timeout, bool bothSides, TimeSpan? loginDeadline = null)
    {
        var now = time.GetUtcNow().UtcDateTime;
        ForEach(session =>
        {
            bool silent = (bothSides || session.Accepted) && now - session.RecvTime > timeout;
            bool late = session.Accepted && now - session.OpenTime > loginDeadline && !session.IsLoggedIn;
            if (silent || late)
                session.Close(CloseType.Timeout);
        });
    }

    public void CompleteLogin(long sessionKey) => Find(sessionKey)?.CompleteLogin();

    public void FlushSession() => ForEach(session => session.Flush());

    public void CloseAllAcceptedSession() => ForEach(session =>
    {
        if (session.Accepted)
            session.Close(CloseType.Normal);
    });

    public void CloseSession(long sessionKey) => Find(sessionKey)?.Close(CloseType.Normal);

    public void SendSession(long sessionKey, byte[] message, ushort length) => Find(sessionKey)?.Send(message, length);

    /// <summary>The peer's address; empty for an unknown key.</summary>
    public string GetSessionRemoteIP(long sessionKey) => AddressText(Find(sessionKey)?.RemoteEndPoint);

    /// <summary>This side's address; empty for an unknown key.</summary>
    public string GetSessionLocalIP(long sessionKey) => AddressText(Find(sessionKey)?.LocalEndPoint);

    static string AddressText(IPEndPoint? endPoint) => endPoint?.Address switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } address => address.MapToIPv4().ToString(),
        var address => address.ToString(),
    };

    void ForEach(Action<SNetSession> action)
    {
        lock (m_SessionTable)
        {
            foreach (var session in m_SessionTable.Values)
                action(session);
        }
    }
}
