using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace SNetwork;

/// <summary>
/// One TCP connection. A frame is a 16-bit big-endian length and that many bytes of body. Each received body and the
/// session's one close are announced through the event queue; nothing here waits for the peer.
/// </summary>
public sealed class SNetSession
{
    public const int PACKET_HEADER = 2;
    public const int MAX_PACKET = 32768;
    public const int DEFAULT_SEND_BUFFER = 8192;

    /// <summary>How long a closed session's last bytes may take to reach the peer.</summary>
    static readonly TimeSpan s_LingerTime = TimeSpan.FromSeconds(2);

    readonly Lock m_Lock = new();
    readonly NetworkStream m_Session;
    readonly long m_SessionKey;
    readonly SNetEventQueue m_EventQueue;
    readonly TimeProvider m_Time;
    readonly SCircularQueue m_SendQueue = new(DEFAULT_SEND_BUFFER);
    readonly IDisposable? m_Lease;
    readonly Task m_Receiving;
    Task m_Sending = Task.CompletedTask;
    DateTime m_RecvTime;
    bool m_Closed;
    bool m_LoggedIn;

    /// <summary>Takes over a connected socket and starts receiving at once.</summary>
    /// <param name="lease">Disposed once the socket has been let go.</param>
    public SNetSession(
        Socket session, long sessionKey, SNetEventQueue eventQueue, bool accepted, TimeProvider time,
        IDisposable? lease = null)
    {
        session.NoDelay = true;
        RemoteEndPoint = session.RemoteEndPoint as IPEndPoint;
        LocalEndPoint = session.LocalEndPoint as IPEndPoint;
        Accepted = accepted;
        m_Session = new NetworkStream(session, ownsSocket: true);
        m_SessionKey = sessionKey;
        m_EventQueue = eventQueue;
        m_Time = time;
        m_Lease = lease;
        m_RecvTime = OpenTime = time.GetUtcNow().UtcDateTime;

        // Under the lock, so that a receiver that closes at once finds its own task stored.
        lock (m_Lock)
            m_Receiving = Task.Run(ReceiveAsync);
    }

    /// <summary>True for a connection taken from the listener, false for one that this side made.</summary>
    public bool Accepted { get; }

    public IPEndPoint? RemoteEndPoint { get; }

    public IPEndPoint? LocalEndPoint { get; }

    /// <summary>When the session was made.</summary>
    public DateTime OpenTime { get; }

    /// <summary>Whether the owner has let the peer in; until then an accepted session has a deadline.</summary>
    public bool IsLoggedIn
    {
        get
        {
            lock (m_Lock)
                return m_LoggedIn;
        }
    }

    public bool IsOpen
    {
        get
        {
            lock (m_Lock)
                return !m_Closed;
        }
    }

    /// <summary>When the last complete body arrived; the time of construction until one has.</summary>
    public DateTime RecvTime
    {
        get
        {
            lock (m_Lock)
                return m_RecvTime;
        }
    }

    /// <summary>The bytes that the socket has yet to take. They pile up when the peer does not read.</summary>
    public int UnsentBytes => m_SendQueue.GetLoad();

    /// <summary>Queues the first <paramref name="length"/> bytes as one frame, for <see cref="Flush"/>.</summary>
    public void Send(byte[] message, ushort length)
    {
        Span<byte> header = stackalloc byte[PACKET_HEADER];
        BinaryPrimitives.WriteUInt16BigEndian(header, length);
        var body = message.AsSpan(0, length);
        lock (m_Lock)
        {
            m_SendQueue.Push(header);
            m_SendQueue.Push(body);
        }
    }

    /// <summary>Starts writing the oldest queued piece, unless a write is still in flight.</summary>
    public void Flush()
    {
        lock (m_Lock)
        {
            if (!m_Closed && m_Sending.IsCompleted && m_SendQueue.GetBuffer() is { Count: > 0 } piece)
                m_Sending = SendAsync(piece);
        }
    }

    public void CompleteLogin()
    {
        lock (m_Lock)
            m_LoggedIn = true;
    }

    /// <summary>Closes the session, once. What is still queued is sent in the background.</summary>
    public void Close(CloseType closeType)
    {
        lock (m_Lock)
        {
            if (m_Closed)
                return;

            m_Closed = true;
            try
            {
                m_EventQueue.Push(new SNetEventClose(m_SessionKey, closeType));
            }
            finally
            {
                // The socket is let go even if announcing the close failed.
                _ = Task.Run(LingerAsync);
            }
        }
    }

    static bool IsConnectionError(Exception error) =>
        error is IOException or SocketException or ObjectDisposedException or OperationCanceledException;

    async Task ReceiveAsync()
    {
        var header = new byte[PACKET_HEADER];
        try
        {
            while (true)
            {
                await m_Session.ReadExactlyAsync(header).ConfigureAwait(false);
                int length = BinaryPrimitives.ReadUInt16BigEndian(header);
                if (length > MAX_PACKET)
                    OnException(new InvalidDataException($"MessageLength Error : Length[{length}]"));
                if (length is 0 or > MAX_PACKET)
                    break;

                var body = new byte[length];
                await m_Session.ReadExactlyAsync(body).ConfigureAwait(false);
                OnRecvMessage(body);
            }
        }
        catch (Exception error) when (IsConnectionError(error))
        {
            // A connection that ends or breaks is an ordinary close.
        }
        catch (Exception error)
        {
            // A fault of this program or of the machine. It is reported, and still ends this session alone.
            OnException(error);
        }
        finally
        {
            Close(CloseType.Normal);
        }
    }

    void OnRecvMessage(byte[] body)
    {
        lock (m_Lock)
        {
            if (m_Closed)
                return;

            m_RecvTime = m_Time.GetUtcNow().UtcDateTime;
            m_EventQueue.Push(new SNetEventRecv(m_SessionKey, body));
        }
    }

    void OnException(Exception error)
    {
        lock (m_Lock)
        {
            if (!m_Closed)
                m_EventQueue.Push(new SNetEventException(m_SessionKey, error));
        }
    }

    async Task SendAsync(ArraySegment<byte> piece)
    {
        try
        {
            await m_Session.WriteAsync(piece).ConfigureAwait(false);
            m_SendQueue.Pop(piece.Count);
        }
        catch (Exception)
        {
            Close(CloseType.Normal);
        }
    }

    /// <summary>
    /// Lets the last frames, such as a refusal or a kick, reach the peer. Reading goes on until the peer closes too:
    /// disposing a socket with unread input resets the connection, and a reset may discard what was sent.
    /// </summary>
    async Task LingerAsync()
    {
        Task sending;
        byte[] rest;
        using var limit = new CancellationTokenSource(s_LingerTime);
        try
        {
            lock (m_Lock)
                sending = m_Sending;
            await sending.WaitAsync(limit.Token).ConfigureAwait(false);

            lock (m_Lock)
                rest = m_SendQueue.GetBuffer(m_SendQueue.GetLoad()) ?? [];
            await m_Session.WriteAsync(rest, limit.Token).ConfigureAwait(false);

            m_Session.Socket.Shutdown(SocketShutdown.Send);
            await m_Receiving.WaitAsync(limit.Token).ConfigureAwait(false);
        }
        catch (Exception error) when (IsConnectionError(error))
        {
            // The peer is gone or does not read; the session has been reported closed already.
        }
        finally
        {
            await m_Session.DisposeAsync().ConfigureAwait(false);
            m_Lease?.Dispose();
        }
    }
}
