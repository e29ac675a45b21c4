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
    public void Insert(Socket session, long sessionKey, bool accepted)
    {
        try
        {
            lock (m_SessionTable)
                m_SessionTable.Add(sessionKey, new SNetSession(session, sessionKey, eventQueue, accepted, time));
        }
        catch (Exception error) when (error is SocketException or IOException)
        {
            session.Dispose();
            eventQueue.Push(new SNetEventClose(sessionKey, CloseType.Normal));
        }
    }

    public void Erase(long sessionKey)
    {
        lock (m_SessionTable)
            m_SessionTable.Remove(sessionKey);
    }

    /// <summary>Closes the sessions that have been silent for longer than <paramref name="timeout"/>.</summary>
    /// <param name="timeout">The longest silence allowed.</param>
    /// <param name="bothSides">False spares the sessions that this side connected.</param>
    public void CheckSession(TimeSpan timeout, bool bothSides)
    {
        var now = time.GetUtcNow().UtcDateTime;
        ForEach(session =>
        {
            if ((bothSides || session.Accepted) && now - session.RecvTime > timeout)
                session.Close(CloseType.Timeout);
        });
    }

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
